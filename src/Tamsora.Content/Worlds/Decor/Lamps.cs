namespace Tamsora.Content.Worlds;

/// <summary>Everything that is lit at night.</summary>
public static class Lamps
{
    public static readonly Decor Stone = new(m =>
    {
        m.Slab(Hues.Stone, (0, Floors.GroundLevel, 0), (1.1, 0.4, 1.1)).Cylinder(Hues.Stone, default, 0.26, 1.1, sides: 6);
        m.Box(Hues.Stone, (0, 1.1, 0), (0.95, 0.18, 0.95));
        m.Taper(Hues.Stone.Darker(0.1f), (0, 1.85, 0), (1.4, 0.55, 1.4), 0.2, 0.2);
        using (m.Glowing())
        {
            m.Box(Hues.Lamplight, (0, 1.28, 0), (0.6, 0.57, 0.6));
        }
    })
    { Blocks = (1, 1), Light = ((0, 1.6, 0), 5, Hues.Lamplight) };

    public static readonly Decor Street = new(m =>
    {
        m.Lathe(Hues.Iron, (0, Floors.GroundLevel, 0), 6, (0.36, 0), (0.28, 0.8), (0.13, 1), (0.11, 4.7), (0.35, 4.85));
        m.Cone(Hues.Iron, (0, 5.5, 0), 0.72, 0.45, sides: 6);
        using (m.Glowing())
        {
            m.Cone(Hues.Lamplight.Lighter(0.4f), (0, 4.7, 0), 0.32, 0.8, topRadius: 0.52, sides: 6);
        }
    })
    { Blocks = (0.4, 0.4), Light = ((0, 4.5, 0), 7, Hues.Lamplight) };

    /// <summary>The light of the ceiling that a room would have.</summary>
    public static readonly Decor Overhead = new(_ => { }) { Light = ((0, 4, 0), 11, Hues.Lamplight.Lighter(0.3f)) };

    /// <summary>A paper lantern on a post of its own.</summary>
    public static Decor Post(WorldTheme theme) => new(m =>
    {
        m.Slab(Hues.Stone, default, (0.6, 0.3, 0.6)).Box(theme.Timber, default, (0.22, 4.1, 0.22));
        m.Box(theme.Timber, (0, 3.75, 0.4), (0.14, 0.14, 1.2));
        Lantern(m, theme.Lantern, (0, 3.75, 0.8), 1);
    })
    { Blocks = (0.4, 0.4), Light = ((0, 3, 0.8), 8, Hues.Lamplight) };

    /// <summary>A paper lantern on a bracket, for the line of a tall wall or a gate.</summary>
    public static Decor Hanging(WorldTheme theme) => new(m =>
    {
        m.Box(theme.Timber, (0, 4.3, 0.7), (0.14, 0.14, 1.2));
        Lantern(m, theme.Lantern, (0, 4.3, 1.05), 1.05);
    })
    { Light = ((0, 3.4, 2), 9, Hues.Lamplight) };

    /// <summary>A sagging cord of small lanterns, to be strung between two posts.</summary>
    public static Run Garland(params Color[] colors) => (m, length, _) =>
    {
        m.Tube(Paint.Ink, 0.035, 3, [.. Spacing.Posts(length, length / 6).Select(Cord)]);
        foreach (var (index, (x, _)) in Spacing.Bays(length - 1, 1.6).Index())
        {
            Lantern(m, colors[index % colors.Length], Cord(x), 0.55);
        }

        Xyz Cord(double x) => (x, 3.4 + (2.6 * Math.Pow(x / length, 2)), 0);
    };

    /// <summary>A paper lantern that hangs from a point.</summary>
    public static void Lantern(MeshBuilder m, Color paper, Xyz hook, double size)
    {
        using (m.At(hook, scale: size))
        {
            m.Cylinder(Paint.Yellow, (0, -1.25, 0), 0.24, 1.15, sides: 5);
            using (m.Glowing())
            {
                m.Lathe(paper, (0, -1.15, 0), 8, (0.25, 0), (0.52, 0.28), (0.52, 0.66), (0.2, 0.94));
            }
        }
    }
}
