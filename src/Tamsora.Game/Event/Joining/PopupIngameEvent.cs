namespace Tamsora.Game.Event;

/// <summary>
/// The way into the event: what it pays, what it asks of the player, and the button that joins or goes back in.
/// </summary>
public sealed partial class PopupIngameEvent() : PopupScreen(PopupName.PopupIE)
{
    private const float EnterSeconds = 0.3f;

    private static IngameEventManager Events => IngameEventManager.m_Instance;

    private static bool IsJoined => GameManager.m_Instance.m_PlayerInfo.m_IngameEvent.m_Joined == 1;

    // After a claim, the next event can be current in the same scene.
    protected override void OnEnabled() => Present(Events.Current);

    private void OnGoToEvent()
    {
        UIManager.m_Instance.ShowPopup(PopupName.PopupWaiting);
        if (!IsJoined)
        {
            // A new event has no yesterday, and no absence to pay for.
            Store.SetInt(KeyString.KEY_LAST_DAY_SOLD + GlobalConfig.IE_SCENE_ID, 0);
            Store.SetFloat(KeyString.KEY_LAST_DAY_MONEY + GlobalConfig.IE_SCENE_ID, 0);
            Store.SetInt(KeyString.KEY_LAST_DAY_MONEY_UNIT + GlobalConfig.IE_SCENE_ID, 0);
            Store.Delete(KeyString.KEY_TIME_QUIT + GlobalConfig.IE_SCENE_ID);
            FirebaseManager.LogEvent("join_event");
        }

        StopRoutines();
        Tween.CancelAll();
        After(EnterSeconds, Events.OnEnterEvent);
    }
}
