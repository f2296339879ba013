using System.Text.Json;
using Serilog;
using Serilog.Core;

namespace Tamsora.Desktop.Hosting;

/// <summary>
/// Keeps analytics or attribution events on this machine, one JSON object to a line, in at most two small files.
/// </summary>
internal sealed class EventFile(string path, TimeProvider clock, long sizeLimit = 512 * 1024) : IEventService, IDisposable
{
    private readonly Logger _file = new LoggerConfiguration()
        .WriteTo.File(
            path,
            outputTemplate: "{Line:l}\n",
            fileSizeLimitBytes: sizeLimit,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2)
        .CreateLogger();

    public void Start(Action<bool> started) => started(true);

    public void Send(string name, params ReadOnlySpan<(string Name, string Value)> parameters)
    {
        var values = parameters.ToArray().ToDictionary();
        _file.Information("{Line}", JsonSerializer.Serialize(new { time = clock.GetUtcNow(), name, values }));
    }

    public void Dispose() => _file.Dispose();
}
