using Tamsora.Content;

namespace Tamsora.Desktop;

/// <summary>One sitting of the game: takes the data folder, starts the run and the window, plays, and closes up.</summary>
internal static class Sitting
{
    private const string WindowIcon = "dish-beef";

    public static void Play(string folder, LogFile log)
    {
        using var folderLock = new DataFolderLock(folder);
        var settings = SettingsFile.Read(folder);
        WarmUp.Begin(WindowIcon);
        using var window = new GameWindow();

        var clock = new HeldClock(TimeProvider.System);
        using var save = new SqliteBackend(folder, clock);
        var options = new RuntimeOptions
        {
            Clock = clock,
            Seed = Random.Shared.Next(),
            Store = new KeyValueStore(save),
            ScreenSize = window.Area.Size,
            Log = (level, message) => log.Write(level, message),
        };
        using var services = new DesktopServices(folder, settings, message => log.Write(LogLevel.Warning, message));
        using var run = GameRun.Start(options, services.Outside, Catalogue.Build);
        ReportSaveTrouble(save, run, log);

        // The loading screen stands while the first step builds the world.
        window.Show(WindowIcon);
        window.Present();
        run.Step();
        window.Present();
        Log.Info($"First frame drawn by {window.Driver}.");

        using var audio = new AudioDevice(Mixer.Current);
        if (audio.Fault is { } fault)
        {
            Log.Warning($"Playing without sound: {fault}");
        }

        clock.CatchUp();
        new GameLoop(run, new StepPacer(run, clock), window, audio).Run();
        run.Quit();
    }

    private static void ReportSaveTrouble(SqliteBackend save, Runtime run, LogFile log)
    {
        save.WriteFailed += Tell;
        if (save.RecoveryNotice is { } notice)
        {
            Tell(notice);
        }

        // The last write fails after the last step, when only the terminal and the log are left to say so.
        void Tell(string message)
        {
            Console.Error.WriteLine(message);
            log.Write(LogLevel.Warning, message);
            run.Queue.Enqueue(() => SaveNotice.Show(message));
        }
    }
}
