/*
 * Leaves whole restaurants running for a long time and looks for slow faults: income that dries
 * up, agents stuck in one state, goods nobody holds, and cars that collide or never get out. The
 * hour-long test samples the game twice a second and judges each minute. The car park test hands
 * the sampling to a CarWatch, which has to exist before the time is run.
 */
using Tamsora.Tests.Content;

namespace Tamsora.Tests.Game;

public class SoakTests
{
    private const int Minutes = 60;
    /// <summary>
    /// In seconds, the longest that an agent may stay in one state.
    /// </summary>
    private const int LongestWait = 8 * 60;
    private const int CarParkMinutes = 30;

    /// <summary>A car pulling out waits at most 10 s for a gap, then for the traffic to stop for it.</summary>
    private const double LongestHoldUp = 30;

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    [InlineData(0, true, true)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    public void For_an_hour_income_never_stalls_nobody_is_stuck_and_nothing_leaks(int world, bool fullyBuilt, bool boosted)
    {
        using var game = Playing.InWorld(world, save => _ = fullyBuilt ? save.FullyBuilt() : save.OpenForBusiness());
        RewardVideoType[] boosters =
            [RewardVideoType.BOOSTER_SPEED, RewardVideoType.BOOSTER_VIP, RewardVideoType.BOOSTER_PROGRESS];
        var meals = new List<int>();
        var hotPot = HotPotManager.m_Instance;
        for (int minute = 0; minute < Minutes; minute++)
        {
            if (boosted)
            {
                // Takes the boosters in turn: minutes 0, 1 and 2 give speed, VIP and progress, and
                // minute 3 gives speed again.
                game.Manager.OnWatchBoosterCompleted(boosters[minute % boosters.Length]);
            }

            if (fullyBuilt)
            {
                // Claiming comes first so that a finished party makes room for the next. While a
                // meal is still going on, neither call changes anything.
                hotPot.OnClaimReward();
                hotPot.OnAcceptBooker(minute % hotPot.m_Bookings.Length);
            }

            // Holds ids, so a diner seen eating in many of the 120 half-second looks counts once
            // for the minute.
            var eating = new HashSet<int>();
            for (int look = 0; look < 120; look++)
            {
                var diners = game.Wait(0.5).Agents().OfType<Human_Diner>();
                eating.UnionWith(diners.Where(diner => diner.product is not null).Select(diner => diner.m_ID));
            }

            meals.Add(eating.Count);
            Assert.DoesNotContain(game.Agents(), agent => agent.m_CurrentStateTimer > LongestWait);
            Assert.Empty(StrayGoods(game));
        }

        // Judged in pairs, so one minute without a diner eating is allowed but two in the same
        // pair are not.
        Assert.All(meals.Chunk(2), twoMinutes => Assert.NotEqual(0, twoMinutes.Sum()));
        // The upper bound catches agents that pile up instead of leaving, and the lower one an
        // empty restaurant.
        Assert.InRange(game.Agents().Count(), 1, 100);
    }

    /// <summary>Every world, on two seeds whose traffic brings a car out in front of another unless one yields.</summary>
    public static TheoryData<int, int> CarParks =>
        [.. FloorPlanTests.Worlds.SelectMany(world => new[] { 2, 3 }.Select(seed => ((int)world.Data, seed)))];

    [Theory]
    [MemberData(nameof(CarParks))]
    public void In_a_full_car_park_no_car_drives_through_another_and_every_car_gets_in_and_out(int world, int seed)
    {
        using var game = FloorPlanTests.Open(world, save => save.FullyBuilt(), seed);
        var cars = new CarWatch(game);

        game.Wait(CarParkMinutes * 60);

        Assert.True(cars.Crashes == 0, $"{cars.Crashes} of {cars.Looks} looks saw a car through another: {cars.FirstCrash}");
        // Standing still in traffic and waiting to leave a bay are measured apart, and both are
        // held to the same limit.
        Assert.InRange(cars.LongestStandstill, 0, LongestHoldUp);
        Assert.InRange(cars.LongestWaitToLeave, 0, LongestHoldUp);
    }

    /// <summary>Goods in play that no machine, worker or guest holds. The hot pot's cook may have one dish in the air.</summary>
    private static IEnumerable<FinishedProduct> StrayGoods(Playing game) => game.InPlay<FinishedProduct>()
        .Except(game.InPlay<ProduceMachine>().SelectMany(machine => machine.m_StackedProducts.Concat(machine.m_FinishedProducts)))
        .Except(game.InPlay<ProduceMachine_CakeSingle>().SelectMany(station => station.m_RawProducts))
        .Except(game.InPlay<Carrier>().SelectMany(carrier => carrier.m_Products))
        .Except(game.InPlay<Guest>().Select(guest => guest.product).OfType<FinishedProduct>())
        .Except(HotPotManager.Table.m_Conveyor.Dishes.OfType<FinishedProduct>())
        .Where((stray, index) => index > 0 || stray.m_Machine != HotPotManager.Table);
}
