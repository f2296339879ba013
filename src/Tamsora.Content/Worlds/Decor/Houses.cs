/*
 * Builds the houses, shops and pagodas of a street, along with the awnings that shade a shop
 * front. Town picks its colours first, then draws a stone base and a plain box, lays a facade on
 * each of the four sides and closes it with a roof. Facade, Awning and Roof work in local
 * coordinates, so the caller opens a frame or passes a position. Flat details sit a few hundredths
 * in front of the surface behind them, and those offsets have to keep their order.
 */
namespace Tamsora.Content.Worlds;

/// <summary>The neighbours. They have windows all round, since the camera sees the backs of those across the street.</summary>
public static class Houses
{
    private const double Storey = 3.5;

    /// <summary>A house under a tiled roof, in colours picked from the lists; with awnings to pick from, it is a shop.</summary>
    public static Decor Town(double width, double depth, int storeys, Color[] walls, Color[] roofs, Color[]? awnings = null) =>
        new((m, rng) =>
        {
            var (plaster, tiles) = (rng.Pick(walls), rng.Pick(roofs));
            // The extra 0.4 leaves room for the beam over the top storey, which is 0.3 high: two
            // storeys make 7.4, and the last beam runs from 7 to 7.3.
            double height = (storeys * Storey) + 0.4;
            m.Box(Hues.Stone, (0, Floors.GroundLevel, 0), (width + 0.3, 0.7, depth + 0.3));
            m.Box(plaster, default, (width, height, depth));
            m.Around(4, side =>
            {
                // Even sides are as long as the house is wide, odd ones as long as it is deep. A
                // house of 8 by 6 gives (8, 3), then (6, 4).
                var (length, away) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
                using (m.At((0, 0, away)))
                {
                    Facade(m, length, storeys, hasDoor: side == 0, rng);
                }
            });
            if (awnings is not null)
            {
                // This colour is picked after the facades have made their draws, so the same
                // random sequence gives the same windows with or without an awning.
                Awning(m, rng.Pick(awnings), (0, 3.7, depth / 2), width - 0.6);
            }

            Roof(m, tiles, (0, height, 0), width + 1.6, depth + 1.6);
        });

    /// <summary>A tower of shrinking storeys, each under its own eaves.</summary>
    public static Decor Pagoda(WorldTheme theme, int storeys) => new(m =>
    {
        m.Slab(Hues.Stone, (0, Floors.GroundLevel, 0), (7, 0.7, 7));
        for (int storey = 0; storey < storeys; storey++)
        {
            // The rise per storey is fixed while the scale falls, so storey 2 stands at 6.75 at
            // scale 0.74. The scale stays above zero for up to 8 storeys.
            using (m.At((0, 0.55 + (3.1 * storey), 0), scale: 1 - (0.13 * storey)))
            {
                m.Box(theme.Plaster, default, (4.4, 3.2, 4.4)).Box(theme.Roof.Darker(0.2f), (0, 2.5, 0), (7.4, 0.16, 7.4));
                m.Taper(theme.Roof, (0, 2.66, 0), (7.4, 1.3, 7.4), 2, 2);
                m.Around(4, _ =>
                {
                    m.Box(theme.Masonry, (2.2, 0, 2.2), (0.45, 2.6, 0.45)).Panel(theme.Masonry, (0, 0, 2.21), 1.5, 1.9);
                    Lamps.Lantern(m, theme.Lantern, (3.4, 2.5, 3.4), 0.7);
                });
            }
        }

        m.Cone(Paint.Yellow, (0, 3.1 * storeys, 0), 0.5, 3, sides: 6);
    })
    { Light = ((3, 2, 3), 9, Hues.Lamplight) };

    /// <summary>A striped cloth that slopes out from a wall.</summary>
    public static void Awning(MeshBuilder m, Color cloth, Xyz at, double width)
    {
        using (m.At(at))
        {
            foreach (var (index, (x, size)) in Spacing.Bays(width, 0.8).Index())
            {
                var color = index % 2 == 0 ? cloth : Paint.White;
                double left = x - (size / 2), right = x + (size / 2);
                m.Face(color, (left, 0, 0), (left, -0.8, 1.7), (right, -0.8, 1.7), (right, 0, 0));
                // The valance is 0.35 high, so its top meets the cloth's front edge at -0.8.
                m.Panel(color, (x, -1.15, 1.7), size, 0.35);
            }
        }
    }

    private static void Facade(MeshBuilder m, double length, int storeys, bool hasDoor, Rng rng)
    {
        m.Panel(Paint.Walnut, (0.15 - (length / 2), 0, 0.02), 0.3, storeys * Storey);
        m.Panel(Paint.Walnut, ((length / 2) - 0.15, 0, 0.02), 0.3, storeys * Storey);
        for (int storey = 0; storey < storeys; storey++)
        {
            m.Panel(Paint.Walnut, (0, (storey + 1) * Storey, 0.02), length, 0.3);
            foreach (var (index, (x, _)) in Spacing.Bays(length - 0.6, 2.8).Index())
            {
                // The door takes the place of the second window on the ground floor; a front with
                // a single bay gets none. Its panels stand at 0.17 and 0.18 to clear the base,
                // which juts out by 0.15.
                if (hasDoor && storey == 0 && index == 1)
                {
                    m.Panel(Paint.Walnut, (x, 0, 0.17), 1.8, 2.8);
                    m.Panel(rng.Pick([Paint.Red, Paint.Blue, Hues.Jade]), (x, 0, 0.18), 1.4, 2.6);
                    continue;
                }

                double sill = (storey * Storey) + 1.2;
                m.Panel(Paint.Walnut, (x, sill - 0.12, 0.02), 1.84, 1.64);
                bool lit = rng.Chance(0.65f);
                using (m.Glowing(lit ? 1 : 0))
                {
                    var pane = lit ? Hues.Lamplight.Lighter(0.35f) : Hues.Glass;
                    m.Panel(pane, (x - 0.42, sill, 0.04), 0.74, 1.4).Panel(pane, (x + 0.42, sill, 0.04), 0.74, 1.4);
                }
            }
        }
    }

    /// <summary>A hipped roof laid in courses, each a little proud of the one below.</summary>
    private static void Roof(MeshBuilder m, Color tiles, Xyz at, double width, double depth)
    {
        const int courses = 5;
        // For a depth of 8, run is 1.52 and the courses are 8, 6.48, 4.96, 3.44 and 1.92 deep,
        // ending 0.4 deep under the ridge. The width shrinks by 0.7 of that, so it must exceed 0.7
        // * (depth - 0.4).
        double rise = depth * 0.06, run = (depth - 0.4) / courses;
        using (m.At(at))
        {
            m.Box(tiles.Darker(0.25f), (0, -0.2, 0), (width, 0.2, depth));
            for (int i = 0; i < courses; i++)
            {
                double courseWidth = width - (i * run * 0.7), courseDepth = depth - (i * run);
                Xyz size = (courseWidth, rise, courseDepth);
                // This thin box fills the 0.1 between the top of one course and the foot of the
                // next.
                m.Box(tiles.Darker(0.2f), (0, (i * (rise + 0.1)) - 0.1, 0), size with { Y = 0.1f });
                m.Taper(tiles.Lighter(0.025f * i), (0, i * (rise + 0.1), 0), size, courseWidth - (run * 0.7), courseDepth - run);
            }

            m.Slab(tiles.Darker(0.15f), (0, (courses * (rise + 0.1)) - 0.2, 0), (width - (courses * run * 0.7) + 0.6, 0.45, 0.6));
        }
    }
}
