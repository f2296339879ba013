namespace Tamsora.Game.Cards;

/// <summary>
/// The managers team by team, with the piece exchange as a second tab. Inside the event it has the event's cards alone.
/// </summary>
public sealed partial class PopupCardCollection() : PopupScreen(PopupName.PopupCardCollection)
{
    private static readonly ROOM_TYPE[] RoomOrder =
    [
        ROOM_TYPE.WARE_HOUSE, ROOM_TYPE.KITCHEN, ROOM_TYPE.DINING, ROOM_TYPE.WHOLESALE,
        ROOM_TYPE.ORDER, ROOM_TYPE.PARKING, ROOM_TYPE.FARM,
    ];

    public TabExchange m_TabExchange => field ??= new TabExchange();

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    private static bool InEvent => IngameEventManager.m_Instance.m_Playing;

    /// <summary>Shows a card's details over whatever is open.</summary>
    public static void OnSelectCard(int id)
    {
        UIManager.m_Instance.m_PopupCardInfo.m_Id = id;
        UIManager.m_Instance.ShowPopup(PopupName.PopupCardInfo);
    }

    protected override void OnEnabled() => OnSelectTab(0);

    private static List<Card> ListedCards() =>
    [
        .. RoomOrder.Select(CardManager.GetCardRoomByRoom)
            .SelectMany(room => CardManager.m_Instance.m_Cards.Where(card => card.m_Room == room))
            .Where(card => InEvent
                ? Player.m_IngameEvent.m_CardInfos.Any(info => info.m_Id == card.m_Id)
                : card.m_WorldAvailable <= GameManager.m_Instance.m_CurrentWorld),
    ];

    private void OnSelectTab(int index)
    {
        Tabs.Select(index);
        m_Content.Progress = 0;
    }
}
