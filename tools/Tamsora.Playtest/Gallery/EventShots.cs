/*
 * Takes the weekly event from the locked button to the claim, one shot for each part of it. Most
 * of the states come from the prepared save or from the date at which the game starts, and the
 * rest are reached by tapping. Where a shot needs two starting states it plays two games, ending
 * the first before the second begins.
 */
namespace Tamsora.Playtest.Gallery;

/// <summary>The screens of the weekly event, in each of their states.</summary>
public static class EventShots
{
    [Shot]
    public static void Joining(Studio studio)
    {
        // The game starts a day before the time that DuringEvent gives, with only a little income
        // earned, so the event opens on its requirements and not on the invitation to join.
        using (var early = new Playing(
            new PlayingSetup { Now = Playing.DuringEvent(1).AddDays(-1), Save = save => save.Day(4).LifetimeIncome(6e4) }))
        {
            early.Wait(1).OpenEvent();
            studio.Snap("event-requirements");
        }

        using var game = Playing.QualifiedForEvent(save: save => save.LifetimeIncome(2e5)).Wait(1);
        studio.Snap("event-button");
        game.OpenEvent();
        studio.Snap("event-join");
    }

    [Shot]
    public static void Tutorial(Studio studio)
    {
        using var game = Playing.InEvent(setup: new PlayingSetup { Tutorials = true });
        // The names only label the pictures and must stand in the order in which the tutorial
        // runs. FollowHand does what the current step asks and so brings on the next, after which
        // three seconds let it appear.
        foreach (string step in (string[])["welcome", "tower", "gift-line", "roll", "collect", "quest-line", "quest"])
        {
            game.Wait(3);
            studio.Snap($"event-tutorial-{step}");
            game.FollowHand();
        }
    }

    [Shot]
    public static void Machine(Studio studio)
    {
        using (var game = Playing.InEvent(save: save => save.MachineLevel(237).Money(4e11)).OpenMachine().Tap("Buy mode").Wait(1))
        {
            studio.Snap("machine");
            game.Tap("info");
            studio.Snap("machine-chances");
            game.Tap("Open a gift").Wait(1.9);
            studio.Snap("machine-gift");
        }

        // The same machine in the other event, at a level high enough for its finished state.
        using var finished = Playing.InEvent(1, save => save.MachineLevel(900).Tokens(4)).OpenMachine().Wait(1);
        studio.Snap("machine-max");
    }

    [Shot]
    public static void Week(Studio studio)
    {
        using var game = Playing.InEvent(1, save => save.OpenForBusiness().LifetimeIncome(4.2e15).Money(3e9)).Wait(2);
        studio.Snap("event-main");
        game.Tap("Event milestones").Settle();
        studio.Snap("event-milestones");
        game.Close().Tap("League").Settle();
        studio.Snap("event-league-waiting");
        game.Close().Tap("Leave").Settle();
        studio.Snap("event-leave");
        // Five days carry the clock past the event's end while the game is still in its world,
        // which brings up the notice that it is over.
        game.Close().Skip(TimeSpan.FromDays(5)).Settle();
        studio.Snap("event-ended");
        // The claim is reached from outside: the game leaves the event, collects what waits on the
        // main screen and opens the event again.
        game.LeaveEvent().Wait(1).Tap("Collect").Settle().OpenEvent();
        studio.Snap("event-claim-waiting");
    }

    [Shot]
    public static void Shop(Studio studio)
    {
        using var game = Playing.InEvent().Tap("Pack").Settle();
        studio.Snap("event-pack");
        game.Close().Tap("Shop").Wait(1);
        studio.Snap("event-shop");
        game.Tap("FREE LANTERNS").Settle();
        studio.Snap("event-offer-free");
        // Several buttons may be called Free, and the last one found is the offer's own. Taking it
        // starts the wait that the next picture shows.
        game.Tap(OnScreen.ButtonsCalled("Free", null).Last()).Wait(2).Tap("FREE LANTERNS").Settle();
        studio.Snap("event-offer-wait");
        game.Close().Tap("Many Skips").Settle();
        studio.Snap("event-offer-skips");
    }

    [Shot]
    public static void Progress(Studio studio)
    {
        using var game = Playing.InEvent(save: save =>
            save.Built(ROOM_TYPE.KITCHEN, 0, rank: 6, (VALUE_UPGRADE_TYPE.Money, 40)).Money(3e19));
        game.Open(Station.BeefChef).Wait(1);
        studio.Snap("event-station");
        game.Close().Tap("Research").Settle().Tap("Ranks");
        studio.Snap("event-research");
        game.Close().Tap("Tech").Wait(1);
        studio.Snap("event-technology");
        game.Close().Tap(UIManager.m_Instance.m_ButtonManagerGO).Wait(1);
        studio.Snap("event-cards");
    }
}
