namespace Tamsora.Game.Agents;

/// <summary>
/// Gets dishes to the seated diners. Alone, it fetches, plates and serves for one diner at a time. In a team it either
/// fetches and plates for the stand's piles, or brings from those piles to the tables.
/// </summary>
public sealed partial class Human_Waiter : DishRunner
{
    /// <summary>Up to this much extra pace a waiter still gathers speed and turns gently.</summary>
    private const float GentleHaste = 0.2f;

    private float m_CardHaste;

    public required ProduceMachine_OrderStand m_OrderStand { get; init; }

    /// <summary>Shown while the dish it has come for is not there.</summary>
    public required SpeechBubble m_IconWait { get; init; }

    /// <summary>It takes plated dishes from the stand, at its waiting place, and never goes to the kitchen.</summary>
    public bool m_BringOnly { get; init; }

    public Human_Diner? m_AssignedDiner { get; private set; }

    /// <summary>The dish it carries is plated.</summary>
    public bool m_ReadyToServe { get; private set; }

    public bool m_Initt => m_Init;

    protected override float Haste => MathF.Min(1, m_CardHaste + Boosts.Haste);

    protected override bool IsHurried => Haste > GentleHaste;

    private bool StocksTheStand => !m_BringOnly && IsNotAlone();

    public override void Init()
    {
        base.Init();
        m_TempDish.Active = m_TempDish2.Active = false;
        m_IconWait.HideAtOnce();
    }

    /// <summary>The extra pace that the dining room's manager cards give.</summary>
    public static float Accerate() =>
        (float)GameManager.m_Instance.GetCardBonus(ROOM_TYPE.DINING, CARD_ABILITY.MOVE_SPEED_INCREASED) / 100;

    public bool IsNotAlone() => m_OrderStand.m_HasSenior || m_OrderStand.GetEmployeeAdd() > 0;

    public override bool IsReadyToStack()
    {
        if (m_Products.Count >= m_StackCap)
        {
            return false;
        }

        if (StocksTheStand)
        {
            return (m_ProductMachine ??= FindStationToClear()) is not null;
        }

        if (m_AssignedDiner is null)
        {
            m_AssignedDiner = Premises.OrderRoom.GetServingHuman();
            PreferDinerWhoseDishIsReady();
            return false;
        }

        m_ProductMachine = m_BringOnly ? m_OrderStand : StationFor(m_AssignedDiner.m_OrderProduct);
        return m_ProductMachine is not null;
    }

    public override bool IsReadyToThrow() => IsLoaded && (m_AssignedDiner is not null || StocksTheStand);

    protected internal override void EndIdle()
    {
        if (IsReadyToStack() && m_ProductMachine is { } source)
        {
            FetchFrom(source, m_BringOnly ? m_WaitingPos : source.m_ProductTakeAwayPos);
        }
        else if (m_ReadyToServe && m_AssignedDiner is { m_AssignedTable: { } table } diner)
        {
            WorkAt(table.m_DeliveryPos[diner.GetPosInTable()].Position, Reach, HUMAN_STATE_ID.WORK_2);
        }
        else if (IsReadyToThrow())
        {
            WorkAt(m_WaitingPos.Position, CloseReach, HUMAN_STATE_ID.WORK_2);
        }
    }

    protected internal override void StartMove(int animIndex)
    {
        base.StartMove(animIndex);
        m_CardHaste = Accerate();
    }

    protected override void Work1()
    {
        if (m_ProductMachine is not { } source)
        {
            return;
        }

        int index = m_BringOnly ? LastOrderedDishOnStand() : source.m_StackedProducts.Count - 1;
        m_IconWait.ShowWhile(index < 0);
        if (index < 0)
        {
            Urge();
            if (!StocksTheStand && PreferDinerWhoseDishIsReady())
            {
                StopUrging();
                SetTrigger("IdleNoStack");
            }
        }
        else if (m_BringOnly)
        {
            TakeDish(source, index, "IdleBringFood").Node.LocalRotation = AcrossTheTray;
            m_OrderStand.ReOrderStacks();
        }
        else
        {
            TakeDish(source, index, "WalkStackBowl");
        }
    }

    private int LastOrderedDishOnStand()
    {
        var dishes = m_OrderStand.m_StackedProducts;
        int index = dishes.Count - 1;
        while (index >= 0 && dishes[index].m_ProduceType != m_AssignedDiner?.m_OrderProduct)
        {
            index--;
        }

        return index;
    }

    private bool IsDishReady(ProduceMachine station) => station.m_Init
        && (m_BringOnly ? m_OrderStand.GetNumStackedByType(station.m_ProduceType) : station.m_StackedProducts.Count) > 0;

    /// <summary>Gives up a diner whose dish is not ready for one whose dish is. True when it did.</summary>
    private bool PreferDinerWhoseDishIsReady()
    {
        if (m_AssignedDiner is null || StationFor(m_AssignedDiner.m_OrderProduct) is not { } own || IsDishReady(own))
        {
            return false;
        }

        for (int i = 0; i < m_Machines.Count; i++)
        {
            var station = m_Machines[i];
            if (IsDishReady(station) && Premises.OrderRoom.GetServingHumanByProduct(station.m_ProduceType) is { } other)
            {
                m_AssignedDiner = other;
                return true;
            }
        }

        return false;
    }

    private ProduceMachine? FindStationToClear()
    {
        for (int i = 0; i < m_Machines.Count; i++)
        {
            var station = m_Machines[i];
            if (IsDishReady(station) && m_OrderStand.GetNumStackedByType(station.m_ProduceType) < m_OrderStand.m_StackProductsCap
                && !AssignedToOther(station))
            {
                return station;
            }
        }

        return null;
    }

    private bool AssignedToOther(ProduceMachine station)
    {
        if (Premises.ShipArea is { } area)
        {
            foreach (var packer in area.m_Packers)
            {
                if (packer.Node.Active && packer.m_ProductMachine == station)
                {
                    return true;
                }
            }
        }

        foreach (var waiter in Premises.OrderRoom.m_Waiters)
        {
            if (waiter != this && waiter is { Node.Active: true, m_BringOnly: false } && waiter.m_ProductMachine == station)
            {
                return true;
            }
        }

        return false;
    }
}
