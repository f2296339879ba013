namespace Tamsora.Content.Worlds;

/// <summary>Glowing tubes, and the signs that are bent from them.</summary>
public static class Neon
{
    public static readonly Color Pink = Color.Hex(0xFF4FA8);
    public static readonly Color Cyan = Color.Hex(0x2FF0E6);
    public static readonly Color Amber = Color.Hex(0xFFC63F);
    public static readonly Color Lime = Color.Hex(0x8CF55A);
    public static readonly Color Violet = Color.Hex(0xB67BFF);

    /// <summary>What tubes are mounted on, dark so that they stand out by day too.</summary>
    public static readonly Color Backing = Color.Hex(0x2A2C44);

    public static readonly IReadOnlyList<Color> Gases = [Pink, Cyan, Amber, Violet];

    public static readonly Decor Palm = new(m =>
    {
        using (m.Glowing())
        {
            m.Tube(Pink, 0.16, 5, default, (0.15, 1.8, 0), (0, 3.4, 0), (-0.3, 4.6, 0));
            using (m.At((-0.3, 4.6, 0)))
            {
                m.Around(6, _ => m.Tube(Cyan.Darker(0.12f), 0.16, 3, default, (0, 0.55, 0.7), (0, 0.45, 1.4), (0, -0.3, 1.95)));
            }
        }
    })
    { Light = ((0, 3.5, 1), 6, Cyan) };

    public static readonly Decor Flamingo = new(m =>
    {
        using (m.Glowing())
        {
            m.Tube(Pink, 0.08, 4, default, (0, 2.6, 0), (0.7, 2, 0), (0, 1.7, 0));
            m.Sphere(Pink, (0, 3, 0), (1, 0.55, 0.3), 8).Tube(Amber, 0.1, 4, (1.3, 4.9, 0), (1.7, 4.7, 0), (1.7, 4.35, 0));
            m.Tube(Pink, 0.14, 5, (0.7, 3, 0), (1.2, 3.5, 0), (0.6, 4.3, 0), (0.7, 4.9, 0), (1.3, 4.9, 0));
        }
    })
    { Light = ((0, 3, 1), 7, Pink) };

    /// <summary>A pool of coloured light with no lamp of its own.</summary>
    public static Decor Glow(Color color) => new(_ => { }) { Light = ((0, 3, 0), 9, color) };

    /// <summary>A word on a board, raised on two posts.</summary>
    public static Decor Standing(string text, Color color, double height, double lift) => new(m =>
    {
        m.Mirrored(() => m.Box(Backing, (Lettering.Width(text, height) / 2.6, 0, -0.1), (0.2, lift, 0.2)));
        Board(m, text, color, Pink, (0, lift, 0), height);
    })
    { Light = ((0, lift + 1, 0.5), 5, color) };

    /// <summary>A word in a frame of tube, on a board that stands on a point.</summary>
    public static void Board(MeshBuilder m, string text, Color color, Color frame, Xyz at, double height)
    {
        double margin = 0.25 + (height * 0.3), x = (Lettering.Width(text, height) / 2) + margin, y = height + (2 * margin);
        using (m.At(at))
        {
            m.Box(Backing, default, ((2 * x) + 0.3, y + 0.2, 0.3));
            Bend(m, frame, (0, 0.1, 0.16), 0.09, [(-x, 0.06), (x, 0.06), (x, y - 0.06), (-x, y - 0.06), (-x, 0.06)]);
            Write(m, text, color, (0, margin + 0.1, 0.16), height);
        }
    }

    public static void Write(MeshBuilder m, string text, Color color, Xyz at, double height)
    {
        foreach (var stroke in Lettering.Of(text, height))
        {
            Bend(m, color, at, height * 0.16, stroke);
        }
    }

    /// <summary>A tube that lies flat on a board: a pale core, in the halo that it throws on the board.</summary>
    public static void Bend(MeshBuilder m, Color color, Xyz at, double thickness, (double X, double Y)[] path)
    {
        using (m.At(at))
        using (m.Glowing())
        {
            Ribbon(m, Color.Lerp(Backing, color, 0.55f), 0.02, thickness * 2, path);
            Ribbon(m, color.Lighter(0.45f), 0.05, thickness, path);
        }
    }

    /// <summary>A straight tube along x.</summary>
    public static void Strip(MeshBuilder m, Color color, Xyz at, double length)
    {
        using (m.Glowing())
        {
            m.Box(color, at, (length, 0.2, 0.26));
        }
    }

    /// <summary>A row of bulbs along x, on something that faces +z.</summary>
    public static void Bulbs(MeshBuilder m, Xyz at, double length)
    {
        using (m.At(at))
        using (m.Glowing())
        {
            foreach (var (x, _) in Spacing.Bays(length, 0.5))
            {
                m.Panel(Paint.Lamp, (x, 0, 0), 0.22, 0.22);
            }
        }
    }

    private static void Ribbon(MeshBuilder m, Color color, double z, double width, (double X, double Y)[] path)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            double scale = width / 2 / double.Hypot(to.X - from.X, to.Y - from.Y);
            double x = (to.X - from.X) * scale, y = (to.Y - from.Y) * scale;

            // Each piece runs on a little past its ends, which closes the corners.
            var (a, b) = ((X: from.X - (x / 2), Y: from.Y - (y / 2)), (X: to.X + (x / 2), Y: to.Y + (y / 2)));
            m.Face(color, (a.X + y, a.Y - x, z), (b.X + y, b.Y - x, z), (b.X - y, b.Y + x, z), (a.X - y, a.Y + x, z));
        }
    }
}
