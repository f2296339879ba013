/*
 * Dresses everything outside the fair's restaurant, from the bare ground up to the houses on the
 * horizon. Plan wraps LayOutFairground in a Scenery of its own beside the building's, and that
 * method lays the ground and then calls one method for each district. Roads and paving are
 * rectangles that meet edge to edge, and the planting is scattered in rectangles of its own.
 * Nothing checks these against each other, so moving one means moving its neighbours by hand.
 */
namespace Tamsora.Content.Worlds;

// The fair round the restaurant: the tower's square, the car park on the green, the lanes of stalls, the lantern garden
// and the halls beyond, out to the last corner that the camera can reach.
public static partial class LanternFair
{
    /// <summary>
    /// Half the side of the ground, which runs from -130 to 130 both ways. The two lanes that leave
    /// the fair end here too, so they stop exactly at the ground's edge.
    /// </summary>
    private const double Far = 130;

    private static Color PlumBlossom => Color.Hex(0xE7A3D8);

    /// <summary>Cobbles, so that the fair's wide lanes read as streets and not as empty sand.</summary>
    private static Surface Lane => Floors.Slabs(Color.Hex(0xC9A77E), 1.6, Floors.RoadLevel);

    private static Surface Gravel => Floors.Slabs(Color.Hex(0xD8C3A0), 1.8, Floors.RoadLevel);

    private static Surface Paving => Floors.Slabs(Color.Hex(0xEBD9BE), 2, Floors.PavingLevel);

    private static Run Edging => Walls.Kerb(Color.Hex(0xF3E6D2), 0.06, 0.4);

    private static Decor[] Orchard =>
        [Plants.Tree(PlumBlossom), Plants.Tree(Hues.Blossom), Plants.Tree(Paint.Gold, 0.85), Plants.Pine];

    private static Decor[] Undergrowth =>
        [Plants.Bush(), Plants.Bush(PlumBlossom), Plants.Bush(Paint.Gold), Plants.Flowers, Plants.Rock];

    /// <summary>
    /// Builds three new stalls at each read, so LayOutMidway reads it once before its loop.
    /// </summary>
    private static Decor[] Stalls =>
    [
        Streets.Stall(Theme.Accent, Paint.Orange, Paint.Yellow),
        Streets.Stall(Paint.Plum, Paint.Red, Paint.Pink),
        Streets.Stall(Paint.Gold, Paint.Lime, Paint.Red),
    ];

    /// <summary>
    /// The ground is laid at GroundLevel, and the lanes and paving at levels of their own, which
    /// keeps the surfaces apart where they cover the same place.
    /// </summary>
    private static void LayOutFairground(Scenery s)
    {
        s.Cover(Floors.Mottled(Color.Hex(0x8FC466), Floors.GroundLevel, 9), new(-Far, -Far, Far, Far));
        LayOutLanes(s);
        LayOutTowerSquare(s);
        LayOutFront(s);
        LayOutGardens(s);
        LayOutMidway(s);
        LayOutHalls(s);
    }

    /// <summary>
    /// The car park's gravel ends 2.4 beyond the outermost parking spaces in Plan: -32 - 2.4 =
    /// -34.4 and 12 + 2.4 = 14.4. It is laid with Cover, so a separate Walkable call repeats its
    /// rectangle, and the two must stay equal. The kerb at x 33 breaks off between z -6.2 and -1.4,
    /// which lets through the slabs that LayOutRunnersGate lays up to x 33 from z -6 to -1.6.
    /// </summary>
    private static void LayOutLanes(Scenery s) => s
        .Cover(Lane, new(-70, 29.5, Far, 35.5))
        .Cover(Lane, new(33, -50, 43, Far))
        .Cover(Floors.Slabs(Color.Hex(0xBFA99C), 1.8, Floors.RoadLevel), new(-100, -45, 33, -36))
        .Cover(Gravel, new(-34.4, 23, 14.4, 29.5))
        .Floor(Paving, new(-50, 19, 14.4, 23))
        .Walkable(new(-34.4, 23, 14.4, 29.5))
        .Cover(Paving, new(14.4, 19, 30.4, 20.5))
        .Cover(Paving, new(30.4, -36, 33, 29.5))
        .Cover(Paving, new(-40, 35.5, 33, 39.5))
        .Cover(Paving, new(43, -24, 47, 29.5))
        .Cover(Paving, new(-26, -49, 24, -45))
        .Cover(Floors.Slabs(Color.Hex(0xC6B9AE), 3, Floors.PavingLevel), new(-18, -36, -7, -17.5))
        .Line(Edging, (-50, 29.5), (-34.4, 29.5))
        .Line(Edging, (33, -1.4), (33, 29.5))
        .Line(Edging, (33, -36), (33, -6.2))
        .Line(Edging, (-40, 35.5), (33, 35.5))
        .Line(Edging, (43, -24), (43, 29.5))
        .Line(Edging, (-26, -45), (24, -45))
        .Put(Lamps.Street, (32, 22), (32, -9), (-35.6, 28.4), (44, 28.4), (-6, -35), (44, 2));

