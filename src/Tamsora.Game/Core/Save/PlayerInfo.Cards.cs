namespace Tamsora.Game.Core;

public sealed partial class PlayerInfo
{
    /// <summary>A chest of a rarity gives a card of that rarity after this many draws at the latest.</summary>
    private const int PityDraws = 10;

    private readonly SavedInt m_SavedFreeChests = new(KeyString.KEY_FREE_CHEST_AVAILABLE, GlobalConfig.FREE_CHEST_CAP);
    private readonly SavedInt m_SavedKeyEpic = new(KeyString.KEY_KEY_EPIC);
    private readonly SavedInt m_SavedKeyLegend = new(KeyString.KEY_KEY_LEGEND);
    private readonly SavedInt m_SavedReachEpic = new(KeyString.KEY_REACH_EPIC, PityDraws);
    private readonly SavedInt m_SavedReachLegend = new(KeyString.KEY_REACH_LEGEND, PityDraws);

    /// <summary>The account's cards; card n stands at index n − 1.</summary>
    public IReadOnlyList<CardInfo> m_CardInfos { get; } =
        [.. Enumerable.Range(1, GlobalConfig.MAX_CARD_ID).Select(id => new CardInfo(id))];

    /// <summary>The free chests left for today.</summary>
    public int m_FreeChestAvailable => m_SavedFreeChests.Value;
    public int m_KeyEpic => m_SavedKeyEpic.Value;
    public int m_KeyLegend => m_SavedKeyLegend.Value;

    private IEnumerable<CardInfo> OwnedCards => m_CardInfos.Where(card => card.m_Unlocked == 1);

    /// <summary>Inside the event the event's record of the card, when it has one; otherwise the account's.</summary>
    public CardInfo GetCardInfo(int id)
    {
        var eventCards = m_IngameEvent.m_CardInfos;
        for (int i = 0; InEvent && i < eventCards.Count; i++)
        {
            if (eventCards[i].m_Id == id)
            {
                return eventCards[i];
            }
        }

        return m_CardInfos[id - 1];
    }

    /// <summary>How many cards have the pieces for their next rank.</summary>
    public int IsReadyForRankUp() => (InEvent ? m_IngameEvent.m_CardInfos : m_CardInfos).Count(card => card.IsReadyForRankUp());

    public bool IsOwnedOneCard() => InEvent || OwnedCards.Any();

    public bool IsOwnedCardForRoom(ROOM_TYPE type) => InEvent || OwnedCardsOf(type).Any();

    public bool IsOwned2StarsCard() => m_CardInfos.Any(card => card.m_Rank > 1);

    public int GetAmountCardOwned() => OwnedCards.Count();

    /// <summary>
    /// What a card would give a room: its own ability there, and for income the base income of its rarity anywhere.
    /// </summary>
    public double GetCardStat(ROOM_TYPE roomType, int cardId, CARD_ABILITY ability)
    {
        var card = CardManager.m_Instance.GetCard(cardId);
        int rank = GetCardInfo(cardId).m_Rank;
        double stat = card.m_Room == CardManager.GetCardRoomByRoom(roomType) ? card.StatAt(rank, ability) : 0;
        return ability == CARD_ABILITY.INCOME_INCREASED ? stat + card.BaseIncomeAt(rank) : stat;
    }

    /// <summary>How good a manager is, for comparing it with the others of its room.</summary>
    public int GetCardAssignScore(int assignedId)
    {
        var card = CardManager.m_Instance.GetCard(assignedId);
        int rank = GetCardInfo(assignedId).m_Rank;
        return card.m_AbilityStats.Sum(stat => (int)CardManager.RaisedByRank(stat, rank, CARD_ABILITY.INCOME_INCREASED))
            + (int)card.m_CardRarity
            + (int)card.BaseIncomeAt(rank);
    }

    public void AssignCardToRoom(ROOM_TYPE type, int cardId)
    {
        if (FindRoom(type) is { } room)
        {
            UnAssignCard(cardId);
            room.m_AssignedCard = cardId;
        }
    }

    public void UnAssignCard(int cardId)
    {
        if (FindRoom(GetRoomAssiningCard(cardId)) is { } room)
        {
            room.m_AssignedCard = 0;
        }
    }

    public int GetAssignedCardFromRoom(ROOM_TYPE type, int cardDefault = 0) => FindRoom(type)?.m_AssignedCard ?? cardDefault;

    public ROOM_TYPE GetRoomAssiningCard(int cardId) =>
        GetCurrentWorldData().m_RoomDatas.FirstOrDefault(room => room.m_AssignedCard == cardId)?.m_RoomType ?? ROOM_TYPE.NONE;

    public bool IsHaveBetterManager(ROOM_TYPE type) =>
        GetAssignedCardFromRoom(type) is > 0 and <= GlobalConfig.MAX_CARD_ID and var assigned
        && OwnedCardsOf(type).Any(card => GetCardAssignScore(card.m_Id) > GetCardAssignScore(assigned));

    /// <summary>The chests of a rarity that can be opened without diamonds.</summary>
    public int GetKey(CARD_RARITY rarity) =>
        rarity == CARD_RARITY.RARE ? CardManager.m_Instance.GetFreeChest() : KeysOf(rarity)?.Value ?? 0;

    /// <summary>
    /// Spends keys, or with a negative amount adds them. The free chest is taken one at a time and can't be added.
    /// </summary>
    public void UseKey(CARD_RARITY rarity, int amount)
    {
        KeysOf(rarity)?.Add(-amount);
        if (rarity == CARD_RARITY.RARE && amount > 0)
        {
            CardManager.m_Instance.ConsumeFreeChest();
            m_SavedFreeChests.Value--;
        }
    }

    /// <summary>The draws left until a card of the chest's own rarity is certain.</summary>
    public int GetNumReach(CARD_RARITY rarity) => ReachOf(rarity)?.Value ?? 0;

    public void ResetNumReach(CARD_RARITY rarity) => ReachOf(rarity)?.Value = PityDraws;

    public void ConsumeNumReach(CARD_RARITY rarity) => ReachOf(rarity)?.Value -= 1;

    private static SavedInt? ByRarity(CARD_RARITY rarity, SavedInt epic, SavedInt legend) => rarity switch
    {
        CARD_RARITY.EPIC => epic,
        CARD_RARITY.LEGEND => legend,
        _ => null,
    };

    private SavedInt? KeysOf(CARD_RARITY rarity) => ByRarity(rarity, m_SavedKeyEpic, m_SavedKeyLegend);

    private SavedInt? ReachOf(CARD_RARITY rarity) => ByRarity(rarity, m_SavedReachEpic, m_SavedReachLegend);

    private IEnumerable<CardInfo> OwnedCardsOf(ROOM_TYPE type) =>
        OwnedCards.Where(info => CardManager.GetRoomByCardRoom(CardManager.m_Instance.GetCard(info.m_Id).m_Room) == type);
}
