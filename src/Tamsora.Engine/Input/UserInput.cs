namespace Tamsora.Engine.Input;

/// <summary>What the player did in this step.</summary>
public static class UserInput
{
    /// <summary>The fingers on the world. One that came down on a control never shows here.</summary>
    public static IReadOnlyList<Touch> Touches => InputQueue.Current.WorldTouches;

    /// <summary>Whether a finger came down anywhere, on a control or on the world.</summary>
    public static bool PointerWentDown => InputQueue.Current.PointerWentDown;

    /// <summary>Where the latest finger is or was last seen, in screen pixels.</summary>
    public static Vector2 PointerPosition => InputQueue.Current.PointerPosition;

    /// <summary>The characters typed while no input field had the keyboard.</summary>
    public static string Typed => InputQueue.Current.Typed;

    public static bool WasPressed(Key key) => InputQueue.Current.Pressed == key;
}
