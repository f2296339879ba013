/*
 * Cycles a rider between its waiting place, the ship area and the customer. While idle without
 * boxes it asks the ship area for a place in the queue and gets an order with it; EndIdle then
 * sends it on foot to the boxes or, once it has them all, to the scooter. Work1 takes one box per
 * call and has the packer make the next. Work2 serves both ends of the ride, with m_GetBike
 * choosing between loading up and delivering. The queue place is given up at loading, but the
 * order stays with the rider until delivery.
 */
namespace Tamsora.Game.Agents;

/// <summary>
/// A delivery rider. It waits on its scooter for an order, runs to the ship area for the boxes, earning each as it takes
/// it, then rides out, stays with the customer and rides back.
/// </summary>
public sealed class Human_Shiper : Human_Stacker
{
    private const float CallPackerSeconds = 1;
    private const float LoadingSeconds = 0.5f;
    private const float RidingBendRadius = 3;

    private Vector3 m_WaitingPos;
    private float defaultRot;

    public required ProduceMachine_ShipArea m_ShipArea { get; init; }

    /// <summary>The customer's door, at the end of the way out.</summary>
    public required Node m_DeliveryPoint { get; init; }

    /// <summary>The scooter: a child of the rider's node while it is ridden.</summary>
    public required Node m_Bike { get; init; }

    public required Driver Driver { get; init; }

    /// <summary>The scooter's rack.</summary>
    public required Node m_StackPosBike { get; init; }

    public required SpeechBubble m_IconOrderObj { get; init; }

    /// <summary>In the bubble: how many boxes it still lacks.</summary>
    public required Label m_TextAmountOrder { get; init; }

    /// <summary>Seconds spent with the customer.</summary>
    public float m_DeliveryTime { get; init; } = 20;

    public OnlineOrder? m_OnlineORder { get; private set; }

    /// <summary>It is on the scooter with the boxes loaded.</summary>
    public bool m_GetBike { get; private set; }

    private int Amount => m_OnlineORder?.m_Amount ?? 0;

    private bool IsQueued => m_ShipArea.QueuedShiper == this;

    public override void Init()
    {
        base.Init();
        // The rider must already stand at its waiting place, facing the way it parks, since both
        // are read here and reused on every return.
        m_WaitingPos = Position;
        defaultRot = Node.Yaw;
    }

    public override bool IsReadyToStack() => m_Products.Count < Amount;

    /// <summary>
    /// The test for a positive amount keeps a rider without an order, or with a delivered one set
    /// to 0, from counting as loaded up.
    /// </summary>
    public override bool IsReadyToThrow() => Amount > 0 && m_Products.Count >= Amount;

    /// <summary>Whether the boxes it carries and those that wait for it make up its order.</summary>
    public bool IsEnoughtProduct() => m_ShipArea.m_FinishedProducts.Count + m_Products.Count >= Amount;

    protected internal override void ExecuteIdle()
    {
        if (!IsQueued && !IsLoaded)
        {
            // A null answer clears the finished order, so Amount falls to 0 and the rider stays
            // idle. Once queued it does not ask again, which keeps its order in place.
            m_OnlineORder = m_ShipArea.AddQueueShiper(this);
        }

        base.ExecuteIdle();
    }

    protected internal override void EndIdle()
    {
        if (IsReadyToStack())
        {
            Dismount();
            WorkAt(m_ShipArea.m_ProductTakeAwayPos.Position, CloseReach, HUMAN_STATE_ID.WORK);
        }
        else if (IsReadyToThrow())
        {
            WorkAt(m_Bike.Position, CloseReach, HUMAN_STATE_ID.WORK_2);
        }
    }

    protected internal override void EndMove()
    {
        Driver.Enabled = false;
        base.EndMove();
    }

    protected override void StandBy()
    {
        base.StandBy();
        TurnTo(defaultRot);
        SetTrigger("Shiper_Ride");
    }

