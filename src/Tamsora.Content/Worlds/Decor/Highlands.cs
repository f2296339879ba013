/*
 * Builds autumn mountain scenery as procedural meshes: props held as Decor values, a stream drawn
 * to a given length as a Run, and a rack drawn straight into a builder. A Decor's delegate draws
 * into a MeshBuilder and takes its variation from an Rng, so adding or reordering random draws
 * changes how the rest of a piece looks. Frames, glow and faceting last as long as their using
 * scope, so where a line stands decides how it is drawn. Blocks, Light and Life are set beside the
 * delegate; Life adds effects or moving parts to a placed node.
 */
namespace Tamsora.Content.Worlds;

/// <summary>Mountain country in autumn: terraces, crags, running water and the harvest.</summary>
public static class Highlands
{
    private const int ContourPoints = 22;
    private const double TerraceWidth = 3.7;
    private const double TerraceRise = 1.7;

    public static readonly Color Granite = Color.Hex(0xA5A3A6);
    public static readonly Color Torrent = Color.Hex(0x5FC4D0);

    /// <summary>
    /// The with expression makes a changed copy, which the spring, the waterfall and the hearth in
    /// Lodges draw on, so an edit here reaches all three.
    /// </summary>
    public static readonly Spray Vapour =
        Effects.Steam with { Count = 6, Lifetime = 3.2f, Radius = 2, Size = (0.7f, 2), Colors = [Color.White.WithAlpha(0.5f)] };

    public static readonly Decor Haystack = new((m, rng) => m
        .Lathe(Paint.Straw.Darker(0.1f).Varied(rng), (0, -0.1, 0), 7, (0.85, 0), (0.95, 0.7), (0.7, 1.2))
        .Cone(Paint.Straw, (0, 1, 0), 1.05, 1.1, sides: 7)
        .Cone(Paint.Oak, (0, 1.85, 0), 0.1, 0.45, topRadius: 0.24, sides: 4))
    { Blocks = (1.7, 1.7) };

    public static readonly Decor Pumpkins = new((m, rng) => m.Around(3, i => m
        .Sphere(Paint.Orange.Varied(rng, 0.14f), (0, 0.25, 0.6), (0.55 - (0.08 * i), 0.4, 0.55 - (0.08 * i)), sides: 6)
        .Cone(Paint.Forest, (0, 0.6, 0.6), 0.1, 0.3, sides: 3)));

    public static readonly Decor Toadstools = new((m, rng) => m.Around(2, i => m
        .Cone(Paint.Cream, (0, -0.1, 0.35), 0.16, 0.7, sides: 3)
        .Cone(Paint.Red.Varied(rng), (0, 0.45 - (0.18 * i), 0.35), 0.45 - (0.12 * i), 0.28, sides: 6)));

    /// <summary>A tuft of silver grass.</summary>
    public static readonly Decor Plumes = new((m, rng) => m.Around(5, _ =>
    {
        double height = rng.Range(1f, 1.7f), waist = height * 0.7;
        m.Sheet(Paint.Straw.Varied(rng, 0.2f), (0, -0.1, 0), (-0.16, waist, 0.35), (0, height, 0.8), (0.16, waist, 0.35));
    }));

    /// <summary>A steaming pool among rocks, with a monkey bathing in it.</summary>
    public static Decor HotSpring(double radius) => new((m, rng) =>
    {
        using (m.Glowing(0.45))
        {
            m.Disc(Torrent, (0, 0.2, 0), radius, 14).Disc(Torrent.Lighter(0.35f), (0, 0.21, 0), radius * 0.68, 12);
        }

        // The count grows with the radius, so rocks stay about 1.4 units apart on the rim: a
        // radius of 3 gives (int)13.5 = 13 rocks on a rim of 18.8.
        m.Around((int)(radius * 4.5), _ =>
            Plants.Clump(m, Granite.Varied(rng, 0.16f), (0, 0.15, radius), rng.Range(0.7f, 1.05f), rng, sides: 5));
        // This frame stays open to the end of the delegate, so anything drawn below it moves and
        // turns with the bather.
        using var bather = m.At((0.5, 0.2, -0.4), yaw: 45);
        m.Dome(Paint.Cardboard, default, (0.7, 0.5, 0.55), 7).Sphere(Paint.Cardboard, (0, 0.8, 0), 0.55, 8);
        m.Sphere(Paint.Coral, (0, 0.82, 0.3), (0.36, 0.33, 0.3), 7).Box(Paint.White, (0, 1.28, 0), (0.6, 0.16, 0.45));
        m.Mirrored(() => m.Box(Paint.Ink, (0.14, 0.92, 0.54), (0.14, 0.05, 0.06)).Sphere(Paint.Coral, (0.55, 0.85, 0), 0.15, 4));
    })
    { Light = ((0, 2, 0), 8, Hues.Glass), Life = node => node.AddEffect("Steam", (0, 0.4, 0), Vapour) };

