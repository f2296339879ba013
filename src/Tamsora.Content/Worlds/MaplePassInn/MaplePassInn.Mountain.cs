/*
 * Lays out the land round the inn: first the ground, then by hand the roads, forecourt, stream and
 * slopes, and at last the wild planting that fills what is left. The tables of bends, hills,
 * crags, farmhouses and grounds link the two halves. The layout methods draw from most of them,
 * and IsWild measures against them to keep the planting off. IsWild knows nothing of what has been
 * put on the Scenery, so a new piece that needs clear ground has to be entered in a table as well.
 */
namespace Tamsora.Content.Worlds;

// The pass road, the stream, the terraces and the woods, out to the last corner that the camera can reach.
public static partial class MaplePassInn
{
    private const double Far = 150;
    /// <summary>
    /// Shared by LayOutStream, which draws this width, and IsWild, which keeps plants half of it,
    /// 2.3, from the middle line.
    /// </summary>
    private const double StreamWidth = 4.6;

    private static Color Scarlet => Color.Hex(0xE2492F);

    private static Color Amber => Color.Hex(0xF68B2B);

    private static Color Ochre => Color.Hex(0xF5BC3A);

    /// <summary>
    /// Six entries, of which amber maples and pines take two each and scarlet and ochre maples one
    /// each.
    /// </summary>
    private static Decor[] Woods =>
        [.. new[] { Scarlet, Amber, Amber, Ochre }.Select(crown => Highlands.Maple(crown)), Plants.Pine, Plants.Pine];

    private static Decor[] Undergrowth =>
    [
        Highlands.Plumes, Highlands.Plumes, Highlands.Toadstools, Plants.Rock, Highlands.Shrub(Theme.Roof),
        Highlands.Shrub(Scarlet), Highlands.Shrub(Ochre),
    ];

    /// <summary>
    /// Listed in the order of the stream's course, since each bend is joined to the next.
    /// Neighbours must differ: a reach of no length would make Nearest divide zero by zero, and
    /// IsWild would then refuse every spot.
    /// </summary>
    private static Spot[] StreamBends =>
    [
        (-38, -3), (-34.5, 4), (-33, 14), (-27, 24), (-16, 28), (-5.5, 28), (-2, 37), (5, 43), (14, 46), (17, 52), (19, 61),
        (30, 68), (46, 70), (58, 80), (66, 98), (90, 116),
    ];

    /// <summary>Each terraced hill's place, radius and steps.</summary>
    private static (Spot At, double Radius, int Steps)[] Hills =>
    [
        ((-66, -54), 23, 5), ((-63, -17), 15, 3), ((-33, -54), 15, 3), ((62, 38), 14, 3), ((79, 66), 14, 3),
    ];

    private static Spot[] Farmhouses => [(-5, -54), (50, 12, 90), (51, 60), (-17, 42, 90), (38, 82, 90)];

    private static (Spot At, double Radius, double Height)[] Crags =>
        [((-96, -72), 15, 22), ((-76, -96), 16, 25), ((-92, -44), 11, 16), ((-50, -86), 11, 16)];

    /// <summary>The inn's grounds and the roads, where nothing wild grows.</summary>
    private static Area[] Grounds =>
    [
        Farmyard, Barn, Kitchen, Bakehouse, Lounge, Pavilion, new(-14, -16, 25, 23), new(-16, -46, -9, -16),
        new(-16, -46, 60, -38), new(21.5, -38, 43, 57), new(-40, 50, 43, 58), new(-26, 11, -14, 21),
        new(8, -38, 22, -16), new(-45, -14, -32, 0),
    ];

