namespace Tamsora.Game.Services;

/// <summary>
/// Keeps a rewarded video loaded, shows it on request and pays what it was watched for. It lives for the whole run.
/// </summary>
public sealed partial class KestraneAds(IRewardedVideoService videos, GameSettings settings) : Singleton<KestraneAds>
{
    private const int LongestBackOffPower = 6;
    private const float LongestWaitSeconds = 3;
    private const int VideosBeforeFirstPrompt = 5;
    private const int VideosBeforeSecondPrompt = 10;

    private readonly SavedInt m_AdCount = new("Ad_Count");
    private readonly SavedInt m_Skipped = new("Ad_Skipped");
    private readonly SavedInt m_Asked = new("key_ask_remove_ad");
    private readonly SavedInt m_NeverAsk = new("key_never_ask_remove_ad");
    private int retryAttempt;
    private Routine? m_HideWaiting;

    /// <summary>What the pending or the last video pays for.</summary>
    public RewardVideoType currentRewardType { get; private set; }

    /// <summary>The rewards paid without a video since remove-ads was bought.</summary>
    public int m_AdSkippedCount => m_Skipped.Value;

    private static UIManager Ui => UIManager.m_Instance;

    private string adUnitIdRV => settings.RewardedAdUnitId;

    public static void RemoveAds() => Store.SetInt(KeyString.KEY_REMOVE_ADS, 1);

    /// <summary>Whether asking for a video would lead anywhere; the watch buttons go by it.</summary>
    public bool IsRewardVideoLoaded() => GlobalConfig.isShowCheatAd || videos.IsReady(adUnitIdRV) || PlayerInfo.OwnsRemoveAds;

    public void ShowRewardVideo(RewardVideoType type)
    {
        if (!IsRewardVideoLoaded())
        {
            return;
        }

        currentRewardType = type;
        if (GlobalConfig.isShowCheatAd)
        {
            Ui.ShowPopup(PopupName.PopupFakeAds);
        }
        else if (PlayerInfo.OwnsRemoveAds)
        {
            m_Skipped.Value++;
            Reward(logEvent: false);
        }
        else if (m_NeverAsk.Value == 0
            && m_AdCount.Value == (m_Asked.Value == 1 ? VideosBeforeSecondPrompt : VideosBeforeFirstPrompt))
        {
            (m_Asked.Value == 0 ? m_Asked : m_NeverAsk).Value = 1;
            FirebaseManager.LogEvent("ask_remove_ads");
            Ui.m_PopupRemoveAds.ShowInPlaceOfVideo();
        }
        else
        {
            OnContinueAd();
        }
    }

    /// <summary>Counts the requested video and plays it.</summary>
    public void OnContinueAd()
    {
        m_AdCount.Value++;
        if (videos.IsReady(adUnitIdRV))
        {
            Ui.ShowPopup(PopupName.PopupWaiting);
            m_HideWaiting?.Stop();
            m_HideWaiting = After(LongestWaitSeconds, HideWaiting);
            videos.Show(adUnitIdRV);
        }
    }

    public void OnResetCountAd() => m_AdCount.Value = 0;

    /// <summary>Remove-ads was bought in place of the requested video, whose reward is paid all the same.</summary>
    public void OnPurchased()
    {
        FirebaseManager.LogEvent("accept_remove_ads");
        Reward(logEvent: false);
    }

    public void OnRewardComp() => Reward(logEvent: true);

    protected override void OnFirstFrame()
    {
        if (GlobalConfig.isShowCheatAd)
        {
            return;
        }

        // Nothing of the game runs inside one of the service's callbacks.
        videos.Initialized += LoadRewardedAd;
        videos.Loaded += () => retryAttempt = 0;
        videos.LoadFailed += () => After(1 << Math.Min(++retryAttempt, LongestBackOffPower), LoadRewardedAd);
        videos.Hidden += OnHidden;
        videos.RewardReceived += () => After(Wait.Frame, () => After(Wait.Frame, OnRewardComp));
        videos.Initialize(settings.AdSdkKey, GlobalConfig.MAX_USER_ID);
    }

    private static void HideWaiting() => Ui.HidePopup(PopupName.PopupWaiting, skipAnim: true);

    private void LoadRewardedAd() => After(Wait.EndOfFrame, () => videos.Load(adUnitIdRV));

    private void OnHidden()
    {
        LoadRewardedAd();
        After(Wait.EndOfFrame, HideWaiting);
    }
}
