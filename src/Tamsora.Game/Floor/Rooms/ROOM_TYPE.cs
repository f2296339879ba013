namespace Tamsora.Game.Floor;

/// <summary>The kinds of room. Both the numbers and the names appear in save keys.</summary>
public enum ROOM_TYPE
{
    PRODUCE,
    PACK,
    RETAIL,
    WHOLESALE,
    DINING,
    ORDER,
    KITCHEN,
    WARE_HOUSE,
    FARM,
    PARKING,
    NONE,
}
