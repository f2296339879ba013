namespace Tamsora.Engine.Routines;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, Func<bool>? condition = null)
    {
        Kind = kind;
        Duration = duration;
        Condition = condition;
    }

    /// <summary>Until the next step.</summary>
    public static Wait Frame => default;

    /// <summary>Until the end of this step, or of the next when this one is ending already.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>For some seconds of scaled time, and at least until the next step.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    /// <summary>For some seconds whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.Unscaled, seconds);

    /// <summary>Until a condition holds; not at all when it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    /// <summary>Until another routine has finished or was stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
