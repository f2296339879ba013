/*
 * Decides which technology the popup has chosen. Each time it is enabled it opens the light tab,
 * and OpenTab picks a starting cell, since the panels throw if read before they have one. All
 * choices, by tap, tab or quest, end in Select, which keeps the frame and the panel on the same
 * cell.
 */
namespace Tamsora.Game.Progression;

/// <summary>The technology tree and, outside the event, a tab of premium technologies.</summary>
public sealed partial class PopupTechnology() : PopupScreen(PopupName.PopupTechnologies)
{
    private const int LightTab = 0;
    private const int DiamondTab = 1;

    private readonly List<ItemButtonUpgradeTech> m_itemButtonUpgradeTeches = [];
    private readonly List<ItemButtonUpgradeTechDiamond> m_itemButtonUpgradeTechesVip = [];

    public UIInfoUpgradeTech m_infoUpgrade => field ??= new();

    public UIInfoUpgradeTechDiamond m_infoUpgradeVip => field ??= new();

    /// <summary>The tree's cells, column after column, once it has been shown.</summary>
    public IReadOnlyList<ItemButtonUpgradeTech> Cells => m_itemButtonUpgradeTeches;

    private static TechnologyControl Control => TechnologyControl.m_Instance;

    private static bool InEvent => IngameEventManager.m_Instance.m_Playing;

    /// <summary>Turns the open popup to what a quest asks for.</summary>
    public void QuestSelectItem(ItemTech tech)
    {
        if (tech.IsPremium)
        {
            OpenTab(DiamondTab);
        }
        else
        {
            // Changes the cell but not the tab, so it relies on the light tab being open, as
            // OnEnabled leaves it.
            SelectAndScrollTo(tech.m_Id);
        }
    }

    protected override void OnEnabled() => OpenTab(LightTab);

    private static void Select<TCell>(TCell chosen, List<TCell> cells, TechPanel<TCell> panel) where TCell : TechCell
    {
        cells.ForEach(cell => cell.IsSelected = cell == chosen);
        panel.SetupItem(chosen);
    }

    private void OpenTab(int tab)
    {
        Tabs.Select(tab);
        if (tab == DiamondTab)
        {
            Select(m_itemButtonUpgradeTechesVip[0], m_itemButtonUpgradeTechesVip, m_infoUpgradeVip);
        }
        else
        {
            // The current research comes first, running or unclaimed, then one that could be
            // researched. If there is neither, the id is null.
            SelectAndScrollTo(Control.m_curIdReseach >= 0 ? Control.m_curIdReseach : Control.GetIDCanResearch()?.m_Id);
        }
    }

    private void SelectAndScrollTo(int? id)
    {
        // A null or unknown id matches no cell and falls back to the first, so the tree must hold
        // at least one.
        var chosen = m_itemButtonUpgradeTeches.Find(cell => cell.m_TechInfo.m_Id == id) ?? m_itemButtonUpgradeTeches[0];
        Select(chosen, m_itemButtonUpgradeTeches, m_infoUpgrade);
        chosen.Enclosing<ScrollView>().First().ScrollTo(chosen);
    }
}
