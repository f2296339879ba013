namespace Tamsora.Game.Floor;

/// <summary>A popup's button that finishes a job, with the alert and the way to the shop for a player who is short.</summary>
public sealed class PaidSkip
{
    private const float ShopDelay = 0.5f;
    private const float ShopPopSeconds = 0.25f;
    private const float AlertSeconds = 2;

    private readonly Label m_Alert = Kit.Tag();

    public PaidSkip(Func<SkipOffer> offer)
    {
        Button = new Widget(JobKit.SkipButton(offer, Alert), m_Alert.At(Anchor.Top, down: -50));
        ShopShortcut = new Widget(Kit.Button(LocalizeManager.GetTextByID("Floor_Shop"), Tone.Go, SkipOffer.OpenShop, "shop"))
            .ShownWhen(() => !offer().CanPay);
    }

    public Widget Button { get; }

    public Widget ShopShortcut { get; }

    /// <summary>Its popup has opened; the shortcut follows a moment later.</summary>
    public void Open()
    {
        m_Alert.Active = false;
        ShopShortcut.LocalScale = Vector3.Zero;
        Tween.Scale(ShopShortcut, 1, ShopPopSeconds).Delayed(ShopDelay);
    }

    private void Alert()
    {
        m_Alert.Active = false;
        m_Alert.Active = true;
        m_Alert.Text = SkipOffer.CostsLight ? "Not enough Skips!" : "Not enough Diamonds!";
        new Tween(m_Alert, AlertSeconds, t => m_Alert.LocalScale = new Vector3(Ease.OutElastic.At(t * 3)))
            .Then(() => m_Alert.Active = false);
    }
}
