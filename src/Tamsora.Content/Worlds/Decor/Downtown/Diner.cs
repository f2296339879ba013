/*
 * Supplies a diner's looks in three forms: Decor for single objects, Run for walls of any length,
 * and Surface for floors of any area. The wall and floor methods return functions that keep the
 * colours they were given and draw later, when a length or area is known. BackWall and WindowWall
 * share Dado and Cornice, so the two line up when they meet. Arch supplies one outline for solid
 * boards, neon tubes and the path of the running bulbs.
 */
namespace Tamsora.Content.Worlds;

/// <summary>The walls, floors and fittings of a diner in enamel, chrome and neon.</summary>
public static class Diner
{
    private const double DadoHeight = 1.7;
    /// <summary>
    /// The underside of the canopy. The pillars, board and bulbs follow it, but the lamp's height
    /// of 3.4 is a number of its own.
    /// </summary>
    private const double MarqueeHeight = 4;

    public static readonly Decor Jukebox = new(m =>
    {
        // The cabinet is 1.1 deep about its middle, so its front is at 0.55 and the fittings start
        // at 0.56 to stay visible.
        m.Cutout(Paint.Lacquer, default, 1.1, Arch(1, 2.9)).Panel(Neon.Backing, (0, 0.2, 0.56), 1.1, 1);
        Neon.Bend(m, Neon.Amber, (0, 0.1, 0.56), 0.14, Arch(0.8, 2.6));
        using (m.Glowing())
        {
            m.Cutout(Neon.Cyan, (0, 1.4, 0.56), 0.04, Arch(0.5, 0.9)).Panel(Neon.Pink, (0, 0.5, 0.58), 0.5, 0.4);
        }
    })
    { Blocks = (2, 1.1), Light = ((0, 2, 1.2), 5, Neon.Pink) };

    /// <summary>The house sign, for the top of a back wall: a steaming bowl over the word.</summary>
    public static readonly Decor HouseSign = new(m =>
    {
        // The board's foot is at the top of the cornice, which starts 0.4 below TallHeight and is
        // 0.8 high.
        Neon.Board(m, "NOODLES", Neon.Pink, Neon.Cyan, (0, Walls.TallHeight + 0.4, 0), height: 1.6);
        using (m.At((0, Walls.TallHeight + 3.5, -0.05)))
        {
            m.Cutout(Neon.Backing, default, 0.3, Arch(3.4, 5.2));
            (double, double)[] bowl = [(-0.8, 0.35), (-1.6, 1), (-2, 2), (2, 2), (1.6, 1), (0.8, 0.35), (-0.8, 0.35)];
            // The path repeats its first point at the end, which closes the outline of the bowl.
            Neon.Bend(m, Neon.Cyan, (0, 0, 0.16), 0.2, bowl);
            Neon.Bend(m, Neon.Pink, (0, 0, 0.16), 0.14, [(1.7, 3.5), (-1.7, 4)]);
            foreach (double x in (double[])[-0.7, 0, 0.7])
            {
                // The last point follows the slant of the tube above: the wisps end 1.3, 1.2 and
                // 1.1 up for x -0.7, 0 and 0.7, which keeps about the same gap under it.
                Neon.Bend(m, Neon.Amber, (x, 2.3, 0.16), 0.15, [(0, 0), (0.15, 0.4), (-0.1, 0.8), (0, 1.2 - (x / 7))]);
            }
        }
    })
    {
        // Life works outside the m.At block above, so the bulbs repeat the arch's height
        // themselves. Their path is 0.35 inside the board's edge. The board's front is at 0.1
        // (0.15 - 0.05), so a bulb at 0.16 shows, and one that sinks by 0.15 vanishes behind it.
        Light = ((0, 6, 1), 8, Neon.Pink),
        Life = ChaserLights.Along((0, Walls.TallHeight + 3.5, 0.16), Arch(3.05, 4.85)),
    };

    /// <summary>A tiled back wall under a dark cornice with a tube along it.</summary>
    public static Run BackWall(WorldTheme theme) => (m, length, rng) =>
    {
        m.Box(theme.Plaster, default, (length, Walls.TallHeight, 2 * Walls.Face));
        Dado(m, theme, length, rng);
        Cornice(m, theme, length);
    };

