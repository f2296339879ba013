/*
 * Draws walls, fences and gateways as Runs that lie along x, centred on zero, with their height
 * measured up from y = 0. Repeated parts get their places from Spacing, which stretches the wanted
 * pitch to fit the length, so the ends come out even. The tall and low walls share Brickwork, and
 * the tall wall and the gate share Coping. Overlapping parts differ slightly in depth, so that the
 * one meant to show stands proud of the others.
 */
namespace Tamsora.Content.Worlds;

/// <summary>Walls, fences and gates.</summary>
public static class Walls
{
    /// <summary>How far a wall's face stands out from its line; things that hang on it start here.</summary>
    public const double Face = 0.26;

    public const double TallHeight = 5.4;

    private const double PlinthHeight = 1.5;
    private const double LowHeight = 1.1;

    /// <summary>A back wall: brick below, plaster between timbers above, under a little tiled roof.</summary>
    public static Run Tall(WorldTheme theme) => (m, length, rng) =>
    {
        m.Box(theme.Plaster, default, (length, TallHeight, 2 * Face));
        Brickwork(m, theme.Masonry, length, PlinthHeight, rng);
        m.Box(theme.Timber, (0, PlinthHeight, 0), (length, 0.2, 0.8));
        m.Box(theme.Timber, (0, TallHeight - 0.45, 0), (length, 0.3, 0.66));
        // At 0.86 deep, the posts stand out past the ledge at 0.8 and the upper beam at 0.66, so
        // both seem to run into them.
        foreach (double x in Spacing.Posts(length, 7))
        {
            m.Slab(theme.Timber, (x, 0, 0), (0.5, TallHeight, 0.86));
        }

        Coping(m, theme.Roof, (0, TallHeight, 0), length + 1, depth: 1.9);
    };

    /// <summary>A front wall, low enough to look over.</summary>
    public static Run Low(WorldTheme theme) => (m, length, rng) =>
    {
        Brickwork(m, theme.Masonry, length, LowHeight, rng);
        m.Slab(theme.Plaster, (0, LowHeight, 0), (length, 0.22, 0.84));
        foreach (double x in Spacing.Posts(length, 7))
        {
            m.Box(theme.Masonry.Darker(0.08f), (x, 0, 0), (0.86, LowHeight + 0.35, 0.86));
            m.Slab(theme.Plaster, (x, LowHeight + 0.35, 0), (1.06, 0.28, 1.06), 0.14);
        }
    };

    /// <summary>A panelled half wall between two rooms.</summary>
    public static Run Partition(WorldTheme theme) => (m, length, _) =>
    {
        m.Box(theme.Plaster, default, (length, 1.3, 0.36)).Box(theme.Timber, default, (length, 0.25, 0.44));
        m.Slab(theme.Timber, (0, 1.3, 0), (length, 0.2, 0.6));
        foreach (double x in Spacing.Posts(length, 2))
        {
            m.Box(theme.Timber, (x, 0, 0), (0.24, 1.3, 0.48));
        }
    };

    public static Run Railing(Color paint, Color finial) => (m, length, _) =>
    {
        m.Box(paint, (0, 1.05, 0), (length, 0.16, 0.22)).Box(paint, (0, 0.5, 0), (length, 0.12, 0.14));
        foreach (double x in Spacing.Posts(length, 2))
        {
            m.Box(paint, (x, 0, 0), (0.3, 1.35, 0.3)).Cone(finial, (x, 1.35, 0), 0.24, 0.3, sides: 4);
        }
    };

    public static Run Pickets(Color paint) => (m, length, rng) =>
    {
        // Set back to z = -0.08, the rail spans -0.13 to -0.03 and so overlaps the backs of the
        // pickets, which start at -0.05, by 0.02.
        m.Box(paint.Darker(0.15f), (0, 0.55, -0.08), (length, 0.16, 0.1));
        foreach (var (x, _) in Spacing.Bays(length, 0.7))
        {
            m.Box(paint.Varied(rng), (x, -0.1, 0), (0.36, rng.Range(1.1f, 1.25f), 0.1));
        }
    };

