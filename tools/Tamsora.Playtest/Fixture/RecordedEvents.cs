namespace Tamsora.Playtest;

/// <summary>An analytics or attribution service that only remembers, as "name" or "name parameter=value".</summary>
public sealed class RecordedEvents(bool available = true) : IEventService
{
    public List<string> Events { get; } = [];

    public void Start(Action<bool> started) => started(available);

    public void Send(string name, (string Name, string Value)? parameter) =>
        Events.Add(parameter is var (key, value) ? $"{name} {key}={value}" : name);
}
