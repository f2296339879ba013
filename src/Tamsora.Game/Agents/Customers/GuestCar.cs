namespace Tamsora.Game.Agents;

/// <summary>
/// A car or boat that brings guests: it drives the in-lane to a space, is parked (WORK) while they eat, pays the fee
/// and drives the exit lane back to its pool.
/// </summary>
public abstract class GuestCar : Human
{
    /// <summary>How far beside the car its guests step out and get back in.</summary>
    public const float DoorDistance = 1.75f;

    private const float BoatDoorDistance = 3.5f;
    private const float JettyHeight = 0.65f;
    private const float TurnInLead = 2.5f;
    private const float TurningSeconds = 1;
    private const float ExitTimeOut = 15;

    /// <summary>How long it waits for a gap in the traffic before it asks the traffic to stop for it.</summary>
    private const float WaitForAGap = 10;

    /// <summary>The looks; one is drawn at every spawn.</summary>
    public required IReadOnlyList<Node> m_Bodies { get; init; }

    public required Node m_CarLight { get; init; }

    public required Driver Driver { get; init; }

    public bool m_IsE2Boat { get; init; }

    /// <summary>It is leaving: its next arrival returns it to the pool.</summary>
    public bool m_Rejected { get; private set; }

    /// <summary>It stands on its space with its guests out, and so owes the fee.</summary>
    public bool m_Parked { get; private set; }

    public Node? m_Lot { get; private set; }

    public UpgradeParking m_Parking => (UpgradeParking)Premises.OrderRoom.m_UpgradeItems[Premises.ParkingId];

    /// <summary>The traffic of a turned parking runs along -z; that of any other along +x.</summary>
    public bool IsParkingTurned => (m_Parking.Node.Yaw + 360) % 360 is > 90.01f and < 359.99f;

    /// <summary>A boat's far spaces have lanes of their own, which run like those of a turned parking.</summary>
    public virtual bool IsFarBoat => false;

    /// <summary>Where its guests step out.</summary>
    public Vector3 DropOff => m_IsE2Boat
        ? (Position + BoatDoorDistance * (IsFarBoat ? Vector3.UnitX : -Vector3.UnitZ)) with { Y = JettyHeight }
        : Position + DoorDistance * (IsParkingTurned ? Vector3.UnitZ : Vector3.UnitX);

    protected override Vector3? BeyondRoute => m_MovePoints[^1];

    protected virtual bool ArrivesAlongZ => IsParkingTurned;

    public override void Init()
    {
        base.Init();
        m_Lot = null;
        m_Rejected = m_Parked = false;
        Driver.Enabled = true;
        Variants.ShowOne(m_Bodies);
        m_CarLight.Active = Driving.NeedsHeadlights;
        Node.Face(Premises.OrderRoom.m_LineCarInR.Nodes.First(node => !IsNear(node, 1)));
    }

    /// <summary>Pays the fee if it is owed, and drives off.</summary>
    public void MoveOut()
    {
        m_CarLight.Active = Driving.NeedsHeadlights;
        if (m_Parked)
        {
            GameManager.m_Instance.OnEarnMoney(Position, m_Parking.GetMoneyAdd());
        }

        m_Parked = false;
        StartRoutine(Leave());
    }

    protected internal override void ExecuteIdle() => EndCurrentState();

    protected internal override void EndIdle()
    {
        m_Lot = TakeSpace();
        m_Rejected = m_Lot is null;
        var room = Premises.OrderRoom;
        var lane = (IsFarBoat ? room.m_LineCarInR2 : null) ?? room.m_LineCarInR;
        var end = m_Lot is null ? Premises.Dining.m_CarPosOut.Position : BesideSpace(m_Lot.Position, lane.Last, ArrivesAlongZ);
        FollowRoute([.. lane.Nodes, end]);
    }

    protected internal override void ExecuteMove()
    {
        m_CarLight.Active = Driving.NeedsHeadlights;
        base.ExecuteMove();
    }

    protected internal override void EndMove()
    {
        if (m_Rejected || m_Lot is null)
        {
            SimplePool.Despawn(Node);
            return;
        }

        ChangeState(HUMAN_STATE_ID.WORK);
        m_Agent.Stop();
        Driving.PullIn(Node, m_Lot.Position, m_Lot.Yaw + 180, TurningSeconds).Then(() =>
        {
            Driver.Enabled = false;
            OnParked();
        });
    }

    /// <summary>The space to drive to; none to drive past.</summary>
    protected abstract Node? TakeSpace();

    /// <summary>The car has come to rest on its space.</summary>
    protected virtual void OnParked()
    {
        m_CarLight.Active = false;
        m_Parked = true;
    }

    /// <summary>The car is backing out of its space.</summary>
    protected virtual void OnSpaceLeft()
    {
    }

    /// <summary>The point of the aisle, a little before a space, where turning in begins and backing out ends.</summary>
    private static Vector3 BesideSpace(Vector3 space, Vector3 aisle, bool alongZ) =>
        alongZ ? new(aisle.X, space.Y, space.Z + TurnInLead) : new(space.X - TurnInLead, space.Y, aisle.Z);

    private IEnumerator<Wait> Leave()
    {
        var room = Premises.OrderRoom;
        var lane = (IsFarBoat ? room.m_LineCarOutR2 : null) ?? room.m_LineCarOutR;
        bool alongZ = IsFarBoat || IsParkingTurned;
        var (aisle, yaw) = (BesideSpace(Position, lane.First, alongZ), alongZ ? -180 : 90);
        double insistsFrom = Time.Now + WaitForAGap;
        yield return Wait.Until(() => Driver.MayJoin(aisle, yaw, insists: Time.Now > insistsFrom));

        m_Rejected = true;
        OnSpaceLeft();
        Driving.BackOut(Node, aisle, yaw, TurningSeconds);
        yield return Wait.Seconds(TurningSeconds);

        Driver.Joined();
        FollowRoute(lane.Nodes);
        yield return Wait.Seconds(ExitTimeOut);
        EndCurrentState();
    }
}
