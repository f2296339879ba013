/*
 * Pairs each starting save's name with a function that opens a run on it for a given seed. Nothing
 * is prepared until that function is called, so a lookup by name opens no game, and one entry can
 * serve many seeds.
 */
namespace Tamsora.Playtest.Monkey;

/// <summary>A save that the monkey plays from.</summary>
internal sealed record Start(string Name, Func<int, Playing> Open)
{
    /// <summary>
    /// Worlds count from 0, so World = 1 is the second restaurant. "damaged" is built from the same
    /// Late preparation as "late".
    /// </summary>
    public static readonly IReadOnlyList<Start> All =
    [
        new("new", seed => new Playing(new PlayingSetup { Seed = seed, Tutorials = true, Offers = true })),
        new("middle", seed => new Playing(new PlayingSetup { Seed = seed, World = 1, Offers = true, Save = Middle })),
        new("late", seed => new Playing(new PlayingSetup { Seed = seed, World = 2, Save = Late })),
        new("event", seed => Playing.InEvent(
            save: save => save.OpenForBusiness().Tokens(40).MachineLevel(3), setup: new PlayingSetup { Seed = seed })),
        new("damaged", seed => DamagedSave.Open(seed, world: 2, Late)),
    ];

    /// <summary>
    /// The match is exact and case-sensitive; an unknown name gives null.
    /// </summary>
    public static Start? Named(string name) => All.FirstOrDefault(start => start.Name == name);

    /// <summary>The second restaurant, a third of the way through.</summary>
    private static void Middle(PreparedSave save) => save.OpenForBusiness().QuestsClaimed(10).Day(3).Money(250_000)
        .LifetimeIncome(2e6).Diamonds(60).Light(4).Keys(normal: 2, pro: 1).Card(1, rank: 2);

    /// <summary>The last restaurant, all built and all its quests done.</summary>
    private static void Late(PreparedSave save) => save.FullyBuilt().QuestsClaimed().Day(40).Money(4e15).LifetimeIncome(9e16)
        .Diamonds(2_000).Light(30).Keys(normal: 9, pro: 5).Card(1, rank: 4).Card(2, rank: 3, pieces: 12);
}
