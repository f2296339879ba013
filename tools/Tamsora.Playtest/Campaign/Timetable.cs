namespace Tamsora.Playtest.Campaign;

/// <summary>A casual player's day: four visits of a quarter of an hour, with the game closed in between.</summary>
internal static class Timetable
{
    private static readonly double[] Hours = [8, 12.5, 17, 21.5];

    public static TimeSpan Visit { get; } = TimeSpan.FromMinutes(15);

    public static int VisitsADay => Hours.Length;

    /// <summary>Quits, and launches the game again when the next visit is due.</summary>
    public static void ComeBackLater(Playing game)
    {
        var now = game.WallClock.GetUtcNow().TimeOfDay;
        ComeBackAt(game, Hours.FirstOrDefault(hour => hour > now.TotalHours, Hours[0] + 24));
    }

    /// <summary>The same, for the first visit of the next day.</summary>
    public static void ComeBackTomorrow(Playing game) => ComeBackAt(game, Hours[0] + 24);

    private static void ComeBackAt(Playing game, double hour)
    {
        game.Restart(after: TimeSpan.FromHours(hour) - game.WallClock.GetUtcNow().TimeOfDay);

        // The welcome back comes a moment after the launch.
        game.Wait(2);
    }
}
