using System.Globalization;

namespace Tamsora.Desktop.Hosting;

/// <summary>
/// Tells the player in plain words that the save was found damaged, and when the copy that the game went back to was made,
/// so that they know what is lost. The files' names are for the log.
/// </summary>
internal static class SaveTrouble
{
    private const string Kept = "The damaged save is kept in the game's data folder.";

    /// <param name="copyMadeAt">When the copy that the game went back to was made; null when there was none.</param>
    /// <param name="clock">The game's clock, which tells the time now and the local time of day.</param>
    public static string Recovered(DateTimeOffset? copyMadeAt, TimeProvider clock) => copyMadeAt is { } madeAt
        ? $"Your save was damaged. The game went back to a copy made {When(madeAt, clock)}, so what you did after that "
            + $"is lost. {Kept}"
        : $"Your save was damaged, and there was no good copy to go back to, so a new game begins. {Kept}";

    private static string When(DateTimeOffset madeAt, TimeProvider clock)
    {
        var now = clock.GetLocalNow();
        var then = TimeZoneInfo.ConvertTime(madeAt, clock.LocalTimeZone);
        var age = now - then;
        string time = then.ToString("HH:mm", CultureInfo.InvariantCulture);
        return age switch
        {
            { TotalMinutes: >= 0 and < 1 } => "less than a minute ago",
            { TotalMinutes: >= 1 and < 2 } => "a minute ago",
            { TotalMinutes: >= 2 and < 60 } => $"{(int)age.TotalMinutes} minutes ago",
            _ when then.Date == now.Date => $"at {time} today",
            _ when then.Date == now.Date.AddDays(-1) => $"yesterday at {time}",
            _ when then.Year == now.Year => $"on {then.ToString("d MMMM", CultureInfo.InvariantCulture)}",
            _ => $"on {then.ToString("d MMMM yyyy", CultureInfo.InvariantCulture)}",
        };
    }
}
