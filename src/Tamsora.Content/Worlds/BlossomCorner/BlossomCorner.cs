/*
 * Builds the plan of one world as plain data: colours, view, scenery, the spots where goods,
 * staff, diners, cars and riders stand or pass, and the expansions. Room areas and the Stoves line
 * come in by name from CornerShop, so that walls and stations share one set of coordinates. Static
 * initialisers run from top to bottom, so Theme, View and GardenTerrace must stay above Plan,
 * which reads them as it is built; below it, they would still be null or default.
 */
using static Tamsora.Content.Worlds.CornerShop;

namespace Tamsora.Content.Worlds;

/// <summary>
/// The first world: a noodle shop on a street corner, under cherry trees. Goods come in at the top of the screen and pass
/// down through the warehouse and the kitchen; diners come up from the street at the bottom.
/// </summary>
public static partial class BlossomCorner
{
    /// <summary>
    /// Lighting is a function rather than a value, so each call makes a new Lighting object.
    /// </summary>
    private static readonly WorldTheme Theme = new()
    {
        Plaster = Color.Hex(0xFFF0D4),
        Masonry = Color.Hex(0xCB5540),
        Timber = Color.Hex(0x8A5334),
        Roof = Color.Hex(0x4FA06E),
        Accent = Color.Hex(0xE2574C),
        Lantern = Color.Hex(0xF8553F),
        // A deeper blue night than the default, so that night reads at a glance and the lanterns stand out.
        Lighting = () => new Lighting { Moon = Color.Hex(0x7F8FD8), NightSky = Color.Hex(0x5B66AE) },
    };

    private static readonly ViewPlan View = new(Centre: (0.5, -1.5), Widest: 40, Across: 11, Along: 12);


    /// <summary>
    /// One scenery object serves two expansions, the terrace and the veranda, so a change to its
    /// layout shows in both.
    /// </summary>
    private static readonly Scenery GardenTerrace = new(LayOutTerrace);

    /// <summary>
    /// Positions here must agree with the areas by hand. The tables at x 17 stand in Terrace (13 to
    /// 21) and those at x 25 in Veranda (21 to 29), while the two KitchenBay calls repeat the x of
    /// the second and third cooking stations. Annex is 6.5 deep, which is how far ExpandedTruckBay
    /// lies behind TruckBay, from -22.8 to -29.3. The parking spaces are listed outward from x 8,
    /// in steps of 4 to either side.
    /// </summary>
    public static FloorPlan Plan { get; } = new()
    {
        Theme = Theme,
        View = View,
        Scenery = [new(LayOutBuilding), new(LayOutNeighbourhood)],
        Warehouse = new()
        {
            Shelves = [(-16.8, -6.2), (-16.8, -9.3), (-16.8, -12.4), (-16.8, -15.5), (-16.8, -20)],
            Stockers = ((-12.4, -7.4, 90), (-12.4, -10.8, 90)),
            TruckBay = (-10.6, -22.8),
            ExpandedTruckBay = (-10.6, -29.3),
            TruckIn = [(30, -42.5), (-10.6, -42.5), (-10.6, -39)],
            TruckOut = [(-10.6, -38.5), (30, -38.5)],
        },
        CookingStations = [(-4.3, Stoves), (2.5, Stoves), (9.4, Stoves)],
        Order = new()
        {
            Counter = (-3.8, 11.6),
            Queue = [(-4.6, 15.6), (-2.8, 16.4), (-0.9, 16.4), (1, 16.4), (2.9, 16.4), (4.8, 16.2), (6.3, 16.2)],
            ServingStand = (3.5, -2.5),
            DinerIn = [(6.4, 21.6), (6.4, 20.8)],
            DinerOut = [(8.2, 17.2), (8.2, 21.4)],
            WalkIn = (-38, 21),
            WalkInsFollowTheStreet = true,
        },
        Parking = new()
        {
            Sign = (16, 22.2),
            Spaces = [.. ((int[])[8, 4, 12, 0, 16, -4, 20, -8, 24, -12, 28, -16]).Select(x => new Spot(x, 26.3f))],
            CarIn = [(-34, 32.4), (-21, 32.4)],
            CarOut = [(33, 32.4), (35.5, 32.4), (35.5, -26)],
        },
        Tables = [(9.1, 4.4), (2.5, 4.4), (-4.1, 4.4), (17, 5.8), (17, 14.6), (25, 2.7), (25, 9.1), (25, 15.5)],
        HotPotTable = (-15, 4),
        HotPotCarrier = (-10, -4.4, 45),
        Delivery = new()
        {
            Bench = (18.5, -8.4),
            RiderBays = [(22.4, -5.7, 90), (22.4, -4.4, 90), (22.4, -3.1, 90), (22.4, -1.8, 90)],
            RidersOut = [(26.5, -4.8), (35.5, -4.8), (35.5, -28)],
            RidersIn = [(40.5, -24), (40.5, -2.8), (27, -2.8)],
        },
        Expansions =
        [
            new(Terrace, GardenTerrace, new(LayOutTerraceFence)) { Waiting = Meadow(Terrace) },
            KitchenBay(x: 2.5),
            new(Lounge, new Scenery(LayOutLounge)) { Waiting = Meadow(Lounge) },
            new(Annex with { X1 = -13.2 }, new Scenery(LayOutAnnex)),
            KitchenBay(x: 9.4),
            new(Veranda, GardenTerrace, new(LayOutVeranda)) { Waiting = Meadow(Veranda) },
            new(Yard, new Scenery(LayOutDeliveryYard)) { Waiting = Meadow(Yard) },
        ],
        ManagerPosts =
        [
            [(-11, -15.5, 60), (-13.5, -4.6, 100)],
            [(8, -5, 20), (5, -5, 45)],
            [(10.5, 9.5, 45), (5.8, 0.2, 30), (2, 9.4, 45)],
            [(2, 21.4, 20), (-6, 21.4, 45)],
            [(10.6, 15, 45)],
            [(19, 21.2, 20), (27, 21.2, 45)],
        ],
    };
}
