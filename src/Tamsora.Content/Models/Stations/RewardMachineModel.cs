namespace Tamsora.Content.Models;

/// <summary>A great gift box with a funnel, which swallows whatever is brought to it. It has one look.</summary>
public sealed class RewardMachineModel : StationModel
{
    private static readonly Mesh[] Looks = [MeshBuilder.Lazy(Draw, skipsUndersides: true)];

    public RewardMachineModel(Node parent)
        : base(parent, Looks)
    {
        Block(2.4f, 2.4f);
        ProductStartPos = Anchor("ProductStartPos", (0, 0, 2.2), yaw: 180);
        Main.AddEffect("Glitter", (0, 0.8, 0), Effects.VipGlitter);
    }

    /// <summary>Where a carrier stands to deliver.</summary>
    public Node ProductStartPos { get; }

    private static void Draw(MeshBuilder m) => m
        .Box(Paint.Purple, default, (2.1, 1.5, 2.1), bevel: 0.1)
        .Box(Paint.Purple.Lighter(0.2f), (0, 1.4, 0), (2.36, 0.45, 2.36), bevel: 0.1)
        .Around(2, _ => m.Box(Paint.Gold, (0.6, 0, 0), (0.95, 1.4, 0.4)).Box(Paint.Gold, (0, 0, 0.6), (0.4, 1.4, 0.95)))
        .Box(Paint.Gold, (0, 1.42, 0), (2.4, 0.45, 0.42)).Box(Paint.Gold, (0, 1.42, 0), (0.42, 0.455, 2.4))
        .Lathe(Paint.Gold, (0, 1.85, 0), 12, (0.4, 0), (0.95, 0.75), (0.85, 0.75), (0.5, 0.4))
        .Disc(Paint.Ink, (0, 2.26, 0), 0.52);
}
