/*
 * Holds the skin and hair colours from which outfits build their heads.
 */
namespace Tamsora.Content.Models;

/// <summary>The colours of skin and hair.</summary>
internal static class Tones
{
    public static readonly Color Fair = Color.Hex(0xFFDDC0);
    public static readonly Color Warm = Color.Hex(0xF8C99B);
    public static readonly Color Tan = Color.Hex(0xDFA26E);
    public static readonly Color Deep = Color.Hex(0xA66C45);

    /// <summary>
    /// Beards and moustaches use these too, so a change here recolours whoever wears that tone.
    /// </summary>
    public static readonly Color Raven = Color.Hex(0x453D4E);
    public static readonly Color Chestnut = Color.Hex(0x70432A);
    public static readonly Color Ginger = Color.Hex(0xD9692F);
    public static readonly Color Blond = Color.Hex(0xF3C95F);
    public static readonly Color Silver = Color.Hex(0xDCDCE4);
}
