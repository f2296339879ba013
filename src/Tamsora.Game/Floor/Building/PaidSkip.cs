namespace Tamsora.Game.Floor;

/// <summary>A popup's button that finishes a job, with the alert and the way to the shop for a player who is short.</summary>
public sealed class PaidSkip
{
    private const float ShopDelay = 0.5f;
    private const float ShopPopSeconds = 0.25f;

    public PaidSkip(Func<SkipOffer> offer)
    {
        var alert = new Alert(SkipOffer.CostsLight ? "Not enough Skips!" : "Not enough Diamonds!");
        Button = new Widget(JobKit.SkipButton(offer, alert.Play), alert.At(Anchor.Top, down: -62));
        ShopShortcut = new Widget(Kit.Button(LocalizeManager.GetTextByID("Floor_Shop"), Tone.Go, SkipOffer.OpenShop, "shop"))
            .ShownWhen(() => !offer().CanPay);
    }

    public Widget Button { get; }

    public Widget ShopShortcut { get; }

    /// <summary>Its popup has opened; the shortcut follows a moment later.</summary>
    public void Open()
    {
        ShopShortcut.LocalScale = Vector3.Zero;
        Tween.Scale(ShopShortcut, 1, ShopPopSeconds).Delayed(ShopDelay);
    }
}
