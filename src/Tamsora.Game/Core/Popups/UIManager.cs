using System.Reflection;

namespace Tamsora.Game.Core;

/// <summary>
/// The hub of a world's screens: it shows and hides popups by name, and holds them and the main screen's widgets.
/// </summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    private static readonly FieldInfo[] PopupFields =
        [.. typeof(UIManager).GetFields().Where(field => field.FieldType.IsAssignableTo(typeof(PopupScreen)))];

    public UICanvas m_CurrentCanvas { get; } = new();

    /// <summary>The middle of the screen, where rewards without a place of their own start.</summary>
    public static Vector2 Center => UiSystem.CanvasSize / 2;

    public void ShowPopup(PopupName name)
    {
        CameraHandler.InstanceOrNull?.OnResetpan();
        m_CurrentCanvas.ShowPopup(name);
    }

    public void HidePopup(PopupName name, bool skipAnim = false) => m_CurrentCanvas.HidePopup(name, skipAnim);

    /// <summary>Hides all but the main screen, the message and the exception.</summary>
    public void HideAll(PopupName PopupException = PopupName.PopupMainMenu) => m_CurrentCanvas.HideAllPopup(PopupException);

    /// <summary>Whether a popup is on screen, if only fading out.</summary>
    public bool IsShown(PopupName name) => m_CurrentCanvas.GetPopup(name) is { Node.Active: true };

    protected override void OnAttached()
    {
        Node.AddChild(new Canvas()).Add(m_CurrentCanvas);
        m_CurrentCanvas[PopupLayer.Counters].AddChild(BuildCounters());
        foreach (var screen in PopupFields.Select(field => field.GetValue(this)).OfType<PopupScreen>())
        {
            m_CurrentCanvas.Register(screen);
        }
    }

    protected override void OnCreated()
    {
        m_CurrentCanvas.ShowPopup(PopupName.PopupMainMenu);
        CollectQuest.Template.Preload(MostIconsInFlight);
    }
}
