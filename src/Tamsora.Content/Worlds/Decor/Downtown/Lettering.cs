namespace Tamsora.Content.Worlds;

/// <summary>Capitals as a tube bender makes them, out of straight strokes.</summary>
public static class Lettering
{
    private const double GridHeight = 6;
    private const double GridWidth = 4;
    private const double Advance = 5.8;

    /// <summary>Each stroke is a run of two-digit points, across then up; spaces part the strokes.</summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        [' '] = "",
        ['A'] = "000516364540 0242",
        ['B'] = "00063645443303 3342413000",
        ['C'] = "4536160501103041",
        ['D'] = "00062644422000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "1030 1636 2026",
        ['J'] = "4641301001",
        ['K'] = "0006 460340",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0600234046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
    };

    public static double Width(string text, double height) => (((text.Length - 1) * Advance) + GridWidth) * height / GridHeight;

    /// <summary>The strokes of a text that stands centred on the origin. Seen from the front, +x is to the left.</summary>
    public static IEnumerable<(double X, double Y)[]> Of(string text, double height)
    {
        double unit = height / GridHeight, left = Width(text, height) / 2;
        return text.SelectMany((letter, index) => Strokes[letter]
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(stroke => stroke.Chunk(2)
                .Select(point => (left - (((index * Advance) + point[0] - '0') * unit), (point[1] - '0') * unit))
                .ToArray()));
    }
}
