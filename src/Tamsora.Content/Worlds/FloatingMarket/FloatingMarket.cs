using static Tamsora.Content.Worlds.CornerShop;

namespace Tamsora.Content.Worlds;

/// <summary>
/// The second event's world: a bamboo market on the shore of a lagoon. Everyone comes by boat, to the berths along the
/// front pier or, when those are full, to the far jetty up the channel; the gift tower stands on a platform of its own
/// between the berths.
/// </summary>
public static partial class FloatingMarket
{
    private static readonly WorldTheme Theme = new()
    {
        Plaster = Color.Hex(0xF8EDD3),
        Masonry = Color.Hex(0xCDB266),
        Timber = Color.Hex(0x6F5A31),
        Roof = Color.Hex(0xF0775A),
        Accent = Color.Hex(0xFF7E62),
        Lantern = Color.Hex(0xFF9A6E),
        Lighting = () => new Lighting
        {
            Sun = Color.Hex(0xFFFBEF),
            Sky = Color.Hex(0xC2E9EF),
            Moon = Color.Hex(0x5C7FC0),
            NightSky = Color.Hex(0x3E6AA0),
            Background = Color.Hex(0xB9E2EA),
        },
    };

    private static readonly ViewPlan View = new(Centre: (1.5, -0.5), Widest: 40, Across: 11, Along: 12);


    /// <summary>The boardwalk along the front, from the far jetty to where those on foot come from.</summary>
    private static readonly Area FrontPier = new(-28.2, 19, 92, 23.4);

    /// <summary>Along the shore of the channel, where the far berths are.</summary>
    private static readonly Area FarJetty = new(-28.2, -4, -24.2, 19);

    /// <summary>The gift tower's platform, out on the water between the berths.</summary>
    private static readonly Area TowerDeck = new(15.5, 23.8, 25.5, 29.6);

    private static readonly Scenery DeckFloor = new(LayOutLotusDeck);

    /// <summary>Where the gift tower stands.</summary>
    public static Spot Tower => (TowerDeck.X, TowerDeck.Z);

    /// <summary>The stations stand as in the corner shop, whose walls the market shares; the berths and ways in differ.</summary>
    public static FloorPlan Plan { get; } = BlossomCorner.Plan with
    {
        Theme = Theme,
        View = View,
        Scenery = [new(LayOutBuilding), new(LayOutLagoon)],
        Order = BlossomCorner.Plan.Order with
        {
            WalkIn = (90, 21.2),
            WalkInsFollowTheStreet = false,
            // Half as many diners come as to the grown corner shop, and its waiters keep up with them from where they stood.
            ServingStand = (-1.5, -2.5),
        },
        Parking = new()
        {
            Afloat = true,
            Sign = (-10, 21.2),
            Spaces =
            [
                .. ((int[])[8, 4, 12, 0, -4, -8, -12, -16, -20, 30, 34, -24]).Select(x => new Spot(x, 26.3f)),
                .. ((int[])[14, 9, 4, -1]).Select(z => new Spot(-31, z, -90)),
            ],
            CarIn = [(-80, 32.4), (-42, 32.4)],
            CarOut = [(40, 32.4), (80, 32.4)],
            FarIn = [(-80, 32.4), (-46, 32.4), (-37, 25)],
            FarOut = [(-37, -12), (-37, -80)],
        },
        Expansions =
        [
            new(Terrace, DeckFloor) { Waiting = Reeds(Terrace) },
            KitchenBay(x: 2.5),
            new(Lounge, new Scenery(LayOutHotPotBarge)) { Waiting = Reeds(Lounge) },
            new(Annex with { X1 = -13.2 }, new Scenery(LayOutFishWell)),
            KitchenBay(x: 9.4),
            new(Veranda, DeckFloor, new(LayOutSunsetPier)) { Waiting = Reeds(Veranda) },
            new(Yard, new Scenery(LayOutFerryLanding)) { Waiting = Reeds(Yard) },
        ],

        // Its doors and its front are where the fair's are, so its managers keep the same posts.
        ManagerPosts = LanternFair.Plan.ManagerPosts,
    };
}
