/*
 * Shows a card with its present and its new room, as last given to Setup, and on confirmation
 * passes the card's id back to the assignment screen.
 */
namespace Tamsora.Game.Cards;

/// <summary>Asks before a manager is taken from one room to lead another.</summary>
public sealed class PopupCardAssignConfirm() : PopupScreen(PopupName.PopupCardAssignConfirm)
{
    private readonly CardView m_CardView = new(300);
    private readonly Picture m_RoomA = Kit.Tile();
    private readonly Picture m_RoomB = Kit.Tile();

    public void Setup(int cardId, Sprite roomA, Sprite roomB) =>
        (m_CardView.m_Id, m_RoomA.Sprite, m_RoomB.Sprite) = (cardId, roomA, roomB);

    protected override Widget Build() =>
        Kit.Dialog(Text("Cards_MoveTitle"),
            m_CardView,
            Kit.Row(m_RoomA, Kit.Icon("arrow-right", 90).Tinted(Theme.Gold), m_RoomB),
            Kit.Body(Text("Cards_MoveDesc")),
            Kit.Button(Text("Cards_Confirm"), Tone.Buy, OnConfirm).Wide(440));

    private void OnConfirm()
    {
        // The new room is not held here: OnAssign uses the m_RoomType that the assignment screen
        // still has.
        UIManager.m_Instance.m_PopupCardAssign.OnAssign(m_CardView.m_Id);
        Hide();
    }
}
