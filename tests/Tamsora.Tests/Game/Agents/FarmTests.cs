/*
 * Runs the inn's farm and its side kitchen and checks that goods pass from stage to stage without
 * being lost, overfilling a shelf or disappearing on a restart. Cases build stations in the save
 * or in the running game, wait for workers to reach a state, and compare what the worker, the
 * maker and the shelf hold. IsRipe and Stock look their objects up at each call, so they can be
 * used on both sides of a restart.
 */
using static Tamsora.Game.Floor.VALUE_UPGRADE_TYPE;

namespace Tamsora.Tests.Game;

public class FarmTests
{
    private const int Inn = 2;

    private static readonly Station Rice = new(ROOM_TYPE.FARM, 0);
    private static readonly Station Greens = new(ROOM_TYPE.FARM, 1);
    private static readonly Station NoodleMaker = new(ROOM_TYPE.FARM, 2);

    [Fact]
    public void The_farmer_harvests_mills_presses_dries_and_stocks_the_shelf()
    {
        using var game = Playing.InWorld(Inn).Step(2).Build(Rice).BackToMainScreen();
        var farmer = game.WaitFor<Human_Farmer>();
        var (maker, shelf) = (farmer.m_Maker, farmer.m_Shelf);
        // Each condition is awaited only after the one before it has held, so the list fixes the
        // order of the work.
        Func<bool>[] stages =
        [
            () => farmer.m_SickleTool.Active,
            () => farmer.m_BagTool.Active && farmer.m_Farm.GetGrownedSlot() is null,
            () => maker.m_NooldeMill!.m_Anim.IsIn("Action"),
            () => maker.m_NoodleMaking!.m_Noodles.All(strand => strand.Active),
            () => farmer.m_TrayTool.Active,
            () => maker.m_NoodleDrying.m_WindFx.Active && maker.m_DryObjects.All(hank => hank.Active),
            () => farmer.m_Products.Count == maker.GetTruckSize(),
        ];
        foreach (var stage in stages)
        {
            game.WaitUntil(stage, within: 70);
            // The shelf stays empty through all the stages, since the batch is put on it only at
            // the end.
            Assert.Empty(shelf.m_StackedProducts);
        }

        game.WaitUntil(() => farmer.m_Farmer).Wait(1);

        Assert.Equal(maker.GetTruckSize(), shelf.m_StackedProducts.Count);
        // Sharing the end position's X shows that the items have arrived, not merely been counted
        // as stocked.
        Assert.All(shelf.m_StackedProducts, item => Assert.Equal(shelf.m_ProductEndPos.Position.X, item.Node.Position.X, 0.01));
        Assert.DoesNotContain(maker.m_WashObjects.Concat(maker.m_FinishedDryObjects), prop => prop.Active);
        Assert.Empty(Stock(game, RAW_RESOURCE_TYPE.VEGETABLE));
        // The shelf is looked up again after the restart, so this reads the stock that was
        // restored from the save.
        Assert.Equal(maker.GetTruckSize(), Stock(game.Restart().Wait(2), RAW_RESOURCE_TYPE.NOODLE).Count);
    }

    [Fact]
    public void Speed_shortens_the_growing_and_a_bought_plot_starts_at_once()
    {
        using var game = Playing.InWorld(Inn, save => save.Built(Rice, (Speed, 10)).Money(1e9)).Wait(1);
        var field = (ProduceMachine_Farm)game[Rice];
        Assert.Equal([true, false, false, false], field.m_FarmSlots.Select(plot => plot.Node.Active));

        // Ten levels of speed halve the growing. One second has already passed, so the checks fall
        // one second before and one after half the grow time: at 29 and 31 seconds if it were 60.
        Assert.Empty(((ProduceMachine_Farm)game.Wait((field.m_GrowTime / 2) - 2)[Rice]).GetGrownedSlots());
        Assert.Single(((ProduceMachine_Farm)game.Wait(2)[Rice]).GetGrownedSlots());

        // The limit runs from the purchase and leaves one second to spare, so the new plot must
        // start growing at once.
        game.Open(Rice).Upgrade(Slot).WaitUntil(() => field.m_FarmSlots[1].IsGrowned, within: (field.m_GrowTime / 2) + 1);
    }

    [Fact]
    public void A_ripe_plot_outlasts_a_restart_and_belongs_to_its_own_field()
    {
        using var game = Playing.InWorld(Inn, save => save.Built(Rice, (Speed, 10)).Built(Greens)).Step(2);
        game.WaitUntil(() => IsRipe(game, Rice), within: 60).Restart().Step(2);

        Assert.True(IsRipe(game, Rice));
        // Greens lacks the speed levels, so a ripe plot here would mean that it had taken over the
        // rice field's saved state.
        Assert.False(IsRipe(game, Greens));
        // Waits for the harvest and restarts again: an emptied plot must be remembered just as a
        // ripe one is.
        Assert.False(IsRipe(game.WaitUntil(() => !IsRipe(game, Rice)).Restart().Step(2), Rice));
    }

