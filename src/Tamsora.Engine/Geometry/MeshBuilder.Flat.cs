namespace Tamsora.Engine.Geometry;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A level rectangle that faces up (2 triangles).</summary>
    public MeshBuilder Tile(Color color, Xyz at, double width, double depth) => Face(color, Ring(at, 0, width, depth, cut: 0));

    /// <summary>An upright rectangle that stands on a point and faces forward, along +z (2 triangles).</summary>
    public MeshBuilder Panel(Color color, Xyz at, double width, double height)
    {
        double left = at.X - (width / 2), right = at.X + (width / 2), top = at.Y + height;
        return Face(color, (left, at.Y, at.Z), (right, at.Y, at.Z), (right, top, at.Z), (left, top, at.Z));
    }

    /// <summary>A box (12 triangles), or one with every edge bevelled (44).</summary>
    public MeshBuilder Box(Color color, Xyz at, Xyz size, double bevel = 0)
    {
        if (bevel <= 0)
        {
            return Taper(color, at, size, size.X, size.Z);
        }

        bevel = Math.Min(bevel, 0.49 * Math.Min(size.Y, Math.Min(size.X, size.Z)));
        return Loft(
            color,
            Ring(at, 0, size.X - (2 * bevel), size.Z - (2 * bevel), cut: 0, doubled: true),
            Ring(at, bevel, size.X, size.Z, bevel),
            Ring(at, size.Y - bevel, size.X, size.Z, bevel),
            Ring(at, size.Y, size.X - (2 * bevel), size.Z - (2 * bevel), cut: 0, doubled: true));
    }

    /// <summary>A box with only its top edges bevelled, which is enough for most things on a floor (20 triangles).</summary>
    public MeshBuilder Slab(Color color, Xyz at, Xyz size, double bevel = 0.08)
    {
        bevel = Math.Min(bevel, Math.Min(size.Y, 0.49 * Math.Min(size.X, size.Z)));
        return Loft(
            color,
            Ring(at, 0, size.X, size.Z, cut: 0),
            Ring(at, size.Y - bevel, size.X, size.Z, cut: 0),
            Ring(at, size.Y, size.X - (2 * bevel), size.Z - (2 * bevel), cut: 0));
    }

    /// <summary>A box whose top has a size of its own: a zero depth makes a pitched roof, two zeros a pyramid.</summary>
    public MeshBuilder Taper(Color color, Xyz at, Xyz size, double topWidth, double topDepth, double topShiftZ = 0) =>
        Loft(color, Ring(at, 0, size.X, size.Z, cut: 0), Ring((at.X, at.Y, at.Z + topShiftZ), size.Y, topWidth, topDepth, 0));

    /// <summary>Raises an outline on the floor, convex or not, given as (x, z) in either direction.</summary>
    public MeshBuilder Extrude(Color color, Xyz at, double height, params ReadOnlySpan<(double X, double Z)> outline)
    {
        var points = Polygon.Clockwise(outline);
        Xyz[] bottom = [.. points.Select(point => new Xyz(at.X + point.X, at.Y, at.Z + point.Y))];
        Xyz[] top = [.. bottom.Select(point => point with { Y = at.Y + (float)height })];
        Band(color, bottom, top);
        foreach (var (a, b, c) in Polygon.Triangulate(points))
        {
            Face(color, top[a], top[b], top[c]).Face(color, bottom[c], bottom[b], bottom[a]);
        }

        return this;
    }

    /// <summary>An upright outline, given as (x, y), cut from a board that is centred on the point along z.</summary>
    public MeshBuilder Cutout(Color color, Xyz at, double thickness, params ReadOnlySpan<(double X, double Y)> outline)
    {
        using (At(at, pitch: -90))
        {
            return Extrude(color, (0, -thickness / 2, 0), thickness, outline);
        }
    }

    /// <summary>The corners of a level rectangle, clockwise from above; each is two points when cut or doubled.</summary>
    private static Xyz[] Ring(Xyz at, double rise, double width, double depth, double cut, bool doubled = false)
    {
        double x0 = at.X - (width / 2), x1 = at.X + (width / 2), z0 = at.Z - (depth / 2), z1 = at.Z + (depth / 2);
        double y = at.Y + rise;
        return cut > 0 || doubled
            ?
            [
                (x0 + cut, y, z0), (x0, y, z0 + cut), (x0, y, z1 - cut), (x0 + cut, y, z1),
                (x1 - cut, y, z1), (x1, y, z1 - cut), (x1, y, z0 + cut), (x1 - cut, y, z0),
            ]
            : [(x0, y, z0), (x0, y, z1), (x1, y, z1), (x1, y, z0)];
    }

    /// <summary>Skins convex rings from the bottom up and closes both ends.</summary>
    private MeshBuilder Loft(Color color, params ReadOnlySpan<Xyz[]> rings)
    {
        for (int i = 1; i < rings.Length; i++)
        {
            Band(color, rings[i - 1], rings[i]);
        }

        return DistinctFace(color, rings[^1]).DistinctFace(color, Enumerable.Reverse(rings[0]));
    }

    private void Band(Color color, Xyz[] lower, Xyz[] upper)
    {
        for (int i = 0; i < lower.Length; i++)
        {
            int next = (i + 1) % lower.Length;
            DistinctFace(color, [lower[i], lower[next], upper[next], upper[i]]);
        }
    }

    private MeshBuilder DistinctFace(Color color, IEnumerable<Xyz> corners) => Face(color, corners.Distinct().ToArray());
}
