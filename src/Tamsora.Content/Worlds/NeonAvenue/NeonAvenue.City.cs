/*
 * Builds the surroundings of the diner, which Plan lists as its second Scenery entry. LayOutCity
 * puts down one ground sheet and then calls a method for each district on the same Scenery.
 * Streets, paving, lawns and paths are flat covers kept apart by small differences in level, so a
 * new cover that overlaps another needs a level of its own. Many positions depend on the routes,
 * doors and parking spaces in Plan, and have to be changed along with them.
 */
namespace Tamsora.Content.Worlds;

// The avenue, the railway, the square and the skyline, out to the last corner that the camera can reach.
public static partial class NeonAvenue
{
    /// <summary>
    /// Half the side of the ground sheet, which runs from -140 to 140 both ways. The avenue and the
    /// cross street end on it too, so they reach the edge of the ground.
    /// </summary>
    private const double Far = 140;
    /// <summary>
    /// Both stretches of the viaduct and the train take their x from here. The lawn, footpath and
    /// planting beside the line use plain numbers and would not follow a change.
    /// </summary>
    private const double RailwayX = -28;

    private static Surface Asphalt => Floors.Plain(Color.Hex(0x6A7298), Floors.RoadLevel);

    /// <summary>
    /// Works both as a cover, for paving that is looked at, and as a floor, for the strip in front
    /// of the diner where people walk.
    /// </summary>
    private static Surface Pavement => Floors.Slabs(Color.Hex(0xF3E6E6), 2, Floors.PavingLevel);

    /// <summary>
    /// Two coats above the paving level, so that the lawn shares no height with paving; the
    /// footpath through the park goes two coats higher still, because it lies on this lawn.
    /// </summary>
    private static Surface Lawn => Floors.Mottled(Color.Hex(0x86CF86), Floors.PavingLevel + (2 * Floors.Coat), 3.5);

    private static Decor StreetTree => City.TreeInGrate(Color.Hex(0x54C79A));

    private static void LayOutCity(Scenery s)
    {
        // The sheet lies under the whole city at ground level, so a spot that no later cover
        // reaches still shows paving and not the background.
        s.Cover(Floors.Slabs(Color.Hex(0xE3D9E6), 4, Floors.GroundLevel), new(-Far, -Far, Far, Far));
        LayOutStreets(s);
        LayOutKerbside(s);
        LayOutSquare(s);
        LayOutRailway(s);
        LayOutSkyline(s);
        LayOutAcrossTheAvenue(s);
    }

