/*
 * Prices and previews the dusting of a card, with the card as it is beside the same card at rank
 * 1. Setup must run before the popup is shown; the base class then takes m_Price and calls OnPaid,
 * which has PopupCardInfo dust its own current card.
 */
namespace Tamsora.Game.Cards;

/// <summary>Takes a card back to rank 1 for diamonds, and returns the pieces that its ranks cost.</summary>
public sealed class PopupCardDust() : CardDealPopup(PopupName.PopupCardDust, "dust_card_")
{
    private readonly CardView m_CardTo = new(300) { PretendedRank = 1 };
    private readonly Amount m_TextPiece = Kit.Amount("card-piece", size: 52);

    public void Setup(int id)
    {
        View.m_Id = m_CardTo.m_Id = id;
        // Pins the left card to its present rank, so it does not change when the dusting takes
        // effect.
        View.PretendedRank = View.Info.m_Rank;
        int refund = CardManager.GetPieceFromCardRank(View.Rank);
        m_Price = refund * CardManager.GetCardDustPrice(View.Card.m_CardRarity);
        // With a refund of 10 and 3 pieces held this reads x13, while the price counts just the
        // 10.
        m_TextPiece.Text = $"x{refund + View.Info.m_CardPiece}";
    }

    protected override void OnPaid() => UIManager.m_Instance.m_PopupCardInfo.OnDustCard();

    protected override Widget Build() =>
        Kit.Dialog(Text("Cards_DustTitle"),
            Kit.Row(View, Kit.Icon("arrow-right", 100).Tinted(Theme.Gold), m_CardTo),
            Kit.Body(Text("Cards_DustDesc")),
            Kit.Well(Kit.Row(Kit.Body(Text("Cards_PiecesAfter")), m_TextPiece)),
            Buttons(Text("Cards_Dust")));
}
