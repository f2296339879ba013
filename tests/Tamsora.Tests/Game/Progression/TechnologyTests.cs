/*
 * Checks the technology tree: prices, waiting times, claiming, premium levels, which cells open,
 * and the separate tree of the event. A level normally goes through three stages, paid with light
 * by "Research", waited for, then granted by "Claim"; premium and event levels skip the wait.
 * Levels are read back through the player or straight from `Store`, under keys made of a prefix
 * and the technology's id. `WithTree` replaces the stock tree where a test needs known times or a
 * regular grid.
 */
using static Tamsora.Game.Progression.RESEARCH_NAME;

namespace Tamsora.Tests.Game.Progression;

public class TechnologyTests
{
    /// <summary>
    /// Store key of the level of technology 14, which is the one selected when the popup opens;
    /// tests that tap "Research" straight away rely on that.
    /// </summary>
    private const string SlowCookers = "UpgradeTech14";
    private const string PatentOffice = "UpgradeTech18";

    private static UIManager Ui => UIManager.m_Instance;

    private static IReadOnlyList<ItemButtonUpgradeTech> Cells => Ui.m_PopupTechnology.Cells;

    private static double MinutesLeft => TechnologyControl.m_Instance.m_delaTimeRemaining.TotalMinutes;

    [Fact]
    public void A_technology_runs_while_the_game_is_closed_and_raises_offline_earnings_once_claimed()
    {
        using var game = Playing.FirstWorld(save => save.Light(3));
        // Taken before the research starts, as the base for both later comparisons.
        double before = AnHourAway();
        Assert.True(Ui.m_NotiTech.IsShown);
        game.OpenTechnology().Tap("Research");
        Assert.Equal((0, false, true), (game.Player.m_TotalLight, Ui.m_NotiTech.IsShown, Ui.m_txtTimeTech.IsShown));

        game.Restart(after: TimeSpan.FromMinutes(11)).Wait(1);
        // The wait is over after 11 minutes, but earnings must equal the old value until the level
        // is claimed.
        Assert.Equal((before, true, false), (AnHourAway(), Ui.m_NotiTech.IsShown, Ui.m_txtTimeTech.IsShown));
        // Crashing directly after the claim shows that the level is stored at once and not on a
        // regular exit.
        game.OpenTechnology().Tap("Claim").Crash();

        Assert.Equal(1.1, AnHourAway() / before, precision: 3);
        Assert.Equal(1, game.Player.GetCurrentWorldData().GetRandomQuestProgress((int)QuestRandomId.TechReseach).number);
        Assert.False(Ui.m_NotiTech.IsShown);

        double AnHourAway() => game.Manager.m_DataManager.GetMoneyOffline(TimeSpan.FromHours(1)).Earned.GetDoubleValue();
    }

    [Fact]
    public void What_a_video_took_off_survives_a_restart_and_the_last_one_claims_the_level()
    {
        using var game = Playing.FirstWorld(save => save.Light(9).With(SlowCookers, 1));
        game.OpenTechnology().Tap("Research").Tap("Speed up").Tap("-15 min").WaitUntil(() => MinutesLeft < 6, within: 10).Step();

        // About 20 minutes less 15 leave 5. Crash and minimise then check that the shortened end
        // time is what was stored.
        game.Crash().Minimise(TimeSpan.FromSeconds(1));
        Assert.InRange(MinutesLeft, 4.7, 5);

        // This video takes off more than is left, so the job ends and is claimed without a tap; -1
        // in the store stands for no technology in work.
        game.OpenTechnology().Tap("Speed up").WaitUntil(() => game.Offers("-15 min")).Tap("-15 min");
        game.WaitUntil(() => Store.GetInt(SlowCookers) == 2, within: 10);
        Assert.Equal(-1, Store.GetInt(KeyString.KEY_TECH_UPGRADING));
    }

