/*
 * Lays out the decks and rooms that the market's expansions add, each as one chain of calls on the
 * Scenery it is given. Plan wraps each method in a Scenery and pairs it with its area, and gives
 * four of those areas a Reeds scenery as Waiting. Most pieces stand at fixed coordinates, so they
 * don't follow if an area such as Terrace or Lounge is moved.
 */
using static Tamsora.Content.Worlds.CornerShop;

namespace Tamsora.Content.Worlds;

// What the expansions add, and what lies on their sites before.
public static partial class FloatingMarket
{
    private static Run Railing => Walls.Railing(Paint.Straw.Darker(0.1f), Theme.Accent);

    /// <summary>
    /// Plan wraps this in DeckFloor and hands that one Scenery to both the Terrace and the Veranda
    /// expansion, so a change here reaches both.
    /// </summary>
    private static void LayOutLotusDeck(Scenery s) => s
        .Floor(Floors.Planks(Color.Hex(0xE2C98F), alongZ: true), Terrace)
        .Cover(Floors.Rug(Paint.Teal, Paint.Cream), new(14, 2.4, 20, 18))
        .Wall(Plants.Planter(Theme.Timber, Paint.Coral), (13.7, 18.6), (21, 18.6))
        .Wall(Plants.Planter(Theme.Timber, Paint.Yellow), (13.7, -0.6), (21, -0.6))
        .Put(Lamps.Post(Theme), (20.4, 17.5, -90), (20.4, 0.5, -90))
        .Put(Plants.Potted(Hues.Leaf), (20.2, 10.2))
        .Put(Lamps.Overhead, (19, 10));

    /// <summary>
    /// Both lines of bunting start where LayOutLotusDeck puts its lamp posts, (20.4, 0.5) and
    /// (20.4, 17.5), so the posts and the line ends must move together.
    /// </summary>
    private static void LayOutSunsetPier(Scenery s) => s
        .Floor(Floors.Planks(Color.Hex(0xB98A58), alongZ: true), Veranda)
        .VerandaRailing(Railing)
        .Put(Lamps.Post(Theme), (28.5, -0.5), (28.5, 18.5, -90))
        .Line(Bunting, (20.4, 0.5), (28.5, -0.5))
        .Line(Bunting, (20.4, 17.5), (28.5, 18.5))
        .Put(Furnishings.Parasol(Theme.Accent), (28, 5.9))
        .Put(Furnishings.Parasol(Paint.Teal), (28, 12.3))
        .Put(Lamps.Overhead, (26, 9));

    /// <summary>
    /// The scroll hangs halfway between the two lamps: (0.6 + 7) / 2 = 3.8.
    /// </summary>
    private static void LayOutHotPotBarge(Scenery s) => s
        .Floor(Floors.Planks(Color.Hex(0xA8743F), alongZ: true), Lounge)
        .Cover(Floors.Rug(Color.Hex(0x3C9FB4), Paint.Straw), Lounge.Inset(1.4))
        .LoungeWalls(Theme, Railing)
        .Put(Lamps.Hanging(Theme), (-22, 0.6, 90), (-22, 7, 90))
        .Put(Hangings.Scroll, (-22, 3.8, 90))
        .Put(Furnishings.Banner(Theme.Accent), (-20.6, -1.5))
        .Put(Plants.Potted(Paint.Coral), (-20.8, 9))
        .Put(Lamps.Overhead, (-14, 4));

    /// <summary>
    /// The floor covers the whole Annex, though Plan cuts the expansion's own area off at X1 =
    /// -13.2, the edge where the striped strip begins.
    /// </summary>
    private static void LayOutFishWell(Scenery s) => s
        .Floor(Boards, Annex)
        .Cover(Floors.Stripes(Paint.Teal, 1.2, Floors.RugLevel), new(-13.2, -24, -8.4, -23.4))
        .Put(Clutter.Produce(Paint.Sky), (-9.2, -21.4, 90))
        .AnnexWalls(Theme)
        .Put(Hangings.Braids, (-18, -20.6, 90))
        .Put(Clutter.Sacks, (-16.2, -22.6))
        .Put(Clutter.Urns, (-14.3, -22.9));

    private static void LayOutFerryLanding(Scenery s) => s
        .Floor(Floors.Planks(Color.Hex(0xC9A76F)), Yard)
        .Cover(Floors.Slabs(Color.Hex(0xB3C6C9), 1.1), new(25, -6, 33, -1.6))
        .YardWalls(Theme)
        .Put(Lamps.Post(Theme), (24.2, -6.9, -45), (14, -11.2, 45))
        .Put(Clutter.Sacks, (23.2, -10.8))
        .Put(Lamps.Overhead, (18, -6));

    /// <summary>
    /// The class name is needed, since a bare KitchenBay would find this method and not the
    /// imported one.
    /// </summary>
    private static ExpansionPlan KitchenBay(double x) => CornerShop.KitchenBay(x, Worktop, Clutter.Crates, Clutter.Barrel);

    /// <summary>Shore not yet built on: grass, reeds and flowering bushes.</summary>
    private static Scenery Reeds(Area site) => new(s => s
        .Scatter(site.Inset(1), 2.4, View.Reaches, Plants.Flowers, Plants.Bush(Paint.Coral))
        .Scatter(site.Inset(1.6), 5, View.Reaches, Plants.Bamboo, Plants.Bush()));
}
