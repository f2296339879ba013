/*
 * Plays the opening scripts of worlds 1 and 2, which GameAppear starts through PlayOnce. Both wait
 * for the main menu, hold the player, and set m_FinishedTutOpening at the end. That flag is false
 * only during the one play: the key is stored beforehand, so on a later visit GameAppear sets the
 * flag itself.
 */
namespace Tamsora.Game.Progression;

// The openings of the second and the third world.
public sealed partial class TutorialManager
{
    private const string Greeting = "Hi Boss, it's my pleasure to support you again.\nGood luck with your new business.\n";

    private IEnumerator<Wait> CoPlayTutW2()
    {
        yield return MainMenu;
        Hold();
        FirebaseManager.LogEvent("tutorial_started_w2");
        yield return Run(CoIntroduce(
            Greeting + "And don't forget to complete all the quests!",
            Ui.m_PopupMainMenu.m_ItemQuests[0], Ui.m_PopupTutorial.m_HandBack, PopupName.PopupQuest));
        FirebaseManager.LogEvent("tutorial_complete_w2");
        m_FinishedTutOpening = true;
    }

    private IEnumerator<Wait> CoPlayTutW3()
    {
        yield return MainMenu;
        Hold();
        FirebaseManager.LogEvent("tutorial_started_w3");
        yield return Say(Greeting + "But i have a bad news to tell you!");
        yield return Say("We don't have any noodle and vegetable supplier here!\nSo we need to start building your own farm.");
        BackToMainMenu();

        yield return LeadToBuild(StationAt(ROOM_TYPE.FARM, 0), "Tap here to build your Rice Farm.");
        // The first farm's sheet has to be closed before the guide can lead to the second, so this
        // waits until the main menu is back.
        yield return Run(CoLeadOutOfSheet());
        yield return LeadToBuild(StationAt(ROOM_TYPE.FARM, 1), "Tap here to build your Vegetable Farm.");
        yield return Run(CoLeadOutOfSheet());

        FirebaseManager.LogEvent("tutorial_complete_w3");
        Release();
        m_FinishedTutOpening = true;
    }
}
