/*
 * Adds small table dressing to a MeshBuilder and keeps no state of its own. HotPot reuses Pot at
 * unit size and Condiments reuses Bottle. Where a method opens a placement with m.At, the
 * placement holds until the method returns and the shapes are set around the origin; the others
 * hand the position on to the primitives.
 */
namespace Tamsora.Content.Models;

/// <summary>The pots, jars and crockery that stand about on stations.</summary>
internal static class Cookware
{
    public static void Pot(MeshBuilder m, Color metal, Color broth, Xyz at, double radius, double height)
    {
        using var placed = m.At(at);
        double lip = radius + 0.05;
        // The broth disc, at radius - 0.06, is slightly wider than the rim's inner edge at radius
        // - 0.07, so its border hides in the rim and no gap shows.
        m.Lathe(metal, default, 12, (radius * 0.85, 0), (radius, 0.12), (radius, height - 0.08))
            .Lathe(metal.Lighter(0.3f), (0, height, 0), 12, (lip, -0.08), (lip, 0), (lip - 0.12, 0), (lip - 0.13, -0.14))
            .Disc(broth, (0, height - 0.12, 0), radius - 0.06)
            .Mirrored(() => m.Box(Paint.Ink, (radius + 0.08, height * 0.65, 0), (0.2, 0.08, radius * 0.6)));
    }

    /// <summary>A copper pot of red broth round a chimney.</summary>
    public static void HotPot(MeshBuilder m, Xyz at, double radius)
    {
        using var placed = m.At(at, scale: radius);
        // Drawn at radius 1 and scaled by the placement, so the height follows the radius: 0.3
        // gives a pot 0.186 high. The broth lies at 0.62 - 0.12 = 0.5, the level at which the food
        // is set.
        Pot(m, Paint.Copper, Color.Hex(0xE8562E), default, 1, 0.62);
        m.Cone(Paint.Copper.Lighter(0.2f), (0, 0.4, 0), 0.3, 0.6, 0.18, sides: 7)
            .Around(4, i => m.Dome(i % 2 == 0 ? Paint.Lime : Paint.White, (0.2, 0.5, 0.56), (0.2, 0.1, 0.16), sides: 4));
    }

    /// <summary>Bottles of red and dark sauce and a cup of chopsticks, in a row along x.</summary>
    public static void Condiments(MeshBuilder m, Xyz at, double scale = 1)
    {
        using var placed = m.At(at, scale: scale);
        Bottle(m, Paint.Red, Paint.Green, (-0.26, 0, 0));
        Bottle(m, Paint.Walnut.Darker(0.3f), Paint.Yellow, (0, 0, 0.1));
        m.Cylinder(Paint.Lime, (0.26, 0, -0.04), 0.12, 0.28, sides: 5)
            .Cone(Paint.Cream, (0.26, 0.28, -0.04), 0.06, 0.24, 0.11, sides: 4);
    }

    public static void BowlStack(MeshBuilder m, Color glaze, Xyz at, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Bowls 0.2 high rise by only 0.11, so they nest: three reach 0.22 + 0.2 = 0.42.
            m.Lathe(
                i % 2 == 0 ? glaze : Paint.White, (at.X, at.Y + i * 0.11, at.Z), 8, (0.18, 0), (0.32, 0.2), (0.27, 0.2),
                (0, 0.12));
        }
    }

    public static void Plant(MeshBuilder m, Color pot, Xyz at)
    {
        using var placed = m.At(at);
        m.Cone(pot, default, 0.17, 0.3, 0.24, sides: 6)
            .Sphere(Paint.Green, (0, 0.5, 0), 0.3, sides: 6).Sphere(Paint.Lime, (0.12, 0.7, 0.08), 0.18, sides: 5);
    }

    public static void Bell(MeshBuilder m, Xyz at) => m
        .Dome(Paint.Gold, at, (0.19, 0.2, 0.19), sides: 7).Sphere(Paint.Ink, at with { Y = at.Y + 0.22f }, 0.05, sides: 4);

    /// <summary>
    /// The cap starts 0.01 below the top of the neck and is 0.01 wider, so it covers the open end.
    /// </summary>
    private static void Bottle(MeshBuilder m, Color sauce, Color cap, Xyz at) => m
        .Lathe(sauce, at, 5, (0.11, 0), (0.11, 0.28), (0.05, 0.36))
        .Lathe(cap, at, 5, (0.06, 0.35), (0, 0.52));
}
