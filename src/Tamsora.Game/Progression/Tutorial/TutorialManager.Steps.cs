namespace Tamsora.Game.Progression;

// The steps that scripts are made of. Whatever the player does meanwhile, each finds its way back to what it asks for.
public sealed partial class TutorialManager
{
    private Routine? m_Typewriter;

    /// <summary>Whether the guide has finished a line and waits for a tap.</summary>
    public bool AwaitsTap { get; private set; }

    public bool m_writeText => m_Typewriter is { IsRunning: true };

    /// <summary>Shows popups without stopping the camera, as the hub would.</summary>
    private static UICanvas Screens => Ui.m_CurrentCanvas;

    private static Wait MainMenu => Wait.Until(Screens.IsOnMainMenu);

    /// <summary>Whether a control is on the screen that takes the player's taps now.</summary>
    private static bool IsInFront(Widget control)
    {
        var front =
            Screens.m_ListPopupOpening.LastOrDefault(popup => popup.Screen.Layer is PopupLayer.Dialogs or PopupLayer.Cover);
        return control.IsShown && front is not { IsClosing: true }
            && control.FindInParents<PopupScreen>() == (front?.Screen ?? Ui.m_PopupMainMenu);
    }

    private static UpgradeItem StationAt(ROOM_TYPE room, int position) => Game.RoomOf(room).m_UpgradeItems[position];

    private static void HideMessage() => Screens.HidePopup(PopupName.PopupMessage, skipAnim: true);

    private static void BackToMainMenu()
    {
        HideMessage();
        Screens.ShowPopup(PopupName.PopupMainMenu);
    }

    private void Hold() => (m_PlayingTutorial, View.m_CanTouch) = (true, false);

    private void Release() => (m_PlayingTutorial, View.m_CanTouch) = (false, true);

    private Wait Run(IEnumerator<Wait> steps) => Wait.For(StartRoutine(steps));

    /// <summary>Clears the screen for the guide, who begins to write a line.</summary>
    private void BeginLine(string line)
    {
        Ui.HideAll(PopupName.PopupComeBack);
        Screens.HidePopup(PopupName.PopupMainMenu);
        Screens.ShowPopup(PopupName.PopupMessage);
        m_Typewriter?.Stop();
        m_Typewriter = StartRoutine(CoWriteText(line));
    }

    private IEnumerator<Wait> CoWriteText(string line)
    {
        m_coTime = 1;
        for (int shown = 1; shown < line.Length; shown += m_coTime)
        {
            Ui.m_PopupMessage.SetText(line[..shown]);
            yield return Wait.Frame;
        }

        Ui.m_PopupMessage.SetText(line);
    }

    /// <summary>Waits while the guide has the screen. Collecting offline earnings brings the main screen back too soon.</summary>
    private static Wait WithGuideUntil(Func<bool> done) => Wait.Until(() =>
    {
        Screens.HidePopup(PopupName.PopupMainMenu);
        return done();
    });

    private Wait Say(string line)
    {
        BeginLine(line);
        return Run(CoAwaitTap());
    }

    /// <summary>A tap during the line only hurries it.</summary>
    private IEnumerator<Wait> CoAwaitTap()
    {
        yield return WithGuideUntil(() => !m_writeText);
        (m_isTouch, AwaitsTap) = (false, true);
        yield return WithGuideUntil(() => m_isTouch);
        AwaitsTap = false;
    }

    /// <summary>Shows the world hand at a point until it is tapped.</summary>
    private IEnumerator<Wait> CoPointInWorld(Vector3 point)
    {
        m_HandWorld.Position = point;
        m_HandWorld.Active = m_canChooseRoom = true;
        yield return WithGuideUntil(() => !m_canChooseRoom);
        m_HandWorld.Active = false;
    }

    /// <summary>Leads to a station's screen and a button there, and does so again if the player closes it too early.</summary>
    private IEnumerator<Wait> CoLeadTo(UpgradeItem station, string line, Widget button, Func<bool> done)
    {
        while (!done())
        {
            BeginLine(line);
            View.Frame(station.Node.Position);
            yield return Run(CoPointInWorld(station.Node.Position + Vector3.UnitY));

            HideMessage();
            View.OnSelectedUpgradeItem(station);
            yield return PointAt(
                button, Ui.m_PopupTutorial.m_HandWhite, until: () => done() || Game.m_CurrentRoomSelected is null);
        }
    }

    private Wait LeadToBuild(UpgradeItem station, string line) =>
        Run(CoLeadTo(station, line, Ui.m_PopupRoomInfo.m_ButtonUnlock, () => station.IsBuilt));

    private IEnumerator<Wait> CoLeadOutOfSheet()
    {
        Ui.m_PopupRoomInfo.m_HandTutClose.Active = true;
        yield return MainMenu;
        Ui.m_PopupRoomInfo.m_HandTutClose.Active = false;
    }

    private Wait PointAt(Widget control, PointingHand hand, Func<bool> until) => Run(CoPointAt([(control, hand)], until));

    /// <summary>
    /// Points at whichever of some controls the player can tap now; at none while another popup lies over them.
    /// </summary>
    private static IEnumerator<Wait> CoPointAt((Widget Control, PointingHand Hand)[] targets, Func<bool> until)
    {
        while (!until())
        {
            if (Array.Find(targets, target => IsInFront(target.Control)) is ({ } control, var hand))
            {
                Screens.ShowPopup(PopupName.PopupTutorial);
                Ui.m_PopupTutorial.Point(hand, control);
            }
            else
            {
                Screens.HidePopup(PopupName.PopupTutorial, skipAnim: true);
            }

            yield return Wait.EndOfFrame;
        }

        Screens.HidePopup(PopupName.PopupTutorial, skipAnim: true);
    }
}
