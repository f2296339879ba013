namespace Tamsora.Desktop;

/// <summary>Plays the game, and turns whatever stops it into one line, a box on the display, and an exit code.</summary>
internal static class Program
{
    private const int CouldNotStart = 1;
    private const int Crashed = 2;

    private static int Main()
    {
        string folder = DataFolder.Locate();
        var log = new LogFile(folder, TimeProvider.System);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(ReportCrash(crash.ExceptionObject, log));
        try
        {
            Sitting.Play(folder, log);
            return 0;
        }
        catch (StartupException refusal)
        {
            Tell(refusal.Message);
            return CouldNotStart;
        }
        catch (Exception fault)
        {
            return ReportCrash(fault, log);
        }
    }

    /// <summary>The step that failed is never committed, so the save stays as it was after the one before.</summary>
    private static int ReportCrash(object fault, LogFile log)
    {
        const string Notice = "Tamsora met an error and has closed. Your save is intact.";
        if (log.Write(LogLevel.Error, $"Crashed: {fault}"))
        {
            Tell($"{Notice} The details are in {log.Location}.");
        }
        else
        {
            // A stack trace is for the terminal, where it can be copied; it would overflow the box.
            Tell($"{Notice} {fault}", boxed: Notice);
        }

        return Crashed;
    }

    /// <summary>A player who started the game from a desktop sees no terminal, so a box says it as well.</summary>
    private static void Tell(string line, string? boxed = null)
    {
        Console.Error.WriteLine(line);
        NoticeBox.Show(boxed ?? line);
    }
}
