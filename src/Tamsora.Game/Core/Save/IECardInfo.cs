namespace Tamsora.Game.Core;

/// <summary>A card inside the event: always owned, with a rank of its own, paid from the event's pool of pieces.</summary>
public sealed class IECardInfo : CardInfo
{
    private readonly IngameEventData m_Event;

    public IECardInfo(int id, IngameEventData owner) : base(id, KeyString.KEY_IE_CARD_DATA)
    {
        m_Event = owner;
        (m_Level, m_Unlocked, m_CardPiece) = (1, 1, 0);
    }

    public override int SparePieces => m_Event.m_CardPiece;

    public override void RankUp(int pieceRequired)
    {
        m_Rank++;
        Save();
        m_Event.AddCardPiece(-Math.Min(pieceRequired, SparePieces));
    }
}
