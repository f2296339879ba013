namespace Tamsora.Engine.Running;

/// <summary>The phases of one step, in the order they run. The store commits after the last.</summary>
public enum StepPhase
{
    Input,
    MainThreadQueue,
    FirstFrame,
    Frame,
    Tweens,
    Routines,
    Movement,
    LateFrame,
    EndOfFrame,
}
