namespace Tamsora.Engine.Input;

/// <summary>One finger in one step. The position is in screen pixels from the top left corner.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
