/*
 * Draws kitchen and store-room props as recipes that run against a MeshBuilder: a Decor is one
 * object, and a Run is fitted to whatever length of wall it is given. A using over m.At moves,
 * turns or scales what is drawn until the block ends, so shapes inside it use local coordinates.
 * Random turns and tints come from the rng passed in. Blocks is typed by hand beside each shape,
 * so a prop that changes size needs its Blocks changed as well.
 */
namespace Tamsora.Content.Worlds;

/// <summary>What stands about in kitchens and store rooms.</summary>
public static class Clutter
{
    /// <summary>
    /// The finished top: the cupboards reach 1.16 and the slab adds 0.14. The pots and bowls stand
    /// at this height.
    /// </summary>
    private const double WorktopHeight = 1.3;

    /// <summary>
    /// The lower two crates are 1.2 wide with centres 1.3 apart, which gives the 2.5 in Blocks and
    /// leaves room for their random turn. The third rests at 1.1, the height of a crate.
    /// </summary>
    public static readonly Decor Crates = new((m, rng) =>
    {
        Crate(m, (-0.65, 0, 0), rng);
        Crate(m, (0.65, 0, 0.05), rng);
        Crate(m, (-0.2, 1.1, 0), rng);
    })
    { Blocks = (2.5, 1.3) };

    public static readonly Decor Barrel = new(m => m
        .Lathe(Paint.Oak, default, 8, (0.52, 0), (0.66, 0.45), (0.66, 0.95), (0.52, 1.4))
        .Disc(Paint.Pine, (0, 1.38, 0), 0.53, 8)
        .Lathe(Hues.Iron, (0, 0.36, 0), 8, (0.66, 0), (0.69, 0.12))
        .Lathe(Hues.Iron, (0, 0.92, 0), 8, (0.69, 0), (0.66, 0.12)))
    { Blocks = (1.2, 1.2) };

    public static readonly Decor Sacks = new((m, rng) =>
    {
        m.Box(Paint.Oak, default, (2.3, 0.2, 1.7));
        // The top sack starts at 0.72, a little under the 0.75 where the lower two end, so that it
        // sinks into them instead of hovering.
        foreach (Xyz at in (Xyz[])[(-0.55, 0.2, 0), (0.55, 0.2, 0), (0, 0.72, 0)])
        {
            using (m.At(at, yaw: rng.Range(-12f, 12f)))
            {
                m.Box(Paint.White.Darker(0.06f), default, (1.05, 0.55, 1.5), 0.2).Tile(Paint.Red, (0, 0.56, 0), 0.4, 0.6);
            }
        }
    })
    { Blocks = (2.3, 1.7) };

    /// <summary>Big glazed jars of pickles and sauce.</summary>
    public static readonly Decor Urns = new((m, rng) =>
    {
        foreach (var (x, size) in ((double, double)[])[(-0.45, 1), (0.65, 0.72)])
        {
            using (m.At((x, 0, 0), scale: size))
            {
                m.Lathe(Paint.Walnut.Varied(rng, 0.15f), default, 8, (0.4, 0), (0.68, 0.6), (0.62, 1), (0.36, 1.25));
                m.Cone(Paint.Red, (0, 1.2, 0), 0.48, 0.22, topRadius: 0.36, sides: 8);
            }
        }
    })
    { Blocks = (2.2, 1.2) };

    public static readonly Decor Fridge = new(m => m
        .Box(Hues.Jade.Lighter(0.45f), default, (1.7, 3.3, 1.3), 0.14)
        .Panel(Hues.Iron, (0, 2.1, 0.66), 1.45, 0.05)
        .Box(Paint.Steel, (0.55, 1.1, 0.7), (0.1, 0.8, 0.1))
        .Box(Paint.Steel, (0.55, 2.3, 0.7), (0.1, 0.5, 0.1))
        .Panel(Paint.Yellow, (-0.25, 2.4, 0.66), 0.4, 0.45))
    { Blocks = (1.7, 1.3) };

