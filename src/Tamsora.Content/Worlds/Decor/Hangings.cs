/*
 * Draws wall pieces in front of a wall, and the bowl sign that stands on top of one. All but
 * BowlSign go through OnWall, which moves the origin to a given height on the wall's face, so that
 * inside a drawing y = 0 is that height and z is the distance into the room. Flat layers are told
 * apart by small steps in z, and these must keep their order. Round plates come from Roundel,
 * which is 0.08 thick and so needs more room than a panel.
 */
namespace Tamsora.Content.Worlds;

/// <summary>What decorates a tall wall. Put these on the wall's own line, facing the room.</summary>
public static class Hangings
{
    /// <summary>Wooden slats with the day's dishes.</summary>
    public static readonly Decor Menu = OnWall(2.5, (m, rng) =>
    {
        m.Box(Paint.Walnut, (0, 1.9, 0.05), (3.9, 0.14, 0.14));
        foreach (var (x, _) in Spacing.Bays(3.6, 0.72))
        {
            m.Box(Paint.Pine.Varied(rng), (x, 0, 0.04), (0.58, 1.9, 0.08)).Panel(Paint.Red, (x, 0.15, 0.09), 0.34, 0.26);
            for (int mark = 0; mark < 3; mark++)
            {
                // The marks start at 0.65, 1.03 and 1.41, above the red seal, and the last ends at
                // 1.63, below the slat's top at 1.9.
                m.Panel(Paint.Ink, (x, 0.65 + (0.38 * mark), 0.09), rng.Range(0.16f, 0.36f), 0.22);
            }
        }
    });

    /// <summary>A painting of a mountain under the sun.</summary>
    public static readonly Decor Scroll = OnWall(2, (m, _) =>
    {
        m.Box(Hues.Jade.Darker(0.2f), (0, 0, 0.02), (1.7, 2.7, 0.04)).Panel(Paint.White, (0, 0.3, 0.05), 1.35, 2.1);
        m.Tube(Paint.Walnut, 0.08, 4, (-1, 0, 0.08), (1, 0, 0.08)).Tube(Paint.Walnut, 0.08, 4, (-1, 2.7, 0.08), (1, 2.7, 0.08));
        m.Face(Paint.Blue, (-0.65, 0.4, 0.06), (0.65, 0.4, 0.06), (0.1, 1.5, 0.06));
        Roundel(m, Paint.Red, (-0.25, 1.85, 0.06), 0.28);
    });

    public static readonly Decor Utensils = OnWall(3.9, (m, rng) =>
    {
        m.Box(Hues.Iron, (0, 0, 0.1), (3.2, 0.1, 0.1));
        foreach (var (x, _) in Spacing.Bays(3, 0.75))
        {
            // The handle is placed at -drop and is drop high, so its top always meets the rail at
            // 0. Heads have a radius of at most 0.37, which just fits the 0.75 bays without
            // touching.
            double drop = rng.Range(0.6f, 1f);
            m.Box(Paint.Walnut, (x, -drop, 0.1), (0.1, drop, 0.08));
            Roundel(m, rng.Pick([Hues.Iron, Hues.Clay, Paint.Steel]), (x, -drop - 0.1, 0.08), rng.Range(0.2f, 0.37f));
        }
    });

    /// <summary>Two boards of jars and bottles.</summary>
    public static readonly Decor Jars = OnWall(2.6, (m, rng) =>
    {
        foreach (double y in (double[])[0, 1.1])
        {
            m.Box(Paint.Oak, (0, y, 0.3), (3, 0.12, 0.6));
            foreach (var (x, _) in Spacing.Bays(2.8, 0.58))
            {
                // At most 0.75 on a board 0.12 thick reaches 0.87, below the upper board at 1.1.
                // The lathe's points are radius, then height: straight sides to 0.7 of the height,
                // then a shoulder closing at the top.
                double height = rng.Range(0.45f, 0.75f);
                var glaze = rng.Pick(Hues.Assorted);
                m.Lathe(glaze, (x, y + 0.12, 0.32), 6, (0.22, 0), (0.22, height * 0.7), (0.1, height), (0, height));
            }
        }
    });

    /// <summary>Strings of chillies and garlic hung up to dry.</summary>
    public static readonly Decor Braids = OnWall(4.5, (m, _) =>
    {
        foreach (var (x, color) in ((double, Color)[])[(-0.55, Paint.Red), (0, Paint.Straw), (0.55, Paint.Red)])
        {
            for (int i = 0; i < 4; i++)
            {
                // Every other bulb shifts by 0.1, and steps of 0.36 are less than the 0.48
                // diameter, so the bulbs overlap into a braid.
                m.Sphere(color, (x + (i % 2 * 0.1), -0.3 - (0.36 * i), 0.18), 0.24, sides: 5);
            }
        }
    });

    /// <summary>A row of small windows under the eaves, clear of what stands against the wall.</summary>
    public static readonly Decor Transom = OnWall(3.55, (m, _) =>
    {
        m.Box(Paint.Walnut, (0, 0, 0.02), (4.2, 1.1, 0.1));
        using (m.Glowing(0.7))
        {
            foreach (var (x, size) in Spacing.Bays(4.1, 1))
            {
                m.Panel(Hues.Glass, (x, 0.13, 0.08), size - 0.16, 0.84);
            }
        }
    });

