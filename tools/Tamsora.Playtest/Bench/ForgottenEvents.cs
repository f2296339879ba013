namespace Tamsora.Playtest.Bench;

/// <summary>An analytics service that keeps nothing, so that a long sitting's heap holds only the game's own.</summary>
internal sealed class ForgottenEvents : IEventService
{
    public void Start(Action<bool> started) => started(true);

    public void Send(string name, params ReadOnlySpan<(string Name, string Value)> parameters)
    {
    }
}
