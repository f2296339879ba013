namespace Tamsora.Game.Core;

/// <summary>A saved integer: read once, and written whenever it is set.</summary>
public sealed class SavedInt(string key, int fallback = 0)
{
    private int? m_Value;

    public int Value
    {
        get => m_Value ??= Store.GetInt(key, fallback);
        set
        {
            m_Value = value;
            Store.SetInt(key, value);
        }
    }

    /// <summary>Removes the key, which brings the default back.</summary>
    public void Erase()
    {
        m_Value = fallback;
        Store.Delete(key);
    }
}
