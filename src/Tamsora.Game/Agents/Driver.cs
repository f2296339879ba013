namespace Tamsora.Game.Agents;

/// <summary>
/// Keeps a vehicle from driving into the one ahead. It is enabled while the vehicle is on the road. Its patience is short,
/// so nobody is ever held up for good.
/// </summary>
public sealed class Driver : Component
{
    private const float Patience = 3;
    private const float HalfLane = 2.8f;
    private const float StandstillGap = 6.5f;
    private const float BrakingDistance = 5;
    private const float ClearBehind = 17;
    private const float ClearAhead = 8;

    private static readonly RunLocal<List<Driver>> OnTheRoad = new(() => []);

    private readonly PathFollower m_Follower;
    private readonly float m_Cruise;
    private float m_HeldUp;

    public Driver(PathFollower follower, float cruisingSpeed)
    {
        (m_Follower, m_Cruise) = (follower, cruisingSpeed);
        Enabled = false;
    }

    /// <summary>Where it is about to join the road; others give way to that point as if it were there already.</summary>
    public Vector3? Joining { get; set; }

    private Vector3 Place => Joining ?? Node.Position;

    /// <summary>Whether a vehicle can join a lane, which runs along a heading, at a point.</summary>
    public static bool IsClear(Vector3 point, float yaw)
    {
        var heading = Vector3.Transform(Vector3.UnitZ, Angles.Yaw(yaw));
        foreach (var other in OnTheRoad.Value)
        {
            if (DistanceAlong(point, heading, other.Place) is > -ClearBehind and < ClearAhead)
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnEnabled()
    {
        m_HeldUp = 0;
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
        var (place, heading) = (Node.Position, Node.Forward);
        float gap = float.MaxValue;
        foreach (var other in OnTheRoad.Value)
        {
            if (other != this && DistanceAlong(place, heading, other.Place) is > 0 and var ahead)
            {
                gap = MathF.Min(gap, ahead);
            }
        }

        float pace = Math.Clamp((gap - StandstillGap) / BrakingDistance, 0, 1);
        m_HeldUp = pace < 0.1f ? m_HeldUp + Time.Delta : 0;
        m_Follower.Speed = m_Cruise * (m_HeldUp > Patience ? 1 : pace);
    }

    /// <summary>How far ahead a point lies; not a number when it is outside the lane.</summary>
    private static float DistanceAlong(Vector3 from, Vector3 heading, Vector3 point)
    {
        float ahead = Vector3.Dot(point - from, heading);
        return Ground.Distance(from + heading * ahead, point) < HalfLane ? ahead : float.NaN;
    }
}
