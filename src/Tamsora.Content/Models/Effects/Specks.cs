/*
 * Holds one shared mesh for each kind of particle, built through MeshBuilder.Lazy and used by the
 * sprays in Effects. Star and Glint get their outlines from StarOutline, and the others list their
 * shapes directly.
 */
namespace Tamsora.Content.Models;

/// <summary>The meshes of particles, each about one unit across. The white ones take their colour from their spray.</summary>
internal static class Specks
{
    public static Mesh Puff { get; } = MeshBuilder.Lazy(m => m.Sphere(Color.White, default, 0.5, sides: 7));

    public static Mesh Paper { get; } =
        MeshBuilder.Lazy(m => m.Sheet(Color.White, (-0.5, -0.3, 0), (0.5, -0.3, 0), (0.5, 0.3, 0), (-0.5, 0.3, 0)));

    public static Mesh Star { get; } = MeshBuilder.Lazy(m => m.Cutout(Color.White, default, 0.05, StarOutline(5, 0.5, 0.24)));

    public static Mesh Glint { get; } = MeshBuilder.Lazy(m => m.Cutout(Color.White, default, 0.02, StarOutline(4, 0.5, 0.14)));

    /// <summary>
    /// Two profile points at the same height give a flat band, 0.06 wide. It has 28 sides because
    /// the upgrade effect shows it at sizes up to 8, where corners would be plain to see.
    /// </summary>
    public static Mesh Ring { get; } = MeshBuilder.Lazy(m => m.Lathe(Color.White, default, 28, (0.5, 0), (0.44, 0)));

    public static Mesh Arrow { get; } = MeshBuilder.Lazy(m => m.Cutout(
        Color.White, default, 0.05, (0, 0.5), (0.42, 0), (0.18, 0), (0.18, -0.5), (-0.18, -0.5), (-0.18, 0), (-0.42, 0)));

    /// <summary>A letter Z, drawn mirrored because it is seen from its +z side.</summary>
    public static Mesh Snore { get; } = MeshBuilder.Lazy(m => m.Cutout(
        Color.White, default, 0.05, (0.4, 0.5), (-0.4, 0.5), (-0.4, 0.3), (0.08, -0.28), (-0.4, -0.28), (-0.4, -0.5), (0.4, -0.5),
        (0.4, -0.3), (-0.08, 0.28), (0.4, 0.28)));

    public static Mesh Coin { get; } = MeshBuilder.Lazy(m =>
    {
        // Cylinders stand along y, so this turns the coin's face towards z. The inner disc is 0.18
        // thick against 0.14 and stands out by 0.02 on both faces.
        using var upright = m.At(default, pitch: 90);
        m.Cylinder(Paint.Gold, (0, -0.07, 0), 0.5, 0.14)
            .Cylinder(Paint.Yellow.Lighter(0.3f), (0, -0.09, 0), 0.32, 0.18, sides: 8);
    });

    public static Mesh Banknote { get; } = MeshBuilder.Lazy(m => m
        .Box(Paint.Green, default, (1, 0.02, 0.52))
        .Cylinder(Paint.Lime, (0, -0.01, 0), 0.18, 0.04, sides: 6));

    public static (double X, double Y)[] StarOutline(int points, double outer, double inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(corner =>
        {
            // Corner 0 points straight up, and even corners lie on the outer radius. For the
            // Glint's 4 points, the 8 corners are 45 degrees apart: (0, 0.5), then about (0.1,
            // 0.1), then (0.5, 0).
            var (sin, cos) = Math.SinCos(Math.PI * corner / points);
            double radius = corner % 2 == 0 ? outer : inner;
            return (radius * sin, radius * cos);
        }),
    ];
}
