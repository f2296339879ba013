/*
 * Selects what resumes a routine; Frame must stay zero, since Wait.Frame is default.
 */
namespace Tamsora.Engine.Routines;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Scaled,
    Unscaled,
    Condition,
}
