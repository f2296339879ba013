namespace Tamsora.Playtest.Monkey;

/// <summary>
/// A save in the middle of the game with some of its values spoilt: the wrong type, out of range, huge or not a number,
/// as a file edited by hand or written by another version might be.
/// </summary>
internal static class DamagedSave
{
    /// <summary>The share of the keys that are spoilt.</summary>
    private const float Spoilt = 0.1f;

    /// <summary>How often the number of the world being played is spoilt too.</summary>
    private const float WorldSpoilt = 0.3f;

    private static readonly object[] Absurd =
    [
        -1, -5000, 0, 99, int.MaxValue, int.MinValue, float.NaN, float.PositiveInfinity, float.NegativeInfinity, -1e30f, 1e30f,
        -0.5f, "", "{oops", "NULL", "99999999999999999999", "-1",
    ];

    public static Playing Open(int seed, int world, Action<PreparedSave> save)
    {
        var backend = new MemoryBackend();
        new Playing(new PlayingSetup { World = world, Backend = backend, Offers = true, Save = save }).Runtime.Quit();
        var rng = new Rng(seed);
        foreach (string key in backend.Values.Keys.Order(StringComparer.Ordinal).ToList())
        {
            if (rng.Chance(Spoilt))
            {
                backend.Values[key] = rng.Pick(Absurd);
            }
        }

        if (rng.Chance(WorldSpoilt))
        {
            backend.Values[KeyString.KEY_CURRENT_WORLD] = rng.Pick(Absurd);
        }

        return new Playing(new PlayingSetup { Seed = seed, Backend = backend, Offers = true });
    }
}
