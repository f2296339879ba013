namespace Tamsora.Game.Cards;

/// <summary>How rare a manager card is; a higher value is rarer.</summary>
public enum CARD_RARITY
{
    RARE,
    EPIC,
    LEGEND,
}
