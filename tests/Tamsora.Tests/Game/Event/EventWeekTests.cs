/*
 * Follows the event from the invitation at home, through its tutorial, quests and milestones, to
 * the claim and the next event. The tests play mostly through the screen and then compare stored
 * state, since the event and the home world keep separate money, research and skips. `HomeWorld`
 * and `Purse` take snapshots that are compared before and after a stretch of play. The other tests
 * pin down single rules, such as who may join, when the way in opens and what a rank earns.
 */
namespace Tamsora.Tests.Game.Event;

public class EventWeekTests
{
    private static UIManager Ui => UIManager.m_Instance;

    [Theory]
    [InlineData(0, "Event1", "Event2")]
    [InlineData(1, "Event2", "Event1")]
    public void A_whole_week_leaves_only_its_rewards_behind(int template, string scene, string nextScene)
    {
        using var game = Playing.QualifiedForEvent(template, setup: new PlayingSetup { Tutorials = true }).Wait(2)
            .FollowTutorial();
        game.BackToMainScreen().EnterEvent();
        // Both are taken before anything is earned in the event: the snapshot shows later whether
        // event play leaked into the home world, and the config gives the milestones of this event
        // even after the next one has begun.
        var (config, home) = (game.Events.Current, HomeWorld(game));
        Assert.Equal((scene, true, 500), (Scene.Current.Name, game.InTutorial, game.Money));

        game.FollowTutorial();
        // A new event starts with 30 tokens, and the guided roll has spent five of them.
        Assert.Equal((25, PopupName.PopupQuest), (game.EventRecord.m_Token, game.OpenPopups[^1]));

        game.Build(Station.BeefChef).Build(new Station(ROOM_TYPE.ORDER, 1)).BackToMainScreen().ClaimQuest(0);
        Assert.Equal(30, game.EventRecord.m_Token);
        double income = game.Player.GetTotalMoneyIncome().GetDoubleValue();
        // The first machine level costs 400, so the test waits until the stations have earned
        // something and the cash covers it.
        game.WaitUntil(() => game.Player.GetTotalMoneyIncome().GetDoubleValue() > income && game.Money >= 400, within: 180);
        game.BackToMainScreen().GoToQuest(2).Roll().LevelUpMachine().Close().ClaimQuest(2).BackToMainScreen();
        // The roll took five tokens and the quest paid five back, which leaves the count at 30.
        Assert.Equal((2, 30), (game.EventRecord.m_RNGMachineLevel, game.EventRecord.m_Token));
        Assert.Equal(home, HomeWorld(game));

        // Home and back, with a restart in between: all is as it was left, and the guide doesn't greet twice.
        game.LeaveEvent().Restart().Wait(2).FollowTutorial().BackToMainScreen().EnterEvent().Wait(1);
        Assert.Equal((2, true, false), (game.EventRecord.m_RNGMachineLevel, game[Station.BeefChef].IsBuilt, game.InTutorial));
        // The event has been entered twice by now, but joining is reported only once.
        Assert.Single(game.Analytics.Events, "join_event");

        // Income equal to the third milestone's requirement reaches the first three, which are the
        // ones summed up below.
        game.Player.SaveMoney(config.m_Milestones[2].m_Required, TYPE_EARNING.Income_ByRoom);
        game.Skip(TimeSpan.FromDays(7)).Back();
        Assert.Equal(PopupName.PopupIEEnded, game.OpenPopups[^1]);
        game.LeaveEvent().Wait(2).Tap("Collect").Settle();

        // Taken after "Collect" and just before the claim, so that the difference is what the
        // claim alone pays.
        var before = Purse(game);
        game.BackToMainScreen().ClaimEvent();
        // A lookup gives an empty group for a kind that no milestone pays, and its sum is 0. The
        // same checks therefore fit both templates, whatever their rewards are.
        var paid = config.m_Milestones.Take(3).ToLookup(milestone => milestone.m_Reward, milestone => milestone.m_RewardAmount);
        Assert.Equal(before.Keys + paid[IE_Milestone_Reward.EPIC_CV].Sum(), Purse(game).Keys);
        Assert.Equal(before.Light + paid[IE_Milestone_Reward.LIGHT].Sum(), Purse(game).Light);
        // Diamonds may also include a prize for the league rank, so only a range can be checked:
        // from nothing up to the champion's prize.
        Assert.InRange(
            Purse(game).Diamonds - before.Diamonds - paid[IE_Milestone_Reward.DIAMOND].Sum(), 0, config.m_ChampionRewardDiamond);

        game.Wait(2).FollowTutorial().BackToMainScreen().EnterEvent();
        Assert.Equal((nextScene, true, 500), (Scene.Current.Name, game.InTutorial, game.Money));
        // The level, tokens and stations are those of a new event, with nothing carried over. The
        // tokens are still 30 because the guided roll hasn't been made yet.
        Assert.Equal(
            (1, 30, false), (game.EventRecord.m_RNGMachineLevel, game.EventRecord.m_Token, game[Station.BeefChef].IsBuilt));
        Assert.Equal([0, 1, 2], game.Quests.Select(quest => quest?.m_QuestId));
        Assert.Equal(0, game.Player.GetTotalMoneyIncome().GetDoubleValue());
    }

