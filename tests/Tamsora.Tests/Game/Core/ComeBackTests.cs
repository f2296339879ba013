/*
 * Checks the money offered on return to the game: which time counts as away, when the popup
 * appears and that it pays once. Returning builds a save last left a given time ago and gives the
 * popup a second to open. Time spent closed or minimised earns, time spent playing does not, and
 * the game clock stands still while the offer is open.
 */
namespace Tamsora.Tests.Game.Core;

public class ComeBackTests
{
    private const double StartMoney = 500;

    /// <summary>A quarter of the last day's 1200 for every three minutes.</summary>
    private const double PerMinute = 100;

    /// <summary>
    /// The bound is inclusive: 899 seconds bring nothing, 900 bring 15 * 100 = 1,500.
    /// </summary>
    [Theory]
    [InlineData(899, false)]
    [InlineData(900, true)]
    public void Fifteen_minutes_away_bring_the_popup_and_stop_the_clock(int seconds, bool offered)
    {
        using var game = Returning(TimeSpan.FromSeconds(seconds));
        int minute = game.Manager.m_TimeCount;

        game.Wait(1);

        Assert.Equal(offered, game.Shows("+1.50K"));
        Assert.Equal(offered, game.Manager.m_TimeCount == minute);
    }

    [Theory]
    [InlineData("Collect", 1, 100)]
    [InlineData("close", 1, 100)]
    [InlineData("back key", 1, 100)]
    [InlineData("Collect x2", 2, 100)]
    [InlineData("Collect x5", 5, 80)]
    public void Each_way_of_collecting_pays_once_and_restarts_the_clock(string way, int times, int diamondsLeft)
    {
        using var game = Returning(TimeSpan.FromMinutes(40));

        _ = way == "back key" ? game.Back() : game.Tap(way);
        game.WaitUntil(() => game.Money > StartMoney, within: 6);
        // A second, direct call after the payment must add nothing.
        UIManager.m_Instance.m_PopupComeBack.RewardMoney();
        int minute = game.Manager.m_TimeCount;
        game.Wait(1);

        Assert.NotEqual(minute, game.Manager.m_TimeCount);
        // Crashing right away shows that the payment was saved and the offer cleared with it.
        Assert.Equal([PopupName.PopupMainMenu], game.Crash().Wait(1).OpenPopups);
        // Income runs at about 1.67 a second, so the tolerance allows roughly one second more
        // away, scaled by the multiplier.
        Assert.Equal(StartMoney + times * 40 * PerMinute, game.Money, tolerance: 2 * times);
        Assert.Equal(diamondsLeft, game.Player.m_TotalDiamond);
    }

    [Fact]
    public void Uncollected_earnings_outlast_quitting_crashing_and_minimising_and_only_time_away_adds_to_them()
    {
        using var game = Returning(TimeSpan.FromMinutes(20));

        // These ten minutes pass with the popup open and do not count; 20 before and 5 minimised
        // make 25.
        game.Skip(TimeSpan.FromMinutes(10)).Restart().Wait(1).Crash().Wait(1);
        game.Minimise(TimeSpan.FromMinutes(5)).Wait(1).Tap("Collect");

        Assert.Equal(StartMoney + 25 * PerMinute, game.Money, tolerance: 10);
    }

    [Fact]
    public void Time_that_was_played_is_never_paid_as_time_away()
    {
        using var game = Returning(TimeSpan.Zero);

        game.Skip(TimeSpan.FromHours(1)).Wait(1).Crash().Wait(1);
        Assert.Equal([PopupName.PopupMainMenu], game.OpenPopups);

        game.WallClock.Advance(TimeSpan.FromHours(1));
        // Loading the world again within one session is not a return, though the wall clock has
        // moved an hour.
        WorldManagers.m_Instance.LoadWorld(0);
        Assert.Equal([PopupName.PopupMainMenu], game.Wait(1).OpenPopups);
    }

    [Fact]
    public void Time_minimised_counts_as_away_even_when_the_game_is_quit_from_there()
    {
        using var game = Returning(TimeSpan.Zero);
        game.Runtime.SetPaused(true);
        game.WallClock.Advance(TimeSpan.FromMinutes(30));

        game.Restart().Wait(1).Tap("Collect");

        Assert.Equal(StartMoney + 30 * PerMinute, game.Money, tolerance: 2);
    }

    [Fact]
    public void Only_the_assistant_bought_on_this_popup_pays_the_twelve_hours()
    {
        using var game = Returning(TimeSpan.FromHours(20));
        // Bought outside the popup, the bundle leaves the offer at one hour: 60 * 100 = 6,000. The
        // popup's own button pays 12 * 60 * 100 = 72,000 for the 20 hours away.
        Purchaser.BuyIAP(GlobalConfig.REMOVE_ADS_BUNDLE);
        Assert.True(game.Shows("+6K"));
        Assert.Equal(StartMoney, game.Money);

        game.Tap("$9.99");
        Assert.Equal(StartMoney + 12 * 60 * PerMinute, game.Money, tolerance: 0.1);
        Assert.Single(game.Analytics.Events, "accept_assistant");
        Assert.Single(game.Attribution.Events, sent => sent.StartsWith("unique_pu"));

        game.Restart(after: TimeSpan.FromHours(5)).Wait(1);
        EventManager.TriggerEvent(GameEvent.ShopRefresh);
        // With the assistant owned, five hours pay in full: 300 * 100.
        Assert.True(game.Step().Shows("+30K"));
        Assert.False(game.Offers("$9.99"));
    }

    /// <summary>
    /// The income of 1200 and PerMinute must change together.
    /// </summary>
    private static Playing Returning(TimeSpan away) =>
        Playing.FirstWorld(save => save.LastDayIncome(1200).Diamonds(100).Away(away)).Wait(1);
}
