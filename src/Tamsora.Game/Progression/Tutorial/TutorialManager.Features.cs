namespace Tamsora.Game.Progression;

// The short tutorials that introduce a feature when it first becomes available.
public sealed partial class TutorialManager
{
    /// <summary>Whether the player is on the main screen, past the opening and in no other tutorial.</summary>
    public bool IsIdle => m_FinishedTutOpening && !m_PlayingTutorial && Screens.IsOnMainMenu();

    private IEnumerator<Wait> CoPlayTutNextWorld()
    {
        yield return Wait.Until(() => IsIdle);
        FirebaseManager.LogEvent("tutorial_next_world");
        yield return Run(CoIntroduce(
            "Congratulation, your restaunrant now can operate itself.\nIt's time to invest in a new restaurant!!!",
            Ui.m_PopupMainMenu.m_ButtonMap, Ui.m_PopupTutorial.m_HandBack, PopupName.PopupMap));
        FirebaseManager.LogEvent("tutorial_complete_next_world");
    }

    private IEnumerator<Wait> CoPlayTutHotPot()
    {
        yield return Wait.Until(() => IsIdle);
        FirebaseManager.LogEvent("tutorial_hot_pot");
        yield return Run(CoIntroduce(
            "Great! You've just unlocked a Conveyor Hot pot table.\nLet's check these bookings.",
            Ui.m_BtnHotPot, Ui.m_PopupTutorial.m_HandBlackSmall, PopupName.PopupHotPot));
        FirebaseManager.LogEvent("tutorial_hot_pot");
    }

    private IEnumerator<Wait> CoTutFirstCard()
    {
        yield return Wait.Until(() => IsIdle);
        if (GameManager.m_Instance.m_HumanManagers.FirstOrDefault(manager => manager is not null) is { } first)
        {
            View.Frame(first.Position);
        }

        yield return Run(CoIntroduce(
            "Congrats! You’ve got the first manager.\nThese managers will help you a lot in the business process.\n"
                + "Please take a look.",
            Ui.m_ButtonManagerGO, Ui.m_PopupTutorial.m_HandBlackSmall2, PopupName.PopupCardCollection));
        View.ZoomOutSize();
    }

    /// <summary>Holds the player for one line, and then until they have tapped a button of the main screen.</summary>
    private IEnumerator<Wait> CoIntroduce(string line, Widget button, PointingHand hand, PopupName opens)
    {
        Hold();
        yield return Say(line);
        BackToMainMenu();
        yield return PointAt(button, hand, until: () => Ui.IsShown(opens) || !button.Active);
        Release();
    }
}
