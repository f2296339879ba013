namespace Tamsora.Engine.Running;

/// <summary>
/// One run of a game, from start to quit. A run belongs to the thread that made it and holds everything that looks
/// static from outside, so a test can quit and restart, and several runs can play side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    [ThreadStatic]
    private static Runtime? _current;

    private readonly Action?[] _phases = new Action?[Enum.GetValues<StepPhase>().Length];
    private object?[] _locals = new object?[128];
    private bool _disposed;

    /// <summary>Starts a run and makes it the current one of this thread.</summary>
    public Runtime(RuntimeOptions options)
    {
        _current = this;
        Options = options;
        ScreenSize = options.ScreenSize;
        RulesRng = new Rng(options.Seed);
        LooksRng = new Rng(~options.Seed);
        Scenes = new SceneDirector();

        On(StepPhase.MainThreadQueue, Queue.RunQueued);
        On(StepPhase.FirstFrame, Components.RunFirstFrames);
        On(StepPhase.Frame, Components.RunFrames);
        On(StepPhase.Tweens, Tweens.Step);
        On(StepPhase.Routines, Routines.Step);
        On(StepPhase.LateFrame, Components.RunLateFrames);
        On(StepPhase.EndOfFrame, Routines.EndFrame);
    }

    /// <summary>Raised with true when the host stops stepping (minimised, asleep) and with false when it goes on.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once before the run ends, while everything is still alive.</summary>
    public event Action? Quitting;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No run is going on this thread.");

    public RuntimeOptions Options { get; }

    public SceneDirector Scenes { get; }

    /// <summary>The way back to this run from other threads; take it before leaving the main thread.</summary>
    public MainThread Queue { get; } = new();

    /// <summary>The size of the view in pixels; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; }

    public bool IsPaused { get; private set; }

    internal long Frame { get; private set; }

    internal double ScaledTime { get; private set; }

    internal float DeltaTime { get; private set; } = StepSeconds;

    internal float TimeScale { get; set; } = 1f;

    internal Rng RulesRng { get; }

    internal Rng LooksRng { get; }

    internal ComponentScheduler Components { get; } = new();

    internal TweenScheduler Tweens { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Switches this thread to this run, for a host that takes turns between several.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Adds a system to a phase of every step, for the rest of the run.</summary>
    public void On(StepPhase phase, Action system) => _phases[(int)phase] += system;

    /// <summary>Advances the run by 1/60 s and commits what it stored.</summary>
    public void Step()
    {
        _current = this;
        Scenes.LoadRequested();
        Frame++;
        DeltaTime = StepSeconds * TimeScale;
        ScaledTime += (double)TimeScale / StepsPerSecond;

        foreach (var phase in _phases)
        {
            phase?.Invoke();
        }

        Options.Store.Commit();
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        _current = this;
        IsPaused = paused;
        PauseChanged?.Invoke(paused);
        Components.NotifyPause(Scenes, paused);
        Options.Store.Commit();
    }

    /// <summary>Ends the run in good order. Disposing without quitting is what a killed process looks like.</summary>
    public void Quit()
    {
        _current = this;
        Quitting?.Invoke();
        Components.NotifyQuit(Scenes);
        Options.Store.Commit();
        Dispose();
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        foreach (var local in _locals)
        {
            (local as IDisposable)?.Dispose();
        }

        if (_current == this)
        {
            _current = null;
        }
    }

    internal ref object? Local(int slot)
    {
        if (slot >= _locals.Length)
        {
            Array.Resize(ref _locals, slot * 2);
        }

        return ref _locals[slot];
    }
}
