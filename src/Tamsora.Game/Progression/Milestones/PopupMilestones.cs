/*
 * Brings the milestone dialog up to date from a single reading of the progress, when it is enabled
 * and again after a row's claim.
 */
namespace Tamsora.Game.Progression;

/// <summary>The world's income milestones, which are claimed in their order.</summary>
public sealed partial class PopupMilestones() : PopupScreen(PopupName.PopupMilestones)
{
    /// <summary>
    /// The rows are made at first use and kept; a milestone's index becomes its row's id, which is
    /// compared with the claim count.
    /// </summary>
    public IReadOnlyList<MilestoneRewardView> m_Rewards =>
        field ??= [.. MilestoneProgress.Current.All.Select((milestone, i) => new MilestoneRewardView(i, milestone))];

    public void Refresh()
    {
        var progress = MilestoneProgress.Current;
        foreach (var row in m_Rewards)
        {
            row.ShowState(progress);
        }

        m_NextReward.Sprite = MilestoneProgress.IconOf(progress.Next);
        m_NextAmount.Text = $"x{progress.Next.m_RewardAmount}";
        m_ImageProgress.Fill = progress.Share;
        m_ImageProgress.Text = progress.Reached == progress.All.Count
            ? "COMPLETED!"
            : $"{progress.Income.To3LengthString()}/{progress.Next.m_Required.To3LengthString()}";
        // The claim count equals the number of rows once all are claimed, so the index is held to
        // the last row.
        m_List.ScrollTo(m_Rewards[Math.Min(progress.Claimed, m_Rewards.Count - 1)]);
    }

    protected override void OnEnabled() => Refresh();
}