    [Fact]
    public void The_claim_erases_a_busy_event_world_down_to_its_last_key()
    {
        // The event world is made as busy as possible, with extra areas, a maxed station, a
        // rank-up, research and a watched video, so that many different keys are written before
        // the claim has to erase them.
        using var game = Playing.InEvent(save: save =>
            save.WithHotPot().WithShipArea().OpenForBusiness().Maxed(Station.BeefChef).Money(1e9));
        // The first rank-up names the research it needs, so the test follows the config and not a
        // fixed choice.
        var research = game[Station.BeefChef].Info.m_RankUpRequired[0].m_Research;
        game.Research(research).Skip(TimeSpan.FromMinutes(2)).Open(Station.BeefChef).Tap("Rank up");
        game.Research(Researches.ChickenRecipe).BackToMainScreen().Tap("Income").Settle().Tap("Watch").Wait(20);

        game.Skip(TimeSpan.FromDays(5)).LeaveEvent().Wait(1).Tap("Collect").Settle().ClaimEvent().Wait(1);

        // The empty record has written its three first quest slots anew.
        var left = Store.Current.Keys.Where(key => key.Contains("101") || key.StartsWith("IEResearch"));
        // The keys are sorted so that a failure lists the leftovers in a steady order.
        Assert.Empty(left.Where(key => !key.StartsWith("CQ")).Order());
    }

    [Fact]
    public void A_wait_in_the_event_is_skipped_with_the_events_own_skips()
    {
        using var game = Playing.InEvent(save: save => save.Money(1e4).Light(50).With(KeyString.KEY_IE_LIGHT, 3));

        game.Research(Researches.ChickenRecipe).Tap("Finish now").Wait(1);

        Assert.True(game.Player.HasResearched(Researches.ChickenRecipe));
        // One of the event's three skips is spent and the home's 50 are untouched. The home's
        // research key stays at 0, because the event keeps its research under keys of its own.
        Assert.Equal((2, 50, 0), (game.EventRecord.m_Light, game.Player.m_TotalLight, Store.GetInt("ResearchLevel1")));
    }

    /// <summary>
    /// In the first world joining takes an income of 50,000 and a manager of rank 2, and the badge
    /// that invites appears only at 100,000. In the second world the rank alone is enough, even
    /// with no income.
    /// </summary>
    [Theory]
    [InlineData(0, 49_999, 2, false, false)]
    [InlineData(0, 50_000, 1, false, false)]
    [InlineData(0, 50_000, 2, true, false)]
    [InlineData(0, 100_000, 2, true, true)]
    [InlineData(1, 0, 2, true, false)]
    public void Joining_takes_an_income_and_a_ranked_manager(int world, double income, int rank, bool mayJoin, bool isInvited)
    {
        using var game = new Playing(new PlayingSetup
        {
            Now = Playing.DuringEvent(0),
            World = world,
            Save = save => save.Day(4).LifetimeIncome(income).Card(1, rank),
        }).Wait(1);

        Assert.Equal(isInvited, OnScreen.Widgets.Contains(Ui.m_ButtonShowIngameEvent.Badge));
        // The tuple is evaluated from left to right, so the popup is open by the time its text is
        // looked for.
        Assert.Equal((mayJoin, !mayJoin), (game.OpenEvent().Offers("JOIN"), game.Shows("Raise a manager")));
    }

