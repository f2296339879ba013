/*
 * Holds the rules behind the popup. AddMinues turns a purchase or the free button into time in
 * TimeControl, while OnWatchedAd adds no time and only counts videos toward the diamonds. Paying
 * them consumes RewardCycle, which stops the count until it is full again.
 */
namespace Tamsora.Game.Core;

/// <summary>Fills the reserve of double earnings, by videos or diamonds. Three videos in a day also pay diamonds.</summary>
public sealed partial class PopupDoubleEarnings() : PopupScreen(PopupName.PopupDoubleEarnings)
{
    private const int m_maxHours = 4;
    private const int MaxSeconds = m_maxHours * 3600;
    private const int MinutesPerVideo = 30;
    private const float DiamondsPerMinute = 0.33333334f;
    private const int HighestPrice = 80;
    private const int VideosForReward = 3;
    private const int RewardDiamonds = 15;
    private const int FlyingDiamonds = 5;

    private readonly SavedInt m_Watched = new("DoubleWatched");

    private static TimeSpan Left => TimeControl.m_Instance.m_DeltaTimeX2;

    private static TimeRefillUnit RewardCycle => GameManager.m_Instance.m_RewardX2Unit;

    /// <summary>
    /// An hour missing costs 20 diamonds and an empty reserve 80; the clamp keeps a nearly full one
    /// at 1.
    /// </summary>
    private static int PriceDiamond =>
        Math.Clamp((int)((m_maxHours * 60 - (float)Left.TotalMinutes) * DiamondsPerMinute), 1, HighestPrice);

    /// <summary>Adds half an hour, or all that is missing, never going past the reserve's cap.</summary>
    public static void AddMinues(bool isFullFill)
    {
        // With 3 h 50 min left, 600 seconds are missing, so half an hour is cut to those 600.
        int missing = MaxSeconds - (int)Left.TotalSeconds;
        TimeControl.m_Instance.AddTimeX2Earning(isFullFill ? missing : Math.Min(missing, MinutesPerVideo * 60));
    }

    public void OnWatchedAd()
    {
        // The && stops before the increment, so videos watched while the cycle refills are not
        // counted.
        if (RewardCycle.IsFull && ++m_Watched.Value >= VideosForReward)
        {
            m_Watched.Value = 0;
            RewardCycle.Consume();
            GameManager.m_Instance.AddDiamond(RewardDiamonds);
            UIManager.m_Instance.EffetGetReward(UIManager.Center, FlyingDiamonds, QuestReward.Reward_Diamond);
        }
    }

    /// <summary>
    /// Hides the free button at each enabling, so the tutorial has to activate it afterwards.
    /// </summary>
    protected override void OnEnabled() => m_btnFree.Active = false;

    private static void OnClickFullFill()
    {
        FirebaseManager.LogDiamondsUsed("income_x2");
        AddMinues(isFullFill: true);
    }

    private void OnClickFree()
    {
        AddMinues(isFullFill: false);
        m_btnFree.Active = false;
    }
}
