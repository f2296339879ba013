namespace Tamsora.Game.Core;

/// <summary>Decides which world is loaded. It lives for the whole run, and opens the saved world when it is created.</summary>
public sealed class WorldManagers(GameContent content) : Singleton<WorldManagers>
{
    /// <summary>By <see cref="VALUE_UPGRADE_TYPE"/>.</summary>
    private static readonly Sprite[] m_ListStatIcon =
    [
        "stat-money", "stat-speed", "stat-employee", "stat-stack", "stat-slot",
        "stat-vip-rate", "stat-truck-size", "stat-parking-slot", "stat-convince",
    ];

    public IReadOnlyList<WorldConfig> m_WorldConfigs => content.Worlds;
    public Technology m_Technology => content.Technology;

    /// <summary>The world being loaded or played, which may be the event's.</summary>
    public WorldConfig m_CurrentWorld { get; private set; } = content.Worlds[0];

    /// <summary>By <see cref="Milestone_Reward"/>.</summary>
    public IReadOnlyList<Sprite> m_MilestoneRewardSprites { get; } = ["key-epic", "key-legend", "diamond", "light", "money"];

    /// <summary>The number of the world the player was last in; the first when the save names none that exists.</summary>
    public int SavedWorld => Store.GetInt(KeyString.KEY_CURRENT_WORLD) is var world && Exists(world) ? world : 0;

    public static Sprite GetIconValueStat(VALUE_UPGRADE_TYPE typeStat) => m_ListStatIcon[(int)typeStat];

    /// <summary>Moves the player to another world, from the next step on.</summary>
    public void LoadWorld(int idW)
    {
        if (Exists(idW))
        {
            LoadScene(m_WorldConfigs[idW]);
            Store.SetInt(KeyString.KEY_CURRENT_WORLD, idW);
        }
    }

    /// <summary>Loads a world without making it the saved one.</summary>
    public void LoadScene(WorldConfig config)
    {
        m_CurrentWorld = config;
        Tween.CancelAll();
        UIManager.InstanceOrNull?.ShowPopup(PopupName.PopupWaiting);
        Runtime.Current.Scenes.Load(config.m_SceneName);
    }

    protected override void OnCreated()
    {
        foreach (var config in content.Worlds.Concat(content.EventTemplates.Select(template => template.m_worldConfig)))
        {
            Runtime.Current.Scenes.Register(config.m_SceneName, scene => WorldScene.Build(scene, config, content));
        }

        LoadScene(m_WorldConfigs[SavedWorld]);
    }

    private bool Exists(int world) => world >= 0 && world < m_WorldConfigs.Count;
}
