/*
 * Lays out the warehouse, kitchen and hall as chains of calls on one Scenery, with each room's
 * floor first, then its walls and furnishings. The room areas come from CornerShop, while the
 * colours and ornaments are chosen here. The surfaces and worktop declared at the top are shared
 * with the expansions, so a change to them shows there too.
 */
using static Tamsora.Content.Worlds.CornerShop;

namespace Tamsora.Content.Worlds;

// The rooms that stand from the start.
public static partial class BlossomCorner
{
    private static Surface Concrete => Floors.Slabs(Color.Hex(0xCDD2D8), 2.5);

    private static Surface AisleLine => Floors.Stripes(Paint.Gold, 2, Floors.RugLevel);

    private static Run Worktop => Clutter.Worktop(Color.Hex(0x7CC08C));

    private static void LayOutBuilding(Scenery s)
    {
        LayOutWarehouse(s);
        LayOutKitchen(s);
        LayOutHall(s);
    }

    /// <summary>
    /// Places are x, z and an optional yaw in degrees. Pieces at x -18 hang along one wall and are
    /// turned by 90 to suit it. The aisle line stops at z -17.4, just short of where the annex
    /// continues it at -17.6.
    /// </summary>
    private static void LayOutWarehouse(Scenery s) => s
        .Floor(Concrete, Warehouse)
        .Cover(Floors.Stripes(Paint.Gold, 1.2, Floors.RugLevel), new(-13.2, -17.5, -8.4, -16.9))
        .Cover(AisleLine, new(-14.2, -17.4, -14, -4))
        .WarehouseWalls(Theme)
        .Put(Hangings.Braids, (-18, -3.6, 90))
        .Put(Hangings.Transom, (-18, -6.9, 90), (-18, -13.7, 90))
        .Put(Lamps.Hanging(Theme), (-18, -10, 90))
        .Put(Clutter.Barrel, (-16.9, -3.7))
        .Put(Clutter.Crates, (-9.2, -13, 90))
        .Put(Clutter.Produce(Paint.Orange), (-9.2, -10.6, 90));

    private static void LayOutKitchen(Scenery s) => s
        .Floor(Floors.Checked(Color.Hex(0xFFF6E2), Color.Hex(0x9FD3A4)), Kitchen)
        .KitchenWalls(Theme, Worktop)
        .Put(Hangings.Utensils, (-3.4, -14.5))
        .Put(Hangings.MoonWindow(Theme), (2.5, -14.5))
        .Put(Hangings.Jars, (9.4, -14.5))
        .Put(Hangings.Braids, (11.9, -14.5))
        .Put(Hangings.Clock, (7.2, -14.5))
        .Put(Hangings.BowlSign(Theme), (2.5, -14.5))
        .Put(Lamps.Hanging(Theme), (-1, -14.5), (6, -14.5))
        .Put(Clutter.Urns, (11.4, -3.6))
        .Put(Clutter.Produce(Paint.Lime), (9, -3.6));

    /// <summary>
    /// The three rugs are kept apart: the long one ends at z 7.5, the next starts at 8.9, and the
    /// small square one begins at x 5.2, beyond the second's edge at 0.4.
    /// </summary>
    private static void LayOutHall(Scenery s) => s
        .Floor(Floors.Planks(Color.Hex(0xF3D6A4)), Hall)
        .Cover(Floors.Rug(Theme.Accent, Paint.Gold), new(5.2, 14.4, 9.4, 18.6))
        .Cover(Floors.Rug(Color.Hex(0x5DAE8B), Paint.Cream), new(-7.1, 1.3, 12.2, 7.5))
        .Cover(Floors.Rug(Color.Hex(0xC9705A), Paint.Cream), new(-7.4, 8.9, 0.4, 12.9))
        .HallWalls(Theme)
        .Put(Hangings.Menu, (-8, 13, 90))
        .Put(Hangings.Scroll, (-8, 16.8, 90))
        .Put(Lamps.Hanging(Theme), (-8, 10.3, 90), (-8, 18.7, 90), (4.2, 18.4), (10.4, 18.4))
        .Put(Lamps.Post(Theme), (12.2, -1.6, -45), (-7.2, -1.7, 45))
        .Put(Furnishings.FishTank, (6.6, 11.6))
        .Put(Plants.Fern, (4.1, 11.6), (-6.8, 17.8))
        .Put(Plants.Potted(Hues.Blossom), (11.7, 17.7));
}
