using System.Globalization;
using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>Cuts one line of text to its room, with "…" in place of what it loses.</summary>
internal static class Ellipsis
{
    private const string Mark = "…";
    private const float Slack = 0.0001f;

    /// <param name="pieces">The line, in the order it is read.</param>
    /// <param name="room">The width it has, in multiples of the font size.</param>
    /// <param name="cut">The end that it loses.</param>
    /// <param name="bold">The line's own weight, which the mark takes.</param>
    /// <returns>
    /// The pieces that fit beside the mark, in the order they are read, with the mark where the cut is. A piece is cut
    /// only between letters as a reader sees them, so that no letter loses its marks, joiners or skin tone, nor a flag
    /// half of itself; the spaces at the cut go with it.
    /// </returns>
    public static List<TextPiece> Shortened(List<TextPiece> pieces, float room, Cut cut, bool bold)
    {
        using var regular = Fonts.Create(bold, Markup.MeasuringSize);
        using var boldFont = Fonts.Create(true, Markup.MeasuringSize);
        bool keepsStart = cut == Cut.End;
        var mark = Markup.Measured(new TextPiece(Mark, 0, bold), Mark, regular);
        float left = room - mark.Width;

        // From the end that is kept, as far as the room goes.
        var kept = new List<TextPiece>();
        for (int n = 0; n < pieces.Count; n++)
        {
            var piece = pieces[keepsStart ? n : pieces.Count - 1 - n];
            if (piece.Width <= left + Slack)
            {
                kept.Add(piece);
                left -= piece.Width;
                continue;
            }

            if (piece is { Icon: null, IsSpace: false } && Part(piece, left, keepsStart, piece.IsBold ? boldFont : regular) is { } part)
            {
                kept.Add(part);
            }

            break;
        }

        while (kept is [.., { IsSpace: true }])
        {
            kept.RemoveAt(kept.Count - 1);
        }

        // The mark goes with its neighbour, so that one that cuts words read from the right is laid at their left.
        kept.Add(kept is [.., var last] ? mark with { Color = last.Color, RightToLeft = last.RightToLeft } : mark);
        if (!keepsStart)
        {
            kept.Reverse();
        }

        return kept;
    }

    /// <summary>The most of a piece, from the end that is kept, that fits in so much room; null when no letter does.</summary>
    private static TextPiece? Part(TextPiece piece, float room, bool keepsStart, SKFont inter)
    {
        string text = piece.Text;
        var bounds = new List<int>();
        for (int at = 0; at < text.Length; at += StringInfo.GetNextTextElementLength(text.AsSpan(at)))
        {
            bounds.Add(at);
        }

        // Halving the count of letters kept, since a part of more letters is no narrower.
        TextPiece? best = null;
        for (int fewest = 1, most = bounds.Count - 1; fewest <= most;)
        {
            int n = (fewest + most) / 2;
            var measured = Markup.Measured(piece, keepsStart ? text[..bounds[n]] : text[bounds[^n]..], inter);
            (best, fewest, most) = measured.Width <= room + Slack ? (measured, n + 1, most) : (best, fewest, n - 1);
        }

        return best;
    }
}
