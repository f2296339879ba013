/*
 * Builds the popup's two tabs, milestones and league, above a footer with the event's countdown.
 * Config is read while the widgets are built, so titles, milestone cells and prizes are fixed
 * then. The lambdas given to Live, Showing and ShownWhen read EventProgress and the league manager
 * later, which lets the same widgets follow progress and loading without a rebuild.
 */
namespace Tamsora.Game.Event;

public sealed partial class PopupIEMilestones
{
    private static IngameEventConfig Config => IngameEventManager.m_Instance.Current;

    private static EventProgress Progress => EventProgress.Current;

    /// <summary>
    /// Built on first use and kept, so Build and OnEnabled work on the same tabs whichever asks
    /// first. The order of the pairs is a contract: LeagueTab is 1, and OnEnabled falls back to 0,
    /// the milestones.
    /// </summary>
    private Tabs Tabs =>
        field ??= Kit.Tabs((Text("UI_IEMilestones_Milestones"), MilestonesPage()), (Text("UI_Hud_League"), LeaguePage()));

    protected override Widget Build()
    {
        var m_TextCountdown = Kit.Amount("clock", size: 36).Showing(() => IngameEventManager.m_Instance.m_TimeEndEvent);
        return Kit.Page(
            Config.Title,
            Tabs.Grow(),
            Kit.Row(
                Kit.Caption(Text("UI_IEMilestones_PaidAtEnd")).AlignLeft().Grow(),
                m_TextCountdown.Padded(8, 6, 22, 6).On(Theme.Wood)))
            .RibbonColored(Config.Color);
    }

    private static ScrollView MilestonesPage()
    {
        var m_NextReward =
            Kit.Hero(Kit.Icon(size: 150).Bobbing().Live(icon => icon.Sprite = IEMilestoneRewardView.IconOf(Progress.Next)), 220)
            .With(Kit.Number(size: 48).At(Anchor.BottomRight).Showing(() => $"x{Progress.Next.m_RewardAmount}"));
        // Next is read for the bar even when IsComplete is true, so it must still give a milestone
        // then; only the wording changes.
        var m_ImageProgress = Kit.Bar(Tone.Claim, 60).Showing(
            () => Progress.Income.Percent(Progress.Next.m_Required),
            () => Progress.IsComplete ? "COMPLETED!" : $"{Progress.Income.To3LengthString()}/{Progress.Next.m_Required.To3LengthString()}");
        // With Reached at 2, cells 0 and 1 get the first flag, cell 2 gets the second as the one
        // in progress, and later cells get neither.
        var m_Rewards = Config.m_Milestones.Select((milestone, i) =>
            IEMilestoneRewardView.Wide(milestone).Live(cell => cell.OnSetTick(i < Progress.Reached, i == Progress.Reached)));
        return Kit.Scroll(
            Kit.Well(Kit.Row(
                m_NextReward,
                Kit.Lines(Kit.Heading(Text("UI_Milestone_Next")), Kit.Caption(Text("UI_IEMilestones_Hint")),
                    m_ImageProgress.Margined(top: 10)))),
            Kit.Grid(2).Set(grid => grid.Gap = 14).With(m_Rewards).Margined(top: 6),
            Kit.Section(Text("UI_IEMilestones_Champion")),
            EventKit.OfflineLeague(),
            EventKit.Prizes(RankReward.For(1, Config), 160));
    }

    private static IELeaderboardManager League => IELeaderboardManager.m_Instance;

    /// <summary>
    /// The league's list; while it is read, the prizes of its places. A league known to be unreadable is no longer
    /// waited for, so its line stands without the dots.
    /// </summary>
    private static Widget LeaguePage() => IELeaderboard.Page(Kit.Scroll([
        Kit.Well(
            new BusyDots().ShownWhen(() => !League.m_Unreadable),
            Kit.Caption().Live(caption => caption.Text = Text(
                League.m_Unreadable ? "UI_League_Unreadable"
                : League.m_Unanswered ? "UI_League_Unanswered"
                : "UI_League_Waiting"))),
        Kit.Section(Text("UI_EventEndedClaim_RankReward")),
        EventKit.OfflineLeague(),
        .. RankReward.Brackets.Zip(RankReward.Brackets.Skip(1), (first, next) => Bracket(first, next - 1))]));

    /// <summary>
    /// The prize is looked up by the first rank alone, so a bracket must not span ranks that
    /// RankReward.For pays differently. Starts 4 and 50 give the row "#4 - 49", while 1 and 2 give
    /// just "#1".
    /// </summary>
    private static Row Bracket(int first, int last) => Kit.CardRow(
        Kit.Icon(first switch { 1 => "medal-gold", 2 => "medal-silver", 3 => "medal-bronze", _ => "leaderboard" }, 110),
        Kit.Lines(Kit.Heading(first == last ? $"#{first}" : $"#{first} - {last}")),
        EventKit.Prizes(RankReward.For(first, Config), 140));
}
