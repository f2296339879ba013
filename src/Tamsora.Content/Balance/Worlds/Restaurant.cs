namespace Tamsora.Content.Balance;

/// <summary>All the stations and rooms of one world, by name, for its expansions and quests to point at.</summary>
public sealed class Restaurant
{
    private const int StapleShelves = 2;
    private const double PackRoomPrice = 40_000;

    private readonly List<ExpandItemInfo> m_Expansions = [];

    /// <summary>The spaces that a car park opens first, and how many each rank's levels add: twelve in all.</summary>
    public static readonly (int Start, int Levels) CarPark = (3, 3);

    /// <param name="spaces">The car park's first spaces, and how many each rank's levels add.</param>
    public Restaurant(
        Economy economy, WorldResearch research, int dishes, int tables, bool hasFarm = false,
        (int Start, int Levels)? spaces = null)
    {
        Economy = economy;
        var make = new StationCatalogue(economy, research);
        var menu = Dish.All.Take(dishes).ToList();
        Func<int, string, UpgradeItemInfo> staple = hasFarm ? make.FarmShelf : make.StapleShelf;

        Chefs = [.. menu.Select(make.Chef)];
        Shelves =
        [
            staple(0, "Noodle"), staple(1, "Vegetable"), .. menu.Select((dish, i) => make.MeatShelf(StapleShelves + i, dish)),
        ];
        Truck = make.TruckArea(Shelves.Count);
        Counter = make.OrderCounter();
        Stand = make.ServingTable();
        Parking = make.Parking(spaces ?? CarPark);
        Tables = [.. Enumerable.Range(0, tables).Select(make.Table)];
        HotPot = make.HotPotTable(tables);
        ShipArea = make.ShipArea();
        Farm = !hasFarm ? [] :
        [
            make.Field(0, "Rice Farm", "rice", StationPicture.RiceField),
            make.Field(1, "Vegetable Farm", "greens", StationPicture.VegetableField),
            make.Maker(2, "Noodle Maker", StationPicture.NoodleMaker),
            make.Maker(3, "Vegetable Washer", StationPicture.VegetableMaker),
        ];
        Rooms = [.. Enum.GetValues<ROOM_TYPE>().Where(type => type != ROOM_TYPE.NONE).Select(Room)];
    }

    public Economy Economy { get; }

    public IReadOnlyList<UpgradeItemInfo> Chefs { get; }

    /// <summary>Noodles, vegetables, then one for each dish.</summary>
    public IReadOnlyList<UpgradeItemInfo> Shelves { get; }

    public UpgradeItemInfo Truck { get; }

    public UpgradeItemInfo Counter { get; }

    public UpgradeItemInfo Stand { get; }

    public UpgradeItemInfo Parking { get; }

    public IReadOnlyList<UpgradeItemInfo> Tables { get; }

    public UpgradeItemInfo HotPot { get; }

    public UpgradeItemInfo ShipArea { get; }

    /// <summary>The two fields, then their makers; none in a world that buys its staples.</summary>
    public IReadOnlyList<UpgradeItemInfo> Farm { get; }

    /// <summary>By <see cref="ROOM_TYPE"/>; the rooms that the world doesn't have are empty.</summary>
    public IReadOnlyList<RoomInfo> Rooms { get; }

    public IReadOnlyList<ExpandItemInfo> Expansions => m_Expansions;

    public RoomInfo RoomOf(UpgradeItemInfo station) => Rooms.Single(room => room.m_Upgrades.Contains(station));

    /// <summary>Adds the next expansion; price and time are in the first world's terms.</summary>
    public ExpandItemInfo Expand(string name, double price, int seconds, UpgradeItemInfo[] reveals, ExpandItemInfo? after = null)
    {
        var room = RoomOf(reveals[0]).m_RoomType;
        var expansion = new ExpandItemInfo
        {
            m_Id = m_Expansions.Count + 1,
            m_UpgradeName = name,
            m_UpgradeDesc = $"Makes room for {Listed(reveals)}.",
            m_Icon = reveals[0].m_IconSprite,
            m_RoomType = room,
            m_Upgrades = reveals,
            m_UnlockPrice = Economy.Price(price),
            m_Time = Economy.Seconds(seconds),
            m_ResearchRequire = reveals[0].m_ResearchRequired,
            m_Required = after,
            m_TriggerEventCompleted = room == ROOM_TYPE.WARE_HOUSE ? GameEvent.OnWarehouseExpanded2 : "",
        };
        m_Expansions.Add(expansion);
        return expansion;
    }

    private static EmployeeInfo Resident(string name) => new() { m_EmployeeName = name };

    // Wages are never charged; any wage at all keeps a slot empty until a station or a research fills it.
    private static IEnumerable<EmployeeInfo> Vacancies(string name, int count = 1) =>
        Enumerable.Repeat(new EmployeeInfo { m_EmployeeName = name, m_EmployeeWag = Economy.Amount(1) }, count);

    private string Listed(UpgradeItemInfo[] stations) => Tables.Contains(stations[0])
        ? $"{stations.Length} more tables"
        : string.Join(" and ", stations.Select(station => $"the {station.m_ItemName}"));

    private RoomInfo Room(ROOM_TYPE type)
    {
        return type switch
        {
            ROOM_TYPE.KITCHEN => With("Kitchen", Chefs, []),
            ROOM_TYPE.DINING => With("Dining Hall", [.. Tables, HotPot], [.. Vacancies("Hot Pot Carrier")]),
            ROOM_TYPE.WARE_HOUSE => With("Warehouse", [.. Shelves, Truck], [Resident("Stocker"), .. Vacancies("Senior Stocker")]),
            ROOM_TYPE.ORDER => With("Front Desk", [Counter, Stand, Parking],
                [Resident("Cashier"), .. Vacancies("Senior Cashier"), .. Vacancies("Waiter", 4), .. Vacancies("Senior Waiter")]),
            ROOM_TYPE.PACK => With("Packing Room", [ShipArea], [.. Vacancies("Packer"), .. Vacancies("Rider", 4)], PackRoomPrice),
            ROOM_TYPE.FARM => With("Farm", Farm, [.. Vacancies("Farmer", Farm.Count / 2)]),
            _ => With(type.ToString(), [], []),
        };

        RoomInfo With(
            string name, IReadOnlyList<UpgradeItemInfo> stations, IReadOnlyList<EmployeeInfo> staff, double price = 0) => new()
            {
                Name = name,
                m_RoomType = type,
                m_Upgrades = stations,
                m_Employees = staff,
                m_UnlockPrice = Economy.Price(price),
            };
    }
}
