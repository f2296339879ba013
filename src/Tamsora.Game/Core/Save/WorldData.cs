namespace Tamsora.Game.Core;

/// <summary>The saved state of one world. Making a record reads it from the store; every change is written through.</summary>
public class WorldData
{
    /// <summary>What a new world starts with; its first sale must be within it.</summary>
    public const float StartMoney = 500;

    private const int RandomQuestSlots = (int)QuestRandomId.WinFight + 1;

    private readonly SavedInt m_SavedDay;
    private readonly SavedInt m_SavedLastDaySold;
    private readonly SavedAmount m_SavedMoney;
    private readonly SavedAmount m_SavedIncome;
    private readonly SavedAmount m_SavedLastDayIncome;

    /// <param name="world">The world's number, which is part of every key.</param>
    /// <param name="config">Says how many expansions and quests the world has.</param>
    /// <param name="inEvent">Whether the event is being played.</param>
    public WorldData(int world, WorldConfig? config, bool inEvent)
    {
        m_World = world;
        m_SavedDay = new SavedInt($"Day{world}", 1);
        m_SavedLastDaySold = new SavedInt(KeyString.KEY_LAST_DAY_SOLD + world);
        m_SavedMoney = new SavedAmount(KeyString.KEY_TOTAL_MONEY + world, KeyString.KEY_TOTAL_MONEY_UNIT + world);
        m_SavedIncome = new SavedAmount(KeyString.KEY_TOTAL_MONEY_INCOME + world, KeyString.KEY_TOTAL_MONEY_INCOME_UNIT + world);
        m_SavedLastDayIncome = new SavedAmount(KeyString.KEY_LAST_DAY_MONEY + world, KeyString.KEY_LAST_DAY_MONEY_UNIT + world);
        ReadAmounts();

        m_RoomDatas = [.. Enumerable.Range(0, (int)ROOM_TYPE.NONE).Select(type => new RoomData(world, (ROOM_TYPE)type))];
        if (config is not null)
        {
            KeepStationsWithin(config);
        }

        m_RawResources = new SavedList((int)RAW_RESOURCE_TYPE.NONE, type => $"{KeyString.KEY_RAW_RESOURCE}{world}-{type}");
        m_ChefRawResourches = new SavedList((int)PRODUCE_TYPE.ALL, type => $"{KeyString.KEY_CHEF_RAW_RESOURCE}{world}-{type}");
        m_ProductSold = new SavedList((int)PRODUCE_TYPE.ALL, type => $"{KeyString.KEY_PRODUCT_SOLD}{world}-{type}");
        m_ExpandLevels = new SavedList(config?.m_Expand.m_Items.Count ?? 0, i => $"ExpandLevel{i}{world}");

        var quests = config?.m_QuestInfo.m_questInfoDs ?? [];
        m_QuestInfos = new SavedList(quests.Count, i => $"Q{i}{world}");
        m_QuestProgress = new SavedList(quests.Count, i => $"QP{i}{world}");
        m_QuestRandomInfos = new SavedList(world == GlobalConfig.IE_SCENE_ID ? 0 : RandomQuestSlots, i => $"QR{i}{world}", 1);
        m_CurrentQuests = QuestData.LoadSlots(world, quests, inEvent);
    }

    public int m_World { get; }
    public int m_Day { get => m_SavedDay.Value; set => m_SavedDay.Value = value; }
    public int m_LastDaySold => m_SavedLastDaySold.Value;
    public BigNumber m_LastDayIncome { get; } = new();

    /// <summary>The cash.</summary>
    public BigNumber m_TotalMoney { get; } = new();

    /// <summary>The lifetime income.</summary>
    public BigNumber m_TotalMoneyIncome { get; } = new();

    /// <summary>Today's figures are not saved: they start at 0 whenever the world is loaded.</summary>
    public int m_CurrentDaySold { get; private set; }
    public BigNumber m_CurrentDayIncome { get; } = new();

    /// <summary>By <see cref="ROOM_TYPE"/>.</summary>
    public IReadOnlyList<RoomData> m_RoomDatas { get; }

    /// <summary>The shelves' stock, by <see cref="RAW_RESOURCE_TYPE"/>.</summary>
    public SavedList m_RawResources { get; }

    /// <summary>The cooking stations' stock, by <see cref="PRODUCE_TYPE"/>.</summary>
    public SavedList m_ChefRawResourches { get; }
    public SavedList m_ProductSold { get; }
    public SavedList m_ExpandLevels { get; }

    /// <summary>1 for each quest that has been claimed.</summary>
    public SavedList m_QuestInfos { get; }
    public SavedList m_QuestProgress { get; }

