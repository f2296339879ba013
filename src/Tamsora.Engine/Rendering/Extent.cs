namespace Tamsora.Engine.Rendering;

/// <summary>A box along the axes, for deciding what a view contains.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>Contains nothing, and adds nothing to a union.</summary>
    public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Extent Of(MeshData mesh) => new(mesh.Min, mesh.Max);

    public Extent With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent With(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after a transform.</summary>
    public Extent Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var center = Vector3.Transform(Center, matrix);
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new Extent(center - reach.AsVector3(), center + reach.AsVector3());
    }
}
