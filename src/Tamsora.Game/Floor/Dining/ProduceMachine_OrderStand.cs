namespace Tamsora.Game.Floor;

/// <summary>
/// The pass where waiters who work as a team leave dishes for each other. Its last employee is the senior waiter.
/// </summary>
public sealed class ProduceMachine_OrderStand : ProduceMachine
{
    /// <summary>The two cashiers and the first waiter come before this station's employees among the room's staff.</summary>
    private const int FirstEmployeeSlot = 3;

    /// <summary>The foot of each dish's pile, by produce type.</summary>
    public required IReadOnlyList<Node> m_StackPoss { get; init; }

    public bool m_HasSenior { get; private set; }

    protected override int HireableCount => m_Employees.Count - 1;

    public override void Init()
    {
        base.Init();
        CheckWaiterSenior();
    }

    /// <summary>Puts the senior waiter to work once their research is done and the stand is built.</summary>
    public void CheckWaiterSenior() =>
        m_HasSenior |=
            m_Init && m_Room.CheckSenior(m_Employees[^1], FirstEmployeeSlot + HireableCount, FloorResearch.SeniorWaiter);

    public override void AssignFinishedProduct(FinishedProduct goods)
    {
        base.AssignFinishedProduct(goods);
        StackFinishedProduct(goods);
        ReOrderStacks();
    }

    public void ReOrderStacks()
    {
        Span<int> piled = stackalloc int[m_StackPoss.Count];
        foreach (var dish in m_StackedProducts)
        {
            int pile = (int)dish.m_ProduceType;
            dish.Node.Position = m_StackPoss[pile].Position + Vector3.UnitY * dish.m_Height * piled[pile]++;
        }
    }

    public int GetNumStackedByType(PRODUCE_TYPE type)
    {
        int count = 0;
        foreach (var dish in m_StackedProducts)
        {
            count += dish.m_ProduceType == type ? 1 : 0;
        }

        return count;
    }
}
