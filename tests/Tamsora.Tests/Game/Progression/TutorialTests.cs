/*
 * Checks that the tutorials lead a new player to the end and leave a playable game, whatever the
 * player does on the way. Most tests start a fresh `Playing`, follow the pointing hand with
 * `FollowFor`, `FollowUntil` or `FollowTutorial`, disturb it at some point, and finish with one of
 * the shared assertions. Those build on one another: `AssertLedToTheEnd` calls `AssertFreeToPlay`,
 * which calls `AssertEarns`. Tutorial progress is also read from the analytics events through
 * `Reported`.
 */
namespace Tamsora.Tests.Game.Progression;

public class TutorialTests
{
    private static UIManager Ui => UIManager.m_Instance;

    private static TutorialManager Tutorial => TutorialManager.m_Instance;

    [Fact]
    public void A_new_player_is_led_from_the_first_line_to_double_earnings_by_tapping_where_the_hands_point()
    {
        using var game = Playing.NewPlayer().Wait(60);
        // After a minute without a tap the game clock must still stand at its start value and the
        // truck must be idle: the opening holds the restaurant until the player acts.
        Assert.Equal(game.Manager.m_WorldConfig.m_StartTime, game.Manager.m_TimeCount);
        Assert.False(game.Manager.m_RawTruck!.m_Working);

        game.FollowTutorial();

        AssertLedToTheEnd(game);
        Assert.True(TimeControl.m_Instance.m_IsX2Earning);
        // Compares the whole sequence, so a step reported twice or out of order fails too.
        Assert.Equal(
            ["started_1", "completed_1_step_unlock", "completed_1_step_truck_called", "completed_1_step_truck_delivering",
                "completed_1_step_serving", "completed_1", "completed_1_step_double_earn"],
            Reported(game));
        Assert.Equal(5, game.Attribution.Events.Count(name => name.StartsWith("tutorial step=")));
        Assert.False(game.Restart().Wait(1).InTutorial);
    }

    [Fact]
    public void A_tap_hurries_a_line_without_dismissing_it()
    {
        using var game = Playing.NewPlayer().WaitUntil(() => Tutorial.m_writeText).Step(10);
        // Ten steps write about ten characters, so the line is caught well before its end.
        Assert.InRange(Ui.m_PopupMessage.m_TextMessage.Text.Length, 9, 12);

        game.Hand.TapAt(UIManager.Center);

        // The tap completes the text within half a second; two seconds later the same line must
        // still be there, waiting for a second tap.
        Assert.True(game.WaitUntil(() => Tutorial.AwaitsTap, within: 0.5).Wait(2).Shows("more successful."));
    }

    [Fact]
    public void Quitting_at_any_step_leaves_a_restaurant_that_works()
    {
        // Plays a new game for each number of taps, one more each time, until the tutorial ends
        // before the taps are used up. That way every step is a quitting point once.
        for (int taps = 0; ; taps++)
        {
            using var game = Playing.NewPlayer();
            if (!FollowFor(game, taps))
            {
                // Guards against an empty success: if the tutorial ended after a few taps, the
                // loop would have tested next to nothing.
                Assert.True(taps > 20);
                return;
            }

            AssertFreeToPlay(game.Restart().Step().FollowTutorial());
        }
    }

