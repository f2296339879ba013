namespace Tamsora.Playtest;

public sealed partial class Playing
{
    /// <summary>The record of the current event.</summary>
    public IngameEventData EventRecord => Player.m_IngameEvent;

    public IngameEventManager Events => IngameEventManager.m_Instance;

    /// <summary>A moment at which an event has four and a half days left.</summary>
    /// <param name="template">0 for the lantern fair, 1 for the floating market.</param>
    public static DateTimeOffset DuringEvent(int template) =>
        new DateTimeOffset(2026, 6, 6, 12, 0, 0, TimeSpan.Zero).AddDays(7 * template);

    /// <summary>In the first world, with all that it takes to join an event that is open.</summary>
    public static Playing QualifiedForEvent(int template = 0, Action<PreparedSave>? save = null, PlayingSetup? setup = null)
    {
        var game = new Playing(
            (setup ?? new()) with { Now = DuringEvent(template), Save = home => (save ?? (_ => { }))(home.Qualified()) });
        return game.WaitUntil(() => game.Events.m_CurrentEventConfig is not null);
    }

    /// <summary>In an event's world, having joined by taps.</summary>
    /// <param name="template">Which event.</param>
    /// <param name="save">Fills the save of the event's world.</param>
    /// <param name="setup">Anything else that differs.</param>
    public static Playing InEvent(int template = 0, Action<PreparedSave>? save = null, PlayingSetup? setup = null)
    {
        var world = (setup ?? new()).Content(Catalogue.Build()).EventTemplates[template].m_worldConfig;
        return QualifiedForEvent(template, _ => save?.Invoke(new PreparedSave(world)), setup).EnterEvent();
    }

    /// <summary>Taps the event's button, which leads to the way in or, after the end, to the claim.</summary>
    public Playing OpenEvent() => Tap(UIManager.m_Instance.m_ButtonShowIngameEvent).Settle();

    /// <summary>Joins the event, or goes back in.</summary>
    public Playing EnterEvent() => OpenEvent().Tap(EventRecord.m_Joined == 1 ? "GO" : "JOIN").Arrive(inEvent: true);

    public Playing LeaveEvent() => (Events.IsEventEnded() ? this : Tap("Leave")).Settle().Tap("Go home").Arrive(inEvent: false);

    /// <summary>Waits for the rank, and claims an ended event's rewards.</summary>
    public Playing ClaimEvent()
    {
        var claim = UIManager.m_Instance.m_PopupIEEndedClaim.m_ButtonClaim;
        return OpenEvent().WaitUntil(() => claim.Interactable).Tap(claim).Settle();
    }

    /// <summary>Closes whatever is open, drags the view to the gift machine and taps it.</summary>
    public Playing OpenMachine() =>
        TapOnFloor(Events.m_IEMachine?.Node ?? throw new InvalidOperationException("This world has no gift machine."),
            TapLayer.IEMachine);

    /// <summary>Rolls the open machine once and collects the gift.</summary>
    public Playing Roll()
    {
        var popup = UIManager.m_Instance.m_PopupIEMachine;
        return Tap(popup.m_ButtonRoll).WaitUntil(() => Offers("Collect")).Tap(popup.m_ButtonCollect);
    }

    public Playing LevelUpMachine() => Tap(UIManager.m_Instance.m_PopupIEMachine.m_ButtonLevelUp);

    private Playing Arrive(bool inEvent) =>
        WaitUntil(() => Manager.ManagersStarted && Manager.m_CurrentWorld == GlobalConfig.IE_SCENE_ID == inEvent, within: 2)
            .Settle();
}
