namespace Tamsora.Game.Event;

/// <summary>A reward for reaching a lifetime income in the event world.</summary>
public sealed record IE_Milestone(BigNumber m_Required, IE_Milestone_Reward m_Reward, int m_RewardAmount);
