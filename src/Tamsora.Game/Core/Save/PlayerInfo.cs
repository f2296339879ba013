using System.Diagnostics.CodeAnalysis;

namespace Tamsora.Game.Core;

/// <summary>
/// The player's saved state and the only way to change it: the account's values, and the record of the world being played.
/// Every world scene reads it afresh. Nothing here checks that the player can pay; callers do.
/// </summary>
public sealed partial class PlayerInfo
{
    /// <summary>Technologies with a higher id are not saved.</summary>
    public const int TechSlots = (int)RESEARCH_NAME.Normal_WorkingSpeed_Junk;

    private const int PremiumSlots = (int)RESEARCH_PREMIUM_TYPE.RESEARCH_TIME_REDUCE + 1;
    private const int DefaultNameDigits = 6;

    private readonly WorldConfig m_Config;
    private readonly SavedInt m_SavedLight = new(KeyString.KEY_LIGHT);
    private readonly SavedInt m_SavedDiamond = new(KeyString.KEY_DIAMOND);
    private readonly SavedInt m_SavedLoginDay = new(KeyString.KEY_LAST_LOGIN_DAY, -1);
    private readonly SavedInt m_SavedMilestoneClaim = new(KeyString.KEY_MILESTONE_CLAIM);
    private readonly SavedInt m_SavedAvatar = new(KeyString.KEY_USER_AVATAR, highest: GlobalConfig.MAX_CARD_ID - 1);
    private readonly SavedInt m_SavedTechUpgrading = new(KeyString.KEY_TECH_UPGRADING, -1);
    private readonly SavedList m_TechLevels = new(TechSlots, id => $"UpgradeTech{id}");
    private readonly SavedList m_ResearchPremiumLevels = new(PremiumSlots, id => $"ResearchPremiumLevel{id}");
    private readonly SavedList m_ResearchLevels;

    /// <param name="config">The world being played.</param>
    public PlayerInfo(WorldConfig config)
    {
        m_Config = config;

        // The event's researches must not mark the account's as done.
        m_ResearchLevels = LoadResearchLevels("ResearchLevel", InEvent ? [] : config.m_Research.m_Items);
        m_WorldDatas = [.. Enumerable.Range(0, GlobalConfig.MAX_WORLD).Select(LoadWorld)];
        LoadIngameEvent();
        CheckNewDay();

        // As the other values, the name is brought within range as the save is read, before anything shows or sends it.
        GetUserName();
    }

    /// <summary>Read from the store each time, for the services that outlive a scene's record.</summary>
    public static bool OwnsRemoveAds => Store.GetInt(KeyString.KEY_REMOVE_ADS) == 1;
    public static bool OwnsAssistant => Store.GetInt(KeyString.KEY_ASSITANT_MANAGER) == 1;

    /// <summary>The account's skips.</summary>
    public int m_TotalLight => m_SavedLight.Value;
    public int m_TotalDiamond => m_SavedDiamond.Value;

    /// <summary>How many income milestones have been claimed.</summary>
    public int m_MilestoneClaim { get => m_SavedMilestoneClaim.Value; set => m_SavedMilestoneClaim.Value = value; }

    /// <summary>The id of the technology being researched, or -1.</summary>
    public int m_TechUpgrading { get => m_SavedTechUpgrading.Value; set => m_SavedTechUpgrading.Value = value; }

    public IReadOnlyList<WorldData> m_WorldDatas { get; }
    public IngameEventData m_IngameEvent { get; private set; }

    /// <summary>The skips that can be spent here: the event's inside the event, otherwise the account's.</summary>
    public int CurrentLight => InEvent ? m_IngameEvent.m_Light : m_TotalLight;

    // Going by the scene, not the event manager's flag: that flips a step before the old scene's last earnings are in.
    private bool InEvent => m_Config.m_WorldId == GlobalConfig.IE_SCENE_ID;

