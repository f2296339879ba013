/*
 * Furnishes the market's store, kitchen and hall. LayOutBuilding passes one Scenery through three
 * methods, and each adds its room's floor, walls and contents to it in a single chain. Places are
 * given as x and z in coordinates common to the rooms, with an optional turn in degrees, so moving
 * a room means moving its furnishings too.
 */
using static Tamsora.Content.Worlds.CornerShop;

namespace Tamsora.Content.Worlds;

// The rooms that stand from the start, under bamboo and coral tiles.
public static partial class FloatingMarket
{
    private static Surface Boards => Floors.Planks(Color.Hex(0xD9BE84));

    private static Run Worktop => Clutter.Worktop(Color.Hex(0x5CC2C9));

    /// <summary>
    /// The hall, the front pier and the tower's platform all hang this garland, so a change here
    /// shows in each.
    /// </summary>
    private static Run Bunting => Lamps.Garland(Theme.Lantern, Paint.Teal, Paint.Yellow);

    private static void LayOutBuilding(Scenery s)
    {
        LayOutStore(s);
        LayOutKitchen(s);
        LayOutHall(s);
    }

    /// <summary>
    /// Things on the wall at x = -18 carry a turn of 90, since that wall runs along z.
    /// </summary>
    private static void LayOutStore(Scenery s) => s
        .Floor(Boards, Warehouse)
        .Cover(Floors.Stripes(Paint.Teal, 1.2, Floors.RugLevel), new(-13.2, -17.5, -8.4, -16.9))
        .Cover(Floors.Stripes(Paint.Teal, 2, Floors.RugLevel), new(-14.2, -17.4, -14, -4))
        .WarehouseWalls(Theme)
        .Put(Lamps.Hanging(Theme), (-18, -4.4, 90), (-18, -15.8, 90))
        .Put(Hangings.MoonWindow(Theme), (-18, -10.1, 90))
        .Put(Clutter.Urns, (-16.9, -3.7))
        .Put(Clutter.Produce(Paint.Sky), (-9.2, -13, 90))
        .Put(Clutter.Barrel, (-9.4, -10.6));

    /// <summary>
    /// What hangs on the back wall shares z = -14.5 and needs no turn, as that wall runs along x.
    /// </summary>
    private static void LayOutKitchen(Scenery s) => s
        .Floor(Floors.Checked(Color.Hex(0xFFF8E8), Color.Hex(0x9ADBD3)), Kitchen)
        .KitchenWalls(Theme, Worktop)
        .Put(Hangings.Jars, (-3.6, -14.5))
        .Put(Hangings.BowlSign(Theme), (2.5, -14.5))
        .Put(Hangings.Braids, (6.2, -14.5))
        .Put(Hangings.Utensils, (9.6, -14.5))
        .Put(Lamps.Hanging(Theme), (0, -14.5), (12.2, -14.5))
        .Put(Clutter.Produce(Paint.Coral), (11.4, -3.6))
        .Put(Plants.Bamboo, (9.4, -3.4));

    /// <summary>
    /// The bunting's two ends repeat the places of the lamp posts in the call before it, so move
    /// them together.
    /// </summary>
    private static void LayOutHall(Scenery s) => s
        .Floor(Floors.Planks(Color.Hex(0xEBD49C)), Hall)
        .Cover(Floors.Rug(Color.Hex(0x2F9DB5), Paint.Cream), new(-7.1, 1.3, 12.2, 7.5))
        .Cover(Floors.Rug(Theme.Accent, Paint.Cream), new(-7.4, 8.9, 0.4, 12.9))
        .Cover(Floors.Rug(Paint.Teal, Paint.Yellow), new(5.2, 14.4, 9.4, 18.6))
        .HallWalls(Theme)
        .Put(Hangings.Scroll, (-8, 12.6, 90))
        .Put(Hangings.Menu, (-8, 16.4, 90))
        .Put(Lamps.Hanging(Theme), (-8, 10.3, 90), (4.2, 18.4), (10.4, 18.4))
        .Put(Lamps.Post(Theme), (12.2, -1.6, -45), (-7.2, -1.7, 45))
        .Line(Bunting, (-7.2, -1.7), (12.2, -1.6))
        .Put(Furnishings.FishTank, (6.6, 11.6))
        .Put(Plants.Bamboo, (-6.6, 17.6))
        .Put(Plants.Potted(Paint.Coral), (4.1, 11.6), (11.7, 17.7));
}
