namespace Tamsora.Game.Floor;

/// <summary>A popup's button that finishes a job, with the alert and the way to the shop for a player who is short.</summary>
public sealed class PaidSkip
{
    public PaidSkip(Func<SkipOffer> offer)
    {
        var alert = new Alert(SkipOffer.CostsLight ? "Not enough Skips!" : "Not enough Diamonds!");
        Button = new Widget(JobKit.SkipButton(offer, alert.Play), alert.At(Anchor.Top, down: -62));
        ShopShortcut = ShopKit.Shortcut(LocalizeManager.GetTextByID("Floor_Shop"), SkipOffer.OpenShop)
            .ShownWhen(() => !offer().CanPay);
    }

    public Widget Button { get; }

    public Widget ShopShortcut { get; }
}
