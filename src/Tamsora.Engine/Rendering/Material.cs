namespace Tamsora.Engine.Rendering;

/// <summary>How one instance of a mesh is shaded on top of its vertex colours.</summary>
/// <param name="Tint">Multiplies the colours; an alpha below 1 makes the instance see-through.</param>
/// <param name="Flash">From 0 to 1: how far the instance is washed out to white.</param>
/// <param name="Unlit">From 0 to 1: how far it ignores the light, by day and night alike.</param>
public readonly record struct Material(Color Tint, float Flash = 0f, float Unlit = 0f)
{
    public static Material Plain => new(Color.White);
}
