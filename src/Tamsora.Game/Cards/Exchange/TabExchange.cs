/*
 * Lets the player choose a target rarity and pick pieces towards its points. The tab owns one
 * PieceSelection, which its tiles, buttons and bar share, and which PopupCardExchange reads and
 * trades. Each time the tab is enabled, the nested Showing component clears the picks, lists the
 * cards anew and goes back to EPIC. The exchange button only opens the popup; the trade takes
 * place there.
 */
namespace Tamsora.Game.Cards;

/// <summary>The tab on which spare pieces are picked to be traded for a better card.</summary>
public sealed class TabExchange : Column
{
    private const float scaleDown = 0.75f;
    private const float SwitchSeconds = 0.25f;

    private readonly ItemList m_Content = Kit.List(LocalizeManager.GetTextByID("Cards_NoPieces"), columns: 4, "card-piece");
    /// <summary>
    /// The picture of each target by its rarity, filled by Destination while the constructor runs
    /// and walked by OnChangeDestination to scale them.
    /// </summary>
    private readonly Dictionary<CARD_RARITY, Widget> m_DestinationGO = [];

    public TabExchange()
    {
        var bar = Kit.Bar(height: 56)
            .Showing(() => (float)Selection.Points / Selection.Target, () => $"{Selection.Points}/{Selection.Target}");
        var targets = Kit.Row(Destination(CARD_RARITY.EPIC), Destination(CARD_RARITY.LEGEND)).Set(row => row.Gap = 60);
        var exchange = Kit.Button(LocalizeManager.GetTextByID("Cards_Exchange"), Tone.Buy, OnExchange, "exchange");
        var m_Desc = Promise("UI_PopUp_HumanResource_Lbl_Exchange_Description", () => Selection.Destination);
        Gap = 16;
        this.With(new Showing(this)).With(
            Kit.Well(targets, m_Desc, bar).On(CardKit.Night),
            Kit.Caption(LocalizeManager.GetTextByID("Cards_PointsKey")),
            m_Content.Grow(),
            Kit.Row(
                Kit.Button(LocalizeManager.GetTextByID("Cards_AutoFill"), Tone.Go, Selection.AutoFill).Grow()
                    .EnabledWhen(PieceSelection.HasSpare),
                exchange.Grow().EnabledWhen(() => Selection.IsComplete)));
    }

    /// <summary>
    /// The initializer runs before the constructor's body, which binds AutoFill to this very
    /// object. It is emptied for a new start, not replaced.
    /// </summary>
    public PieceSelection Selection { get; } = new();

    /// <summary>A white line in which the name of a rarity stands out in its colour.</summary>
    public static Label Promise(string key, Func<CARD_RARITY> rarity) => new Label("", Theme.Body with { IsBold = true })
        .Showing(() => "<color=\"white\">"
            + LocalizeManager.GetTextByID(key, $"</color>{CardManager.RarityLabel(rarity())} <color=\"white\">") + "</color>")
        .Live(label => label.Color = CardManager.GetCardRarityColor(rarity()).Lighter(0.25f));

    /// <summary>Lists the cards that have pieces now.</summary>
    public void ListSpareCards()
    {
        // The list is a snapshot: a card whose last piece is spent keeps its tile until this is
        // called again.
        m_Content.SetItems(PieceSelection.Spare().Select(card => new CardViewRedundant(card, Selection)));
        m_Content.Progress = 0;
    }

    private static void OnExchange() => UIManager.m_Instance.ShowPopup(PopupName.PopupCardExchange);

    private Button Destination(CARD_RARITY rarity)
    {
        var back = Kit.Icon(CardManager.GetCardBackSprite(rarity)).Sized(195, 260)
            .Live(picture => picture.Tint = IsChosen() ? Color.White : Color.Hex(0xCFC8D8));
        m_DestinationGO[rarity] = new Widget(
            new Rays(CardManager.GetCardRarityColor(rarity)).Sized(330).At(Anchor.Center).ShownWhen(IsChosen),
            back,
            Kit.Icon("lock", 96).At(Anchor.Center).ShownWhen(() => !IsChosen()),
            Kit.Number(CardManager.RarityLabel(rarity)).At(Anchor.Top, down: 22),
            Kit.Pill(LocalizeManager.GetTextByID("Cards_Points", PieceSelection.PointsFor(rarity)), 38)
                .At(Anchor.Bottom, down: -18));
        return Kit.Tappable(m_DestinationGO[rarity], () => OnChangeDestination(rarity));

        bool IsChosen() => Selection.Destination == rarity;
    }

    private void OnChangeDestination(CARD_RARITY chosen)
    {
        // The setter may drop the picks: with 35 points, going from LEGEND (100) to EPIC (20)
        // clears them, while the other way round keeps them.
        Selection.Destination = chosen;
        foreach (var (rarity, target) in m_DestinationGO)
        {
            // A tween still running from an earlier tap would pull the scale towards its old goal.
            Tween.Cancel(target);
            Tween.Scale(target, rarity == chosen ? 1 : scaleDown, SwitchSeconds);
        }
    }

    /// <summary>Starts the tab afresh each time it is shown.</summary>
    private sealed class Showing(TabExchange tab) : Component
    {
        protected override void OnEnabled()
        {
            tab.Selection.Clear();
            tab.ListSpareCards();
            // Until the frame ends, Destination keeps the rarity chosen in the last showing; the
            // picks are gone already.
            After(Wait.EndOfFrame, () => tab.OnChangeDestination(CARD_RARITY.EPIC));
        }
    }
}
