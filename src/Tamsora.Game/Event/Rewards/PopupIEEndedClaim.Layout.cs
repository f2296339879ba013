namespace Tamsora.Game.Event;

public sealed partial class PopupIEEndedClaim
{
    public readonly ToneButton m_ButtonClaim = Kit.Button(Text("UI_Quest_Claim"), Tone.Claim);
    private readonly Column m_Results = Kit.Column();

    private Dialog Frame => field ??= Kit.Dialog("", m_Results, m_ButtonClaim.Wide(460).OnClick(OnClaim));

    protected override Widget Build() => Frame;

    private static Widget RankPrizes(RankReward reward) =>
        Leaderboard.IsRankUnreadable ? Kit.Well(Kit.Body(Text("UI_EventEndedClaim_Unreadable")))
        : !IELeaderboardManager.IsShared ? Kit.Well(Kit.Body(Text("UI_League_Offline")))
        : reward.IsNothing ? Kit.Well(Kit.Body(Text("UI_EventEndedClaim_NoChampion")))
        : EventKit.Prizes(reward, 170);

    // Nothing here is a live look: the event is gone while the popup still fades out.
    private void Present(IngameEventConfig config, int rank, int reached)
    {
        bool isKnown = rank != RankReward.Unknown || Leaderboard.IsRankUnreadable;

        // A league that couldn't be read has no place to show, nor has one kept on this machine without the player's
        // record in it.
        bool isPlaced = isKnown && !Leaderboard.IsRankUnreadable && (IELeaderboardManager.IsShared || rank < RankReward.Unplaced);
        string standing = isPlaced ? $"{Text("UI_EventEndedClaim_You_Finished")} #{rank}"
            : isKnown ? Text("UI_EventEndedClaim_NoPlace")
            : "";
        var m_TextYouGot = Kit.Number(standing, 56).Colored(Theme.Gold);
        Frame.RibbonColored(config.Color).Title.Text = config.Title;
        m_ButtonClaim.Interactable = isKnown;
        m_Results.DestroyChildren();
        m_Results.With(
            EventKit.Banner(config, Kit.Number(Text("UI_EventEnded_Title"), 44), m_TextYouGot),
            Kit.Section(Text("UI_EventEndedClaim_RankReward")),
            isKnown
                ? RankPrizes(IELeaderboardManager.PrizeFor(rank, config))
                : Kit.Well(new BusyDots(), Kit.Caption(Text("UI_EventEndedClaim_Loading"))),
            Kit.Section(Text("UI_IEMilestones_Milestones")),
            EventKit.Milestones(config, reached));
    }
}
