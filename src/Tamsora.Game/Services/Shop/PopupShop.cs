namespace Tamsora.Game.Services;

/// <summary>One long list of everything on sale, with tabs that scroll to its sections and light up as they pass.</summary>
public sealed partial class PopupShop() : PopupScreen(PopupName.PopupShop)
{
    private const string Arlert = "Arlert";
    private const float SnapDistance = 0.1f;
    private const float ScrollRate = 6;

    private Routine? m_Scrolling;
    private float m_MarkedOffset;

    /// <summary>The tab that is lit.</summary>
    public ShopSection m_curId { get; private set; }

    /// <summary>Where the list stands, from 1 at its top to 0 at its bottom.</summary>
    private float Position
    {
        get => 1 - m_scrollRect.Progress;
        set => m_scrollRect.Progress = 1 - value;
    }

    /// <summary>Shows the shop over whatever is open, and scrolls to a section.</summary>
    public void OpenAt(ShopSection section)
    {
        Show();
        OnAutoScroll(section);
    }

    public void OnAutoScroll(ShopSection section)
    {
        m_Scrolling?.Stop();
        m_Scrolling = StartRoutine(coAutoSrcoll(TargetOf(section)));
    }

    /// <summary>Puts the assistant manager first or last among the packages.</summary>
    public void SetIndexAssitant(bool onTop) => m_Assitant.SetSiblingIndex(onTop ? 0 : int.MaxValue);

    /// <summary>Opened over another screen, it gives way to that screen and leaves the main one as it was.</summary>
    public override void OnClose()
    {
        if (UIManager.m_Instance.m_CurrentCanvas.m_ListPopupOpening.Count > 1)
        {
            Hide();
        }
        else
        {
            base.OnClose();
        }
    }

    protected override void OnEnabled()
    {
        (m_curId, m_MarkedOffset) = (ShopSection.Managers, 0);
        EventManager.StartListening(GameEvent.NotEnoughDiamond, NotEnoughDiamond);
    }

    protected override void OnDisabled() => EventManager.StopListening(GameEvent.NotEnoughDiamond, NotEnoughDiamond);

    protected override void OnLateFrame()
    {
        // Asking for the position lays the list out, so it is asked only when the list has moved.
        if (m_MarkedOffset != m_scrollRect.Offset)
        {
            m_MarkedOffset = m_scrollRect.Offset;
            m_curId = SectionAt(Position);
        }
    }

    private static float TargetOf(ShopSection section) => section switch
    {
        ShopSection.Skips => SkipOffer.CostsLight ? 0.73f : 0.65f,
        ShopSection.Packages => SkipOffer.CostsLight ? 0.23f : 0.3f,
        ShopSection.Diamonds => 0,
        _ => 1,
    };

    private static ShopSection SectionAt(float position) => (position, SkipOffer.CostsLight) switch
    {
        ( < 0.1f, _) => ShopSection.Diamonds,
        ( > 0.85f, true) or ( > 0.7f, false) => ShopSection.Managers,
        ( > 0.45f, true) or ( > 0.35f, false) => ShopSection.Skips,
        _ => ShopSection.Packages,
    };

    private static void OnBuyTimewarp(TimeWarp warp)
    {
        var popup = UIManager.m_Instance.m_PopupTimeWarp;
        popup.OnSetup(warp);
        popup.Show();
    }

    private void NotEnoughDiamond()
    {
        m_DiamondArlert.SetTrigger(Arlert);
        OnAutoScroll(ShopSection.Diamonds);
    }

    private IEnumerator<Wait> coAutoSrcoll(float target)
    {
        float start = Position, distance = Math.Abs(start - target);
        for (float t = 0; t < 1 && distance > SnapDistance;)
        {
            t += Time.Delta * distance * ScrollRate;
            Position = float.Lerp(start, target, Math.Min(t, 1));
            yield return Wait.Frame;
        }

        Position = target;
    }
}
