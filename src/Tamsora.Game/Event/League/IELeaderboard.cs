namespace Tamsora.Game.Event;

/// <summary>The league's list: a line for each of its best players and one for the player, or a wait while it is read.</summary>
/// <remarks>
/// It draws when it opens and whenever the league changes while it is shown. The list is as tall as a whole number of
/// its rows, so that it opens on whole rows; the player's own line is pinned under it while the player's row in the list
/// is not wholly in view, and so shows once.
/// </remarks>
public sealed class IELeaderboard : Component
{
    private const float Tolerance = 0.5f;

    private readonly List<IELeaderboardItem> m_Ranks = [];
    private readonly IELeaderboardItem m_MyRank = new();
    private readonly ItemList m_Content = Kit.List(LocalizeManager.GetTextByID("UI_League_Empty"), picture: "leaderboard");
    private readonly Column m_FetchedGO;
    private readonly Widget m_LoadingGO;

    /// <summary>The player's place in the list, from 0; -1 when the player isn't in it.</summary>
    private int m_Mine = -1;

    /// <summary>The room that the latest layout had for the list, counting in the room that the pinned line took.</summary>
    private float m_RoomWithoutPin;

    private IELeaderboard(Widget waiting)
    {
        // Without a shared database the league is kept on this machine: the player would wonder where the rivals and
        // the prizes are.
        m_FetchedGO = Kit.Column(new RowWindow(this).Grow(), EventKit.OfflineLeague(), m_MyRank.ShownWhen(IsPinned))
            .Stretched().Grow();
        m_LoadingGO = waiting.Grow();
    }

    private static IELeaderboardManager Leaderboard => IELeaderboardManager.m_Instance;

    /// <summary>The page of the list, with what it shows while the league is being read.</summary>
    public static Widget Page(Widget waiting)
    {
        var list = new IELeaderboard(waiting);

        // Over the list as last read, while the league answers with what can't be read; the wait says so in its own words.
        var unreadable = Kit.Caption(LocalizeManager.GetTextByID("UI_League_Unreadable"))
            .ShownWhen(() => Leaderboard.m_Unreadable && list.m_FetchedGO.Active);
        return new Column(unreadable, list.m_FetchedGO, list.m_LoadingGO).Stretched().With(list);
    }

    public void LoadData()
    {
        bool isReady = Leaderboard is { m_LeaderboardData: not null, m_Fetched: true, m_Synced: true };
        (m_FetchedGO.Active, m_LoadingGO.Active) = (isReady, !isReady);
        if (isReady)
        {
            Leaderboard.SubmitScoreAndSortData();
            StartRoutine(Draw());
        }
    }

    public void OnLeaderboardChanged()
    {
        if (Node.ActiveInScene)
        {
            LoadData();
        }
    }

    protected override void OnCreated() => EventManager.StartListening(GameEvent.LeaderboardChanged, OnLeaderboardChanged);

    protected override void OnDestroyed() => EventManager.StopListening(GameEvent.LeaderboardChanged, OnLeaderboardChanged);

    protected override void OnEnabled()
    {
        m_Content.Offset = 0;
        LoadData();
    }

    private IEnumerator<Wait> Draw()
    {
        var top = Leaderboard.m_LeaderboardData?.GetTop100() ?? [];
        var player = GameManager.m_Instance.m_PlayerInfo;
        string me = PlayerInfo.GetUniqueID();
        m_Mine = top.FindIndex(entry => entry.uniqueId == me);
        m_MyRank.Setup(
            m_Mine < 0 ? RankReward.Unplaced : m_Mine + 1, me, player.GetUserName(), player.GetTotalMoneyIncome(),
            player.GetUserAvatar());

        while (m_Ranks.Count < top.Count)
        {
            m_Ranks.Add(m_Content.Items.AddChild(new IELeaderboardItem()));
        }

        for (int i = 0; i < m_Ranks.Count; i++)
        {
            m_Ranks[i].Active = i < top.Count;
            if (i < top.Count)
            {
                var entry = top[i];
                m_Ranks[i].Setup(i + 1, entry.uniqueId, entry.userName, entry.money, entry.avatar);
            }
        }

        // The pinned line is shown or not by the room that the latest layout gave the list: lay it out now, so that
        // the first drawing already has it right.
        m_FetchedGO.LayOutAsIfShown();
        yield return Wait.Frame;
    }

    /// <summary>
    /// Whether the player's own line is pinned under the list: while the player's row in the list isn't wholly in the
    /// window that the list would have without the pinned line. Judged on that larger window, so that taking the pinned
    /// line away never leaves the row out of view, nor shows it twice.
    /// </summary>
    private bool IsPinned()
    {
        var (height, pitch) = Rows(m_FetchedGO.Size.X);
        if (m_Mine < 0 || height <= 0)
        {
            return true;
        }

        float top = m_Content.Content.Padding.Top + (m_Mine * pitch) - m_Content.Offset;
        return top < -Tolerance || top + height > WholeRows(m_RoomWithoutPin, m_FetchedGO.Size.X) + Tolerance;
    }

    /// <summary>The height of one row of the list, and how far each row is from the next; 0 while there is none.</summary>
    private (float Height, float Pitch) Rows(float width)
    {
        var first = m_Ranks.Find(row => row.Active);
        float inside = width - m_Content.Margin.Total.X - m_Content.Content.Padding.Total.X;
        float height = first?.Measure(new Vector2(inside, float.PositiveInfinity)).Y ?? 0;
        return (height, height + ((Flow)m_Content.Items).Gap);
    }

    /// <summary>
    /// The height of the tallest list that fits in so much room and, resting on a row, shows only whole rows: its two
    /// ends and so many rows with the gaps between them.
    /// </summary>
    private float WholeRows(float room, float width)
    {
        var (height, pitch) = Rows(width);
        float ends = m_Content.Content.Padding.Total.Y;
        int rows = height > 0 ? (int)((room - ends + pitch - height) / pitch) : 0;
        return rows > 0 ? ends + (rows * pitch) - (pitch - height) : room;
    }

    /// <summary>Holds the list at a height of whole rows, at the top of its place.</summary>
    private sealed class RowWindow(IELeaderboard board) : Widget(board.m_Content)
    {
        protected override void PlaceContent(Vector2 corner, Vector2 room)
        {
            var (height, _) = board.Rows(room.X);
            bool isPinned = board.m_FetchedGO.ShownChildren.Contains(board.m_MyRank);
            board.m_RoomWithoutPin = room.Y + (isPinned ? height + board.m_FetchedGO.Gap : 0);
            board.m_Content.Place(corner, room with { Y = board.WholeRows(room.Y, room.X) }, Align.Stretch, Align.Stretch);
        }
    }
}
