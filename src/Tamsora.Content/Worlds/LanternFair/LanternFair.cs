using static Tamsora.Content.Worlds.CornerShop;

namespace Tamsora.Content.Worlds;

/// <summary>
/// The first event's world: a fair of lantern-hung pavilions round the gift tower. Goods come in at the top of the
/// screen; fairgoers park on the green at the bottom, beside the tower's own square.
/// </summary>
public static partial class LanternFair
{
    private static readonly WorldTheme Theme = new()
    {
        Plaster = Color.Hex(0xFBE6C4),
        Masonry = Color.Hex(0x7B3A7C),
        Timber = Color.Hex(0x4E2240),
        Roof = Color.Hex(0xE1452F),
        Accent = Color.Hex(0xE8472F),
        Lantern = Color.Hex(0xF3502E),
        Lighting = () => new Lighting
        {
            Sun = Color.Hex(0xFFF4E2),
            Sky = Color.Hex(0xE8CFE6),
            Moon = Color.Hex(0x7E5AA8),
            NightSky = Color.Hex(0x5A3F86),
            Background = Color.Hex(0xD9C3D6),
        },
    };

    private static readonly ViewPlan View = new(Centre: (2, 0), Widest: 40, Across: 11, Along: 12);


    private static readonly Scenery LanternCourt = new(LayOutCourt);

    /// <summary>The tower's own square, in front of the courts and clear of every way in.</summary>
    private static readonly Area TowerSquare = new(15, 20.5, 26, 29.5);

    /// <summary>Where the gift tower stands: the middle of its square.</summary>
    public static Spot Tower => (TowerSquare.X, TowerSquare.Z - 0.5);

    /// <summary>The stations stand as in the corner shop, whose walls the pavilions share; the parking and ways in differ.</summary>
    public static FloorPlan Plan { get; } = BlossomCorner.Plan with
    {
        Theme = Theme,
        View = View,
        Scenery = [new(LayOutBuilding), new(LayOutFairground)],
        Order = BlossomCorner.Plan.Order with
        {
            WalkIn = (-46, 21),
            WalkInsFollowTheStreet = false,
            // Half as many diners come as to the grown corner shop, and its waiters keep up with them from where they stood.
            ServingStand = (-1.5, -2.5),
        },
        Parking = new()
        {
            Sign = (-9, 22.2),
            Spaces = [.. ((int[])[8, 4, 12, 0, -4, -8, -12, -16, -20, -24, -28, -32]).Select(x => new Spot(x, 26.3f))],
            CarIn = [(-58, 32.4), (-38, 32.4)],
            CarOut = [(33, 32.4), (35.5, 32.4), (35.5, -26)],
        },
        Expansions =
        [
            new(Terrace, LanternCourt) { Waiting = Lawn(Terrace) },
            KitchenBay(x: 2.5),
            new(Lounge, new Scenery(LayOutPavilion)) { Waiting = Lawn(Lounge) },
            new(Annex with { X1 = -13.2 }, new Scenery(LayOutAnnex)),
            KitchenBay(x: 9.4),
            new(Veranda, LanternCourt, new(LayOutMoonTerrace)) { Waiting = Lawn(Veranda) },
            new(Yard, new Scenery(LayOutRunnersGate)) { Waiting = Lawn(Yard) },
        ],
        ManagerPosts =
        [
            .. BlossomCorner.Plan.ManagerPosts.Take(3),
            [(2, 21.2, 20), (-5, 21.2, 45)],
            BlossomCorner.Plan.ManagerPosts[4],
            [(-13, 21.2, 20), (-21, 21.2, 45)],
        ],
    };
}
