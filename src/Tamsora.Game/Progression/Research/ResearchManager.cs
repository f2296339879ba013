namespace Tamsora.Game.Progression;

/// <summary>The one research that runs in a world, and what researches cost.</summary>
public sealed class ResearchManager : Singleton<ResearchManager>
{
    private readonly string m_IdKey;

    public ResearchManager(WorldConfig config)
    {
        string key = $"W{config.m_WorldId}Researching";
        m_IdKey = key + "Id";
        Job = new TimedJob(key, key + "Timer", OnResearchFinished);
        Items = config.m_Research.m_Items;
    }

    public IReadOnlyList<ItemResearchInfo> Items { get; }

    /// <summary>The wait of the running research.</summary>
    public TimedJob Job { get; }

    public bool m_Appear { get; private set; }

    public bool m_Researching => Job.IsRunning;

    /// <summary>The running research as the player is offered to finish it.</summary>
    public SkipOffer? Offer => GetItemResearching() is { } item ? OfferFor(item) : null;

    private static GameManager Game => GameManager.m_Instance;

    public static bool IsDone(ItemResearchInfo? item) => Game.m_PlayerInfo.HasResearched(item);

    /// <summary>Whether this world lists the research; those of later worlds wait for them.</summary>
    public static bool IsListed(ItemResearchInfo item) => item.m_WorldAvailable <= Game.m_CurrentWorld;

    /// <summary>Whether the research that it requires, if any, is done.</summary>
    public static bool IsAvailable(ItemResearchInfo item) => IsDone(item.m_ResearchRequire);

    public static BigNumber PriceOf(ItemResearchInfo item) =>
        item.ListedPrice().Times(1 - Game.GetResearchPremiumValue(RESEARCH_PREMIUM_TYPE.RESEARCH_PRICE_REDUCE)).Fixed();

    public static int SecondsOf(ItemResearchInfo item) =>
        (int)((1 - Game.GetResearchPremiumValue(RESEARCH_PREMIUM_TYPE.RESEARCH_TIME_REDUCE)) * item.m_BaseTime);

    public void GameAppear()
    {
        Job.Resume();
        Job.Update();
        m_Appear = true;
        EventManager.TriggerEvent(GameEvent.UpdateTextResearcher);
    }

    public ItemResearchInfo? GetItemResearching() => m_Researching ? Items.ElementAtOrDefault(Store.GetInt(m_IdKey) - 1) : null;

    public bool IsResearching(ItemResearchInfo item) => GetItemResearching() == item;

    /// <summary>Whether a research could be started this moment at a price.</summary>
    public bool CanStart(ItemResearchInfo item, BigNumber price) =>
        !m_Researching && !IsDone(item) && IsAvailable(item) && Game.m_PlayerInfo.CanAfford(price);

    public SkipOffer OfferFor(ItemResearchInfo item) => new(item.m_Title, item.m_Icon, Job, "skip_research" + item.m_Title);

    /// <summary>Pays for a research and starts it. The caller has made sure that it can start.</summary>
    public void OnResearch(ItemResearchInfo item, BigNumber price, int time)
    {
        Game.UseMoney(price);
        Job.Start(time);
        Store.SetInt(m_IdKey, item.m_Id);
        EventManager.TriggerEvent(GameEvent.UpdateTextResearcher);
    }

    public void OnSkipWaitResearch(int seconds) => Job.Skip(seconds);

    protected override void OnFrame() => Job.Update();

    private static void BringInSenior(int index)
    {
        switch (index)
        {
            case FloorResearch.SeniorCashier:
                (Game.GetRoom(ROOM_TYPE.ORDER)?.GetUpgradeItem(0) as ProduceMachine_OrderCounter)?.CheckCashierSenior();
                break;
            case FloorResearch.SeniorWaiter:
                (Game.GetRoom(ROOM_TYPE.ORDER)?.GetUpgradeItem(1) as ProduceMachine_OrderStand)?.CheckWaiterSenior();
                break;
            case FloorResearch.SeniorStocker:
                (Game.GetRoom(ROOM_TYPE.WARE_HOUSE) as Room_Produce)?.CheckStockerSenior();
                break;
        }
    }

    private void OnResearchFinished()
    {
        int id = Store.GetInt(m_IdKey);
        if (id > 0)
        {
            Game.m_PlayerInfo.SetResearchLevel(id - 1, 1);
            BringInSenior(id - 1);
        }

        Store.SetInt(m_IdKey, 0);
        EventManager.TriggerEvent(GameEvent.UpdateTaskComplete);
        EventManager.TriggerEvent(GameEvent.UpdateTextResearcher);
        FirebaseManager.LogEvent($"research_c_w{Game.m_CurrentWorld}_id{id}");
    }
}
