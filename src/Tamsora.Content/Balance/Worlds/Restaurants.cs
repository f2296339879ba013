/*
 * Builds each world's Restaurant, then calls Expand on it once for each extension. The order of
 * the calls matters, because Expand numbers an expansion by how many came before it. A station
 * that no call names belongs to no expansion.
 */
namespace Tamsora.Content.Balance;

/// <summary>What each of the three worlds has to build, and in which order it grows.</summary>
public static class Restaurants
{
    public static Restaurant BlossomCorner()
    {
        // Three dishes make five shelves: two staples, then beef, chicken and, at index 4, the
        // shrimp shelf that the annex reveals. Tables 0 to 2 are in no expansion.
        var shop = new Restaurant(Economy.FirstWorld, Researches.FirstWorld, dishes: 3, tables: 8);
        var terrace = shop.Expand("Garden Terrace", 1_500, seconds: 35, [shop.Tables[3], shop.Tables[4]]);
        shop.Expand("Chicken Kitchen", 4_000, 40, [shop.Chefs[1]]);
        shop.Expand("Hot Pot Lounge", 20_000, 90, [shop.HotPot]);
        shop.Expand("Warehouse Annex", 40_000, 120, [shop.Shelves[4]]);
        shop.Expand("Seafood Kitchen", 60_000, 150, [shop.Chefs[2]]);
        shop.Expand("Blossom Veranda", 110_000, 180, [shop.Tables[5], shop.Tables[6], shop.Tables[7]], after: terrace);
        shop.Expand("Delivery Corner", 180_000, 240, [shop.ShipArea]);
        return shop;
    }

    public static Restaurant NeonAvenue()
    {
        var shop = new Restaurant(Economy.SecondWorld, Researches.SecondWorld, dishes: 4, tables: 11);
        // Scaled by the world's pace, 5,000 becomes 5,000 × 50 × 4.2 = 1,050,000, and 40 seconds
        // become 320.
        shop.Expand("Window Seats", 5_000, seconds: 40, [shop.Tables[4], shop.Tables[5], shop.Tables[6]]);
        shop.Expand("Shrimp Kitchen", 30_000, 90, [shop.Chefs[2]]);
        shop.Expand("Hot Pot Lounge", 45_000, 120, [shop.HotPot]);
        shop.Expand("Cold Store", 100_000, 180, [shop.Shelves[5]]);
        shop.Expand("Crab Kitchen", 160_000, 220, [shop.Chefs[3]]);
        shop.Expand("Delivery Corner", 220_000, 260, [shop.ShipArea]);
        shop.Expand("Neon Terrace", 300_000, 300, [shop.Tables[7], shop.Tables[8]]);
        shop.Expand("Jazz Corner", 450_000, 400, [shop.Tables[9], shop.Tables[10]]);
        return shop;
    }

    public static Restaurant MaplePassInn()
    {
        var shop = new Restaurant(Economy.ThirdWorld, Researches.ThirdWorld, dishes: 5, tables: 14, hasFarm: true);
        shop.Expand("Hearth Room", 5_000, seconds: 30, [shop.Tables[4], shop.Tables[5], shop.Tables[6]]);
        shop.Expand("Shrimp Kitchen", 30_000, 80, [shop.Chefs[2]]);
        shop.Expand("Hot Spring Lounge", 45_000, 120, [shop.HotPot]);
        // The crab and octopus shelves. Expand reads the room and the research from the first
        // station alone, so stations revealed together should agree on both; these two are seafood
        // and need cold storage.
        shop.Expand("Root Cellar", 100_000, 180, [shop.Shelves[5], shop.Shelves[6]]);
        shop.Expand("Crab Kitchen", 160_000, 220, [shop.Chefs[3]]);
        shop.Expand("Delivery Corner", 220_000, 260, [shop.ShipArea]);
        var deck = shop.Expand("Maple Deck", 300_000, 300, [shop.Tables[7], shop.Tables[8], shop.Tables[9]]);
        shop.Expand("Octopus Kitchen", 600_000, 400, [shop.Chefs[4]]);
        // Takes all the tables from index 10 on, four of the 14, so raising the table count
        // enlarges this expansion.
        shop.Expand("Summit Pavilion", 900_000, 420, [.. shop.Tables.Skip(10)], after: deck);
        return shop;
    }
}
