namespace Tamsora.Engine.Geometry;

/// <summary>A corner of a triangle. <paramref name="Glow"/>, from 0 to 1, is how much it shines by itself at night.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0f);