    [Fact]
    public void With_nobody_cooking_the_farmers_hold_their_batches_rather_than_overfill_the_shelves()
    {
        using var game = Playing.InWorld(Inn, save => save.WithFarm()).Wait(600);

        Assert.All(game.Agents().OfType<Human_Farmer>().Select(farmer => (farmer.m_Maker, farmer.m_Shelf)), farm =>
        {
            Assert.InRange(farm.m_Shelf.m_StackedProducts.Count, 1, farm.m_Shelf.m_StackProductsCap);
            // The next batch stays whole at the maker while the shelf has no room for it.
            Assert.Equal(farm.m_Maker.GetTruckSize(), farm.m_Maker.m_StackedProducts.Count);
        });
    }

    [Fact]
    public void A_batch_larger_than_the_shelf_is_put_as_it_fits()
    {
        using var game = Playing.InWorld(Inn, save => save.WithFarm().Maxed(NoodleMaker, rank: 3)).Wait(200);
        var farmer = game.WaitFor<Human_Farmer>(worker => worker.m_Maker == game[NoodleMaker]);
        int cap = farmer.m_Shelf.m_StackProductsCap;

        Assert.Equal(cap, farmer.m_Shelf.m_StackedProducts.Count);
        // The farmer goes on holding what did not fit: with a batch of 30 and room for 20, that
        // would be 10.
        Assert.Equal(farmer.m_Maker.GetTruckSize() - cap, farmer.m_Products.Count);

        // The chef's use of the shelf makes room, so the farmer's load must fall below that
        // remainder.
        game.Build(Station.BeefChef).WaitUntil(() => farmer.m_Products.Count < farmer.m_Maker.GetTruckSize() - cap, within: 60);
    }

    [Fact]
    public void The_side_kitchen_bakes_boxes_and_gives_away_cakes_and_earns_nothing()
    {
        using var game = Playing.InWorld(Inn).Step(2);
        double money = game.Money;
        var courier = game.WaitFor<Human_Stacker>(carrier => carrier.m_ProductMachineDestination is ProduceMachine_Reward);

        for (int trip = 0; trip < 40; trip++)
        {
            game.WaitUntil(() => courier.m_Products.Count > 0, within: 60);
            var cake = (FinishedProduct_Cake)courier.m_Products[0];
            Assert.True(cake.m_Box.Active && cake.m_InsideObjects.All(layer => layer.Active));
            // The cake must leave play before the next trip is counted, so the 40 trips follow 40
            // deliveries.
            game.WaitUntil(() => !cake.IsRunning, within: 20);
        }

        // After 40 cakes so few in play means that those given away do not pile up.
        Assert.InRange(game.InPlay<FinishedProduct_Cake>().Count, 5, 20);
        Assert.Equal(money, game.Money);
    }

    [Fact]
    public void The_production_line_stands_still_while_its_pile_is_full()
    {
        using var game = Playing.InWorld(Inn).Step(2);
        var line = game.InPlay<ProduceMachine_Cake>().Single();
        var carrier = game.WaitFor<Human_Stacker>(worker => worker.m_ProductMachine == line);

        carrier.Enabled = false;
        // The list is fixed now, because the check after the carrier returns asks what became of
        // these same cakes.
        var onTheBelt = game.Wait(120).InPlay<FinishedProduct_Cake>().Except(line.m_StackedProducts).ToList();

        // The line stops with the pile at its cap and one cake fewer on the belt than the machine
        // has parts.
        Assert.Equal((line.m_StackProductsCap, line.m_MachineParts.Count - 1), (line.m_StackedProducts.Count, onTheBelt.Count));
        carrier.Enabled = true;
        game.WaitUntil(() => !onTheBelt.Intersect(line.m_FinishedProducts).Any(), within: 60);
    }

    private static bool IsRipe(Playing game, Station field) => ((ProduceMachine_Farm)game[field]).GetGrownedSlot() is not null;

    /// <summary>
    /// Single throws unless exactly one shelf in play holds this material. The result is the
    /// shelf's own list, not a copy.
    /// </summary>
    private static List<FinishedProduct> Stock(Playing game, RAW_RESOURCE_TYPE raw) =>
        game.InPlay<ProduceMachine_Shelf>().Single(shelf => shelf.m_RawType == raw).m_StackedProducts;
}