    /// <summary>A back wall that is all plate glass, between pillars.</summary>
    public static Run WindowWall(WorldTheme theme) => (m, length, rng) =>
    {
        Dado(m, theme, length, rng);
        Cornice(m, theme, length);
        foreach (var (x, size) in Spacing.Bays(length, 6.8))
        {
            using (m.Glowing(0.6))
            {
                m.Box(Paint.Sky, (x, DadoHeight, 0), (size, Walls.TallHeight - DadoHeight, 0.2));
                // A slanted glint, just in front of the glass at 0.1. It reaches 2 to the left of
                // the bay's middle whatever the size, so a bay narrower than 4 would let it spill
                // over.
                m.Face(Hues.Glass, (x - 2, 2, 0.11), (x - 1.2, 2, 0.11), (x + 0.4, 4.6, 0.11), (x - 0.4, 4.6, 0.11));
            }

            // Mirrored reflects about the middle of the wall, not of the bay, so each bay gets its
            // second bar from its opposite number. With bays of 6 at -3 and 3, the first draws
            // bars at -2 and 2 and the second at 4 and -4, which cuts both into thirds. This
            // relies on bays that lie evenly about the middle.
            m.Mirrored(() => m.Box(Paint.Chrome, (x + (size / 6), DadoHeight, 0.1), (0.12, 3.2, 0.12)));
            using (m.At((x, 5, Walls.Face), scale: 0.5))
            {
                // The width is doubled because the block draws at half scale: a bay of 6 passes
                // 10.2 and gets an awning 5.1 wide.
                Houses.Awning(m, theme.Accent, default, 2 * (size - 0.9));
            }
        }
    };

    /// <summary>A front wall, low enough to look over, with a tube along its top.</summary>
    public static Run LowWall(WorldTheme theme) => (m, length, _) =>
    {
        m.Box(theme.Masonry, default, (length, 1.05, 0.56)).Box(theme.Timber, default, (length, 0.25, 0.64));
        m.Box(Paint.Chrome, (0, 0.55, 0), (length, 0.14, 0.62)).Slab(theme.Timber, (0, 1.05, 0), (length, 0.18, 0.76));
        Neon.Strip(m, theme.Lantern, (0, 1.23, 0), length);
        Neon.Strip(m, Neon.Cyan, (0, 0.05, 0.28), length);
        foreach (double x in Spacing.Posts(length, 8))
        {
            m.Cylinder(theme.Plaster, (x, 0, 0), 0.48, 1.45, sides: 8, bevel: 0.1);
            using (m.Glowing())
            {
                m.Dome(Neon.Cyan, (x, 1.45, 0), (0.3, 0.3, 0.3), sides: 6);
            }
        }
    };

    /// <summary>The way in: a canopy rimmed with bulbs, on two pillars.</summary>
    public static Decor Marquee(WorldTheme theme) => new(m =>
    {
        m.Mirrored(() => m
            .Cylinder(theme.Masonry, (2.55, 0, 0), 0.42, MarqueeHeight, sides: 8)
            .Cylinder(Paint.Chrome, (2.55, 0, 0), 0.52, 0.5, sides: 8));
        m.Box(theme.Accent, (0, MarqueeHeight, 0.3), (6.4, 0.6, 1.6));
        Neon.Board(m, "OPEN", Neon.Cyan, Neon.Amber, (0, MarqueeHeight + 0.6, 0.5), height: 1.1);
    })
    {
        // The canopy's front is at 1.1 (0.3 + 0.8), so bulbs at 1.13 show when on and are hidden
        // when they sink by 0.15.
        Light = ((0, 3.4, 2), 9, Neon.Pink),
        Life = ChaserLights.Along((0, MarqueeHeight + 0.3, 1.13), [(-3.1, 0), (3.1, 0)]),
    };

    /// <summary>A standard lamp with three rings of neon for a shade.</summary>
    public static Decor Lamp(Color gas) => new(m =>
    {
        m.Lathe(Paint.Chrome, default, 6, (0.4, 0), (0.1, 0.3), (0.08, 3.2));
        using (m.Glowing())
        {
            m.Sphere(Paint.Lamp, (0, 3.3, 0), 0.36, 8);
            for (int ring = 0; ring < 3; ring++)
            {
                // The rings narrow as they rise: radii 0.85, 0.68 and 0.51 at heights 2.9, 3.25
                // and 3.6.
                m.Torus(gas, (0, 2.9 + (0.35 * ring), 0), 0.85 - (0.17 * ring), 0.08, sides: 10, tubeSides: 3);
            }
        }
    })
    { Blocks = (0.3, 0.3), Light = ((0, 3.5, 0), 11, Paint.Lamp) };

