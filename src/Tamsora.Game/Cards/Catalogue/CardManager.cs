namespace Tamsora.Game.Cards;

/// <summary>The card catalogue, its tables, and the free chest's timer. It lives for the whole run.</summary>
public sealed partial class CardManager(CardCatalogue catalogue) : Singleton<CardManager>
{
    private const int FreeChestSeconds = 10800;

    private readonly Card[][] m_CardsByRoom = ByRoom(catalogue.Cards);
    private readonly Card[][] m_EventCardsByRoom = ByRoom(catalogue.Cards.Where(card => card.m_CardRarity == CARD_RARITY.LEGEND));

    public IReadOnlyList<Card> m_Cards => catalogue.Cards;

    public TimeRefillUnit m_RefillFreeChest { get; } = new(FreeChestSeconds, 1, 1, "refill_free_chest");

    /// <summary>The chests that can be opened now without diamonds, for the shop's badge.</summary>
    public int ChestsToOpen => (Player.m_FreeChestAvailable > 0 ? GetFreeChest() : 0) + Player.m_KeyEpic + Player.m_KeyLegend;

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    public Card GetCard(int id) => m_Cards[id - 1];

    public CARD_RARITY GetCardRarity(int id) => GetCard(id).m_CardRarity;

    /// <summary>The cards that can give a room a bonus, owned or not. Inside the event only the Experts do.</summary>
    public IReadOnlyList<Card> GetCardsByRoom(ROOM_TYPE roomType) =>
        (IngameEventManager.m_Instance.m_Playing ? m_EventCardsByRoom : m_CardsByRoom)[(int)roomType];

    /// <summary>The managers who walk the restaurant: the rarest owned card of each post, or the event's cards.</summary>
    public IReadOnlyList<Card> GetActiveCards() =>
        IngameEventManager.m_Instance is { m_Playing: true, m_CurrentEventConfig: { } current }
            ? current.m_CardAvailable
            : [.. m_Cards.Where(IsOwned)
                .OrderBy(card => card.m_CardFeature)
                .ThenByDescending(card => card.m_CardRarity)
                .DistinctBy(card => card.m_CardFeature)];

    /// <summary>The id of the first card that this world hands out first and the player lacks, or 0.</summary>
    public int GetMustHaveCard()
    {
        var cards = catalogue.MustHaves.ElementAtOrDefault(GameManager.m_Instance.m_CurrentWorld) ?? catalogue.MustHaves[0];
        return cards.FirstOrDefault(card => !IsOwned(card))?.m_Id ?? 0;
    }

    /// <summary>Gives the account a card: the first copy hires the manager, and every further one is a piece.</summary>
    public void Grant(Card card)
    {
        var info = Player.m_CardInfos[card.m_Id - 1];
        if (info.m_Unlocked == 1)
        {
            info.m_CardPiece++;
        }
        else
        {
            info.m_Unlocked = 1;
            GameManager.m_Instance.OnCardClaim(card.m_Id);
            AnnounceToShelves(card);
        }

        info.Save();
    }

    /// <summary>Shelves keep their capacity, so they are told when a card that adds to it has changed.</summary>
    public static void AnnounceToShelves(Card card)
    {
        if (card.m_Room == CARD_ROOM.WARE_HOUSE)
        {
            EventManager.TriggerEvent(GameEvent.RefreshStackCap);
        }
    }

    public int GetFreeChest() => m_RefillFreeChest.GetCurrentValue();

    public string GetTimeRefillFreeChest() => m_RefillFreeChest.GetTimeToNextAdd(3, "x1");

    public void ConsumeFreeChest() => m_RefillFreeChest.Consume();

    protected override void OnCreated() => m_RefillFreeChest.Load();

    protected override void OnFrame() => m_RefillFreeChest.Update();

    private static bool IsOwned(Card card) => Player.GetCardInfo(card.m_Id).m_Unlocked == 1;

    private static Card[][] ByRoom(IEnumerable<Card> cards) =>
        [.. Enum.GetValues<ROOM_TYPE>().Select(room => cards.Where(card => GetRoomByCardRoom(card.m_Room) == room).ToArray())];
}
