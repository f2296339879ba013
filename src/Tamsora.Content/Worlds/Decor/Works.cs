/*
 * Draws the props of a building site: loose pieces as Decor, and edgings that are fitted to a
 * length. Barrier and Scaffold are plain methods taking the same three arguments as the lambda
 * that Hoarding returns. Stacks are placed by integer arithmetic on a loop counter, and the
 * edgings by Spacing, so that uprights fall on the joints between stretches.
 */
namespace Tamsora.Content.Worlds;

/// <summary>What stands on a building site.</summary>
public static class Works
{
    /// <summary>
    /// The white band has to follow the cone's taper and its six sides. At y = 0.4 the cone's
    /// radius is 0.216 and the band's 0.225, so the band lies just outside.
    /// </summary>
    public static readonly Decor Cone = new(m => m
        .Box(Paint.Orange.Darker(0.15f), (0, -0.06, 0), (0.75, 0.14, 0.75))
        .Cone(Paint.Orange, default, 0.32, 1, 0.06, sides: 6)
        .Lathe(Paint.White, (0, 0.4, 0), 6, (0.225, 0), (0.165, 0.24)));

    public static readonly Decor Timber = new((m, rng) =>
    {
        m.Mirrored(() => m.Box(Paint.Walnut, (0.9, 0, 0), (0.25, 0.18, 1.4)));
        for (int i = 0; i < 7; i++)
        {
            // Whole-number division picks the layer and the remainder the place across, giving
            // layers of three, three and one. The last plank, i = 6, lies at y = 0.62, z = -0.44.
            Xyz at = (rng.Range(-0.15f, 0.15f), 0.18 + (0.22 * (i / 3)), (i % 3 * 0.44) - 0.44);
            m.Box(Paint.Pine.Varied(rng, 0.12f), at, (2.8, 0.2, 0.4));
        }
    });

    public static readonly Decor Bricks = new((m, rng) =>
    {
        m.Box(Paint.Oak, default, (1.6, 0.16, 1.4));
        for (int i = 0; i < 14; i++)
        {
            // Six bricks make a layer: i % 2 picks the column, i / 2 % 3 the row and i / 6 the
            // layer. The last two, 12 and 13, lie side by side on the third layer at z = -0.42.
            Xyz at = ((i % 2 * 0.7) - 0.35, 0.16 + (0.28 * (i / 6)), (i / 2 % 3 * 0.42) - 0.42);
            m.Box(Hues.Clay.Varied(rng, 0.12f), at, (0.65, 0.26, 0.37));
        }
    });

    /// <summary>A yellow warning sign with a hammer on it.</summary>
    public static readonly Decor Sign = new(m =>
    {
        m.Box(Paint.Oak, (0, -0.1, 0), (0.16, 1.6, 0.16));
        using (m.At((0, 1.9, 0.1), pitch: -20, roll: 45))
        {
            m.Box(Paint.Ink, (0, -0.65, 0), (1.3, 1.3, 0.1)).Panel(Paint.Gold, (0, -0.57, 0.06), 1.14, 1.14);
            m.Panel(Paint.Ink, (0, -0.42, 0.07), 0.14, 0.6).Panel(Paint.Ink, (0, 0.12, 0.07), 0.62, 0.28);
        }
    });

    /// <summary>A tarpaulin roped over an area, with a great padlock on it.</summary>
    public static Decor Padlocked(Area area) => new(m =>
    {
        Xyz size = (area.Width + 0.4, 2.4, area.Depth + 0.4);
        using (m.At(area.Centre))
        {
            m.Slab(Paint.Denim, default, size, 0.5);
            m.Mirrored(() => m.Slab(Paint.Straw, (area.Width / 3, 0, 0), (0.2, size.Y + 0.05, size.Z + 0.1), 0.09));
            // The lock is 0.45 deep, so a centre 0.2 before the tarpaulin sinks its back 0.025
            // into the cloth and leaves no gap.
            using (m.At((0, 0.5, (size.Z / 2) + 0.2)))
            {
                m.Box(Paint.Gold, default, (1.5, 1.2, 0.45), 0.15).Panel(Paint.Ink, (0, 0.3, 0.235), 0.22, 0.55);
                m.Tube(Paint.Chrome, 0.14, 6, (-0.45, 1.1, 0), (-0.45, 1.7, 0), (0, 2, 0), (0.45, 1.7, 0), (0.45, 1.1, 0));
            }
        }
    });

    /// <summary>Boards round a site, low enough to show what waits inside.</summary>
    public static Run Hoarding(WorldTheme theme) => (m, length, rng) =>
    {
        foreach (var (x, size) in Spacing.Bays(length, 0.7))
        {
            m.Box(Paint.Oak.Varied(rng, 0.14f), (x, -0.1, 0), (size - 0.1, rng.Range(1.15f, 1.3f), 0.1));
        }

        m.Box(theme.Plaster, (0, 0.55, 0), (length, 0.16, 0.14));
    };

    /// <summary>A striped bar on posts, round a site where work goes on.</summary>
    public static void Barrier(MeshBuilder m, double length, Rng rng)
    {
        foreach (var (index, (x, size)) in Spacing.Bays(length, 0.75).Index())
        {
            m.Box(index % 2 == 0 ? Paint.Red : Paint.White, (x, 0.5, 0), (size, 0.45, 0.1));
        }

        foreach (double x in Spacing.Posts(length, 3.5))
        {
            m.Box(Paint.Oak.Varied(rng), (x, -0.1, 0), (0.24, 1.25, 0.24));
        }
    }

    /// <summary>Poles, braces and a walkway, for the back edges of a site at work.</summary>
    public static void Scaffold(MeshBuilder m, double length, Rng rng)
    {
        foreach (double x in Spacing.Posts(length, 3))
        {
            m.Box(Paint.Yellow, (x, 0, 0), (0.16, 4.2, 0.16)).Box(Paint.Yellow, (x, 0, 0.9), (0.16, 3, 0.16));
        }

        m.Box(Paint.Yellow, (0, 3.8, 0), (length, 0.14, 0.14));
        // The pitch must match that of the poles above, so that x ± size / 2 falls on them. Braces
        // then run from pole to pole, ending at 2.4, just under the walkway at 2.5.
        foreach (var (x, size) in Spacing.Bays(length, 3))
        {
            m.Box(Paint.Pine.Varied(rng, 0.1f), (x, 2.5, 0.45), (size - 0.05, 0.14, 0.9));
            m.Tube(Hues.Iron, 0.06, 3, (x - (size / 2), 0.2, 0.9), (x + (size / 2), 2.4, 0.9));
        }
    }
}
