namespace Tamsora.Game.Core;

/// <summary>Where a dialog stands and how much of the screen it takes.</summary>
public enum DialogShape
{
    Window,
    Page,
    Sheet,
}
