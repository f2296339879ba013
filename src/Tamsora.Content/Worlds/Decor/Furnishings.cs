/*
 * Holds free-standing pieces, each a Decor that draws itself around the origin with its front
 * towards +z. Pieces without options are shared static fields, while Parasol and Banner are
 * methods because they take a colour. Boxes, slabs and panels are placed by the middle of their
 * bottom edge, so parts stack by adding heights. Blocks gives the piece's width and depth on the
 * floor and has to follow the mesh when that is resized.
 */
namespace Tamsora.Content.Worlds;

/// <summary>What makes a dining room or a terrace pleasant.</summary>
public static class Furnishings
{
    public static readonly Decor Bench = new(m =>
    {
        // Mirrored repeats the parts at -x. The legs run from -0.05 to 0.65, exactly where the
        // seat begins.
        m.Mirrored(() => m
            .Box(Hues.Iron, (1.15, -0.05, 0), (0.16, 0.7, 0.9))
            .Box(Hues.Iron, (1.15, 0.6, -0.45), (0.16, 0.9, 0.12)));
        m.Slab(Paint.Oak, (0, 0.65, 0), (3, 0.16, 1), 0.05).Slab(Paint.Oak, (0, 1.05, -0.36), (3, 0.5, 0.12), 0.04);
    })
    { Blocks = (3, 1) };

    /// <summary>A chalk board that stands by the door.</summary>
    public static readonly Decor MenuBoard = new(m =>
    {
        m.Taper(Paint.Oak, default, (1.3, 1.9, 0.9), 1.3, 0.12);
        // The pitch matches the slope of the board: its depth shrinks from 0.9 to 0.12 over a
        // height of 1.9, so the front leans back by atan(0.39 / 1.9), about 11.6 degrees. Starting
        // at 0.46 keeps the writing 0.01 in front. Change the taper and this angle must change
        // too.
        using (m.At((0, 0, 0.46), pitch: -11.6))
        {
            m.Panel(Paint.Ink, (0, 0.35, 0), 1.05, 1.4).Panel(Paint.Yellow, (0, 1.4, 0.01), 0.7, 0.18);
            m.Panel(Paint.White, (0, 1.05, 0.01), 0.8, 0.09).Panel(Paint.White, (-0.1, 0.8, 0.01), 0.6, 0.09);
        }
    })
    { Blocks = (1.2, 0.8) };

    public static readonly Decor FishTank = new((m, rng) =>
    {
        m.Slab(Paint.Walnut, default, (3.2, 1, 1.2)).Box(Paint.Straw, (0, 1, 0), (3, 0.18, 1));
        using (m.Glowing(0.7))
        {
            m.Box(Hues.Water.Lighter(0.15f), (0, 1.18, 0), (3, 1.15, 1)).Tile(Hues.Glass, (0, 2.34, 0), 2.8, 0.8);
            foreach (var (x, _) in Spacing.Bays(2.6, 0.8))
            {
                // This range keeps the fish, 0.14 either way, within the water, which spans 1.18
                // to 2.33. Weed, body and tail sit on or just before the front face at z = 0.5,
                // because the water is a solid box.
                double y = rng.Range(1.55f, 2.05f);
                m.Face(Hues.Leaf, (x + 0.2, 1.18, 0.505), (x + 0.45, 1.18, 0.505), (x + 0.35, 1.8, 0.505));
                m.Sphere(Paint.Orange, (x, y, 0.5), (0.24, 0.14, 0.04), sides: 6);
                m.Face(Paint.Orange, (x - 0.4, y - 0.14, 0.51), (x - 0.15, y, 0.51), (x - 0.4, y + 0.14, 0.51));
            }
        }
    })
    { Blocks = (3.2, 1.2), Light = ((0, 2, 1), 5, Hues.Glass) };

