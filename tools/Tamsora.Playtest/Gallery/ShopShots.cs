/*
 * Walks through the shop, the timed offers and the settings, saving a picture at each stop. Every
 * shot is one run in which a later picture depends on the earlier taps. Buttons are found by the
 * text they show, prices included, so a changed label or price has to be changed here as well. The
 * waits before the snaps let popups finish opening.
 */
namespace Tamsora.Playtest.Gallery;

/// <summary>The shop, the timed offers and the settings, with names too wide for them.</summary>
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
        // The save holds just 40 diamonds, which is what leads to the "shop-short-of-diamonds"
        // picture.
        game.Tap("Buy");
        studio.Wait(1.3f).Snap("shop-short-of-diamonds");
        game.Tap("$12.99").Tap("PACKAGE");
        studio.Wait(1.5f).Snap("shop-purchased");
        game.Close();
        // Shown after the package was bought, for the picture of the popup in its owned state.
        Ui.m_PopupRemoveAds.Show();
        studio.Wait(0.6f).Snap("remove-ads-owned");
    }

    [Shot]
    public static void Offers(Studio studio)
    {
        // The setup is written out because this shot turns Offers on, besides preparing the save.
        using var game = new Playing(new PlayingSetup { Offers = true, Save = save => save.Day(3).QuestsClaimed(25).Card(9) });
        game.WaitUntil(() => Ui.m_PopupManagerPack.IsShown);
        studio.Wait(0.6f).Snap("offer-manager-pack");
        // The offers are met one after another: closing the manager pack comes before waiting for
        // the sale, and closing the sale before waiting for the starter button. Waiting on a
        // condition keeps the shot independent of the exact delay.
        game.Close().WaitUntil(() => Ui.m_PopupSaleOff.IsShown);
        studio.Wait(0.6f).Snap("offer-sale");
        game.Close().WaitUntil(() => Ui.m_btnShowStarterPack.Active);
        studio.Wait(1).Snap("offer-buttons");
        game.Tap("Starter");
        studio.Wait(0.6f).Snap("offer-starter-pack");
    }

    [Shot]
    public static void Settings(Studio studio)
    {
        Uri page = new("https://example.com/");
        // Only the three page links are set; the new Settings object leaves its other values at
        // their defaults, while the remaining services stay as they were.
        using var game = new Playing(new PlayingSetup
        {
            Save = save => save.Card(1).Card(4, rank: 3).Card(6).Card(7).Card(11).Card(14),
            Services = real => real with { Settings = new() { FacebookUrl = page, InstagramUrl = page, TwitterUrl = page } },
        });
        game.Tap("settings");
        studio.Wait(0.6f).Snap("settings");
        game.Tap("Avatar").Tap("Master Umeo");
        studio.Wait(0.6f).Snap("settings-avatar");
        game.Back().Tap("Rename").Type("Wonderful Mama Wimbo Noodles 9");
        studio.Wait(0.6f).Snap("settings-name");
        game.Tap("Save").Tap("Music").Tap("Sign in");
        studio.Wait(0.6f).Snap("settings-changed");
    }

    /// <summary>A name from the save too wide for the profile, and the widest that can be typed, as it is typed and kept.</summary>
    [Shot]
    public static void SettingsWideNames(Studio studio)
    {
        // The name is written into the save and so doesn't pass through the rename field, unlike
        // the one typed below.
        using var game = Playing.FirstWorld(save => save.With(KeyString.KEY_USER_NAME, WideNames.All[1].Name));
        game.Tap("settings");
        studio.Wait(0.6f).Snap("settings-wide-name");
        game.Tap("Rename").Type(WideNames.Typed);
        studio.Wait(0.6f).Snap("settings-name-wide");
        game.Tap("Save");
        studio.Wait(0.6f).Snap("settings-wide-name-typed");
    }
}
