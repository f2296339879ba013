/*
 * Provokes the ways in which the data folder can refuse the game and compares the whole message
 * that the player gets. Most tests go through RefusalToStart, which takes the lock, reads the
 * settings and opens the save in that order, and returns the text of the first StartupException.
 * One test instead hands made-up exceptions straight to FolderTrouble, so that errors of other
 * systems can be checked on any machine. Real files live below a temporary folder that is deleted
 * after the test.
 */
using Microsoft.Data.Sqlite;
using Tamsora.Desktop.Hosting;

namespace Tamsora.Tests.Desktop;

public sealed class FolderTroubleTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tamsora-trouble").FullName;

    private string Save => Path.Combine(_folder, "save.db");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Something_of_the_wrong_kind_where_the_game_keeps_its_files_is_named_with_what_to_do_and_left_as_it_is()
    {
        const string Again = "then start the game again.";
        // Builds paths with the system's own separator, so the expected words match on any
        // platform.
        string Place(params string[] names) => Path.Combine([_folder, .. names]);
        (string Home, string[] Folders, string[] Files, string Words)[] cases =
        [
            (Place("folder-as-save"), [Place("folder-as-save", "save.db")], [],
                $"Tamsora keeps its save in {Place("folder-as-save", "save.db")}, and a folder has that name. "
                    + $"Move or rename the folder, {Again}"),
            (Place("folder-as-settings"), [Place("folder-as-settings", "settings.json")], [],
                $"Tamsora keeps its settings in {Place("folder-as-settings", "settings.json")}, and a folder has that name. "
                    + $"Move or rename the folder, {Again}"),
            (Place("file-as-home"), [], [Place("file-as-home")],
                $"Tamsora keeps its files in {Place("file-as-home")}, but that is a file, not a folder. "
                    + $"Move or rename the file, {Again}"),
            (Place("notes.txt", "Tamsora"), [], [Place("notes.txt")],
                $"Tamsora keeps its files in {Place("notes.txt", "Tamsora")}, but {Place("notes.txt")} is a file, not a folder. "
                    + $"Move or rename the file, {Again}"),
        ];

        foreach (var (home, folders, files, words) in cases)
        {
            Array.ForEach(folders, folder => Directory.CreateDirectory(folder));
            Array.ForEach(files, file => File.WriteAllText(file, "the player's own"));
            // Taken anew for each case, since what earlier cases left behind is still in the
            // folder.
            var before = Everything();

            Assert.Equal(words, RefusalToStart(home));
            // A refused start must not add, remove or rename anything. The next check covers the
            // contents, which a list of names can't show.
            Assert.Equal(before, Everything());
            Assert.All(files, file => Assert.Equal("the player's own", File.ReadAllText(file)));
        }

        // The lock stays, as it does after any start.
        List<string> Everything() => [.. Directory.GetFileSystemEntries(_folder, "*", SearchOption.AllDirectories)
            .Where(entry => Path.GetFileName(entry) != "lock").Order()];
    }

    /// <summary>
    /// In these places even an administrator can't create files, so advice about permissions would
    /// not help. The path below /dev/null has something that isn't a folder in its way, like
    /// notes.txt above, but must get this message and not the one about moving a file.
    /// </summary>
    [Theory]
    [InlineData("/proc")]
    [InlineData("/proc/tamsora")]
    [InlineData("/proc/self/fd")]
    [InlineData("/sys")]
    [InlineData("/sys/tamsora")]
    [InlineData("/dev/null/tamsora")]
    public void A_data_folder_where_the_system_makes_no_files_says_to_choose_another(string home)
    {
        // Skipped and not passed elsewhere, so the report shows that nothing was checked.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has folders of its own where nobody can make a file.");

        Assert.Equal(
            $"Tamsora can't make files in {home}, as the system allows none there. "
                + "Set TAMSORA_HOME to another folder, then start the game again.",
            RefusalToStart(home));
    }

    [Fact]
    public void A_save_that_another_program_holds_locked_says_to_close_that_program()
    {
        // Creates a sound save with its kv table, which the other connection then writes to, and
        // lets go of it again.
        new SqliteBackend(_folder, TimeProvider.System).Dispose();
        // Without pooling, disposing of the connection really closes the file. A pooled one would
        // stay open and keep its lock.
        using var other = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = Save, Pooling = false }.ToString());
        other.Open();
        using (var hold = new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE; INSERT INTO kv VALUES ('held', 1)", other))
        {
            hold.ExecuteNonQuery();
        }

        // The other connection is still open at this point, so the start meets a lock that doesn't
        // go away.
        Assert.Equal(
            $"Another program holds the save {Save} locked. Close that program, then start the game again.",
            RefusalToStart(_folder));
    }

    [Fact]
    public void Each_system_s_way_of_saying_read_only_or_full_is_told_as_such_and_other_reasons_keep_their_words()
    {
        const string FullWhilePlaying =
            "The disk is full, so your progress can't be saved just now. Free some space on it and the game will save again.";
        // These go in as the HResult of an IOException. Unix puts the plain error number there,
        // Windows its own code in the low half of 0x8007xxxx. Such values are above the largest
        // int, so the cast has to be unchecked.
        const int UnixReadOnly = 30, UnixNoSpace = 28, WindowsWriteProtected = unchecked((int)0x80070013);
        const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
        const int UnixWouldBlock = 11;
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
            (new IOException("Reached the end of the file.", WindowsHandleDiskFull), full),
            (new SqliteException("SQLite Error 13: 'database or disk is full'.", 13), full),
            (new IOException("Resource temporarily unavailable", UnixWouldBlock), "the storage's own words"),
        ];

        foreach (var (cause, words) in cases)
        {
            // The outer words differ from those of the cause, which shows whose text ends up in
            // the message.
            var refusal = new DataFolderException("the storage's own words", cause);
            // The same cause must read the same whether it came up while taking the folder or
            // while opening the save.
            Assert.Equal(words, FolderTrouble.OfFolder(refusal, _folder).Message);
            Assert.Equal(words, FolderTrouble.OfSave(refusal, _folder).Message);

            // While the game runs, a full disk is told without the path, which goes to the log; nothing else is.
            Assert.Equal(words == full ? FullWhilePlaying : null, FolderTrouble.OfWrite(cause, _folder));
        }

        // A data folder on a drive that isn't there can't be made, and there is no folder in the way.
        const string elsewhere = @"Q:\Tamsora";
        // Made by hand, as a test can't count on a drive letter being free. It must lead to the
        // same advice as the system folders of Linux.
        var noDrive = new DataFolderException(
            "the storage's own words", new DirectoryNotFoundException($"Could not find a part of the path '{elsewhere}'."));
        Assert.Equal(
            $"Tamsora can't make files in {elsewhere}, as the system allows none there. "
                + "Set TAMSORA_HOME to another folder, then start the game again.",
            FolderTrouble.OfFolder(noDrive, elsewhere).Message);
    }

    /// <summary>Takes the folder, reads the settings and opens the save, as a start of the game does.</summary>
    private static string RefusalToStart(string home)
    {
        // Only a StartupException is turned into text. Any other exception gets through and fails
        // the test, as it would reach the player without an explanation.
        try
        {
            // Held until the method returns. The save is declared later and so is closed first,
            // while the folder is still locked.
            using var held = Take(home);
            // Needs no wrapper like the two around it: its refusal must already be a
            // StartupException.
            SettingsFile.Read(home);
            using var save = Open(home);
            // Stands for a start that went well, so a test that expects a refusal fails with a
            // readable difference.
            return "none";
        }
        catch (StartupException refusal)
        {
            return refusal.Message;
        }

        // The lock and the save both throw DataFolderException. Each is caught next to its own
        // call, because afterwards nothing would tell which step had failed.
        static DataFolderLock Take(string home)
        {
            try
            {
                return new DataFolderLock(home);
            }
            catch (DataFolderException refusal)
            {
                throw FolderTrouble.OfFolder(refusal, home);
            }
        }

        static SqliteBackend Open(string home)
        {
            try
            {
                return new SqliteBackend(home, TimeProvider.System);
            }
            catch (DataFolderException refusal)
            {
                // OfSave and not OfFolder, as a save that is locked or has a folder in its place
                // needs other words.
                throw FolderTrouble.OfSave(refusal, home);
            }
        }
    }
}
