namespace Tamsora.Game.Core;

/// <summary>
/// Tells a short press of its button from a long one. Repeating while the finger stays down is up to the subscriber.
/// </summary>
/// <param name="holdDuration">Seconds of pressing that make a hold.</param>
public sealed class HoldClickableButton(float holdDuration = 0.35f) : Component
{
    private Routine? m_Timing;

    /// <summary>The finger lifted before the press became a hold.</summary>
    public event Action? OnClicked;

    /// <summary>Raised once, while the finger is still down.</summary>
    public event Action? OnHoldClicked;

    /// <summary>Raised at the end of every press.</summary>
    public event Action? OnReleaseHold;

    protected override void OnAttached()
    {
        var button = (Button)Node;
        button.Pressed += () => m_Timing = After(holdDuration + Runtime.StepSeconds, () => OnHoldClicked?.Invoke());
        button.Clicked += () =>
        {
            if (m_Timing is { IsRunning: true })
            {
                OnClicked?.Invoke();
            }
        };
        button.Released += () =>
        {
            m_Timing?.Stop();
            OnReleaseHold?.Invoke();
        };
    }
}
