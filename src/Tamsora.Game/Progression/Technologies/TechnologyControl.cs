namespace Tamsora.Game.Progression;

/// <summary>The technology tree of the loaded world, with its levels and the bonuses they give.</summary>
public sealed partial class TechnologyControl : Singleton<TechnologyControl>
{
    private readonly float[] m_arrValueTech = new float[Enum.GetValues<RESEARCH_NAME>().Length];

    public IReadOnlyList<ItemTechnologyList> m_arrItemTechList_Normal { get; private set; } = [];
    public IReadOnlyList<ItemTechnologyList> m_arrItemTechList_Premium { get; private set; } = [];

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    private static bool InEvent => IngameEventManager.m_Instance.m_Playing;

    private IEnumerable<ItemTech> NormalTechnologies => m_arrItemTechList_Normal.SelectMany(column => column.m_TechnologyList);

    private IEnumerable<ItemTech> PremiumTechnologies => m_arrItemTechList_Premium.SelectMany(column => column.m_TechnologyList);

    public void GameAppear()
    {
        var tree = GameManager.m_Instance.m_WorldConfig.m_Technology ?? WorldManagers.m_Instance.m_Technology;
        m_arrItemTechList_Normal = tree.m_arrItemTechList_Normal;
        m_arrItemTechList_Premium = tree.m_arrItemTechList_Premium;
        LoadLevels();
        ResumeResearch();
        OnUpdateValue();
    }

    /// <summary>A technology's bonus as a fraction.</summary>
    public float GetValueTech(RESEARCH_NAME type) => m_arrValueTech.ElementAtOrDefault((int)type);

    /// <summary>Rebuilds the bonuses. Technologies of one kind don't add up: the last one counts.</summary>
    public void OnUpdateValue()
    {
        Array.Clear(m_arrValueTech);
        foreach (var tech in NormalTechnologies.Concat(PremiumTechnologies))
        {
            m_arrValueTech[(int)tech.m_TypeTech] = tech.Value / 100f;
        }
    }

    /// <summary>The value that the screens show for a kind, in its own unit.</summary>
    public int GetTotalValue(RESEARCH_NAME type) => m_arrItemTechList_Normal.Concat(m_arrItemTechList_Premium)
        .Select(column => column.m_TechnologyList.FirstOrDefault(tech => tech.m_TypeTech == type))
        .LastOrDefault(tech => tech is not null)?.Value ?? 0;

    /// <summary>Grants a level in the event, where technologies take no time. The caller has taken the price.</summary>
    public void OnClaimTechEvent(ItemTech tech) => Raise(NormalTechnologies, tech.m_Id, Player.m_IngameEvent.SetTechLevel);

    /// <summary>Grants a premium level. The caller has taken the diamonds.</summary>
    public void OnClaimTechVip(ItemTech tech)
    {
        Raise(PremiumTechnologies, tech.m_Id, Player.SetTechLevel);
        CountForQuests();
        EventManager.TriggerEvent(GameEvent.UpgradeTechVip);
    }

    private static void CountForQuests()
    {
        const int slot = (int)QuestRandomId.TechReseach;
        var claims = Player.GetCurrentWorldData().GetRandomQuestProgress(slot);
        Player.SetRandomQuestProgress(slot, new BigNumber(claims.number + 1, claims.units));
        EventManager.TriggerEvent(GameEvent.UpdateTaskComplete);
    }

    private void Raise(IEnumerable<ItemTech> technologies, int id, Action<int, int> save)
    {
        foreach (var tech in technologies.Where(tech => tech.m_Id == id))
        {
            save(id, ++tech.m_CurLevel);
        }

        OnUpdateValue();
    }

    private void LoadLevels()
    {
        foreach (var tech in NormalTechnologies)
        {
            int level = InEvent ? Player.m_IngameEvent.GetTechLevel(tech.m_Id) : Player.GetTechLevel(tech.m_Id);
            tech.m_CurLevel = tech.m_MaxLv > 0 ? Math.Min(level, tech.m_MaxLv) : level;
        }

        foreach (var (index, column) in m_arrItemTechList_Premium.Index())
        {
            foreach (var tech in column.m_TechnologyList)
            {
                tech.m_Id = (int)tech.m_TypeTech;
                tech.m_IdColumn = index;
                tech.m_CurLevel = Player.GetTechLevel(tech.m_Id);
            }
        }
    }
}
