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
    private readonly Dictionary<string, object> _loaded;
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
            _loaded = _files.Load(out string? notice, out var copyMadeAt);
            (RecoveryNotice, RecoveredCopyMadeAt) = (notice, copyMadeAt);
            _database = new SaveDatabase(_files.Save);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            throw new DataFolderException($"The save {_files.Save} can't be opened: {fault.Message}", fault);
        }
    }

    /// <summary>Carries a message for the player: once when writes start to fail, and again if the last one does.</summary>
    public event Action<string>? WriteFailed;

    /// <summary>What became of the files when the save was found damaged, else null.</summary>
    public string? RecoveryNotice { get; }

    /// <summary>When the copy that the game went back to from a damaged save was made, by the clock; else null.</summary>
    public DateTimeOffset? RecoveredCopyMadeAt { get; }

    /// <summary>The values as they were when the save was opened.</summary>
    public IEnumerable<KeyValuePair<string, object>> ReadAll() => _loaded;

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        bool wasFailing = _unwritten is not null;
        if (wasFailing && _clock.GetElapsedTime(_failedAt) < RetryInterval)
        {
            _unwritten = new(changes);
            return false;
        }

        if (Attempt(() => _database.Write(changes)) is { } reason)
        {
            _unwritten = new(changes);
            _failedAt = _clock.GetTimestamp();
            if (!wasFailing)
            {
                WriteFailed?.Invoke($"Your progress can't be saved to {_files.Save}. The game keeps trying. {reason}");
            }

            return false;
        }

        _unwritten = null;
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
        if (_unwritten is { } unwritten && Attempt(() => _database.Write(unwritten)) is { } reason)
        {
            WriteFailed?.Invoke($"Your latest progress could not be saved to {_files.Save}. {reason}");
        }

        KeepCopy();
        _database.Dispose();
    }

    /// <summary>
    /// A copy that fails, or that would not read clean, leaves the one before it in place and loses no progress, so the
    /// player isn't told.
    /// </summary>
    private void KeepCopy()
    {
        _copiedAt = _clock.GetTimestamp();
        Attempt(() => _files.KeepAsLastGood(_database, _clock.GetUtcNow()));
    }

    /// <summary>Gives the reason when the disk lets the work down, else null.</summary>
    private static string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return fault.Message;
        }
    }

    private static bool IsDiskFault(Exception fault) => fault is SqliteException or IOException or UnauthorizedAccessException;
}
