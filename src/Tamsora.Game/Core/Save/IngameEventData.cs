namespace Tamsora.Game.Core;

/// <summary>
/// The event world's record, with the event's own currencies, cards and research. Only the joined and claimed flags carry
/// the event's name: one event is held at a time, and <see cref="ResetData"/> clears the way for the next.
/// </summary>
public sealed class IngameEventData : WorldData
{

    private const int StartTokens = 30;

    /// <summary>
    /// How the keys begin that the features of the event world make for themselves: timers, jobs and ripe plots.
    /// </summary>
    private static readonly string[] FeatureKeyPrefixes =
    [
        $"W{GlobalConfig.IE_SCENE_ID}",
        $"LastTimeAddW{GlobalConfig.IE_SCENE_ID}",
        $"FarmGrown_{GlobalConfig.IE_SCENE_ID}_",
        KeyString.KEY_TIME_QUIT + GlobalConfig.IE_SCENE_ID,
        KeyString.KEY_WATCH_ADS_AT + GlobalConfig.IE_SCENE_ID,
        KeyString.KEY_IE_CARD_DATA,
    ];

    private readonly SavedInt m_SavedJoined;
    private readonly SavedInt m_SavedClaimed;
    private readonly SavedInt m_SavedCardPiece = new(KeyString.KEY_IE_CARD_PIECE);
    private readonly SavedInt m_SavedMachineLevel =
        new(KeyString.KEY_IE_RNG_MACHINE_LEVEL, 1, highest: GlobalConfig.IE_MAX_MACHINE_LEVEL);
    private readonly SavedInt m_SavedToken = new(KeyString.KEY_IE_TOKEN, StartTokens);
    private readonly SavedInt m_SavedLight = new(KeyString.KEY_IE_LIGHT);
    private readonly SavedInt m_SavedFreeTokens = new(KeyString.KEY_IE_FREE_TOKEN_AVAILABLE, GlobalConfig.IE_FREE_TOKEN_CAP);
    private readonly SavedInt m_SavedFreeLight = new(KeyString.KEY_IE_FREE_LIGHT_AVAILABLE, GlobalConfig.IE_FREE_LIGHT_CAP);
    private readonly SavedList m_TechLevels = new(PlayerInfo.TechSlots, id => KeyString.KEY_IE_TECH_LEVEL + id);
    private readonly SavedList m_ResearchLevels;
    private readonly List<IECardInfo> m_Cards;

    /// <param name="config">The current event, or null while there is none.</param>
    /// <param name="inEvent">Whether it is being played.</param>
    public IngameEventData(IngameEventConfig? config, bool inEvent)
        : base(GlobalConfig.IE_SCENE_ID, config?.m_worldConfig, inEvent)
    {
        m_EventName = config?.Name ?? "";
        m_SavedJoined = new SavedInt(KeyString.KEY_IE_JOINED + m_EventName);
        m_SavedClaimed = new SavedInt(KeyString.KEY_IE_REWARD_CLAIMED + m_EventName);
        m_ResearchLevels = PlayerInfo.LoadResearchLevels("IEResearchLevel", config?.m_worldConfig.m_Research.m_Items ?? []);
        m_Cards = [.. (config?.m_CardAvailable ?? []).Select(card => card.m_Id).Order().Select(id => new IECardInfo(id, this))];
    }

    public string m_EventName { get; }
    public int m_Joined => m_SavedJoined.Value;
    public int m_RewardClaimed => m_SavedClaimed.Value;
    public int m_RNGMachineLevel => m_SavedMachineLevel.Value;
    public int MachineTier => new MachineLevel(m_RNGMachineLevel).Tier;
    public int m_Token => m_SavedToken.Value;
    public int m_Light => m_SavedLight.Value;

    /// <summary>One pool of pieces for all the event's cards.</summary>
    public int m_CardPiece => m_SavedCardPiece.Value;
    public int m_FreeTokenAvailable => m_SavedFreeTokens.Value;
    public int m_FreeLightAvailable => m_SavedFreeLight.Value;
    public IReadOnlyList<IECardInfo> m_CardInfos => m_Cards;

    public void Join() => m_SavedJoined.Value = 1;

    public void ClaimReward() => m_SavedClaimed.Value = 1;

    public void AddToken(int num) => Add(m_SavedToken, num, GameEvent.UpdateTextIEToken);

    public void AddCardPiece(int num) => Add(m_SavedCardPiece, num, GameEvent.UpdateTextCardPiece);

    public void AddLight(int num) => Add(m_SavedLight, num, GameEvent.UpdateTextLight);

    public void LevelUpMachine(int num) => Add(m_SavedMachineLevel, num, GameEvent.UpdateTaskComplete);

    public void ConsumeFreeToken() => m_SavedFreeTokens.Value--;

    public void ConsumeFreeLight() => m_SavedFreeLight.Value--;

    /// <summary>Restores the day's free tokens and skips.</summary>
    public void RefillAllowances()
    {
        m_SavedFreeTokens.Value = GlobalConfig.IE_FREE_TOKEN_CAP;
        m_SavedFreeLight.Value = GlobalConfig.IE_FREE_LIGHT_CAP;
    }

    public int GetResearchLevel(int id) => m_ResearchLevels[id];

    public void SetResearchLevel(int id, int level) => m_ResearchLevels[id] = level;

    public int GetTechLevel(int id) => m_TechLevels[id];

    public void SetTechLevel(int id, int level) => m_TechLevels[id] = level;

    /// <summary>Erases everything of the event once its end rewards have been claimed.</summary>
    public void ResetData()
    {
        EraseWorld(GlobalConfig.IE_MAX_EXPAND, GlobalConfig.IE_MAX_QUEST);
        SavedInt[] values =
        [
            m_SavedJoined, m_SavedClaimed, m_SavedCardPiece, m_SavedMachineLevel,
            m_SavedToken, m_SavedLight, m_SavedFreeTokens, m_SavedFreeLight,
        ];
        Array.ForEach(values, value => value.Erase());
        m_ResearchLevels.Erase(GlobalConfig.IE_MAX_RESEARCH);
        m_TechLevels.Erase();
        m_Cards.Clear();

        Store.Current.Keys
            .Where(key => FeatureKeyPrefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal)))
            .ToList()
            .ForEach(Store.Delete);
    }

    private static void Add(SavedInt saved, int num, string changed)
    {
        saved.Add(num);
        EventManager.TriggerEvent(changed);
    }
}