    public static readonly Decor Clock = OnWall(3.8, (m, _) =>
    {
        // Plates grow towards the room: the red one ends at 0.08, the white one at 0.1, and the
        // hands lie at 0.12.
        Roundel(m, Paint.Red, default, 0.65);
        Roundel(m, Paint.White, (0, 0, 0.02), 0.52);
        m.Panel(Paint.Ink, (0, 0, 0.12), 0.08, 0.42).Panel(Paint.Ink, (0.13, -0.04, 0.12), 0.32, 0.08);
    });

    /// <summary>A round paper window with a lattice, which glows at night.</summary>
    public static Decor MoonWindow(WorldTheme theme) => OnWall(3.3, (m, _) =>
    {
        using (m.At((0, 0, 0.05), pitch: 90))
        {
            m.Torus(theme.Timber, default, 1.3, 0.15, sides: 16, tubeSides: 4);
        }

        using (m.Glowing(0.8))
        {
            Roundel(m, Hues.Lamplight.Lighter(0.5f), (0, 0, -0.05), 1.3);
        }

        foreach (double at in (double[])[-0.62, 0, 0.62])
        {
            // Half the chord of the circle at that distance from the centre, so the bars end at
            // the rim: 1.3 in the middle and about 1.14 at 0.62. The same value serves the upright
            // and the level bar.
            double half = Math.Sqrt((1.3 * 1.3) - (at * at));
            m.Panel(theme.Timber, (at, -half, 0.06), 0.08, 2 * half).Panel(theme.Timber, (0, at - 0.04, 0.06), 2 * half, 0.08);
        }
    });

    /// <summary>The house sign, for the top of a tall wall: a great bowl of noodles, with chopsticks.</summary>
    public static Decor BowlSign(WorldTheme theme) => new(m =>
    {
        // This one stands on the wall's top rather than on its face, so it does not use OnWall.
        using (m.At((0, Walls.TallHeight + 0.7, -0.3)))
        using (m.Glowing(0.6))
        {
            m.Cylinder(Paint.Yellow, default, 1.15, 0.4, sides: 16);
            m.Lathe(theme.Lantern, (0, 0.4, 0), 16, (1.1, 0), (2, 0.6), (2.55, 1.5), (2.7, 2.1));
            m.Lathe(Paint.White, (0, 2.5, 0), 16, (2.7, 0), (2.75, 0.2), (2.5, 0.2), (2.35, -0.2));
            // At this height the rim's inside has a radius of about 2.37, so the broth's edge at
            // 2.45 is hidden in it.
            m.Disc(Color.Hex(0xE2A04A), (0, 2.35, 0), 2.45, 16);
            for (int coil = 0; coil < 3; coil++)
            {
                // The coils shrink as they rise, with radii of 1.3, 0.88 and 0.46, which heaps the
                // noodles.
                m.Torus(Paint.Straw.Lighter(0.3f), (-0.3, 2.4 + (0.17 * coil), -0.3), 1.3 - (0.42 * coil), 0.22, tubeSides: 4);
            }

            m.Dome(Paint.White, (1.4, 2.35, 0.7), (0.7, 0.3, 0.55), 8).Dome(Paint.Orange, (1.4, 2.52, 0.7), (0.34, 0.2, 0.3), 6);
            m.Cylinder(Hues.Clay.Darker(0.2f), (0.1, 2.35, 1.6), 0.62, 0.2, 8);
            m.Cylinder(Hues.Clay, (-0.7, 2.35, 1.45), 0.58, 0.3, 8);
            // Even turns put a leaf far out and low, odd ones nearer the middle and 0.4 higher.
            m.Around(7, i => m.Box(Hues.Leaf, (0, 2.4 + (i % 2 * 0.4), i % 2 == 0 ? 1.95 : 0.7), (0.26, 0.16, 0.26)));
            foreach (double z in (double[])[-0.5, 0])
            {
                // The sticks spread from 0.5 apart at the bowl end to 1 apart at the far end,
                // because z is doubled there.
                m.Tube(Paint.Walnut, 0.12, 5, (1.1, 4.1, z - 0.7), (-3.2, 5.3, (2 * z) + 1.4));
                m.Tube(Paint.Straw.Lighter(0.3f), 0.17, 5, (0.2 + z, 2.6, -0.4), (0.1 + z, 3.7, -0.4), (0.2 + z, 4.6, -0.45));
            }
        }
    })
    { Light = ((0, 7, 2), 8, Hues.Lamplight) };

    /// <summary>
    /// The height is where the drawing's y = 0 goes, not its middle: Menu rises from it, Utensils
    /// and Braids hang down from it, and Clock is centred on it.
    /// </summary>
    private static Decor OnWall(double height, Action<MeshBuilder, Rng> draw) => new((m, rng) =>
    {
        using (m.At((0, height, Walls.Face)))
        {
            draw(m, rng);
        }
    });

    /// <summary>A thin round plate that faces the room.</summary>
    private static void Roundel(MeshBuilder m, Color color, Xyz centre, double radius)
    {
        // A cylinder stands along y, so a quarter turn makes its flat end face the room. Plates
        // over 0.6 get 16 sides, as corners show more on them.
        using (m.At(centre, pitch: 90))
        {
            m.Cylinder(color, default, radius, 0.08, sides: radius > 0.6 ? 16 : 8);
        }
    }
}
