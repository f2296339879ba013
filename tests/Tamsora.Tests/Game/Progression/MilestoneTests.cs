namespace Tamsora.Tests.Game.Progression;

public class MilestoneTests
{
    private static readonly IReadOnlyList<Milestone> Milestones = WorldConfigs.BlossomCorner().m_Milestones;

    private static bool HandPoints => OnScreen.Widgets.OfType<UIProgressIngame>().Single().m_Hand.IsShown;

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_milestone_is_reached_at_exactly_its_target(int beyond, bool reached)
    {
        using var game = Playing.FirstWorld(save => save.LifetimeIncome(Milestones[0].m_Required.GetDoubleValue() + beyond));

        Assert.Equal(reached, HandPoints);
        game.Tap("Milestones").Settle();
        Assert.Equal(reached ? [0] : [], ClaimableRows());
    }

    [Fact]
    public void Milestones_are_claimed_in_order_and_each_only_once()
    {
        using var game = Playing.FirstWorld(save => save.LifetimeIncome(1e12)).Tap("Milestones").Settle();
        int[] expected = Wallet();
        Assert.True(game.Shows("COMPLETED!"));

        foreach (var (i, milestone) in Milestones.Index())
        {
            Assert.Equal([i], ClaimableRows());
            game.Tap(UIManager.m_Instance.m_PopupMilestones.m_Rewards[i].m_ButtonClaim);
            expected[(int)milestone.m_Reward] += milestone.m_RewardAmount;
            Assert.Equal(expected, Wallet());
        }

        game.Restart();
        Assert.False(HandPoints);
        game.Tap("Milestones").Settle();
        Assert.Empty(ClaimableRows());

        int[] Wallet() => [game.Player.m_KeyEpic, game.Player.m_KeyLegend, game.Player.m_TotalDiamond, game.Player.m_TotalLight];
    }

    private static IEnumerable<int> ClaimableRows() =>
        UIManager.m_Instance.m_PopupMilestones.m_Rewards.Index().Where(row => row.Item.m_ButtonClaim.IsShown)
            .Select(row => row.Index);
}
