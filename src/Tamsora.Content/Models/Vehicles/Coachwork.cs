/*
 * Draws car bodies into a mesh builder from two common pieces. Tub makes the lower body up to the
 * waist and hands the builder back, and Cabin puts glass, roof and pillars on top; each public
 * body method combines them with its own sizes and then adds extras. Since the tub never varies,
 * bodies can be exchanged on one chassis, and HalfLength also tells CarModel how far forward the
 * headlights belong.
 */
namespace Tamsora.Content.Models;

/// <summary>The bodies of road vehicles, nose towards +z. Every car is 2.6 by 5.2 and stands on the same wheels.</summary>
internal static class Coachwork
{
    public const double HalfLength = 2.6;
    public const double LampHeight = 1;

    /// <summary>
    /// Top of the tub and foot of the cabin; loads and stripes are set from it too.
    /// </summary>
    private const double Waist = 1.42;

    /// <summary>
    /// The argument is evaluated first, so the tub is drawn before the cabin.
    /// </summary>
    public static void Saloon(MeshBuilder m, Color paint) => Cabin(Tub(m, paint), paint, middle: -0.25, length: 3);

    public static void Hatchback(MeshBuilder m, Color paint) => Cabin(Tub(m, paint), Paint.White, middle: -0.6, length: 3.5);

    public static void Taxi(MeshBuilder m)
    {
        Saloon(m, Paint.Yellow);
        m.Mirrored(() =>
        {
            // Squares alternate between heights 0.9 and 1.06, each 0.16 tall, so they meet at the
            // corners like a chequerboard, from z = -0.68 to 0.68.
            for (int i = 0; i < 5; i++)
            {
                m.Box(Paint.Ink, (1.25, 0.9 + i % 2 * 0.16, (i - 2) * 0.34), (0.03, 0.16, 0.34));
            }
        });
        using var lit = m.Glowing();
        m.Taper(Paint.White, (0, 2.4, -0.3), (0.9, 0.32, 0.44), 0.76, 0.26);
    }

    public static void Tourer(MeshBuilder m, Color paint)
    {
        Cabin(Tub(m, paint), paint, middle: -0.6, length: 3.5);
        m.Box(Paint.Oak, (-0.3, 2.42, -0.9), (0.9, 0.4, 1.3), bevel: 0.08)
            .Box(Paint.Red, (0.48, 2.42, -0.5), (0.55, 0.3, 0.9), bevel: 0.08)
            .Box(Paint.Cream, (-0.3, 2.42, -0.9), (0.93, 0.42, 0.16));
    }

    public static void Pickup(MeshBuilder m, Color paint)
    {
        // A short cabin set forward covers z from -0.5 to 1.5, leaving the rear for the load bed.
        Cabin(Tub(m, paint), paint, middle: 0.5, length: 2);
        m.Tile(paint.Darker(0.45f), (0, Waist + 0.01, -1.5), 1.9, 1.7)
            .Box(paint, (0, Waist - 0.1, -2.3), (2.1, 0.4, 0.16))
            .Mirrored(() => m.Box(paint, (1, Waist - 0.1, -1.45), (0.16, 0.4, 1.85)))
            .Slab(Paint.Straw, (-0.35, Waist, -1.25), (0.9, 0.55, 1.1))
            .Sphere(Paint.Orange, (0.5, Waist + 0.25, -1.75), (0.38, 0.3, 0.38), sides: 6);
    }

    public static void Racer(MeshBuilder m, Color paint)
    {
        Cabin(Tub(m, paint), Paint.Ink, middle: -0.35, length: 2.6, height: 0.6);
        m.Box(Paint.Ink, (0, Waist + 0.3, -2.25), (2.3, 0.1, 0.5)).Mirrored(() => m
            .Tile(Paint.White, (0.24, Waist + 0.01, 1.6), 0.28, 1.4)
            .Box(Paint.Ink, (0.7, Waist, -2.2), (0.1, 0.3, 0.2)));
    }

    public static void Minibus(MeshBuilder m, Color paint) =>
        Cabin(Tub(m, paint), Paint.White, middle: -0.1, length: 4.5, height: 1.15, windows: 3);

    /// <summary>The party's minibus, with a steaming pot on its roof.</summary>
    public static void HotPotVan(MeshBuilder m)
    {
        Cabin(Tub(m, Paint.Lacquer), Paint.Gold, middle: -0.1, length: 4.5, height: 1.15, windows: 3);
        m.Mirrored(() => m.Box(Paint.Gold, (1.25, 1.02, 0), (0.04, 0.14, 4.4)));
        // The waist at 1.42 plus 1.15 puts the cabin top at 2.57; the roof slab starts 0.04 lower
        // and is 0.2 thick, ending at 2.73, so the pot stands just above it. A change of cabin
        // height has to be carried over here.
        Cookware.HotPot(m, (0, 2.74, -0.2), radius: 0.85);
    }

    public static void Lamps(MeshBuilder m, Color color, double nose, double size) =>
        m.Mirrored(() => m.Sphere(color, (0.78, LampHeight, nose), (size, size, size / 2), sides: 6));

    /// <summary>A glasshouse on the waist: windows all round, pillars and a roof.</summary>
    private static void Cabin(MeshBuilder m, Color roof, double middle, double length, double height = 0.85, int windows = 2)
    {
        // How far each end of the glass leans in on its way up, so a length must exceed 0.9. A
        // saloon's 3 shrinks to 2.1 at the top.
        const double Rake = 0.45;
        double top = Waist + height;
        m.Taper(Paint.Glass, (0, Waist, middle), (2.1, height, length), 1.8, length - 2 * Rake)
            .Box(roof, (0, top - 0.04, middle), (1.98, 0.2, length - 2 * Rake + 0.2), bevel: 0.09);
        m.Mirrored(() =>
        {
            // Inclusive, because n windows need n + 1 pillars on a side.
            for (int i = 0; i <= windows; i++)
            {
                // The cast avoids whole-number division. Two windows give -0.5, 0 and 0.5, so a
                // saloon's pillars stand at z = -1.75, -0.25 and 1.25 and lean to -1.3, -0.25 and
                // 0.8 at the top.
                double along = (double)i / windows - 0.5;
                m.Tube(
                    roof, 0.09, 4, (1.02, Waist - 0.04, middle + along * length),
                    (0.88, top, middle + along * (length - 2 * Rake)));
            }
        });
    }

    private static MeshBuilder Tub(MeshBuilder m, Color paint)
    {
        // The body's height is taken from the waist so that its top meets the cabin; the chrome
        // slab is 0.26 longer and sticks out 0.13 at either end as bumpers.
        m.Box(paint, (0, 0.36, 0), (2.5, Waist - 0.36, 2 * HalfLength), bevel: 0.26)
            .Slab(Paint.Chrome, (0, 0.42, 0), (2.2, 0.28, 2 * HalfLength + 0.26))
            .Panel(Paint.Ink, (0, 0.84, HalfLength + 0.01), 0.8, 0.26)
            .Mirrored(() => m.Box(Paint.Lacquer, (0.74, 0.88, -HalfLength), (0.44, 0.24, 0.08)));
        Lamps(m, Paint.Lamp, HalfLength, 0.24);
        return m;
    }
}
