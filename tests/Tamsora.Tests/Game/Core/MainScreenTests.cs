/*
 * Checks the top bar of the main screen, its layout on tall screens, the statistics list and the
 * map's way from one world to the next. A test starts a Playing game from a prepared save, acts by
 * taps or by setting state directly, then compares what the screen shows with what the managers
 * hold. The static instances read here are those of the running game, so Ui is of use only once a
 * Playing has been made. The map tests finish quests through FinishQuests instead of playing a
 * world through.
 */
using SkiaSharp;

namespace Tamsora.Tests.Game.Core;

public class MainScreenTests
{
    /// <summary>What keeps two things of the top bar from reading as one.</summary>
    private const float Gap = 12;

    private static UIManager Ui => UIManager.m_Instance;

    /// <summary>
    /// The count is in minutes of the day: 75 is 1 × 60 + 15 and reads 01:15, and 1080 is 18 × 60
    /// and reads 18:00. The sky picture goes by the same count, with the sun already out at 331 and
    /// the moon back at 1080.
    /// </summary>
    [Theory]
    [InlineData(75, "01:15", "moon")]
    [InlineData(331, "05:31", "sun")]
    [InlineData(1080, "18:00", "moon")]
    public void The_top_of_the_screen_shows_the_totals_and_the_time_of_day(int minute, string clock, string sky)
    {
        using var game = Playing.FirstWorld(save => save.Money(12_500).Diamonds(77).Light(41));
        game.Manager.m_TimeCount = minute;

        // The expected texts need only be among those shown, so other labels on the screen do not
        // matter. 12,500 is shortened to 12.5K.
        Assert.Superset(new HashSet<string> { "12.5K", "77", "41", clock }, game.Texts.ToHashSet());
        Assert.Contains(OnScreen.Widgets.OfType<Picture>(), picture => picture.Sprite == Sprite.Named(sky));
    }

    [Fact]
    public void The_income_multiplier_stands_clear_of_the_counters_and_the_day_at_their_widest_and_explains_itself()
    {
        // The values are chosen for their width: 999e81 is 999 times the 27th power of a thousand
        // and prints as 999zz.
        using var game = Playing.InWorld(2, save => save.Money(999e81).Day(999).Light(999_999).Diamonds(999_999));
        var badge = OnScreen.Widgets.OfType<UIBoosterRestaunrant>().Single();
        var tag = badge.ShownChildren.Single().Bounds;
        Assert.Superset(new HashSet<string> { "999zz", "Day 999", "x2500" }, game.Texts.ToHashSet());

        // The badge's siblings include the badge itself, which the loop must leave out or it would
        // be found too close to its own tag.
        Widget[] neighbours = [Ui.m_TopMoney, Ui.m_TopLight, Ui.m_TopDiamond, .. ((Widget)badge.Parent!).ShownChildren];
        foreach (var neighbour in neighbours.Where(neighbour => neighbour != badge))
        {
            // A child may reach beyond its parent, so the bounds of the whole shown subtree are
            // joined before the gap is added on all four sides.
            var around = neighbour.ShownSubtree().Select(widget => widget.Bounds).Aggregate(SKRect.Union);
            around.Inflate(Gap, Gap);
            Assert.False(around.IntersectsWith(tag), $"{OnScreen.Describe(neighbour)} at {around} is too close to {tag}");
        }

        // A factor of 2500 is 2499 more than the plain income, hence 2499 × 100 = 249900%.
        Assert.True(game.Tap(badge).Shows("All Income\n+249900%"));
    }

    [Theory]
    [InlineData(1920, 0, 0)]
    [InlineData(2160, 0, 0)]
    [InlineData(2340, 120, 80)]
    public void Only_a_very_tall_screen_moves_the_bars_inwards(int height, float down, float up)
    {
        using var game = Playing.FirstWorld();
        // The lower bar is measured up from the bottom edge, so its distance stays the same at
        // another height unless the bar itself moves inwards. The 1920 must match the height the
        // game starts with.
        float top = Ui.m_TopMoney.Center.Y, bottom = 1920 - Ui.m_btnExpand.Center.Y;

        game.Runtime.ScreenSize = new Vector2(1080, height);

        Assert.Equal((top + down, bottom + up), (Ui.m_TopMoney.Center.Y, height - Ui.m_btnExpand.Center.Y));
        Assert.Empty(LayoutAudit.Faults());
    }

