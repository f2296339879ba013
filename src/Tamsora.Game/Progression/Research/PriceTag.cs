namespace Tamsora.Game.Progression;

/// <summary>A price on a row or a cell that is tapped as a whole.</summary>
public static class PriceTag
{
    private static readonly Plate WithinReach = Theme.Plump(Theme.Green, 26) with { Lip = 8 };
    private static readonly Plate OutOfReach = Theme.Plump(Theme.ColorOf(Tone.Cannot), 26) with { Lip = 8 };

    public static Amount Of(Sprite currency, Func<string> price, Func<bool> canBuy) =>
        Kit.Amount(currency, size: 34).Showing(price).AtLeast(190).Padded(16, 12, 20, 20).Aligned(Align.Center, Align.Center)
            .Live(tag => tag.On(canBuy() ? WithinReach : OutOfReach));
}
