namespace Tamsora.Game.Floor;

/// <summary>The widgets that every screen with a <see cref="TimedJob"/> shares.</summary>
public static class JobKit
{
    public static Bar Timer(Func<TimedJob> job) => Kit.Bar(Tone.Go, 56).Showing(() => job().Progress, () => job().TimeLeft);

    /// <summary>
    /// Finishes the job for its price. While the player is short it is grey, and dead unless given something to do.
    /// </summary>
    public static UIButtonBuy SkipButton(Func<SkipOffer> offer, Action? whenShort = null)
    {
        var currency = SkipOffer.CostsLight ? Money_Type.LIGHT : Money_Type.DIAMOND;
        return Kit.PriceButton(LocalizeManager.GetTextByID("Floor_Finish"), currency, Pay)
            .AffordableWhen(() => offer().CanPay)
            .EnabledWhen(() => whenShort is not null || offer().CanPay)
            .Live(button => button.SetPrice(offer().Price));

        void Pay()
        {
            if (!offer().TryPay())
            {
                whenShort?.Invoke();
            }
        }
    }

    /// <summary>Takes a quarter of an hour off for a video.</summary>
    public static ToneButton VideoButton(RewardVideoType reward) =>
        Kit.VideoButton(LocalizeManager.GetTextByID("Floor_VideoSkip", KestraneAds.SkippedSeconds / 60), reward);

    /// <summary>A button with a price in money that follows its source.</summary>
    public static UIButtonBuy MoneyButton(string caption, Func<BigNumber> price) =>
        Kit.PriceButton(caption, Money_Type.COIN).Live(button => button.SetPrice(price()));
}
