using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Tamsora.Desktop.Hosting;

/// <summary>
/// Puts the storage's refusals in the player's words: what is wrong, with which file or folder, and what to do. What it
/// doesn't recognise keeps the storage's own words.
/// </summary>
internal static partial class FolderTrouble
{
    private const string Again = "then start the game again.";

    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteReadOnly = 8;
    private const int SqliteFull = 13;
    private const int SqliteCantOpen = 14;

    private const int UnixReadOnlyFileSystem = 30;
    private const int UnixNoSpace = 28;
    private const int WindowsWriteProtected = unchecked((int)0x80070013);
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    private const int UnixTypeBits = 0xF000;
    private const int UnixRegularFile = 0x8000;

    /// <summary>SQLite may report a full disk as no more than an I/O error, so the room left is looked at as well.</summary>
    private const long TooLittleRoom = 1 << 20;

    /// <summary>Why the data folder can't be taken.</summary>
    public static StartupException OfFolder(DataFolderException refusal, string folder) =>
        new(FileInTheWay(folder) ?? Unwritable(refusal.InnerException, folder) ?? NoFilesThere(refusal.InnerException, folder)
            ?? refusal.Message);

    /// <summary>A folder stands where the settings file is read from.</summary>
    public static StartupException OfSettings(string path) => new(FolderInTheWay("settings", path));

    /// <summary>Why the save in the data folder can be neither opened nor made.</summary>
    public static StartupException OfSave(DataFolderException refusal, string folder)
    {
        string save = Path.Combine(folder, "save.db");
        return new(refusal.InnerException switch
        {
            _ when Directory.Exists(save) => FolderInTheWay("save", save),
            SqliteException { SqliteErrorCode: SqliteBusy or SqliteLocked } =>
                $"Another program holds the save {save} locked. Close that program, {Again}",
            var cause => Unwritable(cause, folder) ?? (RoomLeft(folder) < TooLittleRoom ? Full(folder) : refusal.Message),
        });
    }

    /// <summary>
    /// The player's words for a write that failed while the game runs, when the disk is full; else null. The game keeps
    /// the progress and tries again, so freeing some space is all it takes.
    /// </summary>
    public static string? OfWrite(Exception fault, string folder) => IsFull(fault) || RoomLeft(folder) < TooLittleRoom
        ? "The disk is full, so your progress can't be saved just now. Free some space on it and the game will save again."
        : null;

    private static string FolderInTheWay(string what, string path) =>
        $"Tamsora keeps its {what} in {path}, and a folder has that name. Move or rename the folder, {Again}";

    /// <summary>
    /// Names the file that stands where the data folder, or a folder on the way to it, should be. A device, such as
    /// /dev/null, is the system's own, and no player's to move.
    /// </summary>
    private static string? FileInTheWay(string folder)
    {
        for (string? path = folder; path is not null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
            {
                if (!IsPlainFile(path))
                {
                    return NoneThere(folder);
                }

                string which = path == folder ? "that" : path;
                return $"Tamsora keeps its files in {folder}, but {which} is a file, not a folder. "
                    + $"Move or rename the file, {Again}";
            }
        }

        return null;
    }

    private static string? Unwritable(Exception? cause, string folder) => cause switch
    {
        UnauthorizedAccessException when OnARoomlessFileSystem(folder) => NoneThere(folder),
        UnauthorizedAccessException
            or IOException { HResult: UnixReadOnlyFileSystem or WindowsWriteProtected }
            or SqliteException { SqliteErrorCode: SqliteReadOnly or SqliteCantOpen } =>
            $"Tamsora can't write in its data folder, {folder}. Make the folder writable, {Again}",
        _ when IsFull(cause) => Full(folder),
        _ => null,
    };

    private static bool IsFull(Exception? cause) =>
        cause is IOException { HResult: UnixNoSpace or WindowsDiskFull or WindowsHandleDiskFull }
            or SqliteException { SqliteErrorCode: SqliteFull };

    /// <summary>
    /// With nothing in the way, a file or folder that can't be found as it is made means a place that holds no files of
    /// anyone's, such as the system's own folders on Linux, or a drive that isn't there.
    /// </summary>
    private static string? NoFilesThere(Exception? cause, string folder) =>
        cause is FileNotFoundException or DirectoryNotFoundException ? NoneThere(folder) : null;

    private static string NoneThere(string folder) =>
        $"Tamsora can't make files in {folder}, as the system allows none there. Set TAMSORA_HOME to another folder, {Again}";

    /// <summary>
    /// Whether the nearest folder on the way to the data folder lies on a file system with no room at all: one of the
    /// system's own views of itself, such as /sys on Linux, which refuses every file, to its owner as to anyone.
    /// </summary>
    private static bool OnARoomlessFileSystem(string folder)
    {
        string? place = folder;
        while (place is not null && !Directory.Exists(place))
        {
            place = Path.GetDirectoryName(place);
        }

        try
        {
            return place is not null && new DriveInfo(place).TotalSize == 0;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Whether the file at the path is one of data, as against a device or another of the system's own kinds.</summary>
    private static bool IsPlainFile(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        // The runtime's own reading of the file's status, laid out alike on every system: flags, then the mode.
        var status = new byte[256];
        try
        {
            return Status(path, status) != 0 || (BitConverter.ToInt32(status, 4) & UnixTypeBits) == UnixRegularFile;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(string path, [Out] byte[] status);

    private static string Full(string folder) =>
        $"The disk that holds {folder} is full, so Tamsora can't save. Free some space on it, {Again}";

    private static long RoomLeft(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }
}
