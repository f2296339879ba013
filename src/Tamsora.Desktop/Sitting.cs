namespace Tamsora.Desktop;

/// <summary>One sitting of the game: takes the data folder, starts the run and the window, plays, and closes up.</summary>
internal static class Sitting
{
    public static void Play(string folder, LogFile log)
    {
        using var opening = new Opening(folder, log);
        using var window = new GameWindow(log);
        using var run = opening.Start(window.Area.Size);
        ReportSaveTrouble(opening.Save, folder, opening.Clock, run, log);

        // The loading screen stands while the first step builds the world.
        window.Show(Opening.WindowIcon);
        window.Present();
        run.Step();
        window.Present();
        Log.Info($"First frame drawn by {window.Driver}.");

        using var audio = new AudioDevice(Mixer.Current);
        if (audio.Fault is { } fault)
        {
            Log.Warning($"Playing without sound: {fault}");
        }

        opening.Clock.CatchUp();
        new GameLoop(run, new StepPacer(run, opening.Clock), window, audio).Run();
        run.Quit();
    }

    /// <summary>Has the run tell the player of trouble with the save: found damaged at the start, or refused while playing.</summary>
    internal static void ReportSaveTrouble(SqliteBackend save, string folder, TimeProvider clock, Runtime run, LogFile log)
    {
        save.WriteFailed += (details, fault) => Tell(details, FolderTrouble.OfWrite(fault, folder) ?? details);
        save.WrittenAfresh += message => log.Write(LogLevel.Warning, message);
        if (save.RecoveryNotice is { } details)
        {
            Tell(details, SaveTrouble.Recovered(save.RecoveredCopyMadeAt, clock));
        }

        // The last write fails after the last step, when only the terminal and the log are left to say so.
        void Tell(string details, string notice)
        {
            Console.Error.WriteLine(details);
            log.Write(LogLevel.Warning, details);
            run.Queue.Enqueue(() => SaveNotice.Show(notice));
        }
    }
}
