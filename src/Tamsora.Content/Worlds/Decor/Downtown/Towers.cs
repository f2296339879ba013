/*
 * Builds shops and offices from one shared shell. Shop and Office settle size and colours, then
 * Block raises the box, dresses the front and both sides, leaves the back bare and finishes with
 * Roof. Inside Block each wall is drawn in its own turned frame, where z = 0 is the wall's surface
 * and x runs along it. The same rng passes through all the steps in turn, so an added or removed
 * draw changes the picks that follow.
 */
namespace Tamsora.Content.Worlds;

/// <summary>Downtown's flat-roofed buildings. Only the two sides that the camera sees have windows.</summary>
public static class Towers
{
    private const double Storey = 3.6;

    private static readonly Color[] Fronts =
        [Color.Hex(0x5CC6C0), Color.Hex(0xF79FB7), Color.Hex(0xFBE3BC), Color.Hex(0xA99BE0), Color.Hex(0xF2A679)];

    private static readonly Color[] OfficeFronts = [Color.Hex(0x5B6485), Color.Hex(0x3F9FAA), Color.Hex(0xD5DAEA)];

    /// <summary>A shop with an awning and its name in neon, and flats above it. Put it facing +z or +x.</summary>
    public static Decor Shop(double width, double depth, int storeys, string name)
    {
        // The name picks the colours, since the sign's light has to match before anything is drawn.
        int pick = name.Sum(letter => letter);
        // The letters' codes are summed: "AB" gives 65 + 66 = 131, so front 131 % 5 = 1 and gas
        // 131 % 4 = 3. The frame takes the next gas, (131 + 1) % 4 = 0, and so differs from the
        // letters.
        var (front, gas) = (Fronts[pick % Fronts.Length], Neon.Gases[pick % Neon.Gases.Count]);
        return new((m, rng) =>
        {
            Block(m, front, gas, (width, (storeys * Storey) + 1, depth), hasShop: true, rng);
            // Width grows in proportion to height, so dividing by the width at height 1 gives the
            // height that fits. Six letters are 5.5 wide at height 1, so a front of 10 gives 7.4 /
            // 5.5, about 1.35. The 2.6 leaves room for the board's margins.
            double size = Math.Min(1.8, (width - 2.6) / Lettering.Width(name, 1));
            var frame = Neon.Gases[(pick + 1) % Neon.Gases.Count];
            // Up to three storeys the board starts just above the wall's top; taller shops keep it
            // at 12, on the front. The name may hold only capitals and spaces, since Lettering
            // looks each character up.
            Neon.Board(m, name, gas, frame, (0, (Math.Min(storeys, 3) * Storey) + 1.2, (depth / 2) + 0.4), size);
        })
        { Light = ((0, 4, (depth / 2) + 3), 11, gas) };
    }

    /// <summary>
    /// The plan is square. Colours can come from rng here, as no light has to match them.
    /// </summary>
    public static Decor Office(double width, int storeys) => new((m, rng) =>
        Block(m, rng.Pick(OfficeFronts), rng.Pick(Neon.Gases), (width, (storeys * Storey) + 1, width), hasShop: false, rng));

    private static void Block(MeshBuilder m, Color front, Color gas, Xyz size, bool hasShop, Rng rng)
    {
        m.Box(front, (0, Floors.GroundLevel, 0), size);
        var cloth = rng.Pick([Paint.Teal, Neon.Pink, Paint.Orange]);
        foreach (int yaw in (int[])[0, 90, -90])
        {
            var (length, away) = yaw == 0 ? (size.X, size.Z / 2) : (size.Z, size.X / 2);
            // The turn must come before the step outwards, so that the step follows the turned z
            // to that wall.
            using (m.At(default, yaw))
            using (m.At((0, 0, away)))
            {
                // The extra 1 in the height is lost in the cast: three storeys give 11.8 / 3.6 =
                // 3.28, so 3. A shop skips storey 0, which ShopFront fills.
                Windows(m, length, first: hasShop ? 1 : 0, (int)(size.Y / Storey), rng);
                // The tube is 0.35 out and 0.35 longer at each end, so it meets its neighbour at
                // the corner.
                Neon.Strip(m, gas, (0, size.Y - 0.5, 0.35), length + 0.7);
                if (hasShop)
                {
                    ShopFront(m, cloth, length, rng);
                }
            }
        }

        using (m.At((0, size.Y - 0.3, 0)))
        {
            Roof(m, front, size.X, size.Z, rng);
        }
    }

