/*
 * Makes hat drawings for Head to run about the middle of the skull. Nearly all pass through Worn,
 * which moves the origin up to the crown and tips it back, so their y 0 is the hat line and not
 * the head's centre. Headphones skip Worn because they must line up with the ears. Each hat is
 * only geometry laid over the hair and trims nothing away, so bulky hair can show through it.
 */
namespace Tamsora.Content.Models;

/// <summary>Hats, drawn about the middle of a head. They sit far back, because the camera looks down on the face.</summary>
internal static class Hats
{
    /// <summary>
    /// The height moves the white top while the band stays put: at 0.42 the cylinder ends at 0.52,
    /// the ring of puffs is centred at 0.58 and the middle one at 0.72.
    /// </summary>
    public static Drawing Toque(Color band, double height = 0.42) => Worn(m => m
        .Lathe(band, default, 10, (0.56, -0.04), (0.53, 0.18))
        .Lathe(Paint.White, default, 10, (0.52, 0.18), (0.52, height + 0.1))
        .Sphere(Paint.White, (0, height + 0.3, 0), (0.44, 0.28, 0.44), sides: 6)
        .Around(5, _ => m.Sphere(Paint.White, (0, height + 0.16, 0.38), 0.32, sides: 6)));

    public static Drawing Cap(Color color, Color peak) => Worn(m => m
        .Dome(color, (0, -0.12, 0), (0.69, 0.54, 0.68))
        .Sphere(peak, (0, -0.02, 0.64), (0.46, 0.07, 0.42), sides: 8)
        .Sphere(peak, (0, 0.43, 0), 0.08, sides: 4));

    public static Drawing Beanie(Color color) => Worn(m => m
        .Dome(color, (0, -0.04, 0), (0.65, 0.56, 0.65))
        .Lathe(Paint.White, default, 10, (0.71, -0.16), (0.7, 0.06), (0.6, 0.08))
        .Sphere(Paint.White, (0, 0.6, 0), 0.17, sides: 6));

    public static Drawing Beret(Color color) => Worn(m =>
    {
        using var askew = m.At((0.08, 0.18, 0), roll: -13);
        m.Sphere(color, default, (0.72, 0.25, 0.7)).Cone(color, (0, 0.22, 0), 0.06, 0.14, 0.04, sides: 4);
    });

    /// <summary>
    /// The profile runs from the underside out round the brim, then up the crown to its closed top.
    /// The band is fixed between 0.04 and 0.22 and its radii just clear the crown, so a height
    /// below 0.22 would leave it sticking out above.
    /// </summary>
    public static Drawing Brimmed(Color color, Color band, double brim = 0.92, double height = 0.48) => Worn(m => m
        .Lathe(color, default, 12, (0, -0.04), (brim, -0.02), (brim, 0.03), (0.55, 0.06), (0.5, height), (0, height + 0.05))
        .Lathe(band, default, 12, (0.575, 0.04), (0.555, 0.22)));

    public static Drawing TopHat(Color color, Color band) => Brimmed(color, band, brim: 0.8, height: 0.88);

    /// <summary>
    /// The tip starts at radius 0.22 and y 0.49, slightly outside the straw's end at 0.2 and 0.5,
    /// so that the seam is covered.
    /// </summary>
    public static Drawing Conical(Color tip) => Worn(m => m
        .Lathe(Paint.Straw, default, 12, (0, 0), (1.02, -0.06), (0.2, 0.5))
        .Lathe(Paint.Oak, default, 12, (1.05, -0.08), (0.94, 0.01))
        .Lathe(tip, default, 12, (0.22, 0.49), (0, 0.66)));

    /// <summary>
    /// The last dome is the ridge: narrow in x but taller, reaching 0.56 where the shell reaches
    /// 0.48, so 0.08 of it stands out. Helmet makes its white stripe in the same way.
    /// </summary>
    public static Drawing HardHat(Color color) => Worn(m => m
        .Dome(color, (0, -0.1, 0), (0.69, 0.58, 0.69))
        .Lathe(color, (0, 0, 0.07), 10, (0, -0.12), (0.8, -0.12), (0.6, -0.02))
        .Dome(color.Lighter(0.35f), (0, -0.06, 0), (0.14, 0.62, 0.72), sides: 8));

    public static Drawing Helmet(Color color) => Worn(m => m
        .Sphere(color, (0, -0.12, -0.14), (0.77, 0.62, 0.72))
        .Dome(Paint.White, (0, -0.1, -0.14), (0.16, 0.65, 0.76), sides: 8)
        .Mirrored(() => m.Sphere(Paint.Sky, (0.2, 0.12, 0.5), (0.19, 0.14, 0.12), sides: 6)));

    public static Drawing Peaked(Color color, Color badge) => Worn(m => m
        .Lathe(Paint.Ink, default, 10, (0.62, -0.08), (0.6, 0.12))
        .Lathe(color, default, 10, (0.6, 0.1), (0.76, 0.3), (0, 0.44))
        .Sphere(Paint.Ink, (0, -0.04, 0.56), (0.42, 0.05, 0.3), sides: 8)
        .Sphere(badge, (0, 0.2, 0.66), (0.14, 0.14, 0.06), sides: 6));

    /// <summary>The folded paper cap of counter staff.</summary>
    public static Drawing Forage(Color color, Color stripe) => Worn(m =>
    {
        // Squeezes only the width, which turns the round lathes into a long, narrow cap.
        using var narrow = m.Scaled((0.72, 1, 1));
        m.Lathe(stripe, default, 8, (0.62, 0.02), (0.6, 0.28)).Lathe(color, default, 8, (0.6, 0.28), (0.52, 0.52), (0, 0.6));
    });

    public static Drawing Headscarf(Color color) => Worn(m => m
        .Dome(color, (0, -0.14, -0.02), (0.71, 0.52, 0.7))
        .Mirrored(() => m.Sphere(color, (0.17, -0.14, -0.78), (0.19, 0.11, 0.14), sides: 5)));

    public static Drawing Crown() => Worn(m => m
        .Lathe(Paint.Gold, default, 10, (0.46, 0.12), (0.52, 0.42), (0.42, 0.42))
        .Dome(Paint.Lacquer, (0, 0.36, 0), (0.44, 0.2, 0.44), sides: 6)
        .Around(5, _ => m.Cone(Paint.Gold, (0, 0.4, 0.42), 0.17, 0.36, sides: 4))
        .Sphere(Paint.Red, (0, 0.3, 0.5), 0.09, sides: 4));

    public static Drawing Bow(Color color) => Worn(m =>
    {
        using var askew = m.At((0.3, 0.3, 0.22), roll: -26);
        // Mirrors within the tilted frame, so both loops lie either side of the bow's own knot and
        // not on opposite sides of the head.
        m.Mirrored(() => m.Sphere(color, (0.18, 0.04, 0), (0.2, 0.16, 0.1), sides: 6));
    });

    public static Drawing Headphones(Color color) => m => m
        .Tube(color, 0.06, 4, (-0.72, 0, 0), (-0.58, 0.46, 0), (0, 0.72, 0), (0.58, 0.46, 0), (0.72, 0, 0))
        .Mirrored(() => m.Sphere(color, (0.7, -0.04, 0), (0.16, 0.25, 0.25), sides: 6));

    private static Drawing Worn(Drawing hat) => m =>
    {
        // Every Worn hat is placed by this one line, so a change here shifts them all. The scope
        // lasts until the hat has been drawn.
        using var crown = m.At((0, 0.36, -0.08), pitch: -20);
        hat(m);
    };
}
