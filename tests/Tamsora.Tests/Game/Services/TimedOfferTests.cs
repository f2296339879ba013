/*
 * Plays the game with its timed offers switched on and checks when the sale and the two packs
 * appear, when they end and what a purchase leaves in the save. Wait plays the game on, while Skip
 * moves the clock by minutes that are not played, which is how a countdown is brought near its
 * end. Prepared saves set the day, the claimed quests and the sale's stored state, so that a test
 * starts just short of the moment it is about.
 */
namespace Tamsora.Tests.Game.Services;

public class TimedOfferTests
{
    [Fact]
    public void The_sale_opens_once_and_runs_half_an_hour_by_the_wall_clock()
    {
        using var game = WithOffers();
        Assert.False(game.Wait(2.5).Offers("Sale"));
        Assert.True(game.Wait(1).Shows("Ends in 0:29:59"));

        game.Close().Skip(TimeSpan.FromMinutes(20)).Restart().Wait(5);
        Assert.Equal([PopupName.PopupMainMenu], game.OpenPopups);
        // Twenty of the thirty minutes were skipped and a few seconds played, so the text matches
        // 0:09:50 to 0:09:59.
        Assert.True(game.Shows("0:09:5"));

        game.Tap("Sale").Skip(TimeSpan.FromMinutes(10)).Settle();
        Assert.Equal([PopupName.PopupMainMenu], game.OpenPopups);
        Assert.False(game.Offers("Sale"));
        Assert.False(game.Restart().Wait(5).Offers("Sale"));
    }

    [Fact]
    public void The_sale_waits_out_the_opening_tutorial_even_across_a_restart()
    {
        using var game = new Playing(new PlayingSetup { Offers = true, Tutorials = true });
        var sale = () => game.OpenPopups.Contains(PopupName.PopupSaleOff);
        Assert.False(game.Wait(10).Offers("Sale") || sale());

        game.Restart();
        // Plays whatever the tutorial asks until the sale opens. The limit of 200 turns lets a
        // sale that never comes fail the assertion below instead of looping forever.
        for (int turn = 0; turn < 200 && !sale(); turn++)
        {
            _ = game.Wait(1).InTutorial ? game.FollowTutorial() : game.BackToMainScreen();
            game.Wait(4);
        }

        Assert.Equal([PopupName.PopupMainMenu, PopupName.PopupSaleOff], game.OpenPopups);
        Assert.True(TutorialManager.m_Instance is { m_FinishedTutOpening: true, m_PlayingTutorial: false });
    }

    [Fact]
    public void The_sale_does_not_cover_a_station_that_hides_the_main_screen()
    {
        using var game = WithOffers();

        Assert.Equal([PopupName.PopupRoomInfo], game.Open(Station.Table(0)).Wait(10).OpenPopups);

        Assert.Contains(PopupName.PopupSaleOff, game.BackToMainScreen().Wait(4).OpenPopups);
    }

    /// <summary>
    /// The first case falls one short of both thresholds and opens nothing. Each of the others
    /// reaches just one of them, which shows that the day opens only the starter pack and the
    /// quests only the manager pack.
    /// </summary>
    [Theory]
    [InlineData(2, 19, false, false)]
    [InlineData(3, 19, true, false)]
    [InlineData(2, 20, false, true)]
    public void The_packs_wait_for_the_third_morning_and_a_third_of_the_quests(int day, int quests, bool starter, bool manager)
    {
        using var game = WithOffers(save => save.With("SaleOff0", 1).Day(day).QuestsClaimed(quests));
        Assert.False(game.Wait(2).Offers("Starter"));

        game.WaitUntil(() => game.Manager.m_TimeCount > TimeCountEvent.m_Return_Items);

        Assert.Equal((starter, starter), (game.Offers("Starter"), game.Shows("+200%")));
        Assert.Equal(manager, game.OpenPopups.Contains(PopupName.PopupManagerPack));
        Assert.Equal(starter || manager, game.Shows("1d 23h"));
    }

    [Theory]
    [InlineData("Sale", "$4.99", 330, 0, false)]
    [InlineData("Starter", "$4.99", 150, 6, false)]
    [InlineData("Starter", "$4.99", 150, 6, true)]
    [InlineData("Pack", "$6.99", 100, 9, false)]
    [InlineData("Pack", "$6.99", 100, 9, true)]
    public void An_offer_grants_its_goods_once_and_is_then_over(string offer, string price, int diamonds, int card, bool owned)
    {
        using var game = WithOffers(save => (owned ? save.Card(card) : save).Day(3).QuestsClaimed(20));
        game.Wait(2).Close().Wait(4).Close().WaitUntil(() => game.Manager.m_TimeCount > TimeCountEvent.m_Return_Items);

        game.Tap(offer).Settle();
        // The button's place is kept from before the first tap, because the second must land there
        // even if the popup has gone. A second purchase would show in the diamonds, 660 instead of
        // 330 for the sale.
        var buy = OnScreen.ButtonsCalled(price)[0].Center;
        game.Hand.TapAt(buy);
        game.Hand.TapAt(buy);
        Assert.Equal([PopupName.PopupMainMenu], game.Settle().OpenPopups);
        Assert.False(game.Offers(offer));
        Assert.Equal(card == 0 ? 0 : 1, game.Manager.m_HumanManagers.Count(manager => manager is not null));

        game.Crash().WaitUntil(() => game.Manager.m_TimeCount > TimeCountEvent.m_Return_Items);
        Assert.Equal(2, new[] { "Sale", "Starter", "Pack" }.Count(other => other != offer && game.Offers(other)));
        Assert.False(game.Offers(offer));
        Assert.Equal(diamonds, game.Player.m_TotalDiamond);
        // A card that was already owned gains one piece, a new one is unlocked with none, and the
        // sale, whose card is 0, unlocks nothing.
        Assert.Equal(
            card == 0 ? [] : [(card, owned ? 1 : 0)],
            game.Player.m_CardInfos.Where(info => info.m_Unlocked == 1).Select(info => (info.m_Id, info.m_CardPiece)));
    }

    [Fact]
    public void An_unreadable_end_counts_as_over()
    {
        // "soon" cannot be read as a time, and the sale must then stay closed.
        using var game = WithOffers(save => save.With("SaleOff0", 1).With("TimeSaleOff0", "soon"));

        Assert.False(game.Wait(5).Offers("Sale"));
    }

    private static Playing WithOffers(Action<PreparedSave>? save = null) => new(new PlayingSetup { Offers = true, Save = save });
}
