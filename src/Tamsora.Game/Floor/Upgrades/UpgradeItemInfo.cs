namespace Tamsora.Game.Floor;

/// <summary>The definition of a station. Its amounts are shared: copy one before computing with it.</summary>
public sealed class UpgradeItemInfo
{
    /// <summary>Its position among its room's stations.</summary>
    public required int m_Id { get; init; }

    public required string m_ItemName { get; init; }

    /// <summary>A station that costs nothing is built from the start.</summary>
    public BigNumber m_UnlockPrice { get; init; } = new();

    /// <summary>What it is good for, shown before it is built.</summary>
    public required string m_UnlockDesc { get; init; }

    public required Sprite m_IconSprite { get; init; }

    /// <summary>The large picture beside the build and rank-up buttons; the icon unless another is given.</summary>
    public Sprite m_UnlockIcon
    {
        get => field ?? m_IconSprite;
        init;
    }

    /// <summary>At most one of each kind.</summary>
    public IReadOnlyList<UpgradeIParameter> m_Params { get; init; } = [];

    /// <summary>Level prices are multiplied by this once for each rank above the first.</summary>
    public double m_PriceIncresedByRank { get; init; } = 1;

    /// <summary>During the event, each whole thousand in this multiplies the Money value by 1000 for each further rank.</summary>
    public double m_ValueIncresedByRank { get; init; } = 1;

    public int m_RankCap { get; init; } = 3;

    /// <summary>Entry r − 1 leads from rank r to the next.</summary>
    public IReadOnlyList<RankUpRequired> m_RankUpRequired { get; init; } = [];

    /// <summary>The research to be done before it can be built.</summary>
    public ItemResearchInfo? m_ResearchRequired { get; init; }

    /// <summary>Whether <see cref="m_MulBaseParamMoney"/> applies during the event.</summary>
    public bool m_MulBaseParamMoneyConfirm { get; init; }

    /// <summary>The event's multiplier of the Money value and of level prices.</summary>
    public BigNumber m_MulBaseParamMoney { get; init; } = new(1, 0);

    /// <summary>Whether the third star pays the reward below during the event, in place of diamonds.</summary>
    public bool m_OverrideLastMilestone { get; init; }

    public QuestReward m_OverrideRewardType { get; init; } = QuestReward.Reward_Diamond;

    public int m_OverrideRewardAmount { get; init; }

    public UpgradeIParameter? GetParameter(VALUE_UPGRADE_TYPE type) => GetParamIndex(type) is >= 0 and var i ? m_Params[i] : null;

    /// <summary>The position of the parameter of that kind, or −1.</summary>
    public int GetParamIndex(VALUE_UPGRADE_TYPE type)
    {
        for (int i = 0; i < m_Params.Count; i++)
        {
            if (m_Params[i].m_ValueType == type)
            {
                return i;
            }
        }

        return -1;
    }

    public bool IsFree() => m_UnlockPrice.number == 0;

    public string GetItemName() => m_ItemName;

    /// <summary>The unit in which a rank's Money levels count during the event.</summary>
    public int EventUnitAt(int rank) => (int)(m_ValueIncresedByRank / 1000) * (rank - 1);

    /// <summary>Multiplies an amount, in place, by the event's multiplier when that applies.</summary>
    public BigNumber ApplyEventMultiplier(BigNumber amount) =>
        m_MulBaseParamMoneyConfirm && IngameEventManager.m_Instance.m_Playing ? amount.Times(m_MulBaseParamMoney) : amount;

    /// <summary>A factor applied once for each rank above the first, kept in units so that it cannot overflow.</summary>
    public static BigNumber RankFactor(double factor, int rank) => new(Math.Pow(factor / 1000, rank - 1), rank - 1);
}