    /// <summary>The number of the next quest of each random slot. The event world has none.</summary>
    public SavedList m_QuestRandomInfos { get; }
    public List<QuestData> m_CurrentQuests { get; }

    public int GetRawCount(RAW_RESOURCE_TYPE type) => m_RawResources[(int)type];

    public int GetChefRawCount(PRODUCE_TYPE type) => m_ChefRawResourches[(int)type];

    public void OnRawResourceChanged(RAW_RESOURCE_TYPE type, int num) => m_RawResources[(int)type] = num;

    public void OnChefRawResourceChange(PRODUCE_TYPE type, int num) => m_ChefRawResourches[(int)type] = num;

    public void OnSoldProduct(PRODUCE_TYPE type)
    {
        m_ProductSold[(int)type]++;
        m_CurrentDaySold++;
    }

    public BigNumber GetRandomQuestProgress(int id) => RandomProgress(id).Read();

    public void SetRandomQuestProgress(int id, BigNumber progress)
    {
        if (id < m_QuestRandomInfos.Count)
        {
            RandomProgress(id).Write(progress);
        }
    }

    /// <summary>Changes the cash, which never falls below zero, and the incomes that this kind of change counts for.</summary>
    public void SaveMoney(BigNumber value, TYPE_EARNING typeEarning)
    {
        var change = value.Copy();
        switch (typeEarning)
        {
            case TYPE_EARNING.Income_ByRoom:
                m_CurrentDayIncome.Add(change);
                m_TotalMoneyIncome.Add(change);
                break;
            case TYPE_EARNING.Income_ByVIP or TYPE_EARNING.Income_ByIEMachine:
                m_TotalMoneyIncome.Add(change);
                break;
            case TYPE_EARNING.UseMoney:
                change.number = -change.number;
                break;
        }

        if (m_TotalMoney.Add(change).FixNumber() <= 0)
        {
            m_TotalMoney.SetNumber(0);
        }

        m_SavedMoney.Write(m_TotalMoney);
        m_SavedIncome.Write(m_TotalMoneyIncome);
        EventManager.TriggerEvent(GameEvent.UpdateTextCoin);
    }

    /// <summary>Today's figures become the last day's.</summary>
    public void SaveLastDay()
    {
        m_SavedLastDaySold.Value = m_CurrentDaySold;
        m_SavedLastDayIncome.Write(m_LastDayIncome.SetNumber(m_CurrentDayIncome));
        StartDay();
    }

    /// <summary>Removes the world's keys from the save, and leaves the record as a new world's.</summary>
    protected void EraseWorld(int expansions, int quests)
    {
        m_SavedDay.Erase();
        m_SavedLastDaySold.Erase();
        m_SavedMoney.Erase();
        m_SavedIncome.Erase();
        m_SavedLastDayIncome.Erase();
        ReadAmounts();
        StartDay();

        foreach (var room in m_RoomDatas)
        {
            room.Erase();
        }

        m_RawResources.Erase();
        m_ChefRawResourches.Erase();
        m_ProductSold.Erase();
        m_ExpandLevels.Erase(expansions);
        m_QuestInfos.Erase(quests);
        m_QuestProgress.Erase(quests);
        m_CurrentQuests.Clear();
        QuestData.EraseSlots(m_World);
    }

    private void ReadAmounts()
    {
        m_TotalMoney.SetNumber(m_SavedMoney.Read(StartMoney));
        m_TotalMoneyIncome.SetNumber(m_SavedIncome.Read());
        m_LastDayIncome.SetNumber(m_SavedLastDayIncome.Read());
    }

    private void StartDay()
    {
        m_CurrentDaySold = 0;
        m_CurrentDayIncome.SetNumber(0);
    }

    private SavedAmount RandomProgress(int id) => new($"QRP{id}{m_World}", $"QRPU{id}{m_World}");

    /// <summary>A damaged save can't take a station out of its ranks or past the last of its levels.</summary>
    private void KeepStationsWithin(WorldConfig config)
    {
        foreach (var room in config.m_RoomInfos)
        {
            foreach (var station in room.m_Upgrades)
            {
                if (m_RoomDatas[(int)room.m_RoomType].GetUpgrade(station.m_Id) is not { } saved)
                {
                    continue;
                }

                if (saved.m_Rank != Math.Clamp(saved.m_Rank, 1, station.m_RankCap))
                {
                    saved.m_Rank = Math.Clamp(saved.m_Rank, 1, station.m_RankCap);
                }

                foreach (var parameter in station.m_Params)
                {
                    int type = (int)parameter.m_ValueType;
                    if (saved.m_Levels[type] > parameter.m_MaxLevel)
                    {
                        saved.m_Levels[type] = parameter.m_MaxLevel;
                    }
                }
            }
        }
    }
}
