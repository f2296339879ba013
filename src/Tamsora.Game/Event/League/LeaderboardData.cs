using System.Text.Json;

namespace Tamsora.Game.Event;

/// <summary>One league as read, and its best players in order.</summary>
public sealed class LeaderboardData(OrderedDictionary<string, LeaderboardInfo> infos)
{
    /// <summary>Every usable record of the league, by player id, in the order read.</summary>
    public OrderedDictionary<string, LeaderboardInfo> infos { get; } = infos;

    /// <summary>Highest income first, at most <see cref="GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY"/> of them.</summary>
    public List<LeaderboardInfo> m_Top100 { get; } = [];

    /// <summary>
    /// Two sorted copies of a reply's league, one to keep as read and one to merge the player's records into; null when
    /// the reply is no league at all.
    /// </summary>
    /// <remarks>It touches nothing of the game, so that a league of thousands may be read elsewhere.</remarks>
    public static (LeaderboardData Server, LeaderboardData Local)? Read(string json)
    {
        if (Parse(json) is not { } server)
        {
            return null;
        }

        var copies = server.infos.Select(pair => KeyValuePair.Create(pair.Key, pair.Value.Copy()));
        var local = new LeaderboardData(new(copies));
        server.Sort();
        local.Sort();
        return (server, local);
    }

    /// <summary>
    /// The league of a reply, or null when the reply is no league at all. Records that can't be used are left out, and
    /// the rest of the league stands.
    /// </summary>
    public static LeaderboardData? Parse(string json)
    {
        try
        {
            using var league = JsonDocument.Parse(json);
            if (league.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var infos = new OrderedDictionary<string, LeaderboardInfo>();
            foreach (var member in league.RootElement.EnumerateObject())
            {
                if (LeaderboardInfo.Read(member.Name, member.Value) is { } info)
                {
                    infos[member.Name] = info;
                }
            }

            return new LeaderboardData(infos);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Puts a player's latest record into the top list. An income only replaces the one there when it shows larger, and
    /// says so.
    /// </summary>
    public bool AddOrUpdate(LeaderboardInfo info)
    {
        if (m_Top100.Find(entry => entry.uniqueId == info.uniqueId) is { } entry)
        {
            (entry.userName, entry.avatar) = (info.userName, info.avatar);
            entry.money.FixNumber();
            info.money.FixNumber();
            bool isBigger = info.money.IsBiggerAndNotEqualsRelative(entry.money);
            if (isBigger)
            {
                entry.money = info.money.Copy();
            }

            SortTop100();
            return isBigger;
        }

        m_Top100.Add(info);
        SortTop100();
        Cut();
        return true;
    }

    /// <summary>Highest income first; equal incomes keep the order they had.</summary>
    public void SortTop100()
    {
        List<LeaderboardInfo> sorted = [.. Ranked(m_Top100)];
        m_Top100.Clear();
        m_Top100.AddRange(sorted);
    }

    /// <summary>Makes the top list anew from the whole league; equal incomes keep the league's order.</summary>
    public void Sort()
    {
        m_Top100.Clear();
        m_Top100.AddRange(Ranked(infos.Values).Take(GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY));
    }

    /// <summary>The player's place in the top list, from 1; one past its end when the player isn't in it.</summary>
    public int GetMyRank()
    {
        int place = m_Top100.FindIndex(entry => entry.uniqueId == PlayerInfo.GetUniqueID());
        return place < 0 ? RankReward.Unplaced : place + 1;
    }

    public List<LeaderboardInfo> GetTop100() => m_Top100;

    /// <summary>A stable sort, so that a record that only ties with another never passes it.</summary>
    private static IEnumerable<LeaderboardInfo> Ranked(IEnumerable<LeaderboardInfo> entries) =>
        entries.OrderByDescending(entry => entry.money.GetDoubleValue());

    private void Cut()
    {
        if (m_Top100.Count > GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY)
        {
            m_Top100.RemoveRange(GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY, m_Top100.Count - GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY);
        }
    }
}
