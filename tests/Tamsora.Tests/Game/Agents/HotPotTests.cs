/*
 * Plays hot-pot parties through a running game: a booking is accepted, a van brings the diners,
 * they eat from the conveyor, and the claim pays the bill. OpenTable has to come first in each
 * test, because the manager is reached through a static instance that belongs to the open game.
 * Taps go through the screens, while direct calls on the manager stand for events that arrive
 * without a button.
 */
namespace Tamsora.Tests.Game;

public class HotPotTests
{
    private const int LongestMeal = 900;

    /// <summary>
    /// Looked up on each use, so after a restart the tests talk to the manager of the game then
    /// running.
    /// </summary>
    private static HotPotManager Service => HotPotManager.m_Instance;

    [Fact]
    public void A_party_drives_in_eats_from_the_conveyor_and_leaves_and_the_claim_pays_what_was_shown()
    {
        using var game = OpenTable();
        var booking = Service.m_Bookings[0];
        double bill = Service.GetTicketPrice().GetDoubleValue() * booking.m_Member;
        game.Tap("Hot pot").Settle();
        Assert.True(game.Shows(BigNumber.Of(bill).To3LengthString()));

        game.Tap("Accept", near: "The Night Shift");
        var van = game.WaitFor<Human_Car_HotPot>(car => car.m_Parked);
        Assert.Equal(van.m_Parking.m_Slots[6], van.m_Lot);
        game.WaitUntil(() => Service.m_HotPotDiners.Count(guest => guest.m_WaitingForFood) == booking.m_Member);
        var chairs = HotPotManager.Table.m_Slots.Take(booking.m_Member);
        Assert.Equal(chairs.Select(chair => chair.Position), Service.m_HotPotDiners.Select(guest => guest.Position));
        Assert.False(game.Offers("Claim"));

        // Summed while the diners are still in the list, since none are in play once the meal is
        // over.
        int appetite = Service.m_HotPotDiners.Sum(guest => guest.m_AteDes);
        game.WaitUntil(Service.IsServingFinished, LongestMeal).WaitUntil(() => !van.IsRunning);
        Assert.Equal(appetite, Service.m_UsedIngredients.Sum());
        Assert.Empty(game.InPlay<Human_Diner_HotPot>());

        double before = game.Money;
        game.Tap("Claim");
        // The tip is a percentage on top of the bill: a bill of 200 with a tip of 10 pays 220.
        Assert.Equal(bill * (1 + booking.m_TipAmount / 100.0), game.Money - before, 0.01);
        Assert.True(game.Offers("Accept", near: "Grandma's Birthday"));
        Assert.True(Service.m_Bookings[0] is { m_Profile: > 2, m_Member: >= 6 and <= 8, m_TipAmount: >= 10 and < 50 });
    }

    [Fact]
    public void A_vip_party_comes_again_after_a_restart_in_mid_meal_and_its_bill_outlasts_another()
    {
        using var game = OpenTable();
        game.Tap("Hot pot").Tap("Accept", near: "The Board of Directors");
        game.WaitUntil(() => Service.m_UsedIngredients.Sum() > 0, LongestMeal).Restart();
        // A restart throws the half-eaten meal away, so the count begins again at zero and the
        // party eats from the start.
        Assert.Equal(0, Service.m_UsedIngredients.Sum());

        game.WaitUntil(() => Service.m_Finished == HotPotManager.VipBooking, LongestMeal).Crash().Wait(30);
        Assert.Empty(game.InPlay<Human_Car_HotPot>());

        var (money, diamonds) = (game.Money, game.Player.m_TotalDiamond);
        game.Tap("Hot pot").Tap("Claim");
        Assert.Equal(Service.GetTicketPrice().GetDoubleValue() * 8 * 2, game.Money - money, 0.01);
        Assert.Equal(diamonds + 5, game.Player.m_TotalDiamond);
        game.Restart();
        Assert.Null(Service.Served);
    }

    [Fact]
    public void A_video_that_ends_while_a_party_is_called_neither_replaces_it_nor_is_paid_before_the_meal()
    {
        using var game = OpenTable();
        game.Tap("Hot pot").Tap("Accept", near: "The Night Shift");
        double before = game.Money;

        // The second accept must leave booking 0 in service, and the claim must find no finished
        // meal, which m_Finished shows as -1.
        Service.OnAcceptBooker(HotPotManager.VipBooking);
        Service.OnClaimReward();

        Assert.Equal((0, -1), (Service.m_ServingId, Service.m_Finished));
        Assert.Equal(before, game.Money);
    }

    [Fact]
    public void The_tables_pile_is_never_saved_as_a_cooking_stations()
    {
        using var game = OpenTable();

        // More than one item has to lie on the table first, or a count of zero would prove
        // nothing.
        game.WaitUntil(() => HotPotManager.Table.m_RawProducts.Count > 1, within: 120);

        Assert.Equal(0, game.Player.GetCurrentWorldData().GetChefRawCount(PRODUCE_TYPE.BEEF_NOODLE));
    }

    /// <summary>With no cooking station there are no other customers, so all money is the party's.</summary>
    private static Playing OpenTable() => Playing.FirstWorld(save => save.WithHotPot());
}
