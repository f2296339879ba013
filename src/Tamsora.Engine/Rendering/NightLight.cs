namespace Tamsora.Engine.Rendering;

/// <summary>A pool of light around a lantern or lamp, which shows as night falls.</summary>
public sealed class NightLight(Color color, float radius) : Visual
{
    /// <summary>A light that moves only brightens the ground, which is much cheaper than lighting all around it.</summary>
    public bool Moves { get; init; }

    public override void Draw(DrawList list) => list.Lights.Add(new DrawList.Light(Node.Position, radius, color, Moves));
}