    private static void LayOutMountain(Scenery s)
    {
        s.Cover(Floors.Mottled(Turf, Floors.GroundLevel, 10), new(-Far, -Far, Far, Far));
        LayOutRoads(s);
        LayOutForecourt(s);
        LayOutStream(s);
        LayOutSlopes(s);

        // Trees keep further off than undergrowth, since they hide what lies behind them.
        s.Scatter(new(-Far, -Far, Far, Far), 7, spot => IsWild(spot, 3) && IsWild((spot.X - 3, spot.Z - 3), 1), Woods)
            .Scatter(new(-70, -70, 80, 80), 4.6, spot => IsWild(spot, 1), Undergrowth);
    }

    private static void LayOutRoads(Scenery s)
    {
        var road = Floors.Plain(Color.Hex(0x8F8C94), Floors.RoadLevel);
        var track = Floors.Mottled(Color.Hex(0xCDB488), Floors.RoadLevel - Floors.Coat, 3);
        // The dashes lie two coats above the road, as surfaces at one height would flicker through
        // each other.
        var dashes = Floors.Stripes(Paint.Gold, 5, Floors.RoadLevel + (2 * Floors.Coat));
        // The two stone walls stand on either side of the road where the stream crosses it, at
        // about x 16 and x 18, so they depend on StreamBends.
        s.Cover(road, new(34.5, -60, 43, 50))
            .Cover(road, new(-40, 50, 43, 58))
            .Cover(dashes, new(39.7, -60, 40, 52))
            .Cover(dashes, new(-40, 55, 38, 55.3))
            .Cover(Floors.Slabs(Color.Hex(0xA9A198), 2, Floors.RoadLevel), new(28, -10.4, 34.5, 38.4))
            .Cover(track, new(-15.6, -46, 34.5, -38))
            .Cover(track, new(-15.6, -38, -9.6, -18))
            .Cover(track, new(22, -38, 25, -16))
            .Floor(Floors.Slabs(Color.Hex(0xDCD2BE), 1.5, Floors.PavingLevel), new(25, -38, 28, 38.4))
            .Walkable(new(28, -10.4, 34.5, 38.4))
            .Line(Fence, (43.6, -20), (43.6, 58.6))
            .Line(Fence, (23, 58.6), (43.6, 58.6))
            .Line(StoneWall, (11, 49.6), (22, 49.6))
            .Line(StoneWall, (12, 58.4), (23, 58.4))
            .Put(Lamps.Post(Theme), (44.4, 4, -90), (44.4, 26, -90), (44.4, 48, -90), (33, 41, 90), (23, 49), (-9, -37));
    }

    /// <summary>
    /// These scatters test only View.Reaches, because they lie almost wholly within Grounds, where
    /// IsWild would refuse them.
    /// </summary>
    private static void LayOutForecourt(Scenery s) => s
        .Floor(Floors.Slabs(Color.Hex(0xDCD2BE), 1.5, Floors.PavingLevel), new(20, 8.8, 25, 14.4))
        .Put(Lamps.Stone, (23.6, 7.8), (23.6, 15.4), (23.6, 30))
        .Put(Furnishings.Banner(Theme.Accent), (23.8, 4.4, 90), (23.8, 1.8, 90))
        .Put(Highlands.Pumpkins, (21.6, 7.4), (21.6, 16))
        .Scatter(new(20.8, -0.4, 23, 6), 2.1, View.Reaches, Undergrowth)
        .Scatter(new(21, 23, 24, 38), 2.8, View.Reaches, Undergrowth)
        .Put(Streets.Stall(Theme.Accent, Paint.Orange, Paint.Red), (29.6, 42))
        .Put(Shedding(Scarlet), (26, 46), (31, -15))
        .Put(Highlands.Maple(Ochre, 0.75), (23.6, 26.4), (12, -36))
        .Put(Highlands.Maple(Amber, 0.75), (23.6, 37))
        .Scatter(new(28.6, -36, 34, -12), 3, View.Reaches, Undergrowth)
        .Line(Highlands.SheafRack, (10.5, -33), (20, -33))
        .Line(Plants.VegetableBed(Paint.Orange), (10.5, -28.6), (20, -28.6))
        .Line(Plants.VegetableBed(Hues.YoungLeaf), (10.5, -25.4), (20, -25.4))
        .Line(Plants.VegetableBed(Paint.Purple), (10.5, -22.2), (20, -22.2));

