/*
 * Follows diners from parking to driving off and checks both how long each stage takes and what
 * money it moves. Most cases prepare a save, wait for a diner to reach a stage, and then call
 * SecondsUntil, which times the next stage and singles out the money of the step in which it
 * comes. The calls follow one another on one running game, so each measure starts where the last
 * wait ended.
 */
namespace Tamsora.Tests.Game;

public class CustomerRoadTests
{
    [Fact]
    public void A_diner_parks_orders_pays_is_served_eats_tips_and_drives_off()
    {
        using var game = Playing.FirstWorld(save => save.OpenForBusiness());
        var diner = game.WaitFor<Human_Diner>();
        var car = diner.m_Car!;
        Assert.Equal(car.m_Lot!.Position, car.Position);
        // The price without the shipping fee, as a diner at the counter pays it.
        double price = game.Manager.GetProductPrice(PRODUCE_TYPE.BEEF_NOODLE, includeShipFee: false).GetDoubleValue();

        // Waiting until the diner is at the counter keeps the time in the queue out of the ten
        // seconds measured next.
        game.WaitUntil(() => game.FrontDesk.m_AssignedHumans.Contains(diner));
        Assert.Equal(10, SecondsUntil(game, () => diner.m_Ordered, out double earned), 0.1);
        Assert.Equal(price, earned, 0.01);

        game.WaitUntil(() => diner.Looks.m_EatingTool.Active, within: 120);
        var table = diner.m_AssignedTable!;
        Assert.Equal(diner.m_TargetChair!.Position, diner.Position);
        Assert.True(Ground.Distance(diner.product!.Node.Position, table.Node.Position) < 1.3f, "The dish is not on the table.");
        // The dish vanishes and the tip is paid in the same step, so one call measures both.
        Assert.Equal(10, SecondsUntil(game, () => diner.product is null, out earned), 0.1);
        Assert.Equal(game.Manager.GetTips(game.FrontDesk, table).GetDoubleValue(), earned, 0.01);
        Assert.True(table.IsSlotAvailable());

        // Only the money matters here: parking is paid in the step in which the diner leaves play,
        // before the car drives off.
        SecondsUntil(game, () => !diner.IsRunning, out earned);
        Assert.Equal(car.m_Parking.GetMoneyAdd().GetDoubleValue(), earned, 0.01);
        game.WaitUntil(() => !car.IsRunning, within: 25);
    }

    [Fact]
    public void Unserved_for_a_minute_a_diner_takes_back_the_price_and_still_pays_for_parking()
    {
        using var game = Playing.FirstWorld(save => save.Built(ROOM_TYPE.KITCHEN, 0));
        var diner = game.WaitFor<Human_Diner>(seated => seated.m_WaitingForFood);
        var parking = diner.m_Car!.m_Parking;

        // Despite its name, m_Eated also turns true for a diner who gives up unserved.
        Assert.Equal(60, SecondsUntil(game, () => diner.m_Eated, out double earned), 0.1);
        // Negative, because the price paid at the counter is handed back.
        Assert.Equal(-game.Manager.GetProductPrice(diner.m_OrderProduct, false).GetDoubleValue(), earned, 0.01);
        Assert.Equal("WalkAngry", diner.m_Anim!.State);
        Assert.DoesNotContain(diner, game.FrontDesk.m_ServingHumans);

        SecondsUntil(game, () => !diner.IsRunning, out earned);
        Assert.Equal(parking.GetMoneyAdd().GetDoubleValue(), earned, 0.01);
    }

    [Fact]
    public void With_every_seat_taken_a_diner_is_turned_away_without_paying()
    {
        using var game = Playing.FirstWorld(save => save.Built(ROOM_TYPE.KITCHEN, 0));
        game.WaitFor<Human_Diner>(first => first.m_Ordered);
        // Taken once the first diner has ordered and holds the only seat, so this is the next to
        // reach the counter.
        var second = game.FrontDesk.m_QueueHumans[0];

        SecondsUntil(game, () => second.m_Ordered, out double earned);

        // m_Ordered only tells that the counter is done with the diner; no money, no table and
        // m_Eated already set show that it was refused.
        Assert.Equal((0, null, true), (earned, second.m_AssignedTable, second.m_Eated));
    }

