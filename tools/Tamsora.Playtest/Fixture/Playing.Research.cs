namespace Tamsora.Playtest;

public sealed partial class Playing
{
    public ResearchManager Researcher => ResearchManager.m_Instance;

    public TechnologyControl Tech => TechnologyControl.m_Instance;

    /// <summary>In an event that is only the first restaurant with the event's technology tree.</summary>
    public static Playing AtBareFair(Action<PreparedSave>? save = null)
    {
        return new Playing(new PlayingSetup { Save = save, Content = WithFair }).EnterFair();

        static GameContent WithFair(GameContent content)
        {
            var world = content.Worlds[0] with
            {
                m_WorldId = GlobalConfig.IE_SCENE_ID,
                m_SceneName = "Fair",
                m_QuestInfo = new Quest(),
                m_Technology = TechnologyTrees.Event(),
            };
            var fair = new IngameEventConfig { Name = "Fair", m_EventName = "Fair", m_worldConfig = world };
            var places = new Dictionary<string, Action<Scene>>(content.Places)
            { ["Fair"] = content.Places[content.Worlds[0].m_SceneName] };
            return content with { EventTemplates = [fair, fair], Places = places };
        }
    }

    /// <summary>Goes straight into the week's event, whether or not the player has earned it.</summary>
    public Playing EnterFair()
    {
        WaitUntil(() => IngameEventManager.m_Instance.m_CurrentEventConfig is not null);
        IngameEventManager.m_Instance.OnEnterEvent();
        return WaitUntil(() => GameManager.m_Instance is { m_CurrentWorld: GlobalConfig.IE_SCENE_ID, ManagersStarted: true })
            .Wait(1);
    }

    /// <summary>Opens the research list from the main screen, on a tab.</summary>
    public Playing OpenResearch(ResearchTab tab) =>
        BackToMainScreen().Tap(UIManager.m_Instance.m_btnResearch).Settle()
            .Tap(LocalizeManager.GetTextByID($"Research_Tab_{tab}"));

    public Playing OpenResearch(ItemResearchInfo research) => OpenResearch(research.Group.Tab).Tap(research.m_Title).Settle();

    /// <summary>Opens a research and taps its price; its details stay open.</summary>
    public Playing Research(ItemResearchInfo research) => OpenResearch(research).Tap("Research").Settle();

    public Playing OpenTechnology() => BackToMainScreen().Tap(UIManager.m_Instance.m_btnTech).Settle();
}
