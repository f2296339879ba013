/*
 * Makes street props in up to three layers: a draw function for the still shape, an optional
 * Light, and an optional Life that works on the placed node to add what a fixed mesh can't hold,
 * such as steam or a posed person. Inside a draw function, only shapes within a using over
 * m.Glowing are lit. Heights count up from the pavement at about 0, and several posts start at
 * -0.05 so that their feet are buried.
 */
namespace Tamsora.Content.Worlds;

/// <summary>What stands on downtown's pavements and squares.</summary>
public static class City
{
    /// <summary>
    /// Must stay above Steam, whose initialiser reads it.
    /// </summary>
    private static readonly Mesh Puff = MeshBuilder.Lazy(m => m.Sphere(Color.White, default, 0.5, sides: 6));

    private static readonly Spray Steam = new(Puff, Count: 5, Lifetime: 3)
    {
        Streams = true,
        Radius = 0.3f,
        Rise = (0.8f, 1.1f),
        Outward = (0, 0.2f),
        Size = (0.6f, 1.1f),
        Unlit = 0.4f,
        Colors = [Paint.White.WithAlpha(0.55f)],
    };

    /// <summary>
    /// The with expression copies the plain manhole and changes only Life, so Streets.Manhole
    /// itself stays without steam.
    /// </summary>
    public static readonly Decor SteamingManhole =
        Streets.Manhole with { Life = node => node.AddEffect("Steam", default, Steam) };

    public static readonly Decor Hydrant = new(m => m
        .Cylinder(Paint.Red, (0, -0.05, 0), 0.28, 1, sides: 6)
        .Dome(Paint.Chrome, (0, 0.95, 0), (0.36, 0.3, 0.36), sides: 6)
        .Tube(Paint.Chrome, 0.13, 5, (-0.45, 0.62, 0), (0.45, 0.62, 0)));

    public static readonly Decor TrafficLight = new(m =>
    {
        m.Cylinder(Paint.Charcoal, (0, -0.05, 0), 0.12, 3.4, sides: 5).Box(Paint.Gold, (0, 3.2, 0), (0.8, 2, 0.6), 0.1);
        using (m.Glowing())
        {
            // Spheres of radius 0.24 centred at z 0.25 reach 0.49, well past the front of the box
            // at 0.3.
            m.Sphere(Paint.Red, (0, 4.8, 0.25), 0.24, 6).Sphere(Paint.Orange, (0, 4.2, 0.25), 0.24, 6);
            m.Sphere(Neon.Lime, (0, 3.6, 0.25), 0.24, 6);
        }
    });

    /// <summary>Two lit basins, with jets that fall from one to the other.</summary>
    public static readonly Decor Fountain = new(m =>
    {
        // The profile climbs the outside to 0.7, crosses the rim and drops inside to 0.3. The
        // water disc at 0.45 is 0.05 wider than the inner wall's 3.8, so its edge is hidden in the
        // stone.
        m.Lathe(Paint.White, default, 16, (4.3, 0), (4.3, 0.7), (3.8, 0.7), (3.8, 0.3));
        m.Lathe(Paint.White, default, 10, (0.9, 0), (0.4, 1.4), (1.7, 2.1), (1.5, 2.1));
        using (m.Glowing(0.9))
        {
            m.Disc(Hues.Water, (0, 0.45, 0), 3.85, 16).Disc(Neon.Cyan, (0, 2.05, 0), 1.55, 10);
            m.Torus(Neon.Pink, (0, 0.72, 0), 4.3, 0.08, sides: 16, tubeSides: 3).Cone(Hues.Glass, (0, 2, 0), 0.3, 2, sides: 5);
            // Each jet leaves the upper basin at 2.1, peaks near 3.1 and ends at 0.45, the level
            // of the lower water. The splash sits 0.02 above that so that it isn't lost in the
            // surface.
            m.Around(8, _ => m
                .Tube(Hues.Glass, 0.09, 3, (0, 2.1, 0.6), (0, 3.1, 1.4), (0, 2.5, 2.3), (0, 0.45, 2.9))
                .Disc(Paint.White, (0, 0.47, 2.9), 0.4, 6));
        }
    })
    { Light = ((0, 2.5, 0), 10, Neon.Cyan) };

    /// <summary>A cab that waits at the kerb, nose to +z.</summary>
    public static readonly Decor Taxi = new(m =>
    {
        Coachwork.Taxi(m);
        foreach (double z in (double[])[-1.6, 1.6])
        {
            // One tube across the whole car stands for both wheels of an axle.
            m.Tube(Paint.Ink, 0.52, 8, (-1.3, 0.45, z), (1.3, 0.45, z));
        }
    });

