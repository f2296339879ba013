/*
 * Offers the assistant with the figures of the come-back popup, which has to be shown first to
 * have any. Refusing collects the plain earnings through OnClose. After a purchase, PopupComeBack
 * itself collects the larger sum, once ShopRefresh finds the assistant owned.
 */
namespace Tamsora.Game.Core;

/// <summary>Explains the assistant manager over the come-back popup. Bought or refused, it leads on to collecting.</summary>
public sealed class PopupBuyAssistant() : PopupScreen(PopupName.PopupBuyAssistant)
{
    private static PopupComeBack ComeBack => UIManager.m_Instance.m_PopupComeBack;

    public static ToneButton BuyButton() => Kit.Button(
        Purchaser.GetLocalPrice(GlobalConfig.ASSITANT_MANAGER_BUNDLE),
        Tone.Buy,
        () => Purchaser.BuyIAP(GlobalConfig.ASSITANT_MANAGER_BUNDLE));

    /// <summary>
    /// The back key doesn't come here while the come-back popup is open beneath: it only hides this
    /// one, and nothing is collected yet.
    /// </summary>
    public override void OnClose()
    {
        Hide();
        ComeBack.GetMoney();
    }

    protected override Widget Build() =>
        Kit.Dialog(Text("UI_PopUp_Assistant_Title"),
            Kit.Hero("assistant"),
            Kit.Body(Text("UI_PopUp_Assistant_Desc")),
            Kit.Well(Kit.Caption(Text("UI_PopUp_Assistant_ThisTime")), ComeBack.AssistantGain(52)),
            Kit.Row(Kit.Button(Text("UI_Label_NoThanks"), Tone.Quiet, OnClose).Grow(), BuyButton().Grow()),
            ShopKit.NoChargeLine());
}
