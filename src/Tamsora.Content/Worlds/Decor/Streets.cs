/*
 * Draws road markings, street furniture, a boat and a footbridge from plain shapes. Pieces with
 * fixed colours are static fields, while the rest are methods whose drawing lambda captures the
 * colours passed in. A Decor is drawn round its own origin with y up, and the footbridge is a Run,
 * which learns its length only when drawn. Lambdas that take an rng use the caller's generator, so
 * an added or reordered draw shifts the values that follow.
 */
namespace Tamsora.Content.Worlds;

/// <summary>Road markings and street furniture.</summary>
public static class Streets
{
    /// <summary>
    /// Two coats above road level, so that the stripes don't share a plane with the road they mark.
    /// </summary>
    public static readonly Surface Crossing = Floors.Stripes(Paint.White, 1.7, Floors.RoadLevel + (2 * Floors.Coat));

    public static readonly Surface CentreLine = Floors.Stripes(Paint.White, 5, Floors.RoadLevel + (2 * Floors.Coat));

    public static readonly Decor Manhole = new(m => m
        .Disc(Hues.Iron, (0, Floors.RoadLevel + 0.02, 0), 0.9)
        .Disc(Hues.Iron.Lighter(0.15f), (0, Floors.RoadLevel + 0.03, 0), 0.7));

    public static readonly Decor PostBox = new(m => m
        .Cylinder(Paint.Ink, (0, -0.05, 0), 0.55, 0.3, sides: 8)
        .Cylinder(Paint.Red, default, 0.48, 1.8, sides: 8)
        .Dome(Paint.Red, (0, 1.8, 0), (0.6, 0.35, 0.6), sides: 8)
        .Box(Paint.Ink, (0, 1.35, 0.42), (0.5, 0.12, 0.12)))
    { Blocks = (1, 1) };

    public static readonly Decor Bins = new(m =>
    {
        foreach (var (x, color) in ((double, Color)[])[(-0.6, Hues.Jade), (0.6, Paint.Blue)])
        {
            m.Taper(color, (x, -0.05, 0), (0.85, 1.3, 0.85), 1, 1).Slab(color.Darker(0.2f), (x, 1.25, 0), (1.1, 0.2, 1.1));
        }
    })
    { Blocks = (2.2, 1.1) };

    /// <summary>A flat-bottomed boat with a straw cabin, lying along z.</summary>
    public static readonly Decor Skiff = new(m =>
    {
        (double, double)[] hull = [(-0.6, -2.8), (-1.1, -1), (-1.1, 1.4), (0, 3.4), (1.1, 1.4), (1.1, -1), (0.6, -2.8)];
        m.Extrude(Paint.Oak, (0, -0.1, 0), 0.6, hull);
        // The hull's top is at -0.1 + 0.6 = 0.5, where this sheet is laid. Shrinking the same
        // outline in x and z leaves an oak rim, and a y scale of 1 keeps the height.
        using (m.Scaled((0.78, 1, 0.86)))
        {
            m.Extrude(Paint.Walnut, (0, 0.5, 0), 0.01, hull);
        }

        m.Cutout(Paint.Straw, (0, 0.5, -0.4), 2.2, (-1, 0), (-0.8, 0.9), (0, 1.3), (0.8, 0.9), (1, 0));
        Lamps.Lantern(m, Paint.Red, (0, 1.6, 1.1), 0.6);
    });

    /// <summary>A market barrow under a striped canopy.</summary>
    public static Decor Stall(Color cloth, Color left, Color right) => new((m, rng) =>
    {
        m.Slab(Paint.Oak, (0, 0.5, 0), (3.8, 0.7, 1.7));
        // The rear posts are 3.9 high and the front ones 3.1, so the canopy has room to fall
        // towards the front.
        m.Mirrored(() => m
            .Box(Paint.Walnut, (1.75, 0, -0.7), (0.16, 3.9, 0.16))
            .Box(Paint.Walnut, (1.75, 0, 0.7), (0.16, 3.1, 0.16))
            .Tube(Paint.Walnut, 0.55, 10, (1.1, 0.5, 0.86), (1.1, 0.5, 1)));
        foreach (var (x, color) in ((double, Color)[])[(-0.85, left), (0.85, right)])
        {
            using (m.At((x, 0.8, 0.15)))
            {
                Clutter.Produce(color).Draw(m, rng);
            }
        }

        Houses.Awning(m, cloth, (0, 3.95, -1), 4.2);
    });

