/*
 * Checks how HostedDatabase copes with refused connections, slow or malformed answers and bad
 * input, and which addresses it builds. Tests of what comes back talk to a FakeDatabaseServer,
 * while tests of what is sent use a RecordingHandler and open no connection. The faults of failed
 * requests are passed to AssertSafe, which searches their full text for the token and the server's
 * address.
 */
using System.Diagnostics;

namespace Tamsora.Tests.Game.Services.Database;

/// <summary>What the hosted database does when its server is not the well-behaved one of the shared cases.</summary>
public sealed class HostedDatabaseTests
{
    private const string Token = "s3cret-token";

    /// <summary>
    /// Short, so that the test which has to wait it out stays quick.
    /// </summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMilliseconds(400);

    [Fact]
    public async Task A_server_that_is_down_faults_the_read_at_once_without_naming_the_address()
    {
        // The refusal comes long before the time limit, which no busy machine could take for it.
        var nowhere = FakeDatabaseServer.Nowhere();
        using var database = new HostedDatabase(nowhere, Token, timeLimit: TimeSpan.FromMinutes(2));
        var clock = Stopwatch.StartNew();

        var fault = await Assert.ThrowsAsync<HttpRequestException>(() => database.Read(["Leaderboard", "LeagueCount"]));

        // One minute is half the time limit given above, so passing shows that the refusal, not
        // the timeout, ended the read.
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        AssertSafe(fault, nowhere);
    }

    [Fact]
    public async Task A_server_that_does_not_answer_times_out()
    {
        // The client's own limit, timed: not before it, and long before the server would answer.
        using var server = new FakeDatabaseServer("200 OK", "null", delay: TimeSpan.FromMinutes(5));
        using var database = new HostedDatabase(server.Address, Token, timeLimit: TimeLimit);
        var clock = Stopwatch.StartNew();

        var fault = await Assert.ThrowsAsync<TimeoutException>(() => database.Write(["Leaderboard", "LeagueCount"], "2"));

        // The lower bound is 200 ms, half the limit, which leaves room for imprecise timers; the
        // upper is far below the server's five minutes.
        Assert.InRange(clock.Elapsed, TimeLimit / 2, TimeSpan.FromMinutes(1));
        AssertSafe(fault, server.Address);
    }

    /// <summary>
    /// The length is what the body is padded to with spaces, and 0 leaves it alone. In the fourth
    /// case the body is valid JSON one byte over the cap, so size alone must refuse it. In the
    /// last, "null" would read as a missing node if the status were ignored.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "<html>Busy</html>", 0, typeof(InvalidDataException))]
    [InlineData("200 OK", "", 0, typeof(InvalidDataException))]
    [InlineData("200 OK", "{ \"p1\": ", 0, typeof(InvalidDataException))]
    [InlineData("200 OK", "null", HostedDatabase.LongestAnswerBytes + 1, typeof(InvalidDataException))]
    [InlineData("401 Unauthorized", "{ \"error\": \"Permission denied\" }", 0, typeof(HttpRequestException))]
    [InlineData("500 Internal Server Error", "null", 0, typeof(HttpRequestException))]
    public async Task An_answer_that_is_refused_long_or_not_json_faults_the_read(
        string status, string body, int length, Type fault)
    {
        using var server = new FakeDatabaseServer(status, body.PadRight(length));
        using var database = new HostedDatabase(server.Address, Token, timeLimit: TimeSpan.FromSeconds(5));

        var thrown = await Assert.ThrowsAnyAsync<Exception>(() => database.Read(["Leaderboard", "Event_1", "League1"]));

        // IsType wants the exact type, so a derived exception fails here although ThrowsAnyAsync
        // let it through.
        Assert.IsType(fault, thrown);
        // Comparing the whole queue also shows that the failed read was sent once and not retried.
        Assert.Equal(["GET /Leaderboard/Event_1/League1.json?auth=s3cret-token HTTP/1.1"], server.Requests);
        AssertSafe(thrown, server.Address);
    }

