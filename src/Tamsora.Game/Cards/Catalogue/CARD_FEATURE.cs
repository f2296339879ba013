namespace Tamsora.Game.Cards;

/// <summary>The posts in the restaurant, each held by one walking manager.</summary>
public enum CARD_FEATURE
{
    WAREHOUSE,
    KITCHEN,
    RESTAURANT,
    MARKETING,
    SALES,
    SECURITY,
    FARM,
}
