namespace Tamsora.Game.Core;

/// <summary>
/// The scene's event bus. No data travels with an event: listeners read what they need. See <see cref="GameEvent"/>.
/// </summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly Dictionary<string, Action?> eventDictionary = [];

    public static void StartListening(string eventName, Action listener)
    {
        var events = m_Instance.eventDictionary;
        events[eventName] = events.GetValueOrDefault(eventName) + listener;
    }

    public static void StopListening(string eventName, Action listener)
    {
        if (InstanceOrNull?.eventDictionary is { } events && events.TryGetValue(eventName, out var listeners))
        {
            events[eventName] = listeners - listener;
        }
    }

    /// <summary>Calls the listeners at once, in the order they registered.</summary>
    public static void TriggerEvent(string eventName) => InstanceOrNull?.eventDictionary.GetValueOrDefault(eventName)?.Invoke();
}
