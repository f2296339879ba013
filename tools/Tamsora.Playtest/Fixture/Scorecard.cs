/*
 * Turns each check into one printed line through Judge, which adds to Misses and hands the line to
 * Note. Figures passed to Note directly are never judged.
 */
namespace Tamsora.Playtest;

/// <summary>Prints measured figures beside their targets, and counts the misses.</summary>
internal sealed class Scorecard
{
    public int Misses { get; private set; }

    public static void Note(string what, double value, string unit, string verdict = "") =>
        Console.WriteLine($"{what,-46}{value,10:N1} {unit,-12}{verdict}".TrimEnd());

    /// <summary>
    /// Without a limit the figure is printed as "no target" and cannot miss. A value equal to the
    /// limit meets it.
    /// </summary>
    public void AtMost(string what, double value, double? limit, string unit) =>
        Judge(what, value, unit, limit is null || value <= limit, limit is null ? "no target" : $"at most {limit}");

    public void AtLeast(string what, double value, double limit, string unit) =>
        Judge(what, value, unit, value >= limit, $"at least {limit}");

    public void Between(string what, double value, double least, double most, string unit) =>
        Judge(what, value, unit, value >= least && value <= most, $"from {least} to {most}");

    private void Judge(string what, double value, string unit, bool met, string target)
    {
        // A NaN value fails every comparison, so it counts as a miss wherever a limit is set.
        Misses += met ? 0 : 1;
        Note(what, value, unit, met ? target : $"{target}: MISSED");
    }
}