    /// <summary>
    /// Roads that meet are laid edge to edge, not across each other, since they share one level:
    /// the cross street stops at x = 29.5 and resumes at 41.5, the two sides of the avenue. Lane
    /// markings break off before the crossings; the avenue's yellow lines, for example, end at z =
    /// 41 and the crossing begins at 42.4. The car park and the pavement's far end are marked
    /// walkable separately: walk-ins start at (21, -42), beyond the paved floor, which ends at z =
    /// -38.5.
    /// </summary>
    private static void LayOutStreets(Scenery s)
    {
        // The kerb on the diner's side of the avenue stops at z = -15 and resumes at 56. Riders
        // cross that line at z = -13 and -11, and cars cross it to reach their spaces.
        var kerb = Walls.Kerb(Paint.White, 0.06, 0.4);
        // Two coats above the asphalt it is painted on, so that the two surfaces do not coincide.
        var yellowLine = Floors.Plain(Paint.Gold, Floors.RoadLevel + (2 * Floors.Coat));
        s.Cover(Asphalt, new(29.5, -60, 41.5, Far))
            .Cover(Asphalt, new(-40, 46, 29.5, 56))
            .Cover(Asphalt, new(41.5, 46, Far, 56))
            .Cover(Asphalt, new(-110, -47.5, 29.5, -38.5))
            .Cover(Floors.Plain(Color.Hex(0x7F88AE), Floors.RoadLevel), new(23, -6.4, 29.5, 42.4))
            .Cover(Floors.Slabs(Color.Hex(0x9CA8CC), 3, Floors.RoadLevel), new(-21, -38.5, -10.5, -20))
            .Cover(Floors.Slabs(Color.Hex(0x9CA8CC), 1.2, Floors.RoadLevel), new(23, -15, 29.5, -9))
            .Cover(yellowLine, new(35.3, -60, 35.5, 41))
            .Cover(yellowLine, new(35.8, -60, 36, 41))
            .Cover(yellowLine, new(35.5, 61, 35.8, Far))
            .Cover(Streets.CentreLine, new(-40, 50.85, 24, 51.15))
            .Cover(Streets.CentreLine, new(47, 50.85, Far, 51.15))
            .Cover(Streets.CentreLine, new(-110, -43.15, 26, -42.85))
            .Cover(Streets.Crossing, new(30.2, 42.4, 41.5, 45.6))
            .Cover(Streets.Crossing, new(30.2, 56.4, 41.5, 59.6))
            .Cover(Streets.Crossing, new(25.8, 46.7, 29, 56))
            .Cover(Streets.Crossing, new(42, 46.7, 45.2, 56))
            .Floor(Pavement, new(19, -38.5, 23, 46))
            .Walkable(new(19, -46, 23, -38))
            .Walkable(new(23, -6.4, 29.5, 42.4))
            .Cover(Pavement, new(23, -38.5, 29.5, -15))
            .Cover(Pavement, new(23, -9, 29.5, -6.4))
            .Cover(Pavement, new(23, 42.4, 29.5, 46))
            .Cover(Pavement, new(41.5, -30, 45.5, 46))
            .Cover(Pavement, new(45.5, 42, 100, 46))
            .Cover(Pavement, new(-20, 56, 29.5, 60))
            .Cover(Pavement, new(41.5, 56, 100, 60))
            .Line(kerb, (29.5, -38.5), (29.5, -15))
            .Line(kerb, (41.5, -30), (41.5, 46))
            .Line(kerb, (41.5, 46), (100, 46))
            .Line(kerb, (-30, 46), (29.5, 46))
            .Line(kerb, (-20, 56), (29.5, 56))
            .Line(kerb, (29.5, 56), (29.5, 110))
            .Line(kerb, (41.5, 56), (100, 56))
            .Line(kerb, (41.5, 56), (41.5, 110))
            .Line(kerb, (-80, -47.5), (20, -47.5))
            .Put(City.SteamingManhole, (38.5, 24), (-4, -43));
    }

    /// <summary>
    /// Things near the diner keep clear of the routes. The menu board at z = 11.6 and the pot at z
    /// = 3.2 stand on either side of the door, which spans 5.1 to 9.3. Bins and crates keep to the
    /// left side of the loading yard, since the truck backs in along x = -14. The hedge at x = -9.6
    /// divides that yard from the ball court.
    /// </summary>
    private static void LayOutKerbside(Scenery s) => s
        .Put(City.Taxi, (40, 10), (40, 17), (12, 54.5, 90), (58, 47.5, -90))
        .Put(Neon.Standing("TAXI", Neon.Amber, height: 0.7, lift: 2.6), (42.6, 22, 90))
        .Put(Neon.Glow(Neon.Pink), (31, 8), (33, 34), (35.5, 51))
        .Put(Neon.Glow(Neon.Cyan), (33, -9), (18, 51))
        .Put(Neon.Glow(Neon.Violet.Lighter(0.3f)), (29, 21))
        .Put(City.StreetLight(Neon.Pink), (22.6, -2, 90), (22.6, 38, 90), (28.6, -18, 90), (42.4, 30), (42.4, 2), (8, 57))
        .Put(City.StreetLight(Neon.Cyan), (22.6, 26, 90), (2, -37.6), (-22, -37.4), (56, 45), (42.4, 68))
        .Put(City.StreetLight(Neon.Amber), (42.4, 14))
        .Put(Neon.Palm, (26, -7.7))
        .Put(City.TrafficLight, (28.6, 45, 45), (42.4, 45, 45), (28.6, 57, 45), (42.4, 57, 45))
        .Put(City.Hydrant, (28.4, -7.7), (25, 43.6), (42.4, 36))
        .Put(Furnishings.MenuBoard, (20, 11.6, 90))
        .Put(Plants.Potted(Theme.Accent), (20, 3.2))
        .Put(StreetTree, (26, -21), (26, -30))
        .Put(Streets.Bins, (-19.8, -30, 90))
        .Put(Clutter.Crates, (-19.6, -33.4, 90))
        .Put(Neon.Glow(Paint.Lamp), (-14, -29))
        .Put(City.BallCourt, (-2, -30.4))
        .Line(Plants.Hedge(Theme.Accent), (-9.6, -36), (-9.6, -22));

