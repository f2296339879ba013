/*
 * Builds one tile of the exchange list: its face adds a piece to the shared selection, its minus
 * takes one out. The figures read the selection through lambdas, so picks made elsewhere, as by
 * AutoFill, show on the same tile.
 */
namespace Tamsora.Game.Cards;

/// <summary>A card's spare pieces on the exchange tab. A tap picks one, and the minus puts one back.</summary>
public sealed class CardViewRedundant : Widget
{
    public CardViewRedundant(Card card, PieceSelection selection)
    {
        var m_TextAmount = Kit.Pill().Showing(() => $"x{PieceSelection.PiecesOf(card)}").At(Anchor.BottomRight, -16, -76);
        // The card needs at least one piece, being the divisor; 3 picked of 4 fill the bar to
        // 0.75.
        var m_TextCount = Kit.Bar(Tone.Buy, 44).Showing(
            () => (float)selection.CountOf(card) / PieceSelection.PiecesOf(card),
            () => $"{selection.CountOf(card)}/{PieceSelection.PiecesOf(card)}");
        var m_ButtonRemove = Kit.IconButton("minus", Tone.Danger, () => selection.Remove(card), Theme.TapSize)
            .Set(button => button.Radius = 100).At(Anchor.TopRight, 10, -10).ShownWhen(() => selection.CountOf(card) > 0);
        var face = new Column(new CardView(210) { m_Id = card.m_Id }.With(m_TextAmount), m_TextCount) { Gap = 8 };
        this.With(new Button(face).Named(card.m_CardName).OnClick(() => selection.Add(card)), m_ButtonRemove);
    }
}
