namespace Tamsora.Engine.Input;

/// <summary>Whatever lies over the world and gets the first look at fingers, the wheel and the keyboard.</summary>
internal interface IInputTaker
{
    /// <summary>Offered each new finger; true keeps it from the world until it lifts.</summary>
    bool TakeFinger(Touch touch);

    /// <summary>Told of a taken finger in every later step, its last included.</summary>
    void FollowFinger(Touch touch);

    bool TakeWheel(Vector2 position, float notches);

    bool TakeKeystroke(Key? key, string text);
}
