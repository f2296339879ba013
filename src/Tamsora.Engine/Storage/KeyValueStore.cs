namespace Tamsora.Engine.Storage;

/// <summary>
/// Integers, floats and strings by key. Reads come from memory, and all that was written since the last commit reaches
/// the backend together. A key that holds another type reads as missing.
/// </summary>
public sealed class KeyValueStore(IStoreBackend backend)
{
    private readonly Dictionary<string, object> _values = new(backend.ReadAll());
    private readonly Dictionary<string, object?> _changes = [];

    public KeyValueStore() : this(new MemoryBackend())
    {
    }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (_values.Remove(key))
        {
            _changes[key] = null;
        }
    }

    public void Commit()
    {
        if (_changes.Count > 0 && backend.TryWrite(_changes))
        {
            _changes.Clear();
        }
    }

    private T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            _changes[key] = _values[key] = value;
        }
    }
}
