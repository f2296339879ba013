/*
 * Plays through a world's quest list without running the game. Walk first checks the list as a
 * whole, with KeepsSlotsFull simulating the quest slots, and then takes the quests in order:
 * CanBeDone judges each against what has been recorded so far, and Do records it. The records grow
 * during the walk, so each instance serves one world and one walk, which the static Faults sees
 * to.
 */
using static Tamsora.Game.Progression.QuestType;

namespace Tamsora.Content.Checks;

/// <summary>Walks through a world's quests in order, and finds those that could not be done when their turn comes.</summary>
internal sealed class QuestRules(WorldConfig world)
{
    /// <summary>
    /// One claim must fill more than a hundredth of the progress bar; it also keeps the keys clear of the event's.
    /// </summary>
    private const int MostQuests = 99;

    /// <summary>The rooms, stations, expansions and researches that the quests so far have asked for.</summary>
    private readonly HashSet<object?> m_Done = [null];
    /// <summary>
    /// The rank that the RANK_UP quests so far have brought a station to; a station without an
    /// entry is at rank 1.
    /// </summary>
    private readonly Dictionary<UpgradeItemInfo, int> m_Ranks = [];

    private bool InEvent => world.m_WorldId == GlobalConfig.IE_SCENE_ID;

    public static IEnumerable<string> Faults(WorldConfig world) => new QuestRules(world).Walk(world.m_QuestInfo.m_questInfoDs);

    /// <summary>Whether a player who always claims the oldest quest has every slot filled until the list runs out.</summary>
    private static bool KeepsSlotsFull(IReadOnlyList<QuestDataInfo> quests)
    {
        // The first quests fill the slots whether removed or not; removed ones are left out of the
        // waiting list alone. Each turn takes one quest out and puts one in, so the queue can't
        // run empty while any wait.
        var slots = new Queue<QuestDataInfo>(quests.Take(GlobalConfig.MAX_CURRENT_QUEST));
        var waiting = quests.Skip(slots.Count).Where(quest => !quest.m_Removed).ToList();
        var unlocked = new HashSet<RoomInfo?>();
        while (waiting.Count > 0)
        {
            // Read before the oldest quest leaves, so an UNLOCK that is being claimed still blocks
            // another. If it unlocks room R, and an UNLOCK of S and then an upgrade in R are
            // waiting, the upgrade takes the slot.
            bool unlockOnOffer = slots.Any(quest => quest.m_QuestType == UNLOCK);
            unlocked.Add(slots.Dequeue().m_Room);
            // The first waiting quest that fits is taken, not simply the first in line, so quests
            // can overtake one another.
            int next = waiting.FindIndex(quest =>
                quest.m_QuestType == UNLOCK ? !unlockOnOffer : IsFree(quest.m_Room) || unlocked.Contains(quest.m_Room));
            if (next < 0)
            {
                return false;
            }

            slots.Enqueue(waiting[next]);
            waiting.RemoveAt(next);
        }

        return true;
    }

    /// <summary>
    /// No room at all counts as free, so quests that aren't tied to a room are never held back by
    /// one.
    /// </summary>
    private static bool IsFree(RoomInfo? room) => room is null || room.m_UnlockPrice.number == 0;

    private List<string> Walk(IReadOnlyList<QuestDataInfo> quests)
    {
        List<string> faults =
        [
            .. ContentCheck.Broken(
                (quests.Count is >= GlobalConfig.MAX_CURRENT_QUEST and <= MostQuests, $"it needs from 3 to {MostQuests} quests"),
                (KeepsSlotsFull(quests), "a quest slot would stand empty while quests remain"),
                (world.m_WorldId != 0 || quests is [{ m_QuestType: UPGRADE or UPGRADE_PARAM }, ..],
                    "the tutorial expects the first quest to lead to a station")),
        ];
        if (world.m_WorldId == 0)
        {
            // The opening tutorial builds these two.
            m_Done.Add(world.GetInfoRoom(ROOM_TYPE.KITCHEN)?.m_Upgrades.ElementAtOrDefault(0));
            m_Done.Add(world.GetInfoRoom(ROOM_TYPE.ORDER)?.m_Upgrades.ElementAtOrDefault(1));
        }

        // Each quest is judged before it is recorded, so it can't count on itself. A faulty one is
        // recorded too, which spares the quests after it from being blamed for its fault.
        foreach (var (index, quest) in quests.Index())
        {
            faults.AddRange(ContentCheck.Broken(
                    (quest is { Target: > 0, m_ValueReward: > 0 }, "it needs a target and a reward"),
                    (quest.m_Removed || CanBeDone(quest), "it can't be done with what the quests before it ask for"),
                    (!quest.m_Removed || index >= GlobalConfig.MAX_CURRENT_QUEST, "the first three quests are always offered"))
                .Select(fault => $"quest {index} ({quest.m_QuestType}): {fault}"));
            Do(quest);
        }

        return faults;
    }

