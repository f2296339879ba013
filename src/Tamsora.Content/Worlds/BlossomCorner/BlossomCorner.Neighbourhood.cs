/*
 * Dresses the surroundings of the shop, from a single sheet of ground up through streets, gardens,
 * canal and park to the rows of houses. The pieces share one set of coordinates without named
 * constants, so edges in one method are repeated in others: the canal breaks where the cobbled
 * street crosses it, and the house rows break there too. Flat surfaces are given ground, road or
 * paving levels because they overlap. Scattered planting is passed View.Reaches, while rows and
 * single pieces are placed by hand.
 */
namespace Tamsora.Content.Worlds;

// The streets, the canal, the park and the neighbours, out to the last corner that the camera can reach.
public static partial class BlossomCorner
{
    /// <summary>
    /// Half the side of the ground, which spans -130 to 130 both ways. Two streets run out to this
    /// edge, so they must change with it.
    /// </summary>
    private const double Far = 130;

    private static Surface Asphalt => Floors.Plain(Color.Hex(0x8B8DA3), Floors.RoadLevel);

    private static Surface Cobbles => Floors.Slabs(Color.Hex(0xBBA9A6), 1.8, Floors.RoadLevel);

    private static Surface Pavement => Floors.Slabs(Color.Hex(0xE4D6C4), 2, Floors.PavingLevel);

    private static Run Kerb => Walls.Kerb(Color.Hex(0xF1EADF), 0.06, 0.4);

    /// <summary>
    /// The tree with falling petals is used for single places and rows only; Grove has plain trees
    /// for the scattered areas.
    /// </summary>
    private static Decor Cherry => Plants.Tree(Hues.Blossom, sheds: true) with { Life = Petals.Falling(Hues.Blossom) };

    /// <summary>
    /// Blossom trees fill two of the four places, so an even choice from the list makes them about
    /// half of a grove.
    /// </summary>
    private static Decor[] Grove =>
        [Plants.Tree(Hues.Blossom), Plants.Tree(Hues.Blossom), Plants.Tree(Hues.YoungLeaf, 0.85), Plants.Pine];

    private static Decor[] Undergrowth => [Plants.Bush(), Plants.Bush(Hues.Blossom), Plants.Flowers, Plants.Flowers, Plants.Rock];

    private static void LayOutNeighbourhood(Scenery s)
    {
        s.Cover(Floors.Mottled(Color.Hex(0x93CB68), Floors.GroundLevel, 9), new(-Far, -Far, Far, Far));
        LayOutStreets(s);
        LayOutShopFront(s);
        LayOutGardens(s);
        LayOutCanal(s);
        LayOutPark(s);
        LayOutNeighbours(s);
    }

