namespace Tamsora.Playtest.Window;

public static partial class WindowVerb
{
    /// <summary>
    /// A data folder that the game can't write in, folders that stand in the save's and the settings' places, a data
    /// folder that is a file, at the end of a path longer than a line of the box, and places where the system makes no
    /// files: under its own views of itself and under a device.
    /// </summary>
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

        string settings = Directory.CreateDirectory(Path.Combine(folder, "settings")).FullName;
        Directory.CreateDirectory(Path.Combine(settings, "settings.json"));
        ExpectRefusal(new GameProcess(settings), "Tamsora keeps its settings in");

        string deep = Directory.CreateDirectory(Path.Combine(
            folder,
            "games",
            "restaurants",
            "my-noodle-shop-backups",
            "the-week-before-the-spring-festival-when-the-second-restaurant-opened",
            "and-the-queue-went-round-the-corner")).FullName;
        string file = Path.Combine(deep, "Tamsora");
        File.WriteAllText(file, "the player's own");
        ExpectRefusal(new GameProcess(file), "but that is a file");
        Expect(File.ReadAllText(file) == "the player's own", $"the file is left as it was ({file.Length} characters)");

        foreach (string systems in (string[])["/proc/tamsora", "/sys/tamsora", "/dev/null/tamsora"])
        {
            ExpectRefusal(new GameProcess(systems), $"Tamsora can't make files in {systems}, as the system allows none there");
        }
    }
}
