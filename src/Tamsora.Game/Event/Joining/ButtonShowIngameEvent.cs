/*
 * Hands the button delegates that read the event manager anew, so badge, countdown, icon and
 * caption follow the current event without another call to Decorate.
 */
namespace Tamsora.Game.Event;

/// <summary>The looks of the main screen's button that leads to the event.</summary>
public static class ButtonShowIngameEvent
{
    private const int ThousandsToInvite = 100;

    private static IngameEventManager Events => IngameEventManager.m_Instance;

    /// <summary>
    /// Past the first world JoinRequirements waives income, but this still asks for more than 100,
    /// against 50 for joining.
    /// </summary>
    private static bool Invites =>
        GameManager.m_Instance.m_PlayerInfo is { m_IngameEvent.m_Joined: not 1 } player
        && JoinRequirements.Current is { Card: true, Date: true }
        && player.GetTotalMoneyIncome().IsBiggerThan(new BigNumber(ThousandsToInvite, 1));

    public static void Decorate(HudButton button)
    {
        // IsOffered goes first, since Invites can reach IsEventStarted, which throws while no
        // event is current.
        button.Badge.When(() => Events.IsOffered && Invites);
        button.CountingDown(() =>
            !Events.IsOffered ? "" : Events.IsEventStarted() ? Events.m_TimeEndEvent : Events.m_TimeStartEvent);
        button.Live(_ =>
        {
            if (Events.m_CurrentEventConfig is { } config)
            {
                button.Icon.Sprite = Events.IsEventStarted() ? config.m_EventButtonIcon : config.m_EventButtonIconWaiting;
                button.Caption.Text = config.m_EventName;
            }
        });
    }
}
