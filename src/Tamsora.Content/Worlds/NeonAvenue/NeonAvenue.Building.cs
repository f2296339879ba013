/*
 * Lays out the four rooms that need no expansion. Plan passes LayOutBuilding to the first of its
 * Scenery entries, and it runs one method for each room on the same Scenery. A wall between two
 * rooms is laid by one of them, and the gaps left in the walls are the ways through to
 * neighbouring rooms and wings.
 */
namespace Tamsora.Content.Worlds;

// The rooms that stand from the start.
public static partial class NeonAvenue
{
    private static Run BackWall => Diner.BackWall(Theme);

    private static Run LowWall => Diner.LowWall(Theme);

    /// <summary>
    /// Shared by the warehouse and the cold store, so that the loading edge looks the same when it
    /// moves out from z = -20 to z = -26.5.
    /// </summary>
    private static Surface LoadingEdge => Floors.Stripes(Paint.Gold, 1.2, Floors.RugLevel);

    private static void LayOutBuilding(Scenery s)
    {
        LayOutWarehouse(s);
        LayOutKitchen(s);
        LayOutHall(s);
        LayOutLobby(s);
    }

    private static void LayOutWarehouse(Scenery s) => s
        .Floor(Floors.Slabs(Color.Hex(0xA9C8E4), 2.4), Warehouse)
        .Cover(LoadingEdge, new(-16.4, -20, -11.6, -19.4))
        .Cover(Floors.Stripes(Paint.White, 2, Floors.RugLevel), new(-17, -19, -16.8, -3.4))
        .Wall(BackWall, (-21, -20), (-21, -2.5))
        .Wall(LowWall, (-21, -2.5), (-10.5, -2.5))
        .Wall(LowWall, (-11.5, -20), (-11.5, -17))
        .Put(Hangings.Transom, (-21, -6.6, 90), (-21, -11.3, 90), (-21, -16, 90))
        .Put(Neon.Glow(Paint.White), (-17, -7), (-17, -16))
        .Put(Clutter.Produce(Paint.Orange), (-12.4, -3.6))
        .Put(Clutter.Crates, (-12.8, -17.6, 90));

    /// <summary>
    /// The gap in the wall at x = 4.5, from z = -14.6 to -11, opens onto the delivery yard.
    /// </summary>
    private static void LayOutKitchen(Scenery s) => s
        .Floor(Floors.Checked(Color.Hex(0xF4FBF8), Color.Hex(0xBDEBE4), 1.6), Kitchen)
        .Wall(LowWall, (-11.5, -20), (-8.4, -20))
        .Wall(BackWall, (-8.4, -20), (4.5, -20))
        .Wall(LowWall, (4.5, -20), (4.5, -14.6))
        .Wall(LowWall, (4.5, -11), (4.5, -2.5))
        .Put(Hangings.Utensils, (-5.8, -20))
        .Put(Hangings.Clock, (-2, -20))
        .Put(Hangings.Jars, (1.8, -20))
        .Put(Diner.HouseSign, (-0.6, -20.4))
        .Put(Neon.Glow(Paint.Lamp), (-7, -7), (0.5, -7), (-7, -14.5), (0.5, -14.5));

    /// <summary>
    /// Carpet and lamp centre on (-3.2, 7.5), the middle of the hall's four tables; move them
    /// together.
    /// </summary>
    private static void LayOutHall(Scenery s) => s
        .Floor(Diner.Tiles(Color.Hex(0xFBF1EA), Theme.Timber), Hall)
        .Cover(Diner.Carpet(Theme.Masonry), new(-9.7, 1.1, 3.3, 13.9))
        .Put(Diner.Lamp(Neon.Pink), (-3.2, 7.5))
        .Put(Neon.Glow(Paint.Lamp), (-3.5, 1));

    /// <summary>
    /// The door is 4.2 wide around z = 7.2, so it spans 5.1 to 9.3, exactly the space between the
    /// two blocks. Both diner routes, at z = 8.1 and 6.3, pass through it. The walls on z = 0 and z
    /// = 14.4 start at x = 9, which leaves x 4.5 to 9 open towards the terrace and the lounge.
    /// </summary>
    private static void LayOutLobby(Scenery s) => s
        .Floor(Diner.Tiles(Color.Hex(0xFBF1EA), Theme.Timber), Lobby)
        .Cover(Diner.Carpet(Theme.Accent), new(11.2, 5.2, 23, 9.2))
        .Wall(LowWall, (19, 0), (19, 4.4))
        .Wall(LowWall, (19, 10), (19, 14.4))
        .Wall(LowWall, (9, 0), (19, 0))
        .Wall(LowWall, (9, 14.4), (19, 14.4))
        .Put(Diner.Marquee(Theme), (19, 7.2, 90))
        .Door(Theme, (19, 7.2, 90), width: 4.2)
        .Block(new(18.6, 4.2, 19.4, 5.1))
        .Block(new(18.6, 9.3, 19.4, 10.2))
        .Put(Diner.Jukebox, (11, 1.2))
        .Put(Furnishings.FishTank, (14.4, 1.2))
        .Put(Plants.Fern, (17.7, 1.3), (9.8, 13.3))
        .Put(Neon.Glow(Paint.Lamp), (10, 8), (7, 2));
}
