/*
 * Checks research at two levels. Faults for a single world looks at each entry of its list, normal
 * and premium, by way of the private overloads. Faults for all the restaurants looks at the list
 * they share: that it is the same everywhere, is complete, and has no entry that unlocks nothing.
 */
namespace Tamsora.Content.Checks;

/// <summary>What the research lists must look like.</summary>
public static class ResearchRules
{
    /// <summary>Times are quoted in whole minutes, and even the largest discount must not make one read as none.</summary>
    private const int ShortestSeconds = 60;

    /// <summary>The indexes of the researches that take effect by themselves.</summary>
    private static readonly int[] Fixed =
    [
        FloorResearch.WalkIns, FloorResearch.MoreWalkIns, FloorResearch.MostWalkIns,
        FloorResearch.SeniorCashier, FloorResearch.SeniorStocker, FloorResearch.SeniorWaiter,
    ];

    /// <summary>
    /// A normal research is judged by its position, a premium one against the whole premium list,
    /// so that duplicates show.
    /// </summary>
    public static IEnumerable<string> Faults(WorldConfig world)
    {
        var (items, premium) = (world.m_Research.m_Items, world.m_Research.m_PremiumItems);
        return items.SelectMany((item, i) => Faults(world, item, i).Select(fault => $"{item.m_Title}: {fault}"))
            .Concat(premium.SelectMany(item => Faults(item, premium).Select(fault => $"{item.m_Title}: {fault}")));
    }

    /// <summary>The restaurants share their levels by index, so they must share the list.</summary>
    public static IEnumerable<string> Faults(IReadOnlyList<WorldConfig> worlds)
    {
        // Needs at least one world, whose list then stands for all of them.
        var list = worlds[0].m_Research;
        // Stations and expansions without a research add null here, which matches no item.
        var needed = worlds.SelectMany(NeededIn).ToHashSet();
        // A research for a world beyond the last one isn't reported. Being required by another
        // research doesn't count as a use; a station or an expansion must need it. Ids start at 1
        // and the fixed indexes at 0, hence the subtraction.
        var idle = list.m_Items.Where(
            item => item.m_WorldAvailable < worlds.Count && !Fixed.Contains(item.m_Id - 1) && !needed.Contains(item));
        return ContentCheck.Broken(
                (worlds.All(world => world.m_Research == list), "every restaurant must have the same list"),
                (list.m_Items.Count > Fixed.Max(), "the list must reach the last research with a fixed meaning"),
                (Enum.GetValues<ResearchTab>().All(tab => list.m_Items.Any(item => item.Group.Tab == tab)), "a tab is empty"),
                (list.m_Items.All(item => item.Group.Heading != ""), "every research needs a heading"),
                (list.m_PremiumItems.Count == Enum.GetValues<RESEARCH_PREMIUM_TYPE>().Length,
                    "a kind of premium research is missing"))
            .Concat(idle.Select(item => $"{item.m_Title} unlocks nothing"))
            .Select(fault => $"Research: {fault}");
    }

    private static IEnumerable<UpgradeItemInfo> StationsOf(WorldConfig world) =>
        world.m_RoomInfos.SelectMany(room => room.m_Upgrades);

    /// <summary>
    /// Takes the rank-ups within the cap: with a cap of 3, the first two, from rank 1 to 2 and from
    /// 2 to 3.
    /// </summary>
    private static IEnumerable<ItemResearchInfo?> NeededIn(WorldConfig world) => StationsOf(world)
        .SelectMany(station => station.m_RankUpRequired.Take(station.m_RankCap - 1)
            .Select(rankUp => rankUp.m_Research)
            .Append(station.m_ResearchRequired))
        .Concat(world.m_Expand.m_Items.Select(expansion => expansion.m_ResearchRequire));

    /// <summary>
    /// A research without a price is excused from the time limits; the others may take from 60 to
    /// 86399 seconds. A required research must stand earlier in the list, which also rules out
    /// circles.
    /// </summary>
    private static IEnumerable<string> Faults(WorldConfig world, ItemResearchInfo item, int index) => ContentCheck.Broken(
        (item.m_Id == index + 1, "its id must be its position plus one"),
        (item.m_BasePrice <= 0 || item.m_BaseTime is >= ShortestSeconds and < ContentCheck.LongestJobSeconds,
            "it must take a minute at least, and less than a day"),
        (item.m_ResearchRequire is not { } required
            || (world.m_Research.m_Items.Take(index).Contains(required) && required.m_WorldAvailable <= item.m_WorldAvailable),
            "it must come after the research it requires"));

    /// <summary>
    /// The item is in the list itself, so a count of 1 means that no other shares its id or kind.
    /// The two income kinds are bonuses and may pass 100; for the rest, 9 levels of 10 pass and 10
    /// levels of 10 don't.
    /// </summary>
    private static IEnumerable<string> Faults(ItemResearchPremiumInfo item, IReadOnlyList<ItemResearchPremiumInfo> all)
    {
        bool isBonus = item.m_Type is RESEARCH_PREMIUM_TYPE.GLOBAL_INCOME or RESEARCH_PREMIUM_TYPE.OFFLINE_INCOME;
        return ContentCheck.Broken(
            (item.m_Id >= 1 && item.m_Id <= Enum.GetValues<RESEARCH_PREMIUM_TYPE>().Length, "the save has no place for its id"),
            (all.Count(other => other.m_Id == item.m_Id || other.m_Type == item.m_Type) == 1, "another has its id or its kind"),
            (isBonus || item.m_MaxLevel * item.m_ValueIncreasePerLevel < 100, "its discount reaches 100%"));
    }
}
