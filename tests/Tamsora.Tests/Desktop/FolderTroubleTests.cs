using Microsoft.Data.Sqlite;
using Tamsora.Desktop.Hosting;

namespace Tamsora.Tests.Desktop;

public sealed class FolderTroubleTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tamsora-trouble").FullName;

    private string Save => Path.Combine(_folder, "save.db");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_folder_in_the_place_of_the_save_is_named_with_what_to_do_and_leaves_nothing_behind()
    {
        Directory.CreateDirectory(Save);

        Assert.Equal(
            $"Tamsora keeps its save in {Save}, and a folder has that name. "
                + "Move or rename the folder, then start the game again.",
            RefusalToOpen());
        Assert.Equal(["save.db"], Directory.GetFileSystemEntries(_folder).Select(entry => Path.GetFileName(entry)));
    }

    [Fact]
    public void A_save_that_another_program_holds_locked_says_to_close_that_program()
    {
        new SqliteBackend(_folder, TimeProvider.System).Dispose();
        using var other = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = Save, Pooling = false }.ToString());
        other.Open();
        using (var hold = new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE; INSERT INTO kv VALUES ('held', 1)", other))
        {
            hold.ExecuteNonQuery();
        }

        Assert.Equal(
            $"Another program holds the save {Save} locked. Close that program, then start the game again.",
            RefusalToOpen());
    }

    [Fact]
    public void Each_system_s_way_of_saying_read_only_or_full_is_told_as_such_and_other_reasons_keep_their_words()
    {
        const int UnixReadOnly = 30, UnixNoSpace = 28, WindowsWriteProtected = unchecked((int)0x80070013);
        const int WindowsDiskFull = unchecked((int)0x80070070), UnixWouldBlock = 11;
        string readOnly =
            $"Tamsora can't write in its data folder, {_folder}. Make the folder writable, then start the game again.";
        string full =
            $"The disk that holds {_folder} is full, so Tamsora can't save. Free some space on it, then start the game again.";
        (Exception Cause, string Words)[] cases =
        [
            (new UnauthorizedAccessException("Access to the path is denied."), readOnly),
            (new IOException("Read-only file system", UnixReadOnly), readOnly),
            (new IOException("The media is write protected.", WindowsWriteProtected), readOnly),
            (new SqliteException("SQLite Error 8: 'attempt to write a readonly database'.", 8), readOnly),
            (new SqliteException("SQLite Error 14: 'unable to open database file'.", 14), readOnly),
            (new IOException("No space left on device", UnixNoSpace), full),
            (new IOException("There is not enough space on the disk.", WindowsDiskFull), full),
            (new SqliteException("SQLite Error 13: 'database or disk is full'.", 13), full),
            (new IOException("Resource temporarily unavailable", UnixWouldBlock), "the storage's own words"),
        ];

        foreach (var (cause, words) in cases)
        {
            var refusal = new DataFolderException("the storage's own words", cause);
            Assert.Equal(words, FolderTrouble.OfFolder(refusal, _folder).Message);
            Assert.Equal(words, FolderTrouble.OfSave(refusal, _folder).Message);
        }
    }

    private string RefusalToOpen() =>
        FolderTrouble.OfSave(Assert.Throws<DataFolderException>(() => new SqliteBackend(_folder, TimeProvider.System)), _folder)
            .Message;
}
