/*
 * Draws one milestone of the list and takes the tap that claims it. The row is built once with its
 * fixed position and milestone; PopupMilestones then passes a fresh MilestoneProgress to
 * ShowState, which switches the tick, the button and the target on or off. A claim advances the
 * account's claim count, refreshes the whole popup and then pays the reward.
 */
namespace Tamsora.Game.Progression;

/// <summary>One milestone's row: its reward, and its target, its claim button or its tick.</summary>
public sealed class MilestoneRewardView : Row
{
    public readonly ToneButton m_ButtonClaim = Kit.Button(LocalizeManager.GetTextByID("UI_Quest_Claim"), Tone.Claim).Small();

    private readonly int m_id;
    private readonly Milestone m_Milestone;
    private readonly Picture m_Tick = Kit.Icon("check-green", 72);
    private readonly Amount m_TextTarget;

    public MilestoneRewardView(int id, Milestone milestone)
    {
        (m_id, m_Milestone) = (id, milestone);
        m_TextTarget = Kit.Amount("income", milestone.m_Required.To3LengthString(), 40).Padded(16, 8, 24, 8).On(Theme.Well);
        this.With(
                Kit.Tile(MilestoneProgress.IconOf(milestone), 112),
                Kit.Lines(Kit.Heading($"x{milestone.m_RewardAmount}"), Kit.Caption(NameOf(milestone))),
                m_TextTarget,
                m_Tick,
                m_ButtonClaim.OnClick(OnClaim))
            .Padded(18, 14, 24, 20).Gap = 20;
    }

    public static string NameOf(Milestone milestone) => LocalizeManager.GetTextByID($"UI_Milestone_{milestone.m_Reward}");

    /// <summary>
    /// Compares the row's position with both counts. With 3 reached and 1 claimed, rows 0 and 1
    /// have the tick, row 1 also has the button, and row 2 still shows its target until row 1 is
    /// claimed.
    /// </summary>
    internal void ShowState(MilestoneProgress progress)
    {
        m_Tick.Active = m_id < progress.Reached && m_id <= progress.Claimed;
        m_ButtonClaim.Active = m_Tick.Active && m_id == progress.Claimed;
        m_TextTarget.Active = !m_Tick.Active;
        Background = m_ButtonClaim.Active ? Theme.ChosenCard : Theme.Card;
    }

    private void OnClaim()
    {
        var ui = UIManager.m_Instance;
        // The count moves on before the refresh, which reads it again and so passes the button to
        // the next reached row.
        GameManager.m_Instance.m_PlayerInfo.m_MilestoneClaim = m_id + 1;
        ui.m_PopupMilestones.Refresh();
        QuestReward? reward = m_Milestone.m_Reward switch
        {
            Milestone_Reward.EPIC_CV => QuestReward.Reward_CV_Normal,
            Milestone_Reward.LEGEND_CV => QuestReward.Reward_CV_Pro,
            Milestone_Reward.DIAMOND => QuestReward.Reward_Diamond,
            Milestone_Reward.LIGHT => QuestReward.Reward_Light,
            _ => null,
        };
        if (reward is { } kind)
        {
            QuestRewards.Pay(kind, m_Milestone.m_RewardAmount);
            ui.FlyRewards(Center, m_Milestone.m_RewardAmount, icon => icon.Fly(kind));
        }
    }
}
