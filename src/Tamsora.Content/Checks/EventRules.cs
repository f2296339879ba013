/*
 * Collects the faults of one event template as sentences with its scene name in front. Each rule
 * pairs a condition that must hold with the message for when it doesn't, and ContentCheck.Broken
 * keeps the messages of the false ones. ResetFaults judges the event's world, RewardFaults its
 * milestones, machine and cards, while Faults joins both and adds the texts, the place and the
 * dates.
 */
namespace Tamsora.Content.Checks;

/// <summary>What an event's template must look like, beyond what every world must.</summary>
internal static class EventRules
{
    /// <summary>
    /// The event's name takes the place of {0}: for an event named Abc, the first pattern asks for
    /// the key Event_Abc_Name.
    /// </summary>
    private static readonly string[] OwnTexts =
    [
        "Event_{0}_Name", "Event_{0}_MachineName", "Event_{0}_TokenName", "Event_{0}_OpenGift",
        "Event_{0}_Tutorial_Welcome", "Event_{0}_Tutorial_OpenGift",
        "Event_{0}_Shop_Free", "Event_{0}_Shop_Few", "Event_{0}_Shop_Many",
        "Quest_{0}_Upgrade_Tree", "Quest_{0}_OpenGift", "Quest_{0}_Elvove_Tree",
    ];

    /// <summary>
    /// A key is found between a line break and a comma, so a longer key that contains it doesn't
    /// match. The calendar is built from this template alone, and an end date equal to the start of
    /// its week 0 still passes.
    /// </summary>
    public static IEnumerable<string> Faults(IngameEventConfig template, GameContent content) =>
        ResetFaults(template.m_worldConfig)
            .Concat(RewardFaults(template))
            .Concat(OwnTexts.Select(key => key.Replace("{0}", template.m_EventName))
                .Where(key => !content.Texts.Contains($"\n{key},", StringComparison.Ordinal))
                .Select(key => $"the text {key} is missing"))
            .Concat(ContentCheck.Broken(
                (content.Places.ContainsKey(template.m_SceneName), "it has no place"),
                (template.m_EndDate <= new EventCalendar([template]).Week(0).m_StartDate,
                    "its own dates must lie before the calendar's")))
            .Select(fault => $"{template.m_SceneName}: {fault}");

    /// <summary>
    /// A count may equal its limit but not pass it, or the surplus would outlive the reset. For the
    /// last rule one station is enough, judged at its highest rank.
    /// </summary>
    private static IEnumerable<string> ResetFaults(WorldConfig world) => ContentCheck.Broken(
        (world.m_WorldId == GlobalConfig.IE_SCENE_ID, "its world must have the event's number"),
        (world.m_QuestInfo.m_questInfoDs.Count <= GlobalConfig.IE_MAX_QUEST, "it has more quests than the reset erases"),
        (world.m_Research.m_Items.Count <= GlobalConfig.IE_MAX_RESEARCH, "it has more researches than the reset erases"),
        (world.m_Expand.m_Items.Count <= GlobalConfig.IE_MAX_EXPAND, "it has more expansions than the reset erases"),
        (world.m_RoomInfos.SelectMany(room => room.m_Upgrades)
            .Any(station => station.EventUnitAt(station.m_RankCap) >= MachineLevel.Tiers - 2),
            "no station earns in a unit that could pay for the machine's last tier"));

    /// <summary>
    /// Zipping the milestones with the same list less its first entry pairs neighbours: 10, 20, 20
    /// gives (10, 20) and (20, 20), and the second pair fails.
    /// </summary>
    private static IEnumerable<string> RewardFaults(IngameEventConfig template) => ContentCheck.Broken(
        (template.m_Milestones.Count > 0 && template.m_Milestones.All(milestone => milestone.m_RewardAmount > 0),
            "it needs milestones that pay"),
        (template.m_Milestones.Zip(template.m_Milestones.Skip(1))
            .All(pair => pair.Second.m_Required.IsBiggerAndNotEquals(pair.First.m_Required)),
            "its milestones must rise"),
        (template.m_MachineRNGRate.Sum(row => row.m_Rate) == 100,
            "the machine's odds are shown as percentages, so they must make 100"),
        (IsTable(template.m_MachineRNGMoneyRate, template.m_MachineRNGMoneyValue)
            && IsTable(template.m_MachineRNGLightRate, template.m_MachineRNGLightValue),
            "the machine needs a multiplier for each weight, from the least to the greatest"),
        (template is { m_ChampionRewardCard1: not null, m_ChampionRewardCard2: not null }, "it needs two champion cards"),
        (template.m_CardAvailable.All(card => card.m_CardRarity == CARD_RARITY.LEGEND),
            "only the rarest cards work in an event"));

    /// <summary>
    /// Values 1, 2, 2 pass because they equal their sorted copy, while 2, 1 fail. The weights are
    /// merely counted.
    /// </summary>
    private static bool IsTable(IReadOnlyList<int> weights, IReadOnlyList<double> values) =>
        weights.Count > 0 && weights.Count == values.Count && values.SequenceEqual(values.Order());
}
