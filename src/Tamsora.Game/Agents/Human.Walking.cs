namespace Tamsora.Game.Agents;

public partial class Human
{
    protected const float GlanceSeconds = 0.2f;

    /// <summary>The way points still to pass; the agent is heading for the first.</summary>
    public List<Vector3> m_MovePoints { get; } = [];

    public Vector3 Position => Node.Position;

    public bool TargetReached() => !m_Agent.HasPath && m_MovePoints.Count == 0;

    /// <summary>Where the route goes after its last way point, for an agent that rolls on instead of stopping there.</summary>
    protected virtual Vector3? BeyondRoute => null;

    protected bool IsNear(Vector3 point, float reach) => Ground.Distance(Position, point) <= reach;

    /// <summary>Drops the way points and sets off for a point.</summary>
    protected void WalkTo(Vector3 point)
    {
        m_MovePoints.Clear();
        m_Agent.SetDestination(point);
        ChangeState(HUMAN_STATE_ID.MOVE);
    }

    /// <summary>Starts a work state when its place is within reach, and otherwise walks there.</summary>
    protected void WorkAt(Vector3 place, float reach, HUMAN_STATE_ID work)
    {
        if (IsNear(place, reach))
        {
            ChangeState(work);
        }
        else
        {
            WalkTo(place with { Y = Position.Y });
        }
    }

    /// <summary>Sets off along <see cref="m_MovePoints"/>.</summary>
    protected void FollowRoute()
    {
        HeadForWayPoint();
        ChangeState(HUMAN_STATE_ID.MOVE);
    }

    protected void FollowRoute(params IEnumerable<Vector3> wayPoints)
    {
        m_MovePoints.Clear();
        m_MovePoints.AddRange(wayPoints);
        FollowRoute();
    }

    protected Tween TurnTo(float yaw, float seconds = GlanceSeconds) => Tween.Rotate(Node, Angles.Yaw(yaw), seconds);

    protected Tween TurnToFace(Vector3 point) => TurnTo(IsNear(point, 0.01f) ? Node.Yaw : Angles.YawOf(point - Position));

    private void PassWayPoint()
    {
        if (!m_Agent.HasPath && m_MovePoints.Count > 0)
        {
            m_MovePoints.RemoveAt(0);
            HeadForWayPoint();
        }
    }

    private void HeadForWayPoint()
    {
        if (m_MovePoints.Count == 0)
        {
            return;
        }

        if ((m_MovePoints.Count > 1 ? m_MovePoints[1] : BeyondRoute) is { } onward)
        {
            m_Agent.PassThrough(m_MovePoints[0], onward);
        }
        else
        {
            m_Agent.SetDestination(m_MovePoints[0]);
        }
    }
}
