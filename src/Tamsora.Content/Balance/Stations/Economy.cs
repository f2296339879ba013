namespace Tamsora.Content.Balance;

/// <summary>The few numbers that set a world's pace. Prices elsewhere are written in the first world's money.</summary>
/// <param name="Income">What the world multiplies dish prices and tips by.</param>
/// <param name="Slowness">How much longer than in the first world it takes to save up for the same thing.</param>
/// <param name="Patience">How much longer than in the first world its timed jobs take.</param>
public sealed record Economy(double Income, double Slowness, double Patience)
{
    public static Economy FirstWorld { get; } = new(Income: 1, Slowness: 3.2, Patience: 1);

    public static Economy SecondWorld { get; } = new(Income: 50, Slowness: 4.2, Patience: 8);

    public static Economy ThirdWorld { get; } = new(Income: 2_500, Slowness: 14, Patience: 36);

    /// <summary>A week's event runs at the pace of prices as they are written, whatever the first world's.</summary>
    public static Economy Event { get; } =
        new(Income: 1, Slowness: 1, Patience: 1) { Ranks = RankLadder.Event, HasChests = false };

    public RankLadder Ranks { get; init; } = RankLadder.Home;

    /// <summary>Whether managers can be recruited here, so that a last rank may ask for one.</summary>
    public bool HasChests { get; init; } = true;

    /// <summary>An amount as it stands, rounded to the three digits that are shown.</summary>
    public static BigNumber Amount(double value)
    {
        int units = 0;
        for (; value >= 1000; value /= 1000)
        {
            units++;
        }

        var amount = new BigNumber(Math.Round(value, units == 0 || value >= 100 ? 0 : value >= 10 ? 1 : 2), units);
        amount.FixNumber();
        return amount;
    }

    /// <summary>A round figure near a value, for rewards and targets.</summary>
    public static double TwoDigits(double value)
    {
        double step = Math.Pow(10, Math.Floor(Math.Log10(value)) - 1);
        return Math.Round(value / step) * step;
    }

    public BigNumber Price(double inFirstWorld) => Amount(inFirstWorld * Income * Slowness);

    public int Seconds(double inFirstWorld) => (int)(inFirstWorld * Patience);
}
