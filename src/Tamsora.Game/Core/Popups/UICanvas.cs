namespace Tamsora.Game.Core;

/// <summary>Knows a canvas's popups and which of them are open, and answers the back key.</summary>
public sealed class UICanvas : Component
{
    private readonly List<UIPopup> m_Popups = [];
    private readonly List<UIPopup> m_Opening = [];
    private readonly Widget[] m_Layers = [.. Enum.GetNames<PopupLayer>().Select(name => new Widget().Named(name))];

    public IReadOnlyList<UIPopup> m_ListUIPopup => m_Popups;

    /// <summary>The open popups, oldest first. One stays here until it has faded out.</summary>
    public IReadOnlyList<UIPopup> m_ListPopupOpening => m_Opening;

    /// <summary>The whole-screen parent of everything in a layer.</summary>
    public Widget this[PopupLayer layer] => m_Layers[(int)layer];

    public static bool CanBack(PopupName name) => name is not (PopupName.PopupMainMenu or PopupName.PopupMessage
        or PopupName.PopupWaiting or PopupName.PopupRateUs or PopupName.PopupRoomInfo or PopupName.PopupTutorial
        or PopupName.PopupIEMachine or PopupName.PopupExpandInfo);

    /// <summary>Gives a popup its panel, hidden.</summary>
    public void Register(PopupScreen screen)
    {
        var panel = new Widget().Named(screen.m_PopUpName.ToString()).Hidden();
        m_Popups.Add(panel.Add(new UIPopup(screen, this)));
        this[screen.Layer].AddChild(panel.With(screen));
    }

    public UIPopup? GetPopup(PopupName name) => m_Popups.Find(popup => popup.m_PopUpName == name);

    public bool IsOnMainMenu() => m_Opening is [{ m_PopUpName: PopupName.PopupMainMenu }];

    public void ShowPopup(PopupName name)
    {
        if (GetPopup(name) is { } popup && !m_Opening.Contains(popup))
        {
            // Listed first, so that a popup which hides itself or shows another as it opens leaves the list true.
            m_Opening.Add(popup);
            popup.OnShow();
        }
    }

    public void HidePopup(PopupName name, bool skipAnim = false)
    {
        if (GetPopup(name) is { Node.Active: true } popup)
        {
            popup.OnHide(skipAnim);
        }
    }

    /// <summary>Hides all but the main screen, the message and one more. They can be shown again at once.</summary>
    public void HideAllPopup(PopupName PopupException)
    {
        foreach (var popup in m_Popups)
        {
            if (popup.Node.Active && popup.m_PopUpName is not (PopupName.PopupMainMenu or PopupName.PopupMessage)
                && popup.m_PopUpName != PopupException)
            {
                RemoveFromOpening(popup);
                popup.OnHide(skipAnim: false);
            }
        }
    }

    public void RemoveFromOpening(UIPopup popup) => m_Opening.Remove(popup);

    protected override void OnAttached() => ((Widget)Node).With(m_Layers);

    protected override void OnFrame()
    {
        if (UserInput.WasPressed(Key.Back) && m_Opening is [.., { IsClosing: false } top] && CanBack(top.m_PopUpName))
        {
            top.Screen.OnBack();
        }
    }
}
