/*
 * Checks a technology tree against the world it is used in. The tree as a whole must fill the
 * board, have distinct kinds and save places, and be connected from its first place, which
 * Reachable finds out; then each normal technology is checked by itself. The shared tree is
 * checked once for each restaurant, and HomeFaults drops the repeated messages.
 */
using static Tamsora.Game.Progression.RESEARCH_NAME;

namespace Tamsora.Content.Checks;

/// <summary>What a technology tree must look like. Above all, it sells nothing that has no effect.</summary>
public static class TechnologyRules
{
    /// <summary>
    /// 1440, because technology times are in minutes while the shared limit is in seconds.
    /// </summary>
    private const int MinutesADay = ContentCheck.LongestJobSeconds / 60;

    /// <summary>The faults of a world's own tree, if it has one.</summary>
    public static IEnumerable<string> Faults(WorldConfig world) => world.m_Technology is { } tree ? Faults(tree, world) : [];

    /// <summary>The faults of the tree that the restaurants share.</summary>
    public static IEnumerable<string> HomeFaults(GameContent content) =>
        content.Worlds.SelectMany(world => Faults(content.Technology, world)).Distinct();

    public static IEnumerable<string> Faults(Technology tree, WorldConfig world)
    {
        bool inEvent = world.m_WorldId == GlobalConfig.IE_SCENE_ID;
        var columns = tree.m_arrItemTechList_Normal.Select(column => column.m_TechnologyList).ToList();
        var normal = columns.SelectMany(column => column).ToList();
        var premium = tree.m_arrItemTechList_Premium.SelectMany(column => column.m_TechnologyList).ToList();
        var sold = normal.Concat(premium).Where(tech => !tech.IsComingSoon).ToList();
        // A normal technology is saved under its id and a premium one under the number of its
        // kind. Both share one range of places, so they are counted together.
        var ids = normal.Where(sold.Contains).Select(tech => tech.m_Id).Concat(premium.Select(tech => (int)tech.m_TypeTech));
        // The reached set must equal the normal technologies for sale. Requiring at least one sale
        // keeps an empty tree from passing as fully reached.
        return ContentCheck.Broken(
                (columns.Count == (inEvent ? PopupTechnology.EventColumns : PopupTechnology.HomeColumns)
                    && columns.All(column => column.Count == columns[0].Count), "its columns must fill the board evenly"),
                (sold.DistinctBy(tech => tech.m_TypeTech).Count() == sold.Count, "two of a kind don't add up"),
                (ids.CountBy(id => id).All(id => id.Value == 1 && id.Key is >= 0 and < PlayerInfo.TechSlots),
                    "each needs a place of its own in the save"),
                (premium.All(tech => tech is { m_TypeTech: Premium_Decrease_PriceTech, m_MaxLv: > 0 } && TopValue(tech) < 100),
                    "a premium technology can only lower the tree's prices, by less than 100%"),
                (Reachable(columns).SetEquals(normal.Where(sold.Contains)) && sold.Count > 0,
                    "a technology can never be reached"))
            .Concat(normal.SelectMany(tech => Faults(tech, world, inEvent).Select(fault => $"{tech.m_TypeTech}: {fault}")))
            .Select(fault => $"Technology: {fault}");
    }

    /// <summary>
    /// The value at the last level: a base of 5 and 2 per level over 10 levels give 25.
    /// </summary>
    private static int TopValue(ItemTech tech) => tech.m_BaseValue + tech.m_ValuePerLv * tech.m_MaxLv;

    private static IEnumerable<string> Faults(ItemTech tech, WorldConfig world, bool inEvent)
    {
        bool hasRoom = world.GetInfoRoom(tech.m_TypeRoomReferences) is { m_Upgrades.Count: > 0 };
        // The tree's own income and cost kinds work in an event alone; the offline limit works
        // everywhere.
        bool hasEffect = tech.m_TypeTech == Normal_Increase_Offline_Time_Limit
            || (inEvent && tech.m_TypeTech is Increase_Income_Tree or Decrease_Cost_Tree);
        // One that is coming soon must name a room the world lacks, so adding that room brings up
        // a fault until the technology is put on sale. The first level takes the base time: 60
        // minutes plus 120 for each further level makes 1380 at level 12, which passes, and 1500
        // at level 13, which doesn't.
        return tech.IsComingSoon
            ? ContentCheck.Broken((tech.m_MaxLv == 0 && !hasRoom, "it must have no levels, and a room that the world lacks"))
            : ContentCheck.Broken(
                (hasEffect && tech.m_ValuePerLv > 0, "it has no effect"),
                (hasRoom, "the world lacks its room"),
                (tech.m_MaxLv > 0 && tech.m_BaseTime + tech.m_TimeIncrease * (tech.m_MaxLv - 1) < MinutesADay,
                    "its last level must take less than a day"),
                (tech.m_TypeTech != Decrease_Cost_Tree || TopValue(tech) < 100, "its discount reaches 100%"));
    }

    /// <summary>The technologies for sale that join up with the first one.</summary>
    private static HashSet<ItemTech> Reachable(List<IReadOnlyList<ItemTech>> columns)
    {
        HashSet<ItemTech> reached = [];
        Visit((0, 0));
        return reached;

        void Visit((int Column, int Row) place)
        {
            // Places off the board give null and end the search there, as does a technology that
            // is coming soon, so nothing is reached through it. Add returns false for one already
            // seen, which keeps neighbours from visiting each other forever.
            if (columns.ElementAtOrDefault(place.Column)?.ElementAtOrDefault(place.Row) is { IsComingSoon: false } tech
                && reached.Add(tech))
            {
                Array.ForEach(Technology.Neighbours(place.Column, place.Row), Visit);
            }
        }
    }
}
