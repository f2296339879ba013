/*
 * Measures a quest against the player's save and puts its request into words, by switching on the
 * quest's kind. GetNumComplete answers for the kinds that have a big number to hand and passes the
 * rest to WholeCount, whose int it wraps. Nothing is stored here: LoadTaskDoing and Recount write
 * the count to m_BComplete, and StartLoadTask keeps the text of ConvertNameQuest as m_QuestName. A
 * new kind needs an arm for its count and one for its name, or it counts 0 and is called nothing.
 */
using System.Globalization;
using static Tamsora.Game.Progression.QuestType;

namespace Tamsora.Game.Progression;

// What each kind of quest counts, and what it is called.
public sealed partial class QuestControl
{
    /// <summary>
    /// While the number stored under this key is 0, fights are counted in the world's
    /// m_QuestProgress, and otherwise in its random-quest progress. Both are looked up by
    /// m_QuestId.
    /// </summary>
    private const string FightTutorialKey = "CheckTutFight";

    public static BigNumber GetNumComplete(QuestDataInfo quest)
    {
        var world = Player.GetCurrentWorldData();
        // An unlocked room yields the target itself, so the quest is complete whatever its target;
        // a locked one falls to the last arm, where WholeCount gives 0. The copies keep
        // m_BComplete from being the same object as the target or the world's total.
        return quest.m_QuestType switch
        {
            UNLOCK when quest.GetRoom() is { m_Unlocked: true } => quest.m_BTarget.Copy(),
            INCOME or COUNT or RESEARCH => world.GetRandomQuestProgress(quest.m_QuestId),
            COMPLETE_TARGET => world.m_TotalMoneyIncome.Copy(),
            PLAY_FIGHT or WIN_FIGHT when Store.GetInt(FightTutorialKey) != 0 =>
                BigNumber.Of(world.GetRandomQuestProgress(quest.m_QuestId).number),
            _ => BigNumber.Of(WholeCount(quest)),
        };
    }

    /// <summary>
    /// StartLoadTask passes the list's entry, not the copy that receives its index, so a name can't
    /// depend on m_QuestId. Where an arm also asks for a room or a tech, a quest without one gets
    /// an empty name.
    /// </summary>
    public static string ConvertNameQuest(QuestDataInfo quest)
    {
        int target = quest.Target;
        string? station = quest.m_Item?.m_ItemName;
        // Written in full and alike in every culture: 1500 reads "1500", with no group separator.
        string plainTarget = quest.m_BTarget.GetDoubleValue().ToString("G15", CultureInfo.InvariantCulture);
        return quest switch
        {
            { m_QuestType: UPGRADE } => Text("Quest_Upgrade_Item", station is null ? "{0}" : $" {station}", $" {target}"),
            { m_QuestType: UNLOCK, m_Room: { } room } => Text("Quest_Unlock", room.GetLocalizeRoomName().ToLowerInvariant()),
            { m_QuestType: OPEN_CV } => Counted("Quest_Action_OpenCV"),
            { m_QuestType: PLAY_FIGHT } => Counted("Quest_PlayFight"),
            { m_QuestType: WIN_FIGHT } => Counted("Quest_WinFight"),
            { m_QuestType: UPGRADE_TREE } => OfMachine("Upgrade_Tree"),
            { m_QuestType: OPEN_GIFT } => OfMachine("OpenGift"),
            { m_QuestType: ELVOVE_TREE } => OfMachine("Elvove_Tree"),
            { m_QuestType: UPGRADE_MANAGER } =>
                Text("Quest_Upgrade_Manager", CardManager.m_Instance.GetCard(quest.m_idManager).m_CardName, target),
            { m_QuestType: RESEARCH_POINT, m_Itemtech: { } tech } =>
                Text("Quest_ResearchPoint", Text($"Technology_{tech.m_TypeTech}_Title"), target),
            { m_QuestType: RESEARCH_NEW } => $"Research {quest.m_ItemResearch?.m_Title}",
            { m_QuestType: EXPAND } => $"Expand\n{quest.m_ItemExpand?.m_UpgradeName}",
            { m_QuestType: BUILD_UP } => $"Build Up\n{station}",
            { m_QuestType: UPGRADE_PARAM } => $"{station}:\n{quest.Parameter?.m_UpgradeDesc}",
            { m_QuestType: SERVING_CUSTOMER } => $"Serving {plainTarget} Diners",
            { m_QuestType: SOLD } => $"Sold {plainTarget} Noodles",
            { m_QuestType: EARN } => $"Earn {quest.m_BTarget} from {station}",
            { m_QuestType: RANK_UP } => $"Rank Up {station} to Rank {quest.m_BTarget}",
            _ => "",
        };

        // The translated text marks its plural with "(s)": a target of 3 turns "fight(s)" into
        // "fights", a target of 1 into "fight".
        string Counted(string key) => Text(key, target).Replace("(s)", target > 1 ? "s" : "");

        // During an event the key carries the event's name, as in Quest_{event}_OpenGift, so each
        // event needs its own texts for these three kinds; outside one it is Quest_OpenGift.
        string OfMachine(string key) =>
            Text(InEvent
                ? $"Quest_{IngameEventManager.m_Instance.m_CurrentEventConfig?.m_EventName}_{key}"
                : $"Quest_{key}", target);

        static string Text(string key, params ReadOnlySpan<object> values) => LocalizeManager.GetTextByID(key, values);
    }

