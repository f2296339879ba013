namespace Tamsora.Content.Worlds;

/// <summary>
/// The parking's sign, and its spaces: painted out when open, coned off until then. Afloat, they are berths between
/// mooring piles, roped off until they open.
/// </summary>
public sealed class ParkingModel(Node parent, bool afloat = false) : StationModel(parent, Looks)
{
    private const float TapHeight = 1.5f;

    private static readonly Area Space = new(-2, -3.1, 2, 3.1);

    /// <summary>A board on a post; a steel sign with a meter; a lacquered pillar under a golden roof.</summary>
    private static readonly Mesh[] Looks =
    [
        MeshBuilder.Lazy(m =>
        {
            m.Slab(Hues.Stone, default, (0.8, 0.3, 0.8)).Box(Paint.Oak, default, (0.26, 2.6, 0.26));
            Board(m, Paint.Pine, Paint.Blue, height: 3);
        }),
        MeshBuilder.Lazy(m =>
        {
            m.Slab(Hues.Iron, default, (2.4, 0.2, 1)).Cylinder(Paint.Steel, default, 0.14, 3, sides: 6);
            m.Box(Paint.Steel, (-0.75, 0.2, 0), (0.8, 1.7, 0.7), 0.1).Panel(Paint.Mint, (-0.75, 1.25, 0.36), 0.5, 0.4);
            Board(m, Paint.Chrome, Paint.Blue, height: 3.4);
        }),
        MeshBuilder.Lazy(m =>
        {
            m.Slab(Paint.Gold, default, (2.6, 0.25, 1.1)).Box(Paint.Lacquer, (0, 0.25, -0.1), (0.7, 4.5, 0.5), 0.08);
            m.Mirrored(() => m
                .Cylinder(Paint.Lacquer, (1, 0.25, 0), 0.2, 1.1, sides: 8)
                .Sphere(Paint.Gold, (1, 1.5, 0), 0.28, 8));
            m.Taper(Paint.Gold, (0, 4.75, -0.1), (2.4, 0.6, 1.3), 1, 0.1);
            Board(m, Paint.Gold, Paint.Lacquer, height: 3.4);
        }),
    ];

    private static readonly Mesh OpenSpace = MeshBuilder.Lazy(m =>
    {
        const double level = Floors.RoadLevel + (3 * Floors.Coat);
        m.Mirrored(() => m.Tile(Paint.White, (Space.X1, level, 0), 0.2, Space.Depth));
        m.Slab(Paint.Gold, (0, level, Space.Z0 + 0.3), (2.2, 0.22, 0.3));
    });

    private static readonly Mesh ClosedSpace = MeshBuilder.Lazy(m =>
    {
        Floors.Outline(m, Paint.Cream, Space.Inset(0.25), 0.1, Floors.RoadLevel + (2 * Floors.Coat), dash: 0.5);
        using (m.At((0, 0, 1.6)))
        {
            Works.Cone.Draw(m, new Rng(0));
        }
    });

    /// <summary>Piles either side of the berth's jetty end, with a ring to tie up to.</summary>
    private static readonly Mesh OpenBerth = MeshBuilder.Lazy(m =>
    {
        m.Mirrored(() => m
            .Cylinder(Paint.Walnut, (Space.X1 + 0.2, -0.6, Space.Z0 + 0.2), 0.2, 1.9, sides: 6)
            .Cylinder(Paint.Coral, (Space.X1 + 0.2, 0.9, Space.Z0 + 0.2), 0.23, 0.2, sides: 6));
        m.Torus(Paint.Gold, (0, 0.45, Space.Z0 + 0.05), 0.22, 0.05, sides: 8, tubeSides: 4);
    });

    /// <summary>A rope across the berth's mouth, with a float on it.</summary>
    private static readonly Mesh ClosedBerth = MeshBuilder.Lazy(m =>
    {
        m.Tube(Paint.Straw, 0.04, 3, (Space.X0 + 0.2, 0.7, Space.Z1 - 0.6), (0, 0.35, Space.Z1 - 0.5), (Space.X1 - 0.2, 0.7, Space.Z1 - 0.6));
        m.Sphere(Paint.Red, (0, 0.3, Space.Z1 - 0.5), 0.3, 8).Sphere(Paint.White, (0, 0.5, Space.Z1 - 0.5), (0.2, 0.12, 0.2), sides: 6);
    });

    /// <summary>Adds a space that faces the aisle, and returns the node whose showing opens it.</summary>
    public Node AddSpace(Spot spot)
    {
        var ground = spot.Under(Root, "Ground");
        var space = ground.AddFixture("Space", afloat ? OpenBerth : OpenSpace);
        ground.Add(new StandIn(space, afloat ? ClosedBerth : ClosedSpace));
        ground.Add(Space.Collider(TapLayer.UpgradeObject, TapHeight));
        return space;
    }

    private static void Board(MeshBuilder m, Color frame, Color field, double height)
    {
        using (m.At((0, height, 0.25), yaw: 25))
        using (m.Glowing(0.7))
        {
            m.Box(frame, (0, -0.95, 0), (1.8, 1.9, 0.2), 0.08).Panel(field, (0, -0.78, 0.11), 1.46, 1.56);

            // The letter P; seen from the front, +x is to the left.
            m.Panel(Paint.White, (0.3, -0.58, 0.12), 0.26, 1.16);
            m.Cutout(Paint.White, (0, 0, 0.11), 0.02, (-0.45, 0), (-0.25, -0.15), (0.2, -0.15), (0.2, 0.58), (-0.45, 0.58));
            m.Panel(field, (-0.02, 0.07, 0.13), 0.38, 0.29);
        }
    }
}
