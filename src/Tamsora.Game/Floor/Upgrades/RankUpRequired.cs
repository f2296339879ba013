namespace Tamsora.Game.Floor;

/// <summary>What one rank-up of a station takes, before discounts.</summary>
public sealed class RankUpRequired
{
    public required BigNumber m_Price { get; init; }

    /// <summary>In seconds.</summary>
    public required int m_Time { get; init; }

    public required ItemResearchInfo m_Research { get; init; }

    /// <summary>A manager the player must have at <see cref="m_CardLevel"/>, unless they own a rarer one of its room.</summary>
    public Card? m_Card { get; init; }

    public int m_CardLevel { get; init; }
}
