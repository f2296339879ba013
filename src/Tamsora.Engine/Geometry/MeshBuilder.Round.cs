namespace Tamsora.Engine.Geometry;

// Round shapes. They are shaded smoothly, except across sharp turns of their profile or in a faceted scope.
public sealed partial class MeshBuilder
{
    /// <summary>Cosine of the sharpest turn of a profile that is still shaded as a curve.</summary>
    private const float SmoothTurn = 0.74f;

    /// <summary>Multiplies the sides of spun shapes, for a model that is seen from close by.</summary>
    public int Fineness { get; set; } = 1;

    /// <summary>A level disc that faces up.</summary>
    public MeshBuilder Disc(Color color, Xyz at, double radius, int sides = 12) => Lathe(color, at, sides, (radius, 0), (0, 0));

    /// <summary>An upright cylinder; the bevel rounds its top rim.</summary>
    public MeshBuilder Cylinder(Color color, Xyz at, double radius, double height, int sides = 10, double bevel = 0) =>
        Lathe(color, at, sides, (0, 0), (radius, 0), (radius, height - bevel), (radius - bevel, height), (0, height));

    /// <summary>A cone, cut off when it has a top radius.</summary>
    public MeshBuilder Cone(Color color, Xyz at, double radius, double height, double topRadius = 0, int sides = 10) =>
        Lathe(color, at, sides, (0, 0), (radius, 0), (topRadius, height), (0, height));

    /// <summary>A ball round its centre (48 triangles at 8 sides, 80 at 10, 120 at 12).</summary>
    public MeshBuilder Sphere(Color color, Xyz centre, double radius, int sides = 10) =>
        Sphere(color, centre, (radius, radius, radius), sides);

    /// <summary>A ball with its own radius along each axis.</summary>
    public MeshBuilder Sphere(Color color, Xyz centre, Xyz radii, int sides = 10) =>
        Globe(color, centre, radii, sides, fromLatitude: -90, bands: Math.Max(2, sides / 2));

    /// <summary>The upper half of a ball, open underneath.</summary>
    public MeshBuilder Dome(Color color, Xyz at, Xyz radii, int sides = 10) =>
        Globe(color, at, radii, sides, fromLatitude: 0, bands: Math.Max(2, (sides + 2) / 4));

    /// <summary>A level ring round its centre; the thickness is the radius of its cross-section.</summary>
    public MeshBuilder Torus(Color color, Xyz centre, double radius, double thickness, int sides = 12, int tubeSides = 5)
    {
        var profile = new (double, double)[tubeSides + 1];
        for (int i = 0; i <= tubeSides; i++)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * i / tubeSides);
            profile[i] = (radius - (thickness * cos), -thickness * sin);
        }

        return Revolve(color, centre, sides, profile, smoothTurn: -1);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points about the vertical axis. List the outside from the bottom up; for a bowl,
    /// go on over the rim and down the inside. A radius of zero closes an end.
    /// </summary>
    public MeshBuilder Lathe(Color color, Xyz at, int sides, params ReadOnlySpan<(double Radius, double Y)> profile) =>
        Revolve(color, at, sides, profile, SmoothTurn);

    /// <summary>A rod, pipe or rope through the points, closed at both ends.</summary>
    public MeshBuilder Tube(Color color, double radius, int sides, params ReadOnlySpan<Xyz> path)
    {
        var rings = new (Vector3 Position, Vector3 Normal)[path.Length][];
        var across = Vector3.Zero;
        for (int i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)].Vector - path[Math.Max(i - 1, 0)]);

            // Carrying the last ring's side vector along keeps the tube from twisting.
            across = i == 0 ? (MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ) : across;
            across = Vector3.Normalize(across - (along * Vector3.Dot(across, along)));
            var ahead = Vector3.Cross(across, along);
            rings[i] = new (Vector3, Vector3)[sides];
            for (int side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                var normal = (across * sin) + (ahead * cos);
                rings[i][side] = (path[i] + (normal * (float)radius), normal);
            }

            if (i > 0)
            {
                Skin(color, rings[i - 1], rings[i]);
            }
        }

        Face(color, [.. rings[^1].Select(point => (Xyz)point.Position)]);
        return Face(color, [.. rings[0].Select(point => (Xyz)point.Position).Reverse()]);
    }

    private static (Vector3 Position, Vector3 Normal)[] Circle(Vector3 at, Vector2 point, Vector2 normal, int sides)
    {
        var ring = new (Vector3, Vector3)[sides];
        for (int side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            ring[side] = (at + new Vector3(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos));
        }

        return ring;
    }

    private MeshBuilder Globe(Color color, Xyz centre, Xyz radii, int sides, double fromLatitude, int bands)
    {
        bands *= Fineness;
        var profile = new (double, double)[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(double.Lerp(fromLatitude, 90, (double)i / bands)));
            profile[i] = (Math.Round(cos, 6), sin);
        }

        using (At(centre))
        using (Scaled(radii))
        {
            return Revolve(color, default, sides, profile, smoothTurn: -1);
        }
    }

    private MeshBuilder Revolve(Color color, Xyz at, int sides, ReadOnlySpan<(double Radius, double Y)> profile, float smoothTurn)
    {
        sides *= Fineness;
        var points = new List<Vector2>();
        foreach (var (radius, y) in profile)
        {
            var point = new Vector2((float)radius, (float)y);
            if (points.Count == 0 || points[^1] != point)
            {
                points.Add(point);
            }
        }

        for (int i = 0; i + 1 < points.Count; i++)
        {
            var own = NormalOf(i);
            if (!SkipsUndersides || own.X != 0 || WorldNormal(new Vector3(0, own.Y, 0)).Y >= UndersideSlope)
            {
                Skin(color, Circle(at, points[i], Blend(own, i - 1), sides), Circle(at, points[i + 1], Blend(own, i + 1), sides));
            }
        }

        return this;

        Vector2 NormalOf(int segment)
        {
            var along = Vector2.Normalize(points[segment + 1] - points[segment]);
            return new Vector2(along.Y, -along.X);
        }

        Vector2 Blend(Vector2 own, int neighbour) =>
            neighbour >= 0 && neighbour + 1 < points.Count && Vector2.Dot(own, NormalOf(neighbour)) > smoothTurn
                ? Vector2.Normalize(own + NormalOf(neighbour))
                : own;
    }

    /// <summary>Joins two rings of equal count; one that has shrunk to a point gives triangles instead of quads.</summary>
    private void Skin(Color color, (Vector3 Position, Vector3 Normal)[] lower, (Vector3 Position, Vector3 Normal)[] upper)
    {
        int sides = lower.Length;
        if (_pen.Faceted)
        {
            Band(color, [.. lower.Select(point => (Xyz)point.Position)], [.. upper.Select(point => (Xyz)point.Position)]);
            return;
        }

        int first = _vertices.Count;
        foreach (var (position, normal) in lower.Concat(upper))
        {
            AddVertex(position, normal, color);
        }

        for (int i = 0; i < sides; i++)
        {
            int next = (i + 1) % sides;
            if (lower[i].Position != lower[next].Position)
            {
                AddTriangle(first + i, first + next, first + sides + next);
            }

            if (upper[i].Position != upper[next].Position)
            {
                AddTriangle(first + i, first + sides + next, first + sides + i);
            }
        }
    }
}
