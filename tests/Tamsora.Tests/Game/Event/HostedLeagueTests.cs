using Tamsora.Tests.Game.Services.Database;

namespace Tamsora.Tests.Game.Event;

/// <summary>
/// The league through the hosted database's client: on the real server when the environment names one, and in trouble on
/// servers of this machine that are down, silent or talking nonsense.
/// </summary>
public sealed class HostedLeagueTests : LeagueCases
{
    protected override IRealtimeDatabase Shared()
    {
        string? address = Environment.GetEnvironmentVariable(HostedDatabaseContractTests.AddressVariable);
        Assert.SkipWhen(
            string.IsNullOrEmpty(address), $"{HostedDatabaseContractTests.AddressVariable} names no database server.");

        // Every request is done by the time it is asked, so that the games of a test meet the same tree at the same step.
        var hosted = new HostedDatabase(new Uri(address!), token: "league-token");
        return new PromptDatabase(Owned(new RootedDatabase(hosted, "league-" + Guid.NewGuid().ToString("N"))));
    }

    protected override IRealtimeDatabase InTrouble(string trouble)
    {
        var address = trouble switch
        {
            "down" => FakeDatabaseServer.Nowhere(),
            "silent" or "timing out" =>
                Owned(new FakeDatabaseServer("200 OK", "null", delay: TimeSpan.FromMinutes(5))).Address,
            "refusing" => Owned(new FakeDatabaseServer("401 Unauthorized", "{ \"error\": \"Permission denied\" }")).Address,
            "no league number" => Owned(new FakeDatabaseServer("200 OK", "\"many\"")).Address,

            // The count can't be read either, and the player is placed in the first league.
            "too long" => Owned(new FakeDatabaseServer("200 OK", LongerThanTheClientTakes())).Address,
            "not JSON" => Owned(new FakeDatabaseServer("200 OK", "<html>Busy</html>")).Address,
            _ => null,
        };

        // A server of one answer can't give a count and then a league that doesn't fit it. A server that never answers
        // is given up on in the client's own time.
        Assert.SkipWhen(address is null, "A server of one answer can't stage that trouble.");
        return Owned(new HostedDatabase(address!, token: "league-token", timeLimit: LimitFor(trouble)));
    }

    /// <summary>
    /// The client's own limit, but for a server that is to stay silent for all the test: a step that waited on it would
    /// then take minutes, which no busy machine takes for a step.
    /// </summary>
    private static TimeSpan LimitFor(string trouble) =>
        trouble == "silent" ? 2 * Answers.Longest : HostedDatabase.DefaultTimeLimit;

    /// <summary>A league of some fifty thousand rivals, as their games write it.</summary>
    private static string LongerThanTheClientTakes()
    {
        string league = "{" + string.Join(',', Enumerable.Range(1, 50_000)
            .Select(i => $"\"rival{i}\":{Playing.Record($"Rival {i}", i * 1e3)}")) + "}";
        Assert.True(league.Length > HostedDatabase.LongestAnswerBytes);
        return league;
    }
}
