/*
 * Sells the remove-ads product, and its buttons report back to KestraneAds what the player chose.
 * Opened through ShowInPlaceOfVideo, it also offers to go on to the video, and a purchase tells
 * KestraneAds so. That mode lives in m_StandsForVideo, which is cleared whenever the popup is
 * enabled.
 */
namespace Tamsora.Game.Services;

/// <summary>Offers the remove-ads product, by itself or in place of a video whose reward then comes with the purchase.</summary>
public sealed class PopupRemoveAds() : PopupScreen(PopupName.PopupRemoveAds)
{
    private bool m_StandsForVideo;

    private static string PriceText => PlayerInfo.OwnsRemoveAds
        ? Text("UI_Shop_Package_Btn_Purchased")
        : Purchaser.GetLocalPrice(GlobalConfig.REMOVE_ADS_BUNDLE);

    public void ShowInPlaceOfVideo()
    {
        Show();
        // Set after Show, because OnEnabled clears the flag; set before, it could be lost, and the
        // continue button would stay hidden.
        m_StandsForVideo = true;
    }

    /// <summary>Later: the count of videos starts over.</summary>
    public override void OnClose()
    {
        Hide();
        KestraneAds.m_Instance.OnResetCountAd();
    }

    protected override void OnEnabled() => m_StandsForVideo = false;

    protected override Widget Build() =>
        Kit.Dialog(Text("UI_PopUp_RemoveAds_Title"),
            Kit.Hero("no-ads"),
            Kit.Body(Text("UI_PopUp_RemoveAds_Desc")),
            Kit.Button("", Tone.Buy, OnPurchase).Wide(460)
                .Live(button => button.Text = PriceText)
                .EnabledWhen(() => !PlayerInfo.OwnsRemoveAds),
            Kit.Row(
                Kit.Button(Text("UI_PopUp_RemoveAds_Later"), Tone.Quiet, OnClose).Small().Wide(300),
                Kit.VideoButton(Text("UI_PopUp_RemoveAds_Continue"), OnContinueAd).Small().Wide(300)
                    .ShownWhen(() => m_StandsForVideo)),
            ShopKit.NoChargeLine());

    private void OnContinueAd()
    {
        Hide();
        KestraneAds.m_Instance.OnContinueAd();
    }

    private void OnPurchase()
    {
        Purchaser.BuyIAP(GlobalConfig.REMOVE_ADS_BUNDLE);
        Hide();
        // The flag still holds here, since OnEnabled clears it, not Hide.
        if (m_StandsForVideo)
        {
            KestraneAds.m_Instance.OnPurchased();
        }
    }
}