    /// <summary>
    /// A quest whose subject is missing counts 0, as does an index past the end of m_QuestProgress.
    /// UPGRADE adds up all the item's parameters, UPGRADE_PARAM takes one: at rank 3, a parameter
    /// with 10 levels that stands at 4 counts 4 + (3 - 1) * 10 = 24. Expansions and researches are
    /// saved at their id less 1, techs at the id itself.
    /// </summary>
    private static int WholeCount(QuestDataInfo quest) => quest switch
    {
        { m_QuestType: UPGRADE, m_Item: { } item } => Levels(quest.GetStation(), item.m_Params),
        { m_QuestType: UPGRADE_PARAM, Parameter: { } parameter } => Levels(quest.GetStation(), [parameter]),
        { m_QuestType: RANK_UP } => quest.GetStation()?.Rank ?? 0,
        { m_QuestType: BUILD_UP, m_Room: { } room, m_Item: { } item } =>
            Player.GetUpgradeUnlocked(room.m_RoomType, item.m_Id) ? 1 : 0,
        { m_QuestType: EXPAND, m_ItemExpand: { } expansion } => Player.GetExpandLevel(expansion.m_Id - 1),
        { m_QuestType: RESEARCH_NEW, m_ItemResearch: { } research } => Player.GetResearchLevel(research.m_Id - 1),
        { m_QuestType: RESEARCH_POINT, m_Itemtech: { } tech } => Player.GetTechLevel(tech.m_Id),
        { m_QuestType: UPGRADE_MANAGER } => Player.GetCardInfo(quest.m_idManager).m_Rank,
        { m_QuestType: UPGRADE_TREE } => Player.m_IngameEvent.m_RNGMachineLevel,
        { m_QuestType: ELVOVE_TREE } => Player.m_IngameEvent.MachineTier,
        { m_QuestType: OPEN_CV or OPEN_GIFT or PLAY_FIGHT or WIN_FIGHT } =>
            Player.GetCurrentWorldData().m_QuestProgress.ElementAtOrDefault(quest.m_QuestId),
        _ => 0,
    };

    /// <summary>A rank-up sets the levels back to 0, so each earlier rank counts in full.</summary>
    private static int Levels(UpgradeItem? station, IEnumerable<UpgradeIParameter> parameters) =>
        station is null ? 0 : parameters.Sum(each => station.LevelOf(each.m_ValueType) + (station.Rank - 1) * each.m_MaxLevel);
}
