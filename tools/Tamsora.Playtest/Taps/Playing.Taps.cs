namespace Tamsora.Playtest;

public sealed partial class Playing
{
    /// <summary>For drags, pinches, keys and taps on bare points.</summary>
    public TapDriver Hand => field ??= new TapDriver(() => Step());

    /// <summary>Every text on screen, back to front.</summary>
    public IReadOnlyList<string> Texts => OnScreen.Texts;

    /// <summary>The popups that are open and not closing, oldest first.</summary>
    public IReadOnlyList<PopupName> OpenPopups =>
        [.. Popups.m_ListPopupOpening.Where(popup => !popup.IsClosing).Select(popup => popup.m_PopUpName)];

    private static UICanvas Popups => UIManager.m_Instance.m_CurrentCanvas;

    /// <summary>Whether any text on screen contains some words.</summary>
    public bool Shows(string words) => Texts.Any(text => text.Contains(words));

    /// <summary>Whether a button of that caption or name is shown and enabled.</summary>
    public bool Offers(string caption, string? near = null) =>
        OnScreen.ButtonsCalled(caption, near).Any(button => button.Interactable);

    /// <summary>Taps the button of a caption or a name; among several, the one laid out nearest to a text.</summary>
    public Playing Tap(string caption, string? near = null) => Doing(() => Hand.Tap(caption, near));

    public Playing Tap(Widget widget) => Doing(() => Hand.Tap(widget));

    public Playing TapWorld(Vector3 position) => Doing(() => Hand.TapWorld(position));

    public Playing Hold(string caption, double seconds, string? near = null) => Doing(() => Hand.Hold(caption, seconds, near));

    public Playing Type(string text) => Doing(() => Hand.Type(text));

    public Playing Back() => Doing(() => Hand.Press(Key.Back)).Settle();

    /// <summary>Taps the close button of the popup on top, and waits until it has gone.</summary>
    public Playing Close() =>
        Tap(Popups.m_ListPopupOpening.Last(popup => popup.Screen.Layer == PopupLayer.Dialogs).Screen.m_btnClose).Settle();

    /// <summary>Plays until no popup is opening or closing.</summary>
    public Playing Settle() =>
        WaitUntil(() => Popups.m_ListUIPopup.All(popup => !popup.Node.Active || popup is { IsClosing: false, Openness: 1 }));

    private Playing Doing(Action act)
    {
        act();
        return this;
    }
}
