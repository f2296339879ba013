/*
 * Assembles the noodle station once, in its constructor. The base class first places the tub, rack
 * and fan from MillX, RackX and Pieces, and then the mill, press, crank and tray are added under
 * Main. What never moves is drawn by Draw into one mesh per finish, while what turns, grows or
 * appears gets a node of its own, exposed as a property for callers to drive. Both halves use the
 * same constants, so a moved constant shifts the drawn shape and its nodes together.
 */
namespace Tamsora.Content.Models;

/// <summary>Where rice becomes noodles: a stone mill, a press with a crank, and poles to dry them on.</summary>
public sealed class NoodleMakerModel : ProduceMakerModel
{
    private const double MillX = -4.6;
    private const double PressX = -1.55;
    private const double TrayX = 0.1;
    private const double RackX = 3.4;
    private const double PoleHeight = 2.3;
    private const double BenchHeight = 0.9;

    private static readonly Mesh[] Looks = Finish.Meshes(Draw);

    /// <summary>
    /// In the order the base constructor expects: washed, wet, dried. The swell of 0.02 puts the
    /// faces of a dried hank just outside those of the wet one that shares its place.
    /// </summary>
    private static readonly (Mesh, Mesh, Mesh) Pieces =
        (
            MeshBuilder.Lazy(m => m.Dome(Paint.Gold, default, (0.4, 0.3, 0.4), sides: 6)), Hank(Paint.Noodle, 0),
            Hank(Paint.Yellow, 0.02));

    /// <summary>
    /// One full turn ends in the pose it began with, so repeated actions join without a jump.
    /// </summary>
    private static readonly AnimationSet Grinding = new(
        new AnimationState("Idle"), new AnimationState("Action", 1, (progress, bones) => bones[0].Turn.Y = 360 * progress));

    private static readonly (Bone, Mesh) Millstone = (new Bone(Vector3.Zero), MeshBuilder.Lazy(m => m
        .Lathe(Paint.Steel, default, 10, (0.62, 0), (0.62, 0.55), (0.52, 0.62), (0.22, 0.62), (0, 0.45))
        .Tube(Paint.Walnut, 0.08, 5, (0.4, 0.4, 0), (0.9, 0.4, 0), (0.92, 0.5, 0), (0.92, 1.05, 0))));

    private static readonly Mesh Wheel = MeshBuilder.Lazy(m =>
    {
        // The wheel is built lying flat around y; this pitch stands it up so that its axle is z,
        // the axis Crank turns about.
        using var upright = m.At(default, pitch: 90);
        m.Torus(Paint.Red, default, 0.42, 0.07, sides: 10, tubeSides: 4).Box(Paint.Red, (0, -0.04, 0), (0.8, 0.08, 0.12))
            .Cylinder(Paint.Cream, (0.42, 0, 0), 0.08, 0.35, sides: 5);
    });

    private static readonly Mesh Strands = MeshBuilder.Lazy(m =>
    {
        // Each strand begins at x = 0, so scaling the node up from zero makes the noodles grow out
        // of the press mouth.
        for (int i = -2; i <= 2; i++)
        {
            m.Tube(Paint.Noodle, 0.045, 4, (0, 0, i * 0.13), (0.35, -0.08, i * 0.13), (0.55, -0.55, i * 0.13));
        }
    });

    public NoodleMakerModel(Node parent)
        : base(parent, Looks, MillX, RackX, Pieces)
    {
        // Reaches 6 to either side: the tub's rim ends at -4.6 - 1.29 = -5.89 and the fan's foot
        // at 3.4 + 1.85 + 0.25 + 0.4 = 5.9. Widen it if either moves outwards.
        Block(12, 2.6f);
        Mill = Main.AddMechanism("Mill", (MillX, 0.86, 0), Grinding, Millstone);
        Press = Anchor("Press", (PressX, 0, 0));
        PressStartPoint = Anchor("PressStart", (PressX - 0.6, 0, StandLine), yaw: 180);
        PressEndPoint = Anchor("PressEnd", (TrayX, 0, StandLine), yaw: 180);
        Crank = Main.AddPart("Crank", Wheel, (PressX, 1.55, 0.68));
        Extrusion = Main.AddPart("Extrusion", Strands, (PressX + 0.65, 1.6, 0));
        // Out of sight by size rather than by hiding, so setting the scale is enough to reveal it.
        Extrusion.LocalScale = Vector3.Zero;
        Tray = Main.AddPart("Tray", NoodleTray.Board, (TrayX, BenchHeight, 0));
        Noodles = [.. NoodleTray.AddStrands(Tray).Select(strand => strand.Hidden())];
    }

    public Animator Mill { get; }

    public Node Press { get; }

    public Node PressStartPoint { get; }

    public Node PressEndPoint { get; }

    /// <summary>Turns about its z.</summary>
    public Node Crank { get; }

    /// <summary>The noodles coming out of the press; its scale is how far they are out.</summary>
    public Node Extrusion { get; }

    public Node Tray { get; }

    public List<Node> Noodles { get; }

    private static Mesh Hank(Color color, double swell) => MeshBuilder.Lazy(m =>
    {
        for (int i = -1; i <= 1; i++)
        {
            // The remainder keeps its sign, so the lengths are 1.18, 1.3 and 1.42. Subtracting the
            // length from the height below keeps the tops level over the pole.
            double length = 1.3 + i % 2 * 0.12;
            m.Box(color, (i * 0.22, PoleHeight + 0.09 + swell - length, 0), (0.16 + swell, length, 0.17 + swell));
        }
    });

    private static void Draw(MeshBuilder m, Finish finish)
    {
        DrawTub(m, finish, MillX, Paint.Cream);
        DrawFanStand(m, finish, RackX);
        finish.Counter(m, (-0.7, 0, 0), 3.6, 1.8, BenchHeight);
        m.Box(finish.IsWood ? Paint.Teal : finish.Metal, (PressX, BenchHeight, 0), (1.3, 1.15, 1.2), bevel: 0.12)
            .Lathe(Paint.Copper, (PressX, 2.05, 0), 8, (0.22, 0), (0.62, 0.6), (0.54, 0.6))
            .Disc(Paint.White, (PressX, 2.58, 0), 0.55, sides: 8)
            .Box(Paint.Ink, (PressX + 0.65, 1.5, 0), (0.1, 0.22, 0.8));
        finish.Lantern(m, (0.9, BenchHeight, -0.7));

        using var rack = m.At((RackX, 0, 0));
        m.Mirrored(() => m
            .Tube(finish.Body, 0.09, 4, (1.4, 0, 0.85), (1.4, PoleHeight, 0.45))
            .Tube(finish.Body, 0.09, 4, (1.4, 0, -0.85), (1.4, PoleHeight, -0.45))
            .Tube(finish.Body, 0.08, 4, (1.4, PoleHeight - 0.12, -0.7), (1.4, PoleHeight - 0.12, 0.7)));
        // These depths must equal the two rows the base class hangs its pieces in, 0 * 0.9 - 0.45
        // and 1 * 0.9 - 0.45, or the hanks would float beside the poles.
        foreach (double z in new[] { -0.45, 0.45 })
        {
            m.Tube(finish.IsWood ? Paint.Lime : finish.Trim, 0.06, 5, (-1.55, PoleHeight, z), (1.55, PoleHeight, z));
        }
    }
}
