using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>
/// Reads text with <c>&lt;b&gt;</c>, <c>&lt;color=name or #hex&gt;</c> (quoted or not) and <c>&lt;icon=name&gt;</c> tags.
/// Anything else in angle brackets is text.
/// </summary>
internal static partial class Markup
{
    public const float IconWidth = 1.25f;

    /// <summary>The size that widths are measured at, which scale exactly with the size.</summary>
    public const float MeasuringSize = 100;

    // Deeper than the web's colours of these names, to stay readable on a light panel.
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Hex(0x8C8279),
        ["red"] = Color.Hex(0xE2402F),
        ["orange"] = Color.Hex(0xE98C14),
        ["yellow"] = Color.Hex(0xF5B400),
        ["green"] = Color.Hex(0x37A52C),
        ["blue"] = Color.Hex(0x2894F0),
        ["purple"] = Color.Hex(0xB43BE0),
    };

    public static List<TextPiece> Parse(string text, bool bold, bool readTags)
    {
        using var regularFont = Fonts.Create(bold, MeasuringSize);
        using var boldFont = Fonts.Create(true, MeasuringSize);
        var pieces = new List<TextPiece>();
        var colors = new Stack<Color>();
        int boldDepth = 0;
        foreach (Match token in Tokens().Matches(text))
        {
            if (!readTags || !token.Groups["tag"].Success || !TryApply(token.Groups["tag"].Value, token.Groups["value"].Value))
            {
                var font = boldDepth > 0 ? boldFont : regularFont;
                var piece = new TextPiece(token.Value, 0, bold || boldDepth > 0, colors.Count > 0 ? colors.Peek() : null);

                // Most text is plain, and Inter has all of it.
                if (Ascii.IsValid(token.ValueSpan) || font.ContainsGlyphs(token.ValueSpan))
                {
                    pieces.Add(piece with { Width = font.MeasureText(token.ValueSpan) / MeasuringSize });
                }
                else
                {
                    FallbackRuns.Split(piece, font, pieces);
                }
            }
        }

        return pieces;

        bool TryApply(string tag, string value)
        {
            switch (tag)
            {
                case "b" or "/b":
                    boldDepth = Math.Max(0, boldDepth + (tag == "b" ? 1 : -1));
                    return true;
                case "color" when ColorOf(value) is { } color:
                    colors.Push(color);
                    return true;
                case "/color":
                    colors.TryPop(out _);
                    return true;
                case "icon":
                    IconLibrary.Check(value);
                    pieces.Add(new TextPiece("", IconWidth, bold, Icon: value));
                    return true;
                default:
                    return false;
            }
        }
    }

    /// <summary>
    /// A piece with another text in its style and font, measured: as shaped in its font of the machine, else in Inter,
    /// given at <see cref="MeasuringSize"/> in the piece's weight.
    /// </summary>
    public static TextPiece Measured(TextPiece piece, string text, SKFont inter)
    {
        if (piece.Face is not { } face)
        {
            return piece with { Text = text, Width = inter.MeasureText(text) / MeasuringSize };
        }

        var (_, _, width, rightToLeft) = face.Shape(text, MeasuringSize);
        return piece with { Text = text, Width = width / MeasuringSize, RightToLeft = rightToLeft };
    }

    private static Color? ColorOf(string value)
    {
        if (value is ['#', .. var digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint bits))
        {
            return digits.Length switch
            {
                6 => Color.Hex(bits),
                8 => Color.Hex(bits >> 8).WithAlpha((bits & 0xFF) / 255f),
                _ => null,
            };
        }

        return NamedColors.TryGetValue(value, out var color) ? color : null;
    }

    [GeneratedRegex("""<(?<tag>/?b|/?color|icon)(=["']?(?<value>[^"'<>]+)["']?)?>|[ \n<]|[^ \r\n<]+""")]
    private static partial Regex Tokens();
}
