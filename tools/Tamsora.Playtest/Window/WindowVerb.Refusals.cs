namespace Tamsora.Playtest.Window;

public static partial class WindowVerb
{
    /// <summary>A data folder that the game can't write in, and one where a folder stands in the save's place.</summary>
    static void ExpectFolderRefusals(string folder)
    {
        string readOnly = Directory.CreateDirectory(Path.Combine(folder, "read-only")).FullName;
        PutOnDisk(SaveOfReturningPlayer(), readOnly);
        ExpectRefusal(new GameProcess(readOnly, readOnly: true), "Make the folder writable");

        string blocked = Directory.CreateDirectory(Path.Combine(folder, "blocked")).FullName;
        Directory.CreateDirectory(Path.Combine(blocked, "save.db"));
        ExpectRefusal(new GameProcess(blocked), "a folder has that name");
        var left = Directory.GetFileSystemEntries(blocked).Select(entry => Path.GetFileName(entry)).Order().ToList();
        Expect(left.SequenceEqual(["lock", "save.db"]), $"nothing is left beside it but the lock ({string.Join(", ", left)})");
    }
}