    [Theory]
    [InlineData(0, 40, 36)]
    [InlineData(51, 40, 2)]
    [InlineData(57, 40, 1)]
    [InlineData(0, 35, 0)]
    public void Diamonds_finish_and_claim_for_a_player_who_has_enough(int minutesGone, int diamonds, int paid)
    {
        using var game = Playing.FirstWorld(save => save.Light(20).Diamonds(diamonds).With(SlowCookers, 5));

        game.OpenTechnology().Tap("Research").Skip(TimeSpan.FromMinutes(minutesGone)).Tap("Speed up").Tap("Finish now");

        // A row with 0 paid means the offer was refused: 35 diamonds do not cover the 36 asked, so
        // the level stays at 5.
        Assert.Equal((diamonds - paid, paid > 0 ? 6 : 5), (game.Player.m_TotalDiamond, Store.GetInt(SlowCookers)));
    }

    [Fact]
    public void A_skip_that_does_not_claim_and_a_research_without_a_wait_leave_the_claim_to_the_player()
    {
        using var game = Playing.FirstWorld(save => save.Light(20));
        // Skips an hour without claiming, which must leave the level at 0 until the player taps
        // "Claim".
        game.OpenTechnology().Tap("Research").Tech.OnSkipReseach(isFinish: false, 3600, autoClaim: false);
        Assert.Equal(0, game.Step().Player.GetTechLevel(14));

        // With ads removed, the second research can be claimed after a single step.
        KestraneAds.RemoveAds();
        game.Tap("Claim").Tap("Research").Step().Tap("Claim");

        Assert.Equal(2, game.Player.GetTechLevel(14));
    }

    /// <summary>
    /// The rows fit level² / 10, rounded, plus the level plus 3. Level 5 gives 2.5, rounded to 2,
    /// and 2 + 5 + 3 = 10; rounding up would give 11. A patent level takes off a tenth: level 2
    /// costs 5, and five patents make that 2.5, so 2.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10)]
    [InlineData(15, 0, 40)]
    [InlineData(25, 0, 90)]
    [InlineData(2, 5, 2)]
    [InlineData(10, 1, 21)]
    public void Prices_grow_with_the_square_of_the_level_and_halves_round_to_even(int level, int patents, int price)
    {
        using var game = Playing.FirstWorld(save => save.Light(100).With(SlowCookers, level).With(PatentOffice, patents));

        Assert.Equal(100 - price, game.OpenTechnology().Tap("Research").Player.m_TotalLight);
    }

