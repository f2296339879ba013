namespace Tamsora.Game.Floor;

/// <summary>
/// Where the customers' road meets the staff: the queue, the two tills and the diners waiting for their dishes. The agents keep
/// the lists; the room answers their questions. Its stations are the counter, the serving stand and the parking, in that order.
/// </summary>
public sealed partial class OrderCounterRoom : Room
{
    public const int SecondCashierSlot = 1;

    private const int ShelvesPerDish = 3;
    private const int FirstFussyDay = 2;
    private const int OrdersPerFussyOne = 5;

    /// <summary>The first is the cashier of the first till.</summary>
    public List<Human_Cashier> m_Cashiers { get; init; } = [];

    public List<Human_Waiter> m_Waiters { get; init; } = [];

    /// <summary>The kitchen's cooking stations, one for each dish.</summary>
    public List<ProduceMachine_CakeSingle> m_Chefs { get; init; } = [];

    /// <summary>The warehouse's shelves.</summary>
    public List<ProduceMachine> m_Shelfs { get; init; } = [];

    /// <summary>The walk from the car park to the queue.</summary>
    public required Spline m_LineDinerIn { get; init; }

    /// <summary>The walk from the dining room back to the car park.</summary>
    public required Spline m_LineDinerOut { get; init; }

    /// <summary>The same for one who leaves from the counter.</summary>
    public required Spline m_LineDinerOut2 { get; init; }

    /// <summary>The way out for one who came on foot.</summary>
    public required Spline m_LineDinerNoCarOut { get; init; }

    /// <summary>One who comes on foot first walks along the street to the level of the way in.</summary>
    public bool m_WalkInsFollowTheStreet { get; init; }

    /// <summary>The lane from the right to the mouth of the car park.</summary>
    public required Spline m_LineCarInR { get; init; }

    /// <summary>The lane from the car park's far end, away to the right.</summary>
    public required Spline m_LineCarOutR { get; init; }

    public Spline? m_LineCarInR2 { get; init; }

    public Spline? m_LineCarOutR2 { get; init; }

    public Spline? m_LineCarInL { get; init; }

    public Spline? m_LineCarInL2 { get; init; }

    public Spline? m_LineCarOutL { get; init; }

    /// <summary>Seated diners who wait for their dish or eat it.</summary>
    public List<Human_Diner> m_ServingHumans { get; } = [];

    /// <summary>The first seated diner who has no dish and no waiter coming, or none.</summary>
    public Human_Diner? GetServingHuman() => FirstUnserved(null);

    public Human_Diner? GetServingHumanByProduct(PRODUCE_TYPE type) => FirstUnserved(type);

    public bool IsWaiting(Human_Diner diner)
    {
        foreach (var waiter in m_Waiters)
        {
            if (waiter.m_AssignedDiner == diner)
            {
                return true;
            }
        }

        return false;
    }

    public bool IsWaiterAssigned(Human_Diner diner) =>
        m_Waiters.Exists(waiter => waiter.m_Initt && waiter.m_AssignedDiner == diner);

    public List<PRODUCE_TYPE> GetAvailableProduct() => Dishes(built: true);

    public List<PRODUCE_TYPE> GetNotAvailableProduct() => Dishes(built: false);

    public bool IsRawAvailable(PRODUCE_TYPE product) =>
        m_Shelfs.Count(shelf => shelf.m_Init && (shelf.m_ProduceType == product || shelf.m_ProduceType == PRODUCE_TYPE.ALL))
        >= ShelvesPerDish;

    /// <summary>
    /// A dish with the fewest open orders; but after the first day, now and then one that is not on the menu yet.
    /// </summary>
    public PRODUCE_TYPE GetRandomOrder()
    {
        var menu = GetAvailableProduct().FindAll(IsRawAvailable);
        if (menu.Count == 0)
        {
            return PRODUCE_TYPE.BEEF_NOODLE;
        }

        int fewest = menu.Min(OpenOrders);
        var choice = Rng.Rules.Pick(menu.FindAll(dish => OpenOrders(dish) == fewest));
        bool fussy = Player.GetCurrentWorldData().m_Day >= FirstFussyDay && Rng.Rules.Range(0, OrdersPerFussyOne) == 0;
        return fussy && GetNotAvailableProduct() is [_, ..] missing ? Rng.Rules.Pick(missing) : choice;
    }

    private int OpenOrders(PRODUCE_TYPE dish) => m_ServingHumans.Count(diner => diner.m_OrderProduct == dish);

    private List<PRODUCE_TYPE> Dishes(bool built) =>
        [.. m_Chefs.Where(chef => chef.m_Init == built).Select(chef => chef.m_ProduceType)];

    private Human_Diner? FirstUnserved(PRODUCE_TYPE? dish)
    {
        foreach (var diner in m_ServingHumans)
        {
            if (diner.product is null && (dish is null || diner.m_OrderProduct == dish) && !IsWaiting(diner))
            {
                return diner;
            }
        }

        return null;
    }
}
