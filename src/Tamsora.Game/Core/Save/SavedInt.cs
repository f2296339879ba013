namespace Tamsora.Game.Core;

/// <summary>
/// A saved integer: read once, and written whenever it is set. Counts, levels and flags are never negative, so where the
/// default isn't either, a negative value can only come from a damaged save and reads as the default.
/// </summary>
public sealed class SavedInt(string key, int fallback = 0)
{
    private int? m_Value;

    public int Value
    {
        get => m_Value ??= Store.GetInt(key, fallback) is var saved && saved >= Math.Min(fallback, 0) ? saved : fallback;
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
}
