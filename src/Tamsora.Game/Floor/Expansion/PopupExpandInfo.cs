/*
 * Shows the unfinished expansions as cards and points both camera and list at the one that matters
 * now. Open swaps the main screen for this popup and OnClose swaps it back; in between, Next
 * decides what is framed and whether the list or the all-done message shows.
 */
namespace Tamsora.Game.Floor;

/// <summary>The list of expansions still to be built, under a view of the next one's site.</summary>
public sealed class PopupExpandInfo() : PopupScreen(PopupName.PopupExpandInfo)
{
    private const float ListHeight = 820;

    private ScrollView? m_List;

    public IReadOnlyList<UIExpandItem> m_UIExpandItems => field ??= [.. Expansions.Items.Select(item => new UIExpandItem(item))];

    private static ExpandManager Expansions => ExpandManager.m_Instance;

    /// <summary>
    /// The running expansion comes first, even when an earlier one is unfinished; null means that
    /// all are finished.
    /// </summary>
    private static ExpandItemInfo? Next =>
        Expansions.Running ?? Expansions.Items.FirstOrDefault(item => !ExpandManager.IsFinished(item));

    /// <summary>Puts the list in the place of the main screen and whatever lay over it.</summary>
    public static void Open()
    {
        UIManager.m_Instance.HideAll(PopupName.PopupMainMenu);
        UIManager.m_Instance.HidePopup(PopupName.PopupMainMenu);
        UIManager.m_Instance.ShowPopup(PopupName.PopupExpandInfo);
    }

    public override void OnClose()
    {
        Hide();
        UIManager.m_Instance.ShowPopup(PopupName.PopupMainMenu);
        CameraHandler.m_Instance.ZoomOutSize();
        CameraHandler.m_Instance.m_CanTouch = true;
    }

    protected override void OnEnabled()
    {
        if (Next is { } next)
        {
            CameraHandler.m_Instance.Frame(ExpandManager.MarkerOf(next).m_TextCount.Position);
            // Cards are built in the order of Items, so the card of id 3 is at index 2. The list
            // is null until Build has run.
            m_List?.ScrollTo(m_UIExpandItems[next.m_Id - 1], seconds: 0, Align.Start);
        }
    }

    protected override void OnFrame() => this.CloseOnBackKey();

    protected override Widget Build()
    {
        // The list and the all-done message test Next in opposite ways, so exactly one of them is
        // shown.
        m_List = Kit.Scroll([.. m_UIExpandItems]).AtMost(height: ListHeight).ShownWhen(() => Next is not null);
        var m_Max = Kit.Column(Kit.Hero("trophy", 280), Kit.Heading(Text("Expand_AllDone"))).ShownWhen(() => Next is null);
        return Kit.Sheet(Text("Expand_Title"), m_List, m_Max);
    }
}
