namespace Tamsora.Engine.Scenes;

/// <summary>
/// Behaviour on a node. Its life: created (the first time its node is active in the scene), enabled, first frame,
/// per frame, disabled, destroyed. Only the per-frame handlers that a class overrides are ever visited.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private bool _enabled = true;
    private bool _created;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    public bool IsAlive => _node?.IsAlive ?? true;

    /// <summary>Whether it is enabled and its node active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Switches the per-frame handlers on or off. Routines go on as long as the node is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    internal bool HadFirstFrame { get; set; }

    /// <summary>The scheduler's lists that hold this component at present.</summary>
    internal Handlers ListedFor { get; set; }

    /// <summary>Counts calls of <see cref="StopRoutines"/>; a routine lives while this stays as it found it.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait at once. It stops when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    /// <summary>Runs an action after some scaled seconds, unless the node is deactivated first.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Delayed());

        IEnumerator<Wait> Delayed()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => RoutineGeneration++;

    protected internal virtual void OnCreated()
    {
    }

    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>Once in a component's life, before its first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Every step, after tweens, routines and movement.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>Only called on a component that was created.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    /// <summary>The window was minimised or the machine slept (true), or play goes on (false).</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    /// <summary>The component has been put on its node, which may not be in a scene yet.</summary>
    protected virtual void OnAttached()
    {
    }

    internal void AttachTo(Node node)
    {
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} is on {_node} already.");
        Register();
        OnAttached();
    }

    internal void RefreshRunning()
    {
        if (!_created && _node is { ActiveInScene: true })
        {
            _created = true;
            OnCreated();
        }

        bool running = _enabled && _node is { ActiveInScene: true };
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Runtime.Current.Components.List(this);
            OnEnabled();
        }
        else
        {
            OnDisabled();
        }
    }

    internal void NotifyDestroyed()
    {
        if (IsRunning)
        {
            IsRunning = false;
            OnDisabled();
        }

        if (_created)
        {
            OnDestroyed();
        }

        Unregister();
    }

    private protected virtual void Register()
    {
    }

    private protected virtual void Unregister()
    {
    }
}
