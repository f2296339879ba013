namespace Tamsora.Game.Services;

/// <summary>What a read of the database was for, and so where its reply goes.</summary>
public enum RequestID
{
    RQ_GETUSER = 0,
    RQ_CREATEUSER = 1,
    RQ_LEADERBOARD = 2,
    RQ_LEAGUE_COUNT = 3,
}
