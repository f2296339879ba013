/*
 * Builds mountain lodges and what stands around them: walls and fences as Runs of any length, and
 * a hearth, a gable sign and a farmhouse as Decor. The larger pieces share three helpers: Rubble
 * faces a block with random stones, Thatch lays a steep roof with its ridge along x, and Leaf cuts
 * out a maple leaf. The helpers draw in whatever frame the caller has open, so callers shift or
 * turn that frame first. Many heights and depths are literals that build on one another and have
 * to be changed together.
 */
namespace Tamsora.Content.Worlds;

/// <summary>Mountain building: logs, dry stone, thatch and moss.</summary>
public static class Lodges
{
    private const double FootingHeight = 1.3;

    private static readonly Color Moss = Color.Hex(0x7FA548);

    public static readonly Decor Woodpile = new((m, rng) =>
    {
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < 4 - row; i++)
            {
                // Rows of 4, 3 and 2 logs are centred over one another: row 0 starts at -0.84, row
                // 1 at -0.56, row 2 at -0.28. The division by 2.0 keeps the half step that whole
                // numbers would drop.
                using var lying = m.At((0.56 * (i - 1.5 + (row / 2.0)), 0.27 + (0.48 * row), -0.6), pitch: 90);
                m.Lathe(Paint.Walnut.Varied(rng, 0.15f), default, 6, (0.3, 0), (0.3, 1.2)).Disc(Paint.Pine, (0, 1.2, 0), 0.3, 6);
            }
        }
    })
    { Blocks = (2.3, 1.2) };

    /// <summary>Strings of persimmons drying under the eaves of a tall wall.</summary>
    public static readonly Decor Persimmons = new(m =>
    {
        m.Box(Paint.Straw, (0, 4.6, 0.45), (2.6, 0.1, 0.1));
        foreach (var (cell, column, _) in new Area(-1.2, 2.9, 1.2, 4.6).Cells(0.6, 0.43))
        {
            // The grid is flat, so its Z serves as height here. Odd columns are darker and hang
            // 0.1 higher.
            m.Sphere(Paint.Orange.Darker(column % 2 * 0.1f), (cell.X, cell.Z + (column % 2 * 0.1), 0.45), 0.21, sides: 4);
        }
    });

    /// <summary>A back wall of logs on a stone footing, under mossy shingles.</summary>
    public static Run LogWall(WorldTheme theme) => (m, length, rng) =>
    {
        Rubble(m, theme.Masonry, length, FootingHeight, rng);
        foreach (var (index, (y, size)) in Spacing.Bays(Walls.TallHeight - FootingHeight, 0.68).Index())
        {
            // Bays are centred on zero, so they are shifted to the middle of the span between the
            // footing and the top. Alternate logs reach 0.6 and 0.3 past the ends, as at a notched
            // corner.
            double height = y + ((Walls.TallHeight + FootingHeight) / 2), half = (length / 2) + (index % 2 == 0 ? 0.6 : 0.3);
            var wood = theme.Plaster.Darker(index % 2 * 0.08f).Varied(rng, 0.04f);
            // A radius of 0.56 of the bay makes each log 12% thicker than its share, so neighbours
            // overlap and leave no gap.
            m.Tube(wood, size * 0.56, 6, (-half, height, -0.1), (half, height, -0.1));
        }

        foreach (double x in Spacing.Posts(length, 7))
        {
            m.Slab(theme.Timber, (x, 0, 0), (0.55, Walls.TallHeight, 0.9));
        }

        Walls.Coping(m, theme.Roof, (0, Walls.TallHeight, 0), length + 1.6, depth: 2.3);
    };

    /// <summary>A low dry-stone wall with cushions of moss on top.</summary>
    public static Run StoneWall(Color stone) => (m, length, rng) =>
    {
        Rubble(m, stone, length, 1, rng);
        // The coping is 0.3 longer than the wall, so it overhangs by 0.15 at either end.
        foreach (var (x, size) in Spacing.Bays(length + 0.3, 1.5))
        {
            var top = rng.Chance(0.45f) ? Moss : stone.Lighter(0.2f);
            m.Taper(top.Varied(rng), (x, 1, 0), (size - 0.05, rng.Range(0.2f, 0.32f), 0.95), size - 0.3, 0.65);
        }
    };

    /// <summary>Two rough rails between posts.</summary>
    public static Run RailFence(Color wood) => (m, length, rng) =>
    {
        m.Box(wood.Lighter(0.15f), (0, 0.9, 0), (length, 0.2, 0.16)).Box(wood.Lighter(0.15f), (0, 0.38, 0), (length, 0.2, 0.16));
        foreach (double x in Spacing.Posts(length, 2.6))
        {
            m.Box(wood.Varied(rng, 0.1f), (x, -0.1, 0), (0.34, rng.Range(1.4f, 1.55f), 0.34));
        }
    };

    /// <summary>A great stone fireplace with a kettle over the fire, for the line of a wall.</summary>
    public static Decor Hearth(WorldTheme theme) => new((m, rng) =>
    {
        // Only the mesh is moved by this 0.75. Light and Life are given outside the frame and
        // include it already: the chimney at z -0.45 smokes at 0.3.
        using (m.At((0, 0, 0.75)))
        {
            m.Box(theme.Masonry, (0, 0, -0.5), (4.6, 3, 1.4));
            Rubble(m, theme.Masonry, 4.6, 3, rng);
            // From here each part stands on the one below, at 3, 3.35, 5.35 and 7.75, and the
            // smoke leaves at 8.1. A change to one height moves everything above it.
            m.Slab(theme.Timber, (0, 3, -0.3), (5.1, 0.35, 1.9)).Taper(theme.Masonry, (0, 3.35, -0.45), (4, 2, 1.5), 2, 1.5);
            m.Box(theme.Masonry.Darker(0.06f), (0, 5.35, -0.45), (2, 2.4, 1.5)).Slab(Moss, (0, 7.75, -0.45), (2.4, 0.35, 1.9));
            m.Tile(Paint.Ink, (0, 8.11, -0.45), 1.4, 0.9).Slab(theme.Masonry.Lighter(0.2f), (0, 0, 0.7), (3.6, 0.2, 1));
            // The opening lies 0.01 in front of the stones that Rubble puts at 0.35; any further
            // back and they would cover it.
            m.Cutout(Paint.Ink, (0, 0.2, 0.36), 0.05, (-1.3, 0), (1.3, 0), (1.3, 1.5), (0.7, 2.1), (-0.7, 2.1), (-1.3, 1.5));
            m.Tube(Paint.Walnut, 0.18, 5, (-0.9, 0.36, 0.8), (0.9, 0.36, 0.6)).Sphere(Paint.Copper, (1.6, 3.7, 0.2), 0.42, 7);
            using (m.Glowing())
            {
                m.Cone(Paint.Orange, (0, 0.3, 0.6), 0.6, 1.4, sides: 5).Cone(Paint.Yellow, (0.2, 0.3, 0.9), 0.36, 0.9, sides: 5);
            }

            Leaf(m, theme.Accent, (0, 4.3, 0.36), 0.8);
        }
    })
    {
        Blocks = (4.6, 2.4),
        Light = ((0, 1.5, 2.5), 10, Paint.Orange.Lighter(0.3f)),
        Life = node =>
        {
            node.AddEffect("Fire", (0, 0.6, 1.4), Effects.Flames);
            node.AddEffect("Smoke", (0, 8.1, 0.3), Highlands.Vapour with { Radius = 0.3f });
        },
    };

    /// <summary>The house sign, for the top of a tall wall: a steep gable with a great maple leaf.</summary>
    public static Decor Gable(WorldTheme theme) => new(m =>
    {
        // The quarter turn points the ridge along z, so that the pale gable faces out of the wall
        // behind the leaf.
        using (m.At((0, Walls.TallHeight + 0.7, -0.2), yaw: 90))
        {
            Thatch(m, theme.Roof, length: 2, span: 9, rise: 4.2, theme.Timber, theme.Timber.Darker(0.2f));
        }

        using (m.Glowing(0.8))
        {
            Leaf(m, theme.Lantern, (0, Walls.TallHeight + 2.2, 0.75), 1.4);
        }
    })
    { Light = ((0, 6, 2.5), 8, Hues.Lamplight) };

    /// <summary>A farmhouse under steep thatch, with its ridge along x.</summary>
    public static Decor Farmhouse(WorldTheme theme, Color thatch) => new((m, rng) =>
    {
        m.Box(theme.Masonry, (0, Floors.GroundLevel, 0), (9.3, 0.9, 7.3)).Box(theme.Plaster, default, (9, 3.2, 7));
        m.Around(4, side =>
        {
            // These are half the plaster box of 9 by 7 plus 0.02, and must follow it if its size
            // changes.
            var (length, away) = side % 2 == 0 ? (9, 3.52) : (7, 4.52);
            foreach (var (x, size) in Spacing.Bays(length, 2.3))
            {
                m.Panel(theme.Timber, (x - (size / 2) + 0.12, 0, away), 0.25, 3.2).Panel(theme.Timber, (x, 1.1, away), 1.4, 1.3);
                using var lit = m.Glowing(rng.Chance(0.7f) ? 1 : 0);
                m.Panel(Paint.Lamp, (x, 1.22, away + 0.02), 1.15, 1.05);
            }
        });
        using (m.At((0, 3, 0)))
        {
            Thatch(m, thatch, length: 10.4, span: 9.4, rise: 6, theme.Timber, Paint.Cream);
            m.Box(theme.Timber, (0, 1, 0), (9.9, 1.6, 2.2));
            using (m.Glowing())
            {
                // The two halves reach x = 5 at either end, just past the timber at 4.95 and the
                // gable at 4.85, so the loft window shows.
                m.Mirrored(() => m.Box(Paint.Lamp, (2.5, 1.15, 0), (5, 1.3, 1.85)));
            }
        }
    })
    { Light = ((5, 2, 4), 7, Hues.Lamplight) };

    /// <summary>An upright maple leaf that faces +z.</summary>
    public static void Leaf(MeshBuilder m, Color color, Xyz centre, double size)
    {
        (double X, double Y)[] half =
        [
            (0.05, -0.85), (0.06, -0.42), (0.62, -0.52), (0.42, -0.2), (0.98, 0.26), (0.62, 0.3), (0.6, 0.55), (0.24, 0.3),
            (0.3, 0.7),
        ];
        using (m.At(centre, scale: size))
        {
            // The right half runs from stem to tip, then the left half comes back down. Without
            // Reverse the outline would jump to the stem and cross itself.
            m.Cutout(color, default, 0.14, [.. half, (0, 1), .. half.Reverse().Select(point => (-point.X, point.Y))]);
        }
    }

    /// <summary>Two thick slopes along x, with a pale gable at either end.</summary>
    private static void Thatch(MeshBuilder m, Color cover, double length, double span, double rise, Color ridge, Color gable)
    {
        const int courses = 4;
        m.Taper(gable, default, (length - 0.7, rise - 0.3, span - 0.9), length - 0.7, 0);
        using (m.At(default, yaw: 90))
        {
            for (int i = 0; i < courses; i++)
            {
                // With a span of 9.4 and a rise of 6, the points are (4.7, 0), (3.525, 1.5),
                // (2.35, 3), (1.175, 4.5) and (0, 6), where both slopes meet.
                var (foot, head) = (Slope(i), Slope(i + 1));
                m.Mirrored(() => m.Cutout(
                    cover.Darker(0.12f - (0.04f * i)), default, length, (foot.X, foot.Y - 0.3), (foot.X + 0.5, foot.Y + 0.45),
                    (head.X, head.Y + 0.35), (head.X, head.Y - 0.3)));
            }
        }

        m.Slab(ridge, (0, rise + 0.1, 0), (length + 0.5, 0.5, 0.7));

        (double X, double Y) Slope(int course) => (span / 2 * (courses - course) / courses, rise * course / courses);
    }

    private static void Rubble(MeshBuilder m, Color stone, double length, double height, Rng rng)
    {
        const double face = 0.34;
        // This darker block shows through as the joints between the stones, which are laid on the
        // +z face only.
        m.Box(stone.Darker(0.22f), default, (length, height, 2 * face));
        foreach (var (y, rise) in Spacing.Bays(height, 0.55))
        {
            // Stones are 0.8 to 1.6 wide and the last is cut off at the end. A remainder of 0.15
            // or less stays bare, which avoids slivers.
            for (double left = -length / 2; left < (length / 2) - 0.15;)
            {
                double right = Math.Min(length / 2, left + rng.Range(0.8f, 1.6f));
                // Turns a bay's centre into the bottom edge of its panel: a height of 1 in two
                // bays of 0.5 has centres at -0.25 and 0.25, and bottoms at 0 and 0.5.
                Xyz at = ((left + right) / 2, y + ((height - rise) / 2), face + 0.01);
                m.Panel(stone.Varied(rng, 0.16f), at, right - left - 0.08, rise - 0.08);
                left = right;
            }
        }
    }
}
