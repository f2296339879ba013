namespace Tamsora.Game.Services;

/// <summary>A service that is told what players do.</summary>
public interface IEventService
{
    /// <summary>Starts the service, and reports from any thread whether it is available.</summary>
    void Start(Action<bool> started);

    void Send(string name, params ReadOnlySpan<(string Name, string Value)> parameters);
}
