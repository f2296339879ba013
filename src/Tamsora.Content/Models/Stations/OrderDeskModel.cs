/*
 * Builds an order counter whose desks are described by the x positions in Desks. The constructor
 * runs through that array once for the cashiers, once for the queues and once for the desk nodes,
 * so one index means the same desk in CashierPos, QueueHeads and Chairs. Draw makes the shared
 * counter for each finish, whereas DrawTill makes what belongs to a single desk and is fitted to
 * the desk nodes. The cat's body is part of the counter mesh, but its paw is a separate mechanism
 * so that it can move.
 */
namespace Tamsora.Content.Models;

/// <summary>The order counter, with a till for each of its two desks and a cat that waves the guests in.</summary>
public sealed class OrderDeskModel : StationModel
{
    private const double Top = Finish.CounterHeight;

    private static readonly double[] Desks = [-1.75, 1.75];
    private static readonly Mesh[] Looks = Finish.Meshes(Draw);
    private static readonly Mesh[] Tills = Finish.Meshes(DrawTill);

    /// <summary>
    /// The angle swings between 0 and 60 degrees: 30 at the start, 60 at a quarter, 0 at three
    /// quarters and 30 again at the end, which lets the loop close smoothly.
    /// </summary>
    private static readonly AnimationSet Beckoning = new(
        new AnimationState("Wave", 1.3f, (progress, bones) => bones[0].Turn.X = 30 + 30 * MathF.Sin(progress * MathF.Tau))
        {
            Loops = true,
        });

    /// <summary>
    /// The bone sits near the lower end of the paw, so the paw swings from the shoulder and not
    /// about its middle.
    /// </summary>
    private static readonly (Bone, Mesh) Paw = (
        new Bone(new Vector3(0.3f, 0.45f, 0.05f)),
        MeshBuilder.Lazy(m => m.Sphere(Paint.White, (0.36, 0.68, 0.05), (0.1, 0.26, 0.1), sides: 6)));

    public OrderDeskModel(Node parent)
        : base(parent, Looks)
    {
        Block(7, 1.6f);
        CashierPos = [.. Desks.Select(x => Anchor("Cashier", (x, 0, -1.45)))];
        QueueHeads = [.. Desks.Select(x => Anchor("QueueHead", (x, 0, 1.9), yaw: 180))];
        Chairs = Desks.Select(x => Anchor("Desk", (x, 0, 0))).FirstShown();
        // Needs Chairs to be filled already, and one till mesh for each skin, because Fit pairs
        // them by rank.
        Fit(Tills, Chairs);
        // Must stay at the position given to DrawCat, or the paw parts from the body.
        Main.AddMechanism("Paw", (0, Top, 0.2), Beckoning, Paw);
    }

    public List<Node> CashierPos { get; }

    public List<Node> QueueHeads { get; }

    /// <summary>A desk's till and mat show while its entry is active.</summary>
    public List<Node> Chairs { get; }

    private static void Draw(MeshBuilder m, Finish finish)
    {
        finish.Counter(m, default, 7, 1.6);
        Cookware.Plant(m, finish.IsWood ? Paint.Coral : Paint.White, (-3.05, Top, 0.35));
        DrawCat(m, (0, Top, 0.2));
        m.Mirrored(() => finish.Lantern(m, (3.25, Top, -0.55)));

        using var menu = m.At((2.95, Top, 0.4), yaw: 15, pitch: -18);
        m.Box(finish.Trim, default, (0.72, 0.9, 0.08)).Panel(Paint.Cream, (0, 0.07, 0.045), 0.58, 0.76);
        // Rows step down by 0.22, at 0.62, 0.40 and 0.18; Food.Dishes must hold at least three
        // entries.
        for (int line = 0; line < 3; line++)
        {
            m.Panel(Food.ColorOf(Food.Dishes[line]), (-0.17, 0.62 - line * 0.22, 0.05), 0.14, 0.14)
                .Panel(Paint.Walnut, (0.09, 0.66 - line * 0.22, 0.05), 0.28, 0.05);
        }
    }

    private static void DrawCat(MeshBuilder m, Xyz at)
    {
        using var placed = m.At(at);
        m.Cylinder(Paint.Red, default, 0.4, 0.08, sides: 8)
            .Sphere(Paint.White, (0, 0.3, 0), (0.31, 0.32, 0.27), sides: 8)
            .Sphere(Paint.White, (0, 0.72, 0.02), (0.3, 0.25, 0.26), sides: 8)
            .Cylinder(Paint.Red, (0, 0.48, 0.01), 0.27, 0.07, sides: 8)
            .Sphere(Paint.Gold, (0, 0.3, 0.25), (0.13, 0.17, 0.05), sides: 6)
            .Mirrored(() => m
                .Cone(Paint.Orange, (0.17, 0.87, 0), 0.12, 0.22, sides: 4)
                .Sphere(Paint.Ink, (0.11, 0.78, 0.24), 0.04, sides: 4));
    }

    private static void DrawTill(MeshBuilder m, Finish finish)
    {
        var casing = finish.IsWood ? Paint.Teal : finish.IsLacquer ? Paint.Gold : Paint.Charcoal;
        // The mat's z of 1.9 is that of the queue heads, so the first guest stands on it.
        m.Slab(Paint.Red, (0, 0, 1.9), (1.7, 0.04, 1.5), bevel: 0.03).Tile(finish.Cushion, (0, 0.045, 1.9), 1.3, 1.1);
        Cookware.Bell(m, (0.55, Top, 0.4));

        using var till = m.At((-0.4, Top, -0.15));
        m.Slab(casing, default, (0.95, 0.2, 0.85), bevel: 0.04)
            .Taper(casing, (0, 0.2, 0), (0.85, 0.3, 0.75), 0.85, 0.25, topShiftZ: 0.22)
            .Box(casing, (0, 0.5, 0.24), (0.66, 0.34, 0.14), bevel: 0.04);
        // Glow applies to what is drawn from here to the end of the scope, so the screen has to
        // come last.
        using var lit = m.Glowing();
        m.Panel(Paint.Mint, (0, 0.57, 0.315), 0.52, 0.2);
    }
}
