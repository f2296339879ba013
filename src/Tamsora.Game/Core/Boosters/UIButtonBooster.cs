/*
 * Counts an offer down from maxTime and hides the button when the time is gone; Offer restarts the
 * count and shows it again.
 */
namespace Tamsora.Game.Core;

/// <summary>Makes the main screen's booster button an offer that runs out.</summary>
public sealed class UIButtonBooster : Component
{
    private const float maxTime = 30;

    private float countDown;

    public void Offer()
    {
        countDown = maxTime;
        Node.Active = true;
    }

    protected override void OnAttached()
    {
        var button = ((HudButton)Node).CountingDown(() => $"{(int)countDown}s");
        button.Icon.Live(icon => icon.Sprite = BoosterLook.Current.Icon);
        button.Tile.With(UIBoosterTimer.Gauge(() => countDown / maxTime));
    }

    protected override void OnFrame()
    {
        countDown -= Time.Delta;
        // Without a call to Offer, countDown starts at 0 and the button hides itself.
        Node.Active = countDown > 0;
    }
}
