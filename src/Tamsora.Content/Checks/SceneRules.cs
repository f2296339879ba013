using static Tamsora.Game.Agents.HUMAN_STATE_ID;

namespace Tamsora.Content.Checks;

/// <summary>
/// What the agents and stations of a built world take for granted about the values that the world's builder gives them.
/// A state that an agent ends itself must not run out first, or the agent would go on before its work is done.
/// </summary>
public static class SceneRules
{
    /// <summary>A manager's walk timer; an idle spell must outlast it.</summary>
    private const float ManagerWalkSeconds = 15;

    public static IEnumerable<string> Faults(IEnumerable<Human> agents, IEnumerable<UpgradeItem> stations)
    {
        var stationList = stations.ToList();
        return agents.DistinctBy(agent => agent.GetType()).SelectMany(Faults).Concat(ShelfFaults(stationList))
            .Concat(stationList.OfType<ProduceMachine_CakeSingle>().Where(station => Shortest(station) < station.m_CookingTime)
                .Select(station => $"{station.Node.Name}: it stops working before its dish is cooked"))
            .Concat(stationList.Where(station => station.Info.m_RankCap > 1 && station.m_Skins.Count < UpgradeItem.SkinCount)
                .Select(station => $"{station.Node.Name}: it needs a look for each of its first three ranks"));
    }

    private static IEnumerable<string> Faults(Human agent)
    {
        (bool, string)[] rules = agent switch
        {
            Human_Warehouse stocker => [(stocker.m_StackCap > 0 && stocker.m_StackCap % 3 == 0, "it must carry whole bundles")],
            Human_Car or Human_Car_HotPot => [(Endless(agent, WORK), "its stay must outlast the visit")],
            Human_Diner => [(Endless(agent, WORK) && Endless(agent, WORK_2), "its queue and its meal must not run out")],
            Human_Diner_HotPot => [(Endless(agent, WORK_2), "its meal must not run out before the party leaves")],
            Human_Cashier cashier => [(Shortest(agent, WORK) > cashier.m_OrderTime + 1, "it must take a whole order")],
            RawTruck => [(Endless(agent, MOVE), "its drive must outlast a delivery and the unloading")],
            Human_Manager => [(Shortest(agent, IDLE) > ManagerWalkSeconds, "its idle spell must outlast its walk timer")],
            _ => [],
        };
        return ContentCheck.Broken(rules).Select(fault => $"{agent.GetType().Name}: {fault}");
    }

    /// <summary>Each delivery starts at shelf 0, which must serve every dish; two staples and its own make a bundle.</summary>
    private static IEnumerable<string> ShelfFaults(List<UpgradeItem> stations)
    {
        var shelves = stations.OfType<ProduceMachine_Shelf>().ToList();
        var dishes = stations.OfType<ProduceMachine_CakeSingle>().Where(station => station is not ProduceMachine_PrivateTable)
            .Select(station => station.m_ProduceType).Distinct();
        return ContentCheck.Broken(
                (shelves is [] or [{ m_ProduceType: PRODUCE_TYPE.ALL }, { m_ProduceType: PRODUCE_TYPE.ALL }, ..],
                    "the first two shelves must serve every dish"))
            .Concat(dishes.Where(dish => shelves.Count(shelf => Serves(shelf, dish)) != 3)
                .Select(dish => $"{dish}: it needs exactly three shelves"));
    }

    private static bool Serves(ProduceMachine_Shelf shelf, PRODUCE_TYPE dish) =>
        shelf.m_ProduceType == PRODUCE_TYPE.ALL || shelf.m_ProduceType == dish;

    private static bool Endless(Human agent, HUMAN_STATE_ID state) => float.IsPositiveInfinity(Shortest(agent, state));

    private static float Shortest(Human agent, HUMAN_STATE_ID state) =>
        agent.m_HumanInfo.VariantsOf(state).Select(variant => (float)variant.m_ActionTime).DefaultIfEmpty(0).Min();

    private static float Shortest(ProduceMachine station) =>
        station.m_ProduceMachineInfo.GetStateInfo(PRODUCE_MACHINE_STATE_ID.WORK).m_ActionTime;
}
