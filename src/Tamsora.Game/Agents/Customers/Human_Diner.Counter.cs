/*
 * Takes a diner through the queue and the order desk, to a table or back out. EndIdle picks a
 * queue point and enters the diner in the room's queue, MoveToQueue shifts it forward, and an
 * arrival before m_Ordered is set leads to StartWork, which orders or waits. EndWork is the desk's
 * answer: it takes the diner off the room's lists, then charges and seats it or sends it away.
 * Those lists live in OrderRoom and have to agree with the diner's own queuePos and
 * m_ChangedCashier.
 */
namespace Tamsora.Game.Agents;

public sealed partial class Human_Diner
{
    private const float ChanceToLookHungry = 0.25f;
    private const float ChanceToFidget = 0.25f;

    private Node? queuePos;
    private Routine? m_Standing;

    /// <summary>The fidgets of a diner in the queue.</summary>
    public required IReadOnlyList<string> m_StandAnimations { get; init; }

    /// <summary>It was sent to the second desk.</summary>
    public bool m_ChangedCashier { get; private set; }

    private List<Human_Diner> Desk =>
        m_ChangedCashier ? Premises.OrderRoom.m_AssignedHumans2 : Premises.OrderRoom.m_AssignedHumans;

    /// <summary>The length of the walk through its remaining way points to a target.</summary>
    public float CalculateDistance(Node target)
    {
        // On one axis, from 0 with way points at 3 and 5 and a target at 9, this gives 3 + 2 + 4 =
        // 9; without way points it is the straight distance.
        var (from, length) = (Position, 0f);
        foreach (var point in m_MovePoints)
        {
            length += Vector3.Distance(from, point);
            from = point;
        }

        return length + Vector3.Distance(from, target.Position);
    }

    /// <summary>Moves up to the queue point that is now its own. A diner who is ordering stays where it is.</summary>
    public void MoveToQueue()
    {
        if (Desk.Contains(this) || Premises.OrderRoom.GetQueuePos(this) is not { } point)
        {
            return;
        }

        queuePos = point;
        // The last way point is the old goal, so a diner still walking keeps the legs before it
        // and swaps just the end. With an empty list the new point is the whole route.
        if (m_MovePoints.Count > 0)
        {
            m_MovePoints.RemoveAt(m_MovePoints.Count - 1);
        }

        m_MovePoints.Add(point.Position);
        FollowRoute();
        WalkOn();
    }

    public void ChangeCashier()
    {
        // Desk and the turn check in StartWork go by this flag, so it has to be set before the
        // diner arrives.
        m_ChangedCashier = true;
        WalkTo(Premises.OrderRoom.m_QueuePos2[0].Position);
        WalkOn();
    }

    /// <summary>The cashier has talked it into another dish.</summary>
    public void ChangeTheOrder() => ShowOrder();

    protected internal override void EndIdle()
    {
        var room = Premises.OrderRoom;
        queuePos = room.GetQueuePos(this);
        if (queuePos is null)
        {
            // Setting both flags makes EndMove treat the next arrival as the end of the visit: the
            // car is sent off and the diner despawned.
            m_Ordered = m_Eated = true;
            WalkTo(m_Car?.DropOff ?? Premises.Dining.m_DinerPosOut.Position);
        }
        else
        {
            room.m_QueueHumans.Add(this);
            FollowRoute([.. RouteIn(), queuePos.Position]);
        }

        SetTrigger("WalkNoStack");
    }

    protected internal override void StartWork()
    {
        base.StartWork();
        var room = Premises.OrderRoom;
        // The first desk wants the diner both on the front point and at the head of the queue
        // list; the second goes by registration alone.
        bool itsTurn = m_ChangedCashier
            ? room.m_AssignedHumans2Registrated.Contains(this)
            : queuePos == room.m_QueuePos[0] && room.m_QueueHumans.IndexOf(this) == 0;
        if (itsTurn && !Desk.Contains(this))
        {
            Order(room.m_Cashiers[m_ChangedCashier ? 1 : 0]);
        }
        else
        {
            Stand();
        }
    }

    /// <summary>The counter's answer.</summary>
    protected internal override void EndWork()
    {
        var room = Premises.OrderRoom;
        Desk.Remove(this);
        room.m_AssignedHumans2Registrated.Remove(this);
        room.m_QueueHumans.Remove(this);
        m_Ordered = true;
        m_IconOrder.Hide();

        // Payment waits until a table, a chair in it and the dish are all confirmed, so a refused
        // diner has paid nothing and needs no refund.
        if (Premises.Dining.GetTableHaveSlot() is { } table && table.GetSlotAvailable() is { } chair
            && room.GetAvailableProduct().Contains(m_OrderProduct))
        {
            Pay();
            (m_AssignedTable, m_TargetChair) = (table, chair);
            table.AddDiner(this);
            WalkTo(chair.Position);
            WalkOn();
        }
        else
        {
            Looks.m_EmojiPlay.PlayEmoji(Rng.Looks.Chance(0.5f) ? EMOJI_PLAY_TYPE.Teary : EMOJI_PLAY_TYPE.Angry);
            Leave(RouteOut(refused: true), "WalkAngry");
        }
    }

    private void WalkOn()
    {
        // A fidget still pending from Stand would otherwise replace the walk animation.
        m_Standing?.Stop();
        SetTrigger(Rng.Looks.Chance(ChanceToLookHungry) ? "WalkHungry" : "WalkNoStack");
    }

    private void Stand()
    {
        SetTrigger("IdleNoStack");
        var points = Premises.OrderRoom.m_QueuePos;
        // A diner on point 2 faces point 1. Index 0 has nobody ahead and -1 means the point is not
        // in this queue, so neither turns.
        if (queuePos is not null && points.IndexOf(queuePos) is > 0 and var place)
        {
            TurnToFace(points[place - 1].Position);
        }

        m_Standing = After(Rng.Looks.Range(0.5f, 1.5f), () =>
        {
            if (Rng.Looks.Chance(ChanceToFidget))
            {
                SetTrigger(Rng.Looks.Pick(m_StandAnimations));
            }
        });
    }

    private void Order(Human_Cashier cashier)
    {
        SetTrigger("Diner_Order");
        Desk.Add(this);
        m_OrderProduct = Premises.OrderRoom.GetRandomOrder();
        ShowOrder();
        TurnToFace(cashier.Position);
    }

    private void ShowOrder()
    {
        m_IconOrder.SetDish(m_OrderProduct);
        m_IconOrder.Show();
    }

    private void Pay()
    {
        // The bonuses are added to the amount in place; a refund gives back only the price.
        var game = GameManager.m_Instance;
        m_OrderedMoney = game.GetProductPrice(m_OrderProduct, includeShipFee: false);
        game.OnEarnMoney(Position, m_OrderedMoney.Copy());
        game.m_PlayerInfo.OnSoldProduct(m_OrderProduct);
    }
}
