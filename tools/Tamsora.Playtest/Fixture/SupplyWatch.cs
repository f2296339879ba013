using System.Runtime.InteropServices;

namespace Tamsora.Playtest;

/// <summary>
/// Watches a restaurant's supply on every step: how long each chef's table stands empty while the warehouse holds all
/// that its dish needs, and how the stockers spend their time. Its figures count from when it was made.
/// </summary>
public sealed class SupplyWatch
{
    private readonly Playing _game;
    private readonly List<Human_Warehouse> _hired;
    private readonly Dictionary<ProduceMachine_CakeSingle, Cooking> _tables = [];
    private readonly Dictionary<Human_Warehouse, Carrying> _stockers = [];

    public SupplyWatch(Playing game)
    {
        _game = game;
        _hired = [.. game.Manager.RoomOf(ROOM_TYPE.WARE_HOUSE).m_Employees.OfType<Human_Warehouse>()];
        game.Stepped += Watch;
    }

    /// <summary>The share of the time that the built tables stood empty with the warehouse stocked for them.</summary>
    public double StarvedShare =>
        (double)_tables.Values.Sum(table => table.Starved) / Math.Max(_tables.Values.Sum(table => table.Steps), 1);

    public IReadOnlyDictionary<ProduceMachine_CakeSingle, Cooking> Tables => _tables;

    public IReadOnlyDictionary<Human_Warehouse, Carrying> Stockers => _stockers;

    /// <summary>Stops watching.</summary>
    public void Stop() => _game.Stepped -= Watch;

    private void Watch()
    {
        foreach (var stocker in _hired.Where(stocker => stocker.Node.Active && stocker.m_Init))
        {
            Of(_stockers, stocker).Watch(stocker);
        }

        var first = _hired[0];
        foreach (var station in first.m_AllChefs.Where(station => station.m_Init))
        {
            Of(_tables, station).Watch(station, IsStockedFor(first, station.m_ProduceType));
        }
    }

    /// <summary>The figures kept for one table or stocker, begun at its first step.</summary>
    private static T Of<TKey, T>(Dictionary<TKey, T> figures, TKey key) where TKey : notnull where T : class, new() =>
        CollectionsMarshal.GetValueRefOrAddDefault(figures, key, out _) ??= new T();

    private static bool IsStockedFor(Human_Warehouse stocker, PRODUCE_TYPE dish) =>
        stocker.IsRawAvailable(dish) && stocker.m_Shelfs.All(shelf =>
            shelf.m_ProduceType != dish && shelf.m_ProduceType != PRODUCE_TYPE.ALL || shelf.m_StackedProducts.Count > 0);

    /// <summary>One table's time, in steps.</summary>
    public sealed class Cooking
    {
        private int _pile;

        public int Steps { get; private set; }

        /// <summary>Empty, with the warehouse stocked for its dish.</summary>
        public int Starved { get; private set; }

        /// <summary>With bundles to cook, but a dish still waiting for a waiter.</summary>
        public int DishWaiting { get; private set; }

        public int Cooked { get; private set; }

        internal void Watch(ProduceMachine_CakeSingle station, bool stocked)
        {
            Steps++;
            int pile = station.m_RawProducts.Count;
            Starved += stocked && pile == 0 ? 1 : 0;
            DishWaiting += pile > 0 && station.m_StackedProducts.Count > 0 ? 1 : 0;
            Cooked += pile == _pile - 1 ? 1 : 0;
            _pile = pile;
        }
    }

    /// <summary>One stocker's time, in steps, and its deliveries.</summary>
    public sealed class Carrying
    {
        private int _load;

        public int Steps { get; private set; }

        /// <summary>Standing empty-handed, for want of stock or of room at its tables.</summary>
        public int Idle { get; private set; }

        /// <summary>Standing with a load.</summary>
        public int Waiting { get; private set; }

        public int Walking { get; private set; }

        public int Asleep { get; private set; }

        public int Trips { get; private set; }

        public int Bundles { get; private set; }

        internal void Watch(Human_Warehouse stocker)
        {
            Steps++;
            int load = stocker.m_Products.Count;
            if (load == 0 && _load > 0)
            {
                Trips++;
                Bundles += _load / Human_Warehouse.ItemsPerBundle;
            }

            _load = load;
            Asleep += stocker.m_Sleepy ? 1 : 0;
            if (stocker.m_Agent.HasPath)
            {
                Walking++;
            }
            else if (float.IsPositiveInfinity(stocker.m_CurenttStateEndTime))
            {
                // Only idling has no end of its own; a stocker's work takes a moment for each item.
                _ = load > 0 ? Waiting++ : Idle++;
            }
        }
    }
}
