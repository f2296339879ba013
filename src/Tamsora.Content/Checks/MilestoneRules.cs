/*
 * Compares each world's milestones with those of the world before it, because the shared count of
 * claims carries over, and then checks the list by itself.
 */
namespace Tamsora.Content.Checks;

/// <summary>What the worlds' income milestones must look like, given that all worlds share one count of claims.</summary>
internal static class MilestoneRules
{
    /// <summary>
    /// The first world inherits nothing. After a world with 5 milestones, the next needs at least
    /// 6, and its first 5 must pay LIGHT.
    /// </summary>
    public static IEnumerable<string> Faults(IReadOnlyList<WorldConfig> worlds) =>
        worlds.SelectMany((world, i) => Faults(world.m_Milestones, inherited: i == 0 ? 0 : worlds[i - 1].m_Milestones.Count)
            .Select(fault => $"{world.m_SceneName}: {fault}"));

    /// <summary>
    /// Neighbours are compared in pairs, so two equal requirements are a fault.
    /// </summary>
    private static IEnumerable<string> Faults(IReadOnlyList<Milestone> milestones, int inherited) => ContentCheck.Broken(
        (milestones.Count > inherited, "it has no milestone beyond those that the world before it has claimed"),
        (milestones.Take(inherited).All(milestone => milestone.m_Reward == Milestone_Reward.LIGHT),
            "a milestone that the world before it has claimed must be a small one"),
        (milestones.Zip(milestones.Skip(1)).All(pair => pair.Second.m_Required.IsBiggerAndNotEquals(pair.First.m_Required)),
            "its milestones must rise"),
        (milestones.All(milestone => milestone is { m_Reward: not Milestone_Reward.MONEY, m_RewardAmount: > 0 }),
            "a milestone pays nothing"));
}
