/*
 * Takes the player to the place where a quest can be moved on. ClickGotask picks the destination
 * by quest type: quests tied to a room go through the camera or GoToStation, and most others open
 * a popup, the shop or the event's machine. ShowAlone closes what is open before it shows a popup.
 */
using static Tamsora.Game.Progression.QuestType;

namespace Tamsora.Game.Progression;

// Where the Go button leads.
public sealed partial class ItemTaskQuest
{
    private static void ShowAlone(PopupName name)
    {
        Ui.HideAll();
        Ui.ShowPopup(name);
    }

    /// <summary>
    /// Falls back in steps: a locked room, or a quest without a station, selects the room; a build
    /// quest whose station node is inactive opens the expansion popup; otherwise the station opens
    /// itself.
    /// </summary>
    private static void GoToStation(QuestDataInfo quest, Room room)
    {
        if (!room.m_Unlocked || quest.GetStation() is not { } station)
        {
            CameraHandler.m_Instance.OnSelectedRoom(room);
        }
        else if (quest.m_QuestType == BUILD_UP && !station.Node.Active)
        {
            ShowAlone(PopupName.PopupExpandInfo);
        }
        else
        {
            station.OnAutoOpen();
        }
    }

    private void ClickGotask()
    {
        // The button stays off after the tap until OnSetInfo or Reset turns it back on.
        m_btnGoTask.Interactable = false;
        var quest = m_currentTask;
        var room = quest.GetRoom();
        switch (quest.m_QuestType)
        {
            // The null check is part of the match: a quest of these types whose room is null fits
            // no case, and nothing opens.
            case UPGRADE or UPGRADE_PARAM or RANK_UP or BUILD_UP when room is not null:
                GoToStation(quest, room);
                break;
            case UNLOCK when room is not null:
                CameraHandler.m_Instance.OnSelectedRoom(room);
                break;
            case INCOME or COUNT or COMPLETE_TARGET when room is not null:
                Ui.HideAll();
                CameraHandler.m_Instance.OnSelectedRoom(room);
                break;
            case EXPAND:
                ShowAlone(PopupName.PopupExpandInfo);
                break;
            case RESEARCH_NEW:
                PopupResearch.GoTo(quest.m_ItemResearch);
                break;
            // Has to come before the plain RESEARCH_POINT case, since the first match wins: a
            // quest that names a technology also gets it selected in the popup.
            case RESEARCH_POINT when quest.m_Itemtech is { } tech:
                ShowAlone(PopupName.PopupTechnologies);
                Ui.m_PopupTechnology.QuestSelectItem(tech);
                break;
            case RESEARCH or RESEARCH_POINT:
                ShowAlone(PopupName.PopupTechnologies);
                break;
            case OPEN_CV:
                Ui.HideAll();
                Ui.m_PopupShop.OpenAt(ShopSection.Managers);
                Store.SetInt(PopupCardOpen.ChestTutorialKey, 1);
                break;
            case UPGRADE_MANAGER:
                ShowAlone(PopupName.PopupCardCollection);
                PopupCardCollection.OnSelectCard(quest.m_idManager);
                break;
            case UPGRADE_TREE or OPEN_GIFT or ELVOVE_TREE:
                IngameEventManager.m_Instance.m_IEMachine?.OnChooseIEMachine();
                break;
            case PLAY_FIGHT or WIN_FIGHT:
                Ui.HideAll();
                break;
        }
    }
}
