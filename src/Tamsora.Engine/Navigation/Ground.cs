namespace Tamsora.Engine.Navigation;

/// <summary>Measures taken on the ground plane, ignoring height.</summary>
public static class Ground
{
    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    public static float Distance(Vector3 a, Vector3 b) => Vector2.Distance(Flat(a), Flat(b));

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>, seen from above.</summary>
    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
