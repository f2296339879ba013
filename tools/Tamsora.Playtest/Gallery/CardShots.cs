/*
 * Walks through the card screens by tapping buttons by their captions, as a player would, and
 * takes a picture at each stop. Every shot prepares a save with just the cards, keys or diamonds
 * that its screens call for, then plays one game from it, or two in turn. The taps depend on each
 * other: a caption must be on screen when it is tapped, so a changed wait, close or caption can
 * break all that follows in that shot. Strip covers the animations that a single picture can't
 * show.
 */
namespace Tamsora.Playtest.Gallery;

/// <summary>Chests, the collection, rank-ups, the exchange, assignments and the managers on the floor.</summary>
public static class CardShots
{
    [Shot]
    public static void FreeChest(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.Diamonds(120));
        game.Tap("Shop");
        studio.Wait(0.7f).Snap("chests");
        game.Tap("Free CV").Settle();
        studio.Snap("chest-free");
        game.Tap("Open").Settle();
        studio.Snap("chest-closed");
        game.Tap("Open");
        // Twelve frames 0.18 seconds apart follow the opening for 12 × 0.18 = 2.16 seconds, and
        // only then is Continue tapped.
        Strip(studio, "chest-opening", frames: 12, seconds: 0.18f);
        game.Tap("Continue").Wait(0.6);
        studio.Snap("chest-result-one");
        game.Tap("Collect").Wait(0.6);
        studio.Snap("chest-card-flying");
        // The wait lets the collected card finish its flight before the shop is opened again, now
        // with the free chest used up.
        game.Wait(2).Tap("Shop").Settle();
        studio.Snap("chests-waiting");
        game.Tap("Free CV").Settle();
        studio.Snap("chest-free-waiting");
    }

    [Shot]
    public static void BoughtChests(Studio studio)
    {
        // Four keys and 2600 diamonds let the same game show a chest paid for with keys and then
        // ten bought at once. The free chest is set to 0 so that it doesn't stand among the
        // offers.
        using var game =
            Playing.FirstWorld(save => save.Diamonds(2600).Keys(normal: 4).With(KeyString.KEY_FREE_CHEST_AVAILABLE, 0));
        game.Tap("Shop").Settle().Tap("Normal CV").Settle();
        studio.Snap("chest-normal-keys");
        game.Close().Tap("Pro CV").Settle().Tap("info");
        studio.Snap("chest-pro-rates");
        game.Tap("Open x10").Settle().Tap("Open").Wait(2.1);
        studio.Snap("chest-one-of-ten");
        // The picture before this one catches a single card of the ten, and this tap passes over
        // the rest to reach the common result.
        game.Tap("Open all").Wait(1.2);
        studio.Snap("chest-result-ten");
    }

    [Shot]
    public static void Collection(Studio studio)
    {
        using var game = Playing.FirstWorld(save => SomeCards(save).Diamonds(150));
        game.Tap("Managers").Settle();
        studio.Snap("cards-collection");
        game.Tap("Master Umeo").Settle();
        studio.Snap("card-details");
        game.Tap("Rank up");
        Strip(studio, "card-rank-up", frames: 12, seconds: 0.15f);
        // The first rank-up has used pieces, so this second tap meets the lack of them, and the
        // third, below, the lack of diamonds. The amounts in SomeCards and the 150 diamonds above
        // have to keep that order.
        game.Wait(1).Tap("Rank up").Wait(1);
        studio.Snap("card-missing-pieces");
        game.Tap("Rank up").Wait(0.4);
        studio.Snap("card-diamonds-short");
        game.Close().Tap("Dust").Wait(1);
        studio.Snap("card-dust");
        game.Close().Close().Tap("Big Osric").Settle();
        studio.Snap("card-not-owned");
        game.Close().Tap("Lulu Napkin").Settle();
        studio.Snap("card-top-rank");
    }

    [Shot]
    public static void Exchange(Studio studio)
    {
        // The block ends this game before the next one starts, as the shots reach the running game
        // through static instances.
        using (var poor = Playing.FirstWorld(save => save.Card(1)))
        {
            poor.Tap("Managers").Settle().Tap("Exchange").Wait(0.5);
            studio.Snap("exchange-empty");
        }

        using var game = Playing.FirstWorld(save => SomeCards(save));
        game.Tap("Managers").Settle().Tap("Exchange").Tap("100 pts").Tap("Auto fill").Wait(0.5);
        studio.Snap("exchange");
        game.Tap("Exchange", near: "Auto fill").Settle();
        studio.Snap("exchange-summary");
        game.Tap("Confirm").Settle().Tap("Open").Wait(1.8);
        studio.Snap("exchange-reveal");
        game.Tap("Continue").Wait(0.5);
        studio.Snap("exchange-won");
    }

    [Shot]
    public static void Assignment(Studio studio)
    {
        // Card 6 already has charge of the front, so the list holds a manager who is taken beside
        // two who are free.
        using var game = Playing.FirstWorld(save =>
            save.OpenForBusiness().Card(4, rank: 2, pieces: 2).Card(5).Card(6).InCharge(6, ROOM_TYPE.ORDER));
        game.Open(Station.BeefChef).Wait(1);
        studio.Snap("assign-slot");
        game.Tap("Manager").Settle();
        studio.Snap("assign");
        game.Tap("Assign", near: "Master Umeo").Settle();
        studio.Snap("assign-confirm");
        game.Tap("Confirm").Settle();
        studio.Snap("assign-done");
        game.Close();
        studio.Snap("assign-slot-taken");
        // The dining table belongs to a room that has been given no manager, unlike the kitchen
        // assigned above.
        game.Close().Open(Station.Table(0)).Tap("Manager").Wait(1);
        studio.Snap("assign-nobody");
    }

    [Shot]
    public static void InTheEvent(Studio studio)
    {
        using var game = Playing.InEvent();
        game.EventRecord.AddCardPiece(2);
        game.Tap("Managers").Settle();
        studio.Snap("cards-event");
        game.Tap("Madame Orla").Settle().Tap("Rank up").Wait(1.4);
        studio.Snap("card-event-details");
    }

    [Shot]
    public static void ManagersOnTheFloor(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.OpenForBusiness().Card(3).Card(6).Card(9).Card(11).Card(13).Card(18));
        game.Wait(9);
        // The cast leaves out whatever in the list is not a Human_Manager. Pictures are named by
        // the card's feature, so the prepared cards need different features to keep a file each.
        foreach (var manager in game.Manager.m_HumanManagers.OfType<Human_Manager>())
        {
            studio.Look(manager.Position, 13).Snap($"manager-{manager.m_Card.m_CardFeature}".ToLowerInvariant());
        }
    }

    /// <summary>
    /// The collection and the exchange both start from these cards, so a change here shows in both.
    /// They mix low and high ranks, with one at the top rank, and leave the remaining cards
    /// unowned.
    /// </summary>
    private static PreparedSave SomeCards(PreparedSave save) => save
        .Card(1, rank: 3, pieces: 2).Card(2, pieces: 4).Card(4, rank: 7, pieces: 24).Card(5, rank: 5, pieces: 3)
        .Card(6, rank: 2, pieces: 2)
        .Card(7, rank: GlobalConfig.MAX_CARD_RANK, pieces: 6).Card(16, pieces: 1);

    private static void Strip(Studio studio, string name, int frames, float seconds)
    {
        // The wait comes before each picture, so frame 01 shows the moment after one interval and
        // not the start. Numbers have two digits, which keeps the files in order by name up to 99
        // frames.
        for (int frame = 1; frame <= frames; frame++)
        {
            studio.Wait(seconds).Snap($"{name}-{frame:00}", 270, 480);
        }
    }
}
