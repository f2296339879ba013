namespace Tamsora.Playtest.Kills;

/// <summary>
/// Passes a store's writes on, and notes the digest of each step in a file before it goes to the save, and again once it
/// is there. Whenever the process dies, the save must be that of the last step noted as written, or of the one tried after it.
/// </summary>
internal sealed class NotarisedBackend : IStoreBackend, IDisposable
{
    public const string Written = "written";
    public const string Tried = "tried";

    private readonly IStoreBackend _save;
    private readonly StreamWriter _notes;
    private readonly Dictionary<string, object> _values;
    private SaveDigest _digest;

    public NotarisedBackend(IStoreBackend save, string notes)
    {
        _save = save;
        _values = new(save.ReadAll());
        _digest = SaveDigest.Of(_values);
        _notes = new StreamWriter(notes, append: true) { AutoFlush = true };
        Note(Written, _digest);
    }

    public IEnumerable<KeyValuePair<string, object>> ReadAll() => _values;

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        var digest = _digest;
        foreach (var (key, value) in changes)
        {
            digest = digest.Changed(key, _values.GetValueOrDefault(key), value);
        }

        Note(Tried, digest);
        if (!_save.TryWrite(changes))
        {
            return false;
        }

        foreach (var (key, value) in changes)
        {
            if (SaveDigest.Kept(value))
            {
                _values[key] = value!;
            }
            else
            {
                _values.Remove(key);
            }
        }

        _digest = digest;
        Note(Written, digest);
        return true;
    }

    public void Dispose() => _notes.Dispose();

    /// <summary>The digests that a save may have after the process was killed, going by its notes.</summary>
    public static IReadOnlyList<SaveDigest> Acceptable(string notes)
    {
        var lines = File.ReadAllLines(notes).Select(line => line.Split(' ')).Where(words => words.Length == 2).ToList();
        int written = lines.FindLastIndex(words => words[0] == Written);
        return [.. lines.Skip(Math.Max(0, written)).Select(words => SaveDigest.Parse(words[1]))];
    }

    // One write of a whole line, so that a kill leaves either all of it or none.
    private void Note(string what, SaveDigest digest) => _notes.Write($"{what} {digest}\n");
}
