namespace Tamsora.Desktop.Hosting;

/// <summary>The log in the data folder. When it is full it becomes the older of two files, which bounds its size.</summary>
internal sealed class LogFile(string folder, TimeProvider clock)
{
    private const long FullLength = 1 << 20;

    private readonly Lock _gate = new();

    public string Location { get; } = Path.Combine(folder, "tamsora.log");

    /// <summary>Any thread may write. A log that can't be written is no reason to stop playing, so this only says so.</summary>
    public bool Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            try
            {
                if (new FileInfo(Location) is { Exists: true, Length: >= FullLength } full)
                {
                    full.MoveTo(Path.ChangeExtension(Location, ".old.log"), overwrite: true);
                }

                File.AppendAllLines(Location, [$"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level}: {message}"]);
                return true;
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
