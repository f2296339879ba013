/*
 * Builds the greenery and stones of a scene, as single props or as Runs that fill a given length.
 * Nearly all foliage and rock comes from Clump, a faceted ball with a random tilt, which Highlands
 * uses as well; Shrub adds optional flowers to one and serves bushes, hedges and planters. Sizes,
 * colours and angles come from the Rng in the order of the calls, so a new random draw changes
 * what is drawn after it.
 */
namespace Tamsora.Content.Worlds;

/// <summary>Trees, shrubs, flowers and the stones between them.</summary>
public static class Plants
{
    public static readonly Decor Pine = new((m, rng) =>
    {
        using (m.At(default, scale: rng.Range(0.85f, 1.2f)))
        using (m.Faceted())
        {
            m.Cylinder(Paint.Walnut, (0, Floors.GroundLevel, 0), 0.35, 1.6, sides: 5);
            for (int tier = 0; tier < 3; tier++)
            {
                // Tiers are 2.6 high but only 1.5 apart, so each overlaps the next by 1.1 while
                // the radius falls from 2.3 to 1.75 and 1.2.
                m.Cone(Hues.DarkLeaf.Lighter(0.07f * tier), (0, 1.3 + (1.5 * tier), 0), 2.3 - (0.55 * tier), 2.6, sides: 7);
            }
        }
    });

    public static readonly Decor Bamboo = new((m, rng) => m.Around(5, _ =>
    {
        double height = rng.Range(3.6f, 5.4f);
        Xyz tip = (0, height, 0.75);
        m.Tube(Hues.YoungLeaf.Varied(rng, 0.15f), 0.09, 4, (0, 0, 0.3), tip);
        for (int leaf = 0; leaf < 5; leaf++)
        {
            using (m.At((0, height - (0.4 * leaf), 0.7), yaw: rng.Range(0f, 360f)))
            {
                m.Sheet(Hues.Leaf.Varied(rng, 0.15f), default, (-0.2, 0.12, 0.5), (0, 0.1, 1.2), (0.2, 0.12, 0.5));
            }
        }
    }));

    public static readonly Decor Rock = new((m, rng) =>
    {
        Clump(m, Hues.Stone.Varied(rng), (0, 0.15, 0), rng.Range(0.6f, 1f), rng, sides: 5);
        Clump(m, Hues.Stone.Darker(0.1f), (0.9, 0, 0.3), 0.45, rng, sides: 5);
    });

    public static readonly Decor Flowers = new((m, rng) =>
    {
        // Picked outside the loop, so that the flowers of one patch share a colour.
        var petals = rng.Pick([Paint.Yellow, Paint.White, Paint.Red.Lighter(0.2f), Hues.Blossom]);
        m.Around(3, _ =>
        {
            double height = rng.Range(0.35f, 0.6f), away = rng.Range(0.3f, 0.7f);
            m.Cone(Hues.Leaf, (0, Floors.GroundLevel, away), 0.22, height + 0.2, sides: 3);
            m.Disc(petals, (0, height, away), 0.22, 5);
        });
    });

    public static readonly Decor Fern = new((m, rng) =>
    {
        Pot(m, rng.Pick([Hues.Clay, Paint.Blue, Paint.White]), 0.55);
        m.Around(8, i =>
        {
            double rise = i % 2 == 0 ? 2.2 : 1.5, reach = i % 2 == 0 ? 0.7 : 1.15;
            var green = Hues.Leaf.Varied(rng, 0.18f);
            // A frond is two sheets hinged on a shared edge, first rising and then bending out to
            // the tip. Both must use the same two points there, or the frond splits.
            m.Sheet(green, (0, 0.8, 0), (-0.28, rise - 0.15, reach / 2), (0.28, rise - 0.15, reach / 2));
            m.Sheet(green, (-0.28, rise - 0.15, reach / 2), (0, rise - 0.1, reach + 0.2), (0.28, rise - 0.15, reach / 2));
        });
    })
    { Blocks = (1, 1) };

