/*
 * Holds one palette of colours that models draw with directly or pass as arguments into hair, hats
 * and garments. Nearby shades are worked out where they are drawn, with Lighter for a fringe or an
 * apron panel and Color.Lerp for cheeks, so changing a base colour shifts those shades too. The
 * fields depend on nothing but Color.Hex, which lets other static tables, such as the guest and
 * manager looks, read them during their own initialisation.
 */
namespace Tamsora.Content.Models;

/// <summary>The colours that people, goods and stations share, so that they look like one set of toys.</summary>
public static class Paint
{
    public static readonly Color White = Color.Hex(0xFFFCF5);
    public static readonly Color Cream = Color.Hex(0xFBE9C6);
    /// <summary>
    /// Eyes, the lenses of Shades, the visor of a Peaked hat and, a little lightened, shoes use
    /// this whatever colours an outfit is given.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x33262A);
    public static readonly Color Charcoal = Color.Hex(0x454A57);
    public static readonly Color Slate = Color.Hex(0x76849A);
    public static readonly Color Steel = Color.Hex(0xB9C6D2);
    public static readonly Color Chrome = Color.Hex(0xE3EBF1);
    /// <summary>
    /// Belt buckles, chains and crowns take this directly, not from their caller's arguments.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Copper = Color.Hex(0xDB8446);
    public static readonly Color Pine = Color.Hex(0xF3D39C);
    public static readonly Color Oak = Color.Hex(0xC68B4E);
    public static readonly Color Walnut = Color.Hex(0x82502E);
    public static readonly Color Straw = Color.Hex(0xF2D488);
    public static readonly Color Cardboard = Color.Hex(0xDCA868);
    public static readonly Color Soil = Color.Hex(0x6F4A30);
    /// <summary>
    /// Every head blends 30 % of this into its skin for the cheeks, so a change here alters all
    /// faces.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xE84C42);
    public static readonly Color Lacquer = Color.Hex(0xB5222D);
    public static readonly Color Coral = Color.Hex(0xFF8D6B);
    public static readonly Color Orange = Color.Hex(0xFF922E);
    public static readonly Color Yellow = Color.Hex(0xFFD94F);
    public static readonly Color Lime = Color.Hex(0xA5DD5B);
    public static readonly Color Green = Color.Hex(0x4DB653);
    public static readonly Color Forest = Color.Hex(0x2C7F50);
    public static readonly Color Mint = Color.Hex(0x8FE0C2);
    public static readonly Color Teal = Color.Hex(0x22ABA5);
    public static readonly Color Sky = Color.Hex(0x86CDF7);
    public static readonly Color Blue = Color.Hex(0x3F8FEA);
    public static readonly Color Denim = Color.Hex(0x46689F);
    public static readonly Color Navy = Color.Hex(0x2B3C6B);
    public static readonly Color Purple = Color.Hex(0x9060D2);
    public static readonly Color Plum = Color.Hex(0x78347A);
    public static readonly Color Pink = Color.Hex(0xFF9DBD);
    public static readonly Color Glass = Color.Hex(0x3F6486);
    public static readonly Color Water = Color.Hex(0x6CC7E6);
    public static readonly Color Lamp = Color.Hex(0xFFF0B0);
    public static readonly Color Noodle = Color.Hex(0xFFEDB5);
}
