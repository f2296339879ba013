namespace Tamsora.Playtest.Bench;

/// <summary>
/// Plays the richest restaurant, fully built, for half an hour into a save on disk, and says how large the save's journal
/// grew: it must stay small, or a disk with little room left fills up with it while the game runs.
/// </summary>
internal static class JournalBench
{
    private const int PlayedMinutes = 30;

    /// <summary>About a megabyte, with room for the step that is written as SQLite moves the journal into the file.</summary>
    private const double LargestKilobytes = 1050;

    public static void Measure(int world, Scorecard card)
    {
        var folder = Directory.CreateTempSubdirectory("tamsora-journal");
        try
        {
            using var folderLock = new DataFolderLock(folder.FullName);
            using var disk = new SqliteBackend(folder.FullName, TimeProvider.System, KeyKinds.Schema);
            using var game = new Playing(new PlayingSetup { World = world, Save = save => save.FullyBuilt(), Backend = disk });
            var journal = new FileInfo(Path.Combine(folder.FullName, "save.db-wal"));
            long largest = 0;
            for (int second = 0; second < PlayedMinutes * 60; second++)
            {
                game.Wait(1);
                journal.Refresh();
                largest = Math.Max(largest, journal.Exists ? journal.Length : 0);
            }

            string name = game.Manager.m_WorldConfig.m_WorldName;
            card.AtMost($"{name}, fully built: the save's journal over {PlayedMinutes} minutes, largest", largest / 1e3,
                LargestKilobytes, "KB");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
