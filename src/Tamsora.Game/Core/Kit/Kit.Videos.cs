namespace Tamsora.Game.Core;

public static partial class Kit
{
    /// <summary>Plays a rewarded video. While none is loaded it is grey and shows an hourglass.</summary>
    public static ToneButton VideoButton(string caption, RewardVideoType reward) => VideoButton(caption, () => reward);

    public static ToneButton VideoButton(string caption, Func<RewardVideoType> reward) =>
        VideoButton(caption, () => KestraneAds.m_Instance.ShowRewardVideo(reward()))
            .EnabledWhen(() => KestraneAds.m_Instance.IsRewardVideoLoaded())
            .Live(button => button.Icon.Sprite = KestraneAds.m_Instance.IsRewardVideoLoaded() ? "video" : "hourglass");
}
