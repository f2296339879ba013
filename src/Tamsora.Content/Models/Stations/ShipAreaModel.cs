namespace Tamsora.Content.Models;

/// <summary>The packing bench for online orders: the packer works behind it and riders collect from the front.</summary>
public sealed class ShipAreaModel : StationModel
{
    private const double Top = Finish.CounterHeight;

    private static readonly Mesh[] Looks = Finish.Meshes(Draw);

    public ShipAreaModel(Node parent)
        : base(parent, Looks)
    {
        Block(5, 1.8f);
        PackerPos = Anchor("Packer", (0, 0, -1.6));
        TakeAway = Anchor("TakeAway", (0, 0, 1.9), yaw: 180);
        ShipBox = new ParcelModel(Root).Animator;
        ShipBox.Node.Hidden().LocalPosition = new Vector3(0, (float)Top + 0.02f, -0.2f);
    }

    public Node PackerPos { get; }

    public Node TakeAway { get; }

    /// <summary>The box that is being folded; its node is hidden at first.</summary>
    public Animator ShipBox { get; }

    private static void Draw(MeshBuilder m, Finish finish)
    {
        finish.Counter(m, default, 5, 1.8);
        m.Tile(Paint.Teal, (0, Top + 0.015, 0), 1.6, 1.35)
            .Torus(Paint.Red, (1.15, Top + 0.08, 0.45), 0.17, 0.08, sides: 8, tubeSides: 4);
        for (int i = 0; i < 2 + 2 * finish.Rank; i++)
        {
            using var sheet = m.At((-1.65, Top + i * 0.07, 0), yaw: i * 37 % 16 - 8);
            m.Box(i % 2 == 0 ? Paint.Cardboard : Paint.White, default, (1.05, 0.07, 1.1));
        }

        finish.Lantern(m, (-2.3, Top, -0.7));

        // Orders come in on a giant phone.
        using var phone = m.At((1.85, Top, -0.2), yaw: 25, pitch: -16);
        m.Box(Paint.Charcoal, default, (0.95, 1.6, 0.16), bevel: 0.06);
        using var lit = m.Glowing();
        m.Panel(Paint.Mint, (0, 0.14, 0.085), 0.76, 1.32).Panel(Paint.Orange, (0, 0.24, 0.09), 0.56, 0.2)
            .Cutout(Paint.Red, (0, 0.62, 0.09), 0.01, (0, 0), (0.24, 0.4), (0.16, 0.62), (0, 0.68), (-0.16, 0.62), (-0.24, 0.4))
            .Panel(Paint.White, (0, 0.97, 0.1), 0.16, 0.16);
    }
}
