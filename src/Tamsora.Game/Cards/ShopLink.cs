namespace Tamsora.Game.Cards;

/// <summary>The ways from the card screens to the shop.</summary>
public static class ShopLink
{
    private static UIManager Ui => UIManager.m_Instance;

    /// <summary>Opens the shop at its chests, over whatever is open.</summary>
    public static void ToChests() => Ui.m_PopupShop.OpenAt(ShopSection.Managers);

    /// <summary>Leaves the card screens, and the station sheet under them, for the shop's diamonds.</summary>
    public static void ToDiamonds()
    {
        LeaveCardScreens();
        Ui.m_PopupShop.OpenAt(ShopSection.Diamonds);
    }

    public static void LeaveCardScreens()
    {
        GameManager.m_Instance.m_CurrentRoomSelected?.OnClose();
        Ui.HideAll();
    }
}
