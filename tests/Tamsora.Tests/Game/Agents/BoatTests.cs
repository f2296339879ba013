/*
 * Follows guests of the floating market from mooring to sailing off, on a real run of the game
 * that is stepped until each stage comes about. The stages are waited for in the order they
 * happen, on the same guest and boat throughout, so a stage that fails to come runs into its time
 * limit.
 */
namespace Tamsora.Tests.Game;

/// <summary>
/// At the floating market everyone comes by boat: to the pier's berths, and up the channel once those are full.
/// </summary>
public class BoatTests
{
    private const int FloatingMarket = 1;
    /// <summary>
    /// Berths are numbered from 0, so 0 to 11 are the pier's and higher ones the far jetty's.
    /// </summary>
    private const int FirstFarBerth = 12;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guest_moors_steps_ashore_walks_in_to_order_walks_back_aboard_and_sails_off(bool far)
    {
        // A market with every table, whose berths have grown past the twelve at the pier, so that the far jetty fills too.
        using var game = Playing.InEvent(FloatingMarket, save => save.FullyBuilt()
            .Built(ROOM_TYPE.ORDER, 2, rank: 3, (VALUE_UPGRADE_TYPE.Parking_Slot, 7)));
        var diner = game.WaitFor<Human_Diner>(guest => guest.m_Car is { } boat && boat.IsFarBoat == far, within: 400);
        var boat = diner.m_Car!;
        // Read while the boat is moored, since the guest's return is checked against it after the
        // boat has cast off.
        var ashore = boat.DropOff;

        Assert.True(boat.m_IsE2Boat);
        Assert.Equal(far, boat.GetIndexLot() >= FirstFarBerth);
        Assert.Equal(boat.m_Lot!.Position, boat.Position);
        Assert.True(Ground.Distance(ashore, diner.Position) < 0.1f, "The guest did not step out where the boat lies.");
        // OffArea may find at most 0.6 between the landing and the end of the line to order.
        Assert.Equal(0, WalkArea.m_Instance.OffArea(ashore, game.FrontDesk.m_LineDinerIn.Last), tolerance: 0.6f);

        game.WaitUntil(() => diner.m_Ordered, within: 200);
        game.WaitUntil(() => !boat.m_Parked, within: 300);
        Assert.True(Ground.Distance(ashore, diner.Position) < 0.3f, "The guest did not walk back to the boat.");

        var channel = far ? game.FrontDesk.m_LineCarOutR2! : game.FrontDesk.m_LineCarOutR;
        // Passing the channel's first point is awaited before the boat leaves play, which proves
        // the way it took.
        game.WaitUntil(() => Ground.Distance(boat.Position, channel.First) < 1, within: 30);
        game.WaitUntil(() => !boat.IsRunning, within: 30);
    }

    [Fact]
    public void The_hot_pot_party_comes_on_a_barge_to_the_first_berth_and_walks_from_the_pier_to_its_chairs()
    {
        using var game = Playing.InEvent(FloatingMarket, save => save.OpenForBusiness().WithHotPot());
        int party = HotPotManager.m_Instance.m_Bookings[0].m_Member;

        game.Tap("Hot pot").Settle().Tap("Accept");
        var barge = game.WaitFor<Human_Car_HotPot>(boat => boat.m_Parked);

        Assert.True(barge.m_IsE2Boat);
        Assert.Equal(barge.m_Parking.m_Slots[0], barge.m_Lot);
        // The whole party must be waiting at the same moment, not one after another.
        game.WaitUntil(
            () => HotPotManager.m_Instance.m_HotPotDiners.Count(guest => guest.m_WaitingForFood) == party, within: 120);
    }
}
