/*
 * Draws the parts of the shop that expansions bring, one method for each, along with the fence and
 * meadow that can fill a site beforehand. Each method only adds to the Scenery it is given and
 * decides nothing about when it is shown. Several pieces line up with the main building or with
 * another wing, so their coordinates have to change together.
 */
using static Tamsora.Content.Worlds.CornerShop;

namespace Tamsora.Content.Worlds;

// What the expansions add, and what lies on their sites before.
public static partial class BlossomCorner
{
    private static Run Railing => Walls.Railing(Theme.Accent, Paint.Gold);

    private static Run Garland => Lamps.Garland(Theme.Lantern, Hues.Lamplight, Hues.Blossom);

    private static void LayOutTerrace(Scenery s) => s
        .Floor(Floors.Slabs(Color.Hex(0xD9E0C8), 1.6), Terrace)
        .Wall(Plants.Planter(Theme.Masonry, Hues.Blossom), (13.7, 18.6), (21, 18.6))
        .Wall(Plants.Planter(Theme.Masonry, Paint.Yellow), (13.7, -0.6), (21, -0.6))
        .Put(Lamps.Post(Theme), (20.4, 17.5, -90), (20.4, 0.5, -90))
        .Put(Plants.Potted(Hues.Leaf), (20.2, 10.2))
        .Put(Lamps.Overhead, (19, 10));

    /// <summary>
    /// Kept apart from LayOutTerrace so that the fence, on the side facing the veranda, can be laid
    /// out or left out by itself.
    /// </summary>
    private static void LayOutTerraceFence(Scenery s) => s.Wall(Walls.Pickets(Paint.White), (20.9, 0), (20.9, 18));

    /// <summary>
    /// The garlands run from the terrace's lamp posts at x 20.4 to the veranda's own at 28.5, so
    /// moving a post in either method means moving a garland end here.
    /// </summary>
    private static void LayOutVeranda(Scenery s) => s
        .Floor(Floors.Planks(Color.Hex(0xA97356), alongZ: true), Veranda)
        .VerandaRailing(Railing)
        .Put(Lamps.Post(Theme), (28.5, -0.5), (28.5, 18.5, -90))
        .Line(Garland, (20.4, 0.5), (28.5, -0.5))
        .Line(Garland, (20.4, 17.5), (28.5, 18.5))
        .Put(Plants.Potted(Hues.Blossom), (28, 5.9), (28, 12.3))
        .Put(Lamps.Overhead, (26, 9));

    /// <summary>
    /// The lamp at z 3.75 hangs midway between the windows at 0.7 and 6.8.
    /// </summary>
    private static void LayOutLounge(Scenery s) => s
        .Floor(Floors.Mats(Color.Hex(0xD9D391), Color.Hex(0x4C7F58)), Lounge)
        .LoungeWalls(Theme, Railing)
        .Put(Hangings.MoonWindow(Theme), (-22, 0.7, 90), (-22, 6.8, 90))
        .Put(Lamps.Hanging(Theme), (-22, 3.75, 90))
        .Put(Furnishings.TeaCabinet, (-19.8, -1.4))
        .Put(Plants.Fern, (-20.8, 9))
        .Put(Lamps.Overhead, (-14, 4));

    /// <summary>
    /// Continues the warehouse: the same concrete, the aisle line at the same x, and the striped
    /// strip repeated 6.5 further back, at z -24 instead of -17.5.
    /// </summary>
    private static void LayOutAnnex(Scenery s) => s
        .Floor(Concrete, Annex)
        .Cover(Floors.Stripes(Paint.Gold, 1.2, Floors.RugLevel), new(-13.2, -24, -8.4, -23.4))
        .Cover(AisleLine, new(-14.2, -21.6, -14, -17.6))
        .Put(Clutter.Produce(Paint.Red), (-9.2, -21.4, 90))
        .AnnexWalls(Theme)
        .Put(Lamps.Hanging(Theme), (-18, -23.6, 90))
        .Put(Hangings.Transom, (-18, -20, 90))
        .Put(Clutter.Sacks, (-16.2, -22.6))
        .Put(Clutter.Barrel, (-14.1, -22.9));

    /// <summary>
    /// The second surface is the drive, which reaches the road at x 33 through the gap in the kerb.
    /// </summary>
    private static void LayOutDeliveryYard(Scenery s) => s
        .Floor(Floors.Slabs(Color.Hex(0xAFC3CF), 2), Yard)
        .Cover(Floors.Slabs(Color.Hex(0x9FAEBC), 1.1), new(25, -6, 33, -1.6))
        .YardWalls(Theme)
        .Put(Lamps.Post(Theme), (24.2, -6.9, -45))
        .Put(Clutter.Crates, (23.2, -10.8))
        .Put(Plants.Fern, (14.3, -10.9))
        .Put(Lamps.Overhead, (18, -6));

    /// <summary>
    /// The class name is needed in the call, because this method hides the imported one of the same
    /// name.
    /// </summary>
    private static ExpansionPlan KitchenBay(double x) => CornerShop.KitchenBay(x, Worktop, Clutter.Crates, Clutter.Sacks);

    /// <summary>
    /// The insets keep plants off the site's edges, and the larger spacing makes bushes and rocks
    /// sparser than flowers.
    /// </summary>
    private static Scenery Meadow(Area site) => new(s => s
        .Scatter(site.Inset(1), 2.2, View.Reaches, Plants.Flowers)
        .Scatter(site.Inset(1.2), 4.5, View.Reaches, Plants.Bush(Paint.White), Plants.Bush(Hues.Blossom), Plants.Rock));
}
