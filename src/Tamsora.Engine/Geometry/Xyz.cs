namespace Tamsora.Engine.Geometry;

/// <summary>A point or a size in a model's source. It exists so that <c>(0, 1.5, -2)</c> can be written for a vector.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public Vector3 Vector => new(X, Y, Z);

    public static implicit operator Xyz((double X, double Y, double Z) value) =>
        new((float)value.X, (float)value.Y, (float)value.Z);

    public static implicit operator Xyz(Vector3 value) => new(value.X, value.Y, value.Z);

    public static implicit operator Vector3(Xyz value) => value.Vector;
}
