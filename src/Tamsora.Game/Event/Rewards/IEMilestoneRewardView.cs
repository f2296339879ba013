/*
 * Draws one milestone as its reward with the income it asks for, in a small or a wide cell. Both
 * factories go through the private constructor, which lays the two corner marks over the content
 * and starts with neither shown; OnSetTick then sets the marks and the plate together. A cell
 * doesn't follow the player's progress, so its owner must call OnSetTick when that changes.
 */
namespace Tamsora.Game.Event;

/// <summary>The cell of one event milestone: its reward, the income it asks for, and whether it is reached.</summary>
public sealed class IEMilestoneRewardView : Widget
{
    private static readonly Plate Empty = Theme.Card with { Radius = 26 };
    private static readonly Plate InProgress = Theme.ChosenCard with { Radius = 26 };
    private static readonly Plate Complete =
        Empty with { Fill = Color.Hex(0xDDF5CF), Outline = Theme.Green, LipColor = Color.Hex(0xB5E3A0) };

    private readonly Picture m_Tick = Kit.Icon("check-green", 56).At(Anchor.TopRight, 10, -12).Hidden();
    private readonly Picture m_Doing = Kit.Icon("hourglass", 52).At(Anchor.TopRight, 10, -12).Hidden();

    private IEMilestoneRewardView(Widget content) => this.With(content, m_Tick, m_Doing).On(Empty).Stretched();

    public static IEMilestoneRewardView Small(IE_Milestone milestone) =>
        new(new Column(Reward(milestone), Kit.Caption(milestone.m_Required.To3LengthString()).OneLine()) { Gap = 12 }
            .Padded(6, 12, 6, 16));

    /// <summary>With room for the reward's name.</summary>
    public static IEMilestoneRewardView Wide(IE_Milestone milestone) => new(Kit.Row(
            Reward(milestone),
            Kit.Lines(
                Kit.Body($"<b>{LocalizeManager.GetTextByID($"UI_Milestone_{milestone.m_Reward}")}</b>").OneLine(),
                Kit.Caption(LocalizeManager.GetTextByID("UI_IEMilestones_Earn", milestone.m_Required.To3LengthString())))
                .Set(lines => lines.Gap = 0))
        .Padded(16, 6, 44, 20));

    /// <summary>
    /// The reward's enum value is the index, so the sprites must stay in the order of the enum.
    /// </summary>
    public static Sprite IconOf(IE_Milestone milestone) =>
        IngameEventManager.m_Instance.m_MilestoneRewardSprites[(int)milestone.m_Reward];

    public void OnSetTick(bool complete, bool inProgress)
    {
        (m_Tick.Active, m_Doing.Active) = (complete, inProgress);
        // Being in progress decides the plate even if the milestone is also complete.
        Background = inProgress ? InProgress : complete ? Complete : Empty;
    }

    private static Widget Reward(IE_Milestone milestone) =>
        new(Kit.Icon(IconOf(milestone), 96), Kit.Number($"x{milestone.m_RewardAmount}", 34).At(Anchor.Bottom, down: 12));
}