    /// <summary>Pale tiles with a small dark one set in at each corner.</summary>
    public static Surface Tiles(Color pale, Color inset) => (m, area, rng) =>
    {
        const double size = 1.8;
        Floors.Slabs(pale, size)(m, area, rng);
        // Insets go at the low corner of a cell, so the first column and row are left out; theirs
        // would lie on the edge of the floor. Four columns by three rows give six insets. The size
        // must match that of the slabs, or the insets miss the corners.
        foreach (var (cell, _, _) in area.Cells(size, size).Where(tile => tile.Column > 0 && tile.Row > 0))
        {
            m.Disc(inset, (cell.X0, Floors.FloorLevel + (Floors.Coat / 2), cell.Z0), 0.3, 4);
        }
    };

    /// <summary>A carpet with a pale border and a scatter of starbursts.</summary>
    public static Surface Carpet(Color pile) => (m, area, _) =>
    {
        Floors.Fill(m, pile, area, Floors.RugLevel - Floors.Coat);
        Floors.Outline(m, Paint.White, area.Inset(0.2), 0.16, Floors.RugLevel);
        foreach (var (cell, column, row) in area.Inset(0.6).Cells(2, 2))
        {
            // Neighbouring stars differ by 45 degrees, so upright and diagonal crosses alternate
            // like a chequerboard. A turn of 90 looks the same as none.
            using (m.At((cell.X, Floors.RugLevel, cell.Z), yaw: 45 * (column + row)))
            {
                m.Tile(pile.Lighter(0.35f), default, 0.9, 0.12).Tile(pile.Lighter(0.35f), default, 0.12, 0.9);
            }
        }
    };

    /// <summary>Polished slabs with chips of colour in them.</summary>
    public static Surface Terrazzo(Color stone) => (m, area, rng) =>
    {
        Floors.Slabs(stone, 4)(m, area, rng);
        foreach (var (cell, _, _) in area.Cells(1.2, 1.2))
        {
            // A shift of up to 0.3 and a radius of up to 0.2 keep a chip within its cell, about
            // 0.6 from middle to edge.
            Xyz at = (cell.X + rng.Range(-0.3f, 0.3f), Floors.FloorLevel + Floors.Coat, cell.Z + rng.Range(-0.3f, 0.3f));
            m.Disc(rng.Pick([Paint.White, Paint.Mint, stone.Darker(0.2f)]), at, rng.Range(0.1f, 0.2f), 3);
        }
    };

    /// <summary>
    /// Runs from the right foot over the top to the left foot, 11 points in all, and leaves the
    /// base open. Height is that of the crown, so the curve's centre is at height - radius: for 1
    /// and 2.9, the curve starts at (1, 1.9), peaks at (0, 2.9) and ends at (-1, 1.9). Height must
    /// be at least the radius, or the curve starts below the feet.
    /// </summary>
    private static (double X, double Y)[] Arch(double radius, double height) =>
    [
        (radius, 0),
        .. Enumerable.Range(0, 9).Select(step => double.SinCosPi(step / 8.0))
            .Select(turn => (radius * turn.CosPi, height - radius + (radius * turn.SinPi))),
        (-radius, 0),
    ];

    private static void Dado(MeshBuilder m, WorldTheme theme, double length, Rng rng)
    {
        m.Box(theme.Masonry.Lighter(0.4f), default, (length, DadoHeight, 0.62));
        m.Box(Paint.Chrome, (0, DadoHeight, 0), (length, 0.18, 0.76));
        // The Area is stood on end here: its z is used as height, so Z0 is the foot of a tile and
        // Depth its height. Taking 0.06 off each way leaves the joints.
        foreach (var (tile, _, _) in new Area(-length / 2, 0, length / 2, DadoHeight).Cells(0.85, 0.57))
        {
            m.Panel(theme.Masonry.Varied(rng, 0.1f), (tile.X, tile.Z0, 0.32), tile.Width - 0.06, tile.Depth - 0.06);
        }
    }

    private static void Cornice(MeshBuilder m, WorldTheme theme, double length)
    {
        m.Slab(theme.Roof, (0, Walls.TallHeight - 0.4, 0), (length + 0.8, 0.8, 1.1), 0.12);
        Neon.Strip(m, Neon.Cyan, (0, Walls.TallHeight - 0.2, 0.55), length + 0.6);
        Neon.Strip(m, theme.Lantern, (0, Walls.TallHeight + 0.4, 0), length + 0.4);
        foreach (double x in Spacing.Posts(length, 20))
        {
            // Pillars stop at the underside of the cornice, so both must change together.
            m.Box(theme.Masonry, (x, 0, 0), (0.7, Walls.TallHeight - 0.4, 0.9));
        }
    }
}
