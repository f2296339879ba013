/*
 * Builds production and packing lines from one layout, which differs only in the number of steps
 * and the paint. StepX places both the drawn frames and the anchors, so heads, steps and table
 * stay aligned. The constructor makes a step anchor and an animated head for each step, then the
 * start, end and take-away anchors. Belt joins the first and last steps only and stops one pitch
 * short of the table.
 */
namespace Tamsora.Content.Models;

/// <summary>
/// A belt that runs along +x under a row of stamping heads, with a table for the pile at its end. It has one look.
/// </summary>
public sealed class LineModel : StationModel
{
    private const double BeltTop = 1.05;
    private const double Pitch = 1.55;
    private const int ProductionSteps = 6;
    private const int PackingSteps = 3;

    private static readonly Color[] HeadColors = [Paint.Straw, Paint.Coral, Paint.Red, Paint.White, Paint.Pink, Paint.Purple];
    private static readonly Mesh[] ProductionLook = Look(ProductionSteps, Paint.Teal);
    private static readonly Mesh[] PackingLook = Look(PackingSteps, Paint.Orange);

    /// <summary>
    /// Indexed by step, so a line can have no more steps than there are colours. The heads are
    /// modelled at their resting height of 2.25, which is why their mechanisms sit at y = 0.
    /// </summary>
    private static readonly Mesh[] Heads =
    [
        .. HeadColors.Select(color => MeshBuilder.Lazy(m => m
            .Lathe(color, (0, 2.25, 0), 8, (0, 0), (0.14, 0), (0.4, 0.35), (0.4, 0.75), (0.3, 0.85), (0, 0.85))
            .Lathe(Paint.Chrome, (0, 2.25, 0), 8, (0.42, 0.42), (0.42, 0.54)))),
    ];

    private static readonly AnimationSet Stamping = new(
        new AnimationState("Idle"),
        new AnimationState("Action", 0.8f, (t, bones) => bones[0].Offset.Y = -0.55f * MathF.Pow(MathF.Sin(t * MathF.PI), 4))
        {
            Next = "Idle",
        });

    private LineModel(Node parent, Mesh[] look, int steps)
        : base(parent, look)
    {
        // The table takes the slot after the last step, which is why the blocked length counts
        // steps + 1.
        double end = StepX(steps, steps);
        Block((float)(Pitch * (steps + 1)), 2);
        StepPositions = [.. Enumerable.Range(0, steps).Select(step => Anchor("Step", (StepX(step, steps), BeltTop, 0)))];
        Parts =
        [
            .. Enumerable.Range(0, steps).Select(step =>
                Main.AddMechanism("Head", (StepX(step, steps), 0, 0), Stamping, (new Bone(Vector3.Zero), Heads[step]))),
        ];
        ProductStartPos = Anchor("ProductStartPos", StepPositions[0].LocalPosition);
        ProductEndPos = Anchor("ProductEndPos", (end, BeltTop, 0));
        // On the floor in front of the table, clear of the blocked strip, which ends at z = 1.
        TakeAway = Anchor("TakeAway", (end, 0, 2), yaw: 180);
    }

    public List<Node> StepPositions { get; }

    /// <summary>The head over each step, which plays "Action".</summary>
    public List<Animator> Parts { get; }

    public Node ProductStartPos { get; }

    public Node ProductEndPos { get; }

    public Node TakeAway { get; }

    public static LineModel Production(Node parent) => new(parent, ProductionLook, ProductionSteps);

    public static LineModel Packing(Node parent) => new(parent, PackingLook, PackingSteps);

    /// <summary>The way from the first step to the last in world space, for where the line stands now.</summary>
    public Spline Belt() => new(StepPositions[0].Position, StepPositions[^1].Position);

    /// <summary>
    /// Centres the steps and the table's slot together on the origin: six steps run from -4.65 to
    /// 3.1, with the table at 4.65. The 2.0 keeps the half for an odd count, so three steps start
    /// at -2.325.
    /// </summary>
    private static double StepX(int step, int steps) => (step - steps / 2.0) * Pitch;

    private static Mesh[] Look(int steps, Color paint) => [MeshBuilder.Lazy(m => Draw(m, steps, paint), skipsUndersides: true)];

    private static void Draw(MeshBuilder m, int steps, Color paint)
    {
        double length = Pitch * steps;
        // Shifted back by half a pitch, because the belt covers the steps but not the table's
        // slot.
        m.Box(paint, (-Pitch / 2, 0.5, 0), (length, BeltTop - 0.51, 1.7), bevel: 0.14)
            .Tile(Paint.Charcoal, (-Pitch / 2, BeltTop, 0), length - 0.3, 1.25);
        // The table is wooden whatever the station's rank, and its top is level with the belt.
        Finish.All[0].Counter(m, (StepX(steps, steps), 0, 0), Pitch - 0.1, 1.6, BeltTop);
        for (int step = 0; step < steps; step++)
        {
            using var placed = m.At((StepX(step, steps), 0, 0));
            // The rod is fixed and ends at 2.4. A head at its lowest has its top at 3.1 - 0.55 =
            // 2.55, so it still overlaps the rod; a deeper stamp needs a longer one.
            m.Box(Paint.Slate, default, (0.3, 0.5, 1.4))
                .Slab(paint, (0, 0, -0.95), (0.36, 3.3, 0.3))
                .Slab(paint, (0, 3.1, -0.4), (0.36, 0.24, 1.3))
                .Tube(Paint.Chrome, 0.08, 5, (0, 2.4, 0), (0, 3.1, 0))
                .Tile(Paint.Slate, (0.6, BeltTop + 0.005, 0), 0.06, 1.25)
                .Sphere(Paint.Yellow, (0, 0.78, 0.85), (0.13, 0.13, 0.06), sides: 6);
        }
    }
}
