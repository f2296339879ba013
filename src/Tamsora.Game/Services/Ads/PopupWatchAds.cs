/*
 * Offers a sum of money for a rewarded video of type MONEY. The sum is worked out on enabling and
 * kept in m_valueAds, so the dialog shows the same value that RewardMoney later pays.
 */
namespace Tamsora.Game.Services;

/// <summary>Offers money for a video. The amount is fixed when it opens.</summary>
public sealed class PopupWatchAds() : PopupScreen(PopupName.PopupWatchAds)
{
    private const int FlyingCoins = 10;

    public BigNumber m_valueAds { get; private set; } = new();

    private static GameManager Game => GameManager.m_Instance;

    private static UIManager Ui => UIManager.m_Instance;

    public void RewardMoney()
    {
        Game.m_PlayerInfo.SaveMoney(m_valueAds, TYPE_EARNING.Income_ByAds);
        // The key ends in the current world, so each world keeps its own day, and a later reward
        // there overwrites it.
        Store.SetInt(KeyString.KEY_WATCH_ADS_AT + Game.m_CurrentWorld, Game.m_PlayerInfo.GetCurrentWorldData().m_Day);
        Ui.EffetGetReward(UIManager.Center, FlyingCoins, QuestReward.Reward_Money);
        Ui.m_Ads.Active = false;
        base.OnClose();
    }

    /// <summary>Closing refuses the offer, unless there was no video to watch.</summary>
    public override void OnClose()
    {
        // With a video loaded the offer turns inactive; with none it keeps its state, and an
        // inactive offer is not revived.
        Ui.m_Ads.Active &= !KestraneAds.m_Instance.IsRewardVideoLoaded();
        base.OnClose();
    }

    protected override void OnEnabled() => m_valueAds = Game.GetValueWatchAds().Fixed();

    protected override Widget Build() =>
        Kit.Dialog(Text("UI_PopUp_WatchAds_Title"),
            Kit.Hero("money-bag"),
            Kit.Body(Text("UI_PopUp_WatchAds_Desc")),
            Kit.Well(Kit.Amount("money", size: 72).Showing(() => "+" + m_valueAds.To3LengthString())),
            Kit.VideoButton(Text("UI_Label_Watch"), RewardVideoType.MONEY).Wide(460));
}
