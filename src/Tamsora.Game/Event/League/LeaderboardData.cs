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

    /// <summary>An exchange sort, highest first, which leaves equal amounts as they stand.</summary>
    public void SortTop100()
    {
        for (int i = 0; i < m_Top100.Count - 1; i++)
        {
            for (int j = i + 1; j < m_Top100.Count; j++)
            {
                if (m_Top100[j].money.IsBiggerAndNotEquals(m_Top100[i].money))
                {
                    (m_Top100[i], m_Top100[j]) = (m_Top100[j], m_Top100[i]);
                }
            }
        }
    }

    /// <summary>Makes the top list anew from the whole league.</summary>
    public void Sort()
    {
        m_Top100.Clear();
        m_Top100.AddRange(infos.Values);
        SortTop100();
        Cut();
    }

    /// <summary>The player's place in the top list, from 1; one past its end when the player isn't in it.</summary>
    public int GetMyRank()
    {
        int place = m_Top100.FindIndex(entry => entry.uniqueId == PlayerInfo.GetUniqueID());
        return place < 0 ? RankReward.Unplaced : place + 1;
    }

    public List<LeaderboardInfo> GetTop100() => m_Top100;

    private void Cut()
    {
        if (m_Top100.Count > GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY)
        {
            m_Top100.RemoveRange(GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY, m_Top100.Count - GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY);
        }
    }
}
