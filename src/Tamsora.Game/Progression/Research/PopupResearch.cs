namespace Tamsora.Game.Progression;

/// <summary>The list of researches, in three tabs.</summary>
public sealed partial class PopupResearch() : PopupScreen(PopupName.PopupResearch)
{
    private const string ShowResearchedKey = "ToggleShowResearched";

    private readonly List<UIButtonResearch> m_ButtonResearches = [];

    /// <summary>Leaves whatever is open for a research's details, over the list scrolled to it.</summary>
    public static void GoTo(ItemResearchInfo? item)
    {
        var ui = UIManager.m_Instance;
        ui.HideAll(PopupName.PopupResearch);
        ui.m_PopupResearch.Show();
        if (item is not null)
        {
            ui.m_PopupResearch.ScrollToItem(item);
            ui.m_PopupResearchInfo.Open(item);
        }
    }

    /// <summary>The row of a research, once the list has been shown.</summary>
    public UIButtonResearch? RowOf(ItemResearchInfo? item) => m_ButtonResearches.Find(row => row.m_Item == item);

    public void ScrollToItem(ItemResearchInfo? item)
    {
        if (RowOf(item) is { } row)
        {
            Tabs.Select((int)row.m_Item.Group.Tab);
            row.Enclosing<ScrollView>().First().ScrollTo(row, seconds: 0);
        }
    }

    protected override void OnEnabled()
    {
        ShowResearched.IsOn = Store.GetInt(ShowResearchedKey, 1) == 1;
        RefreshVisibility();
        Tabs.Select(0);
    }

    private void OnToggleShowResearched(bool isOn)
    {
        Store.SetInt(ShowResearchedKey, isOn ? 1 : 0);
        RefreshVisibility();
    }

    // Not a live look: a research that finishes before the player's eyes stays in its place.
    private void RefreshVisibility()
    {
        foreach (var row in m_ButtonResearches)
        {
            row.Active = ResearchManager.IsListed(row.m_Item) && (ShowResearched.IsOn || !ResearchManager.IsDone(row.m_Item));
        }
    }
}
