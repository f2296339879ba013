using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>
/// A font of the machine's for letters that Inter lacks, such as other scripts and emoji, found by the system's font
/// manager. Text in it is shaped, so that letters join as their script wants and right-to-left scripts come out in the
/// order they are read.
/// </summary>
internal sealed class FallbackFace
{
    /// <summary>Shaping is done in whole units, at this many to the em, which keeps fractions of a pixel.</summary>
    private const int UnitsPerEm = 4096;

    private const int RegularWeight = (int)SKFontStyleWeight.SemiBold;
    private const int BoldWeight = (int)SKFontStyleWeight.Bold;

    private static readonly ConcurrentDictionary<(int Letter, bool Bold), FallbackFace?> ByLetter = new();
    private static readonly ConcurrentDictionary<(string Family, int Weight, int Width, SKFontStyleSlant Slant), FallbackFace> ByFont = new();

    // The shaper reads the font file where it lies, so the file and all that stands on it are kept as long as it is.
    private readonly SKData _file;
    private readonly HarfBuzzSharp.Blob _blob;
    private readonly Face _face;
    private readonly HarfBuzzSharp.Font _shaper;
    private readonly SKFont _letters;

    private FallbackFace(SKTypeface typeface)
    {
        Typeface = typeface;
        _letters = new SKFont(typeface);
        using var file = typeface.OpenStream(out int index);
        _file = SKData.Create(file);
        _blob = new HarfBuzzSharp.Blob(_file.Data, (int)_file.Size, MemoryMode.ReadOnly);
        _face = new Face(_blob, (uint)index);
        _shaper = new HarfBuzzSharp.Font(_face);
        _shaper.SetFunctionsOpenType();
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public SKTypeface Typeface { get; }

    /// <summary>The font of the machine that has a letter in the weight nearest Inter's, or null when none has it.</summary>
    public static FallbackFace? For(int letter, bool bold) => ByLetter.GetOrAdd((letter, bold), Find);

    public bool Has(int letter) => _letters.ContainsGlyph(letter);

    /// <summary>The glyphs of a run of text and where each goes at a size, from the run's start; and the run's width.</summary>
    public (ushort[] Glyphs, SKPoint[] Places, float Width, bool RightToLeft) Shape(string text, float size)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer);

        // The glyphs come in the order they are seen, left to right, whatever the script's direction.
        var (glyphs, moves) = (buffer.GlyphInfos, buffer.GlyphPositions);
        var ids = new ushort[glyphs.Length];
        var places = new SKPoint[glyphs.Length];
        float scale = size / UnitsPerEm, x = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            ids[i] = (ushort)glyphs[i].Codepoint;
            places[i] = new SKPoint(x + moves[i].XOffset * scale, -moves[i].YOffset * scale);
            x += moves[i].XAdvance * scale;
        }

        return (ids, places, x, buffer.Direction == Direction.RightToLeft);
    }

    /// <summary>A run of text shaped and ready to draw at a size, or null when it has no glyphs.</summary>
    public SKTextBlob? Blob(string text, float size)
    {
        var (glyphs, places, _, _) = Shape(text, size);
        if (glyphs.Length == 0)
        {
            return null;
        }

        using var font = Fonts.Create(Typeface, size);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, places);
        return builder.Build();
    }

    private static FallbackFace? Find((int Letter, bool Bold) wanted)
    {
        var typeface = SKFontManager.Default.MatchCharacter(
            null, wanted.Bold ? BoldWeight : RegularWeight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, null, wanted.Letter);
        if (typeface is null)
        {
            return null;
        }

        // Many letters lead to one font, which is read and shaped with once.
        var key = (typeface.FamilyName, typeface.FontWeight, typeface.FontWidth, typeface.FontSlant);
        var found = ByFont.GetOrAdd(key, _ => new FallbackFace(typeface));
        return found.Has(wanted.Letter) ? found : null;
    }
}
