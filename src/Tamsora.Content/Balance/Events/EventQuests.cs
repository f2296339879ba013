/*
 * Writes an event's quest list in the order it is to be played. Of starts with the fixed opening,
 * then adds one round for each rank from 2 to the top of the event's ladder, and ends with a goal
 * for the machine's tiers. The same shop must supply the stations here and the rooms of the world,
 * as the quests point at its stations.
 */
using static Tamsora.Game.Floor.VALUE_UPGRADE_TYPE;

namespace Tamsora.Content.Balance;

/// <summary>
/// An event's quests, which all pay tokens: an opening, and then a round for each rank, which lifts the income by a unit and so
/// pays for the gift machine's next tier.
/// </summary>
public static class EventQuests
{
    public static QuestBook Of(Restaurant shop)
    {
        var book = Opening(shop);
        for (int rank = 2; rank <= RankLadder.Event.TopRank; rank++)
        {
            // The result of the chain is dropped, here and for Grow, so the book's methods must
            // add to the book they are called on. The kitchen research stands before the two chef
            // ranks it opens. Chefs[2] is missing because it is only built in round 3; Grow then
            // lifts it to 2, 3 and 4 during round 4 and by one rank in each later round.
            book.Research(EventResearch.Ranks.Kitchen.For(rank))
                .Rank(shop.Chefs[0], rank)
                .Rank(shop.Chefs[1], rank)
                .Count(QuestType.ELVOVE_TREE, rank);
            // From round 6 on, Grow's default case asks for tree upgrades half a tier short of the
            // rank: at rank 6, five and a half tiers' worth.
            Grow(book, shop, rank);
            book.Count(QuestType.OPEN_GIFT, rank);
        }

        return book.Count(QuestType.ELVOVE_TREE, MachineLevel.Tiers);
    }

    /// <summary>
    /// ExpandFor must come before Build for a station in a closed wing. One expansion can open
    /// several: that for Tables[3] also opens Tables[4], which round 2 therefore builds directly.
    /// </summary>
    private static QuestBook Opening(Restaurant shop) => new QuestBook(shop, new QuestPay { InTokens = true })
        .Build(shop.Chefs[0])
        .Build(shop.Stand)
        .Count(QuestType.OPEN_GIFT, 2)
        .Level(shop.Chefs[0], Money, 15)
        .Build(shop.Tables[1])
        .Count(QuestType.UPGRADE_TREE, 5)
        .Level(shop.Counter, Speed, 3)
        .Level(shop.Stand, Employee, 1)
        .Build(shop.Tables[2])
        .Level(shop.Shelves[2], Money, 30)
        .ExpandFor(shop.Tables[3])
        .Research(Researches.ChickenRecipe)
        .Count(QuestType.UPGRADE_TREE, 15)
        .ExpandFor(shop.Chefs[1])
        .Build(shop.Shelves[3])
        .Build(shop.Chefs[1])
        .Build(shop.Tables[3])
        .Level(shop.Chefs[0], Money, 70)
        .Count(QuestType.UPGRADE_TREE, 30);

    /// <summary>What the restaurant gains at a rank, besides dearer dishes.</summary>
    private static QuestBook Grow(QuestBook book, Restaurant shop, int rank) => rank switch
    {
        2 => book.Build(shop.Tables[4]).Research(Researches.SeniorStocker).Research(Researches.SeniorWaiter)
            .Research(Researches.HotPot).ExpandFor(shop.HotPot).Build(shop.HotPot),
        3 => book.Research(EventResearch.Ranks.Service.Second).Rank(shop.Stand, 2).Research(Researches.ColdStorage)
            .ExpandFor(shop.Shelves[4]).Build(shop.Shelves[4]).Research(Researches.ShrimpRecipe).ExpandFor(shop.Chefs[2])
            .Build(shop.Chefs[2]),
        4 => book.Rank(shop.Chefs[2], 2).Research(Researches.SeniorCashier).Rank(shop.Chefs[2], 3)
            .ExpandFor(shop.Tables[5]).Build(shop.Tables[5]).Rank(shop.Chefs[2], 4).Research(EventResearch.MoreWalkIns),
        5 => book.Rank(shop.Chefs[2], rank).UnlockFor(shop.ShipArea).Research(Researches.OnlineOrders).Build(shop.Tables[6])
            .ExpandFor(shop.ShipArea).Build(shop.Tables[7]).Build(shop.ShipArea),
        _ => book.Rank(shop.Chefs[2], rank)
            .Count(QuestType.UPGRADE_TREE, rank * MachineLevel.LevelsPerTier - MachineLevel.LevelsPerTier / 2),
    };
}
