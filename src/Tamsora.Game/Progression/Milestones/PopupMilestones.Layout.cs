/*
 * Builds the milestone dialog: the next reward with its progress bar on top, and the scrolling
 * list of rows below. Build only places the widgets and hands m_Rewards to the list; Refresh fills
 * in the picture, the amount and the bar.
 */
namespace Tamsora.Game.Progression;

public sealed partial class PopupMilestones
{
    private readonly Picture m_NextReward = Kit.Icon(size: 130).Bobbing();
    private readonly Label m_NextAmount = Kit.Number().At(Anchor.BottomRight);
    private readonly Bar m_ImageProgress = Kit.Bar(Tone.Claim, 56);
    private readonly ItemList m_List = Kit.List(whenEmpty: "");

    protected override Widget Build()
    {
        m_List.SetItems(m_Rewards);
        return Kit.Dialog(Text("UI_Milestone_Title"),
            Kit.Well(Kit.Row(
                Kit.Hero(m_NextReward, 190).With(m_NextAmount),
                Kit.Lines(Kit.Heading(Text("UI_Milestone_Next")), Kit.Caption(Text("UI_Milestone_Hint")),
                    m_ImageProgress.Margined(top: 10)))),
            m_List.AtMost(height: 840));
    }
}