    [Fact]
    public void The_way_in_opens_at_midnight_and_the_way_out_leads_to_the_world_that_was_left()
    {
        // The helper's moment lies twelve hours after the start, so 13 hours earlier is one hour
        // before it.
        using var game = new Playing(
            new PlayingSetup { Now = Playing.DuringEvent(0).AddHours(-13), World = 1, Save = save => save.Qualified() });
        Assert.Equal((false, true), (game.Wait(1).OpenEvent().Offers("JOIN"), game.Shows("starts in 0:59:")));

        // The popup stays open over the skip and must change to the offer without being opened
        // again.
        Assert.True(game.Skip(TimeSpan.FromHours(1)).Offers("JOIN"));
        Assert.Equal(1, game.Close().EnterEvent().LeaveEvent().Manager.m_CurrentWorld);
    }

    [Fact]
    public void The_tutorial_holds_the_clock_and_reopens_a_machine_that_is_closed_before_the_roll()
    {
        using var game = Playing.InEvent(setup: new PlayingSetup { Tutorials = true });
        int minute = game.Manager.m_TimeCount;
        // The condition also acts: each check follows the tutorial's hand once more, until exactly
        // the machine and the tutorial over it are open.
        game.WaitUntil(() => game.FollowHand().OpenPopups is [PopupName.PopupIEMachine, PopupName.PopupTutorial], within: 1);

        game.Wait(1).Close().Wait(1);
        // Closing the machine early must bring it back, since the next tutorial step needs it, and
        // the world's clock must not have moved meanwhile.
        Assert.Equal((true, minute, false), (Ui.m_PopupIEMachine.IsShown, game.Manager.m_TimeCount, Ui.m_TopToken.Active));

        game.FollowTutorial().BackToMainScreen().Wait(1);
        Assert.True(game.Manager.m_TimeCount > minute && Ui.m_TopToken.Active);
        Assert.Contains("tutorial_complete_event", game.Analytics.Events);
    }

    /// <summary>
    /// The rows sit on the edges of the bands: rank 49 still gets 80 diamonds while 50 gets 40, and
    /// 100 is the last rank with a prize. Only the first two ranks get cards.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(1, 200, 2)]
    [InlineData(2, 200, 1)]
    [InlineData(3, 200, 0)]
    [InlineData(49, 80, 0)]
    [InlineData(50, 40, 0)]
    [InlineData(100, 40, 0)]
    [InlineData(101, 0, 0)]
    public void A_rank_earns_its_prize_and_an_unknown_rank_none(int rank, int diamonds, int cards)
    {
        var reward = RankReward.For(rank, Catalogue.Build().EventTemplates[0]);

        Assert.Equal((diamonds, cards), (reward.Diamonds, reward.Cards.Length));
    }

    [Fact]
    public void The_milestones_show_the_way_to_the_next_and_open_on_their_own_tab()
    {
        using var game = Playing.InEvent(save: save => save.LifetimeIncome(1e7));
        // The league is opened first, so a popup that merely kept its last tab would fail the
        // check below.
        game.Tap("League").Settle().Close().Tap("Event milestones").Settle();
        Assert.True(game.Shows("10M/10B"));

        game.Player.SaveMoney(BigNumber.Of(2e33), TYPE_EARNING.Income_ByRoom);
        // The popup is still open, so its text must follow the income as it changes.
        Assert.True(game.Shows("COMPLETED!"));
    }

    private static (int Diamonds, int Light, int Keys) Purse(Playing game) =>
        (game.Player.m_TotalDiamond, game.Player.m_TotalLight, game.Player.m_KeyEpic);

    private static string HomeWorld(Playing game)
    {
        // A new `WorldData` is built from the store for world 0 with `inEvent` off, which makes
        // the home world readable while the event is being played.
        var saved = new WorldData(0, WorldManagers.m_Instance.m_WorldConfigs[0], inEvent: false);
        // Event research is stored under keys that start with "IEResearch", so these prefixes
        // don't pick it up. The keys are sorted below because the snapshots are compared as plain
        // strings.
        var stations = Store.Current.Keys.Where(key => key.StartsWith("key_upgrade_level0") || key.StartsWith("ResearchLevel"));
        return string.Join(' ', [
            saved.m_TotalMoney, saved.m_TotalMoneyIncome, saved.m_Day, saved.m_QuestInfos.Sum(), game.Player.m_TotalLight,
            .. stations.Order().Select(key => $"{key}={Store.GetInt(key)}")]);
    }
}
