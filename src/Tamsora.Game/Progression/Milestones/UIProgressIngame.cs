/*
 * Shows the next milestone on the main screen and opens the milestone popup when tapped. The
 * widgets are built once, and the ticks, bar, icon and hand are given functions that read
 * Progress. That property makes a new MilestoneProgress at each read, so a claim or new income
 * shows without a call to this class.
 */
namespace Tamsora.Game.Progression;

/// <summary>The main screen's strip of income milestones: how far the next one is, and a hand while a reward waits.</summary>
public sealed class UIProgressIngame : Button
{
    private const float TickSize = 20;

    private static readonly Plate TickOff = new(Theme.Edge, 100);
    private static readonly Plate TickOn = new(Theme.Green, 100) { Outline = Theme.OutlineOf(Theme.Green), OutlineWidth = 3 };

    public readonly Hand m_Hand =
        Kit.Hand().At(Anchor.Right, 110, -12).Set(hand => hand.LocalRotation = Angles.Euler(0, 0, -90));

    public UIProgressIngame()
    {
        var ui = UIManager.m_Instance;
        // One tick for each milestone, lit from the start of the row: with 2 of 5 reached, ticks 0
        // and 1 are on.
        var m_Ticks = Enumerable.Range(0, Progress.All.Count)
            .Select(i => new Widget().Tall(TickSize).Grow().Live(tick => tick.On(i < Progress.Reached ? TickOn : TickOff)));
        var m_ImageProgress = Kit.Bar(Tone.Claim, 46).Showing(
            () => Progress.HasReward ? 1 : Progress.Share,
            () => LocalizeManager.GetTextByID(Progress.HasReward ? "UI_Quest_Claim" : "UI_Milestone_Strip"));
        // HasReward means that Claimed is below Reached, so indexing with Claimed stays inside the
        // list; a waiting reward is shown ahead of the next target.
        var m_IconReward = Kit.Icon(size: 80)
            .Live(icon =>
                icon.Sprite = MilestoneProgress.IconOf(Progress.HasReward ? Progress.All[Progress.Claimed] : Progress.Next));

        this.With(
                new Row(m_IconReward,
                    new Column(m_ImageProgress, new Row([.. m_Ticks]) { Gap = 4 }) { Gap = 6 }.Wide(256))
                { Gap = 10 }
                    .Padded(12, 10, 18, 18).On(Theme.Window with { Radius = 30, OutlineWidth = 5, Lip = 10, Shadow = 8 }),
                m_Hand.ShownWhen(() => Progress.HasReward && !ui.m_PopupMilestones.IsShown))
            .Named("Milestones").KeepingPinsClear().Clicking().OnClick(ui.m_PopupMilestones.Show);
    }

    private static MilestoneProgress Progress => MilestoneProgress.Current;
}
