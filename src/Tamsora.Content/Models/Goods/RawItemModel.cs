namespace Tamsora.Content.Models;

/// <summary>One ingredient in its crate, as it lies on a shelf or is carried.</summary>
public sealed class RawItemModel(Node parent, RAW_RESOURCE_TYPE raw)
{
    public const float Height = 0.5f;

    private static readonly Mesh[] Crates = Food.MeshFor(Food.Ingredients, (m, kind) => DrawCrate(m, kind, default));

    public List<Node> Portions { get; } = [parent.AddPart("Crate", Crates[(int)raw])];

    internal static void DrawCrate(MeshBuilder m, RAW_RESOURCE_TYPE raw, Xyz at)
    {
        using var placed = m.At(at);
        m.Taper(Food.ColorOf(raw), default, (0.74, 0.22, 0.54), 0.84, 0.62).Tile(Paint.Pine, (0, 0.225, 0), 0.74, 0.52);
        Food.Draw(m, raw, (0.06, 0.21, 0));
    }
}