    /// <summary>A tree with a cloud of leaves or blossom, and some of it on the ground beneath.</summary>
    public static Decor Tree(Color crown, double size = 1, bool sheds = false) => new((m, rng) =>
    {
        using (m.At((0, Floors.GroundLevel, 0), yaw: rng.Range(0f, 360f), scale: size * rng.Range(0.9f, 1.12f)))
        {
            m.Cone(Paint.Walnut, default, 0.55, 2.4, topRadius: 0.34, sides: 6);
            Clump(m, crown.Lighter(0.35f), (0, 6.3, 0), 1.4, rng);
            m.Around(3, _ => Clump(m, crown.Lighter(0.18f), (1, rng.Range(5.2f, 5.7f), 0.8), rng.Range(1.3f, 1.6f), rng));
            m.Around(5, _ =>
            {
                Xyz end = (0, rng.Range(3.9f, 4.6f), rng.Range(2f, 2.5f));
                m.Tube(Paint.Walnut, 0.18, 3, (0, 2.1, 0), end);
                // The clump is centred on the branch's end, so the two stay joined. Multiplying
                // the crown by itself darkens it where channels are below 1, and the random share
                // shades these clumps unevenly.
                Clump(m, Color.Lerp(crown, crown * crown, rng.Next() * 0.5f), end, rng.Range(1.15f, 1.5f), rng);
            });
        }

        // These lie outside the tree's frame, so their height above the ground is not scaled and
        // size is applied to the distance by hand. A count of 0 leaves the ground bare.
        m.Around(sheds ? 36 : 0, _ => m.Disc(crown.Lighter(rng.Next() / 2), (0, 0.004, rng.Range(1f, 5f) * size), 0.18, 4));
    })
    { Blocks = (1, 1) };

    /// <summary>A shrub, in flower when a colour is given.</summary>
    public static Decor Bush(Color? flowers = null) => new((m, rng) => Shrub(m, default, rng.Range(0.85f, 1.2f), flowers, rng));

    /// <summary>A small clipped tree in a tub.</summary>
    public static Decor Potted(Color crown) => new((m, rng) =>
    {
        Pot(m, Hues.Clay, 0.62);
        m.Tube(Paint.Walnut, 0.11, 4, (0, 0.8, 0), (0.15, 1.5, 0), (0, 2.2, 0));
        Clump(m, crown.Lighter(0.1f), (0, 2.4, 0), 0.8, rng);
        Clump(m, crown, (0.5, 1.8, 0.2), 0.55, rng, sides: 6);
        Clump(m, crown, (-0.4, 1.9, 0.3), 0.5, rng, sides: 6);
    })
    { Blocks = (1.1, 1.1) };

    /// <summary>
    /// A row of shrubs about 1.5 apart, each nudged up to 0.1 off the line; without a colour they
    /// bear no flowers.
    /// </summary>
    public static Run Hedge(Color? flowers = null) => (m, length, rng) =>
    {
        foreach (var (x, _) in Spacing.Bays(length, 1.5))
        {
            Shrub(m, (x, 0, rng.Range(-0.1f, 0.1f)), rng.Range(0.85f, 1f), flowers, rng);
        }
    };

    /// <summary>A long box of flowering shrubs.</summary>
    public static Run Planter(Color box, Color flowers) => (m, length, rng) =>
    {
        m.Slab(box, default, (length, 0.7, 0.9)).Tile(Paint.Soil, (0, 0.71, 0), length - 0.3, 0.6);
        foreach (var (x, _) in Spacing.Bays(length - 0.3, 1))
        {
            Shrub(m, (x, 0.7, 0), 0.56, flowers, rng);
        }
    };

