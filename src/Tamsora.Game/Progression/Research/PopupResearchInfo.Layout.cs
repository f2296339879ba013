/*
 * Lays out the details of one research once, for whichever item the popup is opened with. Texts,
 * pictures and visibility are given as functions that read m_Item and the job's state when called,
 * so a value read directly in Build would stay with the first item.
 */
using static Tamsora.Game.Floor.Notices;

namespace Tamsora.Game.Progression;

public sealed partial class PopupResearchInfo
{
    protected override Widget Build()
    {
        var picture = Kit.Icon(size: 220).Live(icon => icon.Sprite = m_Item.m_Icon).Bobbing();
        // The null checks matter because a research may require no other, and these functions
        // belong to the layout even then.
        var missing = Requirement(
            () => m_Item.m_ResearchRequire?.m_Icon,
            () => Theme.Blue,
            () => $"<color=\"white\">You Need:</color> <b>{m_Item.m_ResearchRequire?.m_Title}</b>",
            OnGoToResearch,
            () => PopupName.PopupResearchInfo);
        var offer = Kit.Column(
            Notice(Kit.Icon("clock", 56), Wording(() => $"{Minutes} minutes")).Padded(24, 12),
            JobKit.MoneyButton(Text("Research_Start"), () => ResearchManager.PriceOf(m_Item))
                .AtLeast(440, 140).OnClick(OnResearch));
        // The video button goes while an event is being played; the skip button has no such
        // condition here.
        var running = Kit.Column(
            Kit.Caption(Text("Research_Running")),
            JobKit.Timer(() => Research.Job),
            Kit.Row(
                JobKit.VideoButton(RewardVideoType.SKIP_RESEARCH).ShownWhen(() => !IngameEventManager.m_Instance.m_Playing),
                Skip.Button).Margined(top: 40),
            Skip.ShopShortcut);
        // While the research is idle, its availability decides between the missing requirement and
        // the offer, so those two never show together.
        return Kit.Dialog(
            Text("Research_Title"),
            Kit.Hero(picture),
            Kit.Heading().Showing(() => m_Item.m_Title),
            Kit.Body().Showing(() => m_Item.m_Desc),
            missing.ShownWhen(() => IsIdle && !ResearchManager.IsAvailable(m_Item)),
            offer.ShownWhen(() => IsIdle && ResearchManager.IsAvailable(m_Item)),
            running.ShownWhen(() => m_bResearching),
            Completed(Text("Research_Done")).ShownWhen(() => IsDone));
    }
}
