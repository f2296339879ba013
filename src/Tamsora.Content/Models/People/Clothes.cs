/*
 * Turns two or three colours and a list of garment drawings into meshes for the body, arm and leg
 * bones. The meshes are lazy and drawn in standing-body coordinates taken from Anatomy. Hands are
 * left to Head, which puts its own meshes on the same arm bones, so a sleeve and a hand move
 * together.
 */
namespace Tamsora.Content.Models;

/// <summary>A dressed body without head and hands.</summary>
public sealed class Clothes
{
    /// <summary>A torso is this much less deep than it is wide.</summary>
    internal static readonly Xyz Oval = (1, 1, 0.82);

    /// <param name="pieces">What is worn over the top, drawn in place on the standing body.</param>
    public Clothes(Color top, Color trousers, params Drawing[] pieces)
        : this(top, sleeves: top, trousers, pieces)
    {
    }

    public Clothes(Color top, Color sleeves, Color trousers, params Drawing[] pieces)
    {
        var torso = MeshBuilder.Lazy(m =>
        {
            // The oval scale ends with this block. Pieces are drawn afterwards in unscaled space,
            // so a garment that hugs the torso must apply Oval itself, as Garments.Wrapped does.
            using (m.Scaled(Oval))
            {
                m.Lathe(trousers, default, 10, (0, 0.64), (0.42, 0.7), (0.48, 0.9));
                m.Lathe(top, default, 10, (0.5, 0.88), (0.48, 1.42), (0.38, 1.7), (0, 1.84));
            }

            Array.ForEach(pieces, piece => piece(m));
        });
        Parts =
        [
            ((int)Joint.Body, torso),
            .. Anatomy.Pair(Joint.LeftArm, Joint.RightArm, m => DrawSleeve(m, sleeves)),
            .. Anatomy.Pair(Joint.LeftLeg, Joint.RightLeg, m => DrawLeg(m, trousers)),
        ];
    }

    internal (int Bone, Mesh Mesh)[] Parts { get; }

    private static void DrawSleeve(MeshBuilder m, Color cloth)
    {
        // The roll aims the sleeve at Anatomy.Hand: from shoulder to hand is 0.20 across and 0.68
        // down, and atan(0.20 / 0.68) is about 16.4 degrees. Move either point and this angle must
        // follow.
        using var shoulder = m.At(Anatomy.Shoulder, roll: 16.5);
        m.Lathe(cloth, default, 6, (0, -0.6), (0.165, -0.6), (0.175, 0), (0, 0.13));
    }

    private static void DrawLeg(MeshBuilder m, Color cloth)
    {
        double x = Anatomy.Hip.X;
        m.Lathe(cloth, (x, 0, 0), 6, (0.17, 0.14), (0.21, 0.86));
        m.Dome(Paint.Ink.Lighter(0.08f), (x, 0, 0.08), (0.21, 0.27, 0.33), sides: 6);
        m.Lathe(Paint.Cream, (x, 0, 0.08), 6, (0, 0), (0.22, 0.001));
    }
}
