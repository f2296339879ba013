using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>Cuts a stretch of text that Inter can't wholly set into runs, each in a font that has its letters.</summary>
internal static class FallbackRuns
{
    /// <param name="stretch">The text, in its style; its width is measured here.</param>
    /// <param name="inter">Inter in the stretch's weight, at the size that widths are measured at.</param>
    /// <param name="pieces">Where the runs go, in the order they are read.</param>
    public static void Split(TextPiece stretch, SKFont inter, List<TextPiece> pieces)
    {
        string text = stretch.Text;
        FallbackFace? face = null;
        int start = 0;
        for (int i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var letter, out int length);

            // Inter wherever it can; else the font of the letters before, so that a word stays in one font where it can;
            // else the font of the machine that has the letter. Where none has it, Inter draws its box.
            var wanted = i > 0 && Attaches(letter) ? face
                : inter.ContainsGlyph(letter.Value) ? null
                : face is not null && face.Has(letter.Value) ? face
                : FallbackFace.For(letter.Value, stretch.IsBold);
            if (i > start && wanted != face)
            {
                pieces.Add(Markup.Measured(stretch with { Face = face }, text[start..i], inter));
                start = i;
            }

            face = wanted;
            i += length;
        }

        pieces.Add(Markup.Measured(stretch with { Face = face }, text[start..], inter));
    }

    /// <summary>
    /// Whether a letter belongs with the one before it: accents and other marks, joiners and variation selectors, and the
    /// skin tones of emoji.
    /// </summary>
    private static bool Attaches(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark or UnicodeCategory.Format
        || letter.Value is >= 0x1F3FB and <= 0x1F3FF;
}
