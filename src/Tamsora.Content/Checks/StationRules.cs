/*
 * Checks each station of each room: its parameters, its rank-ups and the researches that it waits
 * for. A fault carries the station's name, and the world is needed just to look up its research
 * list and number.
 */
namespace Tamsora.Content.Checks;

/// <summary>What every station's levels and rank-ups must look like.</summary>
internal static class StationRules
{
    public static IEnumerable<string> Faults(WorldConfig world) =>
        from room in world.m_RoomInfos
        from station in room.m_Upgrades
        from fault in Faults(world, station)
        select $"{station.m_ItemName}: {fault}";

    private static IEnumerable<string> Faults(WorldConfig world, UpgradeItemInfo station)
    {
        var parameters = station.m_Params;
        var rankUps = station.m_RankUpRequired;
        // OfType drops the nulls, so a station that needs no research passes the last rule, and a
        // rank-up without one is reported by its own rule.
        var researches = rankUps.Select(rankUp => rankUp.m_Research)
            .Append(station.m_ResearchRequired)
            .OfType<ItemResearchInfo>();
        // A station without a Money parameter is exempt from the rule on level 100. Ranks start at
        // 1, so a cap of 3 calls for two rank-ups, and a cap of 1 for none.
        return ContentCheck.Broken(
            (parameters.DistinctBy(parameter => parameter.m_ValueType).Count() == parameters.Count, "it has a parameter twice"),
            (station.GetParameter(VALUE_UPGRADE_TYPE.Money) is null or { m_MaxLevel: 100 },
                "bulk buying needs Money to end at level 100"),
            (parameters.All(parameter => parameter.m_ValueIncresed > 0 && parameter.m_MaxLevel > 0),
                "it sells levels without effect"),
            (parameters.All(parameter => parameter.m_PriceBase.number > 0), "it gives levels away"),
            (rankUps.Count == station.m_RankCap - 1, "it needs one rank-up for each rank above the first"),
            (rankUps.All(rankUp => rankUp.m_Research is not null), "each of its rank-ups must wait for a research"),
            (rankUps.All(rankUp => rankUp.m_Time is > 0 and <= ContentCheck.LongestJobSeconds),
                "a rank-up must take a day at most"),
            (researches.All(research =>
                    world.m_Research.m_Items.Contains(research) && research.m_WorldAvailable <= world.m_WorldId),
                "it needs a research that this world doesn't list"));
    }
}
