namespace Tamsora.Game.Agents;

/// <summary>The rooms and stations of the running world that agents deal with.</summary>
internal static class Restaurant
{
    public const int ParkingId = 2;

    private const int CounterId = 0;

    public static OrderCounterRoom OrderRoom => (OrderCounterRoom)GameManager.m_Instance.RoomOf(ROOM_TYPE.ORDER);

    public static DiningRoom Dining => (DiningRoom)GameManager.m_Instance.RoomOf(ROOM_TYPE.DINING);

    public static UpgradeItem Counter => OrderRoom.m_UpgradeItems[CounterId];
}
