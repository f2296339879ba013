namespace Tamsora.Desktop;

/// <summary>Plays the game, and turns whatever stops it into one line and an exit code.</summary>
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
        catch (Exception refusal) when (refusal is StartupException or DataFolderException)
        {
            Console.Error.WriteLine(refusal.Message);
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
        string details = log.Write(LogLevel.Error, $"Crashed: {fault}") ? $"The details are in {log.Location}." : $"{fault}";
        Console.Error.WriteLine($"Tamsora met an error and has closed. Your save is intact. {details}");
        return Crashed;
    }
}
