namespace Tamsora.Desktop.Hosting;

/// <summary>The outside services of the desktop game. Only those that the settings name use the network.</summary>
internal sealed class DesktopServices : IDisposable
{
    private const int LongestAnswerBytes = 64 * 1024;

    private readonly HttpClient _web =
        new() { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = LongestAnswerBytes };
    private readonly EventFile _analytics;
    private readonly EventFile _attribution;

    /// <summary>Takes the place of the settings' database token, so that it need not be kept in a file.</summary>
    public const string TokenVariable = "TAMSORA_DATABASE_TOKEN";

    /// <param name="warn">Told of settings that are used otherwise than they read.</param>
    public DesktopServices(string dataFolder, GameSettings settings, Action<string> warn)
    {
        _analytics = new EventFile(Path.Combine(dataFolder, "analytics.jsonl"), TimeProvider.System);
        _attribution = new EventFile(Path.Combine(dataFolder, "attribution.jsonl"), TimeProvider.System);
        Outside = new OutsideServices
        {
            Settings = settings,
            Analytics = _analytics,
            Attribution = _attribution,
            WorldTime = settings.WorldTimeUrl is { } url ? () => _web.GetStringAsync(url) : null,
            OpenLink = OpenLink,
            Database = OpenDatabase(dataFolder, settings, Environment.GetEnvironmentVariable(TokenVariable), warn),
        };
    }

    public OutsideServices Outside { get; }

    public void Dispose()
    {
        _analytics.Dispose();
        _attribution.Dispose();
        _web.Dispose();
        (Outside.Database as IDisposable)?.Dispose();
    }

    /// <summary>The hosted database when the settings name one, otherwise the tree in the data folder.</summary>
    internal static IRealtimeDatabase OpenDatabase(
        string dataFolder, GameSettings settings, string? tokenVariable, Action<string> warn)
    {
        if (settings.DatabaseUrl is not { } address)
        {
            return new LocalDatabase(Path.Combine(dataFolder, "leaderboard.json"), warn);
        }

        var hosted = new HostedDatabase(address, tokenVariable is { Length: > 0 } ? tokenVariable : settings.DatabaseToken);
        if (hosted.TokenWithheld)
        {
            warn("The database token is not sent, as databaseUrl is neither https nor on this machine.");
        }

        return hosted;
    }

    private static bool OpenLink(Uri link) => GameSettings.WebOnly(link) is { } page && SDL3.SDL_OpenURL(page.AbsoluteUri);
}
