/*
 * Checks each expansion of a world against its position in the list, its duration and the stations
 * it reveals, and puts the expansion's name before each fault.
 */
namespace Tamsora.Content.Checks;

/// <summary>What a world's expansions must look like.</summary>
internal static class ExpansionRules
{
    /// <summary>
    /// No requirement counts as id 0, so the first expansion, with id 1, passes. Ids follow
    /// positions, so a smaller required id means an earlier entry. If the room is missing, each
    /// revealed station counts as foreign.
    /// </summary>
    public static IEnumerable<string> Faults(WorldConfig world) =>
        world.m_Expand.m_Items.SelectMany((expansion, i) => ContentCheck.Broken(
                (expansion.m_Id == i + 1, "its id must be its position plus one"),
                (expansion.m_Time is > 0 and <= ContentCheck.LongestJobSeconds, "it must take a day at most"),
                (expansion.m_Time > 30, "the list would quote it as 0 minutes"),
                ((expansion.m_Required?.m_Id ?? 0) < expansion.m_Id, "it must come after the expansion it requires"),
                (expansion.m_Upgrades.Count > 0, "it reveals nothing"),
                (!expansion.m_Upgrades.Except(world.GetInfoRoom(expansion.m_RoomType)?.m_Upgrades ?? []).Any(),
                    "it reveals a station of another room"),
                (!expansion.m_Upgrades.Any(station => station.IsFree()), "a free station would work while it is still hidden"))
            .Select(fault => $"{expansion.m_UpgradeName}: {fault}"));
}