    /// <summary>A maple with a layered crown, plain enough to plant by the hundred.</summary>
    public static Decor Maple(Color crown, double size = 1) => new((m, rng) =>
    {
        using var grown = m.At((0, Floors.GroundLevel, 0), yaw: rng.Range(0f, 360f), scale: size * rng.Range(0.85f, 1.15f));
        m.Lathe(Paint.Walnut, default, 5, (0.5, 0), (0.28, 3.2));
        Plants.Clump(m, Color.Lerp(crown, Paint.Yellow, 0.25f), (0, 4.9, 0), 1.8, rng, sides: 6);
        m.Around(4, _ => Plants.Clump(m, crown.Varied(rng, 0.1f), (0, rng.Range(3.1f, 3.9f), 1.55), 1.55, rng, sides: 6));
        m.Around(9, _ => m.Disc(crown.Varied(rng, 0.2f), (0, 0.125, rng.Range(1.2f, 4f)), 0.24, 3));
    });

    /// <summary>A low round shrub in its autumn colour.</summary>
    public static Decor Shrub(Color leaves) => new((m, rng) =>
    {
        Plants.Clump(m, leaves.Varied(rng, 0.1f), (0, 0.4, 0), rng.Range(0.8f, 1.1f), rng, sides: 6);
        Plants.Clump(m, leaves.Lighter(0.15f), (0.85, 0.2, 0.3), 0.6, rng, sides: 5);
    });

    /// <summary>A hill cut into steps, each with a stone face, a grassy bank and a crop, under a crown of its own.</summary>
    public static Decor Terraces(double radius, int steps, Color grass, Decor summit) => new((m, rng) =>
    {
        Color[] crops = [Color.Hex(0xF0C04A), Torrent.Lighter(0.2f), Color.Hex(0xA9C94F), Color.Hex(0xE9A63C)];
        // Both are drawn once for the whole hill: one twist keeps the rings in step with one
        // another, and first only shifts which crop the lowest step gets.
        var (first, twist) = (rng.Range(0, crops.Length), rng.Range(0f, 6f));
        for (int step = 0; step < steps; step++)
        {
            // With a radius of 20, the steps have edges at 20, 16.3 and 12.6 and tops at 1.7, 3.4
            // and 5.1.
            double edge = radius - (step * TerraceWidth), top = (step + 1) * TerraceRise;
            var crop = crops[(first + step) % crops.Length];
            for (int i = 0; i < ContourPoints; i++)
            {
                // The stone leans inwards as it rises and starts 0.2 below the tread under it, so
                // no gap shows at its foot.
                Band(Granite.Varied(rng, 0.1f), i, edge + 0.3, top - TerraceRise - 0.2, edge, top - 0.2);
                Band(grass.Darker(0.1f), i, edge + 0.05, top - 0.25, edge - 0.1, top);
                Band(grass, i, edge - 0.1, top, edge - 0.65, top);
                // The crop runs 0.4 past the next step's edge, under that step's stone, whose foot
                // stands 0.3 outside the edge.
                Band(crop.Varied(rng, 0.03f), i, edge - 0.65, top, edge - TerraceWidth - 0.4, top - 0.05);
                Sow(crop == crops[1] ? Hues.Leaf : crop.Darker(0.12f), i, edge, top);
            }
        }

        // What is left for the summit: a radius of 20 with 3 steps leaves 8.9. Keep the radius
        // above steps * 3.7, or there is no ground to stand it on.
        double crown = radius - (steps * TerraceWidth);
        using (m.At((0, steps * TerraceRise, 0)))
        {
            var outline = Enumerable.Range(0, ContourPoints).Select(i => Contour(i, crown, 0));
            m.Extrude(grass, (0, -0.2, 0), 0.3, [.. outline.Select(Flat)]);
            // Only the summit's drawing is taken over; the hill's own Decor sets no Blocks, Light
            // or Life on its behalf.
            summit.Draw(m, rng);
        }

        static (double, double) Flat(Vector3 point) => (point.X, point.Z);

        Vector3 Contour(int i, double reach, double y)
        {
            double angle = Math.Tau * i / ContourPoints;
            // The two waves keep the reach between 0.89 and 1.11 of its value. Both fit a whole
            // number of times into a full turn, so point 22 falls on point 0 and the ring closes.
            reach *= 1 + (0.07 * Math.Sin((3 * angle) + twist)) + (0.04 * Math.Sin(5 * angle));
            return new Vector3((float)(reach * Math.Sin(angle)), (float)y, (float)(reach * Math.Cos(angle)));
        }

        void Band(Color color, int i, double outer, double foot, double inner, double head) => m.Face(
            color, Contour(i, outer, foot), Contour(i + 1, outer, foot), Contour(i + 1, inner, head), Contour(i, inner, head));

        void Sow(Color color, int i, double edge, double top)
        {
            foreach (double reach in (double[])[edge - 1.4, edge - 2.6])
            {
                var (from, to) = (Contour(i, reach, top - 0.05), Contour(i + 1, reach, top - 0.05));
                // At a reach of 18.6 a segment is about 5.3 long, which gives 3 tufts, at 1/6, 1/2
                // and 5/6 of it; short segments still get one.
                int count = Math.Max(1, (int)(Vector3.Distance(from, to) / 1.45f));
                for (int tuft = 0; tuft < count; tuft++)
                {
                    var at = Vector3.Lerp(from, to, (tuft + 0.5f) / count);
                    m.Lathe(color.Varied(rng), at, 3, (0.48, 0), (0, 0.95));
                }
            }
        }
    });

