using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>Pieces of text broken into lines at one font size.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.22f;
    private const float Baseline = 0.975f;
    private const float Fattening = 0.025f;
    private const float SmallestFattened = 44;
    private const float Slack = 0.01f;

    private readonly List<(TextPiece Piece, float X, int Line, bool Turned)> _placed = [];
    private readonly List<float> _lineWidths = [0];
    private List<(SKTextBlob Blob, Color? Color, float X, int Line)>? _runs;

    public TextBlock(List<TextPiece> pieces, float fontSize, float wrapWidth)
    {
        (FontSize, Pieces) = (fontSize, pieces);
        float x = 0;
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            bool startsWord = !piece.IsSpace && i > 0 && pieces[i - 1].IsSpace;
            if (piece.IsNewLine || (startsWord && _lineWidths[^1] > 0 && x + WordWidth(pieces, i) * fontSize > wrapWidth + Slack))
            {
                _lineWidths.Add(x = 0);
            }

            if (!piece.IsNewLine)
            {
                _placed.Add((piece, x, _lineWidths.Count - 1, false));
                x += piece.Width * fontSize;
                _lineWidths[^1] = piece.IsSpace ? _lineWidths[^1] : x;
            }
        }

        Size = new Vector2(_lineWidths.Max(), _lineWidths.Count * LineHeight * fontSize);
        TurnRightToLeftStretches();
    }

    public float FontSize { get; }

    /// <summary>What the block is made of, in the order it is read.</summary>
    public List<TextPiece> Pieces { get; }

    public Vector2 Size { get; }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;

    /// <param name="painter">Draws with the block's top left corner at the origin.</param>
    /// <param name="share">How much of each line's spare width goes before it.</param>
    /// <param name="color">The colour of text that names none.</param>
    /// <param name="outline">The outline's colour and its thickness around the letters.</param>
    public void Paint(Painter painter, float share, Color color, (Color Color, float Width) outline)
    {
        _runs ??= ShapeRuns();
        if (outline.Width > 0)
        {
            // Once more a little lower, which gives the letters a foot to stand on.
            PaintRuns(outline.Width * 0.7f, _ => painter.Stroke(outline.Color, outline.Width * 2));
            PaintRuns(0, _ => painter.Stroke(outline.Color, outline.Width * 2));
        }

        // Large outlined letters look hollow unless fattened; small ones would run together.
        bool fat = outline.Width > 0 && FontSize >= SmallestFattened;
        PaintRuns(0, own => fat ? painter.Fattened(own ?? color, FontSize * Fattening) : painter.Fill(own ?? color));
        foreach (var (piece, x, line, _) in _placed)
        {
            if (piece.Icon is not null)
            {
                float side = Markup.IconWidth * FontSize, top = (line + 0.5f) * LineHeight * FontSize - side / 2;
                painter.Picture(piece.Icon, SKRect.Create(Indent(line) + x, top, side, side));
            }
        }

        float Indent(int line) => (Size.X - _lineWidths[line]) * share;

        void PaintRuns(float drop, Func<Color?, SKPaint> paint)
        {
            foreach (var (blob, own, x, line) in _runs)
            {
                painter.Canvas.DrawText(blob, Indent(line) + x, (line * LineHeight + Baseline) * FontSize + drop, paint(own));
            }
        }
    }

    /// <summary>
    /// Lays each stretch of right-to-left words on a line from the right, with the figures that follow them and what lies
    /// between that reads either way (spaces, signs): each piece is already shaped in its own order, so only their places
    /// turn. A line is always read from the left, so right-to-left words among left-to-right ones keep their place.
    /// </summary>
    private void TurnRightToLeftStretches()
    {
        for (int first = 0; first < _placed.Count; first++)
        {
            if (!_placed[first].Piece.RightToLeft)
            {
                continue;
            }

            int last = first, line = _placed[first].Line;
            for (int next = first + 1; next < _placed.Count && _placed[next].Line == line && !_placed[next].Piece.IsLeftToRight; next++)
            {
                last = _placed[next].Piece is { RightToLeft: true } or { IsFigure: true } ? next : last;
            }

            // Each piece takes the place that mirrors its own between the stretch's two ends.
            float ends = _placed[first].X + _placed[last].X + _placed[last].Piece.Width * FontSize;
            for (int turned = first; turned <= last && last > first; turned++)
            {
                var (piece, x, _, _) = _placed[turned];
                _placed[turned] = (piece, ends - x - piece.Width * FontSize, line, true);
            }

            first = last;
        }
    }

    private static float WordWidth(List<TextPiece> pieces, int first) =>
        pieces.Skip(first).TakeWhile(piece => !piece.IsSpace && !piece.IsNewLine).Sum(piece => piece.Width);

    /// <summary>
    /// Joins neighbours of one style on one line, so that a plain line is a single draw. Text in another font, and what a
    /// right-to-left stretch turned, is drawn piece by piece.
    /// </summary>
    private List<(SKTextBlob, Color?, float, int)> ShapeRuns()
    {
        var runs = new List<(SKTextBlob, Color?, float, int)>();
        for (int next = 0; next < _placed.Count;)
        {
            var (first, x, line, turned) = _placed[next];
            if (first.Face is { } face)
            {
                next++;
                if (face.Blob(first.Text, FontSize) is { } shaped)
                {
                    runs.Add((shaped, first.Color, x, line));
                }

                continue;
            }

            var texts = _placed.Skip(next)
                .TakeWhile(other => other.Line == line && other.Piece is { Icon: null, Face: null } piece
                    && (piece.IsBold, piece.Color) == (first.IsBold, first.Color) && !other.Turned && !turned)
                .Select(other => other.Piece.Text)
                .ToList();
            if (turned && first.Icon is null)
            {
                texts = [first.Text];
            }

            next += Math.Max(1, texts.Count);
            using var font = Fonts.Create(first.IsBold, FontSize);
            if (texts.Count > 0 && SKTextBlob.Create(string.Concat(texts), font) is { } blob)
            {
                runs.Add((blob, first.Color, x, line));
            }
        }

        return runs;
    }
}
