namespace Tamsora.Content.Worlds;

// The lagoon round the market: the front pier and its berths, the far jetty up the channel, the tower's platform, the
// rafts of the market across the water, and the shore behind, out to the last corner that the camera can reach.
public static partial class FloatingMarket
{
    private const double Far = 130;

    private static Color Lagoon => Color.Hex(0x35B4CF);

    private static Surface Pier => Floors.Planks(Color.Hex(0xCFAE73));

    private static Surface Road => Floors.Slabs(Color.Hex(0xC9BBA2), 1.8, Floors.RoadLevel);

    private static Run Piles => Waterside.Piles(Paint.Walnut);

    private static Decor[] Shore => [Plants.Tree(Hues.YoungLeaf), Plants.Tree(Hues.Leaf, 0.85), Plants.Bamboo, Plants.Pine];

    private static Decor[] Undergrowth => [Plants.Bush(), Plants.Bush(Paint.Coral), Plants.Flowers, Plants.Bamboo, Plants.Rock];

    private static Decor[] Rafts =>
    [
        Waterside.Raft(Theme.Accent, Paint.Orange, Paint.Lime),
        Waterside.Raft(Paint.Teal, Paint.Coral, Paint.Yellow),
        Waterside.Raft(Paint.Yellow, Paint.Red, Paint.Green),
    ];

    private static void LayOutLagoon(Scenery s)
    {
        s.Cover(Floors.Plain(Lagoon.Darker(0.1f), Floors.GroundLevel - 0.03), new(-Far, -Far, Far, Far))
            .Cover(Floors.Mottled(Color.Hex(0x8DCB6A), Floors.GroundLevel, 9), new(-24.2, -Far, Far, 19))
            .Cover(Floors.Water(Lagoon, Paint.Coral), new(-75, 23.4, 80, 64))
            .Cover(Floors.Water(Lagoon, Paint.Coral), new(-75, -75, -24.2, 23.4));
        LayOutPiers(s);
        LayOutTowerDeck(s);
        LayOutMarket(s);
        LayOutShore(s);
    }

    private static void LayOutPiers(Scenery s) => s
        .Floor(Pier, FrontPier)
        .Floor(Floors.Planks(Color.Hex(0xCFAE73), alongZ: true), FarJetty)
        .Line(Piles, (FrontPier.X0, FrontPier.Z1), (FrontPier.X1, FrontPier.Z1))
        .Line(Piles, (FarJetty.X0, FarJetty.Z0), (FarJetty.X0, FrontPier.Z1))
        .Line(Walls.Kerb(Hues.Stone, 0.3, 0.6), (-24.2, -75), (-24.2, FarJetty.Z0))
        .Put(Lamps.Post(Theme), (-26.2, -3.4, 90), (-26.2, 8, 90), (-27.6, 19.6, 90), (36, 19.6), (48, 19.6), (60, 19.6))
        .Line(Bunting, (36, 19.6), (48, 19.6))
        .Line(Bunting, (48, 19.6), (60, 19.6))
        .Put(Furnishings.MenuBoard, (1.6, 19.9))
        .Put(Furnishings.LuckyCat, (3.5, 20, 20))
        .Put(Furnishings.Banner(Theme.Accent), (-7, 19.8), (-4.6, 19.8))
        .Put(Furnishings.Bench, (-16, 19.4), (42, 19.4))
        .Put(Clutter.Barrel, (30.6, 19.8))
        .Put(Clutter.Crates, (54, 19.9));

    /// <summary>
    /// The gift tower's platform: bamboo decking on piles, with lotus round it and lanterns strung along its two far
    /// sides, so that no post or string stands between the camera and the tower.
    /// </summary>
    private static void LayOutTowerDeck(Scenery s)
    {
        var ring = TowerDeck.Inset(0.5);
        Spot[] posts = [(ring.X1, ring.Z0), (ring.X0, ring.Z0), (ring.X0, ring.Z1)];
        s.Cover(Floors.Planks(Paint.Straw), TowerDeck)
            .Block(TowerDeck)
            .Line(Piles, (TowerDeck.X0, TowerDeck.Z1), (TowerDeck.X1, TowerDeck.Z1))
            .Line(Piles, (TowerDeck.X1, TowerDeck.Z0), (TowerDeck.X1, TowerDeck.Z1))
            .Put(Lamps.Post(Theme), posts)
            .Line(Bunting, posts[0], posts[1])
            .Line(Bunting, posts[1], posts[2])
            .Put(Waterside.Lotus(Paint.Pink), (14.6, 30), (26.6, 30.2), (27, 24.4));
    }