    /// <summary>An open crate of fruit or vegetables.</summary>
    public static Decor Produce(Color color) => new((m, rng) =>
    {
        m.Box(Paint.Pine, default, (1.6, 0.65, 1.2));
        m.Tile(Paint.Walnut, (0, 0.66, 0), 1.4, 1);
        m.Panel(Paint.Oak, (0, 0.3, 0.61), 1.6, 0.07);
        foreach (var (cell, _, _) in new Area(-0.7, -0.5, 0.7, 0.5).Cells(0.47, 0.5))
        {
            // The centre at 0.74 is only just above the tile at 0.66, so each piece is partly
            // buried and looks heaped.
            m.Sphere(color.Varied(rng, 0.12f), (cell.X, 0.74, cell.Z), 0.27, sides: 6);
        }
    })
    { Blocks = (1.6, 1.2) };

    /// <summary>Cupboards with a worktop full of pots, steamers, bowls and a sink.</summary>
    public static Run Worktop(Color doors) => (m, length, rng) =>
    {
        m.Box(doors.Darker(0.15f), default, (length, WorktopHeight - 0.14, 1));
        m.Slab(Paint.White, (0, WorktopHeight - 0.14, 0), (length + 0.1, 0.14, 1.16), 0.05);
        Action<MeshBuilder>[] things = [Steamers, Sink, StockPot, Bowls];
        // A random start, then strict rotation, so that neighbouring bays differ. From 2 the order
        // is StockPot, Bowls, Steamers, Sink, and then round again.
        int next = rng.Range(0, things.Length);
        foreach (var (x, size) in Spacing.Bays(length, 1.45))
        {
            m.Panel(doors, (x, 0.18, 0.51), size - 0.16, 0.86).Panel(Paint.White, (x, 0.8, 0.52), 0.4, 0.08);
            using (m.At((x, WorktopHeight, 0)))
            {
                things[next++ % things.Length](m);
            }
        }
    };

    public static void Crate(MeshBuilder m, Xyz at, Rng rng)
    {
        using (m.At(at, yaw: rng.Range(-9f, 9f)))
        {
            var wood = Paint.Pine.Varied(rng, 0.1f);
            m.Slab(wood, default, (1.2, 1.1, 1.2), 0.06).Tile(wood.Darker(0.16f), (0, 1.11, 0), 0.84, 0.84);
            // Drawn once for the +z side and repeated on all four. The panel at 0.605 clears the
            // crate's side at 0.6, and the diagonal plank at 0.61 clears the panel, so that no two
            // faces share a plane and flicker.
            m.Around(4, _ => m
                .Panel(wood.Darker(0.22f), (0, 0.17, 0.605), 0.88, 0.74)
                .Face(wood, (-0.44, 0.17, 0.61), (-0.24, 0.17, 0.61), (0.44, 0.91, 0.61), (0.24, 0.91, 0.61)));
        }
    }

    private static void Steamers(MeshBuilder m)
    {
        for (int tier = 0; tier < 3; tier++)
        {
            m.Cylinder(tier % 2 == 0 ? Paint.Straw : Paint.Pine, (0, 0.26 * tier, 0), 0.48, 0.24, sides: 8);
        }

        // The lid rests on the third tier, which starts at 0.52 and is 0.24 high. Another tier
        // would need the lid raised by 0.26.
        m.Cone(Paint.Oak, (0, 0.76, 0), 0.5, 0.18, sides: 8);
    }

    private static void Sink(MeshBuilder m) => m
        .Box(Paint.Steel, default, (1.2, 0.06, 0.85))
        .Tile(Hues.Water, (0, 0.07, 0.05), 1, 0.6)
        .Tube(Paint.Steel, 0.06, 4, (0, 0, -0.38), (0, 0.6, -0.36), (0, 0.6, 0));

    private static void StockPot(MeshBuilder m) => m
        .Cylinder(Hues.Clay, default, 0.44, 0.6, sides: 8)
        .Cone(Paint.Steel, (0, 0.6, 0), 0.48, 0.14, sides: 8)
        .Box(Paint.Ink, (0, 0.7, 0), (0.14, 0.14, 0.14));

    private static void Bowls(MeshBuilder m)
    {
        for (int i = 0; i < 5; i++)
        {
            // The first three bowls pile up on the left at heights 0, 0.14 and 0.28. Bowls 3 and 4
            // start again from 0 on the right, because the height goes by i % 3.
            m.Cone(i % 2 == 0 ? Paint.White : Paint.Blue, (i < 3 ? -0.3 : 0.35, 0.14 * (i % 3), 0), 0.18, 0.2, 0.32, sides: 7);
        }
    }
}
