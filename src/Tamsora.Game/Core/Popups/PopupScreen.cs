namespace Tamsora.Game.Core;

/// <summary>
/// The behaviour of one popup. It runs while the popup is shown, so <c>OnEnabled</c> is "each time it is shown". Widgets
/// that it changes are fields, which exist from the start; <see cref="Build"/> puts them together before the first showing.
/// </summary>
public abstract class PopupScreen(PopupName name) : Component
{
    private bool m_IsBuilt;

    public PopupName m_PopUpName => name;

    public virtual PopupLayer Layer => PopupLayer.Dialogs;

    /// <summary>The whole screen's worth of room that the popup lies in.</summary>
    public Widget Panel => (Widget)Node;

    /// <summary>Whether it is on screen, if only fading out.</summary>
    public bool IsShown => Node.Active;

    /// <summary>The close button of its dialog, for a pointing hand.</summary>
    public Button m_btnClose => Node.FindAll<UIButtonClose>().Select(close => (Button)close.Node).First();

    public void Show() => UIManager.m_Instance.ShowPopup(name);

    public void Hide(bool skipAnim = false) => UIManager.m_Instance.HidePopup(name, skipAnim);

    /// <summary>What the close button does. An override adds to it, or replaces it.</summary>
    public virtual void OnClose() => UIButtonClose.Close(name);

    /// <summary>What the back key does, where it closes this popup at all.</summary>
    public virtual void OnBack()
    {
        // With the main screen hidden behind it, merely hiding would leave the player nothing to tap.
        if (UIManager.m_Instance.m_CurrentCanvas.m_ListPopupOpening.Count == 1)
        {
            OnClose();
        }
        else
        {
            Hide();
        }
    }

    internal void EnsureBuilt()
    {
        if (!m_IsBuilt)
        {
            m_IsBuilt = true;
            var popup = Node.Get<UIPopup>();

            // A popup that is fading out takes no more taps, so nothing is bought or claimed twice.
            Panel.With(Build(), new Widget().Blocking().ShownWhen(() => popup.IsClosing));
        }
    }

    /// <summary>A text of the localisation table, with any "{0}" filled in.</summary>
    protected static string Text(string key, params ReadOnlySpan<object> values) => LocalizeManager.GetTextByID(key, values);

    protected abstract Widget Build();
}
