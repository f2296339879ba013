/*
 * Photographs the research list, its popups and the technology tree in their different states.
 * Each shot seeds a save with the money, light, diamonds or levels its pictures call for, then
 * drives the game by taps and waits. Within a shot the pictures build on each other, so their
 * order matters. Tap finds most buttons by their label, so these strings have to match the text on
 * screen.
 */
namespace Tamsora.Playtest.Gallery;

/// <summary>The research list with its popups, and the technology tree.</summary>
public static class ResearchShots
{
    [Shot]
    public static void Research(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.Money(80_000).Light(1).OpenForBusiness().Researched(11)).Wait(1);
        foreach (var tab in Enum.GetValues<ResearchTab>())
        {
            game.OpenResearch(tab).Wait(0.5);
            // The whole name is lower-cased, because the tab's enum name would otherwise bring
            // capitals into the file name.
            studio.Snap($"research-list-{tab}".ToLowerInvariant());
        }

        game.OpenResearch(Researches.ShrimpRecipe);
        studio.Snap("research-locked");
        game.OpenResearch(Researches.BeefRecipe);
        studio.Snap("research-done");
        game.OpenResearch(Researches.HotPot);
        studio.Snap("research-offer");
        // HotPot is started here and the pictures below depend on it: the list is shown with it
        // under way, and the chicken recipe is then asked for on top of it.
        game.Tap("Research").Wait(20).Tap("Finish now").Wait(0.7);
        studio.Snap("research-running");
        game.Close();
        studio.Snap("research-list-running");
        game.Research(Researches.ChickenRecipe).Wait(1);
        studio.Snap("research-busy");
    }

    [Shot]
    public static void PremiumResearch(Studio studio)
    {
        using var game = Playing.FirstWorld(
            save => save.Diamonds(150).With("ResearchPremiumLevel0", 2).With("ResearchPremiumLevel4", 5));
        game.OpenResearch(ResearchTab.Business).Tap("Power Tools").Settle();
        studio.Snap("research-premium-maxed");
        // Closing the popup uncovers the Business list again, where the next tap finds "Brand
        // Power".
        game.Close();
        studio.Snap("research-premium-list");
        game.Tap("Brand Power").Settle();
        studio.Snap("research-premium");
    }

    [Shot]
    public static void Technology(Studio studio)
    {
        using var game = Playing.FirstWorld(
            save => save.Light(20).Diamonds(90).OpenForBusiness().With("UpgradeTech14", 3)).Wait(1);
        game.OpenTechnology();
        studio.Snap("technology");
        // Fifteen minutes are skipped for the running picture and an hour more for the claim
        // picture, so the research has had about 75 minutes by then.
        game.Tap("Research").Skip(TimeSpan.FromMinutes(15)).Wait(1);
        studio.Snap("technology-running");
        game.Tap("Speed up").Wait(0.5);
        studio.Snap("technology-skips");
        game.Skip(TimeSpan.FromHours(1));
        studio.Snap("technology-claim");
        game.Tap(UIManager.m_Instance.m_PopupTechnology.Cells[9]).Wait(0.5);
        studio.Snap("technology-coming-soon");
        game.Tap("Premium").Tap("Upgrade").Wait(1);
        studio.Snap("technology-premium");
    }

    [Shot]
    public static void ResearchButtons(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.Money(12_000).Light(20).OpenForBusiness()).Wait(1);
        // Starts a recipe and a technology in the same game before going back, so the main screen
        // has both to show.
        game.Research(Researches.ChickenRecipe).OpenTechnology().Tap("Research").BackToMainScreen();
        studio.Snap("research-buttons");
    }

    [Shot]
    public static void TechnologyAtItsEnd(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.With("UpgradeTech14", 30)).OpenTechnology();
        studio.Snap("technology-maxed");
    }

    [Shot]
    public static void EventTechnology(Studio studio)
    {
        using var game = Playing.InEvent();
        // InEvent is given no save to prepare here, so the light is added to the player once the
        // game runs.
        game.Player.AddCurrentLight(20);
        game.OpenTechnology();
        studio.Snap("technology-event");
    }
}
