namespace Tamsora.Game.Core;

/// <summary>What one of a world's three quest slots holds: a quest's index, or a random slot's number.</summary>
public sealed record QuestData(QuestType m_Type, int m_Id, int m_IsRandom = 0)
{
    public void SaveToPrep(int pos, int world)
    {
        Store.SetInt(Key(pos, world, "IsRandom"), m_IsRandom);
        Store.SetInt(Key(pos, world, "Id"), m_Id);
        Store.SetInt(Key(pos, world, "Type"), (int)m_Type);
    }

    /// <summary>Reads a world's slots. A world that lacks one starts over with its first three quests.</summary>
    internal static List<QuestData> LoadSlots(int world, IReadOnlyList<QuestDataInfo> quests, bool inEvent)
    {
        List<QuestData> slots = [];
        for (int pos = 0; pos < GlobalConfig.MAX_CURRENT_QUEST; pos++)
        {
            int id = Store.GetInt(Key(pos, world, "Id"), -1);
            if (id < 0)
            {
                if (!inEvent)
                {
                    return FirstSlots(world, quests);
                }

                id = pos;
                Store.SetInt(Key(pos, world, "Id"), id);
            }

            int isRandom = Store.GetInt(Key(pos, world, "IsRandom"));
            var type = isRandom == 1
                ? (QuestType)Store.GetInt(Key(pos, world, "Type"))
                : quests.ElementAtOrDefault(id)?.m_QuestType ?? QuestType.DEFAULT;
            slots.Add(new QuestData(type, id, isRandom));
        }

        return slots;
    }

    internal static void EraseSlots(int world)
    {
        for (int pos = 0; pos < GlobalConfig.MAX_CURRENT_QUEST; pos++)
        {
            Store.Delete(Key(pos, world, "IsRandom"));
            Store.Delete(Key(pos, world, "Id"));
            Store.Delete(Key(pos, world, "Type"));
        }
    }

    // Each slot carries its quest's kind at once, as it does after a reload: one unlock on offer keeps out another.
    private static List<QuestData> FirstSlots(int world, IReadOnlyList<QuestDataInfo> quests)
    {
        List<QuestData> slots =
        [
            .. Enumerable.Range(0, GlobalConfig.MAX_CURRENT_QUEST)
                .Select(pos => new QuestData(quests.ElementAtOrDefault(pos)?.m_QuestType ?? QuestType.DEFAULT, pos)),
        ];
        slots.ForEach(slot => slot.SaveToPrep(slot.m_Id, world));
        return slots;
    }

    private static string Key(int pos, int world, string field) => $"CQ{pos}{world}{field}";
}
