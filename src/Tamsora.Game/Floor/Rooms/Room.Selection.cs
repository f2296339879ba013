namespace Tamsora.Game.Floor;

public partial class Room
{
    private static UIManager Screens => UIManager.m_Instance;

    /// <summary>Opens the station sheet on the room's first station, or offers the room while it is locked.</summary>
    public void OnSelected()
    {
        if (m_Unlocked)
        {
            OnSelected(m_UpgradeItems.Find(station => station.Node.Active) ?? m_UpgradeItems[0]);
        }
        else
        {
            Offer();
        }
    }

    /// <summary>Opens the station sheet on a station, or offers the room with a preview of it while the room is locked.</summary>
    public void OnSelected(UpgradeItem item)
    {
        Deselect();
        if (!m_Unlocked)
        {
            Offer();
            item.Refresh(StationLook.Preview);
            return;
        }

        GameManager.m_Instance.m_CurrentRoomSelected = this;
        GameManager.m_Instance.m_CurrentUpgradeSelected = item;
        Screens.HidePopup(PopupName.PopupMainMenu);
        Screens.m_PopupRoomInfo.OnSelectedItem(item);
    }

    /// <summary>Closes the station sheet and gives the camera back.</summary>
    public void OnClose()
    {
        if (GameManager.m_Instance is { m_CurrentRoomSelected: not null, m_CurrentUpgradeSelected: { } station })
        {
            Deselect();
            Screens.HidePopup(PopupName.PopupRoomInfo);
            Screens.ShowPopup(PopupName.PopupMainMenu);
            CameraHandler.m_Instance.Return(station.Node.Position);
        }
    }

    internal static void Deselect()
    {
        GameManager.m_Instance.m_CurrentUpgradeSelected?.ShowSavedLook();
        GameManager.m_Instance.m_CurrentRoomSelected = null;
    }

    private void Offer()
    {
        PlayEffectChooseRoom();
        Screens.HideAll(PopupName.PopupMainMenu);

        // The station sheet's arrows can lead here, with the main screen hidden.
        Screens.ShowPopup(PopupName.PopupMainMenu);
        Screens.m_PopupUnlockRoom.OnOpen(this);
        CameraHandler.m_Instance.Frame(Node.Position, m_offsetZ);
    }
}
