namespace Tamsora.Game.Progression;

/// <summary>The tabs of the research list.</summary>
public enum ResearchTab
{
    Menu,
    Ranks,

    /// <summary>Ends with the premium researches.</summary>
    Business,
}
