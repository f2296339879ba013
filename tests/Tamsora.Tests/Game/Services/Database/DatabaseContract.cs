/*
 * Runs one set of behavioural checks against whichever database a derived class returns from Open.
 * Each test goes through the Database property with paths built by At, so everything it stores
 * lands below one random root key. Stored JSON is compared by structure, which leaves a database
 * free to change spacing or member order. xUnit creates a new instance for each test case, so
 * neither the root nor the opened database carries over, and DisposeAsync removes the branch at
 * the end.
 */
using System.Text.Json.Nodes;

namespace Tamsora.Tests.Game.Services.Database;

/// <summary>What the event's leaderboard needs of any database tree, run against each kind of database.</summary>
public abstract class DatabaseContract : IAsyncDisposable
{
    private const string Event = "Event_2_InGameConfig17";

    // Each test keeps to a branch of its own, so that tests sharing one server don't meet.
    private readonly string m_Root = "contract-" + Guid.NewGuid().ToString("N");
    private IRealtimeDatabase? m_Database;

    /// <summary>
    /// Opened on first use, inside the test body, so a skip raised by Open surfaces from the test,
    /// and DisposeAsync can tell from the null field that there is nothing to clean up.
    /// </summary>
    private IRealtimeDatabase Database => m_Database ??= Open();

    [Fact]
    public async Task A_league_that_nobody_has_joined_reads_as_missing()
    {
        Assert.Null(await Database.Read(At("LeagueCount")));
        Assert.Null(await Database.Read(At(Event, "League1")));

        await Database.Write(At("LeagueCount"), "3");

        // LeagueCount now holds a number, so this path runs through a leaf: that must read as
        // missing, not fault.
        Assert.Null(await Database.Read(At("LeagueCount", "League1")));
    }

    [Fact]
    public async Task The_league_count_is_kept_as_a_bare_integer()
    {
        await Database.Write(At("LeagueCount"), "12");

        Assert.Equal("12", await Database.Read(At("LeagueCount")));
        // Reading the parent shows the stored type: a count kept as the string "12" would pass the
        // line above but fail here.
        AssertSameJson("""{ "LeagueCount": 12 }""", await Database.Read(At()));
    }

    [Fact]
    public async Task A_record_reads_back_as_written_and_the_next_replaces_it_whole()
    {
        // The slice drops the closing brace of the record so that one more member can be added.
        // The second record has no bonus, so a write that merged instead of replacing would leave
        // it behind.
        string first = Record("p1", "Zoë \"Wok\" <b>", 1.25, 3, avatar: 4)[..^1] + """, "bonus": [1, 2] }""";
        await Database.Write(At(Event, "League12", "p1"), first);
        AssertSameJson(first, await Database.Read(At(Event, "League12", "p1")));

        string second = Record("p1", "Zoe", 912.5, 4, avatar: 0);
        await Database.Write(At(Event, "League12", "p1"), second);

        AssertSameJson(second, await Database.Read(At(Event, "League12", "p1")));
    }

    [Fact]
    public async Task Two_players_of_league_12_read_back_together_under_their_event()
    {
        await Database.Write(At(Event, "League12", "p1"), Record("p1", "Ana", 7.5, 2, avatar: 1));
        await Database.Write(At(Event, "League12", "p2"), Record("p2", "Bo", 12, 2, avatar: 2));
        // A player in a neighbouring league, who must not turn up when League12 is read.
        await Database.Write(At(Event, "League11", "p3"), Record("p3", "Cy", 1, 0, avatar: 3));

        AssertSameJson(
            $$"""{ "p1": {{Record("p1", "Ana", 7.5, 2, avatar: 1)}}, "p2": {{Record("p2", "Bo", 12, 2, avatar: 2)}} }""",
            await Database.Read(At(Event, "League12")));
        var leagues = JsonNode.Parse((await Database.Read(At(Event)))!)!.AsObject();
        Assert.Equal(["League11", "League12"], leagues.Select(league => league.Key).Order());
    }

    [Fact]
    public async Task A_removed_record_is_gone_and_removing_it_again_succeeds()
    {
        await Database.Write(At(Event, "League1", "p1"), Record("p1", "Ana", 1, 1, avatar: 0));
        await Database.Write(At(Event, "League1", "p2"), Record("p2", "Bo", 2, 1, avatar: 0));

        await Database.Remove(At(Event, "League1", "p1"));
        // The reads and removals below must still work after this call.
        Database.GoOffline();

        Assert.Null(await Database.Read(At(Event, "League1", "p1")));
        AssertSameJson($$"""{ "p2": {{Record("p2", "Bo", 2, 1, avatar: 0)}} }""", await Database.Read(At(Event, "League1")));
        await Database.Remove(At(Event, "League1", "p1"));
        await Database.Remove(At("Event_9_InGameConfig1"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("p.1")]
    [InlineData("League1/p1")]
    [InlineData("$p1")]
    [InlineData("#p1")]
    [InlineData("p[1]")]
    [InlineData("p\n1")]
    public async Task A_key_that_is_not_valid_is_refused(string key)
    {
        await Assert.ThrowsAsync<ArgumentException>(() => Database.Write(At(Event, key), "1"));
        await Assert.ThrowsAsync<ArgumentException>(() => Database.Read(At(Event, key)));
        await Assert.ThrowsAsync<ArgumentException>(() => Database.Remove(At(Event, key)));

        // Shows that no refused write left anything behind, and that an empty key was not taken
        // for the event node itself.
        Assert.Null(await Database.Read(At(Event)));
    }

    public async ValueTask DisposeAsync()
    {
        if (m_Database is not null)
        {
            // The path stops at the root, one level above Leaderboard, and the removal has to come
            // before the database is disposed of.
            await m_Database.Remove([m_Root]);
            (m_Database as IDisposable)?.Dispose();
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>The database under test; may skip the test when there is none to be had.</summary>
    protected abstract IRealtimeDatabase Open();

    /// <summary>
    /// The name is written through JsonValue so that quotes in it are escaped; the id is pasted in
    /// as it stands and must need no escaping.
    /// </summary>
    private static string Record(string id, string name, double number, int units, int avatar) =>
        $$"""{ "money": { "number": {{number}}, "units": {{units}} }, "userName": {{JsonValue.Create(name).ToJsonString()}},"""
        + $$""" "uniqueId": "{{id}}", "avatar": {{avatar}} }""";

    private static void AssertSameJson(string expected, string? actual)
    {
        Assert.NotNull(actual);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), JsonNode.Parse(actual)), $"Expected {expected}, read {actual}");
    }

    private string[] At(params string[] keys) => [m_Root, "Leaderboard", .. keys];
}
