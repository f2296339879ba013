/*
 * Builds the meshes for the skull, eyes, mouth and hands of one person from a skin colour and a
 * list of drawings. Hair and hats go into the skull's mesh, so they follow the head bone, while
 * eyes and mouth have bones of their own. Ordinary heads share one set of face meshes, and CloseUp
 * makes a finer copy by running the same drawings again.
 */
namespace Tamsora.Content.Models;

/// <summary>A head with its face, hair and hat. The hands come with it, so that any head goes with any clothes.</summary>
public sealed class Head
{
    private const int CloseUpFineness = 3;

    /// <summary>
    /// Eyes and mouth do not depend on skin or hair, so every ordinary head can use these same
    /// meshes.
    /// </summary>
    private static readonly (int, Mesh)[] SharedFace = Face(fineness: 1);

    /// <summary>
    /// Kept after construction only so that CloseUp can draw the head again.
    /// </summary>
    private readonly Color m_Skin;
    private readonly Drawing[] m_Pieces;

    /// <param name="pieces">Hair, hat and the like, drawn about the middle of the head.</param>
    public Head(Color skin, params Drawing[] pieces)
        : this(skin, pieces, fineness: 1, SharedFace)
    {
    }

    private Head(Color skin, Drawing[] pieces, int fineness, (int, Mesh)[] face)
    {
        m_Skin = skin;
        m_Pieces = pieces;
        // The hands multiply their sides by the fineness because Anatomy.Pair makes its meshes
        // without Build, which is what sets Fineness for the others. A close-up hand thus has 18
        // sides instead of 6.
        Parts =
        [
            ((int)Joint.Head, Build(fineness, DrawSkull)),
            .. face,
            .. Anatomy.Pair(Joint.LeftArm, Joint.RightArm, m => m.Sphere(skin, Anatomy.Hand, 0.17, sides: 6 * fineness)),
        ];
    }

    internal (int Bone, Mesh Mesh)[] Parts { get; }

    /// <summary>The same head with smooth curves, for a portrait.</summary>
    public Head CloseUp() => new(m_Skin, m_Pieces, CloseUpFineness, Face(CloseUpFineness));

    private static (int, Mesh)[] Face(int fineness) =>
        [((int)Joint.Eyes, Build(fineness, DrawEyes)), ((int)Joint.Mouth, Build(fineness, DrawMouth))];

    private static Mesh Build(int fineness, Drawing draw) => MeshBuilder.Lazy(m =>
    {
        m.Fineness = fineness;
        draw(m);
    });

    private static void DrawEyes(MeshBuilder m)
    {
        using var eyes = m.At(Anatomy.Eyes);
        foreach (int side in new[] { -1, 1 })
        {
            // A pitch of 90 degrees points the lathe forwards and leaves local z upright, so the
            // 1.35 below makes the eye taller, not deeper. Looping over the sides, where Mirrored
            // would flip the glint, keeps it on the same side of both eyes.
            using var eye = m.At((side * 0.25, 0, 0), yaw: side * 21, pitch: 90);
            using var oval = m.Scaled((1, 1, 1.35));
            m.Lathe(Paint.Ink, default, 8, (0.088, -0.04), (0.078, 0.012), (0, 0.018))
                .Disc(Paint.White, (0.022, 0.02, -0.03), 0.028, sides: 5);
        }
    }

    private static void DrawMouth(MeshBuilder m)
    {
        using var mouth = m.At(Anatomy.Mouth, pitch: 17);
        m.Cutout(
            Color.Hex(0x9A3535), default, 0.03,
            (-0.12, 0.035), (-0.095, -0.015), (-0.05, -0.045), (0, -0.055), (0.05, -0.045), (0.095, -0.015), (0.12, 0.035),
            (0, 0.02));
    }

    private void DrawSkull(MeshBuilder m)
    {
        using var centre = m.At(Anatomy.HeadCentre);
        m.Sphere(m_Skin, default, (0.66, 0.58, 0.6), sides: 12).Mirrored(() =>
        {
            m.Sphere(m_Skin, (0.64, -0.06, 0), (0.11, 0.14, 0.1), sides: 5);
            using var cheek = m.At((0.41, -0.14, 0.452), yaw: 40, pitch: 105);
            m.Disc(Color.Lerp(m_Skin, Paint.Red, 0.3f), default, 0.09, sides: 6);
        });
        // Must run while the centre scope is open, since hair and hats are drawn relative to it.
        Array.ForEach(m_Pieces, piece => piece(m));
    }
}
