namespace Tamsora.Game.Cards;

/// <summary>The room a card works for. Farm and parking are swapped against <see cref="ROOM_TYPE"/>.</summary>
public enum CARD_ROOM
{
    PRODUCE,
    PACK,
    RETAIL,
    WHOLESALE,
    DINING,
    ORDER,
    KITCHEN,
    WARE_HOUSE,
    PARKING,
    FARM,
}
