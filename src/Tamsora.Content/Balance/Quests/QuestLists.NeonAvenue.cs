/*
 * Lists the second world's quests as one QuestBook chain, from an empty kitchen to a crab table at
 * Money 100. Each call adds one quest, priced by what it costs beyond the quests above it, and
 * returns the same book for the next call. Expansions come before the stations they reveal, and
 * rank researches before the ranks they open.
 */
using static Tamsora.Game.Floor.VALUE_UPGRADE_TYPE;

namespace Tamsora.Content.Balance;

public static partial class QuestLists
{
    /// <summary>
    /// Levels count from the start of a station, not from the last quest. Rank(chefs[2], 2) comes
    /// after Money 80, so of Money it charges only the levels from 80 up to the end of rank 1,
    /// along with the missing levels of the other parameters.
    /// </summary>
    public static QuestBook NeonAvenue(Restaurant shop)
    {
        // MoreWalkIns and CrabRecipe are not rank researches, so the chain takes them from
        // Researches directly. Each requires a research of the first world: WalkIns and
        // ShrimpRecipe.
        var (chefs, shelves, tables, ranks) = (shop.Chefs, shop.Shelves, shop.Tables, Researches.SecondWorld);
        // The key spacing stays at 15, so ExpandFor(tables[7]), number 60, brings the better chest
        // key in place of 8 diamonds. Rank(shop.Counter, 3), number 64, pays 5 * (3 - 1) = 10
        // diamonds.
        return new QuestBook(shop, new QuestPay { LeastMoney = 200, DiamondsPerExpansion = 8, DiamondsPerRank = 5 })

            // Opening day.
            .Build(chefs[0])
            .Build(shop.Stand)
            .Level(chefs[0], Money, 10)
            .Build(tables[1])
            .Level(shop.Counter, Speed, 4)
            .Level(shelves[2], Money, 20)
            .Level(tables[1], Slot, 1)
            .Level(chefs[0], Money, 30)
            .Level(shop.Parking, Parking_Slot, 1)
            .Build(tables[2])
            .Level(shop.Truck, Speed, 6)
            .Level(shop.Stand, Employee, 1)

            // Chicken, and seats by the window.
            .Build(shelves[3])
            .Level(shop.Counter, Speed, 8)
            .Build(tables[3])
            .Build(chefs[1])
            .Level(chefs[1], Money, 30)
            .ExpandFor(tables[4])
            .Level(shop.Parking, Parking_Slot, 3)
            .Level(shelves[3], Money, 45)
            .Build(tables[4])
            .Count(QuestType.OPEN_CV, 2)

            // The first ranks.
            .Research(ranks.Storage.Second)
            .Level(chefs[1], Money, 55)
            .Rank(shelves[0], 2)
            .Rank(shelves[1], 2)
            .Research(ranks.Service.Second)
            .Build(tables[5])
            .Rank(shop.Counter, 2)
            .Research(Researches.MoreWalkIns)
            .Rank(shop.Stand, 2)

            // Shrimp and the hot pot.
            .Build(shelves[4])
            .ExpandFor(chefs[2])
            .Build(tables[6])
            .Build(chefs[2])
            .Level(chefs[2], Money, 40)
            .ExpandFor(shop.HotPot)
            .Research(ranks.Kitchen.Second)
            .Build(shop.HotPot)
            .Rank(chefs[0], 2)
            .Level(shop.HotPot, Money, 50)
            .Research(ranks.Dining.Second)
            .Rank(tables[1], 2)
            .Technology(FirstTechnology, 3)
            .Rank(shop.Parking, 2)
            .Rank(chefs[1], 2)

            // Crab.
            .ExpandFor(shelves[5])
            .Level(chefs[2], Money, 80)
            .Build(shelves[5])
            .Research(Researches.CrabRecipe)
            .ExpandFor(chefs[3])
            .Level(shelves[5], Money, 40)
            .Build(chefs[3])
            .Level(chefs[3], Money, 50)

            // Deliveries, the terrace and the jazz corner.
            .UnlockFor(shop.ShipArea)
            .ExpandFor(shop.ShipArea)
            .Level(chefs[3], Speed, 8)
            .Build(shop.ShipArea)
            .Level(shop.ShipArea, Money, 75)
            .ExpandFor(tables[7])
            .Build(tables[7])
            .Build(tables[8])
            .Research(ranks.Service.Third)
            .Rank(shop.Counter, 3)
            .ExpandFor(tables[9])
            .Build(tables[9])
            .Build(tables[10])
            .Rank(chefs[2], 2)
            .Level(tables[10], Money, 90)
            .Level(chefs[3], Money, 100);
    }
}
