/*
 * Splits the levels of a station's current rank into three goals and works out and pays the reward
 * for each. Progress is the level sum over all parameters, compared with a share of the rank's
 * maximum. Nothing is stored here: each call reads the station's present levels and rank and the
 * event state, so a rank-up changes both progress and rewards.
 */
namespace Tamsora.Game.Floor;

/// <summary>The three stars along a station's levels of one rank, and what each pays.</summary>
public readonly struct StationStars(UpgradeItem station)
{
    public const int Count = 3;

    private const int MostEventMultiple = 3;

    /// <summary>The station's levels, over all its parameters.</summary>
    public int TotalLevel => station.Info.m_Params.Select(parameter => parameter.m_ValueType).Sum(station.LevelOf);

    public int MaxLevel => station.Info.m_Params.Sum(parameter => parameter.m_MaxLevel);

    private static WorldConfig World => GameManager.m_Instance.m_WorldConfig;

    /// <summary>How far along the levels a star lies.</summary>
    public static float ShareOf(int star) => star switch
    {
        0 => 0.33f,
        1 => 0.66f,
        _ => 1,
    };

    /// <summary>The level total at which a star, counted from 0, is reached.</summary>
    public int Threshold(int star) => (int)(MaxLevel * ShareOf(star));

    /// <summary>
    /// Thresholds round down: with 25 levels in all, the stars lie at 8, 16 and 25.
    /// </summary>
    public bool IsReached(int star) => TotalLevel >= Threshold(star);

    public (QuestReward Kind, BigNumber Amount) Reward(int star)
    {
        var (info, rank) = (station.Info, station.Rank);
        bool inEvent = IngameEventManager.m_Instance.m_Playing;
        // The growth is cut to a whole number before 1 is added: at 1.5 per rank, ranks 1, 2 and 3
        // give 1, 2 and 4.
        double multiple = (int)(World.m_RewardIncresedByRank * (rank - 1)) + 1;
        int listed = World.m_UpgradeMilestones[star].m_RewardAmount;
        if (star < Count - 1)
        {
            var factor =
                inEvent && rank > 1 ? UpgradeItemInfo.RankFactor(info.m_ValueIncresedByRank, rank) : BigNumber.Of(multiple);
            return (QuestReward.Reward_Money, factor.Times(listed).Fixed());
        }

        if (inEvent && info.m_OverrideLastMilestone)
        {
            // Tokens don't grow with rank; other override rewards stop at three times their
            // amount.
            multiple = info.m_OverrideRewardType == QuestReward.Reward_IE_Token ? 1 : Math.Min(multiple, MostEventMultiple);
            return (info.m_OverrideRewardType, new BigNumber(multiple * info.m_OverrideRewardAmount, 0));
        }

        var kind = GlobalConfig.USE_LIGHT_FOR_SKIP && !inEvent ? QuestReward.Reward_Light : QuestReward.Reward_Diamond;
        return (kind, new BigNumber(multiple * listed, 0));
    }

    /// <summary>
    /// Neither checks that the star is reached nor remembers the payment, so the caller must do
    /// both.
    /// </summary>
    public void Pay(int star)
    {
        var player = GameManager.m_Instance.m_PlayerInfo;
        var (kind, amount) = Reward(star);
        // Only the kinds other than money use this count; their amounts are built in unit 0, so
        // the number alone is the whole amount.
        int count = (int)amount.number;
        switch (kind)
        {
            case QuestReward.Reward_Money:
                player.SaveMoney(amount, TYPE_EARNING.Income_ByAds);
                break;
            case QuestReward.Reward_Light:
                player.AddCurrentLight(count);
                break;
            case QuestReward.Reward_Diamond:
                player.SaveDiamond(count);
                break;
            case QuestReward.Reward_IE_Token:
                player.m_IngameEvent.AddToken(count);
                break;
            case QuestReward.Reward_IE_Card:
                player.m_IngameEvent.AddCardPiece(count);
                break;
        }
    }
}
