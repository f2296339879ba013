using System.Globalization;

namespace Tamsora.Game.Services;

/// <summary>The game's client of the database: it knows the paths of the leagues and sends each request on its way.</summary>
/// <remarks>
/// No request is waited for. Replies come on worker threads and are handed to the main thread before they are routed, so
/// that the router, the leaderboard and their log lines only ever run between frames. Only a league's text is read
/// where its reply comes.
/// </remarks>
public sealed class FirebaseDB(IRealtimeDatabase database)
{
    private const string Root = "Leaderboard";
    private const string LeagueCount = "LeagueCount";
    private const string LeaguePrefix = "League";

    /// <summary>Whether <see cref="InitializeFirebase"/> has run; the leaderboard waits for it.</summary>
    public bool IsInitializeFirebase { get; private set; }

    /// <summary>The node of a league in the tree.</summary>
    public static IReadOnlyList<string> LeaguePath(string eventName, int league) =>
        [Root, eventName, LeaguePrefix + league.ToString(CultureInfo.InvariantCulture)];

    public void InitializeFirebase()
    {
        DebugLog.Log("The realtime database client starts.");
        database.GoOnline();
        IsInitializeFirebase = true;
    }

    public void GetLeagueCountData(CloudRequestCallBack router)
    {
        DebugLog.Log("Get LeagueCount Data");
        Read([Root, LeagueCount], router, "LeagueCount");
    }

    public void SetLeagueCountData(int league)
    {
        DebugLog.Log("Submit LeagueCount on Cloud");
        Write([Root, LeagueCount], league.ToString(CultureInfo.InvariantCulture), "LeagueCount");
    }

    public void GetLeaderboardData(CloudRequestCallBack router, string eventName)
    {
        DebugLog.Log("Get Leaderboar User Data");
        Read(LeaguePath(eventName, IELeaderboardManager.m_Instance.m_CurrentLeague), router, "Leaderboard Data");
    }

    /// <summary>Replaces the player's member of the current league with the record.</summary>
    public void SubmitScoreToLeaderboard(string eventName, LeaderboardInfo info)
    {
        DebugLog.Log("Submit Score to Leaderboard on Cloud");
        if (MemberPath(eventName, info.uniqueId) is { } path && info.ToJson() is { } json)
        {
            Write(path, json, "Score to Leaderboard " + eventName);
        }
    }

    public void DeleteScoreFromLeaderboard(string eventName, string uniqueId)
    {
        if (MemberPath(eventName, uniqueId) is not { } path)
        {
            return;
        }

        database.GoOnline();
        Send(() => database.Remove(path), _ => database.GoOffline());
    }

    public void Disable() => database.GoOffline();

    /// <summary>
    /// The path of a player's member, or null for an id that is no key of its own: an id can't lead anywhere else.
    /// </summary>
    private static List<string>? MemberPath(string eventName, string uniqueId)
    {
        if (!DatabaseKey.IsValid(uniqueId))
        {
            DebugLog.Log("A player id that is no database key is not written.");
            return null;
        }

        return [.. LeaguePath(eventName, IELeaderboardManager.m_Instance.m_CurrentLeague), uniqueId];
    }

    private void Read(IReadOnlyList<string> path, CloudRequestCallBack router, string what)
    {
        database.GoOnline();
        Send(() => database.Read(path), done =>
        {
            DebugLog.Log($"Get {what} Callback: TASK Faulted:{done.IsFaulted}- TASK C:{done.IsCompletedSuccessfully}");
            switch (done)
            {
                case { IsCompletedSuccessfully: true, Result: { } json }:
                    DebugLog.Log($"Get {what} Complete - Exist");
                    router.OnSuccess(json);
                    break;
                case { IsCompletedSuccessfully: true }:
                    router.OnSuccessButNoData();
                    break;
                case { Exception: { } fault } when fault.GetBaseException() is InvalidDataException:
                    DebugLog.Log($"Get {what} Unreadable: {fault.GetBaseException().Message}");
                    router.OnUnreadable();
                    break;
                default:
                    DebugLog.Log($"Get {what} Fault: {done.Exception?.GetBaseException().Message}");
                    router.OnException();
                    break;
            }
        }, arrived: done =>
        {
            if (done is { IsCompletedSuccessfully: true, Result: { } json })
            {
                router.Read(json);
            }
        }, failed: router.OnUnreadable);
    }

    private void Write(IReadOnlyList<string> path, string json, string what)
    {
        database.GoOnline();
        Send(() => database.Write(path, json), done => DebugLog.Log(done.IsCompletedSuccessfully
            ? $"Submit {what} Succeed"
            : $"Submit {what} Failed : {done.Exception?.GetBaseException().Message}"));
    }

    /// <summary>
    /// Starts a request, and has the main thread handle its outcome; a request that throws has failed. What
    /// <paramref name="arrived"/> does with the outcome is done first, wherever the request ends. A fault in either is
    /// logged, and the outcome then goes to <paramref name="failed"/>, as one that can't be read, so that no fault stops
    /// what follows an answer.
    /// </summary>
    private static void Send<T>(Func<T> start, Action<T> handle, Action<T>? arrived = null, Action? failed = null)
        where T : Task
    {
        var mainThread = MainThread.Queue;
        T task;
        try
        {
            task = start();
        }
        catch (Exception fault)
        {
            task = (T)(Task)Task.FromException<string?>(fault);
        }

        // A request that is done already is read and handed over at once, on this thread.
        task.ContinueWith(
            done =>
            {
                Exception? unread = null;
                try
                {
                    arrived?.Invoke((T)done);
                }
                catch (Exception fault)
                {
                    unread = fault;
                }

                // The log belongs to the main thread, so a fault here is told there.
                mainThread.Enqueue(() => Handle(unread, () => handle((T)done), failed));
            }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private static void Handle(Exception? unread, Action handle, Action? failed)
    {
        var fault = unread;
        if (fault is null)
        {
            try
            {
                handle();
            }
            catch (Exception thrown)
            {
                fault = thrown;
            }
        }

        if (fault is not null)
        {
            Log.Error($"An answer of the database could not be taken in, and counts as unreadable: {fault}");
            failed?.Invoke();
        }
    }
}
