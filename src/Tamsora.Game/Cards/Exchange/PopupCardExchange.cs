/*
 * Lists the picked pieces beside the promised prize and carries out the trade once confirmed. It
 * keeps no picks of its own: it reads the selection that the exchange tab owns, builds the tiles
 * anew whenever it is enabled, and hands the card that Trade returns to the claim popup.
 */
namespace Tamsora.Game.Cards;

/// <summary>Shows the pieces about to be traded, for the player to confirm.</summary>
public sealed class PopupCardExchange() : PopupScreen(PopupName.PopupCardExchange)
{
    private readonly Grid m_CardViews = Kit.Grid(4).Set(grid => grid.Justify = Align.Center);
    private readonly ScrollView m_Content = Kit.Scroll();

    private static PieceSelection Selection => UIManager.m_Instance.m_PopupCardCollection.m_TabExchange.Selection;

    protected override void OnEnabled()
    {
        // Going through Spare gives one tile per card, although the selection holds a card once
        // for each picked piece. The rarest come first, and within a rarity those with the fewest
        // pieces.
        var given = PieceSelection.Spare().Where(card => Selection.CountOf(card) > 0)
            .OrderByDescending(card => card.m_CardRarity).ThenBy(PieceSelection.PiecesOf);
        m_CardViews.DestroyChildren();
        m_CardViews.With(given.Select(Tile));
        m_Content.Progress = 0;
    }

    protected override Widget Build()
    {
        m_Content.Content.With(m_CardViews);
        var prize = Kit.Icon().Sized(180, 240).Live(back => back.Sprite = CardManager.GetCardBackSprite(Selection.Destination));
        return Kit.Dialog(Text("Cards_Exchange"),
            m_Content.AtMost(height: 620),
            Kit.Icon("arrow-down", 80).Tinted(Theme.Gold).Aligned(Align.Center),
            Kit.Well(
                Kit.Hero(prize.Aligned(Align.Center, Align.Center).Bobbing(), 280).Aligned(Align.Center),
                TabExchange.Promise("UI_PopUp_CardExchange_Result", () => Selection.Destination)).On(CardKit.Night),
            Kit.Button(Text("Cards_Confirm"), Tone.Buy, OnExchange).Wide(440));
    }

    private static Column Tile(Card card) =>
        new(new CardView(170) { m_Id = card.m_Id }, Kit.Amount("card-piece", $"x{Selection.CountOf(card)}", 34)) { Gap = 4 };

    private void OnExchange()
    {
        // Trade spends the pieces and empties the selection, so the tab's list is rebuilt only
        // after it, with the new counts.
        UIManager.m_Instance.m_PopupCardClaim.Open(Selection.Trade());
        UIManager.m_Instance.m_PopupCardCollection.m_TabExchange.ListSpareCards();
        Hide(skipAnim: true);
    }
}