    /// <summary>A drinks machine, lit at night.</summary>
    public static Decor VendingMachine(Color paint) => new((m, rng) =>
    {
        m.Slab(paint, (0, -0.05, 0), (1.8, 3, 1.2), 0.12).Panel(Paint.Ink, (0, 0.35, 0.61), 1.1, 0.35);
        using (m.Glowing())
        {
            m.Panel(Hues.Glass, (0, 1.2, 0.61), 1.45, 1.45);
            // The area stands upright here: its z serves as height, so Z0 is a cell's bottom edge.
            // The 1.3 square gives four columns of 0.325 and two rows of 0.65.
            foreach (var (cell, _, _) in new Area(-0.65, 1.3, 0.65, 2.6).Cells(0.33, 0.65))
            {
                m.Panel(rng.Pick(Hues.Assorted), (cell.X, cell.Z0, 0.62), 0.2, 0.45);
            }
        }
    })
    { Blocks = (1.8, 1.2), Light = ((0, 2, 1.2), 4, Hues.Glass) };

    /// <summary>A parked bicycle, side on.</summary>
    public static Decor Bicycle(Color paint) => new(m =>
    {
        foreach (double x in (double[])[-0.85, 0.85])
        {
            using (m.At((x, 0.55, 0), pitch: 90))
            {
                m.Torus(Paint.Ink, default, 0.52, 0.07, sides: 10, tubeSides: 3);
            }
        }

        // The frame ends at x = 0.65, y = 1.3, beside the fork drawn next, which passes that
        // height at about x = 0.67; move the two together.
        m.Tube(paint, 0.07, 3, (-0.85, 0.55, 0), (-0.35, 1.3, 0), (0, 0.55, 0), (0.65, 1.3, 0));
        m.Tube(paint, 0.07, 3, (0.85, 0.55, 0), (0.58, 1.65, 0)).Box(Paint.Steel, (0.58, 1.62, 0), (0.08, 0.08, 0.9));
        m.Box(Paint.Walnut, (-0.38, 1.35, 0), (0.45, 0.12, 0.26)).Taper(Paint.Straw, (1, 1.15, 0), (0.4, 0.4, 0.45), 0.55, 0.6);
    })
    { Blocks = (2.6, 0.5) };

    /// <summary>An arched footbridge along x.</summary>
    public static Run Footbridge(Color paint) => (m, length, rng) =>
    {
        foreach (var (x, size) in Spacing.Bays(length, 0.9))
        {
            m.Box(Paint.Pine.Varied(rng), (x, Rise(x), 0), (size, 0.3, 3.2));
        }

        foreach (double z in (double[])[-1.5, 1.5])
        {
            double[] posts = [.. Spacing.Posts(length, 1.8)];
            m.Tube(paint, 0.13, 4, [.. posts.Select(x => (Xyz)(x, Rise(x) + 1.25, z))]);
            m.Tube(paint, 0.26, 4, [.. posts.Select(x => (Xyz)(x, Rise(x) + 0.1, z))]);
            foreach (double x in posts)
            {
                m.Box(paint, (x, Rise(x), z), (0.26, 1.5, 0.26)).Cone(Paint.Yellow, (x, Rise(x) + 1.5, z), 0.2, 0.3, sides: 4);
            }
        }

        // Half a wave: 0 at both ends and 1.5 in the middle, so a length of 12 gives about 1.06 at
        // x = 3. Planks, rails and posts share it to stay on one curve.
        double Rise(double x) => 1.5 * Math.Cos(Math.PI * x / length);
    };
}
