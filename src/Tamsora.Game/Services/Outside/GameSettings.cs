namespace Tamsora.Game.Services;

/// <summary>
/// The addresses and keys of outside services, as settings.json gives them. With none, nothing leaves the machine.
/// </summary>
/// <remarks>Not a record, whose text form would put the keys in a log.</remarks>
public sealed class GameSettings
{
    /// <summary>Answers a GET with a JSON object that has a "utc_datetime".</summary>
    public Uri? WorldTimeUrl { get; init; }

    public string AdSdkKey { get; init; } = "";
    public string RewardedAdUnitId { get; init; } = "";
}
