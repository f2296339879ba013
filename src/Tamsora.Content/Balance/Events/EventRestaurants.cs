namespace Tamsora.Content.Balance;

/// <summary>What an event's world has to build. Each later wing is priced for a later tier of the gift machine.</summary>
public static class EventRestaurants
{
    /// <summary>The market's twelve near berths and four far ones, all of which its levels open.</summary>
    private static readonly (int Start, int Levels) Berths = (4, 4);

    public static Restaurant LanternFair() =>
        Build(Restaurant.CarPark, "Lantern Court", "Chicken Stall", "Hot Pot Pavilion", "Ice Cart Yard", "Shrimp Stall",
            "Moon Terrace", "Runners' Gate");

    public static Restaurant FloatingMarket() =>
        Build(Berths, "Lotus Deck", "Chicken Raft", "Hot Pot Barge", "Fish Well", "Shrimp Raft", "Sunset Pier", "Ferry Landing");

    private static Restaurant Build(
        (int Start, int Levels) spaces, string moreTables, string chicken, string hotPot, string coldStore, string shrimp,
        string lastTables, string delivery)
    {
        var shop = new Restaurant(Economy.Event, EventResearch.Ranks, dishes: 3, tables: 8, spaces: spaces);
        var first = shop.Expand(moreTables, 1_500, seconds: 35, [shop.Tables[3], shop.Tables[4]]);
        shop.Expand(chicken, 4_000, 60, [shop.Chefs[1]]);
        shop.Expand(hotPot, 5e6, 180, [shop.HotPot]);
        shop.Expand(coldStore, 1e10, 300, [shop.Shelves[4]]);
        shop.Expand(shrimp, 4e10, 420, [shop.Chefs[2]]);
        shop.Expand(lastTables, 5e13, 900, [shop.Tables[5], shop.Tables[6], shop.Tables[7]], after: first);
        shop.Expand(delivery, 8e16, 1_800, [shop.ShipArea]);
        return shop;
    }
}
