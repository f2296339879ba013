namespace Tamsora.Game.Agents;

/// <summary>The window on the hot pot service: the bookings to choose from, or the party being served and its bill.</summary>
public sealed partial class PopupHotPot() : PopupScreen(PopupName.PopupHotPot)
{
    private const int MoneyIcons = 10;

    private static HotPotManager Service => HotPotManager.m_Instance;

    private static HotPotBooking Party => Service.Served ?? Service.m_Bookings[0];

    private void OnClaim()
    {
        var (party, from) = (Party, m_ButtonClaim.Center);
        Service.OnClaimReward();
        UIManager.m_Instance.EffetGetReward(from, MoneyIcons, QuestReward.Reward_Money);
        if (party.IsVip)
        {
            UIManager.m_Instance.EffetGetReward(from, party.m_TipAmount, QuestReward.Reward_Diamond);
        }
    }
}