    /// <summary>A beckoning cat on a plinth.</summary>
    public static readonly Decor LuckyCat = new(m =>
    {
        m.Slab(Paint.Walnut, default, (1.3, 0.9, 1.3)).Box(Paint.Red, (0, 0.9, 0), (1.15, 0.18, 1.15), 0.08);
        m.Sphere(Paint.White, (0, 1.5, 0), 0.52, 8).Sphere(Paint.White, (0, 2.2, 0.03), (0.56, 0.45, 0.48), 8);
        m.Torus(Paint.Red, (0, 1.86, 0), 0.38, 0.07, 8, 3).Sphere(Paint.Yellow, (0.1, 1.45, 0.48), (0.22, 0.3, 0.08), 6);
        // Only one paw is raised, so it stays outside the Mirrored call that makes the ears and
        // eyes.
        m.Tube(Paint.White, 0.15, 5, (-0.4, 1.6, 0.15), (-0.68, 1.9, 0.25), (-0.68, 2.35, 0.3));
        m.Mirrored(() => m
            .Cone(Paint.Orange, (0.32, 2.48, 0), 0.2, 0.36, sides: 4)
            .Box(Paint.Ink, (0.2, 2.25, 0.45), (0.16, 0.06, 0.06)));
    })
    { Blocks = (1.3, 1.3) };

    /// <summary>A low cabinet with a tea set and a vase of blossom.</summary>
    public static readonly Decor TeaCabinet = new(m =>
    {
        m.Slab(Paint.Walnut, default, (3, 1.2, 1.1));
        // Each door spans 0.075 to 1.325 in x, so the mirrored pair leaves a gap of 0.15 in the
        // middle.
        m.Mirrored(() => m
            .Panel(Paint.Red.Darker(0.15f), (0.7, 0.2, 0.56), 1.25, 0.8)
            .Panel(Paint.Yellow, (0.2, 0.5, 0.57), 0.12, 0.2));
        m.Sphere(Hues.Jade, (-0.8, 1.48, 0), (0.36, 0.3, 0.36), 8).Tube(Hues.Jade, 0.06, 4, (-0.5, 1.45, 0), (-0.25, 1.7, 0));
        m.Cylinder(Paint.White, (0, 1.2, 0.2), 0.13, 0.2, 6).Cylinder(Paint.White, (0.3, 1.2, 0), 0.13, 0.2, 6);
        m.Lathe(Paint.Blue, (1, 1.2, 0), 7, (0.16, 0), (0.28, 0.3), (0.1, 0.75));
        m.Sphere(Hues.Blossom, (0.85, 2.3, 0), 0.28, 5).Sphere(Hues.Blossom, (1.2, 2.1, 0.1), 0.24, 5);
    })
    { Blocks = (3, 1.1) };

    /// <summary>An oiled-paper parasol on a stand.</summary>
    public static Decor Parasol(Color paper) => new(m =>
    {
        m.Cone(Hues.Stone, default, 0.45, 0.25, 0.3, sides: 6).Cylinder(Paint.Walnut, default, 0.07, 4.3, sides: 4);
        // Twelve sheets take 30 degrees each, and at z = 2 half a sheet is 2 * tan(15°) = 0.536,
        // so the edges meet. Another count needs a new half width, and an odd one would put two
        // sheets of the same colour together.
        m.Around(12, i => m.Sheet(i % 2 == 0 ? paper : Paint.White, (0, 4.2, 0), (-0.536, 3.45, 2), (0.536, 3.45, 2)));
    })
    { Blocks = (0.6, 0.6) };

    /// <summary>A tall shop banner on a pole.</summary>
    public static Decor Banner(Color cloth) => new(m =>
    {
        m.Slab(Hues.Stone, (0, -0.05, 0), (0.6, 0.35, 0.6)).Cylinder(Paint.Pine, default, 0.06, 4.2, sides: 4);
        // The cloth hangs to one side, from x 0.05 to 1.05, and Blocks covers only the foot.
        m.Box(cloth, (0.55, 1.2, 0), (1, 2.8, 0.05)).Box(Paint.Pine, (0.5, 4, 0), (1.2, 0.08, 0.08));
        m.Cutout(Paint.White, (0.55, 3, 0), 0.08, (-0.36, 0.3), (-0.2, 0), (0.2, 0), (0.36, 0.3));
        m.Panel(Paint.White, (0.55, 2.3, 0.04), 0.45, 0.35).Panel(Paint.White, (0.55, 1.65, 0.04), 0.3, 0.4);
    })
    { Blocks = (0.5, 0.5) };
}
