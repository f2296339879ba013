using static Tamsora.Game.Cards.CARD_RARITY;

namespace Tamsora.Game.Cards;

/// <summary>What the three chests cost and what comes out of them. A chest is known by its rarity.</summary>
public static class Chests
{
    public const int MostAtOnce = 10;

    /// <summary>A chest whose pity counter is still above this gives its commonest rarity.</summary>
    private const int LuckyDraws = 5;

    // The lowest roll, out of 100, that gives each.
    private const int EpicRoll = 88;
    private const int LegendRoll = 99;
    private const int ProLegendRoll = 89;

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    /// <summary>The diamonds that a key costs.</summary>
    public static int PriceOf(CARD_RARITY chest) =>
        chest == LEGEND ? GlobalConfig.LEGEND_CHEST_PRICE : GlobalConfig.EPIC_CHEST_PRICE;

    /// <summary>What stands for one unopened chest.</summary>
    public static Sprite KeySprite(CARD_RARITY chest) => chest switch
    {
        LEGEND => "key-legend",
        EPIC => "key-epic",
        _ => CardManager.GetChestSprite(RARE),
    };

    /// <summary>How many can be opened in one go with what the player holds.</summary>
    public static int Openable(CARD_RARITY chest) =>
        Math.Clamp(Player.GetKey(chest), 0, chest == RARE ? Math.Max(0, Player.m_FreeChestAvailable) : MostAtOnce);

    /// <summary>The advertised chance of a rarity, in percent.</summary>
    public static int ChanceOf(CARD_RARITY rarity, CARD_RARITY chest) => (chest, rarity) switch
    {
        (LEGEND, RARE) => 0,
        (LEGEND, EPIC) => ProLegendRoll,
        (LEGEND, _) => 100 - ProLegendRoll,
        (_, RARE) => EpicRoll,
        (_, EPIC) => LegendRoll - EpicRoll,
        _ => 100 - LegendRoll,
    };

    /// <param name="chest">The chest opened.</param>
    /// <param name="pity">Its counter with this draw taken off.</param>
    /// <param name="roll">From 0 to 99.</param>
    public static CARD_RARITY RarityOf(CARD_RARITY chest, int pity, int roll) => (chest, pity) switch
    {
        (EPIC or LEGEND, <= 0) => chest,
        (EPIC, > LuckyDraws) => RARE,
        (LEGEND, _) => pity <= LuckyDraws && roll >= ProLegendRoll ? LEGEND : EPIC,
        _ => roll >= LegendRoll ? LEGEND : roll >= EpicRoll ? EPIC : RARE,
    };

    /// <summary>Spends a key or the free chest and gives the player the card drawn. With neither, nothing is drawn.</summary>
    public static Card? Draw(CARD_RARITY chest)
    {
        if (Openable(chest) == 0)
        {
            return null;
        }

        Player.UseKey(chest, 1);
        Player.ConsumeNumReach(chest);
        var rarity = RarityOf(chest, Player.GetNumReach(chest), Rng.Rules.Range(0, 100));
        if (rarity == chest)
        {
            Player.ResetNumReach(chest);
        }

        var card = GetCard(rarity);
        CardManager.m_Instance.Grant(card);
        Player.SetQuestProgress(QuestType.OPEN_CV);
        return card;
    }

    private static Card GetCard(CARD_RARITY rarity)
    {
        var cards = CardManager.m_Instance;
        int world = GameManager.m_Instance.m_CurrentWorld;
        var pick =
            Rng.Rules.Pick([.. cards.m_Cards.Where(card => card.m_CardRarity == rarity && card.m_WorldAvailable <= world)]);
        return rarity == RARE && cards.GetMustHaveCard() is > 0 and var mustHave ? cards.GetCard(mustHave) : pick;
    }
}
