/*
 * Checks the researcher: paying for a job, running it across restarts and worlds, shortening it,
 * and the effects and links of finished research. Tests start from a prepared save, tap through a
 * `Playing` and read the result from `game.Researcher`, `game.Player` or the popups in `Ui`. Time
 * is moved on either by closing the game for a while or by skipping ahead in it. Many expected
 * numbers rest on the hot pot job taking 90 seconds and the chicken recipe 60.
 */
using static Tamsora.Content.Balance.Researches;

namespace Tamsora.Tests.Game.Progression;

public class ResearchTests
{
    private static UIManager Ui => UIManager.m_Instance;

    /// <summary>Enough for the hot pot research, with this much left over: enough for the chicken recipe too.</summary>
    private const double Spare = 10_000;

    /// <summary>
    /// The price before any reduction. The tests use it both to fill the purse and to work out what
    /// must be left.
    /// </summary>
    private static double HotPotPrice => HotPot.ListedPrice().GetDoubleValue();

    [Fact]
    public void A_research_is_paid_once_and_runs_on_across_restarts()
    {
        using var game = Playing.FirstWorld(save => save.Money(HotPotPrice + Spare));
        Assert.True(Ui.m_btnResearch.Badge.IsShown);
        game.Research(HotPot);
        Assert.Equal(Spare, game.Money, 1);
        Assert.False(Ui.m_btnResearch.Badge.IsShown);

        // 90 seconds less the 30 spent closed leave 60; the lower bound allows two seconds for the
        // game to start.
        game.Crash(after: TimeSpan.FromSeconds(30));
        Assert.InRange(game.Researcher.Job.SecondsLeft, 58, 60);
        Assert.True(Ui.m_btnResearch.Timer.IsShown);
        Assert.False(game.Player.HasResearched(HotPot));

        game.Restart(after: TimeSpan.FromSeconds(60));
        Assert.True(game.Player.HasResearched(HotPot));
        // Finishing must also clear the stored job, or a later start would resume it.
        Assert.Equal((0, 0), (Store.GetInt("W0Researching"), Store.GetInt("W0ResearchingId")));
    }

    [Fact]
    public void Each_world_has_a_researcher_of_its_own_who_works_on_while_the_player_is_elsewhere()
    {
        using var game = Playing.FirstWorld(save => save.Money(HotPotPrice + Spare)).Research(HotPot);

        // The world is switched in the store and takes effect at the restart. World 1 must then
        // show an idle researcher although world 0 has a job running.
        Store.SetInt(KeyString.KEY_CURRENT_WORLD, 1);
        game.Restart();
        Assert.Equal((1, false), (game.Manager.m_CurrentWorld, game.Researcher.m_Researching));
        Assert.True(game.OpenResearch(ResearchTab.Menu).Shows(CrabRecipe.m_Title));

        Store.SetInt(KeyString.KEY_CURRENT_WORLD, 0);
        Assert.True(game.Restart(after: TimeSpan.FromSeconds(90)).Player.HasResearched(HotPot));
    }

    [Fact]
    public void A_video_takes_a_quarter_of_an_hour_off_and_skips_pay_for_the_rest()
    {
        using var game = Playing.FirstWorld(save => save.Light(5));
        // Starts the job directly, free and with 1000 seconds, so that 900 can come off and still
        // leave about 100 to skip.
        game.Researcher.OnResearch(HotPot, new BigNumber(), time: 1000);

        game.OpenResearch(HotPot).Tap("-15 min").WaitUntil(() => game.Researcher.Job.SecondsLeft <= 100, within: 10);
        // The crash right after the video shows that the shorter time was stored. The remaining
        // 100 seconds or so cost two Skips, 5 to 3.
        game.Crash().OpenResearch(HotPot).Tap("Finish now");

        Assert.Equal(3, game.Player.m_TotalLight);
        Assert.True(game.Shows("Researched"));
        Assert.Contains("research_c_w0_id6", game.Analytics.Events);
    }

