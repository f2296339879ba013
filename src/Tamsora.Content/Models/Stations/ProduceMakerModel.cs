/*
 * Lays out the nodes that a batch of produce passes through, given the tub's and the rack's x from
 * the derived class. Six places exist in three parallel lists, for washed, wet and dried pieces,
 * and they start hidden; showing and hiding entries is left to the caller. The static drawing
 * helpers take the same x values from the derived class's own drawing method, so the painted tub
 * and fan stand line up with the nodes only if both receive equal numbers.
 */
namespace Tamsora.Content.Models;

/// <summary>What the farm's two makers share: a tub that the harvest is tipped into, and a drying rack with a fan.</summary>
public abstract class ProduceMakerModel : StationModel
{
    private protected const double StandLine = 2.1;

    private const int RackPlaces = 6;
    private const double FanOffset = 1.85;
    private const double FanHeight = 1.75;

    private static readonly Mesh Blades = MeshBuilder.Lazy(m =>
    {
        // The blades are built around y; the roll lays that axis along x, which is why the fan
        // must be turned about x.
        using var facingTheRack = m.At(default, roll: 90);
        m.Sphere(Paint.Red, default, 0.15, sides: 6)
            .Around(4, _ => m.Sheet(Paint.White, (0, 0, 0), (-0.24, 0.07, 0.55), (0, 0, 0.66), (0.24, -0.07, 0.55)));
    });

    /// <param name="pieces">What the harvest looks like in the tub, hung up wet, and dried.</param>
    private protected ProduceMakerModel(
        Node parent, Mesh[] skins, double tubX, double rackX, (Mesh Washed, Mesh Wet, Mesh Dried) pieces)
        : base(parent, skins)
    {
        ProductStartPos = Anchor("ProductStartPos", (tubX, 0, StandLine), yaw: 180);
        ProductEndPos = Anchor("ProductEndPos", (rackX, 0, StandLine), yaw: 180);
        TakeAway = Anchor("TakeAway", (rackX, 1.2, 0));
        // Six places make steps of 60 degrees round a circle of radius 0.68: place 0 lies at z =
        // 0.68, place 1 at about x + 0.59, z = 0.34.
        WashObjects = Row(i => Main.AddPart("Washed", pieces.Washed, InTub(i * Math.Tau / RackPlaces)));
        DryObjects = Row(i => Main.AddPart("Wet", pieces.Wet, OnRack(i)));
        // Shares its positions with the wet pieces, so entry i of one list can take over from
        // entry i of the other.
        FinishedDryObjects = Row(i => Main.AddPart("Dried", pieces.Dried, OnRack(i)));
        Fan = Main.AddPart("Fan", Blades, (rackX + FanOffset, FanHeight, 0));
        WindFx = Main.AddEffect("Wind", (rackX + FanOffset, FanHeight, 0), Effects.Wind).Hidden();

        Xyz InTub(double angle) => (tubX + 0.68 * Math.Sin(angle), 0.85, 0.68 * Math.Cos(angle));

        // Three columns by two rows, using whole-number division: place 4 gives column 4 % 3 - 1 =
        // 0 and row 1, thus (rackX, 0, 0.45). The height is 0, so wet and dried meshes must carry
        // their own height.
        Xyz OnRack(int place) => (rackX + (place % 3 - 1) * 0.85, 0, place / 3 * 0.9 - 0.45);
    }

    /// <summary>Where the farmer stands at the tub.</summary>
    public Node ProductStartPos { get; }

    /// <summary>Where the farmer stands at the rack.</summary>
    public Node ProductEndPos { get; }

    /// <summary>Where finished items wait, on the rack.</summary>
    public Node TakeAway { get; }

    public List<Node> WashObjects { get; }

    public List<Node> DryObjects { get; }

    public List<Node> FinishedDryObjects { get; }

    /// <summary>Turns about its x.</summary>
    public Node Fan { get; }

    public Node WindFx { get; }

    private protected static void DrawTub(MeshBuilder m, Finish finish, double x, Color contents)
    {
        using var placed = m.At((x, 0, 0));
        m.Lathe(finish.Body, default, 12, (1.05, 0), (1.25, 1))
            .Lathe(finish.Trim, default, 12, (1.13, 0.25), (1.16, 0.4))
            .Lathe(finish.IsWood ? finish.Top : finish.Trim, default, 12, (1.29, 0.92), (1.29, 1.04), (1.12, 1.04), (1.1, 0.85))
            .Disc(contents, (0, 0.86, 0), 1.12);
    }

    private protected static void DrawFanStand(MeshBuilder m, Finish finish, double rackX)
    {
        using var placed = m.At((rackX + FanOffset, 0, 0));
        m.Cone(finish.Metal, (0.25, 0, 0), 0.4, 0.2, 0.1, sides: 7)
            .Tube(finish.Metal, 0.08, 5, (0.25, 0, 0), (0.25, FanHeight, 0))
            .Sphere(finish.Metal, (0.2, FanHeight, 0), 0.2, sides: 6);
        // Placed relative to the fan stand's scope above, with the same roll as the blades; its
        // radius of 0.74 clears their reach of 0.66.
        using var guard = m.At((0, FanHeight, 0), roll: 90);
        m.Torus(finish.Trim, default, 0.74, 0.06, tubeSides: 3);
    }

    /// <summary>
    /// The list is built at once, so each node is added to the scene only one time, however often
    /// the list is read.
    /// </summary>
    private static List<Node> Row(Func<int, Node> add) =>
        [.. Enumerable.Range(0, RackPlaces).Select(place => add(place).Hidden())];
}