    [Fact]
    public void The_map_leads_on_once_every_quest_is_done_and_pays_only_the_first_time()
    {
        using var game = new Playing(new PlayingSetup { Content = TwoWorlds });
        int total = WorldProgress.Current.Total;
        FinishQuests(total - 1);
        game.Tap("Map");
        Assert.True(game.Shows($"{total - 1}/{total}"));
        // With one quest missing neither way onward may be offered, wherever it would appear.
        Assert.False(game.Offers("Go to Next Door") || game.Offers("Move on"));

        FinishQuests(total);
        Assert.True(game.Shows("Completed"));
        game.Close().Tap("Move on").Tap("Go to Next Door");
        Assert.True(game.Shows("The second place"));
        game.Wait(1);
        Assert.Equal((1, 20), (game.Manager.m_CurrentWorld, game.Player.m_TotalDiamond));

        // Going back to the first world and leaving it again must not pay a second time, so the
        // diamonds stay at 20.
        WorldManagers.m_Instance.LoadWorld(0);
        game.Wait(1).Tap("Move on").Tap("Go to Next Door").Wait(1);
        Assert.Equal((1, 20), (game.Manager.m_CurrentWorld, game.Player.m_TotalDiamond));
    }

    [Fact]
    public void The_last_world_pays_once_and_keeps_the_player()
    {
        // With a single world left in the content there is nowhere to go on to: finishing it pays
        // the 20 diamonds, keeps world 0 and hides the button.
        using var game = new Playing(new PlayingSetup { Content = content => content with { Worlds = [content.Worlds[0]] } });
        FinishQuests(WorldProgress.Current.Total);

        game.Tap("Map").Tap(Ui.m_PopupMap.m_ButtonUnlock).Wait(1);

        Assert.Equal((0, 20), (game.Manager.m_CurrentWorld, game.Player.m_TotalDiamond));
        Assert.False(Ui.m_PopupMap.m_ButtonUnlock.IsShown);
    }

    [Fact]
    public void The_statistics_list_this_worlds_dishes_with_their_sales_or_their_missing_recipe()
    {
        // Two recipes are researched, so the third dish names its missing recipe instead of a
        // sales count. Rows are compared in order, by the words they contain.
        using var game = Playing.FirstWorld(save => save.Researched(2));
        game.Player.OnSoldProduct(PRODUCE_TYPE.CHICKEN_NOODLE);

        game.Tap("Stats");

        string[] rows = [.. OnScreen.Widgets.OfType<UIItemStatistic>().Select(OnScreen.Describe)];
        Assert.Equal(["Beef Noodles | 0 sold", "Chicken Noodles | 1 sold", "Shrimp Noodle Recipe"], rows,
            (words, row) => row.Contains(words));
    }

    /// <summary>
    /// Marks quests 0 to count - 1 as done and leaves later ones alone, so a second call with a
    /// higher count adds to the first. The event follows the writes, so that listeners see the
    /// finished state.
    /// </summary>
    private static void FinishQuests(int count)
    {
        for (int quest = 0; quest < count; quest++)
        {
            GameManager.m_Instance.m_PlayerInfo.SetQuestInfo(quest, 1);
        }

        EventManager.TriggerEvent(GameEvent.UpdateTaskComplete);
    }

    /// <summary>
    /// Adds a second world whose scene builds nothing. Its scene name must be a key of Places,
    /// which is copied first so that the dictionary of the given content stays unchanged.
    /// </summary>
    private static GameContent TwoWorlds(GameContent content) => content with
    {
        Worlds =
        [
            content.Worlds[0],
            new() { m_WorldId = 1, m_SceneName = "Bare", m_WorldName = "Next Door", m_WorldDescription = "The second place" },
        ],
        Places = new Dictionary<string, Action<Scene>>(content.Places) { ["Bare"] = _ => { } },
    };
}
