namespace Tamsora.Game.Floor;

/// <summary>
/// Shows the job that keeps a worker from a new one, and offers to finish it. It goes away when the job is done.
/// </summary>
/// <param name="name">The popup.</param>
/// <param name="worker">The start of the keys of its title and its line, which end in "_Title" and "_Line".</param>
/// <param name="running">The job in the way, or none.</param>
public partial class PopupBusy(PopupName name, string worker, Func<SkipOffer?> running) : PopupScreen(name)
{
    private const float ShopDelay = 0.5f;
    private const float ShopPopSeconds = 0.25f;
    private const float AlertSeconds = 2;

    private readonly Label m_Alert = Kit.Tag();
    private readonly Widget m_GOShop = new();

    private SkipOffer Offer
    {
        get => field ?? throw new InvalidOperationException("No job is running.");
        set;
    }

    /// <summary>It lies over the screen that asked for the worker, which stays as it is.</summary>
    public override void OnClose() => Hide();

    protected override void OnEnabled()
    {
        if (running() is not { } offer)
        {
            Hide(skipAnim: true);
            return;
        }

        Offer = offer;
        m_Alert.Active = false;
        m_GOShop.LocalScale = Vector3.Zero;
        Tween.Scale(m_GOShop, 1, ShopPopSeconds).Delayed(ShopDelay);
    }

    protected override void OnFrame()
    {
        if (!Offer.Job.IsRunning)
        {
            Hide();
        }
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
