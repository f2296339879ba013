/*
 * Plays through the shop: diamond bundles and packages bought for money, skips and time warps paid
 * for in diamonds, and the ways into the shop and back out. Each test starts a game, often from a
 * prepared save, taps offers by caption and checks balances, popups or reported events. Saves
 * often hold enough diamonds for two purchases, so that a double tap charged twice would show in
 * the balance.
 */
namespace Tamsora.Tests.Game.Services;

public class ShopTests
{
    private static PopupShop Shop => UIManager.m_Instance.m_PopupShop;

    [Theory]
    [InlineData("Pinch of diamonds", "diamond1", "1.99", 100)]
    [InlineData("Handful of diamonds", "diamond2", "4.99", 275)]
    [InlineData("Pouch of diamonds", "diamond3", "9.99", 600)]
    [InlineData("Chest of diamonds", "diamond4", "19.99", 1300)]
    public void A_double_tap_buys_a_bundle_once_and_a_later_tap_again(string bundle, string product, string price, int diamonds)
    {
        using var game = Playing.FirstWorld();

        // The second tap comes 0.15 seconds after the first and must be ignored, while the one
        // after a full second counts. For the second bundle that makes 275 diamonds, then 550.
        game.Tap("plus").Settle().Tap(bundle).Wait(0.15);
        game.Hand.TapAt(OnScreen.ButtonsCalled(bundle)[0].Center);
        Assert.Equal(diamonds, game.Player.m_TotalDiamond);

        game.Wait(1).Tap(bundle).Crash();
        string id = "com.kestrane.tamsora." + product;
        string purchase = $"af_purchase af_currency=USD af_revenue={price} product_id={id}";
        Assert.Equal(2 * diamonds, game.Player.m_TotalDiamond);
        Assert.Equal(2, game.Analytics.Events.Count(sent => sent == $"buy_iap package={id}"));
        // The unique_pu event goes out with the first purchase alone, so two purchases report
        // three events. The transaction id is cut off before comparing.
        Assert.Equal(
            [purchase, $"unique_pu product_id={id}", purchase],
            game.Attribution.Events.Select(sent => sent.Split(" TRANSACTION_ID=")[0]));
    }

    /// <summary>
    /// The second id differs from a real product only in its capital D, so ids must match by case.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("com.kestrane.tamsora.Diamond1")]
    public void What_is_no_product_grants_and_reports_nothing(string product)
    {
        using var game = Playing.FirstWorld();

        // The request to buy and the report of success are called separately, as each has to turn
        // the id away by itself.
        UIManager.OnBuy(product);
        UIManager.m_Instance.OnBuySuccess(product);

        Assert.Equal(0, game.Player.m_TotalDiamond);
        Assert.Empty(game.Attribution.Events);
    }

    [Theory]
    [InlineData("$12.99", "No more videos", true, false)]
    [InlineData("$9.99", "Assistant manager", false, true)]
    public void A_package_is_kept_and_does_not_pay_the_last_video_again(string price, string name, bool noAds, bool assistant)
    {
        using var game = Playing.FirstWorld();
        // Watching a video first leaves doubled income running, with a reward that a purchase
        // might wrongly pay out again.
        game.Tap("Income").Tap("Watch").Wait(7).Close();
        var doubled = TimeControl.m_Instance.m_DeltaTimeX2;

        game.Tap("Shop").Settle().Tap(price, near: name);

        // At most the time noted before the purchase, so nothing was added; at least a minute, so
        // the doubling wasn't lost either.
        Assert.InRange(TimeControl.m_Instance.m_DeltaTimeX2, TimeSpan.FromMinutes(1), doubled);
        Assert.Single(game.Texts, "Purchased");
        Assert.DoesNotContain("accept_assistant", game.Analytics.Events);
        Assert.Single(game.Restart().Tap("Shop").Texts, "Purchased");
        Assert.Equal((noAds, assistant), (PlayerInfo.OwnsRemoveAds, PlayerInfo.OwnsAssistant));
    }

