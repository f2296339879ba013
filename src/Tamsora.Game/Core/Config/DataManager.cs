namespace Tamsora.Game.Core;

/// <summary>Answers from the loaded world's data, and values the rewards that are measured in yesterday's income.</summary>
public sealed class DataManager(WorldConfig config)
{
    private const int OfflineCapSeconds = 3600;
    private const int AssistedOfflineCapSeconds = 12 * 3600;
    private const float OfflineShare = 0.25f;

    private static GameManager Game => GameManager.m_Instance;

    public WorldConfig GetCurrentWorldConfig() => config;

    public RoomInfo? GetRoomInfo(ROOM_TYPE room) => config.GetInfoRoom(room);

    public UpgradeItemInfo GetUpgradeItemInfo(ROOM_TYPE roomType, int id) => RoomOf(roomType).m_Upgrades[id];

    public EmployeeInfo GetEmployeeInfo(ROOM_TYPE roomType, int id) => RoomOf(roomType).m_Employees[id];

    /// <summary>What an absence earned under the player's cap, and what it would have with the assistant's.</summary>
    public (BigNumber Earned, BigNumber WithAssistant) GetMoneyOffline(TimeSpan ts)
    {
        float share = (float)(Game.GetResearchPremiumValue(RESEARCH_PREMIUM_TYPE.OFFLINE_INCOME) + 1) * OfflineShare;
        float technology = TechnologyControl.m_Instance.GetValueTech(RESEARCH_NAME.Normal_Increase_Offline_Time_Limit) + 1;
        return (Capped(PlayerInfo.OwnsAssistant ? AssistedOfflineCapSeconds : OfflineCapSeconds),
            Capped(AssistedOfflineCapSeconds));

        BigNumber Capped(int seconds)
        {
            double days = Math.Clamp(ts.TotalSeconds, 0, seconds) / 60 / GlobalConfig.MINUTES_A_DAY;
            return LastDayIncome(orElse: 100).Times(days * share * technology).Fixed();
        }
    }

    public BigNumber GetMoneyTimeWarp(int minutes) =>
        LastDayIncome(orElse: 500).Times(minutes / GlobalConfig.MINUTES_A_DAY).Fixed();

    /// <summary>
    /// The money for a watched ad: two or three days' income, no less than a roll of the event's gift machine, at least
    /// 10K, and at least 5K for each day of the world's age.
    /// </summary>
    public BigNumber GetMoneyReward()
    {
        const int ThousandsPerDay = 5, LeastThousands = 10;
        var floor = new BigNumber(config.m_IncomeIncreased * Game.m_PlayerInfo.GetCurrentWorldData().m_Day * ThousandsPerDay, 1);
        float days = IngameEventManager.m_Instance.m_Playing
            ? Rng.Rules.Range(0.85f, 1.3f)
            : Rng.Rules.Range(2f, Game.m_TimeCount > TimeCountEvent.m_Start_Theater ? 3f : 2.5f);
        var reward = Game.m_PlayerInfo.GetTotalLastDayIncome().Times(days);
        if (IngameEventManager.m_Instance.m_Playing && Game.m_IEmachine is not null
            && IEMachine.GetMoneyRoll() is var roll && !reward.IsBiggerThan(roll))
        {
            reward = roll;
        }

        if (!reward.IsBiggerThan(new BigNumber(LeastThousands, 1)))
        {
            reward = new BigNumber(config.m_IncomeIncreased * LeastThousands, 1);
        }

        return reward.IsBiggerThan(floor) ? reward : floor;
    }

    private static BigNumber LastDayIncome(double orElse) =>
        Game.m_PlayerInfo.GetTotalLastDayIncome() is { number: > 0 } income ? income : new BigNumber(orElse, 0);

    private RoomInfo RoomOf(ROOM_TYPE type) =>
        GetRoomInfo(type) ?? throw new ArgumentException($"This world has no {type} room.");
}
