namespace Tamsora.Game.Progression;

/// <summary>A reward for reaching an income or a level.</summary>
public sealed record Milestone(BigNumber m_Required, Milestone_Reward m_Reward, int m_RewardAmount);
