namespace Tamsora.Game.Core;

/// <summary>
/// Makes its button close the popup it is in. It ignores taps for a moment, so a popup is not dismissed unseen.
/// </summary>
public sealed class UIButtonClose : Component
{
    private const float LockSeconds = 0.5f;

    private ToneButton m_btn => (ToneButton)Node;

    /// <summary>The usual way out of a popup: back to the main screen, unless it was opened over another screen.</summary>
    public static void Close(PopupName name)
    {
        if (name is PopupName.PopupCardInfo or PopupName.PopupCardAssign && UIManager.m_Instance.IsShown(PopupName.PopupRoomInfo))
        {
            UIManager.m_Instance.m_PopupRoomInfo.Refresh();
        }

        CameraHandler.InstanceOrNull?.OnCanTouch();
        if (name is not (PopupName.PopupCardInfo or PopupName.PopupCardAssign or PopupName.PopupCardAssignConfirm
            or PopupName.PopupCardInfoNotEnough or PopupName.PopupCardDust or PopupName.PopupBuilderBusy
            or PopupName.PopupBuilderBusyExpand))
        {
            UIManager.m_Instance.ShowPopup(PopupName.PopupMainMenu);
        }

        UIManager.m_Instance.HidePopup(name);
        if (name == PopupName.PopupShop && UIManager.m_Instance.IsShown(PopupName.PopupCardAssign))
        {
            UIManager.m_Instance.HidePopup(PopupName.PopupMainMenu);
        }
    }

    protected override void OnAttached()
    {
        m_btn.LooksDisabled = false;
        m_btn.Clicked += () => Node.FindInParents<PopupScreen>()?.OnClose();
    }

    protected override void OnEnabled()
    {
        m_btn.Interactable = false;
        After(LockSeconds, () => m_btn.Interactable = true);
    }
}
