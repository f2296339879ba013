namespace Tamsora.Game.Cards;

/// <summary>Sells exactly the pieces that a rank-up lacks, and ranks the card up.</summary>
public sealed class PopupCardInfoNotEnough() : CardDealPopup(PopupName.PopupCardInfoNotEnough, "upgrade_card_")
{
    private readonly Amount m_TextMissing = Kit.Amount("card-piece", size: 76);

    public void SetupMissing(Card card, int missingPiece)
    {
        View.m_Id = card.m_Id;
        m_TextMissing.Text = $"x{missingPiece}";
        m_Price = IngameEventManager.m_Instance is { m_Playing: true, m_CurrentEventConfig: { } config }
            ? EventPrice(missingPiece, config)
            : missingPiece * CardManager.GetCardPrice(card.m_CardRarity);
    }

    protected override void OnPaid() => UIManager.m_Instance.m_PopupCardInfo.OnRankUpComp();

    protected override Widget Build() =>
        Kit.Dialog(Text("Cards_MissingTitle"),
            Kit.Row(View, Kit.Icon("plus", 70), Kit.Hero(m_TextMissing.Aligned(Align.Center, Align.Center))),
            Kit.Body(Text("Cards_MissingDesc")),
            Buttons(Text("Cards_RankUp")));

    /// <summary>The pieces that one roll of the gift machine gives have a fixed price, so they get cheaper as it grows.</summary>
    private static int EventPrice(int pieces, IngameEventConfig config)
    {
        int perRoll = config.m_MachineRNGCardPerRank * GameManager.m_Instance.m_PlayerInfo.m_IngameEvent.MachineTier;
        return (int)MathF.Round((float)pieces / perRoll * GlobalConfig.IE_CARD_PRICE);
    }
}