    private static void LayOutStream(Scenery s)
    {
        // Pairs each bend with the next, so that 16 bends give 15 reaches.
        foreach (var (from, to) in StreamBends.Zip(StreamBends.Skip(1)))
        {
            s.Line(Highlands.Stream(StreamWidth), from, to);
        }

        // The waterfall stands at the head of the first reach, and the wheel on the level one from
        // (-16, 28) to (-5.5, 28).
        s.Put(Highlands.Waterfall(Theme.Roof), (-38.4, -4.4, 25))
            .Put(Highlands.HotSpring(3.4), (-23.4, 16.6))
            .Put(Highlands.WaterWheel(Paint.Oak), (-9.5, 28))
            .Put(Lamps.Stone, (-28.6, 14.2))
            .Put(Shedding(Scarlet), (-41, 8), (-38, -13.6), (-18.6, -40.4), (-12, 34))
            .Put(Highlands.Maple(Amber, 0.7), (1.4, 29))
            .Put(Shedding(Amber), (4, -36), (-5, 44), (-6, -36.4));
    }

    private static void LayOutSlopes(Scenery s)
    {
        var shrine = Houses.Pagoda(Theme with { Plaster = Paint.Cream, Masonry = Scarlet }, storeys: 2);
        foreach (var (index, (at, radius, steps)) in Hills.Index())
        {
            s.Put(Highlands.Terraces(radius, steps, Theme.Roof.Lighter(0.12f), index == 0 ? shrine : Highlands.Maple(Scarlet)), at);
        }

        foreach (var (at, radius, height) in Crags)
        {
            s.Put(Highlands.Crag(radius, height), at);
        }

        s.Put(Lodges.Farmhouse(Theme, Color.Hex(0xC99A52)), Farmhouses);
    }

    /// <summary>
    /// Copies a large maple and gives the copy falling petals in the colour of its crown.
    /// </summary>
    private static Decor Shedding(Color crown) => Highlands.Maple(crown, 1.2) with { Life = Petals.Falling(crown) };

    /// <summary>Whether a spot is in view and at least a margin clear of everything that is laid out by hand.</summary>
    private static bool IsWild(Spot spot, double margin)
    {
        // A negative inset grows the area by the margin. Hills and crags count as 6 and 10 per
        // cent wider than their radius, so a hill of 15 keeps a tree with margin 3 more than 18.9
        // from its centre.
        return View.Reaches(spot)
            && !Grounds.Any(area => area.Inset(-margin).Contains(spot))
            && Hills.All(hill => Clear(hill.At, hill.Radius * 1.06))
            && Crags.All(crag => Clear(crag.At, crag.Radius * 1.1))
            && Farmhouses.All(house => Clear(house, 5.5))
            && StreamBends.Zip(StreamBends.Skip(1)).All(reach => Clear(Nearest(reach.First, reach.Second), StreamWidth / 2));

        bool Clear(Spot other, double radius) => Vector3.Distance(spot.Position, other.Position) > radius + margin;

        Spot Nearest(Spot from, Spot to)
        {
            var along = to.Position - from.Position;
            // Projects the spot onto the reach. The clamp holds the result between the two bends;
            // without it the distance would be to an endless line. From (-10, 32) the nearest
            // point of the wheel's reach is (-10, 28), 4 away: enough for undergrowth, which needs
            // more than 3.3, but not for a tree, which needs more than 5.3.
            float share = Math.Clamp(Vector3.Dot(spot.Position - from.Position, along) / along.LengthSquared(), 0, 1);
            return new Spot(from.X + (along.X * share), from.Z + (along.Z * share));
        }
    }
}
