using SkiaSharp;

namespace Tamsora.Tests.Game.Progression;

public class HandTests
{
    private static readonly Milestone FirstMilestone = WorldConfigs.BlossomCorner().m_Milestones[0];

    public static TheoryData<string> Tutorials => ["first world", "second world", "third world", "hot pot and next world"];

    private static IReadOnlyList<Hand> Hands => [.. OnScreen.Widgets.OfType<Hand>()];

    [Fact]
    public void A_done_quest_and_a_milestone_to_claim_get_one_hand_at_a_time_and_an_open_quest_its_claim_alone()
    {
        using var game = Playing.FirstWorld(save => save.Built(Station.BeefChef, (VALUE_UPGRADE_TYPE.Money, 5))
            .LifetimeIncome(FirstMilestone.m_Required.GetDoubleValue()));
        var ui = UIManager.m_Instance;
        Assert.Equal(ui.m_PopupMainMenu.m_ItemQuests[0], TargetOf(Assert.Single(Hands)));

        game.OpenQuest(0);

        var claim = ui.m_PopupQuest.m_listItemTask[0].m_btnClaim;
        Assert.Equal(claim, TargetOf(Assert.Single(Hands)));
        Assert.Equal(claim, UiSystem.Current.HitTest(Hands[0].Center)?.Enclosing<Button>().First());

        game.Tap(claim).Settle();

        Assert.IsType<UIProgressIngame>(TargetOf(Assert.Single(Hands)));
        game.Tap("Milestones").Settle();
        Assert.Empty(Hands);
    }

    [Theory]
    [InlineData(PopupName.PopupStatistic)]
    [InlineData(PopupName.PopupMap)]
    [InlineData(PopupName.PopupRateUs)]
    public void A_hand_on_a_station_sheet_hides_while_another_dialog_covers_it(PopupName cover)
    {
        using var game = Playing.FirstWorld(save => save.Built(Station.BeefChef, (VALUE_UPGRADE_TYPE.Money, 5)));
        var ui = UIManager.m_Instance;
        game.Open(Station.BeefChef).Settle();
        Assert.Equal(ui.m_PopupRoomInfo, Assert.Single(Hands).FindInParents<PopupScreen>());

        ui.ShowPopup(cover);
        game.Settle();

        Assert.True(ui.IsShown(PopupName.PopupRoomInfo) && ui.IsShown(cover));
        Assert.DoesNotContain(Hands, hand => hand.FindInParents<PopupScreen>() == ui.m_PopupRoomInfo);
    }

    [Theory]
    [MemberData(nameof(Tutorials))]
    public void Every_hand_of_a_tutorial_shows_alone_and_leaves_the_figures_round_its_target_in_view(string tutorial)
    {
        using var game = tutorial switch
        {
            "first world" => Playing.NewPlayer(),
            "second world" => new Playing(new PlayingSetup { Tutorials = true, World = 1 }),
            "third world" => new Playing(new PlayingSetup { Tutorials = true, World = 2 }),
            _ => Playing.NewPlayer(save => save.FullyBuilt().QuestsClaimed()),
        };
        List<string> faults = [];
        int looked = 0;

        for (game.Step(); game.InTutorial || game.PointedAt is not null; game.FollowHand(), looked++)
        {
            Assert.True(looked < 200, string.Join(" | ", game.Texts));
            game.WaitUntil(() => game.AskedTap is not null);
            faults.AddRange(FaultsOfHands(game).Select(fault => $"at tap {looked}: {fault}"));
        }

        Assert.True(looked > 1);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The button that a hand points at: the one it belongs to, or the one under the overlay's fingertip.</summary>
    private static Button? TargetOf(Hand hand) =>
        hand.Enclosing<Button>().FirstOrDefault() ?? UiSystem.Current.HitTest(hand.Center)?.Enclosing<Button>().FirstOrDefault();

    /// <summary>
    /// More than one hand, or a figure under the picture of one as it taps: a number on the screen that it points into,
    /// or in the counters over every screen, other than its target's own.
    /// </summary>
    private static IEnumerable<string> FaultsOfHands(Playing game)
    {
        var hands = Hands;
        if (hands.Count > 1)
        {
            yield return $"{hands.Count} hands: {string.Join(", ", hands.Select(OnScreen.Describe))}";
        }

        if (hands is not [var hand] || hand.Enclosing<WorldPin>().Any())
        {
            yield break;
        }

        var target = TargetOf(hand);
        var screen = target?.FindInParents<PopupScreen>();
        List<SKRect> reach = [];
        for (int sample = 0; sample < 5; sample++)
        {
            _ = OnScreen.Widgets;
            reach.AddRange(hand.ShownSubtree().OfType<Picture>().Select(picture => picture.Bounds));
            game.Wait(0.18);
        }

        var figures = OnScreen.Widgets.OfType<Label>().Where(label => label.PlainText.Any(char.IsAsciiDigit)
            && !label.Enclosing<WorldPin>().Any() && (target is null || !label.Enclosing<Button>().Contains(target))
            && label.FindInParents<PopupScreen>() is var own && (own is null || own == screen));
        foreach (var figure in figures)
        {
            if (reach.Any(box => box.IntersectsWith(figure.TextBounds)))
            {
                string pointed = OnScreen.Describe(target ?? (Widget)hand);
                yield return $"{OnScreen.Describe(hand)} at {pointed} covers '{figure.PlainText}'";
            }
        }
    }
}
