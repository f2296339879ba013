namespace Tamsora.Playtest.Campaign;

/// <summary>
/// How far the player's own restaurants are built: rooms, stations, staff, managers, expansions, quests, research and
/// technology, and the cash of each. Their cash may only grow, from what they earn while the player is away.
/// </summary>
internal sealed record HomeSnapshot(List<string> Built, List<double> Cash)
{
    private static readonly string[] AccountKeys = ["ResearchLevel", "ResearchPremiumLevel", "UpgradeTech"];

    public static HomeSnapshot Take()
    {
        var worlds = WorldManagers.m_Instance.m_WorldConfigs;
        var built = Store.Current.Keys.Where(key => AccountKeys.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal)
            .Select(key => $"{key}={Store.GetInt(key)}")
            .ToList();
        var cash = new List<double>();
        for (int world = 0; world < worlds.Count; world++)
        {
            var saved = new WorldData(world, worlds[world], inEvent: false);
            foreach (var room in saved.m_RoomDatas)
            {
                var stations = Enumerable.Range(0, GlobalConfig.MAX_UPGRADE_PER_ROOM).Select(id =>
                    room.GetUpgrade(id) is { } station ? $"{station.m_Rank}:{string.Join(',', station.m_Levels)}" : "-");

                // Staff are hired or not; some slots count their hirings up at every launch.
                var staff = room.m_EmployeeDatas.Select(hirings => hirings > 0 ? 1 : 0);
                built.Add($"world {world} {room.m_RoomType}: {room.m_Unlocked} {room.m_AssignedCard} "
                    + $"[{string.Join(',', staff)}] {string.Join(' ', stations)}");
            }

            built.Add($"world {world} expansions {string.Join(',', saved.m_ExpandLevels)}");
            built.Add($"world {world} quests {string.Join(',', saved.m_QuestInfos)} {string.Join(',', saved.m_QuestProgress)}");
            cash.Add(saved.m_TotalMoney.GetDoubleValue());
        }

        return new HomeSnapshot(built, cash);
    }

    /// <summary>Throws when anything has changed since this snapshot, but for cash that has grown.</summary>
    public void Compare(string when)
    {
        var now = Take();
        if (Built.Except(now.Built).FirstOrDefault() is { } was)
        {
            throw new InvalidOperationException(
                $"The player's own restaurants changed {when}: {was}, now {now.Built.Except(Built).FirstOrDefault()}");
        }

        for (int world = 0; world < Cash.Count; world++)
        {
            if (now.Cash[world] < Cash[world])
            {
                throw new InvalidOperationException(
                    $"The cash of the player's world {world} fell {when}, from {Cash[world]:G3} to {now.Cash[world]:G3}");
            }
        }
    }
}