    /// <summary>A heap of great rocks, snow-capped when it is high enough.</summary>
    public static Decor Crag(double radius, double height) => new((m, rng) =>
    {
        const double snowLine = 12;
        using var rough = m.Faceted();
        Peak(default, 1);
        m.Around(4, _ => Peak((0, 0, radius * 0.62), rng.Range(0.45f, 0.65f)));

        void Peak(Xyz at, double scale)
        {
            using var placed = m.At(at, yaw: rng.Range(0f, 360f), scale: scale);
            var rock = Granite.Varied(rng, 0.12f);
            m.Lathe(rock, (0, -0.3, 0), 6, (radius, 0), (radius * 0.72, height * 0.5), (radius * 0.4, height * 0.8));
            // The colour goes by the scaled height, the cone's length by the unscaled one. In a
            // crag of height 20 the main peak is white, while a side peak at scale 0.5 reaches 10
            // and stays green.
            var cap = height * scale > snowLine ? Paint.White : Color.Hex(0x86A84E);
            m.Cone(cap, (0, (height * 0.8) - 0.3, 0), radius * 0.4, height * (height > snowLine ? 0.3 : 0.08), sides: 6);
        }
    });

    /// <summary>A stream that falls over three ledges towards +z.</summary>
    public static Decor Waterfall(Color moss) => new((m, rng) =>
    {
        for (int ledge = 0; ledge < 3; ledge++)
        {
            double top = 2.3 * (ledge + 1), z = -2.6 * ledge;
            m.Box(Granite.Darker(0.15f), (0, -0.1, z - 1.5), (5, top, 3));
            m.Mirrored(() =>
            {
                using var rough = m.Faceted();
                m.Cone(Granite.Varied(rng, 0.14f), (3.3, -0.1, z - 1), 2.5, top + 0.5, topRadius: 1.8, sides: 5);
                m.Cone(moss.Varied(rng), (3.3, top + 0.4, z - 1), 1.8, 0.35, topRadius: 1.2, sides: 5);
            });
            using var lit = m.Glowing(0.3);
            // The water stands 0.05 above the rock and 0.15 in front of it, and the streaks are
            // another 0.02 in front, so these faces do not coincide.
            m.Box(Torrent, (0, top - 2.4, z - 1.4), (3.2, 2.35, 3.1));
            foreach (var (x, _) in Spacing.Bays(2.9, 0.7))
            {
                m.Panel(Torrent.Lighter(0.6f), (x, top - 2.2, z + 0.17), 0.24, rng.Range(1.2f, 2.1f));
                Plants.Clump(m, Paint.White, (x, top - 2.25, z + 0.45), rng.Range(0.35f, 0.55f), rng, sides: 4);
            }
        }
    })
    { Life = node => node.AddEffect("Mist", (0, 0, 0.8), Vapour with { Radius = 1.2f, Lifetime = 1.8f }) };

