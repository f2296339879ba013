namespace Tamsora.Game.Event;

/// <summary>The cell of one event milestone: its reward over the income it asks for, and whether it is reached.</summary>
public sealed class IEMilestoneRewardView : Column
{
    private static readonly Plate Empty = Theme.Card with { Radius = 26 };
    private static readonly Plate InProgress = Theme.ChosenCard with { Radius = 26 };
    private static readonly Plate Complete = Empty with { Fill = Color.Hex(0xDDF5CF), Outline = Theme.Green, LipColor = Color.Hex(0xB5E3A0) };

    private readonly Picture m_Tick = Kit.Icon("check-green", 56).At(Anchor.TopRight, 10, -12).Hidden();
    private readonly Picture m_Doing = Kit.Icon("hourglass", 52).At(Anchor.TopRight, 10, -12).Hidden();

    public IEMilestoneRewardView(IE_Milestone milestone)
    {
        var reward = new Widget(Kit.Icon(IconOf(milestone), 96), Kit.Number($"x{milestone.m_RewardAmount}", 34).At(Anchor.Bottom, down: 12));
        this.With(reward, Kit.Caption(milestone.m_Required.To3LengthString()).OneLine(), m_Tick, m_Doing)
            .Padded(6, 12, 6, 16).On(Empty).Stretched().Gap = 12;
    }

    public static Sprite IconOf(IE_Milestone milestone) => IngameEventManager.m_Instance.m_MilestoneRewardSprites[(int)milestone.m_Reward];

    public void OnSetTick(bool complete, bool inProgress)
    {
        (m_Tick.Active, m_Doing.Active) = (complete, inProgress);
        Background = inProgress ? InProgress : complete ? Complete : Empty;
    }
}
