/*
 * Draws a button for whichever room m_Room returns at that moment. Portrait, frame and badge are
 * worked out from the player's assignment for that room, and a click passes the room to
 * PopupCardAssign and shows it.
 */
namespace Tamsora.Game.Cards;

/// <summary>The place on the station sheet that shows who is in charge of the room, and opens the assignment screen.</summary>
public sealed class ManagerSlot : Button
{
    private readonly Func<ROOM_TYPE> m_Room;

    public ManagerSlot(Func<ROOM_TYPE> room)
    {
        m_Room = room;
        var portrait = Kit.Icon(size: 136).Aligned(Align.Center).Live(picture => picture
            .Padded(Manager is null ? 36 : 6)
            .On(Theme.Plump(FrameColor) with { Lip = 0 })
            .Sprite = Manager?.Portrait ?? "plus");
        var caption = Kit.Pill(LocalizeManager.GetTextByID("Cards_Slot"), 28).Padded(12, 2);
        this.With(portrait, caption.At(Anchor.Bottom, down: 26), Kit.Badge().When(WantsChange));
        this.Clicking().OnClick(Open)
            .ShownWhen(() => Player.IsOwnedOneCard() && CardManager.m_Instance.GetCardsByRoom(room()).Count > 0);
    }

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    private Card? Manager =>
        Player.GetAssignedCardFromRoom(m_Room()) is > 0 and var id ? CardManager.m_Instance.GetCard(id) : null;

    private Color FrameColor => Manager is { } card ? CardManager.GetCardRarityColor(card.m_CardRarity) : Theme.Sand;

    /// <summary>
    /// An empty post wants a change as soon as one candidate exists, a filled one only when the
    /// player has a better manager.
    /// </summary>
    private bool WantsChange() =>
        Manager is null ? PopupCardAssign.CandidatesFor(m_Room()).Any() : Player.IsHaveBetterManager(m_Room());

    private void Open()
    {
        // The room goes in before the screen is shown, because its OnEnabled lists the cards of
        // m_RoomType.
        UIManager.m_Instance.m_PopupCardAssign.Setup(m_Room());
        UIManager.m_Instance.ShowPopup(PopupName.PopupCardAssign);
    }
}
