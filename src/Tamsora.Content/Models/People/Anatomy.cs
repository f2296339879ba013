namespace Tamsora.Content.Models;

/// <summary>Where the parts of a person are, standing at rest and facing +z.</summary>
internal static class Anatomy
{
    public static readonly Xyz HeadCentre = (0, 2.32, 0.02);
    public static readonly Xyz Eyes = (0, 2.34, 0.572);
    public static readonly Xyz Mouth = (0, 2.13, 0.58);
    public static readonly Xyz Shoulder = (0.44, 1.58, 0);
    public static readonly Xyz Hand = (0.64, 0.9, 0);
    public static readonly Xyz Hip = (0.21, 0.8, 0);

    /// <summary>In the order of <see cref="Joint"/>.</summary>
    public static readonly Bone[] Bones =
    [
        new(Vector3.Zero),
        new(new Vector3(0, 0.8f, 0), (int)Joint.Root),
        new(new Vector3(0, 1.85f, 0), (int)Joint.Body),
        new(Eyes, (int)Joint.Head),
        new(Mouth, (int)Joint.Head),
        new(OnTheLeft(Shoulder), (int)Joint.Body),
        new(Shoulder, (int)Joint.Body),
        new(OnTheLeft(Hip), (int)Joint.Root),
        new(Hip, (int)Joint.Root),
    ];

    public static Xyz OnTheLeft(Xyz point) => point with { X = -point.X };

    /// <summary>A right limb, and its mirror image on the left.</summary>
    public static (int Bone, Mesh Mesh)[] Pair(Joint left, Joint right, Action<MeshBuilder> drawRight) =>
    [
        ((int)right, MeshBuilder.Lazy(drawRight)),
        ((int)left, MeshBuilder.Lazy(m =>
        {
            using var mirror = m.Scaled((-1, 1, 1));
            drawRight(m);
        })),
    ];
}
