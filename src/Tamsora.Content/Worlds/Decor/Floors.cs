/*
 * Makes the surfaces that cover an area, from plain ground to rugs and water. Most methods return
 * a Surface, a function that takes the mesh, the area and an rng, and draws only when it is
 * called. Fill does the flat rectangles for them all. Overlapping layers are kept apart by height
 * alone: each kind has its level, and details or bases lie a Coat or two above or below it.
 */
namespace Tamsora.Content.Worlds;

/// <summary>Floors and grounds. Each kind lies at its own height just under the feet, so that they can overlap.</summary>
public static class Floors
{
    /// <summary>
    /// The levels must stay in this order. The smallest gap is 0.015, more than two Coats, so a
    /// base or marking one Coat off its level does not reach the next kind.
    /// </summary>
    public const double GroundLevel = -0.12;
    public const double RoadLevel = -0.08;
    public const double PavingLevel = -0.05;
    public const double FloorLevel = -0.02;
    public const double RugLevel = -0.005;

    /// <summary>A step that is enough to keep a marking clear of what it is painted on.</summary>
    public const double Coat = 0.006;

    public static Surface Plain(Color color, double level) => (m, area, _) => Fill(m, color, area, level);

    /// <summary>Ground with soft patches of other shades.</summary>
    public static Surface Mottled(Color color, double level, double patchSize) => (m, area, rng) =>
    {
        Fill(m, color, area, level);
        foreach (var (cell, _, _) in area.Cells(patchSize, patchSize))
        {
            // A radius of at most 0.35 of the cell, shifted by at most 0.4 of itself, reaches 0.35
            // * 1.4 = 0.49 from the centre. Patches therefore stay in their cells and never
            // overlap at the same height.
            double radius = Math.Min(cell.Width, cell.Depth) * rng.Range(0.15f, 0.35f);
            m.Disc(color.Varied(rng, 0.09f), (cell.X + (radius * rng.Range(-0.4f, 0.4f)), level + Coat, cell.Z), radius, 7);
        }
    };

    public static Surface Planks(Color wood, bool alongZ = false) => (m, area, rng) =>
    {
        // The dark base shows through the gaps that the inset leaves between boards.
        Fill(m, wood.Darker(0.25f), area, FloorLevel - Coat);
        foreach (var (strip, _, _) in alongZ ? area.Cells(0.9, area.Depth) : area.Cells(area.Width, 0.9))
        {
            double start = alongZ ? strip.Z0 : strip.X0, last = alongZ ? strip.Z1 : strip.X1;
            // Boards have random lengths and the last is cut to fit: in a strip of 8, draws of 5
            // and 4 give 0 to 5 and 5 to 8. A remainder of 0.1 or less is left as base, since the
            // inset would take up to half of it.
            while (start < last - 0.1)
            {
                double end = Math.Min(last, start + rng.Range(2.5f, 6f));
                var board = alongZ ? strip with { Z0 = start, Z1 = end } : strip with { X0 = start, X1 = end };
                Fill(m, wood.Varied(rng), board.Inset(0.025), FloorLevel);
                start = end;
            }
        }
    };

    public static Surface Checked(Color light, Color dark, double size = 1.5) => (m, area, rng) =>
    {
        foreach (var (cell, column, row) in area.Cells(size, size))
        {
            Fill(m, ((column + row) % 2 == 0 ? light : dark).Varied(rng, 0.025f), cell, FloorLevel);
        }
    };

    /// <summary>Slabs with joints between them: concrete indoors, flagstones out.</summary>
    public static Surface Slabs(Color stone, double size, double level = FloorLevel) => (m, area, rng) =>
    {
        // Insets of 0.05 on both neighbours leave a joint 0.1 wide, where this darker base shows.
        Fill(m, stone.Darker(0.14f), area, level - Coat);
        foreach (var (cell, _, _) in area.Cells(size, size))
        {
            Fill(m, stone.Varied(rng, 0.05f), cell.Inset(0.05), level);
        }
    };

