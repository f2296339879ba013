namespace Tamsora.Content.Balance;

/// <summary>
/// The rewards for a world's lifetime income. The count of claims is the account's, so a list begins with one small milestone
/// for each that the worlds before it have; a player who claimed those goes straight on to this world's own.
/// </summary>
public static class IncomeMilestones
{
    /// <summary>Each target is a share of what all the world's quests cost, so the last falls shortly before their end.</summary>
    private static readonly (double Share, Milestone_Reward Reward, int Amount)[] Own =
    [
        (0.003, Milestone_Reward.LIGHT, 10),
        (0.02, Milestone_Reward.DIAMOND, 15),
        (0.08, Milestone_Reward.EPIC_CV, 1),
        (0.25, Milestone_Reward.DIAMOND, 30),
        (0.6, Milestone_Reward.LEGEND_CV, 1),
    ];

    public static IReadOnlyList<Milestone> Of(int world, double priceOfQuests)
    {
        int inherited = Own.Length * world;
        var small = Enumerable.Range(1, inherited)
            .Select(step => new Milestone(Target(Own[0].Share * step / (inherited + 1)), Milestone_Reward.LIGHT, 2));
        return [.. small, .. Own.Select(own => new Milestone(Target(own.Share), own.Reward, own.Amount * (world + 1)))];

        BigNumber Target(double share) => Economy.Amount(Economy.TwoDigits(share * priceOfQuests));
    }
}
