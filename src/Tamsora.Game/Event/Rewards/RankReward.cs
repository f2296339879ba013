namespace Tamsora.Game.Event;

/// <summary>What a final rank in the league earns.</summary>
public sealed record RankReward(int Diamonds, params Card[] Cards)
{
    /// <summary>The rank of a player whose league has not been read.</summary>
    public const int Unknown = -1;

    /// <summary>The rank of everybody beyond those who are rewarded.</summary>
    public const int Unplaced = GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY + 1;

    /// <summary>The first rank of each reward, and the first without one.</summary>
    public static IReadOnlyList<int> Brackets { get; } = [1, 2, 3, 4, 50, Unplaced];

    public bool IsNothing => Diamonds == 0 && Cards.Length == 0;

    public static RankReward For(int rank, IngameEventConfig config) => rank switch
    {
        < 1 or >= Unplaced => new(0),
        1 => Champion(config, config.m_ChampionRewardCard1, config.m_ChampionRewardCard2),
        2 => Champion(config, config.m_ChampionRewardCard1),
        3 => Champion(config),
        < 50 => new(config.m_Top50Diamond),
        _ => new(config.m_Top100Diamond),
    };

    private static RankReward Champion(IngameEventConfig config, params Card?[] cards) =>
        new(config.m_ChampionRewardDiamond, [.. cards.OfType<Card>()]);
}