    /// <summary>Across the lane: the market's rafts, boats tied up among them, and the stilt houses behind.</summary>
    private static void LayOutMarket(Scenery s)
    {
        var rafts = Rafts;
        for (int i = 0; i < 7; i++)
        {
            s.Put(rafts[i % rafts.Length], (-34 + (i * 10), 41.5, 180));
        }

        Color[] walls = [Theme.Plaster, Color.Hex(0xFFE0C8), Color.Hex(0xD7EFEA)];
        Color[] roofs = [Theme.Roof, Paint.Teal, Paint.Straw.Darker(0.2f)];
        var house = Houses.Town(8.5, 7.5, storeys: 1, walls, roofs, [Theme.Accent, Paint.Teal, Paint.Yellow]);
        s.Put(Streets.Skiff, (-29, 46.5, 100), (-9, 47, 80), (17, 46, 95), (33, 40, 170), (-40, 10, 180), (-44, -20, 10))
            .Row(house, (-30, 56), (30, 56), 6)
            .Row(house, (-52, -40, 90), (-52, 20, 90), 6)
            .Put(Houses.Pagoda(Theme, 3), (48, 50))
            .Scatter(new(-70, 28, 75, 38), 9, View.Reaches, Waterside.Lotus(Paint.Pink), Waterside.Lotus(Paint.White))
            .Scatter(new(-70, -60, -42, 23), 9, View.Reaches, Waterside.Lotus(Paint.Pink), Waterside.Lotus(Paint.Coral))

            // Across the channel from the far jetty, clear of the boats' way along it, so that the water there isn't bare.
            .Scatter(new(-47.5, -34, -41.5, 17), 4, View.Reaches, Waterside.Lotus(Paint.Pink), Waterside.Lotus(Paint.White))
            .Put(rafts[1], (-45.5, 2, 90))
            .Put(Streets.Skiff, (-46, -8, 175), (-45.5, 12, 5))
            .Scatter(new(-70, 62, 80, 110), 9, View.Reaches, Shore);
    }

    private static void LayOutShore(Scenery s) => s
        .Cover(Road, new(-24.2, -45, Far, -36))
        .Cover(Road, new(33, -50, 43, 19))

        // Lane markings, so that the shore road reads as a road that the riders keep to, not as an empty square.
        .Cover(Streets.CentreLine, new(37.85, -35, 38.15, 18))
        .Cover(Streets.CentreLine, new(44, -40.65, Far, -40.35))
        .Cover(Floors.Slabs(Color.Hex(0xE9DDC4), 2, Floors.PavingLevel), new(30.4, -36, 33, 19))
        .Cover(Floors.Slabs(Color.Hex(0xE9DDC4), 2, Floors.PavingLevel), new(-18, -36, -7, -17.5))
        .Put(Lamps.Street, (32, -9), (32, 12), (44, 2), (-6, -35), (20, -35))
        .Put(Plants.Bamboo, (-23.2, 11.6), (-20.2, -5.2), (-20, -9), (-22.5, 16))
        .Put(Plants.Pond(2.4), (-16, 14.6))
        .Line(Plants.Hedge(Paint.Coral), (29.9, -0.4), (29.9, 18.6))
        .Line(Walls.Pickets(Paint.Straw), (-5, -35.2), (28, -35.2))
        .Put(Clutter.Crates, (-16.8, -30.5, 90))
        .Put(Clutter.Barrel, (-16.9, -33))
        .Scatter(new(-13, 10.6, -9, 18), 2.2, View.Reaches, Plants.Flowers)
        .Scatter(new(-5, -34, 28, -17), 3.4, View.Reaches, Undergrowth)
        .Scatter(new(-23, -35, -19, -12), 3.4, View.Reaches, Undergrowth)
        .Scatter(new(14, -21, 29, -13), 3.4, View.Reaches, Undergrowth)
        .Scatter(new(25.6, -12, 30, -6.6), 2.6, View.Reaches, Undergrowth)
        .Scatter(new(44, -30, 70, 18), 6, View.Reaches, Shore)
        .Scatter(new(-24, -100, 100, -48), 8, View.Reaches, Shore);
}
