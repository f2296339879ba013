namespace Tamsora.Game.Progression;

// Which quest stands in which slot.
public sealed partial class QuestControl
{
    private static QuestDataInfo NoQuest() => new() { m_QuestType = QuestType.DEFAULT };

    /// <summary>Only one room is on offer to be unlocked at a time.</summary>
    private static bool CanShowQuestUnlock() => !Player.GetCurrentQuests().Exists(slot => slot.m_Type == QuestType.UNLOCK);

    /// <summary>The game never stores a random slot, but it honours one that a save has.</summary>
    private static QuestDataInfo SpawnRandomTask(int number)
    {
        var quest = new QuestDataInfo();
        quest.GenerateRandomInfo(Enum.IsDefined((QuestRandomId)number) ? number : (int)QuestRandomId.Default);
        quest.m_QuestId = number;
        return quest;
    }

    private static void ClaimRandomTask(int number)
    {
        if (Player.GetQuestRandomInfos() is var counters && number < counters.Count)
        {
            counters[number]++;
            QuestDataInfo.RandomTarget(number).Write(new BigNumber());
        }
    }

    private static bool IsEligible(QuestDataInfo quest)
    {
        bool isUnlock = quest.m_QuestType == QuestType.UNLOCK;
        return !quest.m_Removed
            && Player.GetQuestInfos()[quest.m_QuestId] == 0
            && !Player.GetCurrentQuests().Exists(slot => slot.m_IsRandom == 0 && slot.m_Id == quest.m_QuestId)
            && (!isUnlock || CanShowQuestUnlock())
            && (quest.GetRoom() is not { } room
                || ((isUnlock || room.m_Unlocked) && (quest.m_QuestType != QuestType.UPGRADE || quest.m_Item is not null)));
    }

    private void LoadTaskDoing()
    {
        m_arrQuestDoing = [.. Player.GetCurrentQuests().Select(_ => NoQuest())];
        for (int slot = 0; slot < m_arrQuestDoing.Length; slot++)
        {
            var stored = Player.GetQuestData(slot);
            if (stored.m_IsRandom == 1)
            {
                // A random slot's number is no index of the list, however short the list.
                m_arrQuestDoing[slot] = SpawnRandomTask(stored.m_Id);
            }
            else if (stored.m_Id >= m_listQuestInfo.Count)
            {
                // The list has become shorter since this was saved.
                AddTaskToDoing(slot);
            }
            else if (Player.GetQuestInfos()[stored.m_Id] == 0)
            {
                m_arrQuestDoing[slot] = m_listQuestInfo[stored.m_Id];
            }

            m_arrQuestDoing[slot].m_BComplete = GetNumComplete(m_arrQuestDoing[slot]);
        }
    }

    /// <summary>When no quest is eligible, the save keeps the claimed one in the slot, which then stays empty for good.</summary>
    private void AddTaskToDoing(int idPosition)
    {
        var quest = GetTaskFromList();
        m_arrQuestDoing[idPosition] = quest ?? NoQuest();
        if (quest is not null)
        {
            Player.SetQuestData(idPosition, new QuestData(quest.m_QuestType, quest.m_QuestId));
        }
    }

    private QuestDataInfo? GetTaskFromList() => m_listQuestInfo.FirstOrDefault(IsEligible);
}
