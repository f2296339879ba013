namespace Tamsora.Playtest.Campaign;

/// <summary>Something on sale for money at this moment, and the taps that buy it.</summary>
/// <param name="What">Its name in the log.</param>
/// <param name="Price">What it costs now.</param>
/// <param name="Make">Goes to it and buys it.</param>
internal sealed record Purchase(string What, BigNumber Price, Action Make)
{
    /// <summary>The station of which this is one level; null for anything bigger.</summary>
    public UpgradeItem? LevelAt { get; init; }
}