    /// <summary>Reads the record of the event that is current now.</summary>
    [MemberNotNull(nameof(m_IngameEvent))]
    public void LoadIngameEvent() =>
        m_IngameEvent = new IngameEventData(IngameEventManager.m_Instance.m_CurrentEventConfig, InEvent);

    /// <summary>Restores the daily free chests, tokens and skips when the calendar day has changed.</summary>
    public void CheckNewDay()
    {
        if (m_SavedLoginDay.Value != Clock.Now.Day)
        {
            m_SavedLoginDay.Value = Clock.Now.Day;
            m_SavedFreeChests.Value = GlobalConfig.FREE_CHEST_CAP;
            m_IngameEvent.RefillAllowances();
        }
    }

    public void SaveDiamond(int value)
    {
        m_SavedDiamond.Add(value);
        EventManager.TriggerEvent(GameEvent.UpdateTextDiamond);
    }

    public void SaveLight(int value)
    {
        m_SavedLight.Add(value);
        EventManager.TriggerEvent(GameEvent.UpdateTextLight);
    }

    /// <summary>Adds to <see cref="CurrentLight"/>; negative to spend.</summary>
    public void AddCurrentLight(int value)
    {
        if (InEvent)
        {
            m_IngameEvent.AddLight(value);
        }
        else
        {
            SaveLight(value);
        }
    }

    public void SaveAssitantManager(int num) => Store.SetInt(KeyString.KEY_ASSITANT_MANAGER, num);

    public int GetTechLevel(int id) => m_TechLevels[id];

    public void SetTechLevel(int id, int level) => m_TechLevels[id] = level;

    /// <param name="id">The research's index, which is its <c>m_Id</c> − 1.</param>
    public int GetResearchLevel(int id) => InEvent ? m_IngameEvent.GetResearchLevel(id) : m_ResearchLevels[id];

    /// <summary>Whether a research is done; true when none is asked for.</summary>
    public bool HasResearched(ItemResearchInfo? research) => research is null || GetResearchLevel(research.m_Id - 1) > 0;

    public void SetResearchLevel(int id, int level)
    {
        if (InEvent)
        {
            m_IngameEvent.SetResearchLevel(id, level);
        }
        else
        {
            m_ResearchLevels[id] = level;
        }
    }

    public int GetResearchPremiumLevel(int id) => m_ResearchPremiumLevels[id];

    public void SetResearchPremiumLevel(int id, int level) => m_ResearchPremiumLevels[id] = level;

    /// <summary>The name, within the name field's bound however long the save holds it.</summary>
    public string GetUserName()
    {
        string saved = Store.GetString(KeyString.KEY_USER_NAME, GetDefaultUserName());
        return SavedRange.Keep(KeyString.KEY_USER_NAME, saved, PlayerName.Within(saved), UpdateUserName, PlayerName.ForLog);
    }

    public void UpdateUserName(string str) => Store.SetString(KeyString.KEY_USER_NAME, PlayerName.Within(str));

    public int GetUserAvatar() => m_SavedAvatar.Value;

    public void UpdateUserAvatar(int index) => m_SavedAvatar.Value = index;

    public static string GetDefaultUserName() =>
        "Player#" + string.Concat(GetDefaultUniqueID().TakeLast(DefaultNameDigits));

    /// <summary>A research that costs nothing is done from the first load.</summary>
    internal static SavedList LoadResearchLevels(string keyPrefix, IReadOnlyList<ItemResearchInfo> researches)
    {
        var levels = new SavedList(researches.Count, i => keyPrefix + i);
        for (int i = 0; i < levels.Count; i++)
        {
            if (levels[i] == 0 && researches[i].m_BasePrice <= 0)
            {
                levels[i] = 1;
            }
        }

        return levels;
    }

    private WorldData LoadWorld(int world) =>
        new(world, WorldManagers.m_Instance.m_WorldConfigs.ElementAtOrDefault(world), InEvent);
}
