namespace Tamsora.Playtest.Gallery;

/// <summary>The shop, the timed offers and the settings.</summary>
public static class ShopShots
{
    private static UIManager Ui => UIManager.m_Instance;

    [Shot]
    public static void Shop(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.LastDayIncome(48_000).Diamonds(40));
        foreach (var section in Enum.GetValues<ShopSection>())
        {
            Ui.m_PopupShop.OpenAt(section);
            studio.Wait(1.2f).Snap($"shop-{section}");
        }

        game.Tap("15 min");
        studio.Wait(0.6f).Snap("shop-time-warp");
        game.Close().Tap("GET 60 SKIPS");
        studio.Wait(0.6f).Snap("shop-skips-offer");
        game.Tap("Buy");
        studio.Wait(1.3f).Snap("shop-short-of-diamonds");
        game.Tap("$12.99").Tap("PACKAGE");
        studio.Wait(1.5f).Snap("shop-purchased");
    }
}
