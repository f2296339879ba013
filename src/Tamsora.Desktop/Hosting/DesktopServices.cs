namespace Tamsora.Desktop.Hosting;

/// <summary>The outside services of the desktop game. Only those that the settings name use the network.</summary>
internal sealed class DesktopServices : IDisposable
{
    private const int LongestAnswerBytes = 64 * 1024;

    private readonly HttpClient _web =
        new() { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = LongestAnswerBytes };
    private readonly EventFile _analytics;
    private readonly EventFile _attribution;

    public DesktopServices(string dataFolder, GameSettings settings)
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
            Database = new LocalDatabase(Path.Combine(dataFolder, "leaderboard.json")),
        };
    }

    public OutsideServices Outside { get; }

    public void Dispose()
    {
        _analytics.Dispose();
        _attribution.Dispose();
        _web.Dispose();
    }

    private static bool OpenLink(Uri link) => GameSettings.WebOnly(link) is { } page && SDL3.SDL_OpenURL(page.AbsoluteUri);
}
