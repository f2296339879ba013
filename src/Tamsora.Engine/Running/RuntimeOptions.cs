namespace Tamsora.Engine.Running;

/// <summary>What a host hands to a run, so that the run itself touches nothing outside.</summary>
public sealed record RuntimeOptions
{
    public required TimeProvider Clock { get; init; }

    public int Seed { get; init; }

    public KeyValueStore Store { get; init; } = new();

    /// <summary>The size of the view in pixels at the start.</summary>
    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    /// <summary>Receives every log line, possibly from other threads.</summary>
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };
}