    /// <summary>
    /// The asphalt streets cross at x 33 to 43, z 29.5 to 39.5, and overlap there in one plain
    /// surface. Centre lines stop about 5 short of that square to leave room for the crossings: one
    /// ends at z 24, the crossing covers 25.6 to 28.8, and the junction starts at 29.5. The
    /// Walkable rectangle repeats the second strip of cobbles exactly, so the two must move
    /// together. The kerb at x 33 is open from z -6.2 to -1.4, where the delivery yard's drive, at
    /// z -6 to -1.6, meets the road.
    /// </summary>
    private static void LayOutStreets(Scenery s) => s
        .Cover(Asphalt, new(-50, 29.5, Far, 39.5))
        .Cover(Asphalt, new(33, -50, 43, Far))
        .Cover(Cobbles, new(-100, -45, 33, -36))
        .Cover(Cobbles, new(-18.4, 23, 30.4, 29.5))
        .Cover(Streets.CentreLine, new(-50, 34.6, 28, 34.9))
        .Cover(Streets.CentreLine, new(48, 34.6, Far, 34.9))
        .Cover(Streets.CentreLine, new(37.85, -35, 38.15, 24))
        .Cover(Streets.CentreLine, new(37.85, 45, 38.15, Far))
        .Cover(Streets.Crossing, new(33.8, 25.6, 43, 28.8))
        .Cover(Streets.Crossing, new(33.8, 40.2, 43, 43.4))
        .Cover(Streets.Crossing, new(43.6, 30.3, 46.8, 39.5))
        .Put(Streets.Manhole, (38, 34.6), (-6, 37), (36, 8))
        .Floor(Pavement, new(-42, 19, 30.4, 23))
        .Walkable(new(-18.4, 23, 30.4, 29.5))
        .Cover(Pavement, new(-42, 23, -18.4, 29.5))
        .Cover(Pavement, new(30.4, -36, 33, 29.5))
        .Cover(Pavement, new(-30, 39.5, 33, 43.5))
        .Cover(Pavement, new(43, -24, 47, 29.5))
        .Cover(Pavement, new(47, 25.5, 100, 29.5))
        .Cover(Pavement, new(29, 43.5, 33, 100))
        .Cover(Pavement, new(43, 39.5, 47, 110))
        .Cover(Pavement, new(47, 39.5, 110, 43.5))
        .Cover(Pavement, new(-26, -49, 24, -45))
        .Cover(Floors.Slabs(Color.Hex(0xB4B8C0), 3, Floors.PavingLevel), new(-18, -36, -7, -17.5))
        .Line(Kerb, (-42, 29.5), (-18.4, 29.5))
        .Line(Kerb, (33, -1.4), (33, 29.5))
        .Line(Kerb, (33, -36), (33, -6.2))
        .Line(Kerb, (-30, 39.5), (33, 39.5))
        .Line(Kerb, (43, -24), (43, 29.5))
        .Line(Kerb, (43, 29.5), (100, 29.5))
        .Line(Kerb, (33, 39.5), (33, 100))
        .Line(Kerb, (43, 39.5), (43, 110))
        .Line(Kerb, (43, 39.5), (110, 39.5))
        .Line(Kerb, (-26, -45), (24, -45))
        .Put(Lamps.Street, (32, 22), (32, -9), (-19.6, 28.4), (44, 28.4), (32, 40.6), (44, 40.6), (6, 40.6), (44, 2), (-6, -35));

    /// <summary>
    /// Most pieces stand on strips paved in LayOutStreets, so they depend on those edges: z 19 to
    /// 23 before the shop, 39.5 to 43.5 across the road, x 43 to 47 on the far side, and z -49 to
    /// -45 beyond the cobbles.
    /// </summary>
    private static void LayOutShopFront(Scenery s) => s
        .Put(Furnishings.MenuBoard, (1.6, 19.9))
        .Put(Furnishings.LuckyCat, (3.5, 20, 20))
        .Put(Furnishings.Banner(Theme.Accent), (-7, 19.8), (-4.6, 19.8))
        .Put(Streets.Bicycle(Paint.Teal), (-1.6, 19.8))
        .Put(Streets.VendingMachine(Paint.Blue), (-10.2, 19.2))
        .Put(Streets.VendingMachine(Paint.Red), (-12.2, 19.2))
        .Put(Furnishings.Bench, (-16, 19.4))
        .Put(Streets.PostBox, (31.7, 26, 60))
        .Put(Lamps.Post(Theme), (-4, 22.5), (24, 22.5))
        .Line(Plants.Hedge(Hues.Blossom), (29.9, -0.4), (29.9, 18.6))
        .Put(Cherry, (-22.5, 26))
        .Put(Streets.Stall(Paint.Teal, Paint.Red, Paint.Lime), (19, 42))
        .Put(Streets.Stall(Paint.Orange, Paint.Yellow, Paint.Purple), (45.4, 20, 90))
        .Put(Furnishings.Bench, (26, 42.4), (45.8, 13.5, 90))
        .Put(Streets.Bicycle(Paint.Pink), (11.5, 42.4), (-15, -47.6))
        .Put(Streets.Stall(Paint.Pink, Paint.Orange, Paint.Green), (-23, -46.8))
        .Put(Furnishings.Banner(Paint.Teal), (-11, -46), (-4, -46))
        .Put(Plants.Potted(Hues.Leaf), (-18.4, -46), (-7.5, -46), (-0.5, -46))
        .Put(Lamps.Post(Theme), (-26.6, -19.2, 90), (-26.6, -34.6, 90), (-26.6, 2, 90));