    /// <summary>
    /// The paving starts at z = 28.4, just past the outer walls of the lounge and the jazz corner
    /// at z = 28. The planters leave x 6 to 12 open as a way in from the cross street. The garland
    /// hangs between the two amber street lights and repeats their coordinates, so move the lights
    /// and the garland together.
    /// </summary>
    private static void LayOutSquare(Scenery s) => s
        .Cover(Floors.Checked(Color.Hex(0xFFEFE2), Color.Hex(0xFAD0D4), 2), new(-22, 28.4, 19, 46))
        .Put(City.Fountain, (9.5, 37.4))
        .Put(City.FoodVan(Theme.Accent), (-3.5, 33.4))
        .Put(Furnishings.Parasol(Theme.Masonry), (-4, 40.5), (-10, 38))
        .Put(Furnishings.Bench, (16.6, 33, 90), (2.4, 41, 90))
        .Put(Streets.Bicycle(Paint.Yellow), (16, 29.6))
        .Line(Plants.Planter(Theme.Masonry, Theme.Accent), (-8, 44.8), (6, 44.8))
        .Line(Plants.Planter(Theme.Masonry, Paint.Yellow), (12, 44.8), (18, 44.8))
        .Put(City.StreetLight(Neon.Amber), (-8.6, 44.6), (9, 45))
        .Line(Lamps.Garland(Neon.Pink, Neon.Amber, Neon.Cyan), (-8.6, 44.6), (9, 45))
        .Put(City.Bystander(look: 3, "Diner_Order"), (-3.6, 36.4, 180))
        .Put(City.Bystander(look: 4, "IdleTalking"), (14.6, 41.6, -30))
        .Put(City.Bystander(look: 11, "Diner_Wait_2"), (13, 43, 110))
        .Put(Neon.Palm, (17.6, 38), (3, 35))
        .Put(StreetTree, (-16, 33), (-15, 22.5), (-16, 42));

    /// <summary>
    /// The two stretches of viaduct meet at z = -14, a number that has to stay the same in both.
    /// Across the park the order is bushes up to x = -25.8, footpath from -25.4 to -23.6, then
    /// benches and pots near -22.8, short of the warehouse wall at -21. The scattered plants stop
    /// 0.4 before the path so that they do not grow onto it.
    /// </summary>
    private static void LayOutRailway(Scenery s) => s
        .Line(Railway.Viaduct(Theme.Masonry), (RailwayX, -110), (RailwayX, -14))
        .Line(Railway.Viaduct(Theme.Masonry), (RailwayX, -14), (RailwayX, 50))
        .Fixture((RailwayX, -30), node => Railway.AddTrain(node, Theme.Accent))
        .Put(Streets.VendingMachine(Theme.Accent), (-23.5, 19.6, 90))
        .Put(Streets.VendingMachine(Theme.Masonry), (-23.5, 21.6, 90))
        .Cover(Lawn, new(-31, -37, -22, 17))

