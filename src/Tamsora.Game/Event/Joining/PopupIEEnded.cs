namespace Tamsora.Game.Event;

/// <summary>Tells a player who is in the event's world that its time is up. The only way on is home.</summary>
public sealed class PopupIEEnded() : PopupScreen(PopupName.PopupIEEnded)
{
    public override PopupLayer Layer => PopupLayer.Cover;

    public override void OnBack()
    {
        // It would be back in the next frame.
    }

    protected override Widget Build() => Kit.Dialog(
            Text("UI_EventEnded_Title"),
            Kit.Hero("trophy"),
            Kit.Well(Kit.Stat(
                "income", Text("UI_EventEnded_Score"), Kit.Heading().Showing(() => EventProgress.Current.Income.To3LengthString()))),
            Kit.Body(Text("UI_EventEnded_Desc")),
            Kit.Button(Text("UI_LeaveEvent_Confirm"), ButtonName.ButtonLeaveIEConfirm, Tone.Buy).Wide(420))
        .RibbonColored(IngameEventManager.m_Instance.Current.Color).WithoutClose();
}