    /// <summary>Half a basketball court, 12 square, with its hoop on the -z side.</summary>
    public static readonly Decor BallCourt = new(m =>
    {
        var court = new Area(-6, -6, 6, 6);
        Floors.Fill(m, Paint.Coral, court, Floors.FloorLevel);
        Floors.Outline(m, Paint.White, court.Inset(0.4), 0.16, Floors.RugLevel);
        // Each marking lies 0.01 above the last: the teal disc leaves a white ring 0.15 wide
        // showing, and the tile, from z -5.4 to 0, covers half of the circle.
        m.Disc(Paint.White, (0, 0, 0), 2.15, 16).Disc(Paint.Teal, (0, 0.01, 0), 2, 16).Tile(Paint.Teal, (0, 0.02, -2.7), 4, 5.4);
        m.Box(Paint.Charcoal, (0, 0, -5.9), (0.25, 4, 0.25)).Box(Paint.White, (0, 3.3, -5.7), (2.2, 1.4, 0.12));
        m.Torus(Paint.Red, (0, 3.5, -5.15), 0.45, 0.06, sides: 8, tubeSides: 3).Sphere(Paint.Orange, (2.6, 0.4, 1), 0.4, 8);
    })
    { Light = ((0, 4, -1), 9, Neon.Violet) };

    /// <summary>Somebody who stays put and is no customer, in one of the guests' looks.</summary>
    public static Decor Bystander(int look, string animation) => new(_ => { })
    {
        // The draw function is empty because the person is added to the node here. The look must
        // be a valid index into Heads, but wraps round for Bodies: with eight bodies, look 10
        // would take body 2. A bad look fails only when Life runs, not when the Decor is made.
        Life = node => PersonModel.Posed(
            node, new Outfit(GuestLooks.Heads[look], GuestLooks.Bodies[look % GuestLooks.Bodies.Count]), animation),
    };

    /// <summary>A post with a lit globe on either side, and a lit pennant.</summary>
    public static Decor StreetLight(Color gas) => new(m =>
    {
        m.Lathe(Paint.Charcoal, (0, -0.05, 0), 6, (0.32, 0), (0.13, 0.9), (0.11, 5));
        m.Box(Paint.Charcoal, (0, 4.5, 0), (1.7, 0.14, 0.14));
        using (m.Glowing())
        {
            // Mirrored repeats only the globe on the other side; the pennant is chained after it
            // and so hangs on one side.
            m.Mirrored(() => m.Sphere(Paint.Lamp, (0.85, 4.95, 0), 0.38, 6)).Box(gas, (0.45, 2.7, 0), (0.65, 1.5, 0.06));
        }
    })
    { Blocks = (0.4, 0.4), Light = ((0, 4, 0), 9, gas.Lighter(0.3f)) };

    public static Decor TreeInGrate(Color crown) => new((m, rng) =>
    {
        m.Slab(Paint.White, (0, Floors.GroundLevel, 0), (2.4, 0.45, 2.4)).Tile(Paint.Soil, (0, 0.34, 0), 1.9, 1.9);
        // Draws the tree's shape straight into this mesh, so any Light or Blocks of the tree's own
        // is not carried over.
        Plants.Tree(crown, 0.8).Draw(m, rng);
    });

    /// <summary>A van that sells ice cream through a hatch in its side.</summary>
    public static Decor FoodVan(Color paint) => new(m =>
    {
        m.Box(Paint.White, (0, 0.4, 0), (5.4, 3, 2.6), 0.3).Box(paint, (0, 0.4, 0), (5.5, 1.1, 2.7), 0.15);
        m.Box(paint, (3.1, 0.4, 0), (1.4, 1.3, 2.4), 0.3).Box(Paint.Glass, (2.65, 1.9, 0), (0.16, 1, 2));
        m.Mirrored(() => m.Tube(Paint.Ink, 0.55, 8, (1.9, 0.5, -1.4), (1.9, 0.5, 1.4)));
        m.Box(Paint.Chrome, (-0.3, 1.5, 1.45), (3.6, 0.1, 0.5));
        Houses.Awning(m, Paint.Teal, (-0.3, 3.6, 0.6), 4);
        using (m.Glowing(0.8))
        {
            // The hatch at z 1.31 is just proud of the body's side at 1.3. The cone stands on the
            // roof at 3.4 (0.4 + 3) and widens upward to 4.7, where the first scoop covers its
            // mouth.
            m.Panel(Hues.Lamplight, (-0.3, 1.6, 1.31), 3.4, 1.3).Cone(Paint.Straw, (0, 3.4, -0.4), 0.1, 1.3, 0.6, sides: 8);
            m.Sphere(Paint.Mint, (0, 4.9, -0.4), 0.68, 8).Sphere(Paint.Pink, (0, 5.6, -0.4), 0.55, 8);
        }
    })
    { Light = ((0, 2.4, 3), 7, Hues.Lamplight) };
}
