using System.Globalization;

namespace Tamsora.Game.Event;

/// <summary>
/// Places the player in a league of the event, sends the player's income to it and reads it back, and keeps the sorted
/// copy that the league screens and the end-of-event claim read. It lives for the whole run.
/// </summary>
/// <remarks>
/// Everything here runs on the main thread: the database's replies are handed over before they reach it, with the
/// league already read where the reply arrived.
/// </remarks>
public sealed partial class IELeaderboardManager : Singleton<IELeaderboardManager>
{
    /// <summary>The local copy: the league last read inside the event, with the player's latest record merged in.</summary>
    public LeaderboardData? m_LeaderboardData { get; private set; }

    /// <summary>The league last read, as read; the final rank comes from it.</summary>
    public LeaderboardData? m_LeaderboardFromServer { get; private set; }

    /// <summary>The player's place in the local copy, or one past the top list.</summary>
    public int m_Rank { get; private set; } = RankReward.Unplaced;

    public int m_RankFromServer { get; private set; } = RankReward.Unplaced;

    /// <summary>The player's league; 0 while there is none.</summary>
    public int m_CurrentLeague { get; private set; }

    /// <summary>The newest league that this client knows of.</summary>
    public int m_CurrentLeagueServer { get; private set; }

    /// <summary>Whether a league has been read since the league was chosen.</summary>
    public bool m_Fetched { get; private set; }

    /// <summary>Whether the local copy has been made inside the event.</summary>
    public bool m_Synced { get; private set; }

    public bool m_StartedLeaderboard { get; private set; }

    /// <summary>Whether the claim has stopped waiting for the rank, which then reads as unplaced.</summary>
    public bool m_TimeoutGetRank { get; private set; }

    /// <summary>
    /// Whether the league's last answer could not be read: longer than the database client takes, or no league at all.
    /// The game keeps reading it, ever less often.
    /// </summary>
    public bool m_Unreadable { get; private set; }

    /// <summary>
    /// Whether the league's last read failed: its server is down, refused it, or gave no answer in the client's time. The
    /// game keeps reading it at the wait's pace.
    /// </summary>
    public bool m_Unanswered { get; private set; }

    /// <summary>
    /// Whether no place can be had for the claim: the league answers with what can't be read, and none was read before.
    /// </summary>
    public bool IsRankUnreadable => m_Unreadable && (m_TimeoutGetRank || m_LeaderboardFromServer is not { infos.Count: > 0 });

    /// <summary>Whether the clock check caught the player setting the device's clock.</summary>
    public static bool m_Cheater => Store.GetInt(KeyString.KEY_CHEATER) == 1;

    /// <summary>
    /// Whether the league is shared with other players. One kept on this machine holds only the player, who would come
    /// first every week, so it ranks nobody and pays no prize for a place.
    /// </summary>
    public static bool IsShared => OutsideServices.Current.Database is not LocalDatabase;

    /// <summary>Counts the leagues left by a claim, so that a late reply about one of them is known as such.</summary>
    public int m_Round { get; private set; }

    /// <summary>The player's place for the claim: -1 while no league has been read, unplaced after the claim gave up.</summary>
    public int GetMyRankFromLeaderboard()
    {
        if (m_TimeoutGetRank)
        {
            return RankReward.Unplaced;
        }

        if (m_LeaderboardFromServer is not { infos.Count: > 0 } server)
        {
            return RankReward.Unknown;
        }

        return m_RankFromServer = server.GetMyRank();
    }

    public void TimeOutGetRank() => m_TimeoutGetRank = true;

    /// <summary>What a final place earns: nothing in a league that isn't shared.</summary>
    public static RankReward PrizeFor(int rank, IngameEventConfig config) =>
        IsShared ? RankReward.For(rank, config) : new(0);

    /// <summary>
    /// Forgets the league of the claimed event, so that the next event is placed and ranked afresh, as in a new run.
    /// </summary>
    public void ClearLeague()
    {
        m_Round++;
        StopRoutines();
        SetLeague(0);
        (m_CurrentLeagueServer, m_LeaderboardData, m_LeaderboardFromServer) = (0, null, null);
        (m_Rank, m_RankFromServer) = (RankReward.Unplaced, RankReward.Unplaced);
        (m_Fetched, m_Synced, m_StartedLeaderboard, m_TimeoutGetRank) = (false, false, false, false);
        Readable();
        StartRoutine(CountLeagues());
    }

