namespace Tamsora.Game.Cards;

/// <summary>The ways from the card screens to the shop.</summary>
public static class ShopLink
{
    private const float ShortcutDelay = 0.5f;

    private static UIManager Ui => UIManager.m_Instance;

    /// <summary>A button that comes up a moment after its popup, so that it is not hit by accident.</summary>
    public static ToneButton Shortcut(string caption, Sprite icon, Action onClick) =>
        Kit.Button(caption, Tone.Go, onClick, icon).With(new PopIn(ShortcutDelay));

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
