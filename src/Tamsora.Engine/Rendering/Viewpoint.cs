namespace Tamsora.Engine.Rendering;

/// <summary>An orthographic view of the world: a box that is looked through along its z.</summary>
public readonly struct Viewpoint
{
    public Viewpoint(Vector3 center, Quaternion rotation, Vector3 halfSize)
    {
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        ToClip = Matrix4x4.CreateTranslation(-center) * Into(rotation) * Matrix4x4.CreateScale(Vector3.One / halfSize);
    }

    public Vector3 Forward { get; }

    /// <summary>Takes the box to the cube from -1 to 1: x right, y up, z away.</summary>
    public Matrix4x4 ToClip { get; }

    /// <summary>The view that just holds a box given in the turned space, that is, after <see cref="Into"/>.</summary>
    public static Viewpoint Around(Extent turned, Quaternion rotation, float margin) =>
        new(Vector3.Transform(turned.Center, rotation), rotation, turned.Size / 2 + new Vector3(margin));

    /// <summary>From the world's axes to those of a viewer with this rotation.</summary>
    public static Matrix4x4 Into(Quaternion rotation) => Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    /// <summary>Whether a box, carried into clip space by a matrix, may show at all.</summary>
    public static bool Shows(Extent box, in Matrix4x4 toClip)
    {
        var (min, max) = box.Transformed(toClip);
        return min.X <= 1 && max.X >= -1 && min.Y <= 1 && max.Y >= -1;
    }
}
