/*
 * Defines the diner's measurements, its look and the finished Plan, the one public member. The
 * Area fields fix the rooms, the layout methods furnish them, and Plan ties both to the routes,
 * stations and tables. Static initialisers run from top to bottom, so Theme, View and the areas
 * have to stay above Plan, which would otherwise read them before they are set. Nothing here
 * checks that a table or station lies inside its room; that rests on the numbers.
 */
namespace Tamsora.Content.Worlds;

/// <summary>
/// The second world: a diner that fills a downtown block, between an elevated railway and the avenue. The kitchen is two
/// stoves deep beside the shelves, and the tables ring the serving stand, so that the staff's walks stay short.
/// </summary>
public static partial class NeonAvenue
{
    /// <summary>
    /// Lighting is a function, so that a new Lighting is made on each call and callers do not share
    /// one.
    /// </summary>
    private static readonly WorldTheme Theme = new()
    {
        Plaster = Color.Hex(0xF2FAF4),
        Masonry = Color.Hex(0x1FB5B0),
        Timber = Color.Hex(0x3D4256),
        Roof = Color.Hex(0x3D4256),
        Accent = Color.Hex(0xFF5FA2),
        Lantern = Neon.Pink,
        Lighting = () => new Lighting
        {
            Sun = Color.Hex(0xFFFCF4),
            Sky = Color.Hex(0xC6C8EA),
            Moon = Color.Hex(0x7168B8),
            NightSky = Color.Hex(0x584E9E),
            Background = Color.Hex(0xC9C6D6),
        },
    };

    private static readonly ViewPlan View = new(Centre: (-1.5, -0.5), Widest: 44, Across: 12, Along: 14);

    /// <summary>
    /// Corners go in the order x0, z0, x1, z1. Neighbours repeat the shared edge, as warehouse and
    /// kitchen do with x = -11.5, so moving one side means changing both areas and the walls drawn
    /// along it.
    /// </summary>
    private static readonly Area Warehouse = new(-21, -20, -11.5, -2.5);
    /// <summary>
    /// Its depth of 6.5 is also the distance the truck bay moves back when expanded, from z = -25.3
    /// to -31.8.
    /// </summary>
    private static readonly Area ColdStore = new(-21, -26.5, -11.5, -20);
    private static readonly Area Kitchen = new(-11.5, -20, 4.5, -2.5);
    private static readonly Area Hall = new(-10.5, -2.5, 4.5, 14.4);
    private static readonly Area Lobby = new(4.5, 0, 19, 14.4);
    private static readonly Area WindowSeats = new(-18.5, -2.5, -10.5, 18);
    private static readonly Area Terrace = new(4.5, -9, 19, 0);
    private static readonly Area DeliveryYard = new(4.5, -20, 19, -9);
    private static readonly Area Lounge = new(4.5, 14.4, 19, 28);
    private static readonly Area JazzCorner = new(-10.5, 14.4, 4.5, 28);

    /// <summary>
    /// Lists run in the order of the expansions they belong to. Four tables stand in the hall, then
    /// three at the window seats, two on the terrace and two in the jazz corner. The first two
    /// cooking stations are the front row, and the last two fall inside the kitchen bays. The sixth
    /// shelf lies in the cold store. Parking spaces start at z = 8, close to the door at 7.2, and
    /// alternate outwards before running on to 40. Keep these orders when adding an entry.
    /// </summary>
    public static FloorPlan Plan { get; } = new()
    {
        Theme = Theme,
        View = View,
        Scenery = [new(LayOutBuilding), new(LayOutCity)],
        Warehouse = new()
        {
            Shelves = [(-19.8, -5), (-19.8, -8.2), (-19.8, -11.4), (-19.8, -14.6), (-19.8, -17.8), (-19.8, -22.6)],
            Stockers = ((-15.2, -6.4, 90), (-15.2, -9.8, 90)),
            TruckBay = (-14, -25.3),
            ExpandedTruckBay = (-14, -31.8),
            TruckIn = [(30, -45), (-14, -45), (-14, -41.5)],
            TruckOut = [(-14, -41), (30, -41)],
        },
        CookingStations = [(-7.6, -8.8), (0.2, -8.8), (-7.6, -15.6), (0.2, -15.6)],
        Order = new()
        {
            Counter = (8.4, 7.2, 90),
            Queue = [(12, 9.2), (12.2, 11), (13.2, 12.6), (15, 12.6), (16.8, 12.6), (17.4, 10.9), (17.3, 9.1)],
            ServingStand = (-3.5, -2.5),
            DinerIn = [(21.6, 8.1), (20.8, 8.1)],
            DinerOut = [(17.2, 6.3), (21.4, 6.3)],
            WalkIn = (21, -42),
            WalkInsFollowTheStreet = true,
        },
        Parking = new()
        {
            Sign = (22.4, 17.5, 180),
            Spaces = [.. ((int[])[8, 12, 4, 16, 0, 20, -4, 24, 28, 32, 36, 40]).Select(z => new Spot(26.3f, z, 90))],
            CarIn = [(32.4, 86), (32.4, 45)],
            CarOut = [(32.4, -9), (32.4, -32)],
        },
        Tables =
        [
            (0.2, 4.2), (-6.6, 4.2), (0.2, 10.8), (-6.6, 10.8), (-14.2, 1.2), (-14.2, 7.8), (-14.2, 14.4),
            (8.6, -4.6), (15.1, -4.6), (-6.6, 18), (0.2, 18),
        ],
        HotPotTable = (11.8, 21.6),
        HotPotCarrier = (-15, -3.9, 45),
        Delivery = new()
        {
            Bench = (10, -16.4),
            RiderBays = [(14.4, -14, 90), (14.4, -12.7, 90), (14.4, -11.4, 90), (14.4, -10.1, 90)],
            RidersOut = [(19, -13), (30.6, -13), (30.6, -36)],
            RidersIn = [(38, -30), (38, -11), (19, -11)],
        },
        Expansions =
        [
            Wing(WindowSeats, LayOutWindowSeats),
            KitchenBay(x: -7.6),
            Wing(Lounge, LayOutLounge),
            new(ColdStore with { X1 = -16.6 }, new Scenery(LayOutColdStore)),
            KitchenBay(x: 0.2),
            Wing(DeliveryYard, LayOutDeliveryYard),
            Wing(Terrace, LayOutTerrace),
            Wing(JazzCorner, LayOutJazzCorner),
        ],
        ManagerPosts =
        [
            [(-14, -17.5, 60), (-14.5, -13, 100)],
            [(2.8, -5, 20), (-3.7, -12.6, 45)],
            [(3.8, 7.5, 45), (3.4, 0.6, 30), (3.6, 13, 45)],
            [(21, 1, 70), (21, -5, 45)],
            [(13.5, 3, 45)],
            [(21, 23, 70), (21, 30, 45)],
        ],
    };
}
