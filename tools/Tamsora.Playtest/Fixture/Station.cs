namespace Tamsora.Playtest;

/// <summary>Names a station in a way that outlasts a restart. The named ones are the first world's.</summary>
public readonly record struct Station(ROOM_TYPE Room, int Id)
{
    public static Station Counter => new(ROOM_TYPE.ORDER, 0);

    public static Station ServingTable => new(ROOM_TYPE.ORDER, 1);

    public static Station Parking => new(ROOM_TYPE.ORDER, 2);

    public static Station BeefChef => new(ROOM_TYPE.KITCHEN, 0);

    public static Station ChickenChef => new(ROOM_TYPE.KITCHEN, 1);

    public static Station NoodleShelf => new(ROOM_TYPE.WARE_HOUSE, 0);

    public static Station Truck => new(ROOM_TYPE.WARE_HOUSE, 5);

    public static Station ShipArea => new(ROOM_TYPE.PACK, 0);

    public static Station Table(int id) => new(ROOM_TYPE.DINING, id);

    public static Station Of(UpgradeItem item) => new(item.m_Room.m_RoomType, item.m_Id);
}