    private static void Windows(MeshBuilder m, double length, int first, int storeys, Rng rng)
    {
        for (int storey = first; storey < storeys; storey++)
        {
            double sill = (storey * Storey) + 1.2;
            m.Panel(Paint.White, (0, sill - 0.3, 0.02), length, 0.2);
            foreach (var (x, size) in Spacing.Bays(length - 1, 2.5))
            {
                bool lit = rng.Chance(0.6f);
                m.Panel(Paint.Charcoal, (x, sill - 0.1, 0.02), size - 0.6, 2);
                using (m.Glowing(lit ? 1 : 0))
                {
                    var pane = lit ? rng.Pick([Paint.Lamp, Hues.Lamplight, Hues.Glass]) : Paint.Sky;
                    m.Panel(pane, (x, sill, 0.04), size - 0.84, 1.05).Panel(pane, (x, sill + 1.15, 0.04), size - 0.84, 0.65);
                }
            }
        }
    }

    private static void ShopFront(MeshBuilder m, Color cloth, double length, Rng rng)
    {
        m.Panel(Paint.Charcoal, (0, 0, 0.02), length - 0.8, 3.4);
        using (m.Glowing())
        {
            foreach (var (index, (x, size)) in Spacing.Bays(length - 1.2, 2.4).Index())
            {
                // The second bay is the door: its glass starts lower, and its small panel is a
                // thin bar instead of goods. All glass ends at 3, whatever the sill.
                double sill = index == 1 ? 0.1 : 0.7;
                m.Panel(index == 1 ? Hues.Glass : Hues.Lamplight, (x, sill, 0.04), size - 0.25, 3 - sill);
                m.Panel(rng.Pick(Hues.Assorted), (x + 0.4, 0.7, 0.06), 0.5, index == 1 ? 0.1 : rng.Range(0.4f, 0.9f));
            }
        }

        using (m.Glowing(0.5))
        {
            Houses.Awning(m, cloth, (0, 3.9, 0), length - 1);
        }
    }

    /// <summary>A parapet round a skylight, a cooling fan and either a water tank or a little garden.</summary>
    private static void Roof(MeshBuilder m, Color front, double width, double depth, Rng rng)
    {
        // The frame is at size.Y - 0.3, so level 0.25 lays the slabs 0.07 above the block's top,
        // which lies at size.Y - 0.12.
        Floors.Slabs(Color.Lerp(front, Paint.Slate, 0.55f), 2.6, level: 0.25)(m, new(-width / 2, -depth / 2, width / 2, depth / 2), rng);
        foreach (int side in (int[])[-1, 1])
        {
            m.Box(front.Lighter(0.55f), (side * width / 2, 0, 0), (0.6, 0.7, depth + 0.6));
            m.Box(front.Lighter(0.55f), (0, 0, side * depth / 2), (width, 0.7, 0.6));
        }

        m.Slab(Paint.Chrome, (width / 4, 0, -depth / 4), (2.2, 1.3, 1.8));
        m.Disc(Hues.Iron, (width / 4, 1.32, -depth / 4), 0.65, 8);
        using (m.Glowing(0.8))
        {
            m.Taper(Hues.Glass, (width / 5, 0.25, depth / 8), (2.8, 0.7, 1.8), 2, 0);
        }

        using (m.At((-width / 4, 0.25, -depth / 6)))
        {
            if (rng.Chance(0.7f))
            {
                m.Around(4, _ => m.Box(Hues.Iron, (0.8, 0, 0.8), (0.18, 1.2, 0.18)));
                m.Cylinder(Paint.Oak, (0, 1.2, 0), 1.4, 2).Cylinder(Hues.Iron, (0, 2, 0), 1.44, 0.14);
                m.Cone(Paint.Teal, (0, 3.2, 0), 1.6, 0.9);
                return;
            }

            m.Box(Hues.YoungLeaf, default, (4, 0.2, 4.4));
            Furnishings.Parasol(Neon.Pink).Draw(m, rng);
        }
    }
}
