namespace Tamsora.Game.Core;

/// <summary>
/// The hub of a world scene: it holds the save, starts the rooms and managers, and runs the clock and the till.
/// </summary>
public sealed partial class GameManager(WorldConfig config) : Singleton<GameManager>
{
    private const float ComeBackDelaySeconds = 0.5f;
    private const float ReturnDelaySeconds = 0.2f;

    /// <summary>Floating amounts for a busy restaurant, made before the first sale so that none is made in play.</summary>
    private const int PreloadedAmounts = 30;

    public WorldConfig m_WorldConfig { get; } = config;
    public DataManager m_DataManager { get; } = new(config);
    public PlayerInfo m_PlayerInfo { get; } = new(config);

    /// <summary>The world's number; <see cref="GlobalConfig.IE_SCENE_ID"/> in the event.</summary>
    public int m_CurrentWorld => m_WorldConfig.m_WorldId;

    /// <summary>The gift machine, in an event's world.</summary>
    public IEMachine? m_IEmachine { get; set; }

    /// <summary>Whether a scripted tutorial is running.</summary>
    public bool m_OnTutorial { get; set; }

    /// <summary>Whether the quests and the other managers have had their start.</summary>
    public bool ManagersStarted { get; private set; }

    private static UIManager Ui => UIManager.m_Instance;

    private int Day => m_PlayerInfo.GetCurrentWorldData().m_Day;

    protected override void OnFirstFrame()
    {
        FloatingAmount.Template.Preload(PreloadedAmounts);
        m_RewardX2Unit.Load();
        InitRooms();
        PlayScene.m_Instance.GameAppear();
        TimeControl.m_Instance.GameAppear();
        StartRoutine(CoAppear());
        RestoreBooster();
        IngameEventManager.m_Instance.BindMainScreen(Ui);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            After(ReturnDelaySeconds, () => OfferOfflineEarnings());
        }
    }

    protected override void OnFrame()
    {
        CountTime();
        m_RewardX2Unit.Update();
        CheckCheatKey();
        TickBooster();
    }

    /// <summary>Shows the come-back popup if there is an absence to pay for, and says whether it did.</summary>
    private static bool OfferOfflineEarnings()
    {
        if (!TimeControl.m_Instance.HasUnpaidAbsence)
        {
            return false;
        }

        Ui.HideAll();
        Ui.ShowPopup(PopupName.PopupComeBack);
        return true;
    }

    private IEnumerator<Wait> CoAppear()
    {
        yield return Wait.EndOfFrame;

        // In this order: quests, technology, research, expansion, tutorials, hot pot.
        QuestControl.m_Instance.GameAppear();
        TechnologyControl.m_Instance.GameAppear();
        ResearchManager.m_Instance.GameAppear();
        ExpandManager.m_Instance.GameAppear();
        TutorialManager.m_Instance.GameAppear();
        HotPotManager.InstanceOrNull?.GameAppear();
        ManagersStarted = true;
        EventManager.TriggerEvent(GameEvent.GameAppear);
        HumanManagerAppear();

        yield return Wait.Seconds(ComeBackDelaySeconds);
        if (OfferOfflineEarnings())
        {
            m_deltatime = 0;
        }
    }
}
