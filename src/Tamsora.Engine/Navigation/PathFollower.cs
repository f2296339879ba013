namespace Tamsora.Engine.Navigation;

/// <summary>
/// Takes its node to a destination: round the furniture of the scene's <see cref="WalkArea"/>, or straight along a
/// lane. It always arrives, exactly, and never pushes or blocks another. Switching it off forgets the path.
/// </summary>
public sealed class PathFollower : Component
{
    private const int PointsPerBend = 8;

    /// <summary>The share of a turn that is made per second, at the least, so that nobody slides off backwards.</summary>
    private const float TurnEagerness = 11;

    /// <summary>Braking never goes below this, so the last step ends.</summary>
    private const float CreepingSpeed = 0.5f;

    private readonly List<Vector3> _path = [];
    private int _next;
    private float _pace;
    private float _unspent;
    private float _yaw;
    private bool _stopsAtEnd;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 20;

    /// <summary>In degrees per second.</summary>
    public float AngularSpeed { get; set; } = 200;

    /// <summary>The walk ends this far short of its destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Above zero for a vehicle, which ignores the walkable area and rounds a lane's corners this widely.</summary>
    public float BendRadius { get; set; }

    public Vector3 Destination { get; private set; }

    public float RemainingDistance { get; private set; }

    public Vector3 Velocity { get; private set; }

    public bool HasPath => _next < _path.Count;

    /// <summary>The points of the path still to pass, the destination last.</summary>
    public ReadOnlySpan<Vector3> PathAhead => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_path)[_next..];

    internal bool IsListed { get; set; }

    /// <summary>Goes to a point and stops there.</summary>
    public void SetDestination(Vector3 point) => Go(point, point, stops: true);

    /// <summary>Goes to a way point without slowing down; the next destination, set on arrival, carries the pace on.</summary>
    /// <param name="point">The way point.</param>
    /// <param name="onward">Where the route goes from there.</param>
    public void PassThrough(Vector3 point, Vector3 onward) => Go(point, onward, stops: false);

    public void Stop()
    {
        _path.Clear();
        _next = 0;
        _pace = _unspent = RemainingDistance = 0;
        Velocity = Vector3.Zero;
    }

    /// <summary>Puts the node somewhere at once, standing.</summary>
    public void Warp(Vector3 point)
    {
        Stop();
        Node.Position = Destination = point;
    }

    protected internal override void OnDisabled() => Stop();

    internal void Advance(float seconds)
    {
        _pace = MathF.Min(_pace + Acceleration * seconds, Speed);
        float left = MathF.Max(0, RemainingDistance - StoppingDistance);
        if (_stopsAtEnd)
        {
            _pace = MathF.Min(_pace, MathF.Max(CreepingSpeed, MathF.Sqrt(2 * Acceleration * left)));
        }

        float stride = _pace * seconds + _unspent;
        var from = Node.Position;
        var to = Stride(from, ref stride);
        Node.Position = to;
        TurnAlong(to - from, seconds);

        _unspent = stride;
        Velocity = HasPath && seconds > 0 ? (to - from) / seconds : Vector3.Zero;
        if (_stopsAtEnd && (!HasPath || (StoppingDistance > 0 && RemainingDistance <= StoppingDistance)))
        {
            Stop();
        }
    }

    private Vector3 Stride(Vector3 position, ref float stride)
    {
        for (; HasPath; _next++)
        {
            float distance = Vector3.Distance(position, _path[_next]);
            if (distance > stride)
            {
                RemainingDistance -= stride;
                position = Vector3.Lerp(position, _path[_next], stride / distance);
                stride = 0;
                return position;
            }

            RemainingDistance -= distance;
            stride -= distance;
            position = _path[_next];
        }

        RemainingDistance = 0;
        return position;
    }

    private void TurnAlong(Vector3 step, float seconds)
    {
        if (Ground.Flat(step).LengthSquared() < 1e-8f)
        {
            return;
        }

        float turn = Angles.Delta(_yaw, Angles.YawOf(step));
        float most = MathF.Max(AngularSpeed, MathF.Abs(turn) * TurnEagerness) * seconds;
        Node.Yaw = _yaw += Math.Clamp(turn, -most, most);
    }

    private void Go(Vector3 point, Vector3 onward, bool stops)
    {
        var from = Node.Position;
        (Destination, _stopsAtEnd, _yaw, _next) = (point, stops, Node.Yaw, 0);
        _path.Clear();
        if (BendRadius > 0)
        {
            AddBend(from, point, onward);
        }
        else
        {
            AddWalk(from, point);
        }

        RemainingDistance = 0;
        foreach (var next in _path)
        {
            RemainingDistance += Vector3.Distance(from, next);
            from = next;
        }

        Movement.Include(this);
    }

    private void AddWalk(Vector3 from, Vector3 to)
    {
        foreach (var corner in WalkArea.InstanceOrNull is { } area ? area.FindPath(from, to) : [])
        {
            _path.Add(new Vector3(corner.X, to.Y, corner.Y));
        }

        _path.Add(to);
    }

    private void AddBend(Vector3 from, Vector3 corner, Vector3 onward)
    {
        float radius = MathF.Min(BendRadius, MathF.Min(Vector3.Distance(from, corner), Vector3.Distance(corner, onward) / 2));
        if (radius < 0.01f)
        {
            _path.Add(corner);
            return;
        }

        var entry = corner + Vector3.Normalize(from - corner) * radius;
        var exit = corner + Vector3.Normalize(onward - corner) * radius;
        for (int i = 0; i <= PointsPerBend; i++)
        {
            _path.Add(Spline.Bend(entry, corner, exit, (float)i / PointsPerBend));
        }
    }
}
