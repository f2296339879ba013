using System.Collections.Concurrent;

namespace Tamsora.Engine.Running;

/// <summary>Actions handed in from any thread and run, in order, early in the next step.</summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> _actions = new();

    /// <summary>The queue of the current run. Other threads have no run, so take it before leaving this one.</summary>
    public static MainThread Queue => Runtime.Current.Queue;

    public void Enqueue(Action action) => _actions.Enqueue(action);

    internal void RunQueued()
    {
        if (_actions.IsEmpty)
        {
            return;
        }

        // What these actions queue in turn waits for the next step.
        for (int left = _actions.Count; left > 0 && _actions.TryDequeue(out var action); left--)
        {
            action();
        }
    }
}
