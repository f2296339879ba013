/*
 * Tests the boosters and the reserve of double earnings over time, with videos, diamonds, restarts
 * and a clock that can be moved. A video adds 30 minutes of double earnings, the reserve holds 240
 * at most, and both it and a running booster run down while the game is closed. Payments go
 * straight to OnEarnMoney, so the change in money shows which multipliers applied.
 */
namespace Tamsora.Tests.Game.Core;

public class BoosterTests
{
    /// <summary>
    /// Looked up on each use, so after a Restart it reads the current instance.
    /// </summary>
    private static TimeControl Stamps => TimeControl.m_Instance;

    [Fact]
    public void A_booster_runs_ten_minutes_from_its_video_across_a_restart_and_the_next_kind_follows()
    {
        using var game = Playing.FirstWorld(save => save.Day(3));
        game.WaitUntil(() => game.Manager.m_TimeCount == TimeCountEvent.m_Return_Items).Tap("Booster").Tap("Watch");
        game.WaitUntil(() => game.Manager.m_GlobalWorkingProgress == 200, within: 6);

        game.Restart(after: TimeSpan.FromMinutes(9)).Tap("Active");
        Assert.Equal(
            (200, 0, false), (game.Manager.m_GlobalWorkingProgress, game.Manager.m_GlobalSeedUp, game.Manager.m_GlobalAllVIP));
        Assert.True(game.Shows("+200%"));

        game.Restart(after: TimeSpan.FromMinutes(1));
        Assert.Equal(
            (0, RewardVideoType.BOOSTER_SPEED), (game.Manager.m_GlobalWorkingProgress, game.Manager.m_CurrentBoosterType));
        Assert.True(game.Offers("Booster"));
        Assert.False(game.Wait(40).Offers("Booster"));
    }

    [Fact]
    public void Videos_fill_double_earnings_and_the_third_of_a_day_pays_diamonds()
    {
        using var game = Playing.FirstWorld(save => save.With(KeyString.KEY_REMOVE_ADS, 1));
        game.Tap("Income");

        // The balance is read after each video: the third pays 15, the other eight nothing. Nine
        // videos would make 270 minutes, but the reserve stops at 240.
        int[] diamonds = [.. Enumerable.Range(0, 9).Select(_ => game.Tap("Watch").Player.m_TotalDiamond)];

        Assert.Equal([0, 0, 15, 15, 15, 15, 15, 15, 15], diamonds);
        Assert.Equal(240, Stamps.m_DeltaTimeX2.TotalMinutes, tolerance: 0.05);

        game.Skip(TimeSpan.FromHours(24)).Tap("Watch").Tap("Watch").Tap("Watch");
        // A day later the count starts again, so three more videos pay a second 15.
        Assert.Equal(30, game.Player.m_TotalDiamond);
    }

    [Fact]
    public void Half_an_hour_of_double_earnings_from_a_watched_spot_outlasts_a_restart()
    {
        using var game = Playing.FirstWorld();
        game.Tap("Income").Tap("Watch").WaitUntil(() => Stamps.m_IsX2Earning, within: 6);

        game.Restart(after: TimeSpan.FromMinutes(20));
        double before = game.Money;
        game.Manager.OnEarnMoney(Vector3.Zero, BigNumber.Of(100));
        Assert.Equal(before + 200, game.Money, tolerance: 0.01);

        game.Skip(TimeSpan.FromMinutes(10));
        before = game.Money;
        game.Manager.OnEarnMoney(Vector3.Zero, BigNumber.Of(100));
        Assert.Equal(before + 100, game.Money, tolerance: 0.01);
    }

    [Fact]
    public void Double_earnings_bought_with_diamonds_survive_a_restart_and_multiply_with_research()
    {
        using var game = Playing.FirstWorld(save => save.Diamonds(100).With("ResearchPremiumLevel0", 3));
        double bonus = game.Manager.GetResearchPremiumValue(RESEARCH_PREMIUM_TYPE.GLOBAL_INCOME);
        // Filling up costs 80 diamonds and buys 240 minutes. After 239 the 100 is doubled, and a
        // minute later the 10 is not: 200 + 10 = 210, times the research bonus.
        game.Tap("Income").Tap("Fill up").Restart(after: TimeSpan.FromMinutes(239));

        game.Manager.OnEarnMoney(Vector3.Zero, BigNumber.Of(100));
        game.Skip(TimeSpan.FromMinutes(1)).Manager.OnEarnMoney(Vector3.Zero, BigNumber.Of(10));

        // A bonus of 0 would let the sum below pass without proving the multiplication.
        Assert.True(bonus > 0);
        Assert.Equal(20, game.Player.m_TotalDiamond);
        Assert.Equal(500 + 210 * (1 + bonus), game.Money, tolerance: 0.01);
    }

    [Fact]
    public void A_reserve_that_no_one_could_have_filled_marks_a_cheater()
    {
        // Six hours ahead is more than the four the reserve can hold.
        using var game = Playing.FirstWorld(save => save.With("TimeX2Earnings", Timestamp.Format(Clock.Now.AddHours(6))));

        Assert.Equal((false, 1), (Stamps.m_IsX2Earning, Store.GetInt("Cheater")));
    }
}
