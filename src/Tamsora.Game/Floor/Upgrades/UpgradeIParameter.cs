namespace Tamsora.Game.Floor;

/// <summary>One thing about a station that can be levelled up: what it is worth and what each level costs.</summary>
public sealed class UpgradeIParameter
{
    public required VALUE_UPGRADE_TYPE m_ValueType { get; init; }

    public required string m_UpgradeName { get; init; }

    public required string m_UpgradeDesc { get; init; }

    public required Sprite m_IconSprite { get; init; }

    /// <summary>The icon of its status line; the same picture unless another is given.</summary>
    public Sprite m_IconSpriteMini
    {
        get => field ?? m_IconSprite;
        init;
    }

    /// <summary>The price of the first level at rank 1.</summary>
    public required BigNumber m_PriceBase { get; init; }

    /// <summary>The share by which each level costs more than the one before: 0.1 is 10%.</summary>
    public required double m_PriceIncresedRate { get; init; }

    public double m_ValueBase { get; init; }

    /// <summary>What each level adds.</summary>
    public required double m_ValueIncresed { get; init; }

    /// <summary>Levels to a rank.</summary>
    public required int m_MaxLevel { get; init; }

    /// <summary>The level that a Slot parameter is given for free.</summary>
    public int m_InitLevel { get; init; }

    /// <summary>What the levels add to the base. A rank-up resets the levels, so each earlier rank counts in full.</summary>
    public double Gain(int rank, int level) => m_ValueIncresed * (m_MaxLevel * (rank - 1) + level);

    public double Value(int rank, int level) => m_ValueBase + Gain(rank, level);
}