    /// <summary>Merges the player's latest income into the local copy, ranks it, and sends the record where it belongs.</summary>
    public void SubmitScoreAndSortData()
    {
        if (!m_Fetched || m_LeaderboardData is not { } local || m_CurrentLeague <= 0 || Player is not { } player)
        {
            return;
        }

        var mine = RecordOf(player);
        if (local.m_Top100.Count < GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY
            || local.m_Top100.Exists(entry => mine.money.IsBiggerAndNotEquals(entry.money)))
        {
            local.AddOrUpdate(mine);
        }

        m_Rank = local.GetMyRank();
        if (!IsPlaying || !IsDatabaseReady || Config is not { } config)
        {
            return;
        }

        if (m_Cheater)
        {
            if (local.m_Top100.Exists(entry => entry.uniqueId == mine.uniqueId))
            {
                Database.DeleteScoreFromLeaderboard(config.Name, mine.uniqueId);
            }
        }
        else if (m_Rank <= GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY || local.infos.Count < GlobalConfig.IE_USER_PER_LEAGUE)
        {
            Database.SubmitScoreToLeaderboard(config.Name, mine);
        }

        // Signed in since playing under the device's id: that record goes, or the player would be in the league twice.
        string deviceId = PlayerInfo.GetDefaultUniqueID();
        int old = local.m_Top100.FindIndex(entry => entry.uniqueId == deviceId);
        if (deviceId != mine.uniqueId && old >= 0)
        {
            Database.DeleteScoreFromLeaderboard(config.Name, deviceId);
            local.m_Top100.RemoveAt(old);
        }
    }

    /// <summary>Asks for the league, unless a read of it is still out: its answer comes first, whatever it is.</summary>
    public void FetchLeaderboard()
    {
        if (m_LeagueRead is not null)
        {
            DebugLog.Log("The league is still being read.");
            return;
        }

        if (Config is { } config)
        {
            m_LastRead = Time.Unscaled;
            m_LeagueRead = new CloudRequestCallBack(RequestID.RQ_LEADERBOARD);
            Database.GetLeaderboardData(m_LeagueRead, config.Name);
        }
    }

    /// <summary>A league read has its answer, or its failure, on the main thread; the next may start.</summary>
    public void OnLeagueReadEnded(CloudRequestCallBack read)
    {
        if (m_LeagueRead == read)
        {
            m_LeagueRead = null;
        }
    }

    public void FetchCurrentLeague() => Database.GetLeagueCountData(new CloudRequestCallBack(RequestID.RQ_LEAGUE_COUNT));

    public void OnFetchCurrentLeagueSuccess(string json)
    {
        // Anything but a league number is ignored: the player then stays out of the league for this run.
        if (!int.TryParse(json.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int count)
            || count is < 1 or int.MaxValue)
        {
            DebugLog.Log("The league count is no league number: " + json);
            return;
        }

        m_CurrentLeagueServer = count;
        if (!m_StartedLeaderboard)
        {
            ContinueStart(count);
        }
    }

    /// <summary>No count yet, or it could not be read: the first league it is.</summary>
    public void OnFetchLeagueCountSuccessButNoData() => After(Wait.Frame, () =>
    {
        m_CurrentLeagueServer = 1;
        if (!m_StartedLeaderboard)
        {
            ContinueStart(1);
        }
    });

    /// <summary>Takes in a league that was read and sorted where its reply arrived.</summary>
    public void OnFetchLeaderboardSuccess((LeaderboardData Server, LeaderboardData Local)? league, string json)
    {
        if (league is not var (server, local))
        {
            DebugLog.Log("The league is no league: " + json);
            OnFetchLeaderboardUnreadable();
            return;
        }

        Readable();
        (m_Fetched, m_TimeoutGetRank) = (true, false);
        m_LeaderboardFromServer = server;
        m_RankFromServer = server.GetMyRank();
        StartRoutine(Sync(local));
    }

    /// <summary>The league has no node yet: the player's record makes it.</summary>
    public void OnFetchLeaderboardSuccessButNoData()
    {
        Readable();
        StartRoutine(CreateLeague());
    }

    /// <summary>
    /// The league answered with what can't be read. Both copies stay as they were, and the next read waits twice as long
    /// as the last, up to a few minutes: an answer too long is likely to stay so, and is costly to fetch.
    /// </summary>
    public void OnFetchLeaderboardUnreadable()
    {
        (m_Unreadable, m_Unanswered) = (true, false);
        m_RetryWait = Math.Min(2 * m_RetryWait, LongestRetrySeconds);
    }

    public void OnFetchLeagueCountFailed()
    {
    }

    /// <summary>The read came back with no answer; the one after it comes at the usual pace.</summary>
    public void OnFetchLeaderboardFailed() => m_Unanswered = true;

    protected override void OnCreated()
    {
        m_CurrentLeague = Store.GetInt(KeyString.KEY_IE_CURRENT_LEAGUE);
        if (m_CurrentLeague > 0)
        {
            m_StartedLeaderboard = true;
            StartRoutines();
        }

        StartRoutine(CountLeagues());
    }

    private static LeaderboardInfo RecordOf(PlayerInfo player) => new(
        player.m_IngameEvent.m_TotalMoneyIncome.Copy(), player.GetUserName(), PlayerInfo.GetUniqueID(), player.GetUserAvatar());

    private void SetLeague(int league)
    {
        m_CurrentLeague = league;
        Store.SetInt(KeyString.KEY_IE_CURRENT_LEAGUE, league);
    }

    /// <summary>A full league makes the next one, while the event has a day or more to go.</summary>
    private void RollOver()
    {
        if (m_CurrentLeagueServer > 0 && m_CurrentLeagueServer == m_CurrentLeague
            && IngameEventManager.m_Instance.GetEndTime() >= TimeSpan.FromDays(1))
        {
            m_CurrentLeagueServer++;
            Database.SetLeagueCountData(m_CurrentLeagueServer);
        }
    }
}
