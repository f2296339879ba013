namespace Tamsora.Engine.Storage;

/// <summary>A backend that lasts as long as the object does, for runs without a disk.</summary>
public sealed class MemoryBackend : IStoreBackend
{
    public Dictionary<string, object> Values { get; } = [];

    public IEnumerable<KeyValuePair<string, object>> ReadAll() => Values;

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                Values.Remove(key);
            }
            else
            {
                Values[key] = value;
            }
        }

        return true;
    }
}
