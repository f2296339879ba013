/*
 * Builds its widgets once and hands them conditions that read the current state, so the card
 * changes without being rebuilt. While its expansion waits, it shows the price button and the
 * requirements; while that expansion is the running one, it shows the timer and the ways to skip.
 * A press on the button goes through OnBuild to ExpandManager.
 */
namespace Tamsora.Game.Floor;

/// <summary>One expansion in the list: what it brings and costs, or how long it has to go. It is gone once finished.</summary>
public sealed class UIExpandItem : Widget
{
    private readonly ExpandItemInfo m_Item;

    public UIExpandItem(ExpandItemInfo item)
    {
        m_Item = item;
        m_ButtonBuild =
            JobKit.MoneyButton(LocalizeManager.GetTextByID("Floor_Build"), () => m_Price).AtLeast(240, 116).OnClick(OnBuild);
        // Money alone is not enough: the button also needs the required expansion to be finished.
        m_ButtonBuild.AffordableWhen(() => IsOpen && GameManager.m_Instance.m_PlayerInfo.CanAfford(m_Price));

        string rewards = "Rewards:" + string.Concat(ExpandManager.StationsOf(item).Select(station => $"\n-{station.Node.Name}"));
        var heading = Kit.Row(
            Kit.Tile(item.m_Icon, 150).With(Kit.Icon("lock", 60).At(Anchor.BottomRight, 10, 10).ShownWhen(() => !IsOpen)),
            Kit.Lines(Kit.Heading(item.m_UpgradeName).OneLine(), Kit.Caption(rewards).Colored(Theme.Gain)),
            m_ButtonBuild.ShownWhen(() => !m_Expanding));
        var needs =
            Kit.Row(Kit.Icon("builder", 48), Kit.Caption().Showing(Requirements).AlignLeft().Grow()).Padded(16, 8).On(Theme.Well);
        // The job is shared by the whole list, so this row is shown only on the card whose
        // expansion is running; elsewhere it would show another one's time.
        var running = Kit.Row(
            JobKit.Timer(() => Expansions.Job).Grow(),
            JobKit.VideoButton(RewardVideoType.SKIP_EXPAND).Small().Tall(116),
            JobKit.SkipButton(() => SkipOffer.Of(item), SkipOffer.OpenShop).AtLeast(240, 116));
        var card = Kit.Card(heading, needs.ShownWhen(() => !m_Expanding), running.ShownWhen(() => m_Expanding));
        AddChild(card.Live(c => c.Background = m_Expanding ? Theme.ChosenCard : Theme.Card));
        this.Named(item.m_UpgradeName).ShownWhen(() => !ExpandManager.IsFinished(item));
    }

    public UIButtonBuy m_ButtonBuild { get; }

    private static ExpandManager Expansions => ExpandManager.m_Instance;

    /// <summary>
    /// Compares references, so it is true for one card at most and false when nothing is being
    /// built.
    /// </summary>
    private bool m_Expanding => Expansions.Running == m_Item;

    /// <summary>
    /// Worked out anew at each use, so the label, the affordability test and the payment all follow
    /// the same rule.
    /// </summary>
    private BigNumber m_Price => Builder.Price(m_Item.m_UnlockPrice);

    private bool IsOpen => m_Item.m_Required is not { } required || ExpandManager.IsFinished(required);

    private string Requirements() => $"Required: {Builder.Minutes(m_Item.m_Time)} minutes + 1 Builder"
        + (m_Item.m_Required is { } required ? $". Expanded: {required.m_UpgradeName}" : "");

    private void OnBuild()
    {
        // The button stays visible while another expansion is running, so the builder has to be
        // checked at the press.
        if (Builder.AskIfFree())
        {
            Expansions.OnExpand(m_Item, m_Price, Builder.Seconds(m_Item.m_Time));
        }
    }
}
