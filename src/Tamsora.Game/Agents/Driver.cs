namespace Tamsora.Game.Agents;

/// <summary>
/// Keeps a vehicle from driving into the one ahead, and lets a parked one into the traffic. It is enabled while the
/// vehicle is on the road or about to join it. Nobody is held up for good: of two that wait for each other, the one that
/// came on the road first goes.
/// </summary>
public sealed class Driver : Component
{
    private const float HalfLane = 2.8f;
    private const float StandstillGap = 6.5f;
    private const float BrakingDistance = 5;
    private const float ClearBehind = 17;
    private const float ClearAhead = 8;

    /// <summary>Nearer than this to a point where another is about to join, a vehicle can't stop for it and drives by.</summary>
    private const float CommittedGap = 6;

    private const float ShortestLeg = 0.01f;

    private static readonly RunLocal<List<Driver>> OnTheRoad = new(() => []);

    private readonly PathFollower m_Follower;
    private readonly float m_Cruise;

    /// <summary>The vehicle that it stands behind.</summary>
    private Driver? m_HeldBy;

    public Driver(PathFollower follower, float cruisingSpeed)
    {
        (m_Follower, m_Cruise) = (follower, cruisingSpeed);
        Enabled = false;
    }

    /// <summary>Where it is about to join the road; others give way to that point as if it were there already.</summary>
    public Vector3? Joining { get; private set; }

    private Vector3 Place => Joining ?? Node.Position;

    /// <summary>
    /// Whether a parked vehicle may now join a lane, which runs along a heading, at a point. It waits for a gap in the
    /// traffic; once it insists, and nobody else is about to join near there, it asks the traffic to stop short of the
    /// point, and waits only for what was too near to stop to drive by. When it may, it is on the road and joining.
    /// </summary>
    public bool MayJoin(Vector3 point, float yaw, bool insists)
    {
        var heading = Vector3.Transform(Vector3.UnitZ, Angles.Yaw(yaw));
        if (Joining is not null)
        {
            return IsClear(point, heading, CommittedGap);
        }

        bool isClear = IsClear(point, heading, ClearBehind);
        if (isClear || (insists && !OnTheRoad.Value.Any(other =>
            other.Joining is { } their && MathF.Abs(DistanceAlong(point, heading, their)) < ClearBehind)))
        {
            // The traffic sees the point from its next step on, and only then can tell whether it can stop for it.
            Enabled = true;
            Joining = point;
        }

        return isClear;
    }

    /// <summary>It has joined, and drives on from where it is.</summary>
    public void Joined() => Joining = null;

    protected override void OnEnabled()
    {
        m_HeldBy = null;
        m_Follower.Speed = m_Cruise;
        OnTheRoad.Value.Add(this);
    }

    protected override void OnDisabled()
    {
        Joining = null;
        OnTheRoad.Value.Remove(this);
    }

    protected override void OnFrame()
    {
        float gap = float.MaxValue;
        Driver? ahead = null;
        foreach (var other in OnTheRoad.Value)
        {
            if (other != this && !WaitsFor(other) && DistanceOnTheWay(other.Place) is var along
                && along > (other.Joining is null ? 0 : CommittedGap) && along < gap)
            {
                (gap, ahead) = (along, other);
            }
        }

        float pace = Math.Clamp((gap - StandstillGap) / BrakingDistance, 0, 1);
        m_HeldBy = pace < 0.1f && Joining is null ? ahead : null;
        m_Follower.Speed = m_Cruise * pace;
    }

    /// <summary>Whether another, standing behind this one, is ahead of it too, and it is for this one to go first.</summary>
    private bool WaitsFor(Driver other)
    {
        var road = OnTheRoad.Value;
        return other.m_HeldBy == this && road.IndexOf(this) < road.IndexOf(other);
    }

    /// <summary>Whether nobody on the road is from some way behind a point of a lane to a little ahead of it.</summary>
    private bool IsClear(Vector3 point, Vector3 heading, float behind) => !OnTheRoad.Value.Any(other =>
        other != this && DistanceAlong(point, heading, other.Place) is var along && along > -behind && along < ClearAhead);

    /// <summary>
    /// How far ahead on its way a point lies, along the path that it follows and then straight on, so that it sees round
    /// a bend; not a number when the point is off the way.
    /// </summary>
    private float DistanceOnTheWay(Vector3 point)
    {
        var (from, heading) = (Node.Position, Node.Forward);
        float travelled = 0;
        foreach (var corner in m_Follower.PathAhead)
        {
            var leg = (corner - from) with { Y = 0 };
            float length = leg.Length();
            if (length < ShortestLeg)
            {
                continue;
            }

            heading = leg / length;
            if (DistanceAlong(from, heading, point) is >= 0 and var along && along <= length)
            {
                return travelled + along;
            }

            (from, travelled) = (corner, travelled + length);
        }

        return travelled + DistanceAlong(from, heading, point);
    }

    /// <summary>How far ahead a point lies; not a number when it is outside the lane.</summary>
    private static float DistanceAlong(Vector3 from, Vector3 heading, Vector3 point)
    {
        float ahead = Vector3.Dot(point - from, heading);
        return Ground.Distance(from + heading * ahead, point) < HalfLane ? ahead : float.NaN;
    }
}
