/*
 * Lays out the come-back popup, and the before-and-after line that PopupBuyAssistant shows too.
 * Build runs once, before the first showing, while the absence and its earnings change with each
 * visit. So whatever depends on them is passed as a function to be read later, not as a finished
 * value.
 */
namespace Tamsora.Game.Core;

public sealed partial class PopupComeBack
{
    /// <summary>What was earned, and beside it what the assistant makes of that.</summary>
    public Row AssistantGain(float size) => Kit.Row(
        Kit.Amount("money", size: size).Showing(() => m_valueMoneyOffline.To3LengthString()),
        Kit.Icon("arrow-right", size).Tinted(Theme.Green),
        Kit.Amount("money", size: size).Showing(() => m_maxMoneyOffline.To3LengthString()));

    /// <summary>
    /// The fivefold price follows the time away at half a diamond a minute, held between 15 and 60:
    /// 20 minutes cost 15, an hour 30, and two hours or more 60.
    /// </summary>
    protected override Widget Build() =>
        Kit.Dialog(Text("UI_PopUp_Offline_Title"),
            Kit.Hero("money-pile", 300),
            Kit.Body().Showing(() => Text("UI_PopUp_Offline_Desc", AwayText)),
            Kit.Well(
                Kit.Amount("money", size: 72).Showing(() => "+" + m_valueMoneyOffline.To3LengthString()),
                Kit.Caption().Showing(() => Text("UI_Shop_TimeWarp_Desc", GameDaysAway))),
            Kit.Row(
                Kit.DiamondButton(Text("UI_PopUp_Offline_X5"), BtnBuyName.Diamond_ButtonX5_ComeBack, X5Money)
                    .Live(button => button.SetPrice(PriceDiamond)).Stretched().Grow(),
                Kit.VideoButton(Text("UI_PopUp_Offline_X2"), RewardVideoType.DOUBLE_OFFLINE).Stretched().Grow()),
            Kit.Button(Text("UI_PopUp_Offline_Collect"), Tone.Claim, GetMoney).Wide(420),
            AssistantOffer().ShownWhen(() => m_OffersAssistant));

    /// <summary>
    /// A tap on the card opens the explanation, while the button inside it starts the purchase
    /// directly.
    /// </summary>
    private Button AssistantOffer() => Kit.Tappable(
        Kit.CardRow(
            Kit.Tile("assistant", 130),
            Kit.Lines(
                Kit.Heading(Text("UI_PopUp_Assistant_Name")),
                Kit.Caption(Text("UI_PopUp_Assistant_Short")),
                AssistantGain(32).ShownWhen(() => m_Away > AbsenceWorthAnAssistant)),
            PopupBuyAssistant.BuyButton().Small()).Stretched(),
        () => UIManager.m_Instance.ShowPopup(PopupName.PopupBuyAssistant));
}
