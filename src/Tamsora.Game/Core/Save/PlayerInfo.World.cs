/*
 * Reads and changes the cash, rooms, items, employees and quests of either the event's record or
 * the configured world's, whichever GetCurrentWorldData picks. Room and item calls go through
 * FindRoom and FindUpgrade, which give null for no room or an unbuilt item; reads then return a
 * default and writes do nothing. Level-ups, rank-ups and quest progress change the record first
 * and then raise UpdateTaskComplete, so its listeners see the new values.
 */
namespace Tamsora.Game.Core;

// Everything here works on the record of the world being played.
public sealed partial class PlayerInfo
{
    /// <summary>
    /// Ask again instead of keeping the result: LoadIngameEvent replaces the event's record, and a
    /// kept one would be the former event's.
    /// </summary>
    public WorldData GetCurrentWorldData() => InEvent ? m_IngameEvent : m_WorldDatas[m_Config.m_WorldId];

    /// <summary>The cash itself: copy it before computing with it.</summary>
    public BigNumber GetTotalMoney() => GetCurrentWorldData().m_TotalMoney;

    /// <summary>The lifetime income itself.</summary>
    public BigNumber GetTotalMoneyIncome() => GetCurrentWorldData().m_TotalMoneyIncome;

    /// <summary>A copy of the last day's income.</summary>
    public BigNumber GetTotalLastDayIncome() => GetCurrentWorldData().m_LastDayIncome.Copy().Fixed();

    public int GetLastDaySold() => GetCurrentWorldData().m_LastDaySold;

    public bool CanAfford(BigNumber price) => GetTotalMoney().IsBiggerThan(price);

    public void SaveMoney(BigNumber value, TYPE_EARNING typeEarning) => GetCurrentWorldData().SaveMoney(value, typeEarning);

    /// <summary>Ends the game day.</summary>
    public void SaveDay()
    {
        GetCurrentWorldData().m_Day++;
        GetCurrentWorldData().SaveLastDay();
    }

    public void OnSoldProduct(PRODUCE_TYPE type) => GetCurrentWorldData().OnSoldProduct(type);

    public int GetExpandLevel(int id) => GetCurrentWorldData().m_ExpandLevels[id];

    public void SetExpandLevel(int id, int level) => GetCurrentWorldData().m_ExpandLevels[id] = level;

    /// <summary>A room that costs nothing is unlocked by the asking.</summary>
    public bool GetRoomUnlocked(ROOM_TYPE roomType, BigNumber price)
    {
        // This read can write: the unlock is saved before the return below looks at it, so a free
        // room answers true on the first call. NONE still answers false.
        if (price.number == 0)
        {
            SetRoomUnlocked(roomType);
        }

        return FindRoom(roomType)?.m_Unlocked == 1;
    }

    public void SetRoomUnlocked(ROOM_TYPE roomType) => FindRoom(roomType)?.m_Unlocked = 1;

    public bool GetUpgradeUnlocked(ROOM_TYPE roomType, int id) => FindUpgrade(roomType, id)?.m_Unlocked == 1;

    /// <summary>
    /// Creates the item's record, so it must come before LevelUpUpgrade, which ignores an item
    /// without one. The id must be within the room's item array.
    /// </summary>
    public void UnlockUpgrade(ROOM_TYPE roomType, int id) => FindRoom(roomType)?.UnlockUpgrade(id);

    public int GetUpgradeLevel(ROOM_TYPE roomType, int id, VALUE_UPGRADE_TYPE type) =>
        FindUpgrade(roomType, id)?.m_Levels[(int)type] ?? 0;

    public void LevelUpUpgrade(ROOM_TYPE roomType, int id, VALUE_UPGRADE_TYPE type, bool ignoreTaskUpdate = false)
    {
        if (FindUpgrade(roomType, id) is not { } item)
        {
            return;
        }

        item.m_Levels[(int)type]++;
        if (!ignoreTaskUpdate)
        {
            EventManager.TriggerEvent(GameEvent.UpdateTaskComplete);
        }
    }

    /// <summary>
    /// An unbuilt item counts as rank 1, though its levels read as 0.
    /// </summary>
    public int GetUpgradeRank(ROOM_TYPE roomType, int id) => FindUpgrade(roomType, id)?.m_Rank ?? 1;

    public void RankUpUpgrade(ROOM_TYPE roomType, int id)
    {
        FindUpgrade(roomType, id)?.RankUp();

        // A rank-up that ran out while the game was closed finishes before there are any quests to recount.
        if (GameManager.m_Instance.ManagersStarted)
        {
            EventManager.TriggerEvent(GameEvent.UpdateTaskComplete);
        }
    }

    public void AssignEmployee(ROOM_TYPE roomType, int id) => FindRoom(roomType)?.m_EmployeeDatas[id] += 1;

    public int GetEmployeeAssign(ROOM_TYPE roomType, int id) => FindRoom(roomType)?.m_EmployeeDatas[id] ?? 0;

    public SavedList GetQuestInfos() => GetCurrentWorldData().m_QuestInfos;

    public SavedList GetQuestRandomInfos() => GetCurrentWorldData().m_QuestRandomInfos;

    public List<QuestData> GetCurrentQuests() => GetCurrentWorldData().m_CurrentQuests;

    public void SetQuestInfo(int id, int val) => GetQuestInfos()[id] = val;

    public QuestData GetQuestData(int pos) => GetCurrentQuests()[pos];

    public void SetQuestData(int pos, QuestData data)
    {
        // The list and the store change together, so a reload finds the same quest. Slot 1 of
        // world 2 is saved under keys that start with "CQ12".
        GetCurrentQuests()[pos] = data;
        data.SaveToPrep(pos, m_Config.m_WorldId);
    }

    /// <summary>Counts one step for each current quest of this kind.</summary>
    public void SetQuestProgress(QuestType questType)
    {
        foreach (var slot in GetCurrentQuests())
        {
            // Goes by the configured quest at index m_Id, not by the slot's own m_Type. An index
            // outside the list gives null, which matches no kind.
            if (m_Config.m_QuestInfo.m_questInfoDs.ElementAtOrDefault(slot.m_Id)?.m_QuestType == questType)
            {
                GetCurrentWorldData().m_QuestProgress[slot.m_Id]++;
            }
        }

        EventManager.TriggerEvent(GameEvent.UpdateTaskComplete);
    }

    public void SetRandomQuestProgress(int id, BigNumber progress)
    {
        GetCurrentWorldData().SetRandomQuestProgress(id, progress);
        EventManager.TriggerEvent(GameEvent.UpdateTaskComplete);
    }

    /// <summary>
    /// The enum value is the index, so m_RoomDatas must keep the enum's order with NONE after the
    /// real rooms. UnAssignCard relies on the null for NONE when a card has no room.
    /// </summary>
    private RoomData? FindRoom(ROOM_TYPE roomType) =>
        roomType < ROOM_TYPE.NONE ? GetCurrentWorldData().m_RoomDatas[(int)roomType] : null;

    private UpgradeData? FindUpgrade(ROOM_TYPE roomType, int id) => FindRoom(roomType)?.GetUpgrade(id);
}
