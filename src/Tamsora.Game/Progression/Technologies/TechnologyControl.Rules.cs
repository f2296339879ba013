namespace Tamsora.Game.Progression;

// What can be researched, for how much and in how long.
public sealed partial class TechnologyControl
{
    /// <summary>A research of so many minutes or fewer takes no time.</summary>
    public const int FreeMinutes = 5;

    /// <summary>Whether the main screen's button shows its dot: for a level to claim, or one that can be bought.</summary>
    public bool HasNotice =>
        m_isCompleteReseach || (!m_isReseach && Available().Any(tech => GetPrice(tech, false) <= Player.CurrentLight));

    public static void Decorate(HudButton button)
    {
        button.CountingDown(() => m_Instance.m_isReseach ? m_Instance.m_strTimer : "");
        button.Badge.When(() => m_Instance.HasNotice);
    }

    /// <summary>The minutes that the next level takes.</summary>
    public static int GetTime(ItemTech tech) =>
        tech.m_BaseTime + tech.m_TimeIncrease * tech.m_CurLevel is var minutes and > FreeMinutes && !PlayerInfo.OwnsRemoveAds
            ? minutes
            : 0;

    public static bool CheckCanResearchByRoom(ItemTech tech) =>
        GameManager.m_Instance.GetRoom(tech.m_TypeRoomReferences) is { m_Unlocked: true };

    /// <summary>The price of the next level: in diamonds for a premium technology, otherwise in skips.</summary>
    public int GetPrice(ItemTech tech, bool isVip)
    {
        int level = tech.m_CurLevel, linear = tech.m_BasePrice + tech.m_PriceIncrease * level;
        float share = 1 - GetValueTech(RESEARCH_NAME.Premium_Decrease_PriceTech);
        return isVip ? linear : (int)MathF.Round((linear + MathF.Round(level * 0.1f * level)) * share);
    }

    /// <summary>Whether the technology at a place is open: it is the first, or it or a neighbour has a level.</summary>
    public bool CheckCanUpgrade(ItemTech tech, int c, int r)
    {
        bool isLinked = (c, r) == (0, 0) || tech.m_CurLevel > 0 || Array.Exists(Technology.Neighbours(c, r), HasLevel);
        return isLinked && (tech.m_MaxLv < 0 || tech.m_CurLevel <= tech.m_MaxLv) && CheckCanResearchByRoom(tech);

        bool HasLevel((int Column, int Row) place) =>
            m_arrItemTechList_Normal.ElementAtOrDefault(place.Column)
                ?.m_TechnologyList.ElementAtOrDefault(place.Row)?.m_CurLevel > 0;
    }

    /// <summary>The technology to suggest: cheap, of a low level and early in the tree.</summary>
    public ItemTech? GetIDCanResearch()
    {
        ItemTech? best = null;
        int bound = Player.CurrentLight;
        foreach (var tech in Available().Reverse())
        {
            if (GetPrice(tech, false) <= bound && (best is null || tech.m_CurLevel <= best.m_CurLevel))
            {
                (best, bound) = (tech, GetPrice(tech, false));
            }
        }

        return best;
    }

    private IEnumerable<ItemTech> Available() =>
        m_arrItemTechList_Normal.SelectMany(
            (column, c) => column.m_TechnologyList.Where((tech, r) => CheckCanUpgrade(tech, c, r)));
}
