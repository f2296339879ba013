namespace Tamsora.Game.Core;

/// <summary>The ways a wait is written on screen.</summary>
public static class Countdown
{
    /// <summary>"62:05": the minutes run past 59.</summary>
    public static string MinutesSeconds(int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";

    /// <summary>"01:02:05".</summary>
    public static string PaddedHours(int seconds) => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    /// <summary>"1:02:05".</summary>
    public static string Hours(TimeSpan span) => $"{(int)span.TotalHours}:{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>"3d 5h" for more than a day, otherwise as <see cref="Hours"/>.</summary>
    public static string DaysOrHours(TimeSpan span) => span.TotalHours > 24 ? $"{span.Days}d {span.Hours}h" : Hours(span);
}
