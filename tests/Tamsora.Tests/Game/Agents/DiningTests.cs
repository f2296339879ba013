namespace Tamsora.Tests.Game;

public class DiningTests
{
    private const int LastSpanSeconds = 300;

    /// <summary>
    /// A full dining room keeps every waiter busy, so the walks between the kitchen, the stand and the tables decide whether
    /// the diners get their dishes. A room whose waiters fall behind seats its diners ever farther from the stand, which
    /// lengthens the walks further, so more and more of them leave angry as the half hour goes on: the whole of it is
    /// watched, after two minutes of filling up, and its last five minutes on their own.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void In_a_fully_built_restaurant_hardly_a_diner_leaves_angry_and_none_waits_long_for_a_dish(int world, bool inEvent)
    {
        using var game = (inEvent ? Playing.InEvent(world, Full) : Playing.InWorld(world, Full)).Wait(120);
        var whole = new DiningWatch(game);
        game.Wait(1800 - LastSpanSeconds);
        var last = new DiningWatch(game);

        game.Wait(LastSpanSeconds);

        Assert.True(whole.Seated > 250, $"Only {whole.Seated} diners sat down.");
        Assert.All(
            [("the half hour", whole), ("its last five minutes", last)],
            watched =>
            {
                var (span, watch) = watched;
                Assert.True(watch.AngryShare <= 0.03, $"{watch.AngryShare:P1} of the diners left angry in {span}.");
                Assert.True(watch.LongestWait <= 180, $"A diner waited {watch.LongestWait:N0} s for a dish in {span}.");
            });

        static void Full(PreparedSave save) => save.FullyBuilt();
    }

    [Fact]
    public void A_diner_whose_waiter_leaves_it_after_its_minute_for_a_dish_that_is_ready_waits_to_be_taken_on_again_and_served()
    {
        using var game = Playing.FirstWorld(save => save.OpenForBusiness().Expanded(2).Built(Station.ChickenChef)
            .Built(ROOM_TYPE.DINING, 0, levels: (VALUE_UPGRADE_TYPE.Slot, 1)));
        var room = game.FrontDesk;
        var waiter = game.WaitFor<Human_Waiter>();
        Assert.True(room.m_Chefs[1].m_Init, "The chicken chef's table is not built.");

        // Chicken never comes, since its shelves are not built; the first diner's waiter goes to wait for it all the same, and
        // so would it for every other diner who sits down meanwhile.
        var first = game.WaitFor<Human_Diner>(diner => diner.m_WaitingForFood);
        first.m_OrderProduct = PRODUCE_TYPE.CHICKEN_NOODLE;
        void OrderChicken() => room.m_ServingHumans.ForEach(diner => diner.m_OrderProduct = PRODUCE_TYPE.CHICKEN_NOODLE);
        game.Stepped += OrderChicken;
        game.WaitUntil(() => waiter.m_AssignedDiner == first).Wait(62);
        game.Stepped -= OrderChicken;
        Assert.True(first.m_WaitingForFood, "The first diner left although its waiter had taken it on.");

        // The beef that another diner now asks for is ready, so the waiter leaves the first diner to serve it, and then is
        // called away for more than a minute.
        var second = game.WaitFor<Human_Diner>(diner => diner != first && diner.m_WaitingForFood, within: 60);
        second.m_OrderProduct = PRODUCE_TYPE.BEEF_NOODLE;
        game.WaitUntil(() => waiter.m_AssignedDiner == second, within: 10);
        waiter.Node.Active = false;

        // Past its minute, with nobody coming, it keeps its seat and stays the first that a free waiter would take on.
        game.Wait(65);
        Assert.Equal((true, null), (first.m_WaitingForFood, first.product));
        Assert.Same(first, room.GetServingHuman());

        // Once the kitchen has its dish, the waiter back at work serves the other diner and then takes it on again.
        first.m_OrderProduct = PRODUCE_TYPE.BEEF_NOODLE;
        waiter.Node.Active = true;
        game.WaitUntil(() => waiter.m_AssignedDiner == first, within: 30);
        game.WaitUntil(() => first.product is not null, within: 30);
        Assert.NotEqual("WalkAngry", first.m_Anim!.State);
    }
}
