/*
 * Plays through the event's shop and its timed packs: what diamonds buy, when free tokens return,
 * and when a pack is offered or gone. The tests tap captions as a player would, move the clock
 * with `Skip`, and read the results from the event record and the player's purse. Time limits are
 * checked from both sides, with one skip ending just before the limit and the next just after it.
 */
namespace Tamsora.Tests.Game.Event;

public class EventShopTests
{
    private static HudButton PackButton => UIManager.m_Instance.m_btnShowEventPack;

    /// <summary>
    /// Tokens come at 0.6 per diamond in both rows, while skips come at 1 per diamond at level 99
    /// and 1.6 at level 100 (800 for 500).
    /// </summary>
    [Theory]
    [InlineData("FEW LANTERNS", 900, 50, 30, 0)]
    [InlineData("MANY LANTERNS", 1, 500, 300, 0)]
    [InlineData("Few Skips", 99, 50, 0, 50)]
    [InlineData("Many Skips", 100, 500, 0, 800)]
    public void Diamonds_buy_tokens_and_skips_that_grow_with_the_machine(
        string offer, int level, int price, int tokens, int skips)
    {
        using var game = Playing.InEvent(save: save => save.MachineLevel(level).Diamonds(price + 1).Tokens(0)).Tap("Shop")
            .Wait(1);

        // The purse holds the price plus one, so the second purchase must fail and leave that one
        // diamond and a single delivery.
        game.Tap(offer).Settle().Tap("Buy").Settle().Tap(offer).Settle().Tap("Buy").Settle();

        Assert.Equal((tokens, skips), (game.EventRecord.m_Token, game.EventRecord.m_Light));
        Assert.Equal((1, 0), (game.Player.m_TotalDiamond, game.Player.m_TotalLight));
    }

    [Fact]
    public void Free_tokens_come_after_a_wait_or_for_a_video_until_the_days_allowance_is_spent()
    {
        using var game = Playing.InEvent(save: save => save.Tokens(0)).Tap("Shop").Wait(1);
        TakeFree(game, "Free");
        // One taken from a daily allowance of eight leaves seven.
        Assert.Equal((10, 7, false), (game.EventRecord.m_Token, game.EventRecord.m_FreeTokenAvailable, game.Events.HasFreeToken));

        game.Skip(TimeSpan.FromHours(1));
        TakeFree(game, "Watch");
        Assert.Equal((20, 6), (game.EventRecord.m_Token, game.EventRecord.m_FreeTokenAvailable));
        // The next free token is due between 2.9 and 3.1 hours after the video, though the first
        // was taken an hour before that.
        Assert.False(game.Skip(TimeSpan.FromHours(2.9)).Events.HasFreeToken);
        Assert.True(game.Skip(TimeSpan.FromHours(0.2)).Events.HasFreeToken);

        while (game.EventRecord.m_FreeTokenAvailable > 0)
        {
            game.EventRecord.ConsumeFreeToken();
        }

        // Tapping the spent offer opens nothing, so the shop itself stays on top.
        Assert.Equal(
            (PopupName.PopupShop, true), (game.Tap("FREE LANTERNS").Settle().OpenPopups[^1], game.Shows("Out of stock")));
        Assert.Equal(8, game.Close().Skip(TimeSpan.FromDays(1)).Tap("Shop").EventRecord.m_FreeTokenAvailable);
    }

    [Fact]
    public void Buying_the_first_pack_starts_the_hidden_wait_for_the_second()
    {
        using var game = Playing.InEvent(save: save => save.MachineLevel(150).Tokens(0));

        game.Tap(PackButton).Settle().Tap("$4.99").Settle();
        Assert.Equal((100, 6, 140), (game.Player.m_TotalDiamond, game.EventRecord.m_CardPiece, game.EventRecord.m_Token));

        // Leaving and entering again must not lose the wait, which ends between 5.9 and 6.1 hours.
        Assert.False(game.LeaveEvent().EnterEvent().Skip(TimeSpan.FromHours(5.9)).Offers("Pack"));
        Assert.True(game.Skip(TimeSpan.FromHours(0.2)).Tap(PackButton).Settle().Offers("$9.99"));
    }

    [Fact]
    public void Packs_that_run_out_close_and_do_not_come_back()
    {
        using var game = Playing.InEvent().Tap(PackButton).Settle();

        Assert.Equal([PopupName.PopupMainMenu], game.Skip(TimeSpan.FromHours(24)).Settle().OpenPopups);
        // A pack is still offered 77 hours after the start, and none after 79.
        Assert.True(game.Skip(TimeSpan.FromHours(53)).Offers("Pack"));
        Assert.False(game.Skip(TimeSpan.FromHours(2)).Offers("Pack"));

        // Seven hours is longer than the wait between packs, so a series that began again on
        // entering would show up here.
        Assert.False(game.LeaveEvent().Wait(1).Tap("Collect").Settle().EnterEvent().Skip(TimeSpan.FromHours(7)).Offers("Pack"));
    }

    private static void TakeFree(Playing game, string caption)
    {
        game.Tap("FREE LANTERNS").Settle().Tap(caption, near: "Left today");
        game.WaitUntil(() => game.OpenPopups[^1] == PopupName.PopupShop).Settle();
    }
}
