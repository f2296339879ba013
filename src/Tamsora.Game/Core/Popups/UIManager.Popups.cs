/*
 * Creates the popup screens and holds each in a readonly field, so the same instance serves every
 * showing. State therefore outlives a showing, and a screen has to reset it in OnEnabled, as
 * PopupComeBack does with m_getMoney. Other code uses these fields to reach a popup's own members,
 * whereas showing and hiding go by PopupName through the canvas. Creating a screen here doesn't
 * lay it out: EnsureBuilt calls Build later, and only once.
 */
namespace Tamsora.Game.Core;

// A public field here is all it takes to register a popup.
public sealed partial class UIManager
{
    // The main screen and its own popups
    public readonly PopupMainMenu m_PopupMainMenu = new();
    public readonly PopupMap m_PopupMap = new();
    public readonly PopupStatistic m_PopupStatistic = new();
    /// <summary>
    /// HideAllPopup leaves this one open, as it does the main screen, so the tutorial's text
    /// survives a change of popups.
    /// </summary>
    public readonly PopupMessage m_PopupMessage = new();
    /// <summary>
    /// The back key can't dismiss this one; UICanvas.CanBack refuses it, so the player has to
    /// answer or close it.
    /// </summary>
    public readonly PopupRateUs m_PopupRateUs = new();
    /// <summary>
    /// Lies in the Cover layer, above dialogs and tutorial. While it is the newest open popup the
    /// back key does nothing, not even to the popups beneath, because UICanvas looks only at the
    /// last one opened.
    /// </summary>
    public readonly PopupWaiting m_PopupWaiting = new();

    // Time away, double earnings, boosters and videos
    public readonly PopupComeBack m_PopupComeBack = new();
    /// <summary>
    /// Reads its figures from m_PopupComeBack and collects through it, so the two have to be
    /// changed together.
    /// </summary>
    public readonly PopupBuyAssistant m_PopupBuyAssistant = new();
    public readonly PopupDoubleEarnings m_PopupDoubleEarnings = new();
    public readonly PopupWatchBooster m_PopupWatchBooster = new();
    public readonly PopupWatchAds m_PopupWatchAds = new();
    public readonly PopupRemoveAds m_PopupRemoveAds = new();
    public readonly PopupFakeAds m_PopupFakeAds = new();

    // Rooms, stations and expansions
    public readonly PopupRoomInfo m_PopupRoomInfo = new();
    public readonly PopupUnlockRoom m_PopupUnlockRoom = new();
    /// <summary>
    /// Refused by UICanvas.CanBack, so the back key's OnBack is not called for it.
    /// </summary>
    public readonly PopupExpandInfo m_PopupExpandInfo = new();
    public readonly PopupBuilderBusy m_PopupBuilderBusy = new();
    public readonly PopupBuilderBusyExpand m_PopupBuilderBusyExpand = new();

    // The hot pot
    public readonly PopupHotPot m_PopupHotPot = new();

    // Quests, milestones and tutorials
    public readonly PopupQuest m_PopupQuest = new();
    public readonly PopupMilestones m_PopupMilestones = new();
    public readonly PopupTutorial m_PopupTutorial = new();

    // Research
    public readonly PopupResearch m_PopupResearch = new();
    public readonly PopupResearchInfo m_PopupResearchInfo = new();
    public readonly PopupResearchBusy m_PopupResearchBusy = new();
    public readonly PopupResearchPremiumInfo m_PopupResearchPremiumInfo = new();

    // Technology
    public readonly PopupTechnology m_PopupTechnology = new();

    // Manager cards
    public readonly PopupCardOpenInfo m_PopupCardOpenInfo = new();
    public readonly PopupCardOpen m_PopupCardOpen = new();
    public readonly PopupCardCollection m_PopupCardCollection = new();
    public readonly PopupCardInfo m_PopupCardInfo = new();
    public readonly PopupCardInfoNotEnough m_PopupCardInfoNotEnough = new();
    public readonly PopupCardDust m_PopupCardDust = new();
    public readonly PopupCardExchange m_PopupCardExchange = new();
    public readonly PopupCardClaim m_PopupCardClaim = new();
    public readonly PopupCardAssign m_PopupCardAssign = new();
    public readonly PopupCardAssignConfirm m_PopupCardAssignConfirm = new();

    // The shop, offers and settings
    public readonly PopupShop m_PopupShop = new();
    public readonly PopupBuyLight m_PopupBuyLight = new();
    public readonly PopupTimeWarp m_PopupTimeWarp = new();
    public readonly PopupStarterPack m_PopupStarterPack = new();
    public readonly PopupSaleOff m_PopupSaleOff = new();
    public readonly PopupManagerPack m_PopupManagerPack = new();
    public readonly PopupSetting m_PopupSetting = new();

    // The event
    public readonly PopupIngameEvent m_PopupIngameEvent = new();
    /// <summary>
    /// Also on the CanBack list of refusals, unlike the other event popups here.
    /// </summary>
    public readonly PopupIEMachine m_PopupIEMachine = new();
    public readonly PopupIEMilestones m_PopupIEMilestones = new();
    public readonly PopupLeaveIE m_PopupLeaveIE = new();
    public readonly PopupIEEnded m_PopupIEEnded = new();
    public readonly PopupIEEndedClaim m_PopupIEEndedClaim = new();
    public readonly PopupBuyIEToken m_PopupBuyIEToken = new();
    public readonly PopupBuyIELight m_PopupBuyIELight = new();
    public readonly PopupEventPack m_PopupEventPack = new();
}
