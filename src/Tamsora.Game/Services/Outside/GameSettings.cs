namespace Tamsora.Game.Services;

/// <summary>
/// The addresses and keys of outside services, as settings.json gives them. With none, nothing leaves the machine.
/// </summary>
/// <remarks>Not a record, whose text form would put the keys in a log.</remarks>
public sealed class GameSettings
{
    /// <summary>Answers a GET with a JSON object that has a "utc_datetime".</summary>
    public Uri? WorldTimeUrl { get; init; }

    /// <summary>The page that opens when the player gives five stars.</summary>
    public Uri? ReviewUrl { get; init; }

    /// <summary>The makers' pages. The settings screen has a button for each that is given.</summary>
    public Uri? FacebookUrl { get; init; }
    public Uri? InstagramUrl { get; init; }
    public Uri? TwitterUrl { get; init; }

    /// <summary>The hosted database that keeps the event's leagues; without it they are kept in the data folder.</summary>
    public Uri? DatabaseUrl { get; init; }

    /// <summary>The database's access token, sent only over https or to this machine.</summary>
    public string DatabaseToken { get; init; } = "";

    public string AdSdkKey { get; init; } = "";
    public string RewardedAdUnitId { get; init; } = "";

    /// <summary>The address if it is a web page's, otherwise null: the system would as readily run a file or a program.</summary>
    public static Uri? WebOnly(Uri? address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" } ? address : null;
}
