/*
 * Runs a session of chest openings. Open stores the rarity and the count, and enabling the screen
 * clears the last session through StartOver. OnOpen and OpenAll both draw through OnGetCard, which
 * lowers m_OpenCount and records each card in m_CardOpened and m_WasNew. ShowResult then shows the
 * batch, and closing or opening more passes it on through HandOver.
 */
namespace Tamsora.Game.Cards;

/// <summary>Opens chests one by one or all at once. A key is spent only as its chest is opened.</summary>
public sealed partial class PopupCardOpen() : PopupScreen(PopupName.PopupCardOpen)
{
    /// <summary>Set once the player has been shown how a chest is opened.</summary>
    public const string ChestTutorialKey = "CheckTutCard";

    private const string FirstCardKey = "FirstOpenCard";

    private readonly List<Card> m_CardOpened = [];
    /// <summary>
    /// Runs parallel to m_CardOpened: both are cleared and extended together, since the results
    /// look up the flag by the card's index.
    /// </summary>
    private readonly List<bool> m_WasNew = [];
    /// <summary>
    /// Raised by the first card ever drawn, so that closing this screen also closes the shop
    /// beneath the tutorial.
    /// </summary>
    private bool forceHideShop;

    public CARD_RARITY m_CardRarity { get; private set; }

    /// <summary>The chests still to open.</summary>
    public int m_OpenCount { get; private set; }

    /// <summary>
    /// The rarity has to be set before Show, because StartOver presents the chest of that rarity.
    /// </summary>
    public void Open(CARD_RARITY rarity, int count)
    {
        (m_CardRarity, m_OpenCount) = (rarity, count);
        Show();
    }

    public override void OnClose()
    {
        HandOver();
        Hide(skipAnim: true);
        if (forceHideShop)
        {
            forceHideShop = false;
            UIManager.m_Instance.HidePopup(PopupName.PopupShop, skipAnim: true);
        }
    }

    public override void OnBack() => OnClose();

    protected override void OnEnabled() => StartOver();

    /// <summary>Raises a flag of the save, and says whether it was down until now.</summary>
    private static bool IsFirstTime(string key)
    {
        bool first = Store.GetInt(key) == 0;
        Store.SetInt(key, 1);
        return first;
    }

    private void StartOver()
    {
        m_CardOpened.Clear();
        m_WasNew.Clear();
        (m_Opening.Active, m_Result.Active, m_Announcement.Active) = (true, false, false);
        m_Reveal.Present(m_CardRarity);
    }

    private void OnOpen()
    {
        // A failed draw has already set the count to 0, so the results show what was drawn up to
        // then.
        if (OnGetCard() is not { } card)
        {
            ShowResult();
            return;
        }

        SoundManager.m_Instance.PlaySoundFx(SoundName.Open_CV);
        m_Announcement.Active = false;
        m_Reveal.Open(card.m_Id);
        if (IsFirstTime(ChestTutorialKey))
        {
            FirebaseManager.LogEvent("tutorial_started_opencard");
            FirebaseManager.LogEvent("tutorial_completed_opencard");
            FirebaseManager.LogEvent("tutorial_opencard_with_out_quest");
        }
    }

    private void OpenAll()
    {
        // Ends in every case, as OnGetCard either takes one off the count or sets it to 0.
        while (m_OpenCount > 0)
        {
            OnGetCard();
        }

        SoundManager.m_Instance.PlaySoundFx(SoundName.Open_CV);
        ShowResult();
    }

    private Card? OnGetCard()
    {
        if (m_OpenCount <= 0 || Chests.Draw(m_CardRarity) is not { } card)
        {
            m_OpenCount = 0;
            return null;
        }

        m_OpenCount--;
        // Chests.Draw has granted the card by now, so a piece count of 0 marks a new one. Card ids
        // start at 1 and the list at 0, hence the shift.
        m_WasNew.Add(GameManager.m_Instance.m_PlayerInfo.m_CardInfos[card.m_Id - 1].m_CardPiece == 0);
        m_CardOpened.Add(card);
        UIManager.m_Instance.m_PopupCardAssign.Refresh();
        if (IsFirstTime(FirstCardKey))
        {
            forceHideShop = true;
            TutorialManager.m_Instance.OnTutFirstCard();
        }

        return card;
    }

    private void ShowResult()
    {
        LayOutResults();
        (m_Opening.Active, m_Result.Active) = (false, true);
    }

    private void OnOpenMore()
    {
        // The batch must be handed over before StartOver, which empties the very list that is
        // passed.
        HandOver();
        // Counted afresh, since the draws have used up keys: 14 keys give 10 at first and then 4.
        m_OpenCount = Chests.Openable(m_CardRarity);
        StartOver();
    }

    private void HandOver() => UIManager.m_Instance.OnClaimCard(m_CardOpened);
}
