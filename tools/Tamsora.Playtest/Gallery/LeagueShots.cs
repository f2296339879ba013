namespace Tamsora.Playtest.Gallery;

/// <summary>
/// The event's league, filled with rivals, and the claim that pays the place in it; rivals named in other scripts; a
/// league of one; one that can't be read; one whose server doesn't answer; and names too wide for their rows.
/// </summary>
public static class LeagueShots
{
    private static readonly string[] Names =
    [
        "Mirela", "Tobiah", "Noodle Queen", "Kasimir", "Oyelaran", "Hana", "Brightwater Inn", "Pim", "Ludovica", "Ravi",
        "Soup Sorcerer", "Ines", "Wenzel", "Amaru", "Cleo", "Dashiell", "Yuki", "Bo", "Margarethe", "Teodor",
    ];

    [Shot]
    public static void League(Studio studio)
    {
        using var game = AmongRivals(Names);
        game.WaitUntil(() => game.LeagueShown, within: 40).Wait(1);
        studio.Snap("event-main-league");

        game.Tap("League").Settle();
        studio.Snap("event-league");
        var list = OnScreen.Widgets.OfType<ItemList>().Single();
        list.Offset = 1e6f;
        studio.Wait(0.5f).Snap("event-league-end");

        // The next game reads the league afresh, with the player's own record in it.
        game.Close().Skip(TimeSpan.FromDays(5)).Restart().Wait(1).Tap("Collect").Settle().OpenEvent();
        game.WaitUntil(() => UIManager.m_Instance.m_PopupIEEndedClaim.m_ButtonClaim.Interactable, within: 5).Wait(1);
        studio.Snap("event-claim");
    }

    /// <summary>Rivals whose names are in scripts that the game's font lacks, some of them read from the right.</summary>
    [Shot]
    public static void OtherScripts(Studio studio)
    {
        using var game = AmongRivals(["שרה לוי", "نور الهدى", "Zoë ☕", "Лена", "Kai 😀", "Dana דנה", "سلمى 7", "Ελένη"]);
        game.WaitUntil(() => game.LeagueShown, within: 40).Wait(1).Tap("League").Settle();
        studio.Snap("event-league-scripts");
    }

    /// <summary>Rivals and a player of the widest names there are, cut to fit their rows; the player's own line pinned.</summary>
    [Shot]
    public static void WideNames(Studio studio)
    {
        var names = Playtest.WideNames.All.Select(wide => wide.Name).ToArray();
        using var game = AmongRivals([.. names, .. names], Playtest.WideNames.Typed);
        game.WaitUntil(() => game.LeagueShown, within: 40).Wait(1).Tap("League").Settle();
        studio.Snap("event-league-wide-names");
    }

    /// <summary>A league kept on this machine, which holds the player alone and so pays no place.</summary>
    [Shot]
    public static void Offline(Studio studio)
    {
        using var league = new LocalLeague();
        using var game = Playing.InEvent(1, save => save.OpenForBusiness().LifetimeIncome(4.2e15).Money(3e9),
            new PlayingSetup { Services = league.Into });
        game.Player.UpdateUserName("Ann");
        game.WaitUntil(() => game.LeagueShown, within: 40).Wait(1).Tap("League").Settle();
        studio.Snap("event-league-offline");

        game.Close().Skip(TimeSpan.FromDays(5)).Restart().Wait(1).Tap("Collect").Settle().OpenEvent();
        game.WaitUntil(() => UIManager.m_Instance.m_PopupIEEndedClaim.m_ButtonClaim.Interactable, within: 5).Wait(1);
        studio.Snap("event-claim-offline");
    }

    /// <summary>A league that answers with more than the game takes, and the claim that pays no place for it.</summary>
    [Shot]
    public static void Unreadable(Studio studio)
    {
        var database = OddDatabase.CountingOneLeague(_ => Task.FromException<string?>(
            new InvalidDataException("The answer is longer than the game takes.")));
        using var game = Playing.InEvent(1, save => save.OpenForBusiness().LifetimeIncome(4.2e15).Money(3e9),
            new PlayingSetup { Services = services => services with { Database = database } });
        game.WaitUntil(() => game.League.m_Unreadable, within: 40).Wait(1);
        studio.Snap("event-main-league-unreadable");

        game.Tap("League").Settle();
        studio.Snap("event-league-unreadable");

        game.Close().Skip(TimeSpan.FromDays(5)).Restart().WaitUntil(() => game.League.m_Unreadable, within: 40);
        game.Wait(1).Tap("Collect").Settle().OpenEvent().Wait(1);
        studio.Snap("event-claim-unreadable");
    }

    /// <summary>A league whose server is down: the wait goes on, and says why.</summary>
    [Shot]
    public static void Unanswered(Studio studio)
    {
        var database = OddDatabase.Down;
        using var game = Playing.InEvent(1, save => save.OpenForBusiness().LifetimeIncome(4.2e15).Money(3e9),
            new PlayingSetup { Services = services => services with { Database = database } });
        game.WaitForAnswers(() => game.League.m_Unanswered, within: 40).Wait(1).Tap("League").Settle();
        studio.Snap("event-league-unanswered");
    }

    /// <summary>A league kept on this machine that has lost the player's record by the claim.</summary>
    [Shot]
    public static void OfflineUnplaced(Studio studio)
    {
        using var game = Playing.InEvent(1, save => save.OpenForBusiness().LifetimeIncome(4.2e15).Money(3e9),
            new PlayingSetup { Services = services => services with { Database = AtOnce.Database() } });
        game.Skip(TimeSpan.FromDays(5)).Restart().Wait(1).Tap("Collect").Settle().OpenEvent();
        game.WaitUntil(() => UIManager.m_Instance.m_PopupIEEndedClaim.m_ButtonClaim.Interactable, within: 20).Wait(1);
        studio.Snap("event-claim-offline-unplaced");
    }

    /// <summary>The player in the event, in a shared league with rivals of these names, the first earning the most.</summary>
    private static Playing AmongRivals(string[] names, string player = "Ann")
    {
        var database = new PromptDatabase();
        var game = Playing.InEvent(1, save => save.OpenForBusiness().LifetimeIncome(4.2e15).Money(3e9),
            new PlayingSetup { Services = services => services with { Database = database } });
        game.Player.UpdateUserName(player);
        game.Rivals(database, 1, names.Select((name, i) =>
            ($"rival{i}", Playing.Record(name, 9.7e16 / Math.Pow(1.6, i), avatar: (i * 5) % GlobalConfig.MAX_CARD_ID))));
        return game;
    }
}
