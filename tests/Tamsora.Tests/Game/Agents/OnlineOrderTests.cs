/*
 * Follows online orders from the ship area's list to the riders who deliver them. Orders are put
 * into the list by hand where a test needs a known dish or amount, and are left to arrive by
 * themselves where their number is checked. The rider, the packer and the area share that list and
 * the queue, so the tests compare all three.
 */
namespace Tamsora.Tests.Game;

public class OnlineOrderTests
{
    [Fact]
    public void A_rider_earns_the_ordered_dish_for_each_box_rides_out_and_comes_back_for_the_next_order()
    {
        // Only chicken is cooked, so nobody dines in and every order is for a dish that the boxes' template is not.
        using var game = Playing.FirstWorld(save => save.WithShipArea().Expanded(2)
            .Built(ROOM_TYPE.KITCHEN, 1, levels: (VALUE_UPGRADE_TYPE.Money, 9)).Built(ROOM_TYPE.WARE_HOUSE, 3));
        var rider = game.WaitFor<Human_Shiper>();
        var (bay, area, before) = (rider.Position, rider.m_ShipArea, game.Money);
        var order = new OnlineOrder(PRODUCE_TYPE.CHICKEN_NOODLE, amount: 2);
        area.m_OnlineOrders.Add(order);

        // After the first of two boxes the label counts the one still to come, and the order stays
        // in the list until the last box is handed over.
        game.WaitUntil(() => rider.m_Products.Count == 1, within: 180).Step();
        Assert.Equal(("x1", bay), (rider.m_TextAmountOrder.Text, rider.m_Bike.Position));
        Assert.Same(order, area.m_OnlineOrders[0]);

        game.WaitUntil(() => rider.m_GetBike);
        Assert.Equal(2 * Price(game, PRODUCE_TYPE.CHICKEN_NOODLE), game.Money - before, 0.01);
        // Were the two dishes equally dear, the payment check above could not tell which one had
        // been paid for.
        Assert.NotEqual(Price(game, PRODUCE_TYPE.BEEF_NOODLE), Price(game, PRODUCE_TYPE.CHICKEN_NOODLE));
        Assert.DoesNotContain(order, area.m_OnlineOrders);

        game.WaitUntil(() => rider.Position == rider.m_DeliveryPoint.Position).Wait(19.5);
        Assert.Equal(2, rider.m_Products.Count);
        game.WaitUntil(() => area.QueuedShiper == rider, within: 15);
        Assert.Equal((bay, 0), (rider.m_Bike.Position, rider.m_Products.Count));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void Orders_come_only_for_built_stations_and_no_more_than_ten_stay_open(bool cooking, int open)
    {
        using var game = Playing.FirstWorld(save => _ = cooking ? save.WithShipArea().OpenForBusiness() : save.WithShipArea());
        game.WaitFor<RawTruck>().m_Sleep = true;

        var orders = game.Wait(200).WaitFor<Human_Packer>().m_ShipArea.m_OnlineOrders;

        // The count carries the case without stations, because the check on each order passes for
        // an empty list.
        Assert.Equal(open, orders.Count);
        Assert.All(orders, order => Assert.True(order is { m_ProductType: PRODUCE_TYPE.BEEF_NOODLE, m_Amount: 1 or 2 }));
    }

    [Fact]
    public void A_queued_rider_whose_order_is_gone_still_leaves_the_queue_and_frees_the_packer()
    {
        using var game = Playing.FirstWorld(save => save.WithShipArea());
        var rider = game.WaitFor<Human_Shiper>();
        var area = rider.m_ShipArea;
        var order = new OnlineOrder(PRODUCE_TYPE.BEEF_NOODLE, amount: 1);
        area.m_OnlineOrders.Add(order);
        // Joining the queue hands the rider the order to serve, which is then removed while the
        // rider still waits.
        Assert.Same(order, area.AddQueueShiper(rider));
        area.m_Packer.m_Shiper = rider;

        area.m_OnlineOrders.Clear();
        area.RemoveQueueShiper(rider);

        Assert.Equal((null, null), (area.QueuedShiper, area.m_Packer.m_Shiper));
    }

    private static double Price(Playing game, PRODUCE_TYPE dish) => game.Manager.GetProductPrice(dish, true).GetDoubleValue();
}
