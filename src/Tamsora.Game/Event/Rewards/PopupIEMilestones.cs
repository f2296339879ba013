namespace Tamsora.Game.Event;

/// <summary>What the event will pay when it ends: the milestones on one tab, and the league on the other.</summary>
public sealed partial class PopupIEMilestones() : PopupScreen(PopupName.PopupIEMilestones)
{
    public const int LeagueTab = 1;

    /// <summary>The tab that the next opening shows.</summary>
    public int m_DestinationTab { get; set; }

    protected override void OnEnabled()
    {
        Tabs.Select(m_DestinationTab);
        m_DestinationTab = 0;
    }
}