    [Fact]
    public void Escape_at_every_step_never_strands_the_player()
    {
        for (int taps = 0; ; taps++)
        {
            using var game = Playing.NewPlayer();
            if (!FollowFor(game, taps))
            {
                return;
            }

            // Two presses of Back, so that a popup and what lies beneath it can both be hit at the
            // same step.
            AssertLedToTheEnd(game.Back().Back().FollowTutorial());
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Stray_taps_and_drags_never_strand_the_player(int seed)
    {
        using var game = Playing.NewPlayer();
        // A fixed seed makes a failing run repeatable.
        var random = new Random(seed);
        for (int round = 0; !Tutorial.m_FinishedTutOpening; round++)
        {
            // Caps the loop, and puts the texts on screen into the message to show where the
            // player got stuck.
            Assert.True(round < 300, string.Join(" | ", game.Texts));
            game.Hand.Drag(Anywhere(), Anywhere());
            // Even rounds hit a random button if there is one, odd rounds any point. The list
            // pattern also keeps `random.Next` from being asked to index an empty list.
            game.Hand.TapAt(OnScreen.TappableButtons is [_, ..] buttons && round % 2 == 0
                ? buttons[random.Next(buttons.Count)].Center
                : Anywhere());
            game.Wait(0.3);
            // No hand and no message means that a stray tap has opened something outside the
            // tutorial, so Back closes it before the hand is followed again.
            if (game.PointedAt is null && !game.OpenPopups.Contains(PopupName.PopupMessage))
            {
                game.Back();
            }

            game.FollowHand();
        }

        AssertEarns(game);

        Vector2 Anywhere() => UiSystem.CanvasSize * new Vector2(random.NextSingle(), random.NextSingle());
    }

    [Fact]
    public void A_player_who_does_the_first_quest_and_spends_everything_early_is_still_led_to_the_end()
    {
        using var game = Playing.NewPlayer();
        FollowUntil(game, () => Ui.m_PopupRoomInfo.m_HandTutClose.IsShown);
        // Holding the button for 8 seconds buys upgrades until the money is nearly gone, which
        // also completes the first quest ahead of the guide.
        game.Hand.Hold(Ui.m_PopupRoomInfo.m_UpgradeInfos[(int)VALUE_UPGRADE_TYPE.Money].m_ButtonUpgrade, 8);
        Assert.True(game.Money < 50);

        AssertLedToTheEnd(game.FollowTutorial());
        Assert.True(TimeControl.m_Instance.m_IsX2Earning);
    }

    [Fact]
    public void The_guide_hands_over_a_thousand_to_invest_as_it_shows_the_quests()
    {
        using var game = Playing.NewPlayer();
        FollowUntil(game, () => Reported(game).Contains("completed_1_step_serving"));
        (double money, double earned) = (game.Money, Earned());

        FollowUntil(game, () => Tutorial.m_FinishedTutOpening);

        // Nothing is bought in between, so all but the sales is the guide's.
        Assert.Equal(1000, game.Money - money - (Earned() - earned), precision: 6);

        // Counts income from sales, which the guide's gift does not raise; the difference to the
        // purse is therefore the gift.
        double Earned() => game.Player.GetTotalMoneyIncome().GetDoubleValue();
    }

    [Fact]
    public void Closing_the_double_earnings_before_the_free_fill_releases_the_player()
    {
        using var game = Playing.NewPlayer();
        // Stops with the popup open but the free fill not yet taken, so double earnings must stay
        // off after closing.
        FollowUntil(game, () => Ui.m_PopupDoubleEarnings.IsShown);

        AssertLedToTheEnd(game.Close().Wait(0.1));
        Assert.False(TimeControl.m_Instance.m_IsX2Earning);
    }

    [Fact]
    public void The_opening_sale_waits_for_a_player_who_dawdles_between_the_tutorials()
    {
        using var game = new Playing(new PlayingSetup { Tutorials = true, Offers = true });
        FollowUntil(game, () => Tutorial.m_FinishedTutOpening);

        // The opening tutorial is done but the first quest's is not, so for ten seconds no offer
        // may cut in. Finishing that quest lets the sale appear.
        Assert.Equal([PopupName.PopupMainMenu], game.Close().Wait(10).OpenPopups);
        Assert.Contains(PopupName.PopupSaleOff, game.GoToQuest(0).FollowTutorial().Wait(4).OpenPopups);
    }

    [Fact]
    public void Offline_earnings_in_the_middle_of_the_first_line_are_collected_and_the_guide_goes_on()
    {
        // Quits one second into the first line and comes back after an hour, so the earnings popup
        // and the tutorial compete for the screen.
        using var game = Playing.NewPlayer().Wait(1).Restart(after: TimeSpan.FromHours(1)).Wait(3);
        Assert.True(Ui.m_PopupComeBack.IsShown);

        game.Close().Step();

        // The first line must be back once the earnings are closed, with nothing else open.
        Assert.True(game.Shows("Hi Boss"));
        Assert.Equal([PopupName.PopupMessage], game.OpenPopups);
        AssertLedToTheEnd(game.FollowTutorial());
    }

    [Fact]
    public void Features_that_come_together_are_introduced_one_after_the_other_and_only_once()
    {
        // A finished world makes the hot pot and the next world available at the same moment.
        using var game = Playing.NewPlayer(save => save.FullyBuilt().QuestsClaimed()).Step();

        Assert.Equal(PopupName.PopupHotPot, game.FollowTutorial().OpenPopups[^1]);
        Assert.Equal(PopupName.PopupMap, game.Close().Step().FollowTutorial().OpenPopups[^1]);

        Assert.False(game.Restart().Wait(1).InTutorial);
        // The event log carries on over the restart, so an introduction shown again would add
        // entries here. The hot pot reports the same name twice.
        Assert.Equal(["hot_pot", "hot_pot", "next_world", "complete_next_world"], Reported(game));
    }

    [Fact]
    public void The_second_world_opens_with_its_quests_once()
    {
        using var game = new Playing(new PlayingSetup { Tutorials = true, World = 1 }).Step();

        Assert.Equal(PopupName.PopupQuest, game.FollowTutorial().OpenPopups[^1]);

        Assert.True(game.Restart().Wait(1) is { InTutorial: false } && Tutorial.m_FinishedTutOpening);
        Assert.Equal(["started_w2", "complete_w2"], Reported(game));
    }

    [Fact]
    public void The_third_world_opens_with_its_fields_and_the_start_money_still_reaches_a_first_sale()
    {
        using var game = new Playing(new PlayingSetup { Tutorials = true, World = 2 }).Step();

        game.FollowTutorial().BackToMainScreen();

        Assert.True(game[new Station(ROOM_TYPE.FARM, 0)].IsBuilt && game[new Station(ROOM_TYPE.FARM, 1)].IsBuilt);
        Assert.Equal(["started_w3", "complete_w3"], Reported(game));
        // No money is added: what the tutorial leaves must pay for the chef and the serving table,
        // and a diner holding a dish proves that the chain works.
        game.Build(Station.BeefChef).BackToMainScreen().Build(Station.ServingTable).BackToMainScreen();
        game.WaitFor<Human_Diner>(diner => diner.product is not null, within: 180);
    }

    /// <summary>
    /// Strips the common prefix and keeps the order of the events, so tests can compare whole
    /// sequences.
    /// </summary>
    private static IEnumerable<string> Reported(Playing game) =>
        game.Analytics.Events.Where(name => name.StartsWith("tutorial_")).Select(name => name["tutorial_".Length..]);

    /// <summary>Makes so many of the taps that the tutorials ask for; false when they ask for fewer.</summary>
    private static bool FollowFor(Playing game, int taps)
    {
        // Counts down to 0 if enough taps were asked for. With a tutorial of 25 taps, 25 still
        // returns true, while 26 leaves one over and returns false, which ends the callers' loops.
        for (game.Step(); taps > 0 && (game.InTutorial || game.PointedAt is not null); taps--)
        {
            game.WaitUntil(() => game.AskedTap is not null).FollowHand();
        }

        return taps == 0;
    }

    private static void FollowUntil(Playing game, Func<bool> reached)
    {
        for (int tries = 0; !reached(); tries++)
        {
            // Fails after 200 tries instead of hanging when the awaited state is not reached.
            Assert.True(tries < 200, string.Join(" | ", game.Texts));
            game.FollowHand();
        }
    }

    private static void AssertLedToTheEnd(Playing game)
    {
        // Has to come first, because it may make the first claim, and with it the double earnings
        // step whose report is checked next.
        AssertFreeToPlay(game);
        Assert.Contains("completed_1_step_double_earn", Reported(game));
    }

    private static void AssertFreeToPlay(Playing game)
    {
        game.BackToMainScreen();
        Assert.False(game.InTutorial);
        Assert.True(CameraHandler.m_Instance.m_CanTouch);

        // The two buttons come back with the first claim, and a player who left that quest aside can still make it.
        if (game.Quests[0]!.m_QuestId == 0)
        {
            game.GoToQuest(0).FollowTutorial().BackToMainScreen();
        }

        Assert.True(Ui.m_btnDoubleEarning.IsShown);
        Assert.True(Ui.m_btnResearch.IsShown);
        AssertEarns(game);
    }

    /// <summary>
    /// The restaurant must run at normal speed with its second order station open and the truck
    /// awake. A sale within 120 seconds then shows that these parts work together.
    /// </summary>
    private static void AssertEarns(Playing game)
    {
        double income = game.Player.GetTotalMoneyIncome().GetDoubleValue();
        Assert.Equal(GlobalConfig.NORMAL_DELTA_TIME, game.Manager.m_deltatime);
        Assert.True(game.Player.GetUpgradeUnlocked(ROOM_TYPE.ORDER, 1));
        Assert.False(game.Manager.m_RawTruck!.m_Sleep);
        game.WaitUntil(() => game.Player.GetTotalMoneyIncome().GetDoubleValue() > income, within: 120);
    }
}
