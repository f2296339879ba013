/*
 * Shows a dialog whose one button closes it and tells KestraneAds that the reward is earned, so
 * the reward path runs without a video being played.
 */
namespace Tamsora.Game.Services;

/// <summary>Stands in for every video while <see cref="GlobalConfig.isShowCheatAd"/> is on.</summary>
public sealed class PopupFakeAds() : PopupScreen(PopupName.PopupFakeAds)
{
    protected override Widget Build() =>
        Kit.Dialog(Text("UI_PopUp_FakeAds_Title"),
            Kit.Hero("video"),
            Kit.Body(Text("UI_PopUp_FakeAds_Desc")),
            Kit.Button(Text("UI_PopUp_Offline_Collect"), Tone.Claim, Confirm));

    private void Confirm()
    {
        Hide();
        KestraneAds.m_Instance.OnRewardComp();
    }
}