    [Fact]
    public void The_booster_makes_a_seated_diner_a_vip_who_tips_five_times_and_leaves_pooled_ones_alone()
    {
        using var game = Playing.FirstWorld(save => save.OpenForBusiness());
        var diner = game.WaitFor<Human_Diner>(eating => eating.product is not null && !eating.m_IsVIP);
        // Read before the booster is used, so that it is the tip of an ordinary diner.
        double tip = game.Manager.GetTips(game.FrontDesk, diner.m_AssignedTable).GetDoubleValue();

        game.Manager.OnWatchBoosterCompleted(RewardVideoType.BOOSTER_VIP);
        // The search from the root also finds pooled diners, so the lists match only if those in
        // play, and no others, became VIPs.
        Assert.Equal(game.InPlay<Human_Diner>(), Scene.Current.Root.FindAll<Human_Diner>().Where(any => any.m_IsVIP));

        int tips = 0;
        while (diner.m_CurrentState == HUMAN_STATE_ID.WORK_2)
        {
            double before = game.Money;
            // A step counts when its gain equals one tip to within 0.01, so the five tips must
            // come in five separate steps.
            tips += Math.Abs(game.Step().Money - before - tip) < 0.01 ? 1 : 0;
        }

        Assert.Equal(5, tips);
    }

    [Theory]
    [InlineData(0, 2.5, false)]
    [InlineData(100, 10, true)]
    public void An_order_that_cannot_be_cooked_is_changed_or_refused(int convince, double seconds, bool seated)
    {
        using var game = Playing.FirstWorld(save =>
        {
            var talk = save.Config.GetInfoRoom(ROOM_TYPE.ORDER)!.m_Upgrades[0].GetParameter(VALUE_UPGRADE_TYPE.Convince)!;
            // Turns the wanted chance into an upgrade level by undoing base + level * increase.
            // With a base of 0 and an increase of 5, for instance, 100 would need level 20; the
            // cast drops any fraction.
            int level = (int)((convince - talk.m_ValueBase) / talk.m_ValueIncresed);
            save.OpenForBusiness().Built(ROOM_TYPE.ORDER, 0, levels: (VALUE_UPGRADE_TYPE.Convince, level));
        });
        game.WaitUntil(() => game.FrontDesk.m_AssignedHumans.Count > 0);
        var diner = game.FrontDesk.m_AssignedHumans[0];
        // Changed after the diner reaches the counter but before its order is taken, so the
        // cashier has to deal with a dish that cannot be cooked.
        diner.m_OrderProduct = PRODUCE_TYPE.SHRIMP_NOODLE;

        Assert.Equal(seconds, SecondsUntil(game, () => diner.m_Ordered, out _), 0.1);
        Assert.Equal(seated, diner.m_AssignedTable is not null);
        // A diner who is talked round gets beef instead; one who is refused does not.
        Assert.Equal(seated, diner.m_OrderProduct == PRODUCE_TYPE.BEEF_NOODLE);
    }

    [Fact]
    public void Two_cashiers_take_orders_at_once_and_a_team_hands_dishes_over_at_the_stand()
    {
        using var game = Playing.FirstWorld(save => save.OpenForBusiness().Built(ROOM_TYPE.DINING, 1)
            .Researched(FloorResearch.SeniorCashier + 1, FloorResearch.SeniorWaiter + 1));
        var desk = game.FrontDesk;
        game.WaitUntil(() => desk.m_AssignedHumans.Count == 1 && desk.m_AssignedHumans2.Count == 1);
        Assert.Equal(desk.m_QueuePos2[0].Position, desk.m_AssignedHumans2[0].Position);

        // The same dish object is followed from the first waiter's hands to the last waiter's and
        // then to a diner, which proves a handover rather than two separate dishes.
        var dish = game.WaitFor<Human_Waiter>(waiter => waiter.m_Products.Count > 0).m_Products[0];
        game.WaitUntil(() => desk.m_Waiters[^1].m_Products.Contains(dish));
        game.WaitFor<Human_Diner>(diner => diner.product == dish, within: 20);
    }

    /// <summary>How long a condition takes to come about, and what is earned in the very step that it does.</summary>
    private static double SecondsUntil(Playing game, Func<bool> condition, out double earned)
    {
        double start = Time.Now, before = game.Money;
        game.WaitUntil(
            () =>
            {
                bool met = condition();
                // Until the condition holds, the money is noted afresh at each check, so earlier
                // income drops out. If it goes from 100 to 105 before the condition holds and to
                // 117 as it does, 12 is earned. A condition that holds at the first check earns 0.
                before = met ? before : game.Money;
                return met;
            },
            within: 120);
        earned = game.Money - before;
        return Time.Now - start;
    }
}
