/*
 * Backs the popup of a single money research. Open stores the item and shows it, while the state
 * properties ask ResearchManager on each read and so follow a research that starts or ends
 * meanwhile. A tap to research starts the item, or brings up the busy popup while a wait is
 * running.
 */
namespace Tamsora.Game.Progression;

/// <summary>One research: where it is started, and where its wait is cut short.</summary>
public sealed partial class PopupResearchInfo() : PopupScreen(PopupName.PopupResearchInfo)
{
    public ItemResearchInfo m_Item
    {
        get => field ?? throw new InvalidOperationException("No research has been chosen.");
        private set;
    }

    private static ResearchManager Research => ResearchManager.m_Instance;

    private bool IsDone => ResearchManager.IsDone(m_Item);

    private bool m_bResearching => Research.IsResearching(m_Item);

    private bool IsIdle => !IsDone && !m_bResearching;

    /// <summary>Its time to the nearest minute; half a minute rounds down.</summary>
    private int Minutes => (ResearchManager.SecondsOf(m_Item) + 29) / 60;

    /// <summary>
    /// Built once, but the lambda reads m_Item when called, so the offer follows the item on show.
    /// </summary>
    private PaidSkip Skip => field ??= new PaidSkip(() => Research.OfferFor(m_Item));

    public void Open(ItemResearchInfo item)
    {
        m_Item = item;
        Show();
    }

    private void OnResearch()
    {
        if (Research.m_Researching)
        {
            UIManager.m_Instance.ShowPopup(PopupName.PopupResearchBusy);
        }
        else
        {
            Research.OnResearch(m_Item, ResearchManager.PriceOf(m_Item), ResearchManager.SecondsOf(m_Item));
        }
    }

    private void OnGoToResearch() => m_Item = m_Item.m_ResearchRequire ?? m_Item;
}
