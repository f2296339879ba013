namespace Tamsora.Engine.Input;

/// <summary>The keys that do something other than type a character.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
}
