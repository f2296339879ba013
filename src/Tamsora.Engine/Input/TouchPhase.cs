namespace Tamsora.Engine.Input;

/// <summary>What a finger did in this step.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
