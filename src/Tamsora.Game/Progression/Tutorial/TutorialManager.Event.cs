/*
 * Plays the welcome on the first day of an event whose machine is an IEMachineTowerDevil. The main
 * coroutine stops the game's time step, shows the machine, leads the player through one roll and
 * then restores the game before it points at the first quest. CoLeadThroughRoll watches the
 * popup's state, so it copes with a player who closes the machine midway.
 */
namespace Tamsora.Game.Progression;

// The welcome to an event's world, which every edition plays once.
public sealed partial class TutorialManager
{
    private const string EventTutorialKey = "CheckTutEvent";
    private const float MachineLookOffset = 5;
    private const float MachineLookLead = 0.25f;
    private const float HandAboveChest = 2;

    private static IngameEventConfig PlayedEvent => IngameEventManager.m_Instance.Current;

    private void OnTutEvent()
    {
        if (Game.m_PlayerInfo.m_IngameEvent.m_Day == 1 && Game.m_IEmachine is IEMachineTowerDevil tower)
        {
            // The event's name is part of the key, so a welcome played for one event doesn't count
            // for another with a different name.
            PlayOnce(EventTutorialKey + PlayedEvent.Name, coPlayTutEvent(tower));
        }
    }

    private IEnumerator<Wait> coPlayTutEvent(IEMachineTowerDevil tower)
    {
        Game.m_OnTutorial = true;
        View.ZoomOutSize();
        Hold();
        // The zero step and m_OnTutorial last across all the waits below and are put back only
        // after the roll, so an early exit added in between has to restore both.
        Game.m_deltatime = 0;
        yield return Say(PlayedEvent.Text("Tutorial_Welcome"));

        HideMessage();
        View.LookAtTarget(tower.m_TreeAnim.Node.Position, View.ZoomBounds[1], MachineLookOffset);
        yield return Wait.Seconds(MachineLookLead);
        yield return Run(CoPointInWorld(tower.m_ChestAnim.Node.Position + Vector3.UnitY * HandAboveChest));

        BeginLine(PlayedEvent.Text("Tutorial_OpenGift"));
        // The machine opens before the tap is awaited, so the player reads the line with its popup
        // already up.
        tower.OnChooseIEMachine();
        yield return Run(CoAwaitTap());

        HideMessage();
        yield return Run(CoLeadThroughRoll(tower));
        yield return Wait.EndOfFrame;

        Ui.HideAll();
        tower.OnClosePopup();
        Game.m_deltatime = GlobalConfig.NORMAL_DELTA_TIME;
        Game.m_OnTutorial = false;
        yield return MainMenu;
        yield return Run(CoPlayTutEventQuest());
    }

    /// <summary>Leads to one roll and the putting away of its gift. A machine that is closed before that opens again.</summary>
    private IEnumerator<Wait> CoLeadThroughRoll(IEMachine machine)
    {
        var (popup, hand) = (Ui.m_PopupIEMachine, Ui.m_PopupTutorial.m_HandWhite);
        while (!popup.m_RewardPanel.Active)
        {
            if (!popup.IsShown)
            {
                machine.OnChooseIEMachine();
            }

            // Closing the popup also ends the pointing, or the hand would wait on a button that is
            // gone. The loop then runs again and reopens the machine, as only the reward panel
            // ends it.
            yield return PointAt(popup.m_ButtonRoll, hand, until: () => popup.m_RewardPanel.Active || !popup.IsShown);
        }

        // Once the gift is out, closing the popup counts as done and nothing reopens, so the
        // caller goes on to its clean-up either way.
        yield return PointAt(popup.m_ButtonCollect, hand, until: () => !popup.m_RewardPanel.Active || !popup.IsShown);
    }

    private IEnumerator<Wait> CoPlayTutEventQuest()
    {
        // Returns once PopupQuest is shown or the first quest entry is no longer active, so the
        // completion event is logged after the player has been led there, not when the line
        // appears.
        yield return Run(CoIntroduce(
            $"Congrats on getting your first reward.\nYou can get a lot of {PlayedEvent.m_TokenName} by completed the quests!",
            Ui.m_PopupMainMenu.m_ItemQuests[0], Ui.m_PopupTutorial.m_HandBack, PopupName.PopupQuest));
        FirebaseManager.LogEvent("tutorial_complete_event");
    }
}
