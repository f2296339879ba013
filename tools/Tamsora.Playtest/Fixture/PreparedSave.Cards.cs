/*
 * Puts chest keys in the save as plain keys, and a room's assigned card on the World record.
 */
namespace Tamsora.Playtest;

public sealed partial class PreparedSave
{
    public PreparedSave Keys(int normal = 0, int pro = 0) =>
        With(KeyString.KEY_KEY_EPIC, normal).With(KeyString.KEY_KEY_LEGEND, pro);

    public PreparedSave InCharge(int cardId, ROOM_TYPE room) => Do(() => World.m_RoomDatas[(int)room].m_AssignedCard = cardId);
}
