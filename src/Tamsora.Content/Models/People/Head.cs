namespace Tamsora.Content.Models;

/// <summary>A head with its hair and hat. The hands come with it, so that any head goes with any clothes.</summary>
public sealed class Head
{
    private static readonly Mesh EyesMesh = MeshBuilder.Lazy(m =>
    {
        using var eyes = m.At(Anatomy.Eyes);
        m.Mirrored(() =>
        {
            using var eye = m.At((0.25, 0, -0.005), yaw: 20, pitch: 90);
            using var oval = m.Scaled((1, 1, 1.4));
            m.Cone(Paint.Ink, (0, -0.03, 0), 0.09, 0.05, 0.075, sides: 8).Disc(Paint.White, (0.02, 0.025, -0.03), 0.028, sides: 5);
        });
    });

    private static readonly Mesh MouthMesh = MeshBuilder.Lazy(m =>
    {
        using var mouth = m.At(Anatomy.Mouth, pitch: 20);
        m.Face(Color.Hex(0x9A3535), (-0.13, 0.04, 0.02), (-0.07, -0.04, 0.02), (0, -0.06, 0.02), (0.07, -0.04, 0.02), (0.13, 0.04, 0.02));
    });

    /// <param name="pieces">Hair, hat and the like, drawn about the middle of the head.</param>
    public Head(Color skin, params Drawing[] pieces)
    {
        var skull = MeshBuilder.Lazy(m =>
        {
            using var centre = m.At(Anatomy.HeadCentre);
            DrawBare(m, skin);
            Array.ForEach(pieces, piece => piece(m));
        });
        Parts =
        [
            ((int)Joint.Head, skull), ((int)Joint.Eyes, EyesMesh), ((int)Joint.Mouth, MouthMesh),
            .. Anatomy.Pair(Joint.LeftArm, Joint.RightArm, m => m.Sphere(skin, Anatomy.Hand, 0.165, sides: 6)),
        ];
    }

    internal (int Bone, Mesh Mesh)[] Parts { get; }

    private static void DrawBare(MeshBuilder m, Color skin) =>
        m.Sphere(skin, default, (0.66, 0.58, 0.6), sides: 12).Mirrored(() =>
        {
            m.Sphere(skin, (0.64, -0.06, 0), (0.11, 0.14, 0.1), sides: 5);
            using var cheek = m.At((0.4, -0.18, 0.425), yaw: 42, pitch: 106);
            m.Disc(Color.Lerp(skin, Paint.Red, 0.35f), default, 0.1, sides: 6);
        });
}
