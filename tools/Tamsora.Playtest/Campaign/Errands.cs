namespace Tamsora.Playtest.Campaign;

/// <summary>
/// Finds the next purchase on the way to something, which may be a research, an expansion or a level that it needs first.
/// There is none while the way waits for the builder or the researcher.
/// </summary>
internal sealed class Errands(Playing game)
{
    public static double CostOfLevels(UpgradeItem station, UpgradeIParameter parameter, int levels)
    {
        double next = new LevelPrices(station, parameter).Next().GetDoubleValue(), rate = parameter.m_PriceIncresedRate;
        return next * (rate > 0 ? (Math.Pow(1 + rate, levels) - 1) / rate : levels);
    }

    public static int LevelsLeft(UpgradeItem station, UpgradeIParameter parameter) =>
        parameter.m_MaxLevel - station.LevelOf(parameter.m_ValueType);

    public Purchase? Level(UpgradeItem station, UpgradeIParameter parameter)
    {
        if (!station.IsBuilt || LevelsLeft(station, parameter) == 0)
        {
            return station.IsBuilt ? RankUp(station) : Build(station);
        }

        var type = parameter.m_ValueType;
        var price = new LevelPrices(station, parameter).Next();
        return new Purchase($"{station.Node.Name} {type}", price, () => At(station).Upgrade(type))
        {
            LevelAt = station,
        };
    }

    public Purchase? Build(UpgradeItem station)
    {
        var info = station.Info;
        return !station.Node.Active ? Expand(ExpandManager.m_Instance.Items.First(site => site.m_Upgrades.Contains(info)))
            : !station.m_Room.m_Unlocked ? Unlock(station.m_Room)
            : info.m_ResearchRequired is { } research && !ResearchManager.IsDone(research) ? Research(research)
            : new Purchase($"Build {info.m_ItemName}", info.m_UnlockPrice, () => At(station).Tap(game.Sheet.m_ButtonUnlock));
    }

    public Purchase? RankUp(UpgradeItem station)
    {
        if (!station.IsBuilt || station.NextRank is not { } rank)
        {
            return station.IsBuilt ? null : Build(station);
        }

        // The research comes before the levels, so that its wait passes while they are bought.
        if (Research(rank.m_Research) is { } research)
        {
            return research;
        }

        if (station.Info.m_Params.FirstOrDefault(parameter => LevelsLeft(station, parameter) > 0) is { } unfinished)
        {
            return Level(station, unfinished);
        }

        return Builder.IsBusy || !ResearchManager.IsDone(rank.m_Research) || !rank.HasManager()
            ? null
            : new Purchase(
                $"Rank {station.Rank + 1} {station.Node.Name}", Builder.Price(rank.m_Price), () => At(station).Tap("Rank up"));
    }

    public Purchase? Research(ItemResearchInfo research) =>
        ResearchManager.IsDone(research) || game.Researcher.m_Researching ? null
        : research.m_ResearchRequire is { } earlier && !ResearchManager.IsDone(earlier) ? Research(earlier)
        : new Purchase($"Research {research.m_Title}", ResearchManager.PriceOf(research), () => game.Research(research));

    public Purchase? Expand(ExpandItemInfo site) =>
        ExpandManager.IsFinished(site) || Builder.IsBusy ? null
        : site.m_Required is { } earlier && !ExpandManager.IsFinished(earlier) ? Expand(earlier)
        : new Purchase($"Expand {site.m_UpgradeName}", Builder.Price(site.m_UnlockPrice), () => game.Expand(site.m_Id));

    /// <summary>A locked room is reached by its quest's button, since its stations may all be hidden still.</summary>
    public Purchase? Unlock(Room room)
    {
        int slot = game.Quests.ToList().FindIndex(quest => quest?.m_QuestType == QuestType.UNLOCK && quest.GetRoom() == room);
        return room.m_Unlocked || slot < 0
            ? null
            : new Purchase(
                $"Unlock {room.Info.Name}", room.Info.m_UnlockPrice, () => game.BackToMainScreen().GoToQuest(slot).Tap("Unlock"));
    }

    /// <summary>The gift machine's next level, bought with one press.</summary>
    public Purchase? LevelMachine() => MachineLevel.Current is { IsMax: false } machine
        ? new Purchase($"Gift machine level {machine.Level + 1}", MachineLevel.GetLevelUpPrice(machine.Level + 1),
            () => AtMachine().LevelUpMachine())
        : null;

    /// <summary>Opens the gift machine, unless it is open.</summary>
    public Playing AtMachine() => game.OpenPopups is [.., PopupName.PopupIEMachine] ? game : game.OpenMachine().Settle();

    /// <summary>Opens a station's sheet, unless it is open.</summary>
    public Playing At(UpgradeItem station) =>
        game.OpenPopups is [.., PopupName.PopupRoomInfo] && game.Sheet.Station == station ? game : game.Open(Station.Of(station));
}
