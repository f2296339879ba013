/*
 * Turns a reward's kind and amount into the text shown for it and into a credit to the player.
 * Both go through Money for a money reward, so the sum shown is the sum paid.
 */
namespace Tamsora.Game.Progression;

/// <summary>How the reward of a quest reads and how it is paid.</summary>
public static class QuestRewards
{
    /// <summary>
    /// Kinds without an arm of their own read as a plain "+5"; CVs read as "x5".
    /// </summary>
    public static string AmountText(QuestReward kind, int amount) => kind switch
    {
        QuestReward.Reward_Money => $"+{Money(amount)}",
        QuestReward.Reward_CV_Normal or QuestReward.Reward_CV_Pro => $"x{amount}",
        _ => $"+{amount}",
    };

    /// <summary>Credits a reward. Money is multiplied by the world's factor, and is no part of its income.</summary>
    public static void Pay(QuestReward kind, int amount)
    {
        var player = GameManager.m_Instance.m_PlayerInfo;
        // There is no default arm, so a new kind of reward pays nothing until it has a case here.
        switch (kind)
        {
            case QuestReward.Reward_Money:
                player.SaveMoney(Money(amount), TYPE_EARNING.Income_ByAds);
                break;
            case QuestReward.Reward_Light:
                player.SaveLight(amount);
                break;
            case QuestReward.Reward_Diamond:
                player.SaveDiamond(amount);
                break;
            case QuestReward.Reward_CV_Normal:
                // Keys are credited by using a negative number of them: a reward of 2 calls UseKey
                // with -2.
                player.UseKey(CARD_RARITY.EPIC, -amount);
                break;
            case QuestReward.Reward_CV_Pro:
                player.UseKey(CARD_RARITY.LEGEND, -amount);
                break;
            case QuestReward.Reward_IE_Token:
                player.m_IngameEvent.AddToken(amount);
                break;
            case QuestReward.Reward_IE_Card:
                player.m_IngameEvent.AddCardPiece(amount);
                break;
        }
    }

    /// <summary>
    /// With a world factor of 50, an amount of 3 comes to 150.
    /// </summary>
    private static BigNumber Money(int amount) => BigNumber.Of(GameManager.m_Instance.m_WorldConfig.m_IncomeIncreased * amount);
}
