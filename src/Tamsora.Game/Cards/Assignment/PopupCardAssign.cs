namespace Tamsora.Game.Cards;

/// <summary>
/// Names the manager in charge of a room. It is an honour only: every owned card gives its bonus, named or not.
/// </summary>
public sealed partial class PopupCardAssign() : PopupScreen(PopupName.PopupCardAssign)
{
    public ROOM_TYPE m_RoomType { get; private set; }

    /// <summary>The card in charge of the room, or 0.</summary>
    public int m_Id => Player.GetAssignedCardFromRoom(m_RoomType);

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    /// <summary>The cards that could be put in charge of a room.</summary>
    public static IEnumerable<Card> CandidatesFor(ROOM_TYPE room) => CardManager.m_Instance.m_Cards
        .Where(card => card.m_Room == CardManager.GetCardRoomByRoom(room))
        .Where(card => IngameEventManager.m_Instance.m_Playing
            ? Player.GetCardInfo(card.m_Id) is IECardInfo
            : Player.GetCardInfo(card.m_Id).m_Unlocked == 1);

    public void Setup(ROOM_TYPE room) => m_RoomType = room;

    /// <summary>Lists the room's cards anew, if the screen is open.</summary>
    public void Refresh()
    {
        if (!IsShown)
        {
            return;
        }

        m_CardViewUsing.DestroyChildren();
        m_CardViewUsing.With(m_Id > 0 ? new CardViewAssign(this, CardManager.m_Instance.GetCard(m_Id)) : EmptyPost());
        m_CardViews.DestroyChildren();
        m_CardViews.With(CandidatesFor(m_RoomType).Where(card => card.m_Id != m_Id)
            .Select(card => new CardViewAssign(this, card))
            .OrderByDescending(tile => tile.m_Score));
    }

    public void OnAssign(int id)
    {
        Player.AssignCardToRoom(m_RoomType, id);
        Refresh();
    }

    public void OnUnAssign()
    {
        Player.UnAssignCard(m_Id);
        Refresh();
    }

    protected override void OnEnabled()
    {
        Refresh();
        m_Content.Progress = 0;
    }
}
