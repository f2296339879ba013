namespace Tamsora.Playtest;

public sealed partial class Playing
{
    public ResearchManager Researcher => ResearchManager.m_Instance;

    public TechnologyControl Tech => TechnologyControl.m_Instance;

    /// <summary>Opens the research list from the main screen, on a tab.</summary>
    public Playing OpenResearch(ResearchTab tab) =>
        BackToMainScreen().Tap(UIManager.m_Instance.m_btnResearch).Settle()
            .Tap(LocalizeManager.GetTextByID($"Research_Tab_{tab}"));

    public Playing OpenResearch(ItemResearchInfo research) => OpenResearch(research.Group.Tab).Tap(research.m_Title).Settle();

    /// <summary>Opens a research and taps its price; its details stay open.</summary>
    public Playing Research(ItemResearchInfo research) => OpenResearch(research).Tap("Research").Settle();

    public Playing OpenTechnology() => BackToMainScreen().Tap(UIManager.m_Instance.m_btnTech).Settle();
}
