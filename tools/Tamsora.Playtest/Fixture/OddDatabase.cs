namespace Tamsora.Playtest;

/// <summary>A database having a bad day: every read is answered by a rule, and writes go nowhere.</summary>
public sealed class OddDatabase(Func<IReadOnlyList<string>, Task<string?>> read) : IRealtimeDatabase
{
    /// <summary>Every request fails.</summary>
    public static OddDatabase Down => new(_ => Task.FromException<string?>(new IOException("The database is down.")));

    /// <summary>Every request is refused, as a server refuses a sign-in that its rules don't let in.</summary>
    public static OddDatabase Refusing => new(_ => Task.FromException<string?>(new HttpRequestException(
        "The database refused the request: 401 Unauthorized.", inner: null, System.Net.HttpStatusCode.Unauthorized)));

    /// <summary>Every request has run out of the client's time, as it does with a server that never answers.</summary>
    public static OddDatabase TimingOut =>
        new(_ => Task.FromException<string?>(new TimeoutException("The database did not finish the request in time.")));

    /// <summary>No request ever comes back.</summary>
    public static OddDatabase Silent => new(_ => new TaskCompletionSource<string?>().Task);

    /// <summary>Every read is answered with the same text.</summary>
    public static OddDatabase Answering(string json) => new(_ => Task.FromResult<string?>(json));

    /// <summary>One league is counted, and every other request, the league's reads among them, answered by a rule.</summary>
    public static OddDatabase CountingOneLeague(Func<IReadOnlyList<string>, Task<string?>> rest) =>
        new(path => path[^1] == "LeagueCount" ? Task.FromResult<string?>("1") : rest(path));

    public Task<string?> Read(IReadOnlyList<string> path) => read(path);

    public Task Write(IReadOnlyList<string> path, string json) => read(path);

    public Task Remove(IReadOnlyList<string> path) => read(path);

    public void GoOnline()
    {
    }

    public void GoOffline()
    {
    }
}
