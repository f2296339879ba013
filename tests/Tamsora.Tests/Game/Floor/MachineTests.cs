namespace Tamsora.Tests.Game.Floor;

public class MachineTests
{
    // The serving table is not built in these stories, so no waiter takes a dish away.
    [Theory]
    [InlineData(RewardVideoType.NONE, 15)]
    [InlineData(RewardVideoType.BOOSTER_SPEED, 7.5)]
    [InlineData(RewardVideoType.BOOSTER_PROGRESS, 5)]
    public void A_chef_cooks_one_bundle_into_one_dish_and_waits_for_it_to_be_taken(RewardVideoType booster, double seconds)
    {
        using var game = Playing.FirstWorld(save => save.Built(Station.BeefChef));
        game.Player.GetCurrentWorldData().OnChefRawResourceChange(PRODUCE_TYPE.BEEF_NOODLE, 99);
        game.Restart().Manager.OnWatchBoosterCompleted(booster);
        var chef = (ProduceMachine_CakeSingle)game[Station.BeefChef];

        game.WaitUntil(() => chef.m_WaitProgress.m_isShow);
        Assert.Equal(chef.m_StackProductsCap, chef.m_RawProducts.Count);
        double started = Time.Now;
        game.WaitUntil(() => chef.m_FinishedProducts.Count == 1);

        Assert.Equal(seconds * 0.9 * chef.m_CookingTime / 15, Time.Now - started, tolerance: 0.05);
        Assert.Equal(chef.m_StackProductsCap - 1, game.Player.GetCurrentWorldData().GetChefRawCount(PRODUCE_TYPE.BEEF_NOODLE));
        game.Wait(2 * seconds);
        Assert.Single(chef.m_StackedProducts);
    }

    [Fact]
    public void Only_a_later_dish_starts_with_a_full_pile()
    {
        using var game = Playing.FirstWorld(save => save.Expanded(2));
        var kitchen = game.Manager.RoomOf(ROOM_TYPE.KITCHEN);
        var (beef, chicken) =
            ((ProduceMachine_CakeSingle)game[Station.BeefChef], (ProduceMachine_CakeSingle)game[Station.ChickenChef]);

        kitchen.OnLevelUpgrade(beef.m_Id);
        kitchen.OnLevelUpgrade(chicken.m_Id);
        game.Wait(1.5);

        Assert.Equal((0, chicken.m_StackProductsCap), (beef.m_RawProducts.Count, chicken.m_RawProducts.Count));
        Assert.True(beef.LacksIngredients && chicken.LacksShelf);
    }

    [Fact]
    public void A_shelf_gets_its_stock_back_after_a_restart_up_to_its_capacity()
    {
        using var game = Playing.FirstWorld();
        game.Player.GetCurrentWorldData().OnRawResourceChanged(RAW_RESOURCE_TYPE.NOODLE, 99);

        var shelf = (ProduceMachine_Shelf)game.Restart().Wait(1)[Station.NoodleShelf];

        Assert.Equal(shelf.m_StackProductsCap, shelf.m_StackedProducts.DistinctBy(item => item.Node.Position).Count());
        Assert.Equal(shelf.m_StackProductsCap, game.Player.GetCurrentWorldData().GetRawCount(RAW_RESOURCE_TYPE.NOODLE));
    }

    [Theory]
    [InlineData(1, false, 1.0, 0.0)]
    [InlineData(1, true, 0.5, 0.0)]
    [InlineData(2, true, 0.4, 0.2)]
    public void Diners_order_what_can_be_cooked_and_from_the_second_day_sometimes_what_cannot(
        int day, bool chickenShelf, double beef, double shrimp)
    {
        const int orders = 2000;
        using var game = Playing.FirstWorld(save =>
            (chickenShelf ? save.Built(ROOM_TYPE.WARE_HOUSE, 3) : save).Day(day).Expanded(2).Built(Station.BeefChef)
                .Built(Station.ChickenChef));
        var counter = (OrderCounterRoom)game.Manager.RoomOf(ROOM_TYPE.ORDER);

        var ordered = Enumerable.Range(0, orders).Select(_ => counter.GetRandomOrder()).ToLookup(dish => dish);

        Assert.Equal(beef, ordered[PRODUCE_TYPE.BEEF_NOODLE].Count() / (double)orders, tolerance: 0.04);
        Assert.Equal(shrimp, ordered[PRODUCE_TYPE.SHRIMP_NOODLE].Count() / (double)orders, tolerance: 0.04);
    }

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 29, 30 }, 0)]
    [InlineData(new[] { 28 }, 1)]
    [InlineData(new[] { 28, 29 }, 2)]
    [InlineData(new[] { 28, 29, 30 }, 3)]
    public void Diners_come_on_foot_after_half_a_minute_as_often_as_research_allows(int[] researches, int arrivals)
    {
        using var game = Playing.FirstWorld(save => save.Built(Station.BeefChef).Researched(researches));
        int seen = 0;
        HashSet<int> known = [];
        while (Time.Now < 37)
        {
            game.Step(2);
            seen += EntityManager.m_Instance.GetAllEntity().OfType<Human_Diner>()
                .Count(diner => known.Add(diner.m_ID) && diner.m_Car is null);
        }

        Assert.Equal(arrivals, seen);
    }

    [Fact]
    public void The_truck_panel_lists_the_load_and_a_video_brings_it_now()
    {
        using var game = Playing.FirstWorld(save => save.With(KeyString.KEY_REMOVE_ADS, 1));
        var shelf = (ProduceMachine_Shelf)game[Station.NoodleShelf];

        Assert.Equal(3, game.Open(Station.Truck).Texts.Count(text => text == $"x{shelf.GetTruckSize()}"));
        game.Tap("Call now").Step(2);

        Assert.True(game.Shows("Delivering!"));
        Assert.False(game.Offers("Call now"));
    }
}
