namespace Tamsora.Playtest.Campaign;

/// <summary>Something that the bot would like to have.</summary>
/// <param name="Next">The next purchase on the way to it.</param>
/// <param name="Cost">About what the whole way costs.</param>
/// <param name="Gain">What it is thought to be worth, as a share of the income.</param>
internal sealed record Wish(Purchase Next, double Cost, double Gain)
{
    /// <summary>The lower, the better a buy.</summary>
    public double Dearness => Cost / Gain;
}