    /// <summary>A reach of a stream with round ends, so that reaches can be joined at any angle.</summary>
    public static Run Stream(double width) => (m, length, rng) =>
    {
        foreach (var (layer, (color, share)) in new[] { (Hues.Sand, 1.3), (Torrent.Darker(0.1f), 1), (Torrent, 0.65) }.Index())
        {
            // Sand, darker water and bright water lie 2, 3 and 4 coats above the ground and the
            // ripples 5, since flat layers at one level would flicker.
            double level = Floors.GroundLevel + ((layer + 2) * Floors.Coat);
            // The discs at the ends add half a layer's width to each: at a width of 4 the sand is
            // 5.2 wide and reaches 2.6 past either end.
            m.Tile(color, (0, level, 0), length, width * share)
                .Mirrored(() => m.Disc(color, (length / 2, level, 0), width * share / 2));
        }

        foreach (var (x, _) in Spacing.Bays(length - 2, 3))
        {
            Xyz ripple = (x, Floors.GroundLevel + (5 * Floors.Coat), width * rng.Range(-0.3f, 0.3f));
            m.Tile(Torrent.Lighter(0.55f), ripple, rng.Range(0.8f, 1.8f), 0.14)
                .Disc(Paint.Coral, ripple with { Z = -ripple.Z }, 0.25, 3);
            Xyz bank = (x, 0, width * (rng.Chance(0.5f) ? 0.58 : -0.58));
            Plants.Clump(m, Granite.Varied(rng, 0.15f), bank, rng.Range(0.4f, 0.9f), rng, sides: 5);
        }
    };

    /// <summary>A water wheel on trestles, which turns about its z.</summary>
    public static Decor WaterWheel(Color wood)
    {
        const double axle = 2.3, rim = 2.4;
        // The wheel is a mesh of its own because it turns while the trestles stand still. It is
        // centred on its origin, so the part can be hung at axle height and spun about z.
        var wheel = MeshBuilder.Lazy(m =>
        {
            using var upright = m.At(default, pitch: 90);
            m.Torus(wood, (0, -0.55, 0), rim - 0.3, 0.17, tubeSides: 3).Torus(wood, (0, 0.55, 0), rim - 0.3, 0.17, tubeSides: 3);
            m.Around(10, _ => m.Box(Paint.Pine, (0, -0.6, rim - 0.3), (0.12, 1.2, 0.9)).Box(wood, (0, -0.1, 1), (0.18, 0.2, 2)));
        });
        return new Decor(m => m
            .Around(2, _ => m.Taper(wood.Darker(0.2f), (0, -0.1, 1.1), (1.5, axle + 0.3, 0.3), 0.4, 0.3))
            .Tube(Hues.Iron, 0.22, 6, (0, axle, -1.4), (0, axle, 1.4)))
        { Life = node => node.AddPart("Wheel", wheel, (0, axle, 0)).Add(new SelfRotate(Vector3.UnitZ, speed: 30)) };
    }

    /// <summary>Sheaves of rice hung over a pole to dry.</summary>
    public static void SheafRack(MeshBuilder m, double length, Rng rng)
    {
        foreach (double x in Spacing.Posts(length, 4))
        {
            m.Box(Paint.Walnut, (x, -0.1, 0), (0.2, 2.5, 0.2));
        }

        foreach (var (x, size) in Spacing.Bays(length - 0.4, 0.65))
        {
            m.Taper(Paint.Gold.Lighter(0.2f).Varied(rng, 0.12f), (x, 0.7, 0), (size, 1.4, 0.85), size * 0.6, 0.2);
        }
    }
}