    [Fact]
    public void A_premium_level_is_granted_at_once_and_nothing_is_sold_past_the_last_level_or_before_its_time()
    {
        // Both are set up at an edge: 99 is the last level of the first technology, and 4 is one
        // short of the last level of the second.
        using var game = Playing.FirstWorld(save => save.Light(999).Diamonds(999).With(SlowCookers, 99).With(PatentOffice, 4));
        game.OpenTechnology();
        Assert.True(game.Shows("rise by 300%"));
        Assert.Equal((true, false), (game.Shows("Highest level"), game.Shows("Next level")));

        game.Tap(Cells[1]);
        Assert.Equal((true, false), (game.Shows("Coming soon"), game.Shows("Next level")));

        game.Tap("Premium").Tap("Upgrade");
        // The level is in the store right after the tap, with no claim, for 100 diamonds. At level
        // 5 nothing more may be offered.
        Assert.Equal((899, 5, false), (game.Player.m_TotalDiamond, Store.GetInt(PatentOffice), game.Offers("Upgrade")));
        Assert.Contains("diamond_used placement=premium_tech_Premium_Decrease_PriceTech", game.Analytics.Events);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    public void A_level_opens_exactly_the_hexagons_that_touch_it(int column, int row)
    {
        // Five columns of four cells with ids `column * 4 + row`, so an id is also the index in
        // `Cells`.
        var tree = new Technology
        {
            m_arrItemTechList_Normal = [.. Enumerable.Range(0, 5).Select(c => new ItemTechnologyList(
                [.. Enumerable.Range(c * 4, 4).Select(id => new ItemTech
                {
                    m_TypeTech = Normal_Increase_Offline_Time_Limit, m_Id = id, m_Icon = "offline", m_MaxLv = 3,
                })]))],
        };
        int bought = column * 4 + row;
        using var game = WithTree(tree, save => save.With($"UpgradeTech{bought}", 1)).OpenTechnology();

        // Neighbours are found by drawn distance, independently of the game's own rule. The bought
        // cell is at distance 0 and so counts itself.
        var touching = Cells.Where(cell => Vector2.Distance(cell.Center, Cells[bought].Center) < cell.Size.X * 1.2f);
        // Cell 0 is open from the start and listed first. The chosen cells lie far enough away
        // that it is not also among `touching`.
        Assert.Equal([Cells[0], .. touching], Cells.Where(cell => cell.IsAvailable));
    }

    [Fact]
    public void A_level_of_five_minutes_or_less_is_ready_to_claim_at_once_and_one_of_six_takes_its_time()
    {
        // The first level takes 5 minutes, the second 5 + 1 = 6, which puts them on either side of
        // the limit.
        var quick = new ItemTech
        {
            m_TypeTech = Normal_Increase_Offline_Time_Limit,
            m_Id = 14,
            m_Icon = "offline",
            m_MaxLv = 5,
            m_BaseTime = 5,
            m_TimeIncrease = 1,
        };
        using var game = WithTree(new Technology { m_arrItemTechList_Normal = [new ItemTechnologyList([quick])] });

        game.OpenTechnology().Tap("Research").Step().Tap("Claim");
        Assert.Equal(1, game.Player.GetTechLevel(14));

        game.Tap("Research").Step();
        Assert.Equal((false, true), (game.Offers("Claim"), Ui.m_txtTimeTech.IsShown));
        Assert.InRange(MinutesLeft, 5.9, 6);
        game.Skip(TimeSpan.FromMinutes(6)).Tap("Claim");
        Assert.Equal(2, game.Player.GetTechLevel(14));
    }

    [Fact]
    public void Event_levels_are_granted_at_once_kept_between_visits_and_erased_by_the_reset()
    {
        // Pretends that technology 14 is being researched in the normal tree, to show later that
        // the event leaves that job alone.
        using var game = Playing.InEvent(save: save => save.Light(50).With(KeyString.KEY_TECH_UPGRADING, 14));
        // Brings the event's own light to exactly 12 whatever it starts with. The two levels then
        // cost 10 of it, and the player's normal 50 stay untouched.
        game.Player.m_IngameEvent.AddLight(12 - game.Player.CurrentLight);
        game.OpenTechnology();
        Assert.Equal((false, false), (game.Offers("Premium"), Cells[2].IsAvailable));

        game.Tap("Research").Tap("Thrifty Builders").Tap("Research");
        Assert.Equal((2, 50), (game.Player.m_IngameEvent.m_Light, game.Player.m_TotalLight));
        // The event keeps its levels under keys of its own, so level 21 there does not raise the
        // normal technology 21.
        Assert.Equal((1, 0), (Store.GetInt("key_ie_tech_level21"), game.Player.GetTechLevel(21)));

        game.Restart().Wait(1).EnterEvent();
        Assert.Equal((0.1f, 0.03f), (game.Tech.GetValueTech(Increase_Income_Tree), game.Tech.GetValueTech(Decrease_Cost_Tree)));

        game.Player.m_IngameEvent.ResetData();
        game.Step().Restart();
        // The reset erases the event's levels, but outside the event the normal job must still be
        // in place.
        Assert.Equal(14, game.Tech.m_curIdReseach);
        Assert.Equal(0, game.Wait(1).EnterEvent().Tech.GetValueTech(Increase_Income_Tree));
    }

    private static Playing WithTree(Technology tree, Action<PreparedSave>? save = null) =>
        new(new PlayingSetup { Save = save, Content = content => content with { Technology = tree } });
}
