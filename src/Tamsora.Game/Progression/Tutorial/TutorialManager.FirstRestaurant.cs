/*
 * Plays the opening tutorial of world 0. GameAppear starts CoPlayTut1, which runs the delivery,
 * serving table and quest routines one after another and then starts CoTutDoubleEarning as a
 * routine of its own. Steps wait on game state, such as a station being built or a popup being
 * shown, so they go at the player's pace. Game.m_deltatime stays at zero from the start of the
 * script until EndOpening restores it. No saved key records progress here: a chef table that is
 * already built sends the script to SkipOpening.
 */
namespace Tamsora.Game.Progression;

// A new player's first minutes.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Index into the WARE_HOUSE room's m_UpgradeItems, where position 1 is the shelf that the
    /// delivery fills.
    /// </summary>
    private const int TruckPosition = 5;
    private const int ServingTablePrice = 1;
    private const int StartingCapital = 1000;

    /// <summary>Whether a new player is between the first two tutorials: free to play, but still being led.</summary>
    public bool AwaitsFirstClaim { get; private set; }

    private static void Grant(int money) => Game.m_PlayerInfo.SaveMoney(BigNumber.Of(money), TYPE_EARNING.Income_ByAds);

    private static void ReportStep(int step, string name, string analyticsEvent)
    {
        FirebaseManager.LogEvent(analyticsEvent);
        FirebaseManager.LogAttribution("tutorial", ("step", $"{step}"), ("step_name", name));
    }

    private IEnumerator<Wait> CoPlayTut1()
    {
        var (chef, stand) = (StationAt(ROOM_TYPE.KITCHEN, 0), StationAt(ROOM_TYPE.ORDER, 1));
        // The chef table is the first thing the script has built, so finding it built means an
        // earlier run got past that step. The script does not resume midway; SkipOpening puts the
        // rest in order.
        if (chef.IsBuilt)
        {
            SkipOpening(stand);
            yield break;
        }

        // Must be undone by EndOpening, which both ways out of this routine call. The truck is put
        // to sleep because CoFirstDelivery takes its waking as the sign that the player has called
        // it.
        Game.m_deltatime = 0;
        UpgradeRawTruck.Truck.m_Sleep = true;
        yield return MainMenu;

        Hold();
        // Both buttons stay hidden beyond this routine: CoTutDoubleEarning shows the first when it
        // introduces it, and the second as its last act.
        Ui.m_btnDoubleEarning.Active = Ui.m_btnResearch.Active = false;
        FirebaseManager.LogEvent("tutorial_started_1");
        yield return Say(
            "Hi Boss, you are taking over this restaurant.\nI believe that you could operate to make it more successful.");
        yield return Say("I’ll accompany you on the following stages!");

        yield return LeadToBuild(chef, "Tap here to build your first Chef Table.");
        ReportStep(1, "unlock_chef_table", "tutorial_completed_1_step_unlock");
        yield return Run(CoLeadOutOfSheet());

        yield return Run(CoFirstDelivery(UpgradeRawTruck.Truck));
        yield return Run(CoServingTable(stand));
        yield return Run(CoFirstQuest());

        // From here OnLateFrame no longer takes the camera from the player in each frame, and
        // OnFrame ignores taps.
        m_PlayingTutorial = false;
        EndOpening();
        // Started without being awaited, so this script ends while the next one waits for the
        // first quest.
        StartRoutine(CoTutDoubleEarning());
    }

    /// <summary>A player who quit halfway must still find a restaurant that works.</summary>
    private void SkipOpening(UpgradeItem stand)
    {
        // The player may have quit before or after the serving table was built, so it is upgraded
        // only if still missing.
        if (!stand.IsBuilt)
        {
            stand.m_Room.OnLevelUpgrade(stand.m_Id);
        }

        UpgradeRawTruck.Truck.OnCallTruck();
        Release();
        EndOpening();
    }

    private void EndOpening()
    {
        Game.m_deltatime = GlobalConfig.NORMAL_DELTA_TIME;
        // Later tutorials wait for this flag, so every path through the opening has to reach it.
        m_FinishedTutOpening = true;
    }

    private IEnumerator<Wait> CoFirstDelivery(RawTruck truck)
    {
        var freeCall = Ui.m_PopupRoomInfo.m_TruckInfo.m_ButtonCallNoAd;
        yield return Say("We need lots of ingredients to cook.\nLook like the truck is gonna be late…");

        freeCall.Active = true;
        // CoLeadTo repeats the whole approach if the player closes the sheet while the truck still
        // sleeps. The step after it waits for m_Working, so the free call button stays until the
        // truck is really under way.
        yield return Run(CoLeadTo(
            StationAt(ROOM_TYPE.WARE_HOUSE, TruckPosition), "Check the delivery status here!", freeCall, () => !truck.m_Sleep));
        yield return Wait.Until(() => truck.m_Working);
        freeCall.Active = false;
        Ui.m_PopupRoomInfo.OnClose();
        ReportStep(2, "call_truck", "tutorial_completed_1_step_truck_called");

        // The cast throws if position 1 of the warehouse holds anything but a shelf.
        var shelf = (ProduceMachine_Shelf)StationAt(ROOM_TYPE.WARE_HOUSE, 1);
        BeginLine("Truck is delivering! Please wait...");
        View.Frame(shelf.Node.Position);
        // BeginLine is used in place of Say because no tap is wanted here: the step ends once the
        // line is fully written and the first product lies on the shelf, whichever comes last.
        yield return WithGuideUntil(() => !m_writeText && shelf.m_StackedProducts.Count > 0);

        yield return Say("Great! Ingredients have been restocked.\nBring them to the chef then we can cook the first dishes.");
        BackToMainMenu();
        ReportStep(3, "call_truck_finished", "tutorial_completed_1_step_truck_delivering");
    }

    private IEnumerator<Wait> CoServingTable(UpgradeItem stand)
    {
        // If the table already stands, both the grant and the lesson are left out, but step 4 is
        // still reported so that the sequence of steps has no gap.
        if (!stand.IsBuilt)
        {
            yield return MainMenu;
            yield return Say("We need a table to upsell our soft drink and get the dishes ready.");
            // Paid before the player is led to the button, so the money is there when it is
            // tapped.
            Grant(ServingTablePrice);
            yield return LeadToBuild(stand, "Build it up and hire the first Waiter.");
        }

        ReportStep(4, "unlock_serving_table", "tutorial_completed_1_step_serving");
        yield return Run(CoLeadOutOfSheet());
    }

    private IEnumerator<Wait> CoFirstQuest()
    {
        // Say begins the line at once and returns a wait for the tap. Holding that wait lets the
        // capital arrive while the guide is still speaking.
        var line = Say("Check these quests to raise your capital then you can invest more branches.");
        Grant(StartingCapital);
        yield return line;
        BackToMainMenu();

        // The player may open another entry, or have done the quest already while the chef table's screen was open.
        var (hands, rows) = (Ui.m_PopupTutorial, Ui.m_PopupQuest.m_listItemTask);
        (Widget, PointingHand)[] targets =
        [
            (Ui.m_PopupMainMenu.m_ItemQuests[0], hands.m_HandBack),
            .. rows.SelectMany(row =>
                new (Widget, PointingHand)[] { (row.m_btnGoTask, hands.m_HandWhite), (row.m_btnClaim, hands.m_HandWhite) }),
        ];
        // The first target in front wins, so the hand moves from the quest entry on the main menu
        // to the rows of the quest popup once that opens. It ends when a room is selected or world
        // progress has begun.
        yield return Run(
            CoPointAt(targets, until: () => Game.m_CurrentRoomSelected is not null || WorldProgress.Current.HasBegun));
        ReportStep(5, "check_quest", "tutorial_completed_1");
    }

    private IEnumerator<Wait> CoTutDoubleEarning()
    {
        var (popup, hands) = (Ui.m_PopupDoubleEarnings, Ui.m_PopupTutorial);
        AwaitsFirstClaim = true;
        // The fill must exceed FirstStep; being equal to it keeps the script waiting.
        yield return Wait.Until(() => IsIdle && Ui.m_PopupMainMenu.m_ImageProgress.Fill > WorldProgress.FirstStep);
        AwaitsFirstClaim = false;

        Hold();
        Ui.m_btnDoubleEarning.Active = true;
        yield return Say(
            "Congrats on completing your first quest.\nAlso we have an easy way to double your earnings. Let's check it out!");
        BackToMainMenu();
        yield return PointAt(Ui.m_btnDoubleEarning, hands.m_HandBlackSmall2, until: () => popup.IsShown);

        popup.m_btnFree.Active = true;
        yield return PointAt(
            popup.m_btnFree, hands.m_HandWhite, until: () => TimeControl.m_Instance.m_IsX2Earning || !popup.IsShown);
        // If the player closed the popup instead of taking the free offer, the condition already
        // holds and CoPointAt returns without showing a hand.
        yield return PointAt(popup.m_btnClose, hands.m_HandWhite, until: () => !popup.IsShown);

        Release();
        FirebaseManager.LogEvent("tutorial_completed_1_step_double_earn");
        Ui.m_btnResearch.Active = true;
    }
}
