namespace Tamsora.Content.Models;

/// <summary>The delivery rider and the scooter, which stands at the rider's own origin while ridden.</summary>
public sealed class RiderModel : PersonModel
{
    /// <summary>
    /// Its handlebar is short, bright and dark only at the grips: the scooters wait side by side, and handlebars that
    /// met would read as a cord strung through the riders.
    /// </summary>
    private static readonly Mesh Scooter = MeshBuilder.Lazy(
        m =>
        {
            m.Box(Paint.Orange, (0, 0.3, 0.45), (1, 0.22, 1.3), bevel: 0.08)
                .Box(Paint.Orange, (0, 0.45, -0.6), (0.95, 0.62, 1.6), bevel: 0.24)
                .Box(Paint.Walnut, (0, 1.02, -0.15), (0.7, 0.2, 0.95), bevel: 0.08)
                .Taper(Paint.Orange, (0, 0.35, 1.12), (1.05, 1.3, 0.26), 0.55, 0.2, topShiftZ: -0.1)
                .Dome(Paint.Orange, (0, 0.5, 1.35), (0.28, 0.42, 0.52), sides: 8)
                .Tube(Paint.Chrome, 0.08, 4, (0, 1.5, 1.03), (0, 2, 0.92))
                .Tube(Paint.Chrome, 0.06, 4, (-0.42, 2.01, 0.87), (0, 2, 0.94), (0.42, 2.01, 0.87))
                .Mirrored(() => m.Tube(Paint.Ink, 0.08, 4, (0.4, 2.01, 0.87), (0.56, 2.02, 0.85)))
                .Slab(Paint.Chrome, (0, 1.07, -1.2), (1, 0.14, 1));
            using var lit = m.Glowing();
            m.Sphere(Paint.Lamp, (0, 1.85, 1.12), 0.2, sides: 6);
        },
        skipsUndersides: true);

    public RiderModel(Node parent)
        : base(parent, Outfits.Rider)
    {
        Bike = parent.AddChild("Scooter");
        Bike.Add(new MeshVisual(Scooter) { BlobShadow = new Vector2(0.8f, 2) });
        Bike.Add(new Wheels(0.4f, (0, 0.4, 1.35), (0, 0.4, -1)));
        StackPosBike = Bike.AddChild("StackPos", new Vector3(0, 1.21f, -1.2f));
    }

    public Node Bike { get; }

    public Node StackPosBike { get; }
}