    [Fact]
    public void A_second_research_shows_the_one_in_its_way_and_costs_nothing()
    {
        using var game = Playing.FirstWorld(save => save.Money(HotPotPrice + Spare).Light(1));
        game.Research(HotPot).Research(ChickenRecipe);
        Assert.Equal(PopupName.PopupResearchBusy, game.OpenPopups[^1]);

        // With nearly 90 seconds left, the one Skip owned is too little, and the failed attempt
        // must take neither money nor Skips.
        game.Tap("Finish now");
        Assert.True(game.Shows("Not enough Skips!"));
        Assert.Equal((Spare, 1), (Math.Round(game.Money), game.Player.m_TotalLight));

        // After 40 seconds about 50 remain, which one Skip covers. The player then lands back at
        // the chicken recipe, where "Research" starts it with the spare money.
        game.Skip(TimeSpan.FromSeconds(40)).Tap("Finish now").Step().Settle().Tap("Research");
        Assert.True(game.Player.HasResearched(HotPot));
        Assert.Same(ChickenRecipe, game.Researcher.GetItemResearching());
    }

    [Fact]
    public void A_research_out_of_reach_cannot_be_started_and_leads_to_the_one_it_needs()
    {
        // Too little for the chicken recipe, so even after "Go" has led there its button cannot be
        // tapped and the harness throws.
        using var game = Playing.FirstWorld(save => save.Money(2_499));
        game.OpenResearch(ShrimpRecipe);
        Assert.True(game.Shows("You Need: Chicken Noodle Recipe"));

        game.Tap("Go");
        Assert.Same(ChickenRecipe, Ui.m_PopupResearchInfo.m_Item);
        Assert.Throws<OutOfReachException>(() => game.Tap("Research"));
        Assert.False(game.Researcher.m_Researching);
    }

    [Theory]
    [InlineData(31, typeof(Human_Cashier))]
    [InlineData(32, typeof(Human_Warehouse))]
    [InlineData(46, typeof(Human_Waiter))]
    public void A_senior_comes_to_work_as_soon_as_the_research_is_done(int id, Type role)
    {
        using var game = Playing.FirstWorld(save => save.Money(1e6).Light(9).OpenForBusiness());
        // Ids start at 1 and follow the order of the list, hence the index `id - 1`.
        game.Research(All.m_Items[id - 1]);
        int before = Staff();

        game.Tap("Finish now").Wait(1);
        Assert.Equal(before + 1, Staff());
        // The restart builds the staff anew from the save; a count of `before + 2` would mean the
        // senior was added twice.
        game.Restart().Wait(2);
        Assert.Equal(before + 1, Staff());

        // Compares exact types, so an agent of a derived class would not be counted.
        int Staff() => game.Agents().Count(agent => agent.GetType() == role);
    }

    [Fact]
    public void Diners_walk_in_once_the_flyers_are_out()
    {
        using var game = Playing.FirstWorld(save => save.Money(1e6).OpenForBusiness());
        game.Research(WalkIns).BackToMainScreen();
        // The timeout is the expected result: nobody may come on foot while the research still
        // runs. The game has moved on 50 seconds by then, and the next wait continues from there.
        Assert.Throws<TimeoutException>(() => game.WaitFor<Human_Diner>(OnFoot, within: 50));

        game.WaitFor<Human_Diner>(OnFoot, within: 90);
        Assert.True(game.Player.HasResearched(WalkIns));

        static bool OnFoot(Human_Diner diner) => diner.m_Car is null;
    }

    [Fact]
    public void Whatever_waits_for_a_research_leads_to_it()
    {
        // Prepares one thing blocked by research in several places. The index of the walk-ins
        // quest equals the number of quests before it, so claiming that many puts it in slot 0.
        using var game = Playing.FirstWorld(save => save.Money(1e6).Maxed(Station.Counter).Expanded(1, 2).QuestsClaimed(
            save.Config.m_QuestInfo.m_questInfoDs.ToList().FindIndex(quest => quest.m_ItemResearch == WalkIns)));

        Leads(game.Open(Station.ChickenChef).Tap("Go"), ChickenRecipe);
        Leads(game.Open(Station.Counter).Tap("Go"), FirstWorld.Service.Second);
        // Several rows of this popup can carry a "Go", so the tap is tied to the one next to the
        // shrimp recipe.
        Leads(game.Tap(Ui.m_btnStatictis).Settle().Tap("Go", near: ShrimpRecipe.m_Title), ShrimpRecipe);
        Leads(game.GoToQuest(0), WalkIns);

        // Opened from the main button, the list must come up with the running research in view.
        game.Research(WalkIns).BackToMainScreen().Tap(Ui.m_btnResearch).Settle();
        Assert.True(Ui.m_PopupResearch.RowOf(WalkIns)?.IsShown);

        // Expects the detail popup on top of the list, with the list scrolled to the same
        // research. A missing row gives null, which also fails the check. Returning to the main
        // screen lets the next link start from the same place.
        static void Leads(Playing game, ItemResearchInfo research)
        {
            Assert.Equal(
                [PopupName.PopupMainMenu, PopupName.PopupResearch, PopupName.PopupResearchInfo], game.Settle().OpenPopups);
            Assert.Same(research, Ui.m_PopupResearchInfo.m_Item);
            Assert.True(Ui.m_PopupResearch.RowOf(research)?.IsShown);
            game.BackToMainScreen();
        }
    }

