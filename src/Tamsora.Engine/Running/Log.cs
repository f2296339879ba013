namespace Tamsora.Engine.Running;

/// <summary>Writes to the host's log.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Options.Log(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Current.Options.Log(LogLevel.Warning, message);

    /// <summary>Reports something that should never happen, such as an unknown name. Tests and playtests fail on it.</summary>
    public static void Error(string message) => Runtime.Current.Options.Log(LogLevel.Error, message);
}
