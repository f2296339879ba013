namespace Tamsora.Tests.Game;

public class DiningTests
{
    /// <summary>
    /// A full dining room keeps every waiter busy, so the walks between the kitchen, the stand and the tables decide whether
    /// the diners get their dishes. The room fills, and its kitchen is stocked, for five minutes before it is watched.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void In_a_fully_built_restaurant_hardly_a_diner_leaves_angry_and_none_waits_long_for_a_dish(int world, bool inEvent)
    {
        using var game = (inEvent ? Playing.InEvent(world, Full) : Playing.InWorld(world, Full)).Wait(300);
        var watch = new DiningWatch(game);

        game.Wait(300);

        Assert.True(watch.Seated > 50, $"Only {watch.Seated} diners sat down.");
        Assert.InRange(watch.AngryShare, 0, 0.03);
        Assert.InRange(watch.LongestWait, 0, 180);

        static void Full(PreparedSave save) => save.FullyBuilt();
    }

    [Fact]
    public void A_diner_whose_waiter_leaves_after_its_minute_for_a_dish_that_is_ready_gives_the_others_another_minute()
    {
        using var game = Playing.FirstWorld(save => save.OpenForBusiness().Expanded(2).Built(Station.ChickenChef)
            .Built(ROOM_TYPE.DINING, 0, levels: (VALUE_UPGRADE_TYPE.Slot, 1)));
        var waiter = game.WaitFor<Human_Waiter>();
        Assert.True(game.FrontDesk.m_Chefs[1].m_Init, "The chicken chef's table is not built.");

        // Chicken never comes, since its shelves are not built; the first diner's waiter goes to wait for it all the same, and
        // so would it for every other diner who sits down meanwhile.
        var first = game.WaitFor<Human_Diner>(diner => diner.m_WaitingForFood);
        first.m_OrderProduct = PRODUCE_TYPE.CHICKEN_NOODLE;
        void OrderChicken() => game.FrontDesk.m_ServingHumans.ForEach(diner => diner.m_OrderProduct = PRODUCE_TYPE.CHICKEN_NOODLE);
        game.Stepped += OrderChicken;
        game.WaitUntil(() => waiter.m_AssignedDiner == first).Wait(62);
        game.Stepped -= OrderChicken;
        Assert.True(first.m_WaitingForFood, "The first diner left although its waiter had taken it on.");

        // The beef that another diner now asks for is ready, so the waiter goes to serve it, and nobody else is there.
        var second = game.WaitFor<Human_Diner>(diner => diner != first && diner.m_WaitingForFood, within: 60);
        second.m_OrderProduct = PRODUCE_TYPE.BEEF_NOODLE;
        game.WaitUntil(() => waiter.m_AssignedDiner == second, within: 10);
        waiter.Node.Active = false;

        game.WaitUntil(() => first.m_Eated, within: 61);
        Assert.Equal(("WalkAngry", null), (first.m_Anim!.State, first.product));
        Assert.DoesNotContain(first, game.FrontDesk.m_ServingHumans);
    }
}