    /// <summary>Straw mats with cloth edges.</summary>
    public static Surface Mats(Color straw, Color edging) => (m, area, rng) =>
    {
        Fill(m, edging, area, FloorLevel - Coat);
        foreach (var (square, column, row) in area.Cells(4.4, 4.4))
        {
            // Each square holds two mats side by side, and the direction alternates like a
            // chessboard, which gives the woven look.
            foreach (var (mat, _, _) in (column + row) % 2 == 0 ? square.Cells(4.4, 2.2) : square.Cells(2.2, 4.4))
            {
                Fill(m, straw.Varied(rng), mat.Inset(0.08), FloorLevel);
            }
        }
    };

    public static Surface Rug(Color cloth, Color trim) => (m, area, _) =>
    {
        Fill(m, cloth, area, RugLevel - Coat);
        Outline(m, trim, area.Inset(0.3), 0.14, RugLevel);
        foreach (var (cell, _, _) in area.Inset(0.7).Cells(1.6, 1.6))
        {
            using (m.At((cell.X, RugLevel, cell.Z), yaw: 45))
            {
                m.Tile(Color.Lerp(cloth, trim, 0.4f), default, 0.45, 0.45);
            }
        }
    };

    /// <summary>Bars across the longer side of the area: a crossing, or a warning along an edge.</summary>
    public static Surface Stripes(Color paint, double pitch, double level) => (m, area, _) =>
    {
        // Cells are half a pitch long and every other one is painted. With pitch 2, an area of 10
        // by 3 gets bars 1 wide starting at 0, 2, 4, 6 and 8. A square area is divided along z.
        var bars = area.Width > area.Depth ? area.Cells(pitch / 2, area.Depth) : area.Cells(area.Width, pitch / 2);
        foreach (var (bar, _, _) in bars.Where(bar => (bar.Column + bar.Row) % 2 == 0))
        {
            Fill(m, paint, bar, level);
        }
    };

    /// <summary>Water with ripples, and whatever has fallen on it.</summary>
    public static Surface Water(Color water, Color flotsam) => (m, area, rng) =>
    {
        // Two Coats up clears the patches of Mottled ground, which lie one Coat up. The ripples
        // end at -0.096, still under RoadLevel.
        const double level = GroundLevel + (2 * Coat);
        Fill(m, water.Darker(0.12f), area, level);
        Fill(m, water, area.Inset(1.1), level + Coat);
        foreach (var (cell, _, _) in area.Inset(1).Cells(2.5, 2.5))
        {
            Xyz at = (cell.X + rng.Range(-0.8f, 0.8f), level + (2 * Coat), cell.Z + rng.Range(-1f, 1f));
            if (rng.Chance(0.5f))
            {
                m.Tile(water.Lighter(0.45f), at, 0.14, rng.Range(0.8f, 1.8f));
            }
            else
            {
                m.Disc(flotsam, at, 0.2, 4);
            }
        }
    };

    public static void Fill(MeshBuilder m, Color color, Area area, double level) =>
        m.Tile(color, (area.X, level, area.Z), area.Width, area.Depth);

    /// <summary>A painted line round an area, dashed when a dash length is given.</summary>
    public static void Outline(MeshBuilder m, Color color, Area area, double width, double level, double dash = 0)
    {
        // The four bands lie inside the area and share its corners.
        Area[] edges =
        [
            area with { Z1 = area.Z0 + width }, area with { Z0 = area.Z1 - width },
            area with { X1 = area.X0 + width }, area with { X0 = area.X1 - width },
        ];
        foreach (var edge in edges)
        {
            // Stripes paints half of each pitch, so twice the dash gives gaps as long as the
            // dashes. Neither surface uses its rng, so a fixed one will do.
            var paint = dash > 0 ? Stripes(color, 2 * dash, level) : Plain(color, level);
            paint(m, edge, new Rng(0));
        }
    }
}
