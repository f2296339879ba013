namespace Tamsora.Game.Floor;

/// <summary>What one rank-up of a station takes, before discounts.</summary>
public sealed class RankUpRequired
{
    public required BigNumber m_Price { get; init; }

    /// <summary>In seconds.</summary>
    public required int m_Time { get; init; }

    public required ItemResearchInfo m_Research { get; init; }

    /// <summary>A manager the player must have at <see cref="m_CardLevel"/>, unless they own a rarer one of its room.</summary>
    public Card? m_Card { get; init; }

    public int m_CardLevel { get; init; }

    /// <summary>Whether the player has the manager it asks for, if it asks for one.</summary>
    public bool HasManager()
    {
        if (m_Card is not { } wanted)
        {
            return true;
        }

        return RankOf(wanted) >= m_CardLevel || CardManager.m_Instance
            .GetCardsByRoom(CardManager.GetRoomByCardRoom(wanted.m_Room))
            .Any(card => card.m_CardRarity > wanted.m_CardRarity && InfoOf(card).m_Unlocked == 1);

        static CardInfo InfoOf(Card card) => GameManager.m_Instance.m_PlayerInfo.GetCardInfo(card.m_Id);

        static int RankOf(Card card) => InfoOf(card) is { m_Unlocked: 1 } info ? info.m_Rank : 0;
    }
}
