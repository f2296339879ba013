namespace Tamsora.Engine.Geometry;

/// <summary>Cuts simple outlines into triangles by clipping their ears.</summary>
internal static class Polygon
{
    /// <summary>The outline's points, reversed if need be so that they run clockwise.</summary>
    public static List<Vector2> Clockwise(ReadOnlySpan<(double X, double Y)> outline)
    {
        List<Vector2> points = [.. outline.ToArray().Select(point => new Vector2((float)point.X, (float)point.Y))];
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Count])).Sum() < 0)
        {
            points.Reverse();
        }

        return points;
    }

    /// <summary>Index triples that cover a clockwise outline.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(List<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Turn(points[a], points[b], points[c]) > 0
                && !left.Exists(other => other != a && other != b && other != c
                    && Turn(points[a], points[b], points[other]) >= 0
                    && Turn(points[b], points[c], points[other]) >= 0
                    && Turn(points[c], points[a], points[other]) >= 0);
        }
    }

    /// <summary>Positive when the way from a through b to c bends clockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => ((b.Y - a.Y) * (c.X - a.X)) - ((b.X - a.X) * (c.Y - a.Y));
}
