namespace Tamsora.Engine.Animation;

/// <summary>How far a bone, or a whole widget, is from its rest. A widget turns by the z of <see cref="Turn"/>.</summary>
public struct BonePose
{
    public Vector3 Offset;

    /// <summary>Euler angles in degrees: z first, then x, then y.</summary>
    public Vector3 Turn;

    public Vector3 Scale;
    public float Alpha;

    public static BonePose Rest => new() { Scale = Vector3.One, Alpha = 1 };

    public static BonePose Lerp(in BonePose from, in BonePose to, float amount) => new()
    {
        Offset = Vector3.Lerp(from.Offset, to.Offset, amount),
        Turn = Vector3.Lerp(from.Turn, to.Turn, amount),
        Scale = Vector3.Lerp(from.Scale, to.Scale, amount),
        Alpha = float.Lerp(from.Alpha, to.Alpha, amount),
    };

    /// <summary>The pose as a transform that scales and turns about <paramref name="pivot"/>.</summary>
    public readonly Matrix4x4 About(Vector3 pivot)
    {
        Vector3 radians = Vector3.DegreesToRadians(Turn);
        Matrix4x4 matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        matrix.Translation = pivot + Offset - Vector3.TransformNormal(pivot, matrix);
        return matrix;
    }
}
