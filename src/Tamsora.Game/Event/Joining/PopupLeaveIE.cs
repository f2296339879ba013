/*
 * Offers two ways out: staying runs OnClose, while leaving goes by ButtonLeaveIEConfirm, the
 * button name that PopupIEEnded also uses.
 */
namespace Tamsora.Game.Event;

/// <summary>Asks before taking the player home from the event.</summary>
public sealed class PopupLeaveIE() : PopupScreen(PopupName.PopupLeaveIE)
{
    /// <summary>
    /// Needs a current event, as Current throws without one.
    /// </summary>
    protected override Widget Build() => Kit.Dialog(
        Text("UI_LeaveEvent_Title"),
        Kit.Hero(IngameEventManager.m_Instance.Current.m_EventButtonIcon, 300),
        Kit.Body(Text("UI_LeaveEvent_Desc")),
        Kit.Row(
            Kit.Button(Text("UI_LeaveEvent_Stay"), Tone.Quiet, OnClose),
            Kit.Button(Text("UI_LeaveEvent_Confirm"), ButtonName.ButtonLeaveIEConfirm, Tone.Danger)));
}