    [Fact]
    public void Remove_ads_bought_on_a_prompt_that_stands_for_no_video_pays_none()
    {
        using var game = Playing.FirstWorld(save => save.With("Ad_Count", 5));
        // The video offered here is declined with Later, so buying from the prompt shown next has
        // no video to stand in for.
        game.Tap("Income").Tap("Watch").Tap("Later").Settle();

        UIManager.m_Instance.m_PopupRemoveAds.Show();
        game.Tap("$12.99").Wait(1);

        Assert.True(PlayerInfo.OwnsRemoveAds);
        Assert.False(TimeControl.m_Instance.m_IsX2Earning);
    }

    [Theory]
    [InlineData(15, 15)]
    [InlineData(60, 50)]
    [InlineData(120, 100)]
    public void Skips_are_sold_for_diamonds_once_an_opening(int skips, int price)
    {
        using var game = Playing.FirstWorld(save => save.Diamonds(2 * price));

        game.Tap("Shop").Settle().Tap($"GET {skips} SKIPS").Settle();
        DoubleTap(game, "Buy");

        // Crash runs first, as tuple members are evaluated from left to right, so both balances
        // are read after it. Half the diamonds are left, which shows a single charge.
        Assert.Equal((skips, price), (game.Crash().Player.m_TotalLight, game.Player.m_TotalDiamond));
        Assert.Single(game.Analytics.Events, $"diamond_used placement=buy_light_{skips}");
    }

    /// <summary>
    /// Three minutes of warp are worth one game day: 15 minutes pay 5 × 48,000 = 240,000. For 100
    /// minutes the text rounds down to 33 days, but the pay uses the full 33.3, giving 100,000.
    /// With no income on the last day, 50 days still pay 25,000, or 500 a day.
    /// </summary>
    [Theory]
    [InlineData(15, 48_000, "15m of income", "5 game days", 240_000)]
    [InlineData(100, 3000, "1h+ of income", "33 game days", 100_000)]
    [InlineData(150, 0, "2h+ of income", "50 game days", 25_000)]
    public void A_time_warp_pays_the_last_days_pace_once(int minutes, double income, string title, string days, double paid)
    {
        // A warp costs one diamond a minute, so this pays for two, and one warp leaves as many
        // diamonds as it has minutes.
        using var game = Playing.FirstWorld(save => save.Money(1).LastDayIncome(income).Diamonds(2 * minutes));

        game.Tap("Shop").Settle().Tap($"{minutes} min").Settle();
        Assert.True(game.Shows(title) && game.Shows(days));
        DoubleTap(game, "Warp");

        Assert.Equal(1 + paid, game.Money, tolerance: 0.1);
        Assert.Equal(minutes, game.Player.m_TotalDiamond);
    }

    /// <summary>
    /// The 15-minute warp takes 20 minutes down to 5. From 10 it stops at zero instead of going
    /// negative, and the research completes.
    /// </summary>
    [Theory]
    [InlineData(20, 5)]
    [InlineData(10, 0)]
    public void A_time_warp_moves_the_running_technology_on(int minutesLeft, int minutesAfter)
    {
        using var game = Playing.FirstWorld(save => save.Diamonds(15).With(KeyString.KEY_TECH_UPGRADING, 0)
            .With(KeyString.KEY_TECH_UPGRADING_TIME, Timestamp.Format(Clock.Now.AddMinutes(minutesLeft))));

        game.Tap("Shop").Settle().Tap("15 min").Tap("Warp").Step();

        Assert.Equal(minutesAfter, TechnologyControl.m_Instance.m_delaTimeRemaining.TotalMinutes, tolerance: 0.1);
        Assert.Equal(minutesAfter == 0, TechnologyControl.m_Instance.m_isCompleteReseach);
    }

    [Theory]
    [InlineData("GET 60 SKIPS", "Buy")]
    [InlineData("50 min", "Warp")]
    public void Too_few_diamonds_spend_nothing_and_lead_to_the_bundles(string offer, string buy)
    {
        // Both offers cost 50 diamonds, so this is one short.
        using var game = Playing.FirstWorld(save => save.Diamonds(49));

        game.Tap("Shop").Settle().Tap(offer).Tap(buy).Wait(1);

        Assert.Equal((49, 0, 500), (game.Player.m_TotalDiamond, game.Player.m_TotalLight, game.Money));
        Assert.Equal([PopupName.PopupMainMenu, PopupName.PopupShop], game.OpenPopups);
        Assert.True(game.Shows("You need more diamonds") && IsInReach("Chest of diamonds"));
    }

