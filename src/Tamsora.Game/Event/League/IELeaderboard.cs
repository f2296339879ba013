namespace Tamsora.Game.Event;

/// <summary>The league's list: a line for each of its best players and one for the player, or a wait while it is read.</summary>
/// <remarks>It draws when it opens and whenever the league changes while it is shown.</remarks>
public sealed class IELeaderboard : Component
{
    private readonly List<IELeaderboardItem> m_Ranks = [];
    private readonly IELeaderboardItem m_MyRank = new();
    private readonly ItemList m_Content = Kit.List(LocalizeManager.GetTextByID("UI_League_Empty"), picture: "leaderboard");
    private readonly Widget m_FetchedGO;
    private readonly Widget m_LoadingGO;

    private IELeaderboard(Widget waiting)
    {
        // Without a shared database the league is kept on this machine: the player would wonder where the rivals and
        // the prizes are.
        var offline = Kit.Caption(LocalizeManager.GetTextByID("UI_League_Offline"))
            .ShownWhen(() => !IELeaderboardManager.IsShared);
        m_FetchedGO = Kit.Column(m_Content.Grow(), offline, m_MyRank).Stretched().Grow();
        m_LoadingGO = waiting.Grow();
    }

    private static IELeaderboardManager Leaderboard => IELeaderboardManager.m_Instance;

    /// <summary>The page of the list, with what it shows while the league is being read.</summary>
    public static Widget Page(Widget waiting)
    {
        var list = new IELeaderboard(waiting);

        // Over the list as last read, or the wait, while the league answers with what can't be read.
        var unreadable = Kit.Caption(LocalizeManager.GetTextByID("UI_League_Unreadable"))
            .ShownWhen(() => Leaderboard.m_Unreadable);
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
        int mine = top.FindIndex(entry => entry.uniqueId == me);
        m_MyRank.Setup(
            mine < 0 ? RankReward.Unplaced : mine + 1, me, player.GetUserName(), player.GetTotalMoneyIncome(),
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

        yield return Wait.Frame;
    }
}
