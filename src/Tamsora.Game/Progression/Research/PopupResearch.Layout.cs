/*
 * Builds the research screen: a page of rows for each tab, with the switch for finished researches
 * below. Reading Tabs for the first time creates the pages, and each Page adds its rows to
 * m_ButtonResearches, the list from which the rest of the class shows, hides and finds rows.
 */
namespace Tamsora.Game.Progression;

public sealed partial class PopupResearch
{
    private static ResearchInfo List => GameManager.m_Instance.m_WorldConfig.m_Research;

    /// <summary>
    /// Kept after the first read, because building the pages again would add their rows to
    /// m_ButtonResearches a second time.
    /// </summary>
    private Tabs Tabs =>
        field ??= Kit.Tabs([.. Enum.GetValues<ResearchTab>().Select(tab => (Text($"Research_Tab_{tab}"), Page(tab)))]);

    private Toggle ShowResearched => field ??= Kit.Switch(OnToggleShowResearched).Named("Show finished");

    protected override Widget Build()
    {
        // The button's position is compared with the enum's number, so the values of ResearchTab
        // must run from 0 without gaps.
        foreach (var (tab, button) in Tabs.Buttons.Index())
        {
            button.With(Kit.Badge()
                .When(() => m_ButtonResearches.Exists(row => (int)row.m_Item.Group.Tab == tab && row.IsWithinReach)));
        }

        var researchers = Kit.Row(
            Kit.Caption(Text("Research_Researchers")), Kit.Icon("research", 64), new UILabel(LabelName.LabelAllResearcher));
        researchers.Gap = 10;
        return Kit.Page(
            Text("Research_Title"),
            Tabs.Grow(),
            Kit.Row(ShowResearched, Kit.Body(Text("Research_ShowDone")).OneLine(), Kit.Spacer(), researchers));
    }

    /// <summary>Rows under a heading, which goes when they have all gone.</summary>
    private static Column Group(string heading, Widget[] rows) =>
        Kit.Column([Kit.Section(heading).ShownWhen(() => heading != ""), .. rows])
            .ShownWhen(() => Array.Exists(rows, row => row.Active));

    private Widget Page(ResearchTab tab)
    {
        var rows = List.m_Items.Where(item => item.Group.Tab == tab).Select(item => new UIButtonResearch(item)).ToList();
        m_ButtonResearches.AddRange(rows);

        // What the latest world brought comes first.
        var page = Kit.List(Text("Research_Empty"), picture: "research");
        // A group ranks by its earliest world: one with rows from worlds 2 and 4 comes after one
        // wholly from world 3. Groups that tie keep the order of the list.
        page.SetItems(rows
            .GroupBy(row => row.m_Item.Group.Heading)
            .OrderByDescending(group => group.Min(row => row.m_Item.m_WorldAvailable))
            .Select(group => Group(group.Key, [.. group])));
        // Premium rows stay out of m_ButtonResearches, so the switch, the badges and ScrollToItem
        // pass them over.
        if (tab == ResearchTab.Business)
        {
            Widget[] premium = [.. List.m_PremiumItems.Select(item => new UIButtonResearchPremium(item))];
            page.Items.With(Group(Text("Research_Premium"), premium));
        }

        return page;
    }
}
