using static Tamsora.Game.Cards.CARD_RARITY;

namespace Tamsora.Game.Cards;

/// <summary>
/// The pieces picked for an exchange, and the rarity they are to be traded for. None is spent before the trade.
/// </summary>
public sealed class PieceSelection
{
    /// <summary>A card stands here once for each of its pieces that is picked.</summary>
    private readonly List<Card> m_AddedCards = [];

    /// <summary>Choosing one that costs less than is picked already starts the picking over.</summary>
    public CARD_RARITY Destination
    {
        get;
        set
        {
            field = value;
            if (Target < Points)
            {
                Clear();
            }
        }
    } = EPIC;

    public int Target => PointsFor(Destination);

    public int Points => m_AddedCards.Sum(card => RarityToVal(card.m_CardRarity));

    public bool IsComplete => Points >= Target;

    /// <summary>
    /// The cards with pieces, in the order they are best given away: commonest first, and the most plentiful of those.
    /// </summary>
    public static List<Card> Spare() =>
        [.. CardManager.m_Instance.m_Cards.Where(card => PiecesOf(card) > 0).OrderBy(card => card.m_CardRarity)
            .ThenByDescending(PiecesOf)];

    /// <summary>Whether there is any piece to trade; asked every frame while the exchange shows.</summary>
    public static bool HasSpare()
    {
        var cards = CardManager.m_Instance.m_Cards;
        for (int i = 0; i < cards.Count; i++)
        {
            if (PiecesOf(cards[i]) > 0)
            {
                return true;
            }
        }

        return false;
    }

    public static int PiecesOf(Card card) => InfoOf(card).m_CardPiece;

    public static int PointsFor(CARD_RARITY destination) => destination == LEGEND ? 100 : 20;

    public static int RarityToVal(CARD_RARITY rarity) => rarity switch
    {
        RARE => 1,
        EPIC => 10,
        _ => 25,
    };

    public int CountOf(Card card) => m_AddedCards.Count(added => added == card);

    public void Clear() => m_AddedCards.Clear();

    /// <summary>Picks one more piece, unless the card has none left or the target is reached.</summary>
    public bool Add(Card card)
    {
        bool fits = !IsComplete && CountOf(card) < PiecesOf(card);
        if (fits)
        {
            m_AddedCards.Add(card);
        }

        return fits;
    }

    public void Remove(Card card) => m_AddedCards.Remove(card);

    /// <summary>Picks the cheapest pieces up to the target, then puts back those that the last one has made needless.</summary>
    public void AutoFill()
    {
        Clear();
        var spare = Spare();
        foreach (var card in spare)
        {
            while (Add(card))
            {
            }
        }

        PutBackExcess(spare.Where(card => card.m_CardRarity == EPIC));
        PutBackExcess(spare.Where(card => card.m_CardRarity == RARE).Reverse());
    }

    /// <summary>Spends the pieces on a random card, if it can be one that none of them came from.</summary>
    public Card Trade()
    {
        List<Card> all = [.. CardManager.m_Instance.m_Cards.Where(card => card.m_CardRarity == Destination)];
        var won = Rng.Rules.Pick(all.Except(m_AddedCards).ToList() is [_, ..] others ? others : all);
        CardManager.m_Instance.Grant(won);
        foreach (var (card, count) in m_AddedCards.CountBy(card => card))
        {
            InfoOf(card).m_CardPiece -= count;
            InfoOf(card).Save();
        }

        Clear();
        return won;
    }

    private static CardInfo InfoOf(Card card) => GameManager.m_Instance.m_PlayerInfo.GetCardInfo(card.m_Id);

    private void PutBackExcess(IEnumerable<Card> cards)
    {
        foreach (var card in cards)
        {
            while (Points - Target >= RarityToVal(card.m_CardRarity) && CountOf(card) > 0)
            {
                Remove(card);
            }
        }
    }
}
