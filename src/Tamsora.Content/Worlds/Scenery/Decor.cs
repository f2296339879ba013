namespace Tamsora.Content.Worlds;

/// <summary>A piece of scenery that stands on its origin and faces +z. The generator makes each copy differ.</summary>
public sealed record Decor(Action<MeshBuilder, Rng> Draw)
{
    public Decor(Action<MeshBuilder> draw)
        : this((m, _) => draw(m))
    {
    }

    /// <summary>The width and depth that people walk round; zero for what they can pass.</summary>
    public (double Width, double Depth) Blocks { get; init; }

    /// <summary>Where it gives light at night, how far and in which colour.</summary>
    public (Xyz At, double Radius, Color Color)? Light { get; init; }

    /// <summary>Something on it that moves, such as steam or falling petals; given a node at the prop.</summary>
    public Action<Node>? Life { get; init; }
}
