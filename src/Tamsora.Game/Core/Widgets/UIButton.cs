/*
 * Runs one shared command when its button is clicked: OnAttached subscribes OnClick, which
 * switches on the ButtonName given at construction. Commands that need their own steps have their
 * own case, and the rest fall through to the last one, which asks PlainPopup for a popup to show.
 * A name found in neither place does nothing, so a command that only opens a popup needs just an
 * entry in PlainPopup.
 */
namespace Tamsora.Game.Core;

/// <summary>Gives its button one of the commands that several screens share.</summary>
public sealed class UIButton(ButtonName m_ButtonName) : Component
{
    private static UIManager Ui => UIManager.m_Instance;

    /// <summary>The popup that a command shows over whatever is open, if that is all it does.</summary>
    private PopupName? PlainPopup => m_ButtonName switch
    {
        ButtonName.ButtonSetting => PopupName.PopupSetting,
        ButtonName.ButtonCardCollection => PopupName.PopupCardCollection,
        ButtonName.ButtonShowPopupWatchAds => PopupName.PopupWatchAds,
        ButtonName.ButtonDoubleEarnings => PopupName.PopupDoubleEarnings,
        ButtonName.ButtonHotPot => PopupName.PopupHotPot,
        ButtonName.ButtonShowSaleOff => PopupName.PopupSaleOff,
        ButtonName.ButtonShowStarterPack => PopupName.PopupStarterPack,
        ButtonName.ButtonShowManagerPack => PopupName.PopupManagerPack,
        ButtonName.ButtonShowEventPack => PopupName.PopupEventPack,
        ButtonName.ButtonLeaveIE => PopupName.PopupLeaveIE,
        ButtonName.ButtonShowIE => IngameEventManager.m_Instance.IsEventEnded() ? PopupName.PopupIEEndedClaim : PopupName.PopupIE,
        _ => null,
    };

    /// <summary>
    /// The cast makes a Button node a precondition; attached to another kind of node, this throws.
    /// </summary>
    protected override void OnAttached() => ((Button)Node).Clicked += OnClick;

    /// <summary>
    /// Hides first and shows second, so that HideAll runs before the new popup is up and cannot
    /// take it down as well.
    /// </summary>
    private static void ShowAlone(PopupName name)
    {
        Ui.HideAll();
        Ui.ShowPopup(name);
    }

    private void OnClick()
    {
        switch (m_ButtonName)
        {
            case ButtonName.ButtonSound:
                SoundManager.m_Instance.SoundClick();
                break;
            case ButtonName.ButtonMusic:
                SoundManager.m_Instance.MusicClick();
                break;
            case ButtonName.ButtonLeaderboard:
                // The tab is chosen before the popup is shown, so the choice is already in place
                // when the popup opens.
                Ui.m_PopupIEMilestones.m_DestinationTab = PopupIEMilestones.LeagueTab;
                Ui.ShowPopup(PopupName.PopupIEMilestones);
                break;
            case ButtonName.ButtonShop:
                Ui.m_PopupShop.OpenAt(ShopSection.Managers);
                Ui.m_PopupShop.SetIndexAssitant(onTop: false);
                break;
            case ButtonName.ButtonQuest:
                // During the tutorial the click is also raised as an event, ahead of the change of
                // popups made below.
                if (GameManager.m_Instance.m_OnTutorial)
                {
                    EventManager.TriggerEvent(GameEvent.ClickButtonSelect);
                }

                ShowAlone(PopupName.PopupQuest);
                break;
            case ButtonName.ButtonTech:
                ShowAlone(PopupName.PopupTechnologies);
                break;
            case ButtonName.ButtonResearch:
                ShowAlone(PopupName.PopupResearch);
                Ui.m_PopupResearch.ScrollToItem(ResearchManager.m_Instance.GetItemResearching());
                break;
            case ButtonName.ButtonExpandInfo:
                Ui.HidePopup(PopupName.PopupMainMenu);
                ShowAlone(PopupName.PopupExpandInfo);
                break;
            case ButtonName.ButtonStatistic:
                ShowAlone(PopupName.PopupStatistic);
                break;
            case ButtonName.ButtonMap:
                ShowAlone(PopupName.PopupMap);
                break;
            case ButtonName.ButtonBooster:
                Ui.ShowPopup(PopupName.PopupBooster);
                break;
            case ButtonName.ButtonRemoveAds:
                Purchaser.BuyIAP(GlobalConfig.REMOVE_ADS_BUNDLE);
                break;
            case ButtonName.ButtonIAPAssistantManager:
                Purchaser.BuyIAP(GlobalConfig.ASSITANT_MANAGER_BUNDLE);
                break;
            case ButtonName.ButtonFacebook:
                PlayerInfo.LoginFacebook();
                break;
            case ButtonName.ButtonFacebookLogout:
                PlayerInfo.LogoutFacebook();
                break;
            case ButtonName.ButtonLeaveIEConfirm:
                IngameEventManager.m_Instance.OnLeaveEvent();
                break;
            // The discard matches any name, so the guard decides: a null PlainPopup fails it and
            // the click ends without effect. PlainPopup is worked out at the click, which is how
            // ButtonShowIE picks between the event's popup and the claim popup by the state at
            // that moment. A name with its own case above does not get here.
            case var _ when PlainPopup is { } popup:
                Ui.ShowPopup(popup);
                break;
        }
    }
}
