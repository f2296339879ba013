namespace Tamsora.Game.Progression;

/// <summary>How far the world's lifetime income has come along its milestones.</summary>
/// <param name="All">The world's milestones.</param>
/// <param name="Income">The lifetime income.</param>
/// <param name="Claimed">The position of the next one to claim. There is one such count for the whole account.</param>
public readonly record struct MilestoneProgress(IReadOnlyList<Milestone> All, BigNumber Income, int Claimed)
{
    public static MilestoneProgress Current
    {
        get
        {
            var game = GameManager.m_Instance;
            return new(
                game.m_WorldConfig.m_Milestones, game.m_PlayerInfo.GetTotalMoneyIncome(), game.m_PlayerInfo.m_MilestoneClaim);
        }
    }

    public int Reached
    {
        get
        {
            int count = All.Count;
            while (count > 0 && !Income.IsBiggerThan(All[count - 1].m_Required))
            {
                count--;
            }

            return count;
        }
    }

    public bool HasReward => Claimed < Reached;

    /// <summary>The first that is not reached, or the last when all are.</summary>
    public Milestone Next => All[Math.Min(Reached, All.Count - 1)];

    /// <summary>The income as a share of the next target.</summary>
    public float Share => Math.Min(1, Income.Percent(Next.m_Required));

    public static Sprite IconOf(Milestone milestone) =>
        WorldManagers.m_Instance.m_MilestoneRewardSprites[(int)milestone.m_Reward];
}