    /// <summary>A raised bed with two rows of a crop.</summary>
    public static Run VegetableBed(Color crop) => (m, length, rng) =>
    {
        m.Box(Paint.Oak, (0, Floors.GroundLevel, 0), (length, 0.45, 2.2)).Tile(Paint.Soil, (0, 0.34, 0), length - 0.4, 1.8);
        // The inset takes 0.2 off each side, leaving a depth of 1.8, which cells 0.9 deep split
        // into the two rows.
        foreach (var (cell, _, _) in new Area(-length / 2, -1.1, length / 2, 1.1).Inset(0.2).Cells(1.1, 0.9))
        {
            Clump(m, crop.Varied(rng, 0.12f), (cell.X, 0.5, cell.Z), 0.42, rng, sides: 5);
        }
    };

    /// <summary>A stone-edged pond with lily pads and fish.</summary>
    public static Decor Pond(double radius) => new((m, rng) =>
    {
        // The water, lily pads and fish lie at slightly different heights, from 0.02 to 0.06, so
        // flat faces do not share a level.
        m.Disc(Hues.Water.Darker(0.1f), (0, 0.02, 0), radius, 14).Disc(Hues.Water, (0, 0.03, 0), radius * 0.75, 12);
        m.Around((int)(radius * 6), _ =>
            Clump(m, Hues.Stone.Varied(rng, 0.14f), (0, 0.08, radius), rng.Range(0.45f, 0.7f), rng, 5));
        // A radius of 2 gives (int)2.8 = 2 pads and fish. The fish keep within 0.55 of the radius
        // and the pads sit at about 0.69.
        m.Around((int)(radius * 1.4), i =>
        {
            double away = radius * rng.Range(0.25f, 0.55f);
            m.Disc(Hues.Leaf, (radius * 0.3, 0.05, radius * 0.62), 0.42, 7);
            m.Sphere(i % 2 == 0 ? Paint.Orange : Paint.White, (0, 0.04, away), (0.5, 0.1, 0.19), sides: 6);
            m.Face(Paint.Orange, (0.4, 0.06, away), (0.8, 0.06, away + 0.2), (0.8, 0.06, away - 0.2));
        });
    });

    /// <summary>
    /// The last profile point turns back inwards to form a lip. The soil is 0.01 below it and
    /// slightly wider than the opening, so no gap shows.
    /// </summary>
    private static void Pot(MeshBuilder m, Color glaze, double radius) => m
        .Lathe(glaze, default, 8, (radius * 0.7, 0), (radius, 0.65), (radius * 1.08, 0.85), (radius * 0.85, 0.85))
        .Disc(Paint.Soil, (0, 0.84, 0), radius * 0.86, 8);

    private static void Shrub(MeshBuilder m, Xyz at, double radius, Color? flowers, Rng rng)
    {
        // The frame is scaled by the radius, so everything inside is measured for a shrub of
        // radius 1.
        using (m.At(at, yaw: rng.Range(0f, 360f), scale: radius))
        {
            Clump(m, Color.Lerp(Hues.Leaf, Hues.DarkLeaf, rng.Next()), (0, 0.45, 0), 1, rng, sides: 6);
            if (flowers is { } color)
            {
                // Flowers alternate between a high inner place and a low outer one. Both start
                // just under the surface of the ball, whose top is at 1.25, so that only their
                // tips stand out.
                m.Around(4, i => m.Cone(color, (0, i % 2 == 0 ? 1.08 : 0.85, i % 2 == 0 ? 0.4 : 0.78), 0.26, 0.2, sides: 4));
            }
        }
    }

    /// <summary>A squat faceted ball, tipped at random.</summary>
    internal static void Clump(MeshBuilder m, Color color, Xyz centre, double radius, Rng rng, int sides = 8)
    {
        // Each call takes two random values, the turn and then the tilt of up to 18 degrees either
        // way, so that balls of the same size do not look alike.
        using (m.At(centre, yaw: rng.Range(0f, 360f), pitch: rng.Range(-18f, 18f)))
        using (m.Faceted())
        {
            m.Sphere(color, default, (radius, radius * 0.8, radius), sides);
        }
    }
}