    /// <summary>
    /// The planting keeps clear of the paving around it. The long fence at z -35.2 stops just
    /// before the cobbles at -36, and the short one at x -6.4 runs beside the slabs that end at -7.
    /// The vegetable beds lie 3 apart and end at x 9, and the grove starts at 11. The last patch
    /// ends at z -6.6, leaving the yard's drive at -6 free.
    /// </summary>
    private static void LayOutGardens(Scenery s) => s
        .Put(Plants.Pond(2.7), (-18, 14.4))
        .Put(Lamps.Stone, (-21.6, 17.2))
        .Put(Plants.Bamboo, (-23.6, 11.6), (-20.2, -5.2), (-20, -9))
        .Put(Cherry, (-25, 15.5), (-25, -6), (-23.5, -16), (-23, -28), (13, -19), (21, -17), (27.5, -13), (-1.5, -32))
        .Line(Plants.Hedge(Hues.Blossom), (-27, 18.2), (-22.8, 18.2))
        .Line(Plants.Hedge(), (29.6, -34), (29.6, -16))
        .Line(Plants.VegetableBed(Hues.YoungLeaf), (1, -23), (9, -23))
        .Line(Plants.VegetableBed(Paint.Purple), (1, -26), (9, -26))
        .Line(Plants.VegetableBed(Paint.Orange), (1, -29), (9, -29))
        .Line(Walls.Pickets(Paint.White), (-5, -35.2), (28, -35.2))
        .Line(Walls.Pickets(Paint.White), (-6.4, -34), (-6.4, -24.6))
        .Put(Streets.Bins, (-16.9, -27, 90))
        .Put(Clutter.Crates, (-16.8, -30.5, 90))
        .Put(Clutter.Barrel, (-16.9, -33))
        .Scatter(new(-5, -22, 10, -17), 2.8, View.Reaches, Undergrowth)
        .Scatter(new(-4, -34, 28, -31), 2.8, View.Reaches, Undergrowth)
        .Scatter(new(-14.5, 10.6, -9, 18), 2.2, View.Reaches, Plants.Flowers)
        .Scatter(new(11, -34, 28, -22), 7, View.Reaches, Grove)
        .Scatter(new(14, -21, 29, -13), 3.4, View.Reaches, Undergrowth)
        .Scatter(new(-27, -35, -19, -3), 3.4, View.Reaches, Undergrowth)
        .Scatter(new(25.6, -12, 30, -6.6), 2.6, View.Reaches, Undergrowth);

    private static void LayOutCanal(Scenery s)
    {
        var bank = Walls.Kerb(Hues.Stone, 0.55, 0.9);
        // The water is laid in two stretches, and the gap from z -45.6 to -35.4 carries the
        // cobbled street (-45 to -36) with 0.6 to spare on each side. Railings close the ends of
        // each stretch.
        foreach (var (from, to) in ((double, double)[])[(-105, -45.6), (-35.4, 18.4)])
        {
            // The trees stand at x -39, between the walk's edge at -40.6 and the bank at -37.
            // Their row is drawn in by 4 at both ends: the second stretch runs from -35.4 to 18.4,
            // so its trees go from -31.4 to 14.4.
            s.Cover(Floors.Water(Hues.Water, Hues.Blossom), new(-37, from, -28, to))
                .Line(bank, (-37, from), (-37, to))
                .Line(bank, (-28, from), (-28, to))
                .Line(Railing, (-37, from), (-28, from))
                .Line(Railing, (-37, to), (-28, to))
                .Cover(Pavement, new(-44, from, -40.6, to))
                .Row(Cherry, (-39, from + 4), (-39, to - 4), 6);
        }

        // The bridge reaches 1.5 beyond each bank, from x -38.5 to -26.5 over water that spans -37
        // to -28.
        s.Line(Streets.Footbridge(Theme.Accent), (-38.5, -21.5), (-26.5, -21.5)).Put(Streets.Skiff, (-31.5, -6), (-33, -56, 180));
    }

