namespace Tamsora.Content.Balance;

/// <summary>
/// What quests pay: waits bring skips, landmarks bring diamonds and keys, and the rest gives part of its price back.
/// </summary>
public sealed record QuestPay
{
    private const int MostMoney = 2_000_000_000;

    /// <summary>The share of a quest's price that comes back as money.</summary>
    public double Refund { get; init; } = 0.35;

    /// <summary>The least money that a quest pays, before the world's multiplier.</summary>
    public int LeastMoney { get; init; } = 60;

    public int DiamondsPerExpansion { get; init; } = 5;

    public int DiamondsPerRank { get; init; } = 4;

    /// <summary>So many quests apart, a chest key takes the place of the reward.</summary>
    public int QuestsPerKey { get; init; } = 15;

    /// <summary>Every so many keys, one opens the better chest.</summary>
    public int KeysPerProKey { get; init; } = 4;

    /// <summary>An event's quests all pay the same tokens instead.</summary>
    public bool InTokens { get; init; }

    /// <param name="quest">The quest, with its index.</param>
    /// <param name="price">What it costs on top of the quests before it, divided by the world's multiplier.</param>
    public (QuestReward Kind, int Amount) For(QuestDataInfo quest, double price) =>
        (quest.m_QuestId + 1, quest.m_QuestType) switch
        {
            _ when InTokens => (QuestReward.Reward_IE_Token, ItemTaskQuest.EventTokens),
            (var number, _) when number % (QuestsPerKey * KeysPerProKey) == 0 => (QuestReward.Reward_CV_Pro, 1),
            (var number, _) when number % QuestsPerKey == 0 => (QuestReward.Reward_CV_Normal, 1),
            (_, QuestType.RESEARCH_NEW) => (QuestReward.Reward_Light, QuestDataInfo.LightReward),
            (_, QuestType.EXPAND or QuestType.OPEN_CV or QuestType.RESEARCH_POINT) =>
                (QuestReward.Reward_Diamond, DiamondsPerExpansion),
            (_, QuestType.RANK_UP) => (QuestReward.Reward_Diamond, DiamondsPerRank * (quest.Target - 1)),
            _ => (QuestReward.Reward_Money, (int)Economy.TwoDigits(Math.Clamp(price * Refund, LeastMoney, MostMoney))),
        };
}
