using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>Draws on a canvas in the opacity, tint and greying of the widgets around what is being drawn.</summary>
public sealed class Painter : IDisposable
{
    private static readonly Vector3 Brightness = new(0.3f, 0.59f, 0.11f);

    private readonly SKPaint _paint =
        new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint _spritePaint = new();

    /// <summary>A painter for a picture of its own, such as a <see cref="PaintedSprite"/>.</summary>
    public Painter(SKCanvas canvas) => Canvas = canvas;

    public SKCanvas Canvas { get; }

    internal (Color Tint, bool IsGrey) Look { get; set; } = (Color.White, false);

    /// <summary>The shared paint, set to fill; good until the painter's next call.</summary>
    public SKPaint Fill(Color color)
    {
        if (Look.IsGrey)
        {
            float grey = Vector3.Dot(new Vector3(color.R, color.G, color.B), Brightness);
            color = new Color(grey, grey, grey, color.A);
        }

        color *= Look.Tint;
        _paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
        _paint.Style = SKPaintStyle.Fill;
        return _paint;
    }

    /// <summary>The shared paint, set to outline; good until the painter's next call.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        _paint.Style = SKPaintStyle.Stroke;
        _paint.StrokeWidth = width;
        return _paint;
    }

    /// <summary>The shared paint, set to fill a little beyond the edge; good until the painter's next call.</summary>
    public SKPaint Fattened(Color color, float width)
    {
        Stroke(color, width).Style = SKPaintStyle.StrokeAndFill;
        return _paint;
    }

    public void RoundRect(SKRect box, float radius, Color color) => RoundRect(box, radius, Fill(color));

    public void RoundRect(SKRect box, float radius, SKPaint paint)
    {
        radius = Math.Clamp(radius, 0, Math.Max(0, Math.Min(box.Width, box.Height) / 2));
        Canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public void Circle(Vector2 centre, float radius, Color color) => Canvas.DrawCircle(centre.X, centre.Y, radius, Fill(color));

    public void Line(Vector2 from, Vector2 to, float width, Color color) =>
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke(color, width));

    /// <summary>A slice of a disc, clockwise from twelve o'clock.</summary>
    public void Pie(SKRect box, float share, Color color) => Canvas.DrawArc(box, -90, 360 * share, true, Fill(color));

    public void Polygon(Color color, params ReadOnlySpan<Vector2> corners)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(corners[0].X, corners[0].Y);
        foreach (var corner in corners[1..])
        {
            outline.LineTo(corner.X, corner.Y);
        }

        outline.Close();
        using var path = outline.Detach();
        Canvas.DrawPath(path, Fill(color));
    }

    /// <summary>A shape written as SVG path data, filled and, if a width is given, outlined.</summary>
    public void Shape(string pathData, Color fill, Color outline = default, float outlineWidth = 0)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        Canvas.DrawPath(path, Fill(fill));
        if (outlineWidth > 0)
        {
            Canvas.DrawPath(path, Stroke(outline, outlineWidth));
        }
    }

    /// <summary>A sprite as large as fits in a box, keeping its shape.</summary>
    public void Picture(Sprite sprite, SKRect box)
    {
        var tint = Look.Tint;
        using var filter = Look.IsGrey || tint.WithAlpha(1) != Color.White ? Recolouring(tint, Look.IsGrey) : null;
        _spritePaint.ColorFilter = filter;
        _spritePaint.ColorF = new SKColorF(1, 1, 1, tint.A);
        var size = sprite.Size * Math.Min(box.Width / sprite.Size.X, box.Height / sprite.Size.Y);
        sprite.Draw(Canvas, SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y), _spritePaint);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _spritePaint.Dispose();
    }

    private static SKColorFilter Recolouring(Color tint, bool grey)
    {
        var (r, g, b) = grey ? (Brightness, Brightness, Brightness) : (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        (r, g, b) = (r * tint.R, g * tint.G, b * tint.B);
        ReadOnlySpan<float> rows = [r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(rows);
    }
}