    /// <summary>
    /// The first matching arm decides. A quest that lacks what its own arm asks for, such as an
    /// EXPAND with a target of 2, falls through and ends as false. m_Done holds null from the
    /// start, so an expansion that requires no other passes.
    /// </summary>
    private bool CanBeDone(QuestDataInfo quest) => quest switch
    {
        { m_QuestType: UNLOCK, m_Room: { } room } => !IsFree(room),
        { m_QuestType: EXPAND, Target: 1, m_ItemExpand: { } expansion } =>
            world.m_Expand.m_Items.Contains(expansion) && m_Done.Contains(expansion.m_Required)
                && Knows(expansion.m_ResearchRequire),
        { m_QuestType: RESEARCH_NEW, Target: 1, m_ItemResearch: { } research } =>
            world.m_Research.m_Items.Contains(research) && research.m_WorldAvailable <= world.m_WorldId
                && Knows(research.m_ResearchRequire),
        { m_QuestType: RESEARCH_POINT, m_Itemtech: { } tech } => tech.m_MaxLv < 0 || quest.Target <= tech.m_MaxLv,
        { m_QuestType: UPGRADE_MANAGER } => quest.m_idManager > 0 && quest.Target <= GlobalConfig.MAX_CARD_RANK,
        { m_QuestType: OPEN_CV } => !InEvent,
        { m_QuestType: UPGRADE_TREE or OPEN_GIFT or ELVOVE_TREE } => InEvent,
        { m_Room: { } room, m_Item: { } station } =>
            room.m_Upgrades.Contains(station) && (IsFree(room) || m_Done.Contains(room)) && CanBeDone(quest, station),
        _ => false,
    };

    /// <summary>
    /// Levels start anew with each rank, so the limit is a product: at rank 2, parameters of 100
    /// and 50 levels allow an UPGRADE target of 300. RANK_UP from rank 1 to 2 reads entry 0, after
    /// the cap has been checked. For BUILD_UP, a station that no expansion reveals yields null,
    /// which m_Done contains.
    /// </summary>
    private bool CanBeDone(QuestDataInfo quest, UpgradeItemInfo station)
    {
        int rank = m_Ranks.GetValueOrDefault(station, 1);
        bool built = station.IsFree() || m_Done.Contains(station);
        return quest.m_QuestType switch
        {
            BUILD_UP => quest.Target == 1 && Knows(station.m_ResearchRequired)
                && m_Done.Contains(world.m_Expand.m_Items.FirstOrDefault(expansion => expansion.m_Upgrades.Contains(station))),
            UPGRADE => built && quest.Target <= rank * station.m_Params.Sum(parameter => parameter.m_MaxLevel),
            UPGRADE_PARAM => built && quest.Target <= rank * quest.Parameter?.m_MaxLevel,
            RANK_UP => built && quest.Target == rank + 1 && rank < station.m_RankCap
                && Knows(station.m_RankUpRequired[rank - 1].m_Research),
            _ => false,
        };
    }

    /// <summary>Research is the account's, and an earlier world's costs next to nothing by now.</summary>
    private bool Knows(ItemResearchInfo? research) =>
        m_Done.Contains(research) || research?.m_BasePrice == 0 || (!InEvent && research?.m_WorldAvailable < world.m_WorldId);

    /// <summary>
    /// A quest leaves some of these null, which changes nothing, as null is already in the set. The
    /// new rank is what later targets are measured against.
    /// </summary>
    private void Do(QuestDataInfo quest)
    {
        m_Done.UnionWith([quest.m_Room, quest.m_Item, quest.m_ItemExpand, quest.m_ItemResearch]);
        if (quest is { m_QuestType: RANK_UP, m_Item: { } station })
        {
            m_Ranks[station] = quest.Target;
        }
    }
}
