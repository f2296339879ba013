/*
 * Presents an ended event's results, waits for a rank that isn't known yet, and on a claim pays
 * the prizes before it wipes the event. Refresh shows what is known and, if the rank is missing,
 * starts PollRank, which calls Refresh again once there is an answer.
 */
namespace Tamsora.Game.Event;

/// <summary>Pays an ended event's rank reward and milestones, and closes the event for the player.</summary>
public sealed partial class PopupIEEndedClaim() : PopupScreen(PopupName.PopupIEEndedClaim)
{
    private const int MostFlyingIcons = 15;
    private const float CardSpread = 50;
    private const float PollSeconds = 5;
    private const float GiveUpSeconds = 14;

    private bool m_Clicked;

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    private static IngameEventConfig Config => IngameEventManager.m_Instance.Current;

    private static IELeaderboardManager Leaderboard => IELeaderboardManager.m_Instance;

    private static int Rank => Leaderboard.GetMyRankFromLeaderboard();

    protected override void OnEnabled()
    {
        m_Clicked = false;
        Refresh();
    }

    /// <summary>
    /// The whole amount is paid, but the icons are capped: 40 diamonds send 15 flying.
    /// </summary>
    private static void Pay(QuestReward kind, int amount)
    {
        QuestRewards.Pay(kind, amount);
        UIManager.m_Instance.FlyRewards(UIManager.Center, Math.Min(amount, MostFlyingIcons), icon => icon.Fly(kind));
    }

    private static void Pay(RankReward reward)
    {
        foreach (var card in reward.Cards)
        {
            CardManager.m_Instance.Grant(card);
            CollectQuest.Spawn(UIManager.Center).FlyCollectCard(card, CardSpread);
        }

        Pay(QuestReward.Reward_Diamond, reward.Diamonds);
    }

    private void Refresh()
    {
        int rank = Rank;
        Present(Config, rank, EventProgress.Current.Reached);
        if (rank == RankReward.Unknown && !Leaderboard.IsRankUnreadable)
        {
            StartRoutine(PollRank());

            // Only a rank still unknown is given up on: one that came in the meantime is the one paid.
            After(Wait.RealSeconds(GiveUpSeconds), () =>
            {
                if (Rank == RankReward.Unknown)
                {
                    Leaderboard.TimeOutGetRank();
                }
            });
        }
    }

    /// <summary>
    /// It looks every 5 seconds, so a rank that arrives at second 6 is shown at about second 10.
    /// </summary>
    private IEnumerator<Wait> PollRank()
    {
        while (Rank <= 0 && !Leaderboard.IsRankUnreadable)
        {
            yield return Wait.RealSeconds(PollSeconds);
        }

        Refresh();
    }

    private void OnClaim()
    {
        // A second tap while the popup fades out would pay again; only opening the popup anew
        // lifts this.
        if (m_Clicked)
        {
            return;
        }

        m_Clicked = true;
        Pay(IELeaderboardManager.PrizeFor(Rank, Config));
        // The progress is read once, as the filter is made, so payments within the loop can't
        // change which milestones count.
        foreach (var milestone in Config.m_Milestones.Where(EventProgress.Current.IsMet))
        {
            Pay(CollectQuest.KindOf(milestone.m_Reward), milestone.m_RewardAmount);
        }

        // The payments above read the league's rank and the event's income, so the clearing must
        // come after them.
        Player.m_IngameEvent.ClaimReward();
        Player.m_IngameEvent.ResetData();
        Leaderboard.ClearLeague();
        IngameEventManager.m_Instance.CheckEventAvailable();
        Hide();
        FirebaseManager.LogEvent("claim_event");
    }
}
