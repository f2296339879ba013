namespace Tamsora.Game.Core;

/// <summary>What is saved of one room of one world.</summary>
public sealed class RoomData
{
    private readonly int m_World;
    private readonly SavedInt m_SavedUnlocked;
    private readonly SavedInt m_SavedCard;

    /// <summary>By item id; an item that is not built has no record.</summary>
    private readonly UpgradeData?[] m_UpgradeDatas = new UpgradeData?[GlobalConfig.MAX_UPGRADE_PER_ROOM];

    public RoomData(int world, ROOM_TYPE roomType)
    {
        m_World = world;
        m_RoomType = roomType;
        m_SavedUnlocked = new SavedInt($"{KeyString.KEY_ROOM_UNLOCKED}{world}-{roomType}");
        m_SavedCard = new SavedInt($"UR_C{(int)roomType}{world}");
        m_EmployeeDatas = new SavedList(
            GlobalConfig.MAX_EMPLOYEE_PER_ROOM, id => $"{KeyString.KEY_ASSIGN_EMPLOYEE}{world}-{(int)roomType}-{id}");

        for (int id = 0; id < m_UpgradeDatas.Length; id++)
        {
            if (Store.GetInt(UpgradeData.UnlockedKey(world, roomType, id)) > 0)
            {
                m_UpgradeDatas[id] = new UpgradeData(world, roomType, id);
            }
        }
    }

    public ROOM_TYPE m_RoomType { get; }
    public int m_Unlocked { get => m_SavedUnlocked.Value; set => m_SavedUnlocked.Value = value; }

    /// <summary>The id of the manager card assigned to the room, or 0.</summary>
    public int m_AssignedCard { get => m_SavedCard.Value; set => m_SavedCard.Value = value; }

    /// <summary>How many are hired, by employee id.</summary>
    public SavedList m_EmployeeDatas { get; }

    /// <summary>The record of a built item, or null.</summary>
    public UpgradeData? GetUpgrade(int id) => (uint)id < (uint)m_UpgradeDatas.Length ? m_UpgradeDatas[id] : null;

    public UpgradeData UnlockUpgrade(int id)
    {
        var item = m_UpgradeDatas[id] ??= new UpgradeData(m_World, m_RoomType, id);
        item.Unlock();
        return item;
    }

    internal void Erase()
    {
        m_SavedUnlocked.Erase();
        m_SavedCard.Erase();
        m_EmployeeDatas.Erase();
        for (int id = 0; id < m_UpgradeDatas.Length; id++)
        {
            new UpgradeData(m_World, m_RoomType, id).Erase();
            m_UpgradeDatas[id] = null;
        }
    }
}
