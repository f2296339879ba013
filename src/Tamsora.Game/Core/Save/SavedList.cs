using System.Collections;

namespace Tamsora.Game.Core;

/// <summary>A fixed number of saved integers, one key each. An index outside the list reads 0 and is never written.</summary>
public sealed class SavedList(int count, Func<int, string> keyOf, int fallback = 0) : IReadOnlyList<int>
{
    private readonly SavedInt[] m_Entries = [.. Enumerable.Range(0, count).Select(i => new SavedInt(keyOf(i), fallback))];

    public int Count => m_Entries.Length;

    public int this[int index]
    {
        get => Holds(index) ? m_Entries[index].Value : 0;
        set
        {
            if (Holds(index))
            {
                m_Entries[index].Value = value;
            }
        }
    }

    /// <summary>Removes the keys, at least the first <paramref name="upTo"/>: a longer list may have written more.</summary>
    public void Erase(int upTo = 0)
    {
        Array.ForEach(m_Entries, entry => entry.Erase());
        for (int i = Count; i < upTo; i++)
        {
            Store.Delete(keyOf(i));
        }
    }

    public IEnumerator<int> GetEnumerator() => m_Entries.Select(entry => entry.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool Holds(int index) => (uint)index < (uint)m_Entries.Length;
}
