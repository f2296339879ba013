namespace Tamsora.Content.Worlds;

/// <summary>
/// The third world: an inn on a mountain pass. The harvest comes down from the farm under the terraces at the top of the screen,
/// through the barn and the kitchen; a stream runs down the right, and the pass road climbs the left.
/// </summary>
public static partial class MaplePassInn
{
    private static readonly WorldTheme Theme = new()
    {
        Plaster = Color.Hex(0xD9A05F),
        Masonry = Color.Hex(0xABA8A6),
        Timber = Color.Hex(0x6B4128),
        Roof = Color.Hex(0x678F45),
        Accent = Color.Hex(0xEE7A2B),
        Lantern = Color.Hex(0xFF7F32),
        // A violet mountain night, against which the autumn leaves and the lanterns still read.
        Lighting = () => new Lighting
        {
            Sun = Color.Hex(0xFFF3DA),
            Moon = Color.Hex(0x8088D0),
            NightSky = Color.Hex(0x5C5FA6),
            Background = Turf,
        },
    };

    private static readonly ViewPlan View = new(Centre: (-7, -7), Widest: 43, Across: 13, Along: 26) { Closest = 8 };

    private static readonly Area Farmyard = new(-44, -37, -16, -18);
    private static readonly Area Barn = new(-27, -18, -13, -1);
    private static readonly Area Cellar = new(-27, -9.8, -22, -1);
    private static readonly Area Kitchen = new(-13, -16, 14, -1);
    private static readonly Area Bakehouse = new(-8, -33, 8, -20);
    private static readonly Area Hall = new(-6.4, -1, 8, 15.5);
    private static readonly Area Lobby = new(8, -1, 20, 15.5);
    private static readonly Area HearthRoom = new(-14, -1, -6.4, 23);
    private static readonly Area Lounge = new(-28, -1, -14, 11.5);
    private static readonly Area Deck = new(-6.4, 15.5, 20, 23);
    private static readonly Area Pavilion = new(4.5, 23, 20, 38);
    private static readonly Area DeliveryYard = new(14, -16, 24.8, -1);

    private static readonly Scenery MapleDeck = new(LayOutDeck);

    public static FloorPlan Plan { get; } = new()
    {
        Theme = Theme,
        View = View,
        Scenery = [new(LayOutBuilding), new(LayOutMountain)],
        Warehouse = new()
        {
            Shelves = [(-19, -14.4), (-19, -11.2), (-19, -4.6), (-25.8, -12), (-25.8, -15.4), (-25.8, -7.4), (-25.8, -4)],
            Stockers = ((-15, -12.6, 90), (-15, -15.6, 90)),
            TruckBay = (-12.6, -23.6),
            ExpandedTruckBay = (-12.6, -26.4),
            TruckIn = [(28, -44), (-12.6, -44), (-12.6, -40)],
            TruckOut = [(-12.6, -40), (30, -40)],
        },
        // The stand stands in the kitchen with its chef tables close behind it. Those who plate take from the beef and the
        // shrimp table without a step; the chicken table faces the stand from its side, and the crab and octopus tables end
        // the row. The first stocker's three tables lie about as near the barn, on the whole, as the second stocker's two.
        CookingStations = [(-8.1, -9.95), (-10.45, -4.35, 90), (-2.3, -9.95), (3.5, -9.95), (9.3, -9.95)],
        Order = new()
        {
            Counter = (11.4, 7, 90),
            Queue = [(15.1, 8.6), (16.3, 7.1), (16.3, 5.2), (16.5, 3.3), (18.3, 2.8), (18.6, 4.7), (18.6, 6.6)],
            ServingStand = (-3.5, -6),
            DinerIn = [(26.6, 10.8), (22, 10.8)],
            DinerOut = [(18.4, 12.4), (26.4, 12.4)],
            WalkIn = (26.5, -35),
        },
        Parking = new()
        {
            Sign = (23.2, 20, 180),
            Spaces = [.. ((int[])[12, 16, 8, 20, 4, 24, 0, 28, -4, 32, -8, 36]).Select(z => new Spot(31.3f, z, 90))],
            CarIn = [(-11, 53), (37.4, 53), (37.4, 41)],
            CarOut = [(37.4, -13), (37.4, -28)],
        },
        Tables =
        [
            (1.6, 1), (-3.9, 1), (2.6, 8.4), (-3.4, 9.4), (-9.8, 3.6), (-9.8, 10.2), (-9.4, 19.4),
            (-2.4, 19.3), (4.2, 19.3), (10.8, 19.3), (8.8, 27.2), (15.6, 27.2), (8.8, 33.8), (15.6, 33.8),
        ],
        HotPotTable = (-21, 5.4),
        HotPotCarrier = (-14.8, -3.4, 45),
        Delivery = new()
        {
            Bench = (17.8, -12.2),
            RiderBays = [(20.8, -8.2, 90), (20.8, -6.9, 90), (20.8, -5.6, 90), (20.8, -4.3, 90)],
            RidersOut = [(23.4, -10), (23.4, -40), (34, -40)],
            RidersIn = [(30, -44), (24, -44), (24, -6)],
        },
        Farms =
        [
            new(Field: (-37.6, -23.6), Maker: (-25, -24.4), Farmer: (-31.4, -20.6, 45)),
            new(Field: (-33, -32.4), Maker: (-22.4, -33), Farmer: (-26.6, -28.6, 45)),
        ],
        SideKitchen = new(ProductionLine: (-1, -30.6), PackingLine: (2, -25.2), RewardMachine: (-5.4, -25.4)),
        Expansions =
        [
            new(HearthRoom, new Scenery(LayOutHearthRoom)) { Waiting = Clearing(HearthRoom) },
            KitchenBay(new(-5.2, -12.6, 0.6, -8.6), s => s.Put(Clutter.Barrel, (0.2, -13.9))),
            new(Lounge, new Scenery(LayOutLounge)) { Waiting = Clearing(Lounge) },
            new(Cellar, new Scenery(LayOutCellar)) { Waiting = Lumber(Cellar) },
            KitchenBay(new(0.6, -12.6, 6.4, -8.6), s => s.Put(Clutter.Barrel, (6.2, -13.9))),
            new(DeliveryYard, new Scenery(LayOutDeliveryYard)) { Waiting = Clearing(DeliveryYard) },
            new(Deck, MapleDeck, new(LayOutDeckFence)) { Waiting = Clearing(Deck) },
            KitchenBay(new(6.4, -12.6, 12.6, -8.6), s => s.Put(Clutter.Barrel, (12.4, -13.6))),
            new(Pavilion, MapleDeck, new(LayOutPavilion)) { Waiting = Clearing(Pavilion) },
        ],
        ManagerPosts =
        [
            [(-22, -16.4, 60), (-15.6, -7, 100)],
            [(3, -13.5, 20), (-3, -13.5, 45)],
            [(0.6, 8.8, 45), (7.6, 1.2, 30), (8.4, 13.4, 45)],
            [(26.4, 6, 60), (26.4, 1, 45)],
            [(14, 13.6, 45)],
            [(26.4, 24, 70), (26.4, 32, 45)],
            [(-18, -28.4, 45), (-26, -20, 20)],
        ],
    };

    private static Color Turf => Color.Hex(0x93B65C);
}
