/*
 * Assembles a truck from nodes under a given parent: a static shell, four wheels, two hinged doors
 * and hidden headlights. The constructor attaches everything to Body, so moving Body moves the
 * whole truck, while the doors and lights stay separate nodes that callers can turn or show.
 * Meshes are static and shared by all trucks. The shell, doors and lights are placed from the same
 * constants, which keeps them aligned when a size changes.
 */
namespace Tamsora.Content.Models;

/// <summary>The delivery truck, 3.2 by 8 with its nose towards +z.</summary>
public sealed class TruckModel
{
    private const double Nose = 4;
    private const double Tail = -3.9;
    private const double Floor = 1.1;
    private const double HalfWidth = 1.55;
    private const double BoxHeight = 2.9;

    private static readonly Mesh Shell = MeshBuilder.Lazy(DrawShell, skipsUndersides: true);
    private static readonly Mesh RightDoor = Door(towards: -1);
    private static readonly Mesh LeftDoor = Door(towards: 1);

    public TruckModel(Node parent)
    {
        Body = parent.AddChild("Truck");
        Body.Add(new MeshVisual(Shell) { BlobShadow = new Vector2(2.3f, 5) });
        Body.Add(Wheels.Four(radius: 0.68f, halfTrack: 1.3, front: 2.6, rear: -2.3));
        // Each door's node stands on its outer edge at the tail, so a yaw swings it about that
        // edge as a hinge.
        Door1 = Body.AddPart("Right door", RightDoor, (HalfWidth, Floor, Tail));
        Door2 = Body.AddPart("Left door", LeftDoor, (-HalfWidth, Floor, Tail));
        Lights = Headlights.AddTo(Body, Nose);
    }

    public Node Body { get; }

    /// <summary>Opens by a negative yaw.</summary>
    public Node Door1 { get; }

    /// <summary>Opens by a positive yaw.</summary>
    public Node Door2 { get; }

    public Node Lights { get; }

    /// <summary>
    /// The sign says which way the panel reaches from its hinge. The right door, hinged at x 1.55,
    /// reaches towards -x and covers 1.535 down to 0.015; the left one mirrors it, leaving a gap of
    /// 0.03 between them.
    /// </summary>
    private static Mesh Door(int towards) => MeshBuilder.Lazy(m => m
        .Box(Paint.White, (towards * HalfWidth / 2, 0.05, -0.05), (HalfWidth - 0.03, BoxHeight - 0.15, 0.1))
        .Box(Paint.Green, (towards * HalfWidth / 2, 0.3, -0.05), (HalfWidth - 0.03, 0.5, 0.13))
        .Box(Paint.Slate, (towards * (HalfWidth - 0.25), 0.2, -0.13), (0.08, BoxHeight - 0.5, 0.08)));

    private static void DrawShell(MeshBuilder m)
    {
        // The cab's front face lies at 2.85 + 1.15 = 4, which is Nose; the ink panel sits 0.01
        // ahead of it so that the two faces don't coincide.
        m.Box(Paint.Charcoal, (0, 0.5, 0), (2.3, 0.6, 7.7))
            .Box(Paint.Green, (0, 0.6, 2.85), (2.9, 1.4, 2.3), bevel: 0.22)
            .Taper(Paint.Glass, (0, 2, 2.75), (2.55, 0.95, 1.95), 2.35, 1.5, topShiftZ: -0.2)
            .Box(Paint.Green, (0, 2.9, 2.55), (2.65, 0.28, 1.8), bevel: 0.12)
            .Slab(Paint.Chrome, (0, 0.45, Nose - 0.1), (3, 0.32, 0.5))
            .Panel(Paint.Ink, (0, 1.3, Nose + 0.01), 1.5, 0.36)
            .Mirrored(() => m.Tube(Paint.Green, 0.11, 4, (1.24, 1.95, 3.7), (1.16, 2.95, 3.28)));
        Coachwork.Lamps(m, Paint.Lamp, Nose, 0.24);
        DrawCargoBox(m);
    }

    private static void DrawCargoBox(MeshBuilder m)
    {
        const double Length = 5.6;
        // With the tail at -3.9 the box runs to z 1.7, and its middle is -1.1.
        const double Middle = Tail + Length / 2;
        // The slate filling ends at z -2.85, leaving about a metre free behind the doors for the
        // crates.
        m.Box(Paint.Slate, (0, Floor + 0.1, Middle + 0.5), (2.9, BoxHeight - 0.3, Length - 1.1))
            .Box(Paint.Oak, (0, Floor - 0.1, Middle), (2 * HalfWidth, 0.2, Length))
            .Box(Paint.White, (0, Floor, Tail + Length), (2 * HalfWidth, BoxHeight, 0.12))
            .Slab(Paint.White, (0, Floor + BoxHeight - 0.12, Middle), (2 * HalfWidth + 0.14, 0.26, Length + 0.14), bevel: 0.12)
            .Tile(Paint.Green, (0, Floor + BoxHeight + 0.15, Middle), 0.7, Length - 0.1)
            .Cylinder(Paint.Lime, (0, Floor + BoxHeight + 0.1, Middle), 1.15, 0.08, sides: 14);
        Food.Draw(m, RAW_RESOURCE_TYPE.VEGETABLE, (0, Floor + BoxHeight + 0.1, Middle), scale: 3);
        // The walls' outer faces lie at HalfWidth; the stripes are centred there and so stand out
        // by 0.02.
        m.Mirrored(() => m
            .Box(Paint.White, (HalfWidth - 0.05, Floor, Middle), (0.1, BoxHeight, Length))
            .Box(Paint.Green, (HalfWidth, Floor + 0.3, Middle), (0.04, 0.5, Length))
            .Box(Paint.Lime, (HalfWidth, Floor + 0.9, Middle), (0.04, 0.16, Length)));
        for (int i = 0; i < 6; i++)
        {
            // Two layers of three: crate 4 gets column 4 % 3 - 1 = 0 and layer 4 / 3 = 1, a
            // whole-number division, so it is raised by 0.45. Ingredients needs at least four
            // entries.
            RawItemModel.DrawCrate(m, Food.Ingredients[i % 4], ((i % 3 - 1) * 0.9, Floor + 0.1 + i / 3 * 0.45, Tail + 0.5));
        }
    }
}
