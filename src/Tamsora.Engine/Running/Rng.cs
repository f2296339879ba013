namespace Tamsora.Engine.Running;

/// <summary>A seeded generator (SplitMix64) that gives the same numbers on every machine.</summary>
public sealed class Rng(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>For every draw that can change the outcome of the game.</summary>
    public static Rng Rules => Runtime.Current.RulesRng;

    /// <summary>For cosmetics. Code that runs only when drawn uses a generator of its own instead.</summary>
    public static Rng Looks => Runtime.Current.LooksRng;

    /// <summary>A number from 0 up to, but without, 1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)limit - min)));

    public float Range(float min, float max) => min + Next() * (max - min);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong NextBits()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
