/*
 * Sells the warp that OnSetup was given. OnSetup must run before Show, as it picks the warp and
 * clears the mark of the last sale; the widgets then read the fields through callbacks. GetMoney
 * pays out at most once for each OnSetup.
 */
namespace Tamsora.Game.Services;

/// <summary>Sells a time warp: the money it shows, and as much time off the running technology research.</summary>
public sealed class PopupTimeWarp() : PopupScreen(PopupName.PopupTimeWarp)
{
    private const int FlyingCoins = 10;

    private TimeWarp m_Warp = TimeWarp.All[0];
    private BigNumber m_valueMoneyTimewarp = new();
    private bool m_getMoney;

    private string Title => m_Warp.Minutes < 60
        ? m_Warp.Minutes + Text("UI_TimeWarp_MinutesMoney")
        : m_Warp.Minutes / 60 + Text("UI_TimeWarp_HoursMoney");

    /// <summary>
    /// The earnings are worked out once here, so the amount shown is the amount paid even if the
    /// pace changes meanwhile.
    /// </summary>
    public void OnSetup(TimeWarp warp) => (m_Warp, m_valueMoneyTimewarp, m_getMoney) = (warp, warp.Money, false);

    public override void OnClose() => Hide();

    protected override Widget Build() =>
        Kit.Dialog("",
            Kit.Hero("time-warp"),
            Kit.Well(
                Kit.Amount("money", size: 72).Showing(() => "+" + m_valueMoneyTimewarp.To3LengthString()),
                Kit.Caption().Showing(() => Text("UI_Shop_TimeWarp_Desc", m_Warp.GameDays))),
            Kit.Body().Showing(() => Text("UI_TimeWarp_Explained", m_Warp.Minutes)),
            Kit.DiamondButton(Text("UI_TimeWarp_Buy"), BtnBuyName.Diamond_BuyTimeWarp, GetMoney).Wide(420)
                .Live(button => button.SetPrice(m_Warp.Price))).Titled(() => Title);

    private void GetMoney()
    {
        if (m_getMoney)
        {
            return;
        }

        // Research is skipped in seconds, 15 minutes being 900. With none running, the money is
        // paid alone.
        if (TechnologyControl.m_Instance is { m_isReseach: true } technology)
        {
            technology.OnSkipReseach(isFinish: false, m_Warp.Minutes * 60, autoClaim: false);
        }

        m_getMoney = true;
        // A copy is credited, so the popup's own number isn't shared with the player's account.
        GameManager.m_Instance.m_PlayerInfo.SaveMoney(m_valueMoneyTimewarp.Copy(), TYPE_EARNING.Income_ByAds);
        UIManager.m_Instance.EffetGetReward(UIManager.Center, FlyingCoins, QuestReward.Reward_Money);
        Hide();
        FirebaseManager.LogDiamondsUsed($"time_warp_{m_Warp.Id}");
    }
}
