/*
 * Pays out the reward held in currentRewardType and reports it. Reward is the single way in:
 * OnRewardComp calls it with logging after a video, while ShowRewardVideo and OnPurchased call it
 * without logging when remove-ads stands in for one. Pay hands each type to the popup or manager
 * that owns the waiting thing.
 */
using static Tamsora.Game.Services.RewardVideoType;

namespace Tamsora.Game.Services;

public sealed partial class KestraneAds
{
    /// <summary>What a video takes off a wait.</summary>
    public const int SkippedSeconds = 900;

    private static void Pay(RewardVideoType type)
    {
        switch (type)
        {
            case SKIP_UPGRADE:
                Ui.m_PopupRoomInfo.OnSkipRankUpComp();
                break;
            case SKIP_RESEARCH:
                ResearchManager.m_Instance.OnSkipWaitResearch(SkippedSeconds);
                break;
            case SKIP_TECH:
                TechnologyControl.m_Instance.OnSkipReseach(isFinish: false, SkippedSeconds, autoClaim: true);
                break;
            case SKIP_EXPAND:
                ExpandManager.m_Instance.OnSkipWaitExpand(SkippedSeconds);
                break;
            // With the popup closed the guard fails, no other case matches and nothing is paid.
            // DOUBLE_OFFLINE below works the same way.
            case MONEY when Ui.m_PopupWatchAds.IsShown:
                Ui.m_PopupWatchAds.RewardMoney();
                break;
            case DOUBLE_PROFIT:
                PopupDoubleEarnings.AddMinues(isFullFill: false);
                Ui.m_PopupDoubleEarnings.OnWatchedAd();
                break;
            case DOUBLE_OFFLINE when Ui.m_PopupComeBack.IsShown:
                Ui.m_PopupComeBack.RewardMoney();
                break;
            case BOOSTER_SPEED or BOOSTER_VIP or BOOSTER_PROGRESS:
                GameManager.m_Instance.OnWatchBoosterCompleted(type);
                break;
            case FREE_CHEST:
                Ui.m_PopupCardOpenInfo.OnAdRewarded();
                break;
            case CALL_TRUCK:
                GameManager.m_Instance.m_RawTruck?.OnCallTruck();
                break;
            case FREE_IE_TOKEN:
                Ui.m_PopupBuyIEToken.OnWatchComp();
                break;
            case FREE_IE_LIGHT:
                Ui.m_PopupBuyIELight.OnWatchComp();
                break;
            case VIP_HOT_POT:
                // Without a hot pot manager in the scene this does nothing.
                HotPotManager.InstanceOrNull?.OnAcceptBooker(HotPotManager.VipBooking);
                break;
        }
    }

    private void Reward(bool logEvent)
    {
        // Read once, so the payment and both log entries name the same type even if
        // currentRewardType changes during Pay.
        var type = currentRewardType;
        Pay(type);
        if (!logEvent)
        {
            return;
        }

        string placement = type.ToString().ToLowerInvariant();
        // Types mapped to null skip the reward_video event but still send rv_finish. Others report
        // their lower-case name, so SKIP_TECH becomes "skip_tech", apart from the two named here.
        string? rewardType = type switch
        {
            NONE or ACCEPT_VIP or SKIP_VIP or ADD_WORKING_NIGHT => null,
            MONEY => "add_money",
            VIP_HOT_POT => "vip_hot_hot",
            _ => placement,
        };
        if (rewardType is not null)
        {
            FirebaseManager.LogEvent("reward_video", "reward_type", rewardType);
        }

        FirebaseManager.LogAttribution("rv_finish", ("placement", placement));
    }
}
