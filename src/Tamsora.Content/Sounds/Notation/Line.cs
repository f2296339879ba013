namespace Tamsora.Content.Sounds;

/// <summary>What one instrument plays in a section; a line shorter than its section is repeated.</summary>
/// <param name="Bars">
/// Bars of eight quavers, parted by "|". A quaver is a note ("E5"), a step of the current chord ("1", "5", "10"), a drum
/// stroke ("x", or "o" for a soft one), "-" to hold or "." to rest. "+" sounds several at once and "," splits the quaver.
/// </param>
/// <param name="Lowest">The lowest note that a chord's root may fall on.</param>
internal sealed record Line(Instrument Instrument, float Level, string Bars, string Lowest = "F3")
{
    public const int QuaversPerBar = 8;

    /// <summary>Each sounding symbol over so many bars, with its start and length in quavers.</summary>
    public IEnumerable<(string Symbol, float Start, float Length)> Notes(int barCount)
    {
        string[] quavers = [.. Bars.Split('|').SelectMany(ReadBar)];
        int total = barCount * QuaversPerBar;
        if (total % quavers.Length != 0)
        {
            throw new FormatException($"'{Bars}' doesn't fit into {barCount} bars.");
        }

        for (int quaver = 0; quaver < total; quaver++)
        {
            string[] shares = quavers[quaver % quavers.Length].Split(',');
            int held = quavers.Skip(quaver % quavers.Length + 1).TakeWhile(next => next == "-").Count();
            for (int share = 0; share < shares.Length; share++)
            {
                float length = 1f / shares.Length + (share == shares.Length - 1 ? held : 0);
                foreach (string symbol in shares[share].Split('+').Where(symbol => symbol is not ("-" or ".")))
                {
                    yield return (symbol, quaver + (float)share / shares.Length, length);
                }
            }
        }
    }

    private static string[] ReadBar(string bar) =>
        bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries) is { Length: QuaversPerBar } quavers
            ? quavers
            : throw new FormatException($"The bar '{bar}' doesn't have {QuaversPerBar} quavers.");
}
