using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tamsora.Game.Core;

/// <summary>
/// The event calendar's clock: a UTC time taken once, plus the time since the run began. Setting the device's clock doesn't
/// move it.
/// </summary>
/// <param name="fetch">Asks the world-time service for its JSON answer; null to start from the device's time.</param>
public sealed partial class WorldTimeAPI(Func<Task<string>>? fetch) : Singleton<WorldTimeAPI>
{
    private const float RetrySeconds = 15;

    private readonly long m_Started = Runtime.Current.Options.Clock.GetTimestamp();
    private DateTime _currentDateTime = Clock.UtcNow;

    public bool IsTimeLodaed { get; private set; }

    /// <summary>
    /// The date and time of an ISO 8601 text, without its fraction and offset; the device's when there is none.
    /// </summary>
    public static DateTime ParseDateTime(string datetime) => DateTime.TryParseExact(
        $"{DatePart().Match(datetime)} {TimePart().Match(datetime)}",
        "yyyy-MM-dd HH:mm:ss",
        CultureInfo.InvariantCulture,
        DateTimeStyles.None,
        out var time) ? time : Clock.UtcNow;

    public DateTime GetCurrentDateTime() => _currentDateTime + Runtime.Current.Options.Clock.GetElapsedTime(m_Started);

    protected override void OnFirstFrame() => StartRoutine(GetRealDateTimeFromAPI());

    private static string ReadUtcText(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<TimeData>(json)?.utc_datetime ?? "";
        }
        catch (JsonException)
        {
            return "";
        }
    }

    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2}")]
    private static partial Regex DatePart();

    [GeneratedRegex(@"\d{2}:\d{2}:\d{2}")]
    private static partial Regex TimePart();

    private IEnumerator<Wait> GetRealDateTimeFromAPI()
    {
        while (fetch is not null)
        {
            DebugLog.Log("getting real datetime...");
            var request = fetch();
            yield return Wait.Until(() => request.IsCompleted);
            if (request.IsCompletedSuccessfully)
            {
                _currentDateTime = ParseDateTime(ReadUtcText(request.Result));
                DebugLog.Log("Success." + Timestamp.Format(_currentDateTime));
                break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }

        IsTimeLodaed = true;
    }

    private sealed record TimeData(string? utc_datetime);
}