    [Fact]
    public void A_diamond_price_elsewhere_opens_the_bundles_and_can_be_paid_on_return()
    {
        using var game = Playing.FirstWorld(save => save.Money(1).LastDayIncome(1000).Away(TimeSpan.FromHours(1)));
        var comeBack = UIManager.m_Instance.m_PopupComeBack;
        game.WaitUntil(() => comeBack.IsShown);
        var fivefold = comeBack.Node.Subtree().OfType<UIButtonBuy>().Single();

        game.Tap(fivefold).Wait(1);
        Assert.Equal(ShopSection.Diamonds, Shop.m_curId);
        // The come-back popup is still waiting behind the shop. The bundle adds 100 diamonds and
        // the fivefold offer takes 30, which leaves 70.
        game.Tap("$1.99").Close().Tap(fivefold);

        Assert.Equal(70, game.Player.m_TotalDiamond);
        Assert.Equal(1 + 5 * comeBack.m_valueMoneyOffline.GetDoubleValue(), game.Money, tolerance: 0.1);
    }

    [Fact]
    public void A_busy_builder_sends_for_skips_and_the_shop_closes_back_onto_him()
    {
        var table = Station.Table(0);
        using var game = Playing.FirstWorld(save => save.Money(1e6).Diamonds(15).ReadyToRankUp(table));
        // Ranking up keeps the builder busy. The popups open now are noted, to compare with those
        // left when the shop closes.
        game.Expand(1).Open(table).Tap("Rank up").Settle();
        var busy = game.OpenPopups;

        game.Tap("Shop").Wait(1);
        Assert.Equal(ShopSection.Skips, Shop.m_curId);
        game.Tap("GET 15 SKIPS").Tap("Buy").Settle().Close();
        Assert.Equal(busy, game.OpenPopups);

        // Spends the skips just bought, which frees the builder.
        game.Tap("Finish now").Step();
        Assert.False(Builder.IsBusy);
    }

    /// <summary>
    /// Run at two screen heights, since how much of the shop is visible at once depends on them.
    /// </summary>
    [Theory]
    [InlineData(1920)]
    [InlineData(2400)]
    public void Each_tab_brings_its_section_into_reach_and_lights_up(int screenHeight)
    {
        using var game = new Playing(new PlayingSetup { ScreenSize = new Vector2(1080, screenHeight) });
        game.Tap("Shop").Settle();

        foreach (var (tab, section, offer) in new[]
        {
            ("PACKAGE", ShopSection.Packages, "$12.99"),
            ("SKIPS", ShopSection.Skips, "GET 15 SKIPS"),
            ("DIAMONDS", ShopSection.Diamonds, "$19.99"),
        })
        {
            // Going to MANAGERS first makes each tab start from the same section, so an offer
            // can't be in reach merely because of the tab before.
            game.Tap("MANAGERS").Tap(tab).Wait(1);
            Assert.Equal((section, true), (Shop.m_curId, IsInReach(offer)));
        }

        // The last tab used was DIAMONDS, yet a reopened shop starts at the managers again.
        game.Close().Tap("Shop").Wait(1);
        Assert.Equal((ShopSection.Managers, false), (Shop.m_curId, IsInReach("$19.99")));
    }

    /// <summary>
    /// Takes the first button with that caption, so it throws when there is none instead of
    /// returning false.
    /// </summary>
    private static bool IsInReach(string caption) => OnScreen.PointOn(OnScreen.ButtonsCalled(caption)[0]) is not null;

    private static void DoubleTap(Playing game, string caption)
    {
        // The point is taken once, before the first tap, because that tap may close the popup; the
        // second lands on the same spot whatever is there by then.
        var point = OnScreen.ButtonsCalled(caption)[0].Center;
        game.Hand.TapAt(point);
        game.Hand.TapAt(point);
        game.Settle();
    }
}
