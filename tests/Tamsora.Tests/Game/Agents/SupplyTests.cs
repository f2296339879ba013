/*
 * Follows goods from the truck to the shelves and on, through stockers and carriers, to the chefs'
 * stations and tables. Shelf stock is compared shelf by shelf, in the order of the truck's own
 * list. Most tests first bring the truck or a worker to a known point, since counts read in the
 * middle of a delivery or a round would be chance values.
 */
namespace Tamsora.Tests.Game;

public class SupplyTests
{
    [Fact]
    public void The_stocker_sleeps_until_the_truck_has_come_and_then_takes_three_items_for_each_bundle()
    {
        using var game = Playing.FirstWorld(save => save.OpenForBusiness());
        var (truck, stocker) = (game.WaitFor<RawTruck>(), game.WaitFor<Human_Warehouse>());
        var station = game.FrontDesk.m_Chefs[0];
        // A sleeping truck brings nothing, so the stocker runs out of work within the wait and
        // falls asleep too.
        truck.m_Sleep = true;
        game.Wait(90);
        Assert.Equal((true, false), (stocker.m_Sleepy, truck.m_Working));

        KestraneAds.m_Instance.ShowRewardVideo(RewardVideoType.CALL_TRUCK);
        game.WaitUntil(() => !stocker.m_Sleepy);
        // Kept as an array, so it still holds the delivered amounts after the stocker has taken
        // goods away. Shelves not in use count as 0.
        int[] delivered = [.. truck.m_Shelfs.Select(shelf => shelf.m_Init ? shelf.GetTruckSize() : 0)];
        Assert.Equal(delivered, Stock(truck));

        // A bundle is one of each of the dish's goods, so the scarcest of them, or what the stocker can carry, sets how many
        // the chef gets.
        int carried = stocker.m_StackCap / Human_Warehouse.ItemsPerBundle;
        // With room for 6 at the station, 4 bundles in hand and shelves holding 10, 0 and 3, the
        // result is 3. The empty shelf is skipped, as it would otherwise make it 0.
        int bundles = Math.Min(Math.Min(station.m_StackProductsCap, carried), delivered.Where(count => count > 0).Min());
        game.WaitUntil(() => station.m_RawProducts.Count > 0);
        Assert.Equal((bundles, 0), (station.m_RawProducts.Count, stocker.Position.Y));
        // Continuing that example, 10, 0 and 3 become 7, 0 and 0. The lower limit keeps unused
        // shelves from going negative.
        Assert.Equal(delivered.Select(count => Math.Max(0, count - bundles)), Stock(truck));
    }

    [Fact]
    public void Deliveries_stop_at_a_shelfs_capacity_and_leave_every_item_on_its_shelf()
    {
        using var game = Playing.FirstWorld().Wait(200);
        // Waits for the truck to be away, so that no shelf is counted while it is being filled.
        var truck = game.WaitFor<RawTruck>(away => !away.m_Working);

        Assert.Equal(truck.m_Shelfs.Select(shelf => shelf.m_Init ? shelf.m_StackProductsCap : 0), Stock(truck));
        Assert.All(truck.m_Shelfs, shelf => Assert.Distinct(shelf.m_StackedProducts.Select(item => item.Node.Position)));
    }

    [Fact]
    public void A_truck_called_on_its_way_out_comes_back_by_the_road_for_a_second_delivery()
    {
        using var game = Playing.FirstWorld();
        var truck = game.WaitFor<RawTruck>(docked => docked.m_Unloading);
        // The end of unloading is the moment the truck sets off, so the call reaches it on its way
        // out.
        game.WaitUntil(() => !truck.m_Unloading);

        truck.OnCallTruck();

        game.WaitUntil(() => truck.m_Unloading, within: 20);
        Assert.Equal(0, Vector3.Distance(truck.m_LineIn.Nodes[^2], truck.Position), 0.5);
    }

    [Fact]
    public void The_second_stocker_is_not_held_up_by_a_station_that_is_not_built()
    {
        using var game = Playing.FirstWorld(save => save.OpenForBusiness().Researched(FloorResearch.SeniorStocker + 1));
        var second = game.WaitFor<Human_Warehouse>(stocker => !stocker.m_RootMember && stocker.m_Chefs.Count > 0);
        Assert.Equal([game.FrontDesk.m_Chefs[1]], second.m_Chefs);

        // As in a kitchen of four, where its other station may be built first.
        second.m_Chefs.Add(game.FrontDesk.m_Chefs[0]);

        // The stocker's list now has the unbuilt station first and the built one second, so it
        // gets goods only if it passes over the first.
        game.WaitUntil(() => second.m_Products.Count > 0, within: 180);
    }

    [Fact]
    public void A_carrier_takes_all_there_is_and_waits_with_what_its_destination_has_no_room_for()
    {
        using var game = Playing.FirstWorld();
        // With the stocker switched off, nobody else empties the shelf that the carrier draws
        // from.
        game.WaitFor<Human_Warehouse>().Node.Active = false;
        var (shelf, table) = (game.FrontDesk.m_Shelfs[0], game.InPlay<ProduceMachine_Table>()[0]);
        var carrier = Staff.Carrier(shelf.m_ProductTakeAwayPos, shelf, table);
        carrier.Node.Active = true;
        carrier.Init();
        // One place short of a truck load: of 5 items the table takes 4, and the carrier is left
        // holding 1.
        table.m_StackProductsCap = shelf.GetTruckSize() - 1;

        game.WaitUntil(() => table.m_FinishedProducts.Count > 0, within: 90).Wait(5);
        Assert.Equal((table.m_StackProductsCap, 1), (table.m_FinishedProducts.Count, carrier.m_Products.Count));

        table.m_StackProductsCap++;
        game.Step();
        Assert.Empty(carrier.m_Products);
    }

    /// <summary>
    /// Every chef of a full kitchen cooks a bundle in under four seconds, so the stockers have to bring several a round,
    /// and each its share. Its kitchen starts empty, and they get a couple of minutes to catch up.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void In_a_fully_built_restaurant_the_chef_tables_do_not_stand_empty_beside_a_stocked_warehouse(int world)
    {
        using var game = Playing.InWorld(world, save => save.FullyBuilt()).Wait(120);
        // Made after the two minutes of catching up, so the empty start does not count towards the
        // starved share.
        var watch = new SupplyWatch(game);

        game.Wait(300);

        Assert.InRange(watch.StarvedShare, 0, 0.25);
        Assert.All(watch.Stockers.Values, stocker => Assert.True(stocker.Trips > 0));
    }

    private static IEnumerable<int> Stock(RawTruck truck) => truck.m_Shelfs.Select(shelf => shelf.m_StackedProducts.Count);
}