    /// <summary>
    /// The gift tower's square: paved in gold, ringed by lantern posts and garlands, with a stall on either side. The
    /// ring stays open at the corner on the lane, where a post would stand between the camera and the tower.
    /// </summary>
    private static void LayOutTowerSquare(Scenery s)
    {
        // Insetting (15, 20.5, 26, 29.5) by 0.6 gives corners at x 15.6 and 25.4 and at z 21.1 and
        // 28.9.
        var ring = TowerSquare.Inset(0.6);
        // The order matters: the garlands join the first post to the second and the second to the
        // third, so the middle entry has to be the corner that both sides share.
        Spot[] posts = [(ring.X1, ring.Z0), (ring.X0, ring.Z0), (ring.X0, ring.Z1)];
        // The rug is centred on Tower and not on the square, whose middle lies 0.5 nearer the
        // lane. It spans z 20.9 to 28.1, which still fits within the square's 20.5 to 29.5.
        s.Cover(Floors.Slabs(Color.Hex(0xF1C873), 1.5, Floors.PavingLevel), TowerSquare)
            .Cover(Floors.Rug(Theme.Masonry, Paint.Gold), new(Tower.X - 3.6, Tower.Z - 3.6, Tower.X + 3.6, Tower.Z + 3.6))
            .Block(TowerSquare)
            .Put(Lamps.Post(Theme), posts)
            .Line(Garland, posts[0], posts[1])
            .Line(Garland, posts[1], posts[2]);

        // Beside the tower rather than before and behind it, where their crowns would grow into its eaves.
        s.Put(Plants.Potted(Paint.Gold), (ring.X0 + 1, Tower.Z - 2), (ring.X0 + 1, Tower.Z + 2), (ring.X1 - 1, Tower.Z - 2), (ring.X1 - 1, Tower.Z + 2))
            .Put(Stalls[1], (28.6, 23, -90))
            .Put(Stalls[2], (28.6, 27.6, -90))
            .Put(Furnishings.Bench, (27.4, 20.9));
    }

    /// <summary>
    /// The garlands join the posts at x -30, -17 and -4; from there to the post at 13.8 the front
    /// stays open. The hedge ends at z -0.4 and the one in LayOutGardens begins at -16, which
    /// leaves room between them for the way out of the yard.
    /// </summary>
    private static void LayOutFront(Scenery s) => s
        .Put(Furnishings.MenuBoard, (1.6, 19.9))
        .Put(Furnishings.Banner(Theme.Accent), (-7, 19.8), (-4.6, 19.8))
        .Put(Furnishings.Banner(Paint.Gold), (11.4, 19.8))
        .Put(Streets.Stall(Paint.Plum, Paint.Orange, Paint.Gold), (-14, 19.9))
        .Put(Furnishings.Bench, (-20, 19.4))
        .Put(Streets.Stall(Theme.Accent, Paint.Yellow, Paint.Lime), (-26, 19.9))
        .Put(Lamps.Post(Theme), (-4, 22.5), (13.8, 22.5), (-17, 22.5), (-30, 22.5))
        .Line(Garland, (-30, 22.5), (-17, 22.5))
        .Line(Garland, (-17, 22.5), (-4, 22.5))
        .Line(Plants.Hedge(PlumBlossom), (29.9, -0.4), (29.9, 18.6));

    /// <summary>
    /// View.Reaches tests only what the camera can see, so the rectangles themselves have to leave
    /// room for larger pieces. The pagoda at (-31, 4), for one, stands between an orchard that ends
    /// at z -8 and another that starts at z 10.
    /// </summary>
    private static void LayOutGardens(Scenery s) => s
        .Put(Plants.Pond(2.7), (-18, 14.4))
        .Put(Lamps.Stone, (-21.6, 17.2), (-14, 11.6))
        .Put(Plants.Bamboo, (-23.6, 11.6), (-20.2, -5.2), (-20, -9))
        .Put(Plants.Tree(PlumBlossom, sheds: true), (-25, 15.5), (-25, -6), (-23.5, -16), (-23, -28), (13, -19), (21, -17))
        .Put(Houses.Pagoda(Theme, 3), (-31, 4))
        .Line(Plants.Hedge(PlumBlossom), (-27, 18.2), (-22.8, 18.2))
        .Line(Plants.Hedge(), (29.6, -34), (29.6, -16))
        .Line(Walls.Pickets(Paint.Gold), (-5, -35.2), (28, -35.2))
        .Put(Clutter.Crates, (-16.8, -30.5, 90))
        .Put(Clutter.Barrel, (-16.9, -33))
        .Scatter(new(-5, -22, 10, -17), 2.8, View.Reaches, Undergrowth)
        .Scatter(new(-4, -34, 28, -22), 4, View.Reaches, Undergrowth)
        .Scatter(new(-14.5, 10.6, -9, 18), 2.2, View.Reaches, Plants.Flowers)
        .Scatter(new(14, -21, 29, -13), 3.4, View.Reaches, Undergrowth)
        .Scatter(new(-27, -35, -19, -3), 3.4, View.Reaches, Undergrowth)
        .Scatter(new(25.6, -12, 30, -6.6), 2.6, View.Reaches, Undergrowth)
        .Scatter(new(-45, -30, -28, -8), 7, View.Reaches, Orchard)
        .Scatter(new(-48, 10, -34, 18), 5, View.Reaches, Orchard);

