/*
 * Checks the layout that other code reaches by index: rooms by type, stations by position. The
 * checks run in stages, since each stage indexes what the one before has confirmed; a world that
 * fails an early stage gets that single fault, and the remaining rules are judged together at the
 * end.
 */
namespace Tamsora.Content.Checks;

/// <summary>The places at which the rules and the tutorials expect to find rooms and stations.</summary>
internal static class RoomRules
{
    private const int FewestParkingSpaces = 7;

    public static IEnumerable<string> Faults(WorldConfig world)
    {
        var rooms = world.m_RoomInfos;
        // Stations looks rooms up by type, so this must come first. The list must reach FARM, and
        // entry i must have type i.
        if (rooms.Count <= (int)ROOM_TYPE.FARM || rooms.Where((room, i) => (int)room.m_RoomType != i).Any())
        {
            return ["the room list must be indexed by room type"];
        }

        var order = Stations(ROOM_TYPE.ORDER);
        var warehouse = Stations(ROOM_TYPE.WARE_HOUSE);
        var kitchen = Stations(ROOM_TYPE.KITCHEN);
        // The rules below read order[0] to order[2] and the last warehouse station, so a shorter
        // list has to stop here.
        if (order.Count != 3 || warehouse.Count < 4 || kitchen.Count == 0)
        {
            return ["a world needs counter, stand and parking, a chef table, three shelves and a truck area"];
        }

        // Null if station 2 has no parking parameter; the comparison below is then false and
        // reports the fault.
        var spaces = order[2].GetParameter(VALUE_UPGRADE_TYPE.Parking_Slot);
        // One chef table, the whole order room, three shelves, all of the farm and the first
        // dining station: their prices together must not exceed the start money.
        var firstSale = kitchen.Take(1).Concat(order).Concat(warehouse.Take(3)).Concat(Stations(ROOM_TYPE.FARM))
            .Append(Stations(ROOM_TYPE.DINING)[0]);
        var withOneParameter = rooms.SelectMany(room => room.m_Upgrades).Where(station => station.m_Params.Count == 1);
        // The warehouse holds two staple shelves, one shelf for each dish and the truck area. With
        // 3 kitchen stations that makes 6, which puts the truck area at index 5.
        return ContentCheck.Broken(
            (rooms.All(room => room.m_Upgrades.Select(station => station.m_Id)
                    .SequenceEqual(Enumerable.Range(0, room.m_Upgrades.Count))),
                "a station's id must be its position in its room"),
            (rooms.All(room => room.m_Upgrades.Count <= GlobalConfig.MAX_UPGRADE_PER_ROOM),
                "a room has more stations than are saved"),
            (rooms.All(room => room.m_Employees.Count <= GlobalConfig.MAX_EMPLOYEE_PER_ROOM),
                "a room has more staff than are saved"),
            (order[0].GetParameter(VALUE_UPGRADE_TYPE.Convince) is not null, "the order room's station 0 must be the counter"),
            (order[1].GetParameter(VALUE_UPGRADE_TYPE.Employee) is not null, "the order room's station 1 must be the stand"),
            (spaces?.Value(order[2].m_RankCap, spaces.m_MaxLevel) >= FewestParkingSpaces,
                $"the order room's station 2 must be a parking that grows to {FewestParkingSpaces} spaces"),
            (withOneParameter.SequenceEqual([warehouse[^1]]), "the truck area must be last, and alone in having one parameter"),
            (warehouse[^1].m_RankCap == 1, "the truck area can't rank up"),
            (warehouse.Count == kitchen.Count + 3, "each dish needs exactly three shelves: the two staples and its own"),
            (firstSale.Sum(station => station.m_UnlockPrice.GetDoubleValue()) <= WorldData.StartMoney,
                "the start money must pay for a first sale"),
            (world.m_UpgradeMilestones.Count == 3, "each of a station's three stars needs a reward"),
            (world.m_WorldId != 0 || warehouse.Count == 6, "the tutorial looks for the truck area at 5"),
            (world.m_WorldId != 0 || order[1].m_UnlockPrice.GetDoubleValue() == 1, "the tutorial pays 1 for the serving table"));

        IReadOnlyList<UpgradeItemInfo> Stations(ROOM_TYPE type) => rooms[(int)type].m_Upgrades;
    }
}
