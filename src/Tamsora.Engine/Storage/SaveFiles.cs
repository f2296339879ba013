namespace Tamsora.Engine.Storage;

/// <summary>The save, its last good copy and the damaged saves in a data folder.</summary>
/// <remarks>The save and the copy are only ever replaced by a rename, so the game may be killed between any two lines.</remarks>
/// <param name="folder">The data folder.</param>
/// <param name="schema">What the keys hold: a save with a value that can't be read as that is damaged.</param>
internal sealed class SaveFiles(string folder, SaveSchema schema)
{
    /// <summary>Holds the latest steps until SQLite moves them into the file proper, so it goes where the file goes.</summary>
    private const string Journal = "-wal";

    private const string JournalIndex = "-shm";

    public string Save { get; } = Path.Combine(folder, "save.db");

    private string LastGood { get; } = Path.Combine(folder, "save.last-good.db");

    private string Draft { get; } = Path.Combine(folder, "save.draft");

    /// <summary>Reads the save, or its last good copy when it is damaged.</summary>
    /// <param name="notice">What to tell the player; null when nothing was wrong.</param>
    /// <param name="copyMadeAt">When the copy that the game went back to was made; null when it went back to none.</param>
    public Dictionary<string, object> Load(out string? notice, out DateTimeOffset? copyMadeAt)
    {
        (notice, copyMadeAt) = (null, null);
        if (!File.Exists(Save))
        {
            return StartAfresh();
        }

        if (SaveDatabase.TryRead(Save, schema) is { } saved)
        {
            return saved;
        }

        notice = $"Your save was damaged and has been set aside as {SetAside(Save)}. ";
        if (SaveDatabase.TryRead(LastGood, schema) is { } lastGood)
        {
            notice += "The game goes on from the last good copy.";
            copyMadeAt = SaveDatabase.MadeAt(LastGood) ?? OfFile(LastGood);
            FromDraft(Save, () =>
            {
                File.Copy(LastGood, Draft);
                return true;
            });
            return lastGood;
        }

        notice += "There is no good copy, so a new game begins.";
        if (File.Exists(LastGood))
        {
            SetAside(LastGood);
        }

        return StartAfresh();
    }

    /// <summary>Copies the open save over the last good copy, unless the copy would not read clean.</summary>
    /// <returns>False when the open save would not read clean, and so the last good copy is left as it was.</returns>
    public bool KeepAsLastGood(SaveDatabase database, DateTimeOffset now) => FromDraft(LastGood, () =>
    {
        database.CopyTo(Draft);
        SaveDatabase.Stamp(Draft, now);
        return SaveDatabase.TryRead(Draft, schema) is not null;
    });

    private Dictionary<string, object> StartAfresh()
    {
        FromDraft(Save, () =>
        {
            new SaveDatabase(Draft).Dispose();
            return true;
        });
        return [];
    }

    /// <summary>
    /// Makes a file as a draft and renames it over the file at <paramref name="path"/>, so that the file is never found
    /// half written. A draft that can't be finished, or can't be renamed, is deleted: a full disk stops a copy half way,
    /// and a folder called save.db leaves the draft with nowhere to go.
    /// </summary>
    /// <param name="make">Writes the draft; false when it is not fit to replace the file.</param>
    /// <returns>Whether the draft replaced the file.</returns>
    private bool FromDraft(string path, Func<bool> make)
    {
        DeleteWithJournal(Draft);
        try
        {
            if (!make())
            {
                DeleteWithJournal(Draft);
                return false;
            }

            DeleteJournal(path);
            File.Move(Draft, path, overwrite: true);
            return true;
        }
        catch when (File.Exists(Draft))
        {
            DeleteWithJournal(Draft);
            throw;
        }
    }

    /// <summary>Copies a file to a name that no earlier damaged file has, and gives that name.</summary>
    private string SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"save.damaged-{number}.db"))
            .First(candidate => !Path.Exists(candidate) && !Path.Exists(candidate + Journal));
        File.Copy(path, aside);
        if (File.Exists(path + Journal))
        {
            File.Copy(path + Journal, aside + Journal);
        }

        return aside;
    }

    /// <summary>The time of a copy made before copies noted theirs, which copying or restoring the folder may have reset.</summary>
    private static DateTimeOffset OfFile(string path) => File.GetLastWriteTimeUtc(path);

    private static void DeleteWithJournal(string path)
    {
        DeleteJournal(path);
        File.Delete(path);
    }

    private static void DeleteJournal(string path)
    {
        File.Delete(path + Journal);
        File.Delete(path + JournalIndex);
    }
}
