namespace Tamsora.Game.Progression;

/// <summary>What the main screen's research button shows: a countdown, or a dot when one can start.</summary>
public static class UIBtnResearch
{
    private static ResearchManager Research => ResearchManager.m_Instance;

    public static void Decorate(HudButton button)
    {
        button.CountingDown(() => Research.m_Researching ? Research.Job.TimeLeft : "");
        // A dot for a research of a later world would lead to a list that hides it.
        button.Badge.When(() => Research.m_Appear
            && Research.Items.Any(item => ResearchManager.IsListed(item) && Research.CanStart(item, item.ListedPrice())));
    }
}
