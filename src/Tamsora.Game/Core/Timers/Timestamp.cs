using System.Globalization;

namespace Tamsora.Game.Core;

/// <summary>Dates in the save, written as "12/18/2026 1:05:09 PM" whatever the machine's culture.</summary>
public static class Timestamp
{
    private const string Pattern = "M/d/yyyy h:mm:ss tt";

    /// <summary>Dates outside these years can only be damage, and would overflow when a period is added to them.</summary>
    private const int FirstYear = 1900, LastYear = 9000;

    public static string Format(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    public static DateTime Read(string key, DateTime defaultValue) =>
        TryParse(Store.GetString(key, ""), out var time) && time.Year is >= FirstYear and <= LastYear ? time : defaultValue;

    /// <summary>Whether a text is a date as written here, in whatever year.</summary>
    public static bool Parses(string text) => TryParse(text, out _);

    public static void Write(string key, DateTime time) => Store.SetString(key, Format(time));

    private static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