    /// <summary>
    /// Two paths, each 3.2 wide, form a corner: one comes from the pavement at x 47, the other from
    /// the pavement at z 43.5, and they meet along z 48.
    /// </summary>
    private static void LayOutPark(Scenery s) => s
        .Cover(Floors.Slabs(Hues.Sand, 1.6, Floors.PavingLevel), new(47, 48, 57, 51.2))
        .Cover(Floors.Slabs(Hues.Sand, 1.6, Floors.PavingLevel), new(53.8, 43.5, 57, 48))
        .Put(Plants.Pond(4.4), (52.6, 58))
        .Put(Furnishings.Bench, (50.5, 46.6))
        .Put(Lamps.Stone, (58, 46), (48.5, 52.5))
        .Put(Furnishings.Parasol(Theme.Accent), (48.4, 45.2))
        .Put(Houses.Pagoda(Theme, 3), (62, 53.5))
        .Put(Cherry, (64, 45.5), (51, 67), (72, 50), (62, 64))
        .Scatter(new(76, 46, 112, 72), 8, View.Reaches, Grove)
        .Scatter(new(49, 72, 112, 112), 8, View.Reaches, Grove)
        .Scatter(new(66, 44, 76, 60), 3.6, View.Reaches, Undergrowth)
        .Scatter(new(48, 62, 64, 74), 3.6, View.Reaches, Undergrowth);

    private static void LayOutNeighbours(Scenery s)
    {
        Color[] walls = [Theme.Plaster, Color.Hex(0xFBDDB5), Color.Hex(0xF8D3CB), Color.Hex(0xDDEBD0)];
        Color[] roofs = [Color.Hex(0xD9694E), Color.Hex(0x6C86AE), Color.Hex(0x5FA583), Color.Hex(0xE0954F)];
        Color[] awnings = [Paint.Red, Paint.Teal, Paint.Orange, Paint.Blue];
        // The three kinds share wall and roof colours; a shop is a house with awnings added.
        var cottage = Houses.Town(9, 7.5, storeys: 1, walls, roofs);
        var house = Houses.Town(9.5, 8, storeys: 2, walls, roofs);
        var shop = Houses.Town(9.5, 8, storeys: 2, walls, roofs, awnings);

        // The last number of a row is how many houses it holds, both ends included. Each house row
        // here works out at 12 between centres: from -20 to 16 is 36, and four shops make three
        // steps. With sizes up to 9.5 that leaves at least 2.5 between neighbours, so lengthen a
        // row and its count together. The rows at x -49.5 and -67 break around z -45 to -36 to let
        // the cobbled street through.
        s.Row(shop, (-20, -54.5), (16, -54.5), 4)
            .Row(house, (-19, -72), (-7, -72), 2)
            .Row(shop, (-49.5, -29, 90), (-49.5, 7, 90), 4)
            .Row(house, (-49.5, -52, 90), (-49.5, -88, 90), 4)
            .Row(house, (-67, -53, 90), (-67, -77, 90), 3)
            .Row(house, (-67, -29, 90), (-67, -17, 90), 2)
            .Row(cottage, (53, 19.5), (89, 19.5), 4)
            .Put(cottage, (53, 3, 90))
            .Row(cottage, (23, 50, 90), (23, 86, 90), 4)
            .Put(cottage, (7, 50))
            .Put(Cherry, (14.5, 46.5), (-2, 46), (50, 11.5), (49.5, -7))
            .Line(Plants.Hedge(Hues.Blossom), (18, 44.4), (28, 44.4))
            .Scatter(new(48, -16, 60, -3), 3.4, View.Reaches, Undergrowth)
            .Scatter(new(48, 8, 60, 14), 3, View.Reaches, Undergrowth)
            .Scatter(new(-14, 44, 1, 56), 3.4, View.Reaches, Undergrowth)
            .Scatter(new(12, 48, 18, 58), 3, View.Reaches, Undergrowth)
            .Scatter(new(60, -6, 84, 13), 7.5, View.Reaches, Grove)
            .Scatter(new(-6, 57, 16, 84), 7.5, View.Reaches, Grove)
            .Scatter(new(-26, -66, 4, -61), 7, View.Reaches, Grove)
            .Scatter(new(-26, -96, -6, -78), 7.5, View.Reaches, Grove)
            .Scatter(new(-61, -96, -55, -47), 7.5, View.Reaches, Grove)
            .Scatter(new(-61, -35, -55, 0), 7.5, View.Reaches, Grove)
            .Scatter(new(-104, -84, -73, -47), 8, View.Reaches, Grove)
            .Scatter(new(-92, -35, -73, -18), 8, View.Reaches, Grove);
    }
}
