/*
 * Runs the rules that check research and technology content, first on the real restaurants, where
 * they must find nothing, then on broken copies, where they must name the fault. A broken copy is
 * a sound one with a single bad entry, so the fault reported is that entry's.
 */
using static Tamsora.Game.Progression.RESEARCH_NAME;

namespace Tamsora.Tests.Content;

public class ResearchRulesTests
{
    private static WorldConfig[] Worlds => [WorldConfigs.BlossomCorner(), WorldConfigs.NeonAvenue(), WorldConfigs.MaplePassInn()];

    [Fact]
    public void Every_research_unlocks_something_in_one_of_the_three_restaurants()
    {
        Assert.Empty(ResearchRules.Faults(Worlds));
        Assert.Empty(TechnologyRules.Faults(TechnologyTrees.Event(), Worlds[0] with { m_WorldId = GlobalConfig.IE_SCENE_ID }));
    }

    [Fact]
    public void An_idle_or_endless_research_is_reported()
    {
        // A day has 24 * 60 * 60 = 86,400 seconds, so this time sits right on the upper limit and
        // shows that the limit itself is refused.
        var extra =
            new ItemResearchInfo { m_Id = 47, m_Title = "Alchemy", m_Icon = "research", m_BasePrice = 1, m_BaseTime = 86_400 };
        var world = Worlds[0] with { m_Research = new ResearchInfo { m_Items = [.. Researches.All.m_Items, extra] } };

        Assert.Equal(["Alchemy: it must take a minute at least, and less than a day"], ResearchRules.Faults(world));
        Assert.Contains("Research: Alchemy unlocks nothing", ResearchRules.Faults([world]));
        Assert.Contains("Research: every restaurant must have the same list", ResearchRules.Faults([world, Worlds[1]]));
    }

    [Theory]
    [InlineData(Normal_Increase_MoneyAds, 0, 10, "it has no effect")]
    [InlineData(Increase_Income_Tree, 0, 10, "it has no effect")]
    [InlineData(Normal_Increase_Offline_Time_Limit, 0, 1440, "less than a day")]
    [InlineData(Normal_Increase_Offline_Time_Limit, 2, 10, "can never be reached")]
    public void A_technology_that_would_cheat_the_player_is_reported(RESEARCH_NAME type, int column, int minutes, string fault)
    {
        // The time counts in minutes here: 1440 of them make the full day that is refused.
        var tech =
            new ItemTech { m_TypeTech = type, m_Id = 2, m_Icon = "gift", m_ValuePerLv = 1, m_MaxLv = 1, m_BaseTime = minutes };
        // A sound technology fills the other four columns. It must raise no fault of its own, as
        // Assert.Single allows one in all.
        var soon = TechnologyTrees.Home().m_arrItemTechList_Normal[^1].m_TechnologyList[0];
        var tree = new Technology
        {
            m_arrItemTechList_Normal = [.. Enumerable.Range(0, 5).Select(c => new ItemTechnologyList(c == column ? tech : soon))],
        };

        Assert.Contains(fault, Assert.Single(TechnologyRules.Faults(tree, Worlds[0])));
    }
}
