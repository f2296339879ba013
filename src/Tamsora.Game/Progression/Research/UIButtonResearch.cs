/*
 * Draws a research as a list row whose look follows its state. The constructor builds the parts
 * for every state at once, and live conditions show, hide or recolour them from ResearchManager,
 * so nothing has to refresh the row when a research starts or ends. A tap hands the item to the
 * research popup, where it is started.
 */
namespace Tamsora.Game.Progression;

/// <summary>One row of the research list: locked, for sale, running or done. A tap opens its details.</summary>
public sealed class UIButtonResearch : Button
{
    private static readonly Plate LockedCard = Theme.Card with { Fill = Color.Hex(0xF5E8CE) };
    private static readonly Plate DoneCard =
        Theme.Card with { Fill = Color.Hex(0xF0F9E4), Outline = Color.Hex(0xB5DB9C), LipColor = Color.Hex(0xD5ECC0) };

    public UIButtonResearch(ItemResearchInfo item)
    {
        m_Item = item;
        // A ranked research carries its number on blue; one without a rank has a plus on green in
        // the same spot.
        var picture = Kit.Tile(item.m_Icon, 136).Live(tile => tile.IsGrey = IsLocked);
        var mark = Kit.Number($"{item.Rank}", 34).Sized(56)
            .On(Theme.Plump(item.Rank is null ? Theme.Green : Theme.Blue, 100) with { Lip = 0 });
        mark.With(Kit.Icon("plus", 34).At(Anchor.Center).ShownWhen(() => item.Rank is null));
        var title = Kit.Heading(item.m_Title).Set(label => label.Style = label.Style with { Size = 38 });
        var card = Kit.CardRow(
            new Widget(picture, mark.At(Anchor.BottomRight, 12, 10).ShownWhen(() => !IsDone)).Aligned(y: Align.Center),
            Kit.Lines(
                title.Live(label => label.Colored(IsLocked ? Theme.SoftInk : Theme.Ink)),
                Kit.Caption(item.m_Desc).ShownWhen(() => !IsRunning),
                JobKit.Timer(() => Research.Job).ShownWhen(() => IsRunning)),
            Kit.Icon("hourglass", 80).Wiggling().ShownWhen(() => IsRunning),
            Kit.Icon("check-green", 80).ShownWhen(() => IsDone),
            Kit.Icon("lock", 72).ShownWhen(() => IsLocked),
            PriceTag.Of("money", () => ResearchManager.PriceOf(item).To3LengthString(), () => IsWithinReach)
                .ShownWhen(() => !IsDone && !IsLocked && !IsRunning));
        // The first match wins, so running comes before done, and done before locked.
        card.Live(row => row.On(IsRunning ? Theme.ChosenCard : IsDone ? DoneCard : IsLocked ? LockedCard : Theme.Card));
        this.Named(item.m_Title).With(card, Kit.Badge().At(Anchor.TopRight, 6, -8).When(() => IsWithinReach));
        this.Clicking().OnClick(() => UIManager.m_Instance.m_PopupResearchInfo.Open(item));
    }

    public ItemResearchInfo m_Item { get; }

    /// <summary>
    /// CanStart also fails while any research runs, so during a wait every row loses its badge and
    /// its price tag turns to the out-of-reach plate, however much money there is. A row that is
    /// not active is never within reach.
    /// </summary>
    public bool IsWithinReach => Active && Research.CanStart(m_Item, ResearchManager.PriceOf(m_Item));

    private static ResearchManager Research => ResearchManager.m_Instance;

    private bool IsDone => ResearchManager.IsDone(m_Item);

    /// <summary>
    /// A finished research does not count as locked, whatever the state of the one it requires.
    /// </summary>
    private bool IsLocked => !IsDone && !ResearchManager.IsAvailable(m_Item);

    private bool IsRunning => Research.IsResearching(m_Item);
}
