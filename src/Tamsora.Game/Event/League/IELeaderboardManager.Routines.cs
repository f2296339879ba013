namespace Tamsora.Game.Event;

// The routines that keep the league up to date. They wait on the database's readiness, never on a request: each request
// is sent and forgotten, and its reply comes back by way of the router.
public sealed partial class IELeaderboardManager
{
    private const int FramesBeforeCount = 3;
    private const float SecondsBeforeCount = 1;
    private const float SubmitSeconds = 60;
    private const float SecondsBeforeReading = 15;
    private const float ReadSeconds = 300;
    private const float RetrySeconds = 30;
    private const float LongestRetrySeconds = 480;
    private const float SecondsBeforeFirstRecord = 5;

    private static bool IsServicesReady => FirebaseManager.InstanceOrNull?.IsInitializeFirebase == true;

    private static bool IsDatabaseReady => IsServicesReady && Database.IsInitializeFirebase;

    private static FirebaseDB Database => FirebaseManager.m_Instance.m_FirebaseDB;

    private static IngameEventConfig? Config => IngameEventManager.InstanceOrNull?.m_CurrentEventConfig;

    private static PlayerInfo? Player => GameManager.InstanceOrNull?.m_PlayerInfo;

    /// <summary>Whether the player has joined the current event, by its own record.</summary>
    private static bool HasJoined =>
        Config is { } config && Player?.m_IngameEvent is { } record && record.m_EventName == config.Name && record.m_Joined != 0;

    /// <summary>Whether the event's world is up and being played.</summary>
    private static bool IsPlaying =>
        IngameEventManager.InstanceOrNull?.m_Playing == true && GameManager.InstanceOrNull is { ManagersStarted: true };

    /// <summary>How long after a read the next one comes at the soonest while the league can't be read.</summary>
    private float m_RetryWait = RetrySeconds;

    /// <summary>When the league was last asked for, in seconds of the game's clock.</summary>
    private double m_LastRead = double.NegativeInfinity;

    /// <summary>
    /// The league read that is out, if one is: a server slow to answer, or with an answer slow to read, is never asked
    /// again beside it.
    /// </summary>
    private CloudRequestCallBack? m_LeagueRead;

    private bool HasLeague => IsDatabaseReady && Config is not null && m_CurrentLeague > 0;

    private IEnumerator<Wait> CountLeagues()
    {
        for (int frame = 0; frame < FramesBeforeCount; frame++)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Until(() => IsDatabaseReady && HasJoined);
        yield return Wait.RealSeconds(SecondsBeforeCount);
        FetchCurrentLeague();
    }

    private void ContinueStart(int league)
    {
        SetLeague(league);
        After(Wait.EndOfFrame, () =>
        {
            m_StartedLeaderboard = true;
            StartRoutines();
        });
    }

    private void StartRoutines()
    {
        StartRoutine(ReadOnce());
        StartRoutine(Submitting());
        StartRoutine(Reading());
    }

    private IEnumerator<Wait> ReadOnce()
    {
        yield return Wait.Until(() => HasLeague);
        FetchLeaderboard();
    }

    private IEnumerator<Wait> Submitting()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SubmitSeconds);
            yield return Wait.Until(() => IsServicesReady);
            if (HasLeague && IsPlaying && !IngameEventManager.m_Instance.IsEventEnded())
            {
                SubmitScoreAndSortData();
            }
        }
    }

    private IEnumerator<Wait> Reading()
    {
        yield return Wait.RealSeconds(SecondsBeforeReading);
        while (true)
        {
            yield return Wait.Until(() => IsServicesReady);

            // While the league answers with what can't be read, its reads come ever further apart.
            yield return Wait.Until(() => !m_Unreadable || Time.Unscaled - m_LastRead >= m_RetryWait);
            if (HasLeague && IsPlaying)
            {
                StartRoutine(ReadOnce());
            }

            yield return Wait.RealSeconds(m_Fetched ? ReadSeconds : RetrySeconds);
        }
    }

    /// <summary>Makes a league that was read, and sorted, the local copy once the event is being played.</summary>
    private IEnumerator<Wait> Sync(LeaderboardData local)
    {
        yield return Wait.Until(() => IsPlaying);
        m_Synced = true;
        if (local.infos.Count >= GlobalConfig.IE_USER_PER_LEAGUE)
        {
            RollOver();
        }

        m_LeaderboardData = local;
        yield return Wait.EndOfFrame;
        SubmitScoreAndSortData();
        yield return Wait.EndOfFrame;
        EventManager.TriggerEvent(GameEvent.LeaderboardChanged);
    }

    /// <summary>The league answered with what could be read, even if it was no node yet: reads go back to their pace.</summary>
    private void Readable() => (m_Unreadable, m_Unanswered, m_RetryWait) = (false, false, RetrySeconds);

    private IEnumerator<Wait> CreateLeague()
    {
        yield return Wait.Until(() => IsDatabaseReady && HasJoined);
        yield return Wait.Until(() => IsPlaying);
        yield return Wait.RealSeconds(SecondsBeforeFirstRecord);
        if (Config is { } config && Player is { } player)
        {
            Database.SubmitScoreToLeaderboard(config.Name, RecordOf(player));
        }
    }
}
