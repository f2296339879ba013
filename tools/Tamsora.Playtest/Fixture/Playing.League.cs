using System.Text.Json.Nodes;

namespace Tamsora.Playtest;

public sealed partial class Playing
{
    public IELeaderboardManager League => IELeaderboardManager.m_Instance;

    /// <summary>Whether the league has been read inside the event, so that its screens show it.</summary>
    public bool LeagueShown => League is { m_Fetched: true, m_Synced: true };

    /// <summary>
    /// Writes a league of the current event as other players' games would have: one member of raw JSON for each id.
    /// </summary>
    public Playing Rivals(IRealtimeDatabase database, int league, params IEnumerable<(string Id, string Json)> records)
    {
        var members = new JsonObject();
        foreach (var (id, json) in records)
        {
            members[id] = JsonNode.Parse(json);
        }

        database.Write(FirebaseDB.LeaguePath(Events.Current.Name, league), members.ToJsonString()).Wait();
        return this;
    }

    /// <summary>Writes a league of rivals with these incomes, named Rival 1, Rival 2 and so on.</summary>
    public Playing Rivals(IRealtimeDatabase database, int league, params IEnumerable<double> incomes) =>
        Rivals(database, league, incomes.Select((income, i) => ($"rival{i + 1}", Record($"Rival {i + 1}", income, i % 21))));

    /// <summary>A league record as the game writes it.</summary>
    public static string Record(string name, double income, int avatar = 0) =>
        new LeaderboardInfo(BigNumber.Of(income), name, "", avatar).ToJson()!;

    /// <summary>The member of a league, or null.</summary>
    public string? Member(IRealtimeDatabase database, int league, string id) =>
        Node(database, [.. FirebaseDB.LeaguePath(Events.Current.Name, league), id]);

    /// <summary>A node's JSON text, or null; a test is the only one that waits for the database.</summary>
    public static string? Node(IRealtimeDatabase database, params IReadOnlyList<string> path) => database.Read(path).Result;
}
