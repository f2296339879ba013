using System.Runtime.InteropServices;

namespace Tamsora.Playtest;

/// <summary>
/// Watches a restaurant's dining room on every step: how long each seated diner waits for a dish, who leaves angry, how
/// many wait at a time and with no waiter coming, how the waiters spend the time and what waits on the serving stand.
/// Its figures count from when it was made.
/// </summary>
public sealed class DiningWatch
{
    private readonly Playing _game;
    private readonly OrderCounterRoom _room;
    private readonly Dictionary<Human_Diner, int> _seatedAt = [];
    private readonly Dictionary<Human_Waiter, Serving> _waiters = [];
    private readonly Dictionary<PRODUCE_TYPE, Dish> _dishes = [];
    private readonly List<Human_Diner> _left = [];

    public DiningWatch(Playing game)
    {
        _game = game;
        _room = game.FrontDesk;
        game.Stepped += Watch;
    }

    public int Steps { get; private set; }

    /// <summary>Diners who took a seat while it watched.</summary>
    public int Seated { get; private set; }

    public int Served { get; private set; }

    /// <summary>Diners who left their table without a dish.</summary>
    public int Angry { get; private set; }

    /// <summary>The longest that a diner has waited for a dish, served or still waiting.</summary>
    public double LongestWait { get; private set; }

    public double MeanWait =>
        (double)_dishes.Values.Sum(dish => dish.Waited) / Math.Max(Served, 1) / Runtime.StepsPerSecond;

    public double AngryShare => (double)Angry / Math.Max(Seated, 1);

    /// <summary>The most diners that waited for a dish at once.</summary>
    public int MostWaiting { get; private set; }

    public double MeanWaiting => (double)_waitingSteps / Math.Max(Steps, 1);

    /// <summary>The share of the time that some diner waited with no waiter coming to it.</summary>
    public double UnattendedShare => (double)_unattendedSteps / Math.Max(Steps, 1);

    public IReadOnlyDictionary<Human_Waiter, Serving> Waiters => _waiters;

    /// <summary>The fastest that any waiter walked, empty-handed and carrying a dish, in units a second.</summary>
    public (float Empty, float Carrying) TopSpeeds => (
        _waiters.Values.Select(waiter => waiter.TopSpeedEmpty).DefaultIfEmpty().Max(),
        _waiters.Values.Select(waiter => waiter.TopSpeedCarrying).DefaultIfEmpty().Max());

    public IReadOnlyDictionary<PRODUCE_TYPE, Dish> Dishes => _dishes;

    private long _waitingSteps;
    private long _unattendedSteps;

    /// <summary>Stops watching.</summary>
    public void Stop() => _game.Stepped -= Watch;

    private void Watch()
    {
        Steps++;
        int waiting = 0;
        bool unattended = false;
        foreach (var diner in _room.m_ServingHumans)
        {
            if (!_seatedAt.ContainsKey(diner))
            {
                _seatedAt[diner] = Steps;
                Seated++;
            }

            if (diner.product is null)
            {
                waiting++;
                unattended |= !_room.IsWaiting(diner);
                LongestWait = Math.Max(LongestWait, (double)(Steps - _seatedAt[diner]) / Runtime.StepsPerSecond);
            }
        }

        MostWaiting = Math.Max(MostWaiting, waiting);
        _waitingSteps += waiting;
        _unattendedSteps += unattended ? 1 : 0;
        CountThoseWhoLeft();

        foreach (var waiter in _room.m_Waiters.Where(waiter => waiter.Node.Active && waiter.m_Initt))
        {
            Of(_waiters, waiter).Watch(waiter);
        }

        var stand = (ProduceMachine)_room.m_UpgradeItems[1];
        foreach (var chef in _room.m_Chefs.Where(chef => chef.m_Init))
        {
            var dish = chef.m_ProduceType;
            Of(_dishes, dish).Watch(
                stand.m_StackedProducts.Count(stacked => stacked.m_ProduceType == dish), chef.m_StackedProducts.Count);
        }
    }

    private void CountThoseWhoLeft()
    {
        _left.Clear();
        foreach (var diner in _seatedAt.Keys)
        {
            if (!_room.m_ServingHumans.Contains(diner))
            {
                _left.Add(diner);
            }
        }

        foreach (var diner in _left)
        {
            int waited = Steps - _seatedAt[diner];
            _seatedAt.Remove(diner);
            if (diner.product is null)
            {
                Angry++;
                continue;
            }

            Served++;
            var dish = Of(_dishes, diner.m_OrderProduct);
            dish.Served++;
            dish.Waited += waited;
        }
    }

    private static T Of<TKey, T>(Dictionary<TKey, T> figures, TKey key) where TKey : notnull where T : class, new() =>
        CollectionsMarshal.GetValueRefOrAddDefault(figures, key, out _) ??= new T();

    /// <summary>One waiter's time, in steps.</summary>
    public sealed class Serving
    {
        public string Role { get; private set; } = "";

        public int Steps { get; private set; }

        public int Walking { get; private set; }

        /// <summary>With nobody to serve and nothing to fetch.</summary>
        public int Idle { get; private set; }

        public float TopSpeedEmpty { get; private set; }

        public float TopSpeedCarrying { get; private set; }

        /// <summary>Where it was on the last step, if it was walking with the same load.</summary>
        private (Vector3 Position, bool Loaded)? _walked;

        internal void Watch(Human_Waiter waiter)
        {
            Role = waiter.m_BringOnly ? "brings from the stand" : waiter.IsNotAlone() ? "fills the stand" : "serves alone";
            Steps++;
            bool walking = waiter.m_Agent.HasPath, loaded = waiter.m_Products.Count > 0;
            Walking += walking ? 1 : 0;
            Idle += waiter.m_AssignedDiner is null && !loaded && !walking ? 1 : 0;
            MeasureSpeed(waiter.Position, walking, loaded);
        }

        private void MeasureSpeed(Vector3 position, bool walking, bool loaded)
        {
            if (_walked is { } last && last.Loaded == loaded)
            {
                var step = position - last.Position;
                float speed = new Vector2(step.X, step.Z).Length() * Runtime.StepsPerSecond;
                if (loaded)
                {
                    TopSpeedCarrying = Math.Max(TopSpeedCarrying, speed);
                }
                else
                {
                    TopSpeedEmpty = Math.Max(TopSpeedEmpty, speed);
                }
            }

            _walked = walking ? (position, loaded) : null;
        }
    }

    /// <summary>One dish's figures: its diners' waits and how much of it stood ready.</summary>
    public sealed class Dish
    {
        public int Served { get; internal set; }

        /// <summary>Steps its served diners waited, all told.</summary>
        public long Waited { get; internal set; }

        public long StandSteps { get; private set; }

        public long OnStand { get; private set; }

        /// <summary>Steps on which a cooked dish stood at its station.</summary>
        public long AtStation { get; private set; }

        public double MeanWait => (double)Waited / Math.Max(Served, 1) / Runtime.StepsPerSecond;

        public double MeanOnStand => (double)OnStand / Math.Max(StandSteps, 1);

        public double CookedShare => (double)AtStation / Math.Max(StandSteps, 1);

        internal void Watch(int onStand, int atStation)
        {
            StandSteps++;
            OnStand += onStand;
            AtStation += atStation > 0 ? 1 : 0;
        }
    }
}