        // A pocket park under the line, so that the strip between the warehouse and the viaduct is a place and not a bare
        // lawn: a footpath beside the piers, benches, bicycles, and trees in pots, since a full crown would grow into the
        // viaduct or over the warehouse's wall.
        .Cover(Floors.Slabs(Color.Hex(0xF3E6E6), 1.4, Floors.PavingLevel + (4 * Floors.Coat)), new(-25.4, -36, -23.6, 16))
        .Put(Furnishings.Bench, (-22.7, -27, -90), (-22.7, -9, -90), (-22.7, 8, -90))
        .Put(Plants.Potted(Color.Hex(0x54C79A)), (-22.9, -18), (-22.9, 0))
        .Put(Plants.Potted(Theme.Accent), (-22.9, -33), (-22.9, 13))
        .Put(Streets.Bicycle(Paint.Teal), (-26.6, -24.2))
        .Put(Streets.Bicycle(Theme.Accent), (-26.6, -25.3))
        .Put(Streets.Bins, (-22.8, -4.5, -90))
        .Put(City.StreetLight(Neon.Pink), (-23, -22.5, -90), (-23, 4, -90))
        .Scatter(new(-30.6, -36, -25.8, 16), 3.6, View.Reaches, Plants.Bush(Theme.Accent), Plants.Flowers, Plants.Bush())
        .Put(Neon.Glow(Neon.Cyan), (-26, -30), (-25, -56), (-27, -12), (-25, 8))
        .Put(Neon.Glow(Neon.Pink), (-26, 26));

    /// <summary>
    /// Height rises with distance: shops of two to five storeys line the railway and the back
    /// street, and offices of five to seven stand behind them. The shops along x = -40 are 14.5
    /// apart, so a wider one needs the others moved.
    /// </summary>
    private static void LayOutSkyline(Scenery s) => s
        .Put(Towers.Shop(11, 10, storeys: 2, "CINEMA"), (12.8, -32))
        .Put(Towers.Shop(13, 11, storeys: 4, "HOTEL"), (-40, -29, 90))
        .Put(Towers.Shop(13, 11, storeys: 3, "DISCO"), (-40, -14.5, 90))
        .Put(Towers.Shop(13, 11, storeys: 4, "BAR"), (-40, 0, 90))
        .Put(Towers.Shop(13, 11, storeys: 3, "RADIO"), (-40, 14.5, 90))
        .Put(Towers.Shop(12, 11, storeys: 3, "ARCADE"), (-17, -56))
        .Put(Towers.Shop(12, 11, storeys: 4, "CAFE"), (-3.5, -56))
        .Put(Towers.Shop(12, 11, storeys: 3, "TEA"), (10, -56))
        .Put(Towers.Shop(12, 12, storeys: 5, "PLAZA"), (-40, -56))
        .Row(Towers.Office(13, storeys: 6), (-56, -29), (-56, 1), 3)
        .Row(Towers.Office(13, storeys: 6), (-56, -56), (-86, -56), 3)
        .Row(Towers.Office(13, storeys: 7), (-41, -73), (-71, -73), 3)
        .Put(Towers.Office(13, storeys: 5), (-16, -72), (-72, -29));

    /// <summary>
    /// Buildings here have one or two storeys, against up to seven in LayOutSkyline. The flowers
    /// are scattered from z = 61 to 77, inside the lawn's 60 to 78, so that none land on the
    /// pavement. The last street tree, at (44, -6), stands apart from the lawn, on the avenue's far
    /// pavement.
    /// </summary>
    private static void LayOutAcrossTheAvenue(Scenery s) => s
        .Put(Towers.Shop(11, 9, storeys: 1, "DELI"), (53, 35.5))
        .Put(Towers.Shop(11, 9, storeys: 1, "SODA"), (53, 19, 90))
        .Put(Towers.Shop(11, 9, storeys: 1, "HATS"), (53, 5, 90))
        .Put(Towers.Shop(11, 9, storeys: 2, "DANCE"), (67, 35.5))
        .Put(Towers.Shop(11, 9, storeys: 1, "DONUTS"), (21, 68))
        .Put(Towers.Shop(11, 9, storeys: 1, "MUSIC"), (7, 68))
        .Put(Towers.Office(11, storeys: 2), (68, 19), (82, 35), (21, 84), (82, 68), (54, 90), (72, 84))
        .Cover(Lawn, new(45.5, 60, 72, 78))
        .Put(Plants.Pond(3.6), (54, 67))
        .Put(Furnishings.Bench, (48, 62), (61, 62))
        .Put(StreetTree, (47.5, 74), (64, 66), (60, 75), (69, 73), (44, -6))
        .Scatter(new(46, 61, 71, 77), 4, View.Reaches, Plants.Flowers);
}