    protected override void Work1()
    {
        if (m_OnlineORder is not { } order)
        {
            return;
        }

        TurnToFace(m_ShipArea.m_AnimShipBox.Node.Position);
        if (m_ShipArea.m_FinishedProducts.Count > 0)
        {
            // Each box is paid for as it is taken, so an order of 2 earns twice, before the ride
            // begins.
            TakeLast(m_ShipArea.m_FinishedProducts);
            var game = GameManager.m_Instance;
            game.OnEarnMoney(Position, game.GetProductPrice(order.m_ProductType, includeShipFee: true));
        }

        SetTrigger(IsLoaded ? "IdleStack" : "IdleNoStack");
        if (!IsReadyToStack())
        {
            m_IconOrderObj.Hide();
            return;
        }

        m_IconOrderObj.SetDish(order.m_ProductType);
        // With 2 ordered and 1 in hand this shows x1.
        m_TextAmountOrder.Text = $"x{order.m_Amount - m_Products.Count}";
        m_IconOrderObj.ShowWhile(true);
        After(CallPackerSeconds, CallPacker);
    }

    protected override void Work2() => StartRoutine(m_GetBike ? Deliver() : LoadUp());

    private void CallPacker()
    {
        // The rider may have left the queue during the delay; a late call would then hand the
        // packer a rider it no longer serves.
        if (IsQueued)
        {
            m_ShipArea.m_Packer.m_Shiper = this;
        }
    }

    private void Dismount()
    {
        // The scooter is already left behind when the rider sets out for a further box, so its
        // heading must not be reset again.
        if (m_Bike.Parent != Node)
        {
            return;
        }

        // A turn still running would go on changing the yaw after it is set, and the scooter would
        // be left standing askew.
        Tween.Cancel(Node);
        Node.Yaw = defaultRot;
        m_GetBike = false;
        m_Bike.SetParent(null);
        (m_Agent.Speed, m_Agent.BendRadius) = (WalkingSpeed, 0);
    }

    private IEnumerator<Wait> LoadUp()
    {
        // Frees the place for the next rider and drops the order from the open list; this rider
        // still holds the order object.
        m_ShipArea.RemoveQueueShiper(this);
        SetTrigger("ThrowFood");
        TurnTo(defaultRot);
        foreach (var (level, box) in m_Products.Index())
        {
            box.StopAllActions();
            box.Node.SetParent(m_StackPosBike);
            box.Node.LocalRotation = Quaternion.Identity;
            // Levels count from 0, so with a height of 0.3 the first box lies at 0 and the second
            // at 0.3.
            Tween.MoveLocal(box.Node, Vector3.UnitY * box.m_Height * level, HandOverSeconds);
        }

        yield return Wait.Seconds(LoadingSeconds);
        // The rider goes to the scooter before it becomes a child; parented first, it would be
        // carried along by the warp.
        m_Agent.Warp(m_Bike.Position);
        m_Bike.SetParent(Node);
        m_Bike.LocalRotation = Quaternion.Identity;
        m_GetBike = true;
        Ride([.. m_ShipArea.m_SplineShiperOut.Nodes, m_DeliveryPoint.Position]);
    }

    private IEnumerator<Wait> Deliver()
    {
        SetTrigger("Shiper_Ride");
        yield return Wait.Seconds(m_DeliveryTime);
        // Both readiness tests are false at 0, so the rider can neither fetch nor load for this
        // order again.
        m_OnlineORder?.m_Amount = 0;
        while (IsLoaded)
        {
            SimplePool.Despawn(ReleaseTop().Node);
        }

        var lane = m_ShipArea.m_SplineShiperIn;
        // The added corner makes the last leg run along x: from a lane end at x 8, z 20 to a place
        // at x 3, z 14 it passes x 8, z 14.
        Ride([.. lane.Nodes, m_WaitingPos with { X = lane.Last.X }, m_WaitingPos]);
    }

    private void Ride(IEnumerable<Vector3> route)
    {
        m_Agent.BendRadius = RidingBendRadius;
        Driver.Enabled = true;
        FollowRoute(route);
        SetTrigger("Shiper_Ride");
    }
}