    [Fact]
    public void The_list_leaves_out_later_worlds_and_on_request_what_is_done()
    {
        using var game = Playing.FirstWorld(save => save.Researched(ChickenRecipe.m_Id, ShrimpRecipe.m_Id));
        game.OpenResearch(ResearchTab.Menu);
        Assert.Equal((true, false), (game.Shows(ShrimpRecipe.m_Title), game.Shows(CrabRecipe.m_Title)));

        // The choice must survive the restart. With both recipes of this world done and hidden,
        // their heading goes too, while the unfinished hot pot stays.
        game.Tap("Show finished").Restart().OpenResearch(ResearchTab.Menu);

        Assert.Equal((false, false, true), (game.Shows(ShrimpRecipe.m_Title), game.Shows("Recipes"), game.Shows(HotPot.m_Title)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_rich_player_is_called_to_research_only_what_this_world_lists(int leftHere, bool called)
    {
        // With `leftHere` 0 everything in this world is done, and unfinished research of later
        // worlds must not light the badge, however much money there is.
        var here = All.m_Items.Where(item => item.m_WorldAvailable == 0).ToList();
        using var game = Playing.FirstWorld(save =>
            save.Money(1e12).Researched([.. here.SkipLast(leftHere).Select(item => item.m_Id)]));

        Assert.Equal(called, Ui.m_btnResearch.Badge.IsShown);
    }

    [Fact]
    public void Bright_ideas_shorten_every_research_started_after_them_but_not_the_one_running()
    {
        using var game = Playing.FirstWorld(save => save.Money(HotPotPrice + Spare).Diamonds(20));
        // The order matters: the chicken recipe starts before the upgrade is bought, so its 60
        // seconds must stay as they are.
        game.Research(ChickenRecipe).OpenResearch(ResearchTab.Business).Tap("Bright Ideas").Settle().Tap("Upgrade");
        Assert.Equal(0, game.Player.m_TotalDiamond);
        Assert.InRange(game.Researcher.Job.SecondsLeft, 59, 60);

        // One level takes 8% off: the hot pot's 90 seconds become 82.
        game.Skip(TimeSpan.FromSeconds(60)).Research(HotPot);
        // 90 × 0.92 is 82.8, and the upper bound of 82 shows that the fraction is dropped.
        Assert.InRange(game.Researcher.Job.SecondsLeft, 81, 82);
        Assert.True(game.Skip(TimeSpan.FromSeconds(82)).Player.HasResearched(HotPot));
    }

    [Fact]
    public void Premium_levels_cost_more_each_time_and_lower_later_prices()
    {
        using var game = Playing.FirstWorld(save => save.Money(HotPotPrice).Diamonds(310));
        game.OpenResearch(ResearchTab.Business).Tap("Research Grants").Settle();
        Assert.True(game.Shows("by 0%.\nNext Level: 8%"));

        for (int level = 1; level <= 5; level++)
        {
            // The wait outlasts the star animation of the level just bought before the next tap.
            game.Tap("Upgrade").Wait(LevelStars.RankUpSeconds + 0.1);
        }

        // The five levels cost 300 of the 310 diamonds. The 10 left are below the 20 that the
        // first level of Bright Ideas costs, so that is not offered either.
        Assert.Equal((10, false, false), (game.Player.m_TotalDiamond, game.Offers("Upgrade"), game.Shows("Next Level")));
        Assert.Contains("Research_P_RESEARCH_PRICE_REDUCE_5", game.Analytics.Events);
        game.Close().Tap("Bright Ideas").Settle();
        Assert.False(game.Offers("Upgrade"));

        // Five levels of Research Grants take 40% off.
        Assert.Equal(0.4 * HotPotPrice, game.Restart().Research(HotPot).Money, tolerance: 1);
    }
}
