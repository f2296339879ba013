/*
 * Makes the drawings that Clothes runs over a finished torso, in standing-body coordinates with +z
 * to the front. Pieces that go round the body pass through Wrapped, which applies the torso's
 * oval, while flat pieces are placed by hand near the front or back surface. Compound garments are
 * joined with +, which combines delegates, so the parts run from left to right on the same
 * builder.
 */
namespace Tamsora.Content.Models;

/// <summary>What is worn over a top, drawn in place on the standing body.</summary>
internal static class Garments
{
    /// <summary>
    /// The radii of 0.515 and 0.505 just clear the top, whose widest is 0.5; a smaller radius would
    /// sink into the cloth. With the oval, the front of a band lies near z = 0.515 * 0.82, about
    /// 0.42, which is why front pieces sit around z 0.4.
    /// </summary>
    public static Drawing Band(Color color, double bottom, double top) =>
        Wrapped(color, (0.515, bottom), (0.505, top));

    public static Drawing Stripes(Color color) => Band(color, 1, 1.12) + Band(color, 1.26, 1.38);

    public static Drawing Belt(Color color) =>
        Band(color, 0.86, 1) + (m => m.Box(Paint.Gold, (0, 0.84, 0.4), (0.2, 0.18, 0.06)));

    public static Drawing Skirt(Color color) => Wrapped(color, (0.68, 0.5), (0.51, 1.02));

    public static Drawing Scarf(Color color) => Wrapped(color, (0.44, 1.56), (0.53, 1.7), (0.36, 1.86))
        + (m => m.Cutout(color, (0, 1.3, 0.42), 0.06, (0, 0), (0.22, 0.34), (-0.22, 0.34)));

    public static Drawing Apron(Color color) => Band(color, 1.02, 1.12) + (m => m
        .Cutout(color, (0, 0, 0.4), 0.08, (-0.38, 0.52), (0.38, 0.52), (0.34, 1.1), (0.22, 1.54), (-0.22, 1.54), (-0.34, 1.1))
        .Panel(color.Lighter(0.45f), (0, 0.72, 0.45), 0.36, 0.22));

    public static Drawing Overalls(Color color) => Band(color, 0.86, 1.1) + (m => m
        .Box(color, (0, 1.05, 0.37), (0.52, 0.38, 0.1))
        .Mirrored(() => m.Tube(color, 0.06, 4, (0.22, 1.4, 0.38), (0.25, 1.74, 0.16), (0.25, 1.72, -0.18), (0.2, 1.1, -0.4))));

    /// <summary>The shirt that shows between a jacket's lapels.</summary>
    public static Drawing Shirtfront(Color color) =>
        m => m.Cutout(color, (0, 1.08, 0.35), 0.12, (0, 0), (0.25, 0.56), (-0.25, 0.56));

    /// <summary>
    /// Brings its own white shirtfront, so an outfit needs only this one piece. BowTie does the
    /// same.
    /// </summary>
    public static Drawing Tie(Color color) => Shirtfront(Paint.White)
        + (m => m.Cutout(color, (0, 1.08, 0.42), 0.05, (0, 0), (0.1, 0.12), (0.05, 0.54), (-0.05, 0.54), (-0.1, 0.12)));

    public static Drawing BowTie(Color color) => Shirtfront(Paint.White)
        + (m => m.Mirrored(() => m.Cutout(color, (0, 1.54, 0.44), 0.07, (-0.03, 0), (0.22, -0.12), (0.22, 0.12))));

    public static Drawing Buttons(Color color) => m => m.Mirrored(() => m
        .Panel(color, (0.11, 1, 0.4), 0.08, 0.08).Panel(color, (0.11, 1.2, 0.4), 0.08, 0.08));

    public static Drawing Badge(Color color) => m => m.Sphere(color, (0.26, 1.36, 0.35), (0.12, 0.12, 0.06), sides: 5);

    public static Drawing Epaulettes(Color color) =>
        m => m.Mirrored(() => m.Dome(color, (0.46, 1.64, 0), (0.22, 0.13, 0.2), sides: 6));

    public static Drawing Backpack(Color color) => m => m.Box(color, (0, 0.95, -0.52), (0.7, 0.72, 0.38), bevel: 0.1);

    public static Drawing Hood(Color color) => m => m.Sphere(color, (0, 1.66, -0.36), (0.46, 0.24, 0.3), sides: 6);

    public static Drawing Chain() => m => m
        .Tube(Paint.Gold, 0.05, 4, (-0.3, 1.7, 0.24), (-0.2, 1.38, 0.42), (0, 1.26, 0.45), (0.2, 1.38, 0.42), (0.3, 1.7, 0.24))
        .Sphere(Paint.Gold, (0, 1.14, 0.44), (0.15, 0.15, 0.06), sides: 6);

    /// <summary>
    /// The collar is white whatever the colour. The cloth starts at y 0.36 and is 1.3 high, so it
    /// ends at 1.66, just under the collar's widest ring at 1.68, and the top shift of 0.28 brings
    /// it from z -0.62 to -0.34, close to the back.
    /// </summary>
    public static Drawing Cape(Color color) => Wrapped(Paint.White, (0.5, 1.52), (0.62, 1.68), (0.36, 1.86))
        + (m => m.Taper(color, (0, 0.36, -0.62), (1.36, 1.3, 0.16), 0.86, 0.2, topShiftZ: 0.28));

    private static Drawing Wrapped(Color color, params (double Radius, double Y)[] profile) => m =>
    {
        // Disposed when the lambda returns, so the squash does not reach the next drawing in a
        // sum. The ten sides below match the torso's, which keeps the facets aligned.
        using var oval = m.Scaled(Clothes.Oval);
        m.Lathe(color, default, 10, profile);
    };
}
