namespace Tamsora.Content.Balance;

/// <summary>How a world's stations grow from rank to rank.</summary>
/// <param name="TopRank">The highest rank.</param>
/// <param name="PriceGrowth">How much dearer each rank is than the one before.</param>
/// <param name="TimeGrowth">How much longer each rank-up takes than the one before.</param>
/// <param name="ValueGrowth">How much more each rank's Money levels add; the rules apply it only in an event.</param>
public sealed record RankLadder(int TopRank, double PriceGrowth, double TimeGrowth, double ValueGrowth)
{
    public static RankLadder Home { get; } = new(TopRank: 3, PriceGrowth: 6, TimeGrowth: 6, ValueGrowth: 1);

    /// <summary>
    /// Each rank earns in the next unit, as each tier of the gift machine is priced in the next. Prices rise a little faster, so
    /// the first rank takes minutes and the last takes hours.
    /// </summary>
    public static RankLadder Event { get; } = new(TopRank: 9, PriceGrowth: 1_400, TimeGrowth: 1.8, ValueGrowth: 1_000);

    /// <summary>The prices of a rank, as a multiple of the first rank's.</summary>
    public double Dearness(int rank) => Math.Pow(PriceGrowth, rank - 1);

    /// <summary>The time it takes to leave a rank, as a multiple of the first rank's.</summary>
    public double Length(int rank) => Math.Pow(TimeGrowth, rank - 1);
}