    /// <summary>Across the lane: a row of stalls under garlands, and the fair's pagoda.</summary>
    private static void LayOutMidway(Scenery s)
    {
        var stalls = Stalls;
        for (int i = 0; i < 7; i++)
        {
            // Puts the front stalls 9 apart, from x -34 to 20, with each lamp post 4.5 further on,
            // midway to the next stall.
            double x = -34 + (i * 9);
            s.Put(stalls[i % stalls.Length], (x, 41.4, 180)).Put(Lamps.Post(Theme), (x + 4.5, 38.6, 180));
            if (i < 6)
            {
                // The back row fills the gaps between front stalls, so it has one stall fewer.
                // Each takes the kind of the next front stall: for i = 0, kind 1 stands at x
                // -29.5, and the front stall at x -25 is kind 1 too.
                s.Put(stalls[(i + 1) % stalls.Length], (x + 4.5, 51, 180));
            }
        }

        // The garlands run from x -29.5 over -2.5 to 24.5, where the loop put posts for i = 0, 3
        // and 6. A change to the spacing there would leave their ends without a post.
        s.Line(Garland, (-29.5, 38.6), (-2.5, 38.6))
            .Line(Garland, (-2.5, 38.6), (24.5, 38.6))
            .Put(Lamps.Post(Theme), (-34, 47.4), (-7, 47.4), (20, 47.4))
            .Line(Garland, (-34, 47.4), (-7, 47.4))
            .Line(Garland, (-7, 47.4), (20, 47.4))
            .Put(Houses.Pagoda(Theme, 4), (8, 62))
            .Put(Furnishings.Parasol(Theme.Accent), (-12, 45.6), (24, 45.2))
            .Put(Furnishings.Parasol(Paint.Gold), (-25, 45.4), (26, 52))
            .Put(Furnishings.Bench, (2, 45.5), (12, 45.5))
            .Put(Plants.Pond(4.4), (-24, 62))
            .Put(Lamps.Stone, (-17.5, 60), (-29, 57))
            .Put(Stalls[0], (45.4, 20, 90))
            .Put(Stalls[1], (45.4, 10, 90))
            .Row(Stalls[2], (46, 40, 90), (46, 67, 90), 4)
            .Put(Lamps.Post(Theme), (44.2, 36), (44.2, 53.5), (44.2, 71))
            .Line(Garland, (44.2, 36), (44.2, 53.5))
            .Line(Garland, (44.2, 53.5), (44.2, 71))
            .Put(Furnishings.Parasol(Theme.Accent), (50, 44.5), (50.5, 62))
            .Put(Furnishings.Bench, (49.5, 53.5, 90))
            .Put(Houses.Pagoda(Theme, 3), (58, 36))
            .Scatter(new(-40, 66, 40, 100), 8, View.Reaches, Orchard)
            .Scatter(new(30, 72, 48, 90), 5, View.Reaches, Undergrowth)
            .Scatter(new(54, 44, 110, 110), 8, View.Reaches, Orchard)
            .Scatter(new(-40, 44, -30, 60), 4, View.Reaches, Undergrowth);
    }

    /// <summary>The fair's other halls, behind the restaurant and beyond the lane.</summary>
    private static void LayOutHalls(Scenery s)
    {
        // Both house types draw on these same three palettes, so the large halls and the small
        // booths look like one town.
        Color[] walls = [Theme.Plaster, Color.Hex(0xF6D5E6), Color.Hex(0xFFE3A8)];
        Color[] roofs = [Theme.Roof, Theme.Masonry, Paint.Gold.Darker(0.15f)];
        Color[] awnings = [Theme.Accent, Paint.Plum, Paint.Gold];
        var hall = Houses.Town(9.5, 8, storeys: 2, walls, roofs, awnings);
        var booth = Houses.Town(9, 7.5, storeys: 1, walls, roofs, awnings);

        // The booth at (53, 3) stands clear of the planting round it: the undergrowth stops at z
        // -3 and the orchard starts at x 60.
        s.Row(hall, (-20, -54.5), (16, -54.5), 4)
            .Row(booth, (-49.5, -40, 90), (-49.5, -58, 90), 2)
            .Row(booth, (53, 19.5), (80, 19.5), 3)
            .Put(booth, (53, 3, 90))
            .Scatter(new(48, -16, 60, -3), 3.4, View.Reaches, Undergrowth)
            .Scatter(new(60, -6, 84, 13), 7.5, View.Reaches, Orchard)
            .Scatter(new(-26, -66, 4, -61), 7, View.Reaches, Orchard)
            .Scatter(new(-104, -84, -55, -47), 8, View.Reaches, Orchard)
            .Scatter(new(-92, -35, -60, 30), 8, View.Reaches, Orchard);
    }
}
