namespace Tamsora.Game.Core;

/// <summary>Opens and closes the panel of one popup, with its animation.</summary>
public sealed class UIPopup(PopupScreen screen, UICanvas canvas) : Component
{
    private const string Show = "Show";
    private const string Hide = "Hide";
    private const string End = "End";
    private const float ShowSeconds = 0.24f;
    private const float HideSeconds = 0.12f;

    // The panel only fades. A dialog adds its own pop or slide from the openness, so that its backdrop stays put.
    private static readonly AnimationSet Animations = new(
        new AnimationState("Open"),
        new AnimationState(Show, ShowSeconds, (t, bones) => bones[0].Alpha = Math.Min(1, t * 3)),
        new AnimationState(Hide, HideSeconds, (t, bones) => bones[0].Alpha = 1 - t) { Next = End },
        new AnimationState(End, Clip: (_, bones) => bones[0].Alpha = 0));

    private readonly Animator m_Anim = new(Animations);

    public PopupScreen Screen => screen;

    public PopupName m_PopUpName => screen.m_PopUpName;

    public bool IsClosing => m_Anim.State is Hide or End;

    /// <summary>From 0 when hidden to 1 when fully open.</summary>
    public float Openness => m_Anim.State switch
    {
        Hide => 1 - m_Anim.Progress,
        End => 0,
        _ => m_Anim.Progress,
    };

    private bool IsAnimated => m_PopUpName != PopupName.PopupMainMenu;

    public void OnShow()
    {
        // One that is still fading out starts afresh, so that it refreshes and unlocks its close button as on any showing.
        Node.Active = false;
        screen.EnsureBuilt();
        Node.SetSiblingIndex(int.MaxValue);
        Node.Active = true;
        if (IsAnimated && Node.Active)
        {
            m_Anim.SetTrigger(Show);
        }
    }

    public void OnHide(bool skipAnim)
    {
        if (skipAnim || !IsAnimated)
        {
            canvas.RemoveFromOpening(this);
            Node.Active = false;
        }
        else if (!IsClosing)
        {
            m_Anim.SetTrigger(Hide);
        }
    }

    protected override void OnAttached() => Node.Add(m_Anim);

    protected override void OnFrame()
    {
        if (IsAnimated && m_Anim.IsIn(End))
        {
            OnHide(skipAnim: true);
        }
    }
}
