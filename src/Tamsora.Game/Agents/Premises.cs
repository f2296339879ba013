/*
 * Looks up rooms and stations through GameManager anew at each access, so callers get what the
 * running world holds at that moment.
 */
namespace Tamsora.Game.Agents;

/// <summary>The rooms and stations of the running world that agents deal with.</summary>
internal static class Premises
{
    public const int ParkingId = 2;

    private const int CounterId = 0;

    public static OrderCounterRoom OrderRoom => (OrderCounterRoom)GameManager.m_Instance.RoomOf(ROOM_TYPE.ORDER);

    public static DiningRoom Dining => (DiningRoom)GameManager.m_Instance.RoomOf(ROOM_TYPE.DINING);

    /// <summary>
    /// Null when GetRoom gives no room or the room's first item is of another type.
    /// </summary>
    public static ProduceMachine_ShipArea? ShipArea =>
        GameManager.m_Instance.GetRoom(ROOM_TYPE.PACK)?.m_UpgradeItems[0] as ProduceMachine_ShipArea;

    public static UpgradeItem Counter => OrderRoom.m_UpgradeItems[CounterId];

    public static UpgradeItem TruckArea => GameManager.m_Instance.RoomOf(ROOM_TYPE.WARE_HOUSE).m_UpgradeItems[^1];
}
