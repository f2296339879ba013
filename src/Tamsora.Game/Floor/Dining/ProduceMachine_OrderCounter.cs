namespace Tamsora.Game.Floor;

/// <summary>The cashiers' desk. Its first employee is the senior cashier, who opens the second till.</summary>
public sealed class ProduceMachine_OrderCounter : ProduceMachine
{
    /// <summary>The chair, or the till, of each of the two cashiers.</summary>
    public required IReadOnlyList<Node> m_Chairs { get; init; }

    protected override int HireableCount => 0;

    public override void Init()
    {
        base.Init();
        m_Chairs[0].Active = true;
        CheckCashierSenior();
    }

    /// <summary>Opens the second till once its research is done.</summary>
    public void CheckCashierSenior() =>
        m_Chairs[1].Active =
            m_Init && m_Room.CheckSenior(m_Employees[0], OrderCounterRoom.SecondCashierSlot, FloorResearch.SeniorCashier);
}
