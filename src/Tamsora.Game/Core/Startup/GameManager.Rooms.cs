namespace Tamsora.Game.Core;

public sealed partial class GameManager
{
    /// <summary>The scene's rooms, in the order they were built.</summary>
    public IReadOnlyList<Room> m_Rooms => field ??= [.. Scene.Current.Root.FindAll<Room>()];

    /// <summary>Every station, room by room.</summary>
    public IReadOnlyList<UpgradeItem> m_UpgradeItems => field ??= [.. m_Rooms.SelectMany(room => room.m_UpgradeItems)];

    /// <summary>The expansion markers, which the place adds in the order of their ids.</summary>
    public List<ExpandItem> m_ExpandItems { get; } = [];

    public RawTruck? m_RawTruck { get; set; }
    public Room? m_CurrentRoomSelected { get; set; }
    public UpgradeItem? m_CurrentUpgradeSelected { get; set; }

    public Room? GetRoom(ROOM_TYPE _type)
    {
        for (int i = 0; i < m_Rooms.Count; i++)
        {
            if (m_Rooms[i].m_RoomType == _type)
            {
                return m_Rooms[i];
            }
        }

        return null;
    }

    /// <summary>A room that every world has.</summary>
    public Room RoomOf(ROOM_TYPE type) => GetRoom(type) ?? throw new InvalidOperationException($"This world has no {type} room.");

    /// <summary>The station that the builder is ranking up, or null.</summary>
    public UpgradeItem? GetUpgradingItem() => m_UpgradeItems.FirstOrDefault(item => item.m_Upgrading);

    /// <summary>The staff at work, with the cook of each built cooking station.</summary>
    public int GetEmployeeCount() =>
        m_Rooms.Sum(room => room.m_Employees.Count(human => human.Node.ActiveInScene))
        + StationsOf(ROOM_TYPE.KITCHEN).Count(item => item.m_Init);

    private List<UpgradeItem> StationsOf(ROOM_TYPE room) => GetRoom(room)?.m_UpgradeItems ?? [];

    private void InitRooms()
    {
        foreach (var room in m_Rooms)
        {
            room.Init();
        }
    }
}
