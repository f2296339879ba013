/*
 * Builds boat shapes in the caller's MeshBuilder. Each kind of boat starts with Hull and then adds
 * what stands on it; the barge gets there through Covered. Posts, benches and cargo start at Deck,
 * while the canopy, parasol and lantern have fixed heights that don't follow it.
 */
namespace Tamsora.Content.Models;

/// <summary>The boats of the floating market, bow towards +z. They take the same room as a car.</summary>
internal static class Hulls
{
    private const double Deck = 0.55;

    public static void Covered(MeshBuilder m, Color paint, Color canopy)
    {
        Hull(m, paint);
        for (int i = 0; i < 5; i++)
        {
            // Strips alternate canopy colour and cream, their z running from -1.5 to 0.42 in steps
            // of 0.48.
            m.Cutout(
                i % 2 == 0 ? canopy : Paint.Cream, (0, 1.9, -1.5 + i * 0.48), 0.48,
                (-1.15, 0), (-0.65, 0.42), (0.65, 0.42), (1.15, 0), (0.6, 0.28), (-0.6, 0.28));
        }

        m.Mirrored(() => m
            .Tube(Paint.Straw, 0.06, 4, (0.95, Deck, -1.6), (1.02, 2, -1.6))
            .Tube(Paint.Straw, 0.06, 4, (0.95, Deck, 0.5), (1.02, 2, 0.5)));
    }

    public static void WithParasol(MeshBuilder m, Color paint, Color parasol)
    {
        Hull(m, paint);
        m.Tube(Paint.Straw, 0.06, 4, (0, Deck, -0.7), (0, 2.75, -0.7))
            .Cone(parasol, (0, 2.1, -0.7), 1.35, 0.55)
            .Cone(Paint.Straw, (0, Deck, 1.2), 0.35, 0.4, 0.48, sides: 7)
            .Dome(Paint.Orange, (0, Deck + 0.4, 1.2), (0.4, 0.26, 0.4), sides: 6);
    }

    public static void HotPotBarge(MeshBuilder m)
    {
        Covered(m, Paint.Lacquer, Paint.Gold);
        // 2.32 is the canopy's top, its base at 1.9 plus the outline's peak of 0.42, so the pot
        // moves with those numbers.
        Cookware.HotPot(m, (0, 2.32, -0.5), radius: 0.7);
    }

    private static void Hull(MeshBuilder m, Color paint)
    {
        (double X, double Z)[] outline =
        [
            (0, 2.9), (0.8, 1.9), (1.22, 0.6), (1.22, -1.3), (0.75, -2.6),
            (-0.75, -2.6), (-1.22, -1.3), (-1.22, 0.6), (-0.8, 1.9),
        ];
        // Repeats the first point at the end, because the tube needs it to close the rim around
        // the bow.
        Xyz[] gunwale = [.. outline.Append(outline[0]).Select(point => (Xyz)(point.X, Deck + 0.1, point.Z))];
        // Starting at -0.5 with a height of Deck + 0.5 puts the top of the hull exactly at Deck.
        m.Extrude(paint, (0, -0.5, 0), Deck + 0.5, outline).Tube(Paint.Pine, 0.15, 4, gunwale);
        using (m.Scaled((0.9, 1, 0.92)))
        {
            m.Extrude(Paint.Walnut, (0, Deck, 0), 0.02, outline);
        }

        m.Box(Paint.Oak, (0, Deck, -1.7), (1.9, 0.18, 0.5)).Box(Paint.Oak, (0, Deck, 0.1), (2.2, 0.18, 0.5))
            .Tube(Paint.Walnut, 0.07, 4, (0, Deck, 2.5), (0, 1.7, 2.8));
        // Lasts until the method returns, so the lantern must stay last: shapes drawn here after
        // it would glow too.
        using var lit = m.Glowing();
        m.Sphere(Paint.Coral, (0, 1.5, 2.85), (0.24, 0.28, 0.24), sides: 6);
    }
}
