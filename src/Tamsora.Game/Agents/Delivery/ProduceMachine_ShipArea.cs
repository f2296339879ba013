namespace Tamsora.Game.Agents;

/// <summary>
/// Where online orders come in and are packed. It serves one rider at a time; its goods in process are the boxes that wait
/// for that rider.
/// </summary>
public sealed class ProduceMachine_ShipArea : ProduceMachine
{
    private const int PreloadedBoxes = 15;
    private const int MostDishesPerOrder = 2;
    private const float FirstOrderDelay = 5;

    /// <summary>The first of them serves the queued rider.</summary>
    public List<Human_Packer> m_Packers { get; } = [];

    /// <summary>The cooking stations whose dishes can be ordered.</summary>
    public required IReadOnlyList<ProduceMachine_CakeSingle> m_Chefs { get; init; }

    public required Spline m_SplineShiperIn { get; init; }

    public required Spline m_SplineShiperOut { get; init; }

    /// <summary>The box that is folded round a dish, with the state "Fold".</summary>
    public required Animator m_AnimShipBox { get; init; }

    /// <summary>A packed box, with a <see cref="FinishedProduct_Ship"/> on its root.</summary>
    public required Prefab m_FinishBoxPrefab { get; init; }

    public int m_MaxOnlineOrder { get; init; } = 10;

    public float m_OrderInterval { get; init; } = 10;

    /// <summary>The open orders, oldest first. The queued rider has the first.</summary>
    public List<OnlineOrder> m_OnlineOrders { get; } = [];

    public Human_Shiper? QueuedShiper { get; private set; }

    public Human_Packer m_Packer => m_Packers[0];

    public override void Init()
    {
        base.Init();
        m_FinishBoxPrefab.Preload(PreloadedBoxes);
        m_AnimShipBox.Node.Active = false;
        StartRoutine(TakeOrders());
    }

    public List<PRODUCE_TYPE> GetAvailableProduct() => [.. m_Chefs.Where(chef => chef.m_Init).Select(chef => chef.m_ProduceType)];

    /// <summary>Queues a rider and gives it the oldest order; none while another is queued or no order is open.</summary>
    public OnlineOrder? AddQueueShiper(Human_Shiper shiper)
    {
        if (QueuedShiper is not null || m_OnlineOrders.Count == 0)
        {
            return null;
        }

        QueuedShiper = shiper;
        return m_OnlineOrders[0];
    }

    /// <summary>The queued rider leaves with its order.</summary>
    public void RemoveQueueShiper(Human_Shiper shiper)
    {
        if (QueuedShiper != shiper)
        {
            return;
        }

        QueuedShiper = m_Packer.m_Shiper = null;
        if (m_OnlineOrders.Count > 0)
        {
            m_OnlineOrders.RemoveAt(0);
        }
    }

    private IEnumerator<Wait> TakeOrders()
    {
        yield return Wait.Seconds(FirstOrderDelay);
        while (true)
        {
            if (m_OnlineOrders.Count < m_MaxOnlineOrder && GetAvailableProduct() is [_, ..] menu)
            {
                m_OnlineOrders.Add(new OnlineOrder(Rng.Rules.Pick(menu), Rng.Rules.Range(1, MostDishesPerOrder + 1)));
            }

            yield return Wait.Seconds(m_OrderInterval);
        }
    }
}
