/*
 * Furnishes the inn's expansion sites and what lies on them before they are built. Plan wraps the
 * layout methods in Scenery objects and pairs them with the Area of their wing, while KitchenBay,
 * Lumber and Clearing build theirs from whatever site they are given. Floors mostly take their
 * extent from the Area fields, but walls, lamps and garlands repeat the coordinates as plain
 * numbers, so a resized wing needs both changed.
 */
namespace Tamsora.Content.Worlds;

// What the expansions add, and what lies on their sites before.
public static partial class MaplePassInn
{
    private static Run Balustrade => Walls.Railing(Paint.Lacquer.Lighter(0.15f), Paint.Gold);

    private static Run Garland => Lamps.Garland(Theme.Lantern, Hues.Lamplight, Scarlet);

    /// <summary>
    /// The wall along x = -14 comes in pieces because the lounge adjoins it: z -1 to 2.6 and z 5.4
    /// to 8.6 stay open. Logs take over at z = 11.5, where the lounge ends.
    /// </summary>
    private static void LayOutHearthRoom(Scenery s) => s
        .Floor(Boards, HearthRoom)
        .Cover(Floors.Rug(Color.Hex(0xEBD9B4), Theme.Accent), new(-12.9, 0.5, -6.7, 13.3))
        .Cover(Floors.Rug(Color.Hex(0xEBD9B4), Theme.Accent), new(-12.4, 16.4, -6.7, 22.4))
        .Wall(StoneWall, (-14, 2.6), (-14, 5.4))
        .Wall(StoneWall, (-14, 8.6), (-14, 11.5))
        .Wall(LogWall, (-14, 11.5), (-14, 23))
        .Wall(StoneWall, (-14, 23), (-6.4, 23))
        .Put(Lodges.Hearth(Theme), (-14, 15, 90))
        .Put(Hangings.Scroll, (-14, 20.4, 90))
        .Put(Lamps.Hanging(Theme), (-14, 22.4, 90))
        .Put(Lamps.Overhead, (-10, 6), (-9, 19));

    private static void LayOutLounge(Scenery s) => s
        .Floor(Floors.Mats(Color.Hex(0xDDD597), Theme.Timber), Lounge)
        .Wall(Balustrade, (-28, -1), (-28, 11.5))
        .Wall(Balustrade, (-28, 11.5), (-14.5, 11.5))
        .Line(Garland, (-27.5, -0.2), (-27.5, 11))
        .Put(Lamps.Post(Theme), (-27.5, -0.2, 90), (-27.5, 11, 90))
        .Put(Lamps.Overhead, (-20, 5));

    /// <summary>
    /// The cellar lies within the barn's rectangle, so its slabs go down as a cover at rug level.
    /// The planks lie past the barn's edge at z = -18 and centre on x = -12.6, the line of both
    /// truck bays.
    /// </summary>
    private static void LayOutCellar(Scenery s) => s
        .Cover(Floors.Slabs(Color.Hex(0x93A3AE), 1.2, Floors.RugLevel), Cellar)
        .Cover(Floors.Planks(Paint.Oak), new(-15.4, -21.2, -9.8, -18))
        .Put(Clutter.Crates, (-11.2, -19.6));

    private static void LayOutDeck(Scenery s) => s
        .Floor(Floors.Planks(Color.Hex(0xCF8B52)), Deck)
        .Wall(Fence, (-6.4, 23), (4.5, 23))
        .Wall(Fence, (20, 15.5), (20, 23))
        .Put(Lamps.Post(Theme), (-5.8, 22.5, 135), (4.4, 22.9, 180))
        .Line(Garland, (-5.8, 22.5), (4.4, 22.9))
        .Put(Plants.Potted(Amber), (18.8, 16.8))
        .Put(Furnishings.Parasol(Theme.Accent), (17.4, 20))
        .Put(Furnishings.Bench, (18.9, 20, -90))
        .Put(Lamps.Overhead, (1, 19), (11, 19));

    /// <summary>
    /// Separate from LayOutDeck because this stretch is the side shared with the pavilion. Plan
    /// gives both wings the same MapleDeck and adds this fence for the deck; LayOutPavilion leaves
    /// that side open.
    /// </summary>
    private static void LayOutDeckFence(Scenery s) => s.Wall(Fence, (4.5, 23), (20, 23));

    private static void LayOutPavilion(Scenery s) => s
        .Floor(Floors.Slabs(Color.Hex(0xDAD5C8), 1.9), Pavilion)
        .Cover(Floors.Rug(Color.Hex(0x5C8FA0), Paint.Gold), Pavilion.Inset(1))
        .Wall(Balustrade, (4.5, 23), (4.5, 38))
        .Wall(Balustrade, (4.5, 38), (20, 38))
        .Wall(Balustrade, (20, 23), (20, 38))
        .Line(Walls.Gate(Theme with { Masonry = Paint.Lacquer }), (4.5, 26), (4.5, 35))
        .Put(Lamps.Post(Theme), (5.1, 37.4, 135), (19.4, 37.4, -135), (19.4, 23.6, -45))
        .Line(Garland, (5.1, 37.4), (19.4, 37.4))
        .Line(Garland, (19.4, 23.6), (19.4, 37.4))
        .Put(Plants.Potted(Scarlet), (12.2, 30.5))
        .Put(Lamps.Overhead, (12, 30));

    /// <summary>
    /// The stone wall stops at x = 21.6, though the yard reaches 24.8, because the riders' routes
    /// cross z = -16 at x = 23.4 and 24.
    /// </summary>
    private static void LayOutDeliveryYard(Scenery s) => s
        .Floor(Floors.Slabs(Color.Hex(0xA9B7B4), 1.6), DeliveryYard)
        .Wall(StoneWall, (14, -16), (21.6, -16))
        .Wall(Fence, (20, -1), (24.8, -1))
        .Put(Clutter.Crates, (16, -2.4))
        .Put(Lamps.Post(Theme), (21.4, -15.2))
        .Put(Lamps.Overhead, (19, -8));

    /// <summary>A cooking station's share of the kitchen, where things are stored until then.</summary>
    private static ExpansionPlan KitchenBay(Area site, Action<Scenery> fitOut) =>
        new(site, new Scenery(fitOut)) { Waiting = Lumber(site) };

    /// <summary>
    /// The two pieces stand site width minus 3.5 apart: 1.5 in the cellar, which is 5 wide. A site
    /// narrower than 3.5 would swap them.
    /// </summary>
    private static Scenery Lumber(Area site) => new(s => s
        .Put(Lodges.Woodpile, (site.X0 + 2, site.Z0 + 1.5))
        .Put(Clutter.Barrel, (site.X1 - 1.5, site.Z0 + 1.5)));

    private static Scenery Clearing(Area site) => new(s => s
        .Scatter(site.Inset(1.3), 3, View.Reaches, Undergrowth)
        .Scatter(site.Inset(2), 9, View.Reaches, Highlands.Maple(Scarlet, 0.7), Highlands.Maple(Amber, 0.7)));
}
