namespace Tamsora.Game.Cards;

public sealed partial class CardManager
{
    /// <summary>Abilities other than income, stack and truck size stop growing at this rank.</summary>
    private const int CappedAbilityRank = 5;

    /// <summary>More pieces than anyone has, which keeps a card at the top rank.</summary>
    private const int OutOfReach = 100_000;

    public static int GetNextRankRequiredCard(int rank) => rank switch
    {
        1 => 1,
        2 => 2,
        3 => 5,
        4 => 10,
        >= 5 and < GlobalConfig.MAX_CARD_RANK => 20,
        GlobalConfig.MAX_CARD_RANK or GlobalConfig.MAX_CARD_RANK + 1 => OutOfReach,
        _ => 0,
    };

    /// <summary>The pieces spent to reach a rank.</summary>
    public static int GetPieceFromCardRank(int rank) => rank switch
    {
        <= 1 => 0,
        2 => 1,
        3 => 3,
        4 => 8,
        _ => 18 + 20 * (rank - 5),
    };

    /// <summary>The percent that a rank adds to an ability's stat.</summary>
    public static int IncresedStatByRank(int rank, CARD_ABILITY ability)
    {
        bool uncapped = ability is CARD_ABILITY.INCOME_INCREASED or CARD_ABILITY.STACK or CARD_ABILITY.TRUCK_SIZE;
        return ((uncapped ? rank : Math.Min(rank, CappedAbilityRank)) - 1) * 100;
    }

    public static double RaisedByRank(double stat, int rank, CARD_ABILITY ability) =>
        stat + stat * (IncresedStatByRank(rank, ability) / 100f);

    public static int GetBaseIncomeByRarity(CARD_RARITY rarity) => ByRarity(rarity, 20, 50, 100, other: 5);

    /// <summary>Diamonds for each piece that a bought rank-up lacks.</summary>
    public static int GetCardPrice(CARD_RARITY rarity) => ByRarity(rarity, 20, 100, 500, other: 500);

    /// <summary>Diamonds for each piece that dusting gives back.</summary>
    public static int GetCardDustPrice(CARD_RARITY rarity) => ByRarity(rarity, 5, 10, 50, other: 500);

    public static CARD_ROOM GetCardRoomByRoom(ROOM_TYPE roomType) => (CARD_ROOM)SwapRoomNumber((int)roomType);

    public static ROOM_TYPE GetRoomByCardRoom(CARD_ROOM cardRoom) => (ROOM_TYPE)SwapRoomNumber((int)cardRoom);

    private static int SwapRoomNumber(int room) => room switch
    {
        (int)ROOM_TYPE.FARM => (int)CARD_ROOM.FARM,
        (int)ROOM_TYPE.PARKING => (int)CARD_ROOM.PARKING,
        > 0 and < (int)ROOM_TYPE.FARM => room,
        _ => 0,
    };

    private static T ByRarity<T>(CARD_RARITY rarity, T rare, T epic, T legend, T other) => rarity switch
    {
        CARD_RARITY.RARE => rare,
        CARD_RARITY.EPIC => epic,
        CARD_RARITY.LEGEND => legend,
        _ => other,
    };
}
