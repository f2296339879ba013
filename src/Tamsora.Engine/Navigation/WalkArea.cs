namespace Tamsora.Engine.Navigation;

/// <summary>
/// Where people can walk in a scene: its floors without what stands on them. It is worked out at the first query, and
/// again when a piece has come or gone with its node.
/// </summary>
public sealed class WalkArea : Singleton<WalkArea>
{
    /// <summary>How far the middle of a walker stays from walls and furniture.</summary>
    public const float Clearance = 0.55f;

    private const int MostRememberedPaths = 4096;

    /// <summary>Walks between nearly the same spots share a path; this is how near.</summary>
    private const float Grain = 0.125f;

    private readonly List<Piece> _floors = [];
    private readonly List<Piece> _obstacles = [];
    private readonly List<Piece> _switchable = [];
    private readonly Dictionary<(Vector2 From, Vector2 To), Vector2[]> _paths = [];
    private readonly List<Vector2> _path = [];
    private PathSearch[]? _islands;

    /// <param name="outline">Floors may overlap or lie edge to edge.</param>
    /// <param name="whileShown">When given, the floor is there only while this node is active in the scene.</param>
    public void AddFloor(Footprint outline, Node? whileShown = null) => Add(_floors, new Piece(outline, whileShown));

    /// <param name="outline">Its true size; the clearance is added.</param>
    /// <param name="whileShown">When given, it is in the way only while this node is active in the scene.</param>
    public void AddObstacle(Footprint outline, Node? whileShown = null) => Add(_obstacles, new Piece(outline, whileShown));

    /// <summary>
    /// The points to pass between two places, as (x, z). Either place may be off the area, as a chair is; the walk then
    /// begins or ends with a straight step.
    /// </summary>
    public ReadOnlySpan<Vector2> FindPath(Vector3 from, Vector3 to)
    {
        var islands = CurrentIslands();
        var ends = (From: Snap(from), To: Snap(to));
        if (!_paths.TryGetValue(ends, out var path))
        {
            if (_paths.Count >= MostRememberedPaths)
            {
                _paths.Clear();
            }

            _paths[ends] = path = Plan(islands, ends.From, ends.To);
        }

        return path;
    }

    /// <summary>How much of a walk between two places is off the area, where it may lead through walls or furniture.</summary>
    public float OffArea(Vector3 from, Vector3 to) => Choose(CurrentIslands(), Ground.Flat(from), Ground.Flat(to)).Crossed;

    private static Vector2 Snap(Vector3 point) => Vector2.Round(Ground.Flat(point) / Grain) * Grain;

    private static IEnumerable<Footprint> Present(List<Piece> pieces) =>
        pieces.Where(piece => piece.IsPresent).Select(piece => piece.Outline);

    private void Add(List<Piece> pieces, Piece piece)
    {
        pieces.Add(piece);
        if (piece.WhileShown is not null)
        {
            _switchable.Add(piece);
        }

        _islands = null;
    }

    private PathSearch[] CurrentIslands()
    {
        foreach (var piece in _switchable)
        {
            if (piece.WhileShown is { } node && node.ActiveInScene != piece.IsPresent)
            {
                piece.IsPresent = node.ActiveInScene;
                _islands = null;
            }
        }

        if (_islands is null)
        {
            _paths.Clear();
            _islands = [.. Outlines.Cut(Present(_floors), Present(_obstacles), Clearance).Select(part => new PathSearch(part))];
        }

        return _islands;
    }

    /// <summary>The island that leaves the least to cross in a straight line: never a pocket behind a chair.</summary>
    private static (PathSearch? Island, Vector2 Entry, Vector2 Exit, float Crossed) Choose(
        PathSearch[] islands, Vector2 from, Vector2 to)
    {
        (PathSearch? Island, Vector2, Vector2, float Crossed) best = (null, from, to, Vector2.Distance(from, to));
        foreach (var search in islands)
        {
            var (near, far) = (search.Island.Nearest(from), search.Island.Nearest(to));
            float crossed = Vector2.Distance(from, near) + Vector2.Distance(far, to);
            if (crossed < best.Crossed)
            {
                best = (search, near, far, crossed);
            }
        }

        return best;
    }

    private Vector2[] Plan(PathSearch[] islands, Vector2 from, Vector2 to)
    {
        var (best, entry, exit, _) = Choose(islands, from, to);
        _path.Clear();
        if (entry != from)
        {
            _path.Add(entry);
        }

        best?.AddCorners(entry, exit, _path);
        if (exit != to)
        {
            _path.Add(exit);
        }

        return [.. _path];
    }

    private sealed class Piece(Footprint outline, Node? whileShown)
    {
        public Footprint Outline => outline;

        public Node? WhileShown => whileShown;

        public bool IsPresent { get; set; } = true;
    }
}
