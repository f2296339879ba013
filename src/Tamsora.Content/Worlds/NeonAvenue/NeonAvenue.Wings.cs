/*
 * Furnishes the diner's expansions and the sites they will fill. Plan passes most layout methods
 * through Wing, which adds a small green as the waiting scenery; the cold store is built directly
 * and has none, and KitchenBay makes its own from a single x. Wings lay their outer walls and
 * leave open the sides where they meet rooms that stand already.
 */
namespace Tamsora.Content.Worlds;

// What the expansions add, and what lies on their sites before.
public static partial class NeonAvenue
{
    /// <summary>
    /// There is no wall at x = -10.5, where the seats join the hall, and none at z = -2.5, which
    /// the warehouse's low wall closes already.
    /// </summary>
    private static void LayOutWindowSeats(Scenery s) => s
        .Floor(Diner.Terrazzo(Color.Hex(0xFFC4D8)), WindowSeats)
        .Wall(Diner.WindowWall(Theme), (-18.5, -2.5), (-18.5, 18))
        .Wall(LowWall, (-18.5, 18), (-10.5, 18))
        .Put(Plants.Fern, (-17.4, 4.5), (-17.4, 11.1))
        .Put(Neon.Glow(Paint.Pink), (-15, 2), (-15, 13));

    /// <summary>
    /// The wall at x = 4.5 begins at z = 18, not at 14.4, to leave a way 3.6 wide into the jazz
    /// corner, which lays no wall of its own on that side.
    /// </summary>
    private static void LayOutLounge(Scenery s) => s
        .Floor(Floors.Planks(Color.Hex(0x66607E)), Lounge)
        .Cover(Diner.Carpet(Color.Hex(0xFFD27A)), Lounge.Inset(1.3))
        .Wall(LowWall, (19, 14.4), (19, 28))
        .Wall(LowWall, (4.5, 28), (19, 28))
        .Wall(LowWall, (4.5, 18), (4.5, 28))
        .Put(Neon.Standing("HOT POT", Neon.Amber, height: 0.8, lift: 1.3), (12, 28.5))
        .Put(Plants.Fern, (17.8, 15.6), (17.8, 26.8), (5.7, 26.8))
        .Put(Neon.Glow(Hues.Lamplight), (11.8, 21.6));

    /// <summary>
    /// The wall at x = -10.5 begins at z = 18, where the window seats end, so the two wings join
    /// over z 14.4 to 18. The curtain takes over at 21.2, behind the stage.
    /// </summary>
    private static void LayOutJazzCorner(Scenery s) => s
        .Floor(Floors.Planks(Color.Hex(0x9A7FD0), alongZ: true), JazzCorner)
        .Cover(Jazz.DanceFloor, new(-3.4, 21.6, 3.6, 27.2))
        .Wall(Jazz.Curtain, (-10.5, 21.2), (-10.5, 28))
        .Wall(LowWall, (-10.5, 18), (-10.5, 21.2))
        .Wall(LowWall, (-10.5, 28), (4.5, 28))
        .Put(Jazz.Stage, (-7.4, 24.5, 90))
        .Put(Neon.Standing("JAZZ", Neon.Cyan, height: 1.4, lift: 5.2), (-10.9, 23.6, 90))
        .Put(Neon.Glow(Neon.Pink), (0, 24.5))
        .Put(Neon.Glow(Paint.Lamp), (-3, 18));

    private static void LayOutTerrace(Scenery s) => s
        .Floor(Floors.Planks(Color.Hex(0x7FC4DA)), Terrace)
        .Wall(Plants.Planter(Theme.Timber, Theme.Accent), (18.8, -8.6), (18.8, -0.6))
        .Wall(Plants.Planter(Theme.Timber, Paint.Yellow), (5.2, -8.8), (18.2, -8.8))
        .Put(Neon.Flamingo, (11.8, -8.7), (6.4, -8.7))
        .Put(Neon.Glow(Hues.Glass), (12, -3.6));

    /// <summary>
    /// The floor covers the full ColdStore area, although Plan registers a site that ends at x =
    /// -16.6. The strip beyond holds the first truck bay, at (-14, -25.3), and the wall on z =
    /// -26.5 stops at -16.8 to keep the loading side open.
    /// </summary>
    private static void LayOutColdStore(Scenery s) => s
        .Floor(Floors.Slabs(Color.Hex(0xCDEEFB), 1.6), ColdStore)
        .Cover(LoadingEdge, new(-16.4, -26.5, -11.6, -25.9))
        .Wall(BackWall, (-21, -26.5), (-21, -20))
        .Wall(LowWall, (-21, -26.5), (-16.8, -26.5))
        .Wall(LowWall, (-11.5, -26.5), (-11.5, -20))
        .Put(Neon.Standing("ICE", Neon.Cyan, height: 1.1, lift: 5.6), (-21.2, -23.2, 90))
        .Put(Clutter.Fridge, (-19.8, -25.4), (-18, -25.4));

    /// <summary>
    /// The wall at x = 19 ends at z = -15 so that riders can pass at z = -13 and -11.
    /// </summary>
    private static void LayOutDeliveryYard(Scenery s) => s
        .Floor(Floors.Slabs(Color.Hex(0xF3D98B), 1.8), DeliveryYard)
        .Wall(LowWall, (4.5, -20), (19, -20))
        .Wall(LowWall, (19, -20), (19, -15))
        .Put(Neon.Standing("TO GO", Neon.Lime, height: 1.2, lift: 2.6), (11, -20.6))
        .Put(Clutter.Crates, (16.8, -18.7))
        .Put(Plants.Fern, (5.8, -18.8))
        .Put(Neon.Glow(Paint.Lamp), (11, -14));

    /// <summary>A cooking station's share of the kitchen's back row.</summary>
    private static ExpansionPlan KitchenBay(double x)
    {
        // The worktop is 6.2 wide and the site 6.6, both centred on x. For x = -7.6 the site runs
        // from -10.9 to -4.3 and for x = 0.2 from -3.1 to 3.5, so the two bays do not touch. Each
        // x has to match that of a cooking station in the back row.
        var worktop = new Scenery(s => s.Wall(Clutter.Worktop(Theme.Accent), (x - 3.1, -19), (x + 3.1, -19)));
        return new(new Area(x - 3.3, -19.5, x + 3.3, -14.2), worktop)
        {
            Waiting = new(s => s.Put(Clutter.Sacks, (x - 1.4, -18)).Put(Clutter.Barrel, (x + 1.6, -18.2))),
        };
    }

    /// <summary>A wing whose site is a little green among the paving until it is built.</summary>
    private static ExpansionPlan Wing(Area site, Action<Scenery> layOut) => new(site, new Scenery(layOut))
    {
        Waiting = new(s => s
            .Cover(Lawn, site.Inset(0.6))
            .Put(Lamps.Overhead, (site.X, site.Z))
            .Put(Plants.Potted(Theme.Accent), (site.X0 + 1.8, site.Z1 - 1.8), (site.X1 - 1.8, site.Z0 + 1.8))
            .Scatter(site.Inset(1.3), 2.4, View.Reaches, Plants.Flowers)
            .Scatter(site.Inset(1.6), 5, View.Reaches, Plants.Bush(Theme.Accent), Plants.Bush(Paint.White))),
    };
}
