/*
 * Draws seven moods, each as a spray of one particle whose mesh is the whole picture. Face puts
 * eyes and a mouth on a rimmed disc and hands the drawing to Rising, which adds the motion they
 * share; the heart goes to Rising directly. The helpers return the builder they are given, so
 * calls nest and the innermost is drawn first. What covers what depends on the layer, not on that
 * order.
 */
namespace Tamsora.Content.Models;

/// <summary>The moods that float up over a guest's head: flat pictures in layers, seen from their +z side.</summary>
internal static class EmoteFaces
{
    /// <summary>
    /// The step in z between layers. The rim lies on 0, the face on 1, eyes and mouth on 2, and
    /// tongues and some tears on 4. Shapes at equal depth would flicker through each other.
    /// </summary>
    private const double Layer = 0.02;

    /// <summary>Angry, drool, heart, silly, queasy, teary, cry.</summary>
    public static IReadOnlyList<Spray> All { get; } =
    [
        Face(Paint.Red, m => DotEyes(m).Mirrored(() => Line(m, (0.07, 0.13), (0.32, 0.27))), Frown),
        Face(Paint.Yellow, HappyEyes, m => Blob(Grin(m), Paint.Sky, (0.17, -0.33), 0.07, 0.14, layer: 4)),
        Rising(m => Heart(Heart(m, Paint.Ink, 1.12, layer: 0), Color.Hex(0xFF5277), 1, layer: 1)),
        Face(Paint.Yellow, HappyEyes, m => Blob(Grin(m), Paint.Pink, (0, -0.28), 0.11, 0.13, layer: 4)),
        Face(Paint.Lime, DotEyes, m => Line(m, (-0.22, -0.24), (-0.08, -0.16), (0.08, -0.24), (0.22, -0.16))),
        Face(Paint.Yellow, m => Blob(DotEyes(m), Paint.Blue, (0.27, -0.12), 0.08, 0.12, layer: 4), Frown),
        Face(
            Paint.Yellow, m => m.Mirrored(() => Blob(Line(m, (0.1, 0.1), (0.32, 0.1)), Paint.Blue, (0.25, -0.16), 0.08, 0.24)),
            Frown),
    ];

    /// <summary>
    /// Both ends of Rise are 2.4, so there is no spread and all moods float up alike.
    /// </summary>
    private static Spray Rising(Action<MeshBuilder> draw) => new(MeshBuilder.Lazy(draw), Count: 1, Lifetime: 1.7f)
    {
        Rise = (2.4f, 2.4f),
        Drag = 2.4f,
        Size = (1.4f, 1.5f),
        FacesCamera = true,
        Spin = 9,
        Unlit = 1,
    };

    /// <summary>
    /// The ink disc of 0.55 behind the coloured one of 0.5 leaves a rim 0.05 wide.
    /// </summary>
    private static Spray Face(Color color, Func<MeshBuilder, MeshBuilder> eyes, Func<MeshBuilder, MeshBuilder> mouth) =>
        Rising(m => mouth(eyes(Blob(Blob(m, Paint.Ink, default, 0.55, 0.55, layer: 0), color, default, 0.5, 0.5, layer: 1))));

    private static MeshBuilder DotEyes(MeshBuilder m) => m.Mirrored(() => Blob(m, Paint.Ink, (0.18, 0.06), 0.06, 0.09));

    private static MeshBuilder HappyEyes(MeshBuilder m) => m.Mirrored(() => Line(m, (0.09, 0.08), (0.2, 0.19), (0.31, 0.08)));

    private static MeshBuilder Frown(MeshBuilder m) => Line(m, (-0.17, -0.28), (-0.07, -0.19), (0.07, -0.19), (0.17, -0.28));

    private static MeshBuilder Grin(MeshBuilder m) =>
        m.Cutout(Paint.Ink, (0, 0, 2 * Layer), Layer, (-0.27, -0.07), (0.27, -0.07), (0.17, -0.27), (0, -0.33), (-0.17, -0.27));

    private static MeshBuilder Line(MeshBuilder m, params (double X, double Y)[] points) =>
        m.Tube(Paint.Ink, 0.045, 4, [.. points.Select(point => (Xyz)(point.X, point.Y, 2 * Layer))]);

    /// <summary>
    /// Width and height are measured from the centre, as the disc has radius 1: an eye of 0.06 by
    /// 0.09 is 0.12 wide and 0.18 tall.
    /// </summary>
    private static MeshBuilder Blob(
        MeshBuilder m, Color color, (double X, double Y) at, double width, double height, int layer = 2)
    {
        // The disc is made lying flat, and the pitch stands it up to face z. This is why the
        // height is given as the z scale below: that axis ends up vertical.
        using var upright = m.At((at.X, at.Y, layer * Layer), pitch: 90);
        using var oval = m.Scaled((width, 1, height));
        return m.Disc(color, default, 1, sides: 20);
    }

    private static MeshBuilder Heart(MeshBuilder m, Color color, double size, int layer)
    {
        // This frame already moves the heart to its layer, so the two lobes inside it use layer 0;
        // their own layer would be added on top.
        using var scaled = m.At((0, 0, layer * Layer), scale: size);
        return m.Cutout(color, default, 0.001, (0, -0.47), (0.42, 0), (0, 0.2), (-0.42, 0))
            .Mirrored(() => Blob(m, color, (0.22, 0.18), 0.27, 0.27, layer: 0));
    }
}
