namespace Tamsora.Engine.Navigation;

/// <summary>One connected piece of walkable ground: its edges, and the corners that a walk can bend round.</summary>
internal sealed class Island
{
    /// <summary>Points are kept this far inside the edge, so that no line of sight merely grazes it.</summary>
    private const float Inset = 0.02f;

    private const float ShortestEdge = 1e-3f;

    private readonly Edge[] _edges;

    /// <param name="rings">Each ring has the walkable side on its left.</param>
    public Island(IEnumerable<Vector2[]> rings)
    {
        List<Edge> edges = [];
        List<Corner> corners = [];
        foreach (var ring in rings)
        {
            var points = ring.Where((point, i) => Vector2.Distance(point, ring[(i + 1) % ring.Length]) > ShortestEdge).ToArray();
            for (var i = 0; i < points.Length; i++)
            {
                var (point, next) = (points[i], points[(i + 1) % points.Length]);
                var arriving = Vector2.Normalize(point - points[(i + points.Length - 1) % points.Length]);
                var leaving = Vector2.Normalize(next - point);
                edges.Add(new Edge(point, next));
                if (Ground.Cross(arriving, leaving) < -ShortestEdge)
                {
                    corners.Add(new Corner(point + Inset * Vector2.Normalize(Left(arriving + leaving)), arriving, leaving));
                }
            }
        }

        _edges = [.. edges];
        Corners = [.. corners];
    }

    public Corner[] Corners { get; }

    /// <summary>The point itself when it is walkable, else the closest one that is.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        var (nearest, least, inside) = (point, float.MaxValue, false);
        foreach (var edge in _edges)
        {
            var along = edge.To - edge.From;
            if (edge.From.Y > point.Y != edge.To.Y > point.Y && Ground.Cross(along, point - edge.From) > 0 == along.Y > 0)
            {
                inside = !inside;
            }

            var length = along.Length();
            var margin = MathF.Min(4 * Inset, length / 2);
            var direction = along / length;
            var reach = Math.Clamp(Vector2.Dot(point - edge.From, direction), margin, length - margin);
            var candidate = edge.From + direction * reach + Left(direction) * Inset;
            var distance = Vector2.DistanceSquared(point, candidate);
            if (distance < least)
            {
                (nearest, least) = (candidate, distance);
            }
        }

        return inside && least > 4 * Inset * Inset ? point : nearest;
    }

    public bool Sees(Vector2 from, Vector2 to)
    {
        var sight = to - from;
        foreach (ref readonly var edge in _edges.AsSpan())
        {
            if (Ground.Cross(sight, edge.From - from) > 0 == Ground.Cross(sight, edge.To - from) > 0)
            {
                continue;
            }

            var along = edge.To - edge.From;
            if (Ground.Cross(along, from - edge.From) > 0 != Ground.Cross(along, to - edge.From) > 0)
            {
                return false;
            }
        }

        return true;
    }

    private static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    private readonly record struct Edge(Vector2 From, Vector2 To);

    /// <summary>A corner that juts into the walkable ground.</summary>
    public readonly record struct Corner(Vector2 Point, Vector2 Arriving, Vector2 Leaving)
    {
        private const float Slack = 0.05f;

        /// <summary>Whether a line from there passes the corner by. A shortest walk never aims into one.</summary>
        public bool IsPassedFrom(Vector2 other)
        {
            var (before, after) = (Ground.Cross(Arriving, other - Point), Ground.Cross(Leaving, other - Point));
            return MathF.Min(before, after) < Slack && MathF.Max(before, after) > -Slack;
        }
    }
}
