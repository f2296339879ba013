namespace Tamsora.Game.Event;

/// <summary>Knows which event is current, and takes the player into and out of its world. It lives for the whole run.</summary>
public sealed partial class IngameEventManager(EventCalendar calendar) : Singleton<IngameEventManager>
{
    private const int FreeRefillSeconds = 10800;
    private const int FramesBeforeChoice = 3;
    private const float LeaveSeconds = 0.3f;

    /// <summary>In the first world the event is not mentioned before this day.</summary>
    private const int FirstDayOffered = 4;

    /// <summary>Whether the event's world is being played. It is never saved: every run starts at home.</summary>
    public bool m_Playing { get; private set; }

    /// <summary>Once chosen, it stays current for the rest of the run or until its rewards are claimed.</summary>
    public IngameEventConfig? m_CurrentEventConfig { get; private set; }

    /// <summary>The current event, for those who are only ever reached while there is one.</summary>
    public IngameEventConfig Current => m_CurrentEventConfig ?? throw new InvalidOperationException("No event is current.");

    /// <summary>The gift machine of the loaded world, if it has one.</summary>
    public IEMachine? m_IEMachine
    {
        get => field is { IsAlive: true } ? field : null;
        set;
    }

    public TimeRefillUnit m_RefillFreeToken { get; } = new(FreeRefillSeconds, 1, 1, "refill_free_token");
    public TimeRefillUnit m_RefillFreeLight { get; } = new(FreeRefillSeconds, 1, 1, "refill_free_light");

    /// <summary>By <see cref="IE_Milestone_Reward"/>.</summary>
    public IReadOnlyList<Sprite> m_MilestoneRewardSprites { get; } = ["key-epic", "key-legend", "diamond", "light"];

    public string m_TimeEndEvent => IsEventEnded() ? "Ended" : Countdown.DaysOrHours(GetEndTime());
    public string m_TimeStartEvent => Countdown.DaysOrHours(Current.m_JoinDate - WorldTime);

    /// <summary>Whether the main screen shows the button that leads to the event.</summary>
    public bool IsOffered =>
        !m_Playing
        && m_CurrentEventConfig is not null
        && (GameManager.m_Instance.m_CurrentWorld > 0 || Player.GetCurrentWorldData().m_Day >= FirstDayOffered);

    /// <summary>Whether the event's shop has a free token to collect.</summary>
    public bool HasFreeToken => Player.m_IngameEvent.m_FreeTokenAvailable > 0 && m_RefillFreeToken.GetCurrentValue() > 0;

    private static DateTime WorldTime => WorldTimeAPI.m_Instance.GetCurrentDateTime();

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    /// <summary>Forgets the current event, and chooses again as soon as the world time is known.</summary>
    public void CheckEventAvailable()
    {
        m_CurrentEventConfig = null;
        StartRoutine(CoCheckEventAvailable());
    }

    public bool IsEventStarted() => WorldTime >= Current.m_JoinDate;

    public bool IsEventEnded() => WorldTime >= Current.m_EndDate;

    /// <summary>The time left; negative after the end.</summary>
    public TimeSpan GetEndTime() => Current.m_EndDate - WorldTime;

    /// <summary>Joins the current event and loads its world. The saved world stays what it is, to come back to.</summary>
    public void OnEnterEvent()
    {
        Player.m_IngameEvent.Join();
        m_Playing = true;
        WorldManagers.m_Instance.LoadScene(Current.m_worldConfig);
        SoundManager.m_Instance.StartSetup();
    }

    public void OnLeaveEvent()
    {
        UIManager.m_Instance.ShowPopup(PopupName.PopupWaiting);
        StopRoutines();
        Tween.CancelAll();
        After(LeaveSeconds, () =>
        {
            m_Playing = false;
            WorldManagers.m_Instance.LoadWorld(WorldManagers.m_Instance.SavedWorld);
            SoundManager.m_Instance.StartSetup();
        });
    }

    protected override void OnCreated()
    {
        m_RefillFreeToken.Load();
        m_RefillFreeLight.Load();
        CheckEventAvailable();
    }

    protected override void OnFrame()
    {
        m_RefillFreeToken.Update();
        m_RefillFreeLight.Update();
        UpdateEventScreen();
    }

    private IEnumerator<Wait> CoCheckEventAvailable()
    {
        for (int frame = 0; frame < FramesBeforeChoice; frame++)
        {
            yield return Wait.EndOfFrame;
        }

        yield return Wait.Until(() => WorldTimeAPI.m_Instance.IsTimeLodaed);
        m_CurrentEventConfig = calendar.Choose(WorldTime);
        GameManager.InstanceOrNull?.m_PlayerInfo.LoadIngameEvent();
    }
}
