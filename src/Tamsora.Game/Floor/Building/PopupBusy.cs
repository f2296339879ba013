namespace Tamsora.Game.Floor;

/// <summary>
/// Shows the job that keeps a worker from a new one, and offers to finish it. It goes away when the job is done.
/// </summary>
/// <param name="name">The popup.</param>
/// <param name="worker">The start of the keys of its title and its line, which end in "_Title" and "_Line".</param>
/// <param name="running">The job in the way, or none.</param>
public partial class PopupBusy(PopupName name, string worker, Func<SkipOffer?> running) : PopupScreen(name)
{
    private PaidSkip Skip => field ??= new PaidSkip(() => Offer);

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
    }

    protected override void OnFrame()
    {
        if (!Offer.Job.IsRunning)
        {
            Hide();
        }
    }
}
