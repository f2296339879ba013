namespace Tamsora.Game.Event;

/// <summary>A level of the gift machine, and the prices and money that go with it.</summary>
public readonly record struct MachineLevel(int Level)
{
    public const int LevelsPerTier = 100;
    public const int Tiers = GlobalConfig.IE_MAX_MACHINE_LEVEL / LevelsPerTier + 1;

    private const double FirstTierPrice = 0.2;
    private const float PriceGrowthPerTier = 0.05f;
    private const float MoneyLostPerTier = 0.04f;

    public static MachineLevel Current => new(GameManager.m_Instance.m_PlayerInfo.m_IngameEvent.m_RNGMachineLevel);

    /// <summary>From 1. It is also the unit that a roll's money is paid in.</summary>
    public int Tier => Level / LevelsPerTier + 1;

    /// <summary>From 1 to 100 within the tier.</summary>
    public int Step => Level % LevelsPerTier + 1;

    public bool IsMax => Level >= GlobalConfig.IE_MAX_MACHINE_LEVEL;

    /// <summary>The price of reaching a level. Its unit changes one level later than the tier does.</summary>
    public static BigNumber GetLevelUpPrice(int level)
    {
        var (blocksDone, levelsDone) = Math.DivRem(level - 1, LevelsPerTier);
        return new BigNumber(FirstTierPrice + PriceGrowthPerTier * blocksDone, blocksDone + 1)
            .Times(levelsDone + 1)
            .Times(1 - Technology(RESEARCH_NAME.Decrease_Cost_Tree))
            .Fixed();
    }

    /// <summary>As many levels as some cash pays for, up to the next tier, and their price.</summary>
    public (int Count, BigNumber Price) CalculateUpgradeMax(BigNumber cash)
    {
        var (count, total) = (0, new BigNumber());
        while (count < LevelsPerTier - Level % LevelsPerTier
            && GetLevelUpPrice(Level + count + 1).Add(total) is var more && cash.IsBiggerThan(more))
        {
            (count, total) = (count + 1, more);
        }

        return (count, total);
    }

    /// <summary>What a money roll pays with a multiplier.</summary>
    public BigNumber Money(double multiplier)
    {
        float usual = (1 - MoneyLostPerTier * Tier) * Step;
        return new BigNumber(multiplier * usual * (1 + Technology(RESEARCH_NAME.Increase_Income_Tree)), Tier).Fixed();
    }

    private static float Technology(RESEARCH_NAME kind) => TechnologyControl.m_Instance.GetValueTech(kind);
}
