/*
 * Shows a snapshot of one quest. OnSetInfo copies the values into the widgets, so it has to be
 * called again after a recount or when the slot gets another quest.
 */
namespace Tamsora.Game.Progression;

/// <summary>
/// A quest at a glance: its name over its bar and the icon of its reward. It turns gold when the quest is complete.
/// </summary>
public sealed class QuestSummary : Column
{
    private static readonly Plate Open = Theme.Window with { Radius = 26, OutlineWidth = 4, Lip = 8, Shadow = 8 };
    /// <summary>
    /// Has to stay below Open, since static fields are initialised in the order they are written
    /// and this one is derived from it.
    /// </summary>
    private static readonly Plate Done = Open with { Fill = Color.Hex(0xFFE48A), LipColor = Color.Hex(0xE8B130) };

    private readonly Label m_TextName = new("", Theme.Heading with { Size = TextStyle.SmallestSize });
    private readonly Bar m_ImageProgress = Kit.Bar(Tone.Buy, 42);
    private readonly Picture m_Icon = Kit.Icon(size: 52);
    private readonly Picture m_Comp = Kit.Icon("check-green", 54).At(Anchor.TopLeft, -10, -20).Pulsing(0.08f);

    public QuestSummary() => this
        .With(m_TextName.Grow(), new Row(m_ImageProgress.Grow(), m_Icon) { Gap = 6 }, m_Comp)
        .Padded(12, 8, 10, 14)
        .Gap = 0;

    public void OnSetInfo(QuestDataInfo quest)
    {
        bool complete = quest.Progress >= 1;
        m_Icon.Sprite = CollectQuest.SpriteOf(quest.m_QuestReward);
        m_TextName.Text = quest.m_QuestName;
        m_ImageProgress.Fill = quest.Progress;
        // A count of 3 towards 10 fills the bar to 0.3 and reads "3/10". Once the target is
        // reached the word replaces the numbers, so a count beyond the target isn't shown.
        m_ImageProgress.Text = complete
            ? "Completed"
            : FormattableString.Invariant($"{quest.m_BComplete.GetDoubleValue():G15}/{quest.m_BTarget.GetDoubleValue():G15}");
        m_Comp.Active = complete;
        Background = complete ? Done : Open;
    }
}
