/*
 * Reduces rectangles, walls and circles to corner lists, with a wall built as a turned box and a
 * circle as an octagon.
 */
namespace Tamsora.Engine.Navigation;

/// <summary>An outline on the ground, as (x, z) corners in world space.</summary>
public sealed class Footprint(params Vector2[] corners)
{
    private const int CircleCorners = 8;

    /// <summary>
    /// An array passed to the constructor is kept without a copy, so later changes to it show here.
    /// </summary>
    public IReadOnlyList<Vector2> Corners => corners;

    public static Footprint Between(float x0, float z0, float x1, float z1) =>
        new(new(x0, z0), new(x1, z0), new(x1, z1), new(x0, z1));

    public static Footprint Box(Vector3 centre, float sizeX, float sizeZ, float yaw = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        var right = new Vector2(cos, -sin) * sizeX / 2;
        // Yaw is in degrees and swings forward from +z towards +x: at 90, sizeZ runs along x.
        var forward = new Vector2(sin, cos) * sizeZ / 2;
        var middle = Ground.Flat(centre);
        return new(middle - right - forward, middle + right - forward, middle + right + forward, middle - right + forward);
    }

    /// <summary>
    /// Length goes in as sizeZ, since yaw turns that axis along the wall.
    /// </summary>
    public static Footprint Wall(Vector3 from, Vector3 to, float thickness) =>
        Box((from + to) / 2, thickness, Ground.Distance(from, to), Angles.YawOf(to - from));

    public static Footprint Circle(Vector3 centre, float radius)
    {
        var corners = new Vector2[CircleCorners];
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / CircleCorners);
            // Corners lie on the circle, so the sides cut inside it, to about 0.92 of the radius
            // midway.
            corners[i] = Ground.Flat(centre) + radius * new Vector2(sin, cos);
        }

        return new(corners);
    }
}
