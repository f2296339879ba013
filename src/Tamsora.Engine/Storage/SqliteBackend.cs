using Microsoft.Data.Sqlite;

namespace Tamsora.Engine.Storage;

/// <summary>
/// Keeps a store in <c>save.db</c>, a step to a transaction, with a recent copy to fall back on.
/// Hold the folder's <see cref="DataFolderLock"/> for as long as it is open.
/// </summary>
public sealed class SqliteBackend : IStoreBackend, IDisposable
{
    private static readonly TimeSpan CopyInterval = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(5);

    private readonly TimeProvider _clock;
    private readonly SaveFiles _files;
    private readonly SaveDatabase _database;

    /// <summary>What the game holds: the values as the save was opened, with every write since.</summary>
    private readonly Dictionary<string, object> _held;
    private long? _copiedAt;
    private long _failedAt;
    private bool _disposed;

    /// <summary>The whole steps that are waiting while writes fail; null as long as they succeed.</summary>
    private Dictionary<string, object?>? _unwritten;

    /// <param name="folder">The data folder.</param>
    /// <param name="clock">Times the copies and the retries.</param>
    /// <param name="schema">What the keys hold; a save with a value that can't be read as that is taken for damaged.</param>
    /// <exception cref="DataFolderException">The save can be neither opened nor made.</exception>
    public SqliteBackend(string folder, TimeProvider clock, SaveSchema? schema = null)
    {
        _clock = clock;
        _files = new SaveFiles(folder, schema ?? SaveSchema.Open);
        try
        {
            _held = _files.Load(out string? notice, out var copyMadeAt);
            (RecoveryNotice, RecoveredCopyMadeAt) = (notice, copyMadeAt);
            _database = new SaveDatabase(_files.Save);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            throw new DataFolderException($"The save {_files.Save} can't be opened: {fault.Message}", fault);
        }
    }

    /// <summary>
    /// Carries a message, with the path and the storage's reason, and the fault itself: once when writes start to fail,
    /// and again if the last one does.
    /// </summary>
    public event Action<string, Exception>? WriteFailed;

    /// <summary>
    /// Carries a line for the log when the save, found spoilt while the game runs, is written afresh from the values that
    /// the game holds, or can't be.
    /// </summary>
    public event Action<string>? WrittenAfresh;

    /// <summary>What became of the files when the save was found damaged, else null.</summary>
    public string? RecoveryNotice { get; }

    /// <summary>When the copy that the game went back to from a damaged save was made, by the clock; else null.</summary>
    public DateTimeOffset? RecoveredCopyMadeAt { get; }

    /// <summary>The values that the save holds: as it was opened, with every write since.</summary>
    public IEnumerable<KeyValuePair<string, object>> ReadAll() => _held;

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        bool wasFailing = _unwritten is not null;
        if (wasFailing && _clock.GetElapsedTime(_failedAt) < RetryInterval)
        {
            _unwritten = new(changes);
            return false;
        }

        if (Attempt(() => _database.Write(changes)) is { } fault)
        {
            _unwritten = new(changes);
            _failedAt = _clock.GetTimestamp();
            if (!wasFailing)
            {
                WriteFailed?.Invoke(
                    $"Your progress can't be saved to {_files.Save}. The game keeps trying. {fault.Message}", fault);
            }

            return false;
        }

        _unwritten = null;
        Hold(changes);
        if (_copiedAt is not { } copiedAt || _clock.GetElapsedTime(copiedAt) >= CopyInterval)
        {
            KeepCopy();
        }

        return true;
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        if (_unwritten is { } unwritten)
        {
            if (Attempt(() => _database.Write(unwritten)) is { } fault)
            {
                WriteFailed?.Invoke($"Your latest progress could not be saved to {_files.Save}. {fault.Message}", fault);
            }
            else
            {
                Hold(unwritten);
            }
        }

        KeepCopy();
        _database.Dispose();
    }

    /// <summary>
    /// A copy that fails, or that would not read clean, leaves the one before it in place and loses no progress, so the
    /// player isn't told. A save that would not read clean was spoilt from outside while the game ran, since the game
    /// writes only what it can read: it is written afresh from what the game holds, so that the next start finds it whole,
    /// and it becomes the last good copy at the next copy.
    /// </summary>
    private void KeepCopy()
    {
        _copiedAt = _clock.GetTimestamp();
        bool clean = true;
        Attempt(() => clean = _files.KeepAsLastGood(_database, _clock.GetUtcNow()));
        if (!clean)
        {
            string? reason = Attempt(() => _database.WriteWhole(_held))?.Message;
            string found = $"The save {_files.Save} was found spoilt while the game ran: it held a value that the game can't " +
                "read and never wrote.";
            WrittenAfresh?.Invoke(reason is not null
                ? $"{found} It can't be written afresh, so the next start will set it aside: {reason}"
                : $"{found} It has been written afresh with the {_held.Count} values that the game holds, and nothing is lost.");
        }
    }

    /// <summary>Follows a write that went through, as the store holds it: a NaN, like a null, leaves no value.</summary>
    private void Hold(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null or float.NaN)
            {
                _held.Remove(key);
            }
            else
            {
                _held[key] = value;
            }
        }
    }

    /// <summary>Gives the fault when the disk lets the work down, else null.</summary>
    private static Exception? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return fault;
        }
    }

    private static bool IsDiskFault(Exception fault) => fault is SqliteException or IOException or UnauthorizedAccessException;
}
