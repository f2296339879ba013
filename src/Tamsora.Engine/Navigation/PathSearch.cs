namespace Tamsora.Engine.Navigation;

/// <summary>A* over the corners of an island. Which corners see each other is found out as searches need it, and kept.</summary>
internal sealed class PathSearch(Island island)
{
    private const int Start = -1;

    private readonly int[]?[] _neighbours = new int[island.Corners.Length][];
    private readonly float[] _walked = new float[island.Corners.Length];
    private readonly int[] _cameFrom = new int[island.Corners.Length];
    private readonly bool[] _settled = new bool[island.Corners.Length];
    private readonly PriorityQueue<Step, float> _open = new();

    public Island Island => island;

    /// <summary>Appends the corners of the shortest walk between two points of the island, without those two.</summary>
    public void AddCorners(Vector2 from, Vector2 to, List<Vector2> path)
    {
        if (island.Sees(from, to))
        {
            return;
        }

        var first = path.Count;
        for (var corner = Search(from, to); corner != Start; corner = _cameFrom[corner])
        {
            path.Insert(first, island.Corners[corner].Point);
        }
    }

    /// <returns>The last corner of the walk.</returns>
    private int Search(Vector2 from, Vector2 to)
    {
        var corners = island.Corners;
        Array.Clear(_settled);
        Array.Fill(_walked, float.MaxValue);
        _open.Clear();
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i].IsPassedFrom(from))
            {
                Offer(new Step(i, Start, Vector2.Distance(from, corners[i].Point)), to);
            }
        }

        while (_open.TryDequeue(out var step, out _))
        {
            // Sight from the start is the costly test, so it waits until the corner is the best one left.
            var corner = corners[step.Corner];
            if (_settled[step.Corner] || (step.From == Start && !island.Sees(from, corner.Point)))
            {
                continue;
            }

            _settled[step.Corner] = true;
            _cameFrom[step.Corner] = step.From;
            if (corner.IsPassedFrom(to) && island.Sees(corner.Point, to))
            {
                return step.Corner;
            }

            foreach (var next in _neighbours[step.Corner] ??= FindNeighbours(step.Corner))
            {
                var walked = step.Walked + Vector2.Distance(corner.Point, corners[next].Point);
                if (!_settled[next] && walked < _walked[next])
                {
                    _walked[next] = walked;
                    Offer(new Step(next, step.Corner, walked), to);
                }
            }
        }

        return Start;
    }

    private void Offer(Step step, Vector2 goal) =>
        _open.Enqueue(step, step.Walked + Vector2.Distance(island.Corners[step.Corner].Point, goal));

    private int[] FindNeighbours(int index)
    {
        var corner = island.Corners[index];
        List<int> found = [];
        for (var i = 0; i < island.Corners.Length; i++)
        {
            var other = island.Corners[i];
            if (i != index && corner.IsPassedFrom(other.Point) && other.IsPassedFrom(corner.Point)
                && island.Sees(corner.Point, other.Point))
            {
                found.Add(i);
            }
        }

        return [.. found];
    }

    private readonly record struct Step(int Corner, int From, float Walked);
}
