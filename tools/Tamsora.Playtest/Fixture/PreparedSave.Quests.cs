namespace Tamsora.Playtest;

public sealed partial class PreparedSave
{
    /// <summary>The first so many quests are claimed, or all of them, and the next ones stand in the slots.</summary>
    public PreparedSave QuestsClaimed(int count = int.MaxValue)
    {
        var quests = Config.m_QuestInfo.m_questInfoDs;
        count = Math.Min(count, quests.Count);
        for (int id = 0; id < count; id++)
        {
            World.m_QuestInfos[id] = 1;
        }

        // An empty slot names a claimed quest.
        for (int slot = 0; slot < GlobalConfig.MAX_CURRENT_QUEST; slot++)
        {
            int id = count + slot < quests.Count ? count + slot : slot;
            new QuestData(quests[id].m_QuestType, id).SaveToPrep(slot, Config.m_WorldId);
        }

        return this;
    }
}
