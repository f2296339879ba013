using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Tamsora.Game.Event;

/// <summary>One league as read, and its best players in order.</summary>
public sealed class LeaderboardData(OrderedDictionary<string, LeaderboardInfo> infos)
{
    /// <summary>The reader's depth of a league's members: their names, and the first and last tokens of their values.</summary>
    private const int MemberLevel = 1;

    /// <summary>
    /// Every usable record of the league, by player id, in the order read. Nothing changes them once read, so the two
    /// copies of a league share them.
    /// </summary>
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

        // The player's records are merged into the top list alone, so the local copy needs a top list of its own, and
        // only counts the league's records.
        server.Sort();
        var local = new LeaderboardData(server.infos);
        local.m_Top100.AddRange(server.m_Top100.Select(entry => entry.Copy()));
        return (server, local);
    }

    /// <summary>
    /// The league of a reply, or null when the reply is no league at all. Records that can't be used are left out, and
    /// the rest of the league stands.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static LeaderboardData? Parse(string json)
    {
        // One pass of a reader over the text, which keeps nothing of it but the records. A league is read seldom but may
        // be thousands, so this and the record's reading are compiled for speed at once.
        byte[] text = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(json));
        try
        {
            // No depth is refused here: the reader keeps its levels in a list, not on the stack, and a record that goes
            // too deep is left out like any other that can't be used.
            var league = new Utf8JsonReader(
                text.AsSpan(0, Encoding.UTF8.GetBytes(json, text)), new JsonReaderOptions { MaxDepth = int.MaxValue });
            if (!league.Read() || league.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            var infos = new OrderedDictionary<string, LeaderboardInfo>();
            while (league.Read() && league.TokenType == JsonTokenType.PropertyName)
            {
                if (Member(ref league) is { } info)
                {
                    infos[info.uniqueId] = info;
                }
            }

            // Text after the league's end makes it no league: the reader throws on it.
            return league.Read() ? null : new LeaderboardData(infos);
        }
        catch (JsonException)
        {
            return null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(text);
        }
    }

    /// <summary>
    /// The record of the member whose name the reader is on, or null when it can't be read for whatever reason; the
    /// reader is left on the member's last token either way, so that the league reads on.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static LeaderboardInfo? Member(ref Utf8JsonReader league)
    {
        try
        {
            string id = league.GetString()!;
            league.Read();
            return LeaderboardInfo.Read(id, ref league);
        }
        catch (InvalidOperationException)
        {
            // A text that is no UTF-16, such as half a surrogate pair, stopped the member's reading: at its name, at
            // the start of its value, or somewhere inside it. The member ends where the league's level comes back.
            if (league.TokenType == JsonTokenType.PropertyName && league.CurrentDepth == MemberLevel)
            {
                league.Read();
            }

            if (league.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray
                && league.CurrentDepth == MemberLevel)
            {
                league.Read();
            }

            while (league.CurrentDepth > MemberLevel && league.Read())
            {
            }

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
        var sorted = Best(m_Top100, m_Top100.Count);
        m_Top100.Clear();
        m_Top100.AddRange(sorted);
    }

    /// <summary>Makes the top list anew from the whole league; equal incomes keep the league's order.</summary>
    public void Sort()
    {
        var sorted = Best(infos.Values, GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY);
        m_Top100.Clear();
        m_Top100.AddRange(sorted);
    }

    /// <summary>The player's place in the top list, from 1; one past its end when the player isn't in it.</summary>
    public int GetMyRank()
    {
        int place = m_Top100.FindIndex(entry => entry.uniqueId == PlayerInfo.GetUniqueID());
        return place < 0 ? RankReward.Unplaced : place + 1;
    }

    public List<LeaderboardInfo> GetTop100() => m_Top100;

    /// <summary>
    /// The highest incomes, highest first, kept in a short list that each record is put into after all that it only ties
    /// with: a sort that keeps ties in order, and for a league of n costs a search of log(most) steps for each record
    /// and a shift of the short list for each that gets into it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<LeaderboardInfo> Best(IEnumerable<LeaderboardInfo> entries, int most)
    {
        var best = new List<LeaderboardInfo>(most + 1);
        var worth = new List<double>(most + 1);
        foreach (var entry in entries)
        {
            double value = entry.money.GetDoubleValue();
            if (best.Count == most && !(value > worth[^1]))
            {
                continue;
            }

            // The first place whose income is lower.
            var (low, high) = (0, worth.Count);
            while (low < high)
            {
                int middle = (low + high) / 2;
                (low, high) = worth[middle] < value ? (low, middle) : (middle + 1, high);
            }

            best.Insert(low, entry);
            worth.Insert(low, value);
            if (best.Count > most)
            {
                best.RemoveAt(most);
                worth.RemoveAt(most);
            }
        }

        return best;
    }

    private void Cut()
    {
        if (m_Top100.Count > GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY)
        {
            m_Top100.RemoveRange(GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY, m_Top100.Count - GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY);
        }
    }
}
