/*
 * Writes the first world's quests as one chain of QuestBook calls, and holds the technology that
 * the lists of all three worlds ask for. The order of the chain sets the numbers: a quest is
 * priced on top of the levels that earlier ones had the player buy, and its position becomes the
 * id that decides where chest keys fall. Moving a quest therefore changes the prices and rewards
 * around it.
 */
using static Tamsora.Game.Floor.VALUE_UPGRADE_TYPE;

namespace Tamsora.Content.Balance;

/// <summary>
/// Each world's quests: a tour from the cheapest thing to the dearest, with something to buy during every wait.
/// </summary>
public static partial class QuestLists
{
    /// <summary>
    /// Every read builds a new tree and takes the head of its first column, so the quest's ItemTech
    /// is not the object in any other tree. Whatever stands first in that column is what the quests
    /// ask for.
    /// </summary>
    private static ItemTech FirstTechnology => TechnologyTrees.Home().m_arrItemTechList_Normal[0].m_TechnologyList[0];

    /// <summary>
    /// There are 60 quests on the default pay, so numbers 15, 30 and 45 bring a chest key and the
    /// last brings the better one. A key replaces the usual reward: ExpandFor(tables[3]) is number
    /// 15 and pays no diamonds. Money targets are totals, so the first chef's Money 50 is charged
    /// for 25 levels after Money 25.
    /// </summary>
    public static QuestBook BlossomCorner(Restaurant shop)
    {
        // The chain asks for a family's research before the first Rank quest of that family.
        var (chefs, shelves, tables, ranks) = (shop.Chefs, shop.Shelves, shop.Tables, Researches.FirstWorld);
        return new QuestBook(shop, new QuestPay())

            // The first ten light up the row to buy, and show one kind of upgrade each.
            .Level(chefs[0], Money, 5)
            .Build(tables[1])
            .Level(shop.Counter, Speed, 2)
            .Level(tables[0], Slot, 1)
            .Level(shelves[2], Money, 10)
            .Level(chefs[0], Speed, 3)
            .Level(shop.Stand, Money, 15)
            .Level(shelves[0], Truck_Size, 2)
            .Level(shop.Parking, Parking_Slot, 1)
            .Level(chefs[0], Money, 25)

            // The terrace and a second dish.
            .Build(tables[2])
            .Level(shop.Counter, Speed, 6)
            .Level(shop.Truck, Speed, 5)
            .Level(shop.Stand, Employee, 1)
            .ExpandFor(tables[3])
            .Level(chefs[0], Money, 50)
            .Count(QuestType.OPEN_CV, 1)
            .Research(Researches.ChickenRecipe)
            .Build(tables[3])
            .ExpandFor(chefs[1])
            .Build(shelves[3])
            .Build(chefs[1])
            .Level(chefs[1], Money, 25)

            // More guests, and the first ranks.
            .Level(shop.Parking, Parking_Slot, 3)
            .Research(Researches.WalkIns)
            .Technology(FirstTechnology, 1)
            .Build(tables[4])
            .Research(ranks.Storage.Second)
            .Level(chefs[1], Money, 50)
            .Rank(shelves[0], 2)
            .Research(ranks.Service.Second)
            .Level(shop.Counter, Money, 100)
            .Rank(shop.Counter, 2)
            .Research(Researches.SeniorStocker)
            .Level(chefs[0], Money, 100)

            // The hot pot.
            .Research(Researches.HotPot)
            .ExpandFor(shop.HotPot)
            .Build(shop.HotPot)
            .Research(ranks.Kitchen.Second)
            .Level(shop.HotPot, Money, 30)
            .Rank(chefs[0], 2)
            .Research(Researches.SeniorCashier)
            .Level(chefs[1], Money, 80)

            // Seafood.
            .Research(Researches.ColdStorage)
            .ExpandFor(shelves[4])
            .Build(shelves[4])
            .Research(Researches.ShrimpRecipe)
            .ExpandFor(chefs[2])
            .Build(chefs[2])
            .Level(chefs[2], Money, 50)

            // The veranda and deliveries.
            .Research(Researches.SeniorWaiter)
            .ExpandFor(tables[5])
            .Build(tables[5])
            .UnlockFor(shop.ShipArea)
            .Research(Researches.OnlineOrders)
            .Build(tables[6])
            .ExpandFor(shop.ShipArea)
            .Build(tables[7])
            .Build(shop.ShipArea)
            .Level(shop.ShipArea, Money, 50);
    }
}
