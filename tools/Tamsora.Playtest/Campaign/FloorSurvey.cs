namespace Tamsora.Playtest.Campaign;

/// <summary>Looks at one restaurant once a second: who was served, who left angry, and what is holding things up.</summary>
internal sealed class FloorSurvey
{
    /// <summary>A diner who has sat for longer is waiting on more than the walk from the kitchen.</summary>
    private const int LongWaitSeconds = 25;

    private const int LongQueue = 2;
    private const double MemorySeconds = 60;

    private static readonly int Kinds = Enum.GetValues<Bottleneck>().Length;

    private readonly Dictionary<Human_Diner, int> _seatedAt = [];
    private readonly int[] _seconds = new int[Kinds];
    private readonly double[] _lately = new double[Kinds];
    private readonly HashSet<int> _tablesUsed = [];
    private OrderCounterRoom? _desk;
    private int _now;

    public int Served { get; private set; }

    public int Angry { get; private set; }

    public double AngryPercent => 100.0 * Angry / Math.Max(Served + Angry, 1);

    /// <summary>How many of the tables have had a diner.</summary>
    public int TablesUsed => _tablesUsed.Count;

    /// <summary>The share of all the time surveyed in which something was the bottleneck.</summary>
    public double ShareOf(Bottleneck kind) => (double)_seconds[(int)kind] / Math.Max(_now, 1);

    /// <summary>The same for about the last minute.</summary>
    public double PressureOn(Bottleneck kind) => _lately[(int)kind];

    /// <summary>Call it after every step.</summary>
    public void Watch()
    {
        if (Time.Frame % Runtime.StepsPerSecond != 0 || GameManager.InstanceOrNull is not { ManagersStarted: true } game)
        {
            return;
        }

        var desk = (OrderCounterRoom)game.RoomOf(ROOM_TYPE.ORDER);
        if (desk != _desk)
        {
            // The restaurant has been loaded anew; those who sat in it were neither served nor let down.
            _seatedAt.Clear();
            _desk = desk;
        }

        _now++;
        CountDiners(desk.m_ServingHumans);
        int found = (int)Diagnose(desk, (DiningRoom)game.RoomOf(ROOM_TYPE.DINING));
        _seconds[found]++;
        for (int kind = 0; kind < Kinds; kind++)
        {
            _lately[kind] += ((kind == found ? 1 : 0) - _lately[kind]) / MemorySeconds;
        }
    }

    /// <summary>Follows the dish of a diner who has waited long back to where it is stuck.</summary>
    private static Bottleneck DelayOf(PRODUCE_TYPE dish, OrderCounterRoom desk)
    {
        var chef = desk.m_Chefs[(int)dish];
        bool plated = chef.m_StackedProducts.Count > 0 || desk.m_Waiters[0].m_OrderStand.GetNumStackedByType(dish) > 0;
        return plated ? Bottleneck.Waiters
            : chef.m_RawProducts.Count == 0 ? Bottleneck.Supply
            : Bottleneck.Kitchen;
    }

    private void CountDiners(List<Human_Diner> waiting)
    {
        foreach (var diner in waiting)
        {
            _seatedAt.TryAdd(diner, _now);
            _tablesUsed.Add(diner.m_AssignedTable?.m_Id ?? 0);
        }

        foreach (var diner in _seatedAt.Keys)
        {
            if (!waiting.Contains(diner))
            {
                // A meal lasts longer than the second between two looks, so one who was served still has the dish.
                _ = diner.product is null ? Angry++ : Served++;
                _seatedAt.Remove(diner);
            }
        }
    }

    private Bottleneck Diagnose(OrderCounterRoom desk, DiningRoom hall)
    {
        if (desk.m_ServingHumans is [var first, ..] && _now - _seatedAt[first] > LongWaitSeconds)
        {
            return DelayOf(first.m_OrderProduct, desk);
        }

        return hall.GetTableHaveSlot() is null ? Bottleneck.Tables
            : desk.m_QueueHumans.Count(diner => diner.m_CurrentState == HUMAN_STATE_ID.WORK) >= LongQueue ? Bottleneck.Counter
            : Bottleneck.Parking;
    }
}
