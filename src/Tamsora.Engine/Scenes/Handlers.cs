namespace Tamsora.Engine.Scenes;

/// <summary>The handlers for which a component has to be visited.</summary>
[Flags]
internal enum Handlers
{
    None = 0,
    FirstFrame = 1,
    Frame = 2,
    LateFrame = 4,
}