    [Fact]
    public async Task A_league_with_a_member_nested_a_million_deep_is_passed_on_in_time_and_read_without_that_member()
    {
        // Some 2 MB, under the cap: checked in the client's own time, which a check that grew with the square of the
        // depth would take many minutes beyond.
        string deep = new string('[', 1_000_000) + new string(']', 1_000_000);
        using var server = new FakeDatabaseServer("200 OK", $$"""{ "deep": {{deep}}, "fine": {{Playing.Record("Fine", 5)}} }""");
        using var database = new HostedDatabase(server.Address, Token);

        // The wait is bounded so that a slow check fails the test instead of holding up the run.
        string? league = await database.Read(["Leaderboard", "Event_1", "League1"])
            .WaitAsync(Answers.Longest, TestContext.Current.CancellationToken);

        // Parsing drops the member that is nested too deep and keeps its sibling.
        Assert.Equal(["fine"], LeaderboardData.Parse(league!)!.infos.Keys);
    }

    /// <summary>
    /// In each address "Event 1" becomes Event%201 and "p%1" becomes p%251, so a percent sign in a
    /// key can't pass for an escape. The second case keeps the base path and its query, and joins
    /// the token with an ampersand. The last two are plain http to other hosts, a private network
    /// address among them, so no token is sent.
    /// </summary>
    [Theory]
    [InlineData("https://db.example/", "https://db.example/Leaderboard/Event%201/p%251.json?auth=s3cret%20%26%3D")]
    [InlineData("https://db.example/tree/?ns=tamsora", "https://db.example/tree/Leaderboard/Event%201/p%251.json?ns=tamsora&auth=s3cret%20%26%3D")]
    [InlineData("http://localhost:9000", "http://localhost:9000/Leaderboard/Event%201/p%251.json?auth=s3cret%20%26%3D")]
    [InlineData("http://127.0.0.1:9000/", "http://127.0.0.1:9000/Leaderboard/Event%201/p%251.json?auth=s3cret%20%26%3D")]
    [InlineData("http://[::1]/", "http://[::1]/Leaderboard/Event%201/p%251.json?auth=s3cret%20%26%3D")]
    [InlineData("http://db.example/", "http://db.example/Leaderboard/Event%201/p%251.json")]
    [InlineData("http://192.168.1.20/", "http://192.168.1.20/Leaderboard/Event%201/p%251.json")]
    public async Task The_token_goes_only_over_https_or_to_this_machine_and_every_key_is_escaped(string address, string sent)
    {
        var handler = new RecordingHandler();
        using var database = new HostedDatabase(new Uri(address), "s3cret &=", handler);

        await database.Remove(["Leaderboard", "Event 1", "p%1"]);

        // AbsoluteUri keeps the escapes, whereas Uri.ToString would undo some of them and hide a
        // difference.
        Assert.Equal(sent, Assert.Single(handler.Sent).AbsoluteUri);
        Assert.Equal(!sent.Contains("auth="), database.TokenWithheld);
    }

    [Fact]
    public async Task A_bad_key_or_a_value_that_is_not_json_is_refused_before_anything_is_sent()
    {
        var handler = new RecordingHandler();
        using var database = new HostedDatabase(new Uri("https://db.example/"), Token, handler);

        await Assert.ThrowsAsync<ArgumentException>(() => database.Write(["Leaderboard", "Event_1", "League1", "../p1"], "{}"));
        // The parser throws a type derived from JsonException, hence ThrowsAnyAsync rather than an
        // exact match.
        await Assert.ThrowsAnyAsync<System.Text.Json.JsonException>(() => database.Write(["Leaderboard", "LeagueCount"], "two"));

        Assert.Empty(handler.Sent);
    }

    private static void AssertSafe(Exception fault, Uri address)
    {
        // ToString covers inner exceptions too. The text searched for is the start of the token,
        // so a token cut short is also found.
        Assert.DoesNotContain("s3cret", fault.ToString());
        Assert.DoesNotContain(address.Authority, fault.ToString());
    }
}
