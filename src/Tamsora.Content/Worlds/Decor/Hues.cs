namespace Tamsora.Content.Worlds;

/// <summary>The colours of scenery, softer than the <see cref="Paint"/> of what moves in front of it.</summary>
public static class Hues
{
    public static readonly Color Iron = Color.Hex(0x56606E);
    public static readonly Color Stone = Color.Hex(0xB9B4AC);
    public static readonly Color Clay = Color.Hex(0xD27B4E);
    public static readonly Color Sand = Color.Hex(0xE6CD9E);
    public static readonly Color Leaf = Color.Hex(0x5DB04F);
    public static readonly Color DarkLeaf = Color.Hex(0x3B8E52);
    public static readonly Color YoungLeaf = Color.Hex(0x97D05A);
    public static readonly Color Blossom = Color.Hex(0xFFB3CB);
    public static readonly Color Water = Color.Hex(0x58BDD9);
    public static readonly Color Glass = Color.Hex(0xBFE6F2);
    public static readonly Color Lamplight = Color.Hex(0xFFD98A);
    public static readonly Color Jade = Color.Hex(0x4FB596);

    /// <summary>For jars, flowers, labels and whatever else comes in assorted colours.</summary>
    public static readonly IReadOnlyList<Color> Assorted = [Paint.Red, Paint.Orange, Paint.Yellow, Jade, Paint.Blue, Paint.White];

    /// <summary>The colour made a little lighter or darker at random, as boards and bricks are.</summary>
    public static Color Varied(this Color color, Rng rng, float most = 0.06f) =>
        rng.Chance(0.5f) ? color.Darker(rng.Next() * most) : color.Lighter(rng.Next() * most);
}
