namespace Tamsora.Game.Services;

/// <summary>Starts the online services and passes events on to them. It lives for the whole run.</summary>
public sealed class FirebaseManager(IEventService analytics, IEventService attribution, IRealtimeDatabase database)
    : Singleton<FirebaseManager>
{
    private readonly IEventService m_Analytics = analytics;
    private readonly IEventService m_Attribution = attribution;

    /// <summary>The client of the database that keeps the event's leagues; it is ready once the services are.</summary>
    public FirebaseDB m_FirebaseDB { get; } = new(database);

    /// <summary>Whether the services have started. A failed start is not tried again.</summary>
    public bool IsInitializeFirebase { get; private set; }

    /// <summary>Sends an analytics event; one raised before the services are ready is dropped.</summary>
    public static void LogEvent(string name) => m_Instance.Send(name);

    public static void LogEvent(string name, string parameter, string value) => m_Instance.Send(name, (parameter, value));

    public static void LogDiamondsUsed(string placement) => LogEvent("diamond_used", "placement", placement);

    /// <summary>Sends an install-attribution event, which waits for nothing.</summary>
    public static void LogAttribution(string name, params ReadOnlySpan<(string Name, string Value)> parameters)
    {
        if (GlobalConfig.TRACKING_APPFLYER)
        {
            m_Instance.m_Attribution.Send(name, parameters);
        }
    }

    protected override void OnCreated()
    {
        var mainThread = MainThread.Queue;
        m_Attribution.Start(_ => { });
        m_Analytics.Start(available => mainThread.Enqueue(() => OnChecked(available)));
    }

    private void OnChecked(bool available)
    {
        IsInitializeFirebase = available;
        if (available)
        {
            DebugLog.Log("The online services have started.");
            m_FirebaseDB.InitializeFirebase();
        }
        else
        {
            DebugLog.LogError("The online services could not be started.");
        }
    }

    protected override void OnDisabled()
    {
        if (IsInitializeFirebase)
        {
            m_FirebaseDB.Disable();
        }
    }

    private void Send(string name, params ReadOnlySpan<(string, string)> parameters)
    {
        if (IsInitializeFirebase)
        {
            m_Analytics.Send(name, parameters);
        }
    }
}
