/*
 * Builds the three rooms that the fair opens with, and holds the surfaces and runs that its other
 * layouts share. Plan wraps LayOutBuilding in a Scenery, and that calls one method for each room.
 * The areas and the wall layouts come from CornerShop, while the furniture stands at fixed
 * coordinates that have to agree with those walls.
 */
using static Tamsora.Content.Worlds.CornerShop;

namespace Tamsora.Content.Worlds;

// The pavilions that stand from the start: a storehouse, a kitchen and a hall under plum walls and vermilion eaves.
public static partial class LanternFair
{
    private static Surface Flagstones => Floors.Slabs(Color.Hex(0xD9CBBE), 2.4);

    /// <summary>
    /// Used as strips only 0.2 wide. The storehouse's strip starts at z -17.4, and LayOutAnnex
    /// carries it on at the same x from -17.6 backwards.
    /// </summary>
    private static Surface GoldLine => Floors.Stripes(Paint.Gold, 2, Floors.RugLevel);

    private static Run Worktop => Clutter.Worktop(Color.Hex(0xE9B949));

    private static Run Garland => Lamps.Garland(Theme.Lantern, Paint.Gold, Paint.Plum.Lighter(0.35f));

    private static void LayOutBuilding(Scenery s)
    {
        LayOutStorehouse(s);
        LayOutKitchen(s);
        LayOutHall(s);
    }

    private static void LayOutStorehouse(Scenery s) => s
        .Floor(Flagstones, Warehouse)
        .Cover(Floors.Stripes(Paint.Gold, 1.2, Floors.RugLevel), new(-13.2, -17.5, -8.4, -16.9))
        .Cover(GoldLine, new(-14.2, -17.4, -14, -4))
        .WarehouseWalls(Theme)
        .Put(Hangings.Scroll, (-18, -4, 90))
        .Put(Hangings.Transom, (-18, -7.2, 90), (-18, -13.4, 90))
        .Put(Lamps.Hanging(Theme), (-18, -10.3, 90), (-18, -16.4, 90))
        .Put(Clutter.Urns, (-16.9, -3.7))
        .Put(Clutter.Sacks, (-9.2, -13, 90))
        .Put(Clutter.Produce(Paint.Yellow), (-9.2, -10.6, 90));

    /// <summary>
    /// The moon windows stand at x 2.5 and 9.4, the same values that Plan gives to its two
    /// KitchenBay expansions, so keep the pairs equal.
    /// </summary>
    private static void LayOutKitchen(Scenery s) => s
        .Floor(Floors.Checked(Color.Hex(0xFFF3DA), Color.Hex(0xF2C96B)), Kitchen)
        .KitchenWalls(Theme, Worktop)
        .Put(Hangings.Jars, (-3.4, -14.5))
        .Put(Hangings.MoonWindow(Theme), (2.5, -14.5), (9.4, -14.5))
        .Put(Hangings.BowlSign(Theme), (2.5, -14.5))
        .Put(Hangings.Utensils, (12, -14.5))
        .Put(Lamps.Hanging(Theme), (-1, -14.5), (6, -14.5))
        .Put(Clutter.Barrel, (11.6, -3.6))
        .Put(Clutter.Produce(Paint.Red), (9, -3.6));

    /// <summary>
    /// The two lamps at z 18.4 flank the small rug: its middle is (5.2 + 9.4) / 2 = 7.3, and the
    /// lamps hang 3.1 to either side, at 4.2 and 10.4. The garland repeats the coordinates of the
    /// two lamp posts, so it must be changed along with them.
    /// </summary>
    private static void LayOutHall(Scenery s) => s
        .Floor(Floors.Planks(Color.Hex(0xE8C28C)), Hall)
        .Cover(Floors.Rug(Theme.Masonry, Paint.Gold), new(-7.1, 1.3, 12.2, 7.5))
        .Cover(Floors.Rug(Theme.Accent, Paint.Gold), new(-7.4, 8.9, 0.4, 12.9))
        .Cover(Floors.Rug(Paint.Gold, Theme.Masonry), new(5.2, 14.4, 9.4, 18.6))
        .HallWalls(Theme)
        .Put(Hangings.Menu, (-8, 13, 90))
        .Put(Hangings.Braids, (-8, 17, 90))
        .Put(Lamps.Hanging(Theme), (-8, 10.3, 90), (-8, 18.7, 90), (4.2, 18.4), (10.4, 18.4))
        .Put(Lamps.Post(Theme), (12.2, -1.6, -45), (-7.2, -1.7, 45))
        .Line(Garland, (-7.2, -1.7), (12.2, -1.6))
        .Put(Furnishings.LuckyCat, (6.6, 11.6, 20))
        .Put(Plants.Potted(Paint.Gold), (4.1, 11.6), (11.7, 17.7))
        .Put(Plants.Potted(Paint.Plum.Lighter(0.3f)), (-6.8, 17.8));
}
