using System.Diagnostics;
using Tamsora.Playtest.Campaign;
using Tamsora.Playtest.Monkey;

namespace Tamsora.Playtest.Kills;

/// <summary>
/// Kills a game that earns and buys into a save on disk, at random moments, and reopens the save after each kill: it must
/// open as it was after one whole step, so that nothing is paid for without being granted, and the game must go on from it.
/// </summary>
internal static class KillVerb
{
    private const string Player = "--play";
    private const double SoonestKill = 0.3;
    private const double LatestKill = 8;

    /// <summary>Every so many kills, the save is cut short as well, as a full disk or a failing copy might leave it.</summary>
    private const int KillsPerCut = 5;

    public static int Run(int kills, int seed)
    {
        var work = Directory.CreateTempSubdirectory("tamsora-kills");
        string folder = Path.Combine(work.FullName, "data");
        var rng = new Rng(seed);
        try
        {
            for (int kill = 1; kill <= kills; kill++)
            {
                double after = rng.Range((float)SoonestKill, (float)LatestKill);
                string notes = Path.Combine(work.FullName, $"notes-{kill}.txt");
                string output = Path.Combine(work.FullName, $"output-{kill}.txt");
                KillAfter(after, folder, notes, output, round: 2 * kill);
                string cut = kill % KillsPerCut == 0 ? CutShort(folder, rng) : "";
                Console.WriteLine($"kill {kill}, after {after:0.0} s{cut}: {Reopen(folder, notes, kill, wasCut: cut != "")}");
            }

            Console.WriteLine($"kills: {kills} passed, 0 failed");
            return 0;
        }
        catch (Exception fault) when (fault is MonkeyFault or InvalidOperationException or TimeoutException)
        {
            Console.WriteLine($"""
                kills: FAILED: {fault.Message}
                  repeat with: dotnet run -c Release --project tools/Tamsora.Playtest -- kills {kills} --seed {seed}
                """);
            return 1;
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>The game that is killed: a bot that plays on from the save in the folder until it is stopped.</summary>
    /// <param name="folder">The data folder.</param>
    /// <param name="notes">Where the digests of the steps go.</param>
    /// <param name="round">Which run this is; each starts an hour after the one before.</param>
    public static int Play(string folder, string notes, int round)
    {
        using var folderLock = new DataFolderLock(folder);
        using var disk = new SqliteBackend(folder, TimeProvider.System, KeyKinds.Schema);
        using var notary = new NotarisedBackend(disk, notes);
        using var game = new Playing(PlayerSetup(round) with { Backend = notary });
        new Bot(game, new Diary(game, logsPurchases: false)).Play(DateTimeOffset.MaxValue, () => false);
        return 0;
    }

    /// <summary>A player's game, an hour after the one before.</summary>
    private static PlayingSetup PlayerSetup(int round) =>
        new() { Seed = round, Tutorials = true, Offers = true, Now = new PlayingSetup().Now.AddHours(round) };

    private static void KillAfter(double seconds, string folder, string notes, string output, int round)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["kills", Player, folder, notes, $"{round}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        var saying = Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        bool endedItself = game.WaitForExit(TimeSpan.FromSeconds(seconds));
        if (!endedItself)
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }

        File.WriteAllText(output, string.Join("\n", saying.Result));
        if (endedItself)
        {
            string said = string.Join("\n", saying.Result);
            throw new InvalidOperationException($"The game ended by itself, with {game.ExitCode}:\n{said}");
        }
    }

    /// <summary>Checks the save as the kill left it, then plays it a moment as the next run, and says what it holds.</summary>
    /// <param name="folder">The data folder.</param>
    /// <param name="notes">The digests of the steps of the game that was killed.</param>
    /// <param name="kill">Which kill this was.</param>
    /// <param name="wasCut">Whether the save was cut short after the kill: then it need only open, perhaps from its copy.</param>
    private static string Reopen(string folder, string notes, int kill, bool wasCut)
    {
        if (!File.Exists(notes))
        {
            return "killed before the save was opened";
        }

        string opened = "a whole step";
        if (wasCut)
        {
            using var damaged = new SqliteBackend(folder, TimeProvider.System, KeyKinds.Schema);
            opened = damaged.RecoveryNotice ?? "it opens as it is";
        }
        else
        {
            CheckWholeStep(folder, notes, kill);
        }

        using var check = new SqliteBackend(folder, TimeProvider.System, KeyKinds.Schema);
        using var game = new Playing(PlayerSetup(2 * kill + 1) with { Backend = check });
        game.Wait(1);
        if (Health.Fault() is { } fault)
        {
            throw new MonkeyFault($"After kill {kill}: {fault}");
        }

        var world = game.Player.GetCurrentWorldData();
        int built = game.Manager.m_UpgradeItems.Count(station => station.IsBuilt);
        return $"{opened}, in world {game.Manager.m_CurrentWorld} on day {world.m_Day} with {built} stations and "
            + $"{game.Player.GetTotalMoney().To3LengthString()}";
    }

    private static void CheckWholeStep(string folder, string notes, int kill)
    {
        using (var disk = new SqliteBackend(folder, TimeProvider.System, KeyKinds.Schema))
        {
            if (disk.RecoveryNotice is { } notice)
            {
                throw new MonkeyFault($"After kill {kill} the save was found damaged: {notice}");
            }

            var found = SaveDigest.Of(disk.ReadAll());
            var acceptable = NotarisedBackend.Acceptable(notes);
            if (!acceptable.Contains(found))
            {
                string last = string.Join(", ", acceptable);
                throw new MonkeyFault($"After kill {kill} the save is {found}, which is no whole step; the last were {last}");
            }
        }
    }

    /// <summary>Cuts the save or its journal short at a random length, and says which.</summary>
    private static string CutShort(string folder, Rng rng)
    {
        var files = ((string[])["save.db", "save.db-wal", "save.last-good.db"]).Select(name => Path.Combine(folder, name))
            .Where(file => File.Exists(file) && new FileInfo(file).Length > 0).ToList();
        if (files.Count == 0)
        {
            return "";
        }

        var file = new FileInfo(rng.Pick(files));
        long length = (long)(file.Length * rng.Next());
        using (var stream = file.Open(FileMode.Open))
        {
            stream.SetLength(length);
        }

        return $", {file.Name} cut to {length} of its bytes";
    }
}
