namespace Tamsora.Game.Core;

/// <summary>
/// A saved integer: read once, and written whenever it is set. Counts, levels and flags are never negative, so where the
/// default isn't either, a negative value can only come from a damaged save and reads as the default; a value above the
/// highest reads as the highest. Either is written back as it reads.
/// </summary>
/// <param name="key">Where it is saved.</param>
/// <param name="fallback">The value while nothing is saved.</param>
/// <param name="highest">The highest value that the game can hold.</param>
public sealed class SavedInt(string key, int fallback = 0, int highest = int.MaxValue)
{
    private int? m_Value;

    public int Value
    {
        get => m_Value ??= Read();
        set
        {
            m_Value = value;
            Store.SetInt(key, value);
        }
    }

    /// <summary>Adds, or with a negative amount takes away, stopping at the ends of the range instead of wrapping.</summary>
    public void Add(int amount) => Value = (int)Math.Clamp((long)Value + amount, int.MinValue, int.MaxValue);

    /// <summary>Removes the key, which brings the default back.</summary>
    public void Erase()
    {
        m_Value = fallback;
        Store.Delete(key);
    }

    private int Read()
    {
        int saved = Store.GetInt(key, fallback);
        int within = saved < Math.Min(fallback, 0) ? fallback : Math.Min(saved, highest);
        return SavedRange.Keep(key, saved, within, value => Store.SetInt(key, value));
    }
}
