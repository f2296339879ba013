namespace Tamsora.Game.Agents;

/// <summary>The delivery truck: it waits unseen, drives in, backs up, fills the shelves and drives out.</summary>
public sealed class RawTruck : Human
{
    private const float TurningSeconds = 1;
    private const float DockedYaw = -180;
    private const float SecondsPerUnitStraightBack = 0.2f;
    private const float SecondsPerUnitRoundABend = 0.1f;
    private const float UnloadingSeconds = 3;
    private const float DoorSeconds = 0.5f;
    private const float DoorSwing = 135;
    private const float TossSeconds = 0.2f;

    private bool m_Leaving;

    public required IReadOnlyList<ProduceMachine_Shelf> m_Shelfs { get; init; }

    /// <summary>Seconds between deliveries, before the truck area's Speed value.</summary>
    public float interval { get; init; } = 15;

    /// <summary>The body, shown only during a delivery.</summary>
    public required Node m_MainObj { get; init; }

    public required Node m_Door1 { get; init; }

    public required Node m_Door2 { get; init; }

    public required Node m_CarLight { get; init; }

    /// <summary>The way in. Its last node is where the truck swings round to back up.</summary>
    public required Spline m_LineIn { get; set; }

    public required Spline m_LineOut { get; set; }

    /// <summary>Where backing up ends; without it the truck unloads where it turned.</summary>
    public Node? m_EndPoint { get; init; }

    /// <summary>A point to pass while backing up.</summary>
    public Node? m_ExtraPoint { get; init; }

    /// <summary>The truck unloads at the last node but one of its way in, without turning.</summary>
    public bool m_SkipRear { get; init; }

    /// <summary>While the driver sleeps the wait stands still. Only a call wakes him.</summary>
    public bool m_Sleep { get; set; }

    public float waitTime { get; private set; }

    /// <summary>From setting off until it is out of sight again.</summary>
    public bool m_Working { get; private set; }

    public bool m_Unloading { get; private set; }

    protected override Vector3? BeyondRoute => m_Leaving || m_SkipRear ? null : m_MovePoints[^1];

    private float FullWait => interval / (1 + (float)Premises.TruckArea.GetProduceSpeedAdd() / 100);

    public override void Init()
    {
        base.Init();
        waitTime = FullWait;
        m_MainObj.Active = false;
        m_CarLight.Active = Driving.NeedsHeadlights;
    }

    /// <summary>Ends the wait. A truck that is on its way out turns round for another delivery.</summary>
    public void OnCallTruck()
    {
        waitTime = 0;
        m_Sleep = false;
    }

    protected internal override void ExecuteIdle()
    {
        if (m_Sleep)
        {
            return;
        }

        waitTime -= Time.Delta;
        if (waitTime <= 0)
        {
            EndCurrentState();
        }
    }

    protected internal override void EndIdle()
    {
        if (waitTime > 0)
        {
            return;
        }

        m_MainObj.Active = m_Working = true;
        m_Leaving = false;
        m_Agent.Warp(m_LineIn.First);
        Node.Face(m_LineIn.Nodes[1]);
        FollowRoute(m_LineIn.Nodes.SkipLast(1));
    }

    protected internal override void ExecuteMove()
    {
        m_CarLight.Active = Driving.NeedsHeadlights;
        base.ExecuteMove();
    }

    protected internal override void EndMove()
    {
        m_MainObj.Active = m_Working = !m_Leaving;
        ChangeState(m_Leaving ? HUMAN_STATE_ID.IDLE : HUMAN_STATE_ID.WORK_2);
    }

    protected internal override void StartWork2() => StartRoutine(Unload());

    private IEnumerator<Wait> Unload()
    {
        m_Unloading = true;
        m_Agent.Stop();
        yield return m_SkipRear ? Wait.Seconds(TurningSeconds) : Wait.For(StartRoutine(BackUp()));

        float seconds = UnloadingSeconds / Boosts.WorkRate();
        SwingDoors(0, DoorSwing);
        ShowProgress(seconds);
        yield return Wait.Seconds(seconds);

        foreach (var shelf in m_Shelfs)
        {
            Fill(shelf);
        }

        SwingDoors(DoorSwing, 0);
        yield return Wait.Seconds(DoorSeconds);

        waitTime = FullWait;
        m_Leaving = true;
        m_Unloading = false;
        FollowRoute(m_LineOut.Nodes);
    }

    private IEnumerator<Wait> BackUp()
    {
        Driving.PullIn(Node, m_LineIn.Last, DockedYaw, TurningSeconds);
        yield return Wait.Seconds(TurningSeconds);
        if (m_EndPoint is null)
        {
            yield break;
        }

        Node[] points = m_ExtraPoint is null ? [m_EndPoint] : [m_ExtraPoint, m_EndPoint];
        float secondsPerUnit = m_ExtraPoint is null ? SecondsPerUnitStraightBack : SecondsPerUnitRoundABend;
        foreach (var point in points)
        {
            float seconds = Vector3.Distance(Position, point.Position) * secondsPerUnit;
            Tween.Move(Node, point.Position, seconds).Eased(point == m_EndPoint ? Ease.InOutSine : Ease.Linear);
            yield return Wait.Seconds(seconds);
        }
    }

    private void SwingDoors(float from, float to) => Tween.Value(Node, from, to, DoorSeconds, yaw =>
    {
        m_Door1.LocalRotation = Angles.Yaw(-yaw);
        m_Door2.LocalRotation = Angles.Yaw(yaw);
    });

    private void Fill(ProduceMachine_Shelf shelf)
    {
        if (!shelf.m_Init || GameManager.m_Instance.m_WorldConfig.m_IgnoreIngredients.Contains(shelf.m_RawType))
        {
            return;
        }

        int stock = shelf.m_StackedProducts.Count;
        int count = Math.Min(shelf.GetTruckSize(), shelf.m_StackProductsCap - stock - shelf.m_FinishedProducts.Count);
        for (int i = 0; i < count; i++)
        {
            var item = shelf.AddStock(Position);
            Tween.Move(item.Node, shelf.m_ProductTakeAwayPos.Position + Vector3.UnitY * item.m_Height * stock, TossSeconds);
        }
    }
}
