/*
 * Checks finished content and returns one sentence for each fault, so an empty result means that
 * these rules hold. The public Faults joins three checks: each card's abilities against the Read
 * table, a first-world card for each rarity, and each world's rank-ups against its must-have
 * cards. Read is kept by hand, so it has to change whenever the game starts or stops reading an
 * ability for a room.
 */
using static Tamsora.Game.Cards.CARD_ABILITY;

namespace Tamsora.Content.Checks;

/// <summary>Every ability must do something, every chest must have a card to give, and no rank-up may hang on luck.</summary>
public static class CardRules
{
    /// <summary>The abilities that the game reads for each room.</summary>
    private static readonly Dictionary<CARD_ROOM, CARD_ABILITY[]> Read = new()
    {
        [CARD_ROOM.WARE_HOUSE] = [STACK, TRUCK_SIZE],
        [CARD_ROOM.KITCHEN] = [INCOME_INCREASED, PRODUCTION_SPEED_INCREASED, COST_REDUCED],
        [CARD_ROOM.DINING] = [INCOME_INCREASED, PRODUCTION_SPEED_INCREASED, MOVE_SPEED_INCREASED],
        [CARD_ROOM.WHOLESALE] = [VIP_RATE],
        [CARD_ROOM.ORDER] = [INCOME_INCREASED, PRODUCTION_SPEED_INCREASED, COST_REDUCED],
        [CARD_ROOM.PARKING] = [INCOME_INCREASED, COST_REDUCED],
        [CARD_ROOM.FARM] = [INCOME_INCREASED, PRODUCTION_SPEED_INCREASED],
    };

    public static IEnumerable<string> Faults(GameContent content) =>
    [
        .. content.Cards.Cards.SelectMany(Faults),
        .. Enum.GetValues<CARD_RARITY>()
            .Where(rarity => !content.Cards.Cards.Any(card => card.m_CardRarity == rarity && card.m_WorldAvailable == 0))
            .Select(rarity => $"The first world has no {rarity} card to draw"),
        .. content.Worlds.SelectMany(world => RankUpFaults(world, content.Cards.MustHaves[world.m_WorldId])),
    ];

    /// <summary>
    /// A room missing from Read counts as reading nothing, so all its cards' abilities are
    /// reported. Except works on sets, so an ability listed twice is reported once.
    /// </summary>
    private static IEnumerable<string> Faults(Card card) => card.m_Abilities
        .Except(Read.GetValueOrDefault(card.m_Room, []))
        .Select(ability => $"{card.m_CardName}: nothing reads {ability} for {card.m_Room}");

    /// <summary>
    /// A rank-up without a card passes. One with a card must ask for level 1 and for a card among
    /// the world's must-haves, matched by id and not by instance. A station is reported once,
    /// however many of its rank-ups fail.
    /// </summary>
    private static IEnumerable<string> RankUpFaults(WorldConfig world, IReadOnlyList<Card> mustHaves) => world.m_RoomInfos
        .SelectMany(room => room.m_Upgrades)
        .Where(station => station.m_RankUpRequired.Any(rankUp =>
            rankUp.m_Card is { } wanted && (rankUp.m_CardLevel != 1 || mustHaves.All(card => card.m_Id != wanted.m_Id))))
        .Select(station => $"{world.m_SceneName}: {station.m_ItemName}: it needs a manager whom the free chests may never bring");
}
