/*
 * Checks buttons, tabs, lists and reward icons by putting them into a running game and tapping
 * them as a player would. Show places a widget in the dialog layer of the current canvas, so a
 * Playing has to exist first. Results are read from what the screen offers, from counters in the
 * callbacks and from the player's diamonds.
 */
namespace Tamsora.Tests.Game.Core;

public class WidgetTests
{
    private static UIManager Ui => UIManager.m_Instance;

    /// <summary>
    /// A new game holds 500, so a price of exactly that can still be paid and 501 cannot.
    /// </summary>
    [Theory]
    [InlineData(500, true)]
    [InlineData(501, false)]
    public void A_price_in_money_can_be_tapped_only_while_it_can_be_paid(double price, bool affordable)
    {
        using var game = Playing.FirstWorld();
        Show(Kit.PriceButton("Buy it", Money_Type.COIN)).SetPrice(BigNumber.Of(price));

        Assert.Equal(affordable, game.Offers("Buy it"));
    }

    [Fact]
    public void A_diamond_button_takes_its_price_once_and_then_reports_the_shortfall()
    {
        using var game = Playing.FirstWorld(save => save.Diamonds(30));
        int bought = 0, shortfalls = 0;
        EventManager.StartListening(GameEvent.NotEnoughDiamond, () => shortfalls++);
        Show(Kit.DiamondButton("Warp", BtnBuyName.Diamond_BuyTimeWarp, () => bought++)).SetPrice(20);

        // The first tap takes 20 of the 30 diamonds. The remaining 10 are too few for the second,
        // which raises the event and neither buys nor charges.
        game.Tap("Warp").Tap("Warp");

        Assert.Equal((1, 1, 10), (bought, shortfalls, game.Player.m_TotalDiamond));
    }

    [Theory]
    [InlineData(0.3, "click release")]
    [InlineData(0.6, "hold release")]
    public void A_press_is_either_a_click_or_a_hold(double seconds, string expected)
    {
        using var game = Playing.FirstWorld();
        var seen = new List<string>();
        // The limit is half a second: 0.3 is a click and 0.6 a hold, and the release follows
        // either. The extra second of waiting would reveal a late or doubled call.
        var hold = Show(Kit.Button("Press")).Add(new HoldClickableButton(0.5f));
        hold.OnClicked += () => seen.Add("click");
        hold.OnHoldClicked += () => seen.Add("hold");
        hold.OnReleaseHold += () => seen.Add("release");

        game.Hold("Press", seconds).Wait(1);

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void Tabs_show_one_page_and_an_empty_list_says_why()
    {
        using var game = Playing.FirstWorld();
        var orders = Kit.List("No orders yet");
        Show(Kit.Page("Desk", Kit.Tabs(("Notes", Kit.Body("Buy leeks")), ("Orders", orders))));

        game.Tap("Orders");
        Assert.Equal((false, true), (game.Shows("Buy leeks"), game.Shows("No orders yet")));

        // Filling the list while its page is open must remove the message for an empty one at
        // once.
        orders.SetItems(Kit.Body("Two bowls"));
        Assert.False(game.Shows("No orders yet"));
    }

    [Theory]
    [InlineData(3, 3, 1)]
    [InlineData(25, 10, 1)]
    [InlineData(1, 1, 2)]
    public void A_reward_flies_at_most_ten_icons_to_its_counter_in_the_same_time_at_any_speed(int amount, int icons, float speed)
    {
        using var game = Playing.FirstWorld();
        // The waits below are the same at both speeds, so a flight that followed the game's time
        // scale would arrive too early at 2.
        Time.Scale = speed;

        Ui.EffetGetReward(UIManager.Center, amount, QuestReward.Reward_Diamond);
        game.Wait(1.2);
        var flying = InFlight();
        Assert.Equal(icons, flying.Count);

        // The first icon must arrive between 1.2 and 1.3 seconds, and 0.7 seconds later the rest
        // must be gone.
        game.WaitUntil(() => Vector2.Distance(flying[0].Center, Ui.m_TopDiamond.Icon.Center) < 1, within: 0.1).Wait(0.7);
        Assert.Empty(InFlight());
        // The flight is only for show: it does not itself give the player any diamonds.
        Assert.Equal(0, game.Player.m_TotalDiamond);

        static List<Widget> InFlight() => [.. OnScreen.Widgets.Where(widget => widget.Find<CollectQuest>() is not null)];
    }

    /// <summary>
    /// Returns the widget with its own type, so that a price or a component can be set in the same
    /// expression.
    /// </summary>
    private static T Show<T>(T widget) where T : Widget => Ui.m_CurrentCanvas[PopupLayer.Dialogs].AddChild(widget);
}
