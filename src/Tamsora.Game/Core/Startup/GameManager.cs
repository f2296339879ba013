namespace Tamsora.Game.Core;

/// <summary>The hub of a world scene: it holds the save, starts the rooms and managers, and runs the clock and the till.</summary>
public sealed partial class GameManager(WorldConfig config) : Singleton<GameManager>
{
    private const float ComeBackDelaySeconds = 0.5f;

    public WorldConfig m_WorldConfig { get; } = config;
    public DataManager m_DataManager { get; } = new(config);
    public PlayerInfo m_PlayerInfo { get; } = new(config);

    /// <summary>The world's number; <see cref="GlobalConfig.IE_SCENE_ID"/> in the event.</summary>
    public int m_CurrentWorld => m_WorldConfig.m_WorldId;

    /// <summary>Whether a scripted tutorial is running.</summary>
    public bool m_OnTutorial { get; set; }

    /// <summary>Whether the quests and the other managers have had their start.</summary>
    public bool ManagersStarted { get; private set; }

    private int Day => m_PlayerInfo.GetCurrentWorldData().m_Day;

    protected override void OnFirstFrame()
    {
        m_RewardX2Unit.Load();
        InitRooms();
        PlayScene.m_Instance.GameAppear();
        TimeControl.m_Instance.GameAppear();
        StartRoutine(CoAppear());
        RestoreBooster();
    }

    protected override void OnFrame()
    {
        CountTime();
        m_RewardX2Unit.Update();
        CheckCheatKey();
        TickBooster();
    }

    private IEnumerator<Wait> CoAppear()
    {
        yield return Wait.EndOfFrame;

        // In this order: quests, technology, research, expansion, tutorials, hot pot.
        TechnologyControl.m_Instance.GameAppear();
        ExpandManager.m_Instance.GameAppear();
        HotPotManager.InstanceOrNull?.GameAppear();
        ManagersStarted = true;
        EventManager.TriggerEvent(GameEvent.GameAppear);

        yield return Wait.Seconds(ComeBackDelaySeconds);
        if (TimeControl.m_Instance.HasUnpaidAbsence)
        {
            m_deltatime = 0;
        }
    }
}