    /// <summary>A stone edge: a kerb when low, the side of a canal when high.</summary>
    public static Run Kerb(Color stone, double height, double width) => (m, length, rng) =>
    {
        foreach (var (x, size) in Spacing.Bays(length, 4))
        {
            // The block starts at ground level, so that level is taken off its height to bring the
            // top to exactly y = height. The 0.06 taken off the size leaves a joint between
            // stones.
            m.Box(stone.Varied(rng), (x, Floors.GroundLevel, 0), (size - 0.06, height - Floors.GroundLevel, width));
        }
    };

    /// <summary>A roofed gateway with a short curtain, which people walk under.</summary>
    public static Run Gate(WorldTheme theme) => (m, length, _) =>
    {
        const double height = 4.7;
        m.Mirrored(() => m
            .Slab(Hues.Stone, (length / 2, 0, 0), (0.95, 0.5, 0.95))
            .Cylinder(theme.Masonry, (length / 2, 0.5, 0), 0.32, height - 0.5, sides: 8));
        m.Box(theme.Timber, (0, height - 0.4, 0), (length + 1.2, 0.4, 0.5));
        // Taking 0.8 off the length starts the curtain 0.4 in from the post centres, clear of
        // their 0.32 radius. The cloth hangs from 4.35 to 3.35, its top tucked 0.05 into the beam.
        foreach (var (x, size) in Spacing.Bays(length - 0.8, 1.1))
        {
            m.Box(theme.Accent, (x, height - 1.35, 0.1), (size - 0.08, 1, 0.06));
            using (m.At((x, height - 0.92, 0.14), pitch: 90))
            {
                m.Disc(Paint.White, default, 0.22, 8);
            }
        }

        Coping(m, theme.Roof, (0, height, 0), length + 2, depth: 1.7);
    };

    /// <summary>A narrow tiled roof with its ridge along x.</summary>
    public static void Coping(MeshBuilder m, Color tiles, Xyz at, double length, double depth)
    {
        double rise = depth * 0.33;
        using (m.At(at))
        {
            m.Box(tiles.Darker(0.2f), default, (length, 0.14, depth));
            // Only the depth narrows, to 0.2, so the roof slopes to front and back and its ends
            // stay upright. The ridge slab, 0.36 deep, then covers the narrow top.
            m.Taper(tiles, (0, 0.14, 0), (length, rise, depth), length, 0.2);
            m.Slab(tiles.Darker(0.15f), (0, rise, 0), (length + 0.2, 0.36, 0.36));
            foreach (var (x, _) in Spacing.Bays(length, 0.8))
            {
                m.Taper(tiles.Lighter(0.14f), (x, 0.2, 0), (0.2, rise, depth + 0.06), 0.2, 0.2);
            }
        }
    }

    /// <summary>
    /// Bricks are laid on the +z side only; the other side shows the plain, lighter backing box,
    /// which also serves as the mortar between them.
    /// </summary>
    private static void Brickwork(MeshBuilder m, Color brick, double length, double height, Rng rng)
    {
        const double course = 0.37, face = 0.32;
        m.Box(brick.Lighter(0.3f), default, (length, height, 2 * face));
        int row = 0;
        // Bays are centred on zero, so a course's bottom is its middle plus half of (height -
        // rise). For a height of 1.5 there are four courses of 0.375, and the first goes from y =
        // -0.5625 to 0.
        foreach (var (y, rise) in Spacing.Bays(height, course))
        {
            // The row counter moves on once per course, as it sits in the loop's initialiser, and
            // odd rows start half a brick early. Bricks are cut at both ends: with a length of 4,
            // an odd row starts at -2.5 and its first brick runs from -2 to -1.55.
            for (double x = (-length / 2) - (row++ % 2 * 0.5); x < length / 2; x++)
            {
                double left = Math.Max(x, -length / 2), right = Math.Min(x + 0.95, length / 2);
                Xyz at = ((left + right) / 2, y + ((height - rise) / 2), face + 0.01);
                m.Panel(brick.Varied(rng, 0.1f), at, right - left, rise - 0.05);
            }
        }
    }
}
