/*
 * Holds the state and the purchases behind the chest offer. Setup chooses the chest and must come
 * before the popup is shown. Open passes rarity and amount to PopupCardOpen, while OnBuy first
 * turns diamonds into keys, which are then spent draw by draw.
 */
namespace Tamsora.Game.Cards;

/// <summary>The offer of one chest: what it holds, and the ways to open it.</summary>
public sealed partial class PopupCardOpenInfo() : PopupScreen(PopupName.PopupCardOpenInfo)
{
    private const float RateSeconds = 3;

    private double m_TimeHideRate;

    public CARD_RARITY m_Rarity { get; private set; }

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    private bool IsFree => m_Rarity == CARD_RARITY.RARE;

    private int Openable => Chests.Openable(m_Rarity);

    /// <summary>
    /// Clearing the time hides rates still open from the chest shown before.
    /// </summary>
    public void Setup(CARD_RARITY rarity) => (m_Rarity, m_TimeHideRate) = (rarity, 0);

    /// <summary>The video that stands in for the free chest's wait has been watched.</summary>
    public void OnAdRewarded()
    {
        CardManager.m_Instance.m_RefillFreeChest.Reset();
        // Open takes the rarity from m_Rarity, which may still be that of another chest.
        Setup(CARD_RARITY.RARE);
        Open(1);
    }

    private void OnInfo() => m_TimeHideRate = Time.Now + RateSeconds;

    private void Open(int amount)
    {
        UIManager.m_Instance.m_PopupCardOpen.Open(m_Rarity, amount);
        Hide(skipAnim: true);
    }

    private void OnBuy(int amount)
    {
        int price = Chests.PriceOf(m_Rarity) * amount;
        if (Player.m_TotalDiamond < price)
        {
            Hide();
            EventManager.TriggerEvent(GameEvent.NotEnoughDiamond);
            return;
        }

        Player.SaveDiamond(-price);
        // A negative use adds keys. They must be held before the opening starts, because
        // Chests.Draw gives nothing without one.
        Player.UseKey(m_Rarity, -amount);
        Open(amount);
        FirebaseManager.LogDiamondsUsed($"buy_{amount}_card_{m_Rarity}");
    }
}
