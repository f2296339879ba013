/*
 * Lists the third world's quests as one QuestBook chain, which works out prices and rewards while
 * it is being built. The list starts on the farm, because the first dish is fed from there, and
 * ends with a chef table's third rank. A station that needs an expansion has its ExpandFor before
 * its Build, and a family's research comes before its Rank quests; keep both orders when the list
 * grows, or a quest may ask for what the player can't do yet.
 */
using static Tamsora.Game.Floor.VALUE_UPGRADE_TYPE;

namespace Tamsora.Content.Balance;

public static partial class QuestLists
{
    /// <summary>
    /// Rank quests charge only for levels not yet counted. Rank(chefs[1], 2) buys the Money levels
    /// above the 55 asked for earlier, and Rank(chefs[1], 3) then starts where rank 1 ended, so it
    /// costs the levels of rank 2 and the second rank-up price.
    /// </summary>
    public static QuestBook MaplePassInn(Restaurant shop)
    {
        // ThirdWorld has no farm family, so the chain reads Researches.Farming by itself for the
        // ranks of the fields and makers.
        var (chefs, shelves, tables, farm, ranks) = (shop.Chefs, shop.Shelves, shop.Tables, shop.Farm, Researches.ThirdWorld);
        // With a key every 10 quests, numbers 40 and 80 bring the better chest, since every fourth
        // key does. A rank pays 6 diamonds times the target less one: 6 for rank 2 and 12 for rank
        // 3. A key still goes first, so Rank(farm[3], 2), which is number 30, pays no diamonds.
        var pay = new QuestPay { LeastMoney = 400, DiamondsPerExpansion = 10, DiamondsPerRank = 6, QuestsPerKey = 10 };
        return new QuestBook(shop, pay)

            // From the fields to the first bowl.
            .Build(farm[0])
            .Build(farm[1])
            .Build(chefs[0])
            .Build(shop.Stand)
            .Level(chefs[0], Money, 10)
            .Level(farm[0], Speed, 4)
            .Level(farm[2], Truck_Size, 2)
            .Level(farm[1], Speed, 4)
            .Level(farm[3], Truck_Size, 2)
            .Build(tables[1])
            .Level(shop.Counter, Speed, 5)
            .Level(chefs[0], Money, 35)
            .Level(shop.Parking, Parking_Slot, 2)
            .Build(tables[2])
            .Level(shop.Stand, Employee, 1)

            // Chicken and the hearth room.
            .Build(shelves[3])
            .Level(farm[2], Speed, 10)
            .Build(tables[3])
            .Build(chefs[1])
            .Level(chefs[1], Money, 35)
            .ExpandFor(tables[4])
            .Level(farm[3], Speed, 10)
            .Build(tables[4])
            .Count(QuestType.OPEN_CV, 2)

            // A farm that can feed a crowd.
            .Research(Researches.Farming.Second)
            .Level(chefs[1], Money, 55)
            .Level(shelves[0], Stack, 4)
            .Level(shelves[1], Stack, 4)
            .Rank(farm[2], 2)
            .Rank(farm[3], 2)
            .Rank(farm[0], 2)
            .Rank(farm[1], 2)
            .Research(ranks.Service.Second)
            .Build(tables[5])
            .Rank(shop.Counter, 2)
            .Rank(shop.Stand, 2)

            // Shrimp and the hot spring.
            .Build(shelves[4])
            .ExpandFor(chefs[2])
            .Build(tables[6])
            .Build(chefs[2])
            .Level(chefs[2], Money, 45)
            .ExpandFor(shop.HotPot)
            .Research(ranks.Storage.Second)
            .Build(shop.HotPot)
            .Rank(shelves[0], 2)
            .Level(shop.HotPot, Money, 55)
            .Research(ranks.Kitchen.Second)
            .Rank(chefs[1], 2)

            // Crab.
            .ExpandFor(shelves[5])
            .Level(chefs[2], Money, 80)
            .Build(shelves[5])
            .ExpandFor(chefs[3])
            .Technology(FirstTechnology, 5)
            .Build(chefs[3])
            .Level(chefs[3], Money, 55)
            .Research(Researches.MostWalkIns)

            // Deliveries and the deck.
            .UnlockFor(shop.ShipArea)
            .ExpandFor(shop.ShipArea)
            .Research(ranks.Dining.Second)
            .Build(shop.ShipArea)
            .Level(shop.ShipArea, Money, 75)
            .ExpandFor(tables[7])
            .Build(tables[7])
            .Build(tables[8])
            .Build(tables[9])
            .Rank(tables[7], 2)
            .Research(ranks.Specials.Second)
            .Rank(shop.HotPot, 2)

            // Octopus, and the summit.
            .Research(Researches.OctopusRecipe)
            .Build(shelves[6])
            .ExpandFor(chefs[4])
            .Level(chefs[3], Money, 100)
            .Build(chefs[4])
            .Level(chefs[4], Money, 60)
            .ExpandFor(tables[10])
            .Build(tables[10])
            .Build(tables[11])
            .Build(tables[12])
            .Build(tables[13])
            .Research(ranks.Kitchen.Third)
            .Rank(chefs[1], 3)
            .Rank(chefs[4], 2);
    }
}
