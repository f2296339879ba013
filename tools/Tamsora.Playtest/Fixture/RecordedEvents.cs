namespace Tamsora.Playtest;

/// <summary>An analytics or attribution service that only remembers, as "name" or "name parameter=value".</summary>
public sealed class RecordedEvents(bool available = true) : IEventService
{
    public List<string> Events { get; } = [];

    public void Start(Action<bool> started) => started(available);

    public void Send(string name, params ReadOnlySpan<(string Name, string Value)> parameters) =>
        Events.Add(name + string.Concat(parameters.ToArray().Select(parameter => $" {parameter.Name}={parameter.Value}")));
}
