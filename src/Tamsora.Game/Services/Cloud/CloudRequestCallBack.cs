namespace Tamsora.Game.Services;

/// <summary>Takes the reply to one read of the database to the leaderboard, by what the read was for.</summary>
/// <remarks>
/// It is made on the main thread with the leaderboard of the run, and called there, but for <see cref="Read"/>. A reply
/// that comes after the claim has cleared the league belongs to the event before, and is dropped.
/// </remarks>
public sealed class CloudRequestCallBack(RequestID id)
{
    private readonly IELeaderboardManager? m_Leaderboard = IELeaderboardManager.InstanceOrNull;
    private readonly int m_Round = IELeaderboardManager.InstanceOrNull?.m_Round ?? 0;

    public RequestID m_RequestID { get; } = id;

    private (LeaderboardData Server, LeaderboardData Local)? m_League;

    /// <summary>
    /// Tells the leaderboard that its league read is over, whichever round it belongs to: one read is out at a time.
    /// </summary>
    private void Ended()
    {
        if (m_RequestID == RequestID.RQ_LEADERBOARD)
        {
            m_Leaderboard?.OnLeagueReadEnded(this);
        }
    }

    private IELeaderboardManager? Leaderboard => m_Leaderboard?.m_Round == m_Round ? m_Leaderboard : null;

    /// <summary>
    /// Reads a league where its reply arrives, before the reply goes to the main thread: a league of thousands would
    /// hold up frames. It touches nothing of the game, and what it makes goes with the reply.
    /// </summary>
    public void Read(string json)
    {
        if (m_RequestID == RequestID.RQ_LEADERBOARD)
        {
            m_League = LeaderboardData.Read(json);
        }
    }

    public void OnSuccess(string json)
    {
        Ended();
        switch (m_RequestID)
        {
            case RequestID.RQ_LEADERBOARD:
                DebugLog.Log("Fetch Leaderboard Success");
                Leaderboard?.OnFetchLeaderboardSuccess(m_League, json);
                break;
            case RequestID.RQ_LEAGUE_COUNT:
                DebugLog.Log("Fetch League Count Success");
                Leaderboard?.OnFetchCurrentLeagueSuccess(json);
                break;
            case RequestID.RQ_GETUSER:
                DebugLog.Log("Get User Success");
                break;
            case RequestID.RQ_CREATEUSER:
                DebugLog.Log("Create User Success");
                break;
        }
    }

    public void OnSuccessButNoData()
    {
        Ended();
        switch (m_RequestID)
        {
            case RequestID.RQ_LEADERBOARD:
                DebugLog.Log("Fetch Leaderboard Success But No Data");
                Leaderboard?.OnFetchLeaderboardSuccessButNoData();
                break;
            case RequestID.RQ_LEAGUE_COUNT:
                DebugLog.Log("Fetch League Count Success But No Data");
                Leaderboard?.OnFetchLeagueCountSuccessButNoData();
                break;
            case RequestID.RQ_GETUSER:
                DebugLog.Log("Get User Success But No Data. Register New");
                break;
        }
    }

    /// <summary>An answer came, but one that can't be read: too long, or not JSON.</summary>
    public void OnUnreadable()
    {
        Ended();
        if (m_RequestID != RequestID.RQ_LEADERBOARD)
        {
            OnException();
            return;
        }

        DebugLog.Log("Fetch Leaderboard Unreadable");
        Leaderboard?.OnFetchLeaderboardUnreadable();
    }

    public void OnException()
    {
        Ended();
        switch (m_RequestID)
        {
            case RequestID.RQ_LEADERBOARD:
                DebugLog.Log("Fetch Leaderboard Failed");
                Leaderboard?.OnFetchLeaderboardFailed();
                break;
            case RequestID.RQ_LEAGUE_COUNT:
                // Without a count the player starts in the first league, as when there is none yet.
                DebugLog.Log("Fetch League Count Failed");
                Leaderboard?.OnFetchLeagueCountSuccessButNoData();
                break;
            case RequestID.RQ_GETUSER:
                DebugLog.Log("Get User Fail");
                break;
            case RequestID.RQ_CREATEUSER:
                DebugLog.Log("Create User Fail");
                break;
        }
    }
}
