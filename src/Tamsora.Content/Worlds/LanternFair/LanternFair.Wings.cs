/*
 * Lays out the courts, rooms and yard that the fair's expansions add. Plan wraps each method in a
 * Scenery and pairs it with its area, and for the Terrace, Lounge, Veranda and Yard it also sets a
 * Lawn as Waiting. Several layouts continue a neighbour's, with garlands, stripes and slabs that
 * meet at coordinates written out in both places.
 */
using static Tamsora.Content.Worlds.CornerShop;

namespace Tamsora.Content.Worlds;

// What the expansions add, and what lies on their sites before.
public static partial class LanternFair
{
    private static Run Railing => Walls.Railing(Theme.Accent, Paint.Gold);

    /// <summary>
    /// Plan keeps this as LanternCourt and uses it for both the Terrace and the Veranda expansion,
    /// so the posts here are also there for LayOutMoonTerrace to hang its garlands from.
    /// </summary>
    private static void LayOutCourt(Scenery s) => s
        .Floor(Floors.Slabs(Color.Hex(0xEAD7B8), 1.6), Terrace)
        .Cover(Floors.Rug(Theme.Masonry, Paint.Gold), new(14, 2.4, 20, 18))
        .Wall(Plants.Planter(Theme.Masonry, Paint.Gold), (13.7, 18.6), (21, 18.6))
        .Wall(Plants.Planter(Theme.Masonry, Theme.Accent), (13.7, -0.6), (21, -0.6))
        .Put(Lamps.Post(Theme), (20.4, 17.5, -90), (20.4, 0.5, -90))
        .Line(Garland, (20.4, 0.5), (20.4, 17.5))
        .Put(Lamps.Overhead, (19, 10));

    /// <summary>
    /// The garlands start at the court's posts, (20.4, 0.5) and (20.4, 17.5), and end at this
    /// terrace's own.
    /// </summary>
    private static void LayOutMoonTerrace(Scenery s) => s
        .Floor(Floors.Planks(Color.Hex(0x9C4F5E), alongZ: true), Veranda)
        .VerandaRailing(Railing)
        .Put(Lamps.Post(Theme), (28.5, -0.5), (28.5, 18.5, -90))
        .Line(Garland, (20.4, 0.5), (28.5, -0.5))
        .Line(Garland, (20.4, 17.5), (28.5, 18.5))
        .Put(Furnishings.Parasol(Paint.Gold), (28, 5.9))
        .Put(Furnishings.Parasol(Theme.Accent), (28, 12.3))
        .Put(Lamps.Overhead, (26, 9));

    /// <summary>
    /// The lamp hangs midway between the windows: (0.7 + 6.8) / 2 = 3.75.
    /// </summary>
    private static void LayOutPavilion(Scenery s) => s
        .Floor(Floors.Mats(Color.Hex(0xE6CF86), Theme.Masonry), Lounge)
        .LoungeWalls(Theme, Railing)
        .Put(Hangings.MoonWindow(Theme), (-22, 0.7, 90), (-22, 6.8, 90))
        .Put(Lamps.Hanging(Theme), (-22, 3.75, 90))
        .Put(Furnishings.TeaCabinet, (-19.8, -1.4))
        .Put(Furnishings.Banner(Paint.Gold), (-20.8, 9.2))
        .Put(Lamps.Overhead, (-14, 4));

    /// <summary>
    /// The striped strip repeats the storehouse's at the same x, 6.5 further back: -17.5 - 6.5 =
    /// -24.
    /// </summary>
    private static void LayOutAnnex(Scenery s) => s
        .Floor(Flagstones, Annex)
        .Cover(Floors.Stripes(Paint.Gold, 1.2, Floors.RugLevel), new(-13.2, -24, -8.4, -23.4))
        .Cover(GoldLine, new(-14.2, -21.6, -14, -17.6))
        .Put(Clutter.Produce(Paint.Plum.Lighter(0.3f)), (-9.2, -21.4, 90))
        .AnnexWalls(Theme)
        .Put(Lamps.Hanging(Theme), (-18, -23.6, 90))
        .Put(Hangings.Braids, (-18, -20, 90))
        .Put(Clutter.Crates, (-16.2, -22.6))
        .Put(Clutter.Barrel, (-14.1, -22.9));

    /// <summary>
    /// The slabs end at x 33, in the gap that LayOutLanes leaves in its kerb; move both together.
    /// </summary>
    private static void LayOutRunnersGate(Scenery s) => s
        .Floor(Floors.Slabs(Color.Hex(0xD2BBA5), 2), Yard)
        .Cover(Floors.Slabs(Color.Hex(0xC2A995), 1.1), new(25, -6, 33, -1.6))
        .YardWalls(Theme)
        .Put(Lamps.Post(Theme), (24.2, -6.9, -45))
        .Put(Clutter.Crates, (23.2, -10.8))
        .Put(Furnishings.Banner(Theme.Accent), (14.3, -11))
        .Put(Lamps.Overhead, (18, -6));

    /// <summary>
    /// Fixes the fair's own worktop and clutter, so that Plan need only give the bay's x. The class
    /// name keeps the call from resolving to this method.
    /// </summary>
    private static ExpansionPlan KitchenBay(double x) => CornerShop.KitchenBay(x, Worktop, Clutter.Sacks, Clutter.Urns);

    /// <summary>Fair ground not yet hired: grass, flowers and a few bushes in bloom.</summary>
    private static Scenery Lawn(Area site) => new(s => s
        .Scatter(site.Inset(1), 2.4, View.Reaches, Plants.Flowers, Plants.Bush(Paint.Gold))
        .Scatter(site.Inset(1.6), 5, View.Reaches, Plants.Bush(PlumBlossom), Plants.Bush()));
}
