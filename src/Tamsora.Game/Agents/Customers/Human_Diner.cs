/*
 * Runs a diner's visit around the counter: its state, the wait at the table, the meal and the
 * departure. EndMove steers it, reading m_Ordered and m_Eated at each arrival to choose the
 * counter, the table or the end of the visit. At the table the diner is listed in m_ServingHumans
 * until a dish arrives or its patience runs out, and both ways go through EndWait. Diners are
 * pooled, so Init has to clear what the last visit left.
 */
namespace Tamsora.Game.Agents;

/// <summary>
/// A dine-in customer. It queues and orders (WORK), pays, sits and eats (WORK_2), tips and walks back. Left unserved, it
/// takes its money back.
/// </summary>
public sealed partial class Human_Diner : Guest
{
    private const float Patience = 60;
    private const int VipTips = 5;

    private Routine? m_WaitTooLong;
    private BigNumber m_OrderedMoney = new();

    /// <summary>The bubble with the ordered dish.</summary>
    public required SpeechBubble m_IconOrder { get; init; }

    /// <summary>Set before <see cref="Init"/>; none for a diner who comes on foot.</summary>
    public Human_Car? m_Car { get; set; }

    public PRODUCE_TYPE m_OrderProduct { get; set; }

    public ProduceMachine_Table? m_AssignedTable { get; private set; }

    /// <summary>Its business at the counter is over, one way or another.</summary>
    public bool m_Ordered { get; private set; }

    protected override GuestCar? Car => m_Car;

    public override void Init()
    {
        base.Init();
        m_AssignedTable = null;
        queuePos = null;
        m_Ordered = m_ChangedCashier = false;
        m_IconOrder.HideAtOnce();
    }

    /// <summary>The waiter is here with the dish.</summary>
    public void StopAngry()
    {
        SetTrigger("Diner_Wait_Food_1");
        StopWaiting();
        m_WaitTooLong?.Stop();
    }

    /// <summary>
    /// 0 also stands for having no chair, no table, or a chair missing from the slots, where
    /// IndexOf gives -1.
    /// </summary>
    public int GetPosInTable() => m_TargetChair is null ? 0 : Math.Max(0, m_AssignedTable?.m_Slots.IndexOf(m_TargetChair) ?? 0);

    protected internal override void EndMove()
    {
        if (!m_Ordered)
        {
            ChangeState(HUMAN_STATE_ID.WORK);
        }
        else if (!m_Eated)
        {
            ChangeState(HUMAN_STATE_ID.WORK_2);
        }
        else
        {
            m_Car?.MoveOut();
            SimplePool.Despawn(Node);
        }
    }

    protected internal override void StartWork2()
    {
        base.StartWork2();
        SitDown(facing: m_AssignedTable?.Node.Position ?? Position);
        Premises.OrderRoom.m_ServingHumans.Add(this);
        m_IconOrder.Show();
        // The check is made once. If a waiter is assigned at that moment, the diner stays and no
        // new timer starts.
        m_WaitTooLong = After(Patience, () =>
        {
            if (!Premises.OrderRoom.IsWaiterAssigned(this))
            {
                OnWaitTooLong();
            }
        });
    }

    protected internal override void ExecuteWork2()
    {
        if (product is null || m_Eated)
        {
            return;
        }

        EndWait();
        // A table bonus of 25 divides the time by 1.25, so 10 seconds become 8; without a table
        // the time is unchanged.
        Eat(product, m_EatTime / (1 + (float)(m_AssignedTable?.GetProduceSpeedAdd() ?? 0) / 100), EndCurrentState);
    }

    protected internal override void EndWork2()
    {
        if (m_IsVIP)
        {
            // A VIP leaves through the callback, so its chair stays taken until the shower of tips
            // has ended.
            StartRoutine(ShowerTips(VipTips, m_AssignedTable, () => LeaveTable(m_WalkSatisfiedAnimation)));
        }
        else
        {
            Tip(m_AssignedTable);
            LeaveTable(m_WalkSatisfiedAnimation);
        }
    }

    private void EndWait()
    {
        StopWaiting();
        m_WaitTooLong?.Stop();
        m_IconOrder.Hide();
        m_WaitingForFood = false;
        Premises.OrderRoom.m_ServingHumans.Remove(this);
    }

    private void OnWaitTooLong()
    {
        // Comes first so that the diner is off the serving list and its timer stopped before it is
        // refunded and walks away.
        EndWait();
        Looks.m_EmojiPlay.PlayEmoji(EMOJI_PLAY_TYPE.Angry);
        GameManager.m_Instance.OnUseMoney(Position, m_OrderedMoney);
        LeaveTable("WalkAngry");
    }

    private void LeaveTable(string gait)
    {
        m_AssignedTable?.RemoveDiner(this);
        Leave(RouteOut(refused: false), gait);
    }
}
