/*
 * Gathers the colours of each rank and the parts whose shape depends on it, so that station models
 * can draw one design in three looks. A model passes its draw method to Meshes, which wraps it in
 * one lazy mesh per entry of All and calls it back with that finish. The draw method then reads
 * the colours, branches on IsWood and IsLacquer, or calls Counter and Lantern.
 */
namespace Tamsora.Content.Models;

/// <summary>What a station is made of at one rank: wood, then steel, then lacquer and gold.</summary>
internal sealed record Finish(int Rank, Color Body, Color Top, Color Trim, Color Metal, Color Cushion)
{
    public const double CounterHeight = 1.3;

    /// <summary>
    /// Kept in order of rank, so the mesh for rank 1 is at index 0 of the array that Meshes
    /// returns.
    /// </summary>
    public static IReadOnlyList<Finish> All { get; } =
    [
        new(1, Body: Paint.Oak, Top: Paint.Pine, Trim: Paint.Walnut, Metal: Paint.Slate, Cushion: Paint.Straw),
        new(2, Body: Color.Hex(0x8FA6BC), Top: Paint.Chrome, Trim: Paint.Denim, Metal: Paint.Steel, Cushion: Paint.Blue),
        new(3, Body: Paint.Lacquer, Top: Color.Hex(0x47323A), Trim: Paint.Gold, Metal: Paint.Gold, Cushion: Paint.Gold),
    ];

    /// <summary>
    /// Rank 2 has no test of its own: it is what remains when both this and IsLacquer are false.
    /// </summary>
    public bool IsWood => Rank == 1;

    public bool IsLacquer => Rank == 3;

    /// <summary>One mesh for each rank.</summary>
    public static Mesh[] Meshes(Action<MeshBuilder, Finish> draw) =>
        [.. All.Select(finish => MeshBuilder.Lazy(m => draw(m, finish), skipsUndersides: true))];

    /// <summary>A counter with a worktop, and planks, doors or gilded panels on all four sides.</summary>
    public void Counter(MeshBuilder m, Xyz at, double width, double depth, double height = CounterHeight)
    {
        using var placed = m.At(at);
        m.Box(IsLacquer ? Top : Trim, default, (width - 0.3, 0.2, depth - 0.3))
            .Box(Body, (0, 0.16, 0), (width - 0.2, height - 0.3, depth - 0.2))
            .Slab(IsLacquer ? Trim : Top, (0, height - 0.18, 0), (width, 0.18, depth), bevel: 0.06);
        if (IsLacquer)
        {
            m.Tile(Top, (0, height + 0.005, 0), width - 0.34, depth - 0.34);
        }

        // Sides alternate between width and depth. The body is 0.2 smaller than the worktop both
        // ways, so a front is 0.2 shorter than its side and lies 0.1 inside the worktop's edge.
        m.Around(4, side => Front(m, (side % 2 == 0 ? width : depth) - 0.2, (side % 2 == 0 ? depth : width) / 2 - 0.1, height));
    }

    /// <summary>A paper lantern on a post, the mark of the highest rank.</summary>
    public void Lantern(MeshBuilder m, Xyz at, double height = 1.1)
    {
        // Lower ranks draw nothing, so callers need not test the rank first.
        if (!IsLacquer)
        {
            return;
        }

        using var placed = m.At(at);
        m.Cone(Trim, default, 0.16, 0.12, 0.06, sides: 6).Tube(Trim, 0.045, 4, default, (0, height, 0))
            .Cone(Trim, (0, height + 0.48, 0), 0.2, 0.16, sides: 6);
        // Opened after the post and caps are drawn, so that only the paper glows.
        using var lit = m.Glowing();
        m.Sphere(Paint.Coral, (0, height + 0.24, 0), (0.32, 0.29, 0.32), sides: 8);
    }

    private void Front(MeshBuilder m, double width, double z, double height)
    {
        // Rounds to whole panels and then stretches them to fill the side: a wooden front 1.25
        // wide gives 2.78, so 3 planks at a pitch of 0.417. At least one is kept, since a count of
        // zero would break the division below.
        int count = Math.Max(1, (int)Math.Round(width / (IsWood ? 0.45 : 1.15)));
        double pitch = width / count, tall = height - 0.6;
        for (int i = 0; i < count; i++)
        {
            double x = (i + 0.5) * pitch - width / 2;
            if (IsWood)
            {
                m.Panel(Body.Lighter(i % 2 * 0.14f + 0.04f), (x, 0.2, z + 0.01), pitch - 0.05, tall + 0.2);
            }
            else if (IsLacquer)
            {
                // Each layer stands 0.01 further out than the one behind it, which keeps flat
                // panels from flickering through each other.
                m.Panel(Trim, (x, 0.28, z + 0.01), pitch - 0.2, tall).Panel(Body, (x, 0.35, z + 0.02), pitch - 0.34, tall - 0.14);
                double y = 0.28 + tall / 2;
                m.Face(Trim, (x - 0.17, y, z + 0.03), (x, y - 0.17, z + 0.03), (x + 0.17, y, z + 0.03), (x, y + 0.17, z + 0.03));
            }
            else
            {
                m.Panel(Metal, (x, 0.26, z + 0.01), pitch - 0.12, tall + 0.04)
                    .Panel(Trim, (x, tall + 0.06, z + 0.02), pitch / 2, 0.08);
            }
        }
    }
}
