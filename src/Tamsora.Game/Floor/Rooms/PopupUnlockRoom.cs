/*
 * Keeps the room on offer and carries out its purchase. OnOpen stores the room and shows the
 * popup, which ends either in OnClose, which also hands the camera back, or in OnClickUnlock,
 * which pays and opens the room.
 */
namespace Tamsora.Game.Floor;

/// <summary>Offers a locked room for its price.</summary>
public sealed partial class PopupUnlockRoom() : PopupScreen(PopupName.PopupUnlockRoom)
{
    private Room Offered
    {
        get => field ?? throw new InvalidOperationException("No room has been offered.");
        set;
    }

    private BigNumber m_Bprice => Offered.Info.m_UnlockPrice.Copy();

    private bool CanBuy => GameManager.m_Instance.m_PlayerInfo.CanAfford(m_Bprice);

    public void OnOpen(Room room)
    {
        // Set before Show, since the widgets and OnDisabled read it and it throws while empty.
        Offered = room;
        m_IsFree = false;
        Show();
    }

    public override void OnClose()
    {
        Hide();
        CameraHandler.m_Instance.OnCanTouch();
        CameraHandler.m_Instance.ZoomOutSize();
    }

    public override void OnBack() => OnClose();

    public void OnClickUnlock()
    {
        // The free pane's button appears without regard to CanBuy, so the price is checked here
        // too.
        if (!CanBuy)
        {
            return;
        }

        // Two events differ only in a capital: UnlockRoom goes out before the payment, UnLockRoom
        // last, once the room is open.
        EventManager.TriggerEvent(GameEvent.UnlockRoom);
        GameManager.m_Instance.UseMoney(m_Bprice);
        SimplePool.Spawn("FxConfetti", Offered.Node.Position);
        Hide();
        Offered.OnUnlockRoom();
        string where = IngameEventManager.m_Instance.m_Playing ? "event_" : "";
        FirebaseManager.LogEvent($"{where}room_unlocked_{Offered.m_RoomType}");
        EventManager.TriggerEvent(GameEvent.UpdateTaskComplete);
        EventManager.TriggerEvent(GameEvent.UnLockRoom);
    }

    /// <summary>However the offer ends, so does the preview of the station that was tapped.</summary>
    protected override void OnDisabled()
    {
        // A room that is currently selected keeps its looks, as its station sheet may be showing a
        // preview.
        if (Offered.Node.ActiveInScene && GameManager.m_Instance.m_CurrentRoomSelected != Offered)
        {
            Offered.m_UpgradeItems.ForEach(station => station.ShowSavedLook());
        }
    }
}
