/*
 * Paints both faces of a card on a 300 by 400 sheet. Front and Back each hand Side a callback;
 * Side lays down the ink edge and the metallic frame, then runs the callback on top, so the
 * callbacks paint only what lies inside. Both begin with Sunburst, which fills their window with a
 * glow and rays.
 */
using SkiaSharp;

namespace Tamsora.Game.Cards;

/// <summary>
/// The two sides of a card in a rarity's colour. The front leaves a window for the portrait and a band for the name.
/// </summary>
public static class CardArt
{
    public const float Width = 300;
    public const float Height = 400;

    /// <summary>Where the portrait ends and the band begins.</summary>
    public const float BandTop = 310;

    public const float Rim = 20;

    private const int RayCount = 14;
    private const float Corner = 36;

    private static readonly SKRect Whole = SKRect.Create(Width, Height);

    public static Sprite Front(Color color) => Side(color, painter =>
    {
        var window = new SKRect(Rim, Rim, Width - Rim, BandTop);
        Sunburst(painter, window, color.Lighter(0.82f), color.Lighter(0.22f));
        painter.RoundRect(window, Corner / 2, painter.Stroke(Theme.OutlineOf(color), 4));
        // The band runs from y 330 to 382: one rim below the window, and 2 units into the lower
        // rim.
        painter.RoundRect(new SKRect(Rim, BandTop + Rim, Width - Rim, Height - Rim + 2), Corner / 2, Theme.OutlineOf(color));
    });

    public static Sprite Back(Color color) => Side(color, painter =>
    {
        var window = SKRect.Inflate(Whole, -Rim, -Rim);
        var middle = new Vector2(Width, Height) / 2;
        Sunburst(painter, window, color, Theme.OutlineOf(color));
        painter.RoundRect(SKRect.Inflate(window, -12, -12), 12, painter.Stroke(color.Lighter(0.6f), 4));
        painter.Circle(middle, 84, Theme.Ink);
        painter.Circle(middle, 78, color.Lighter(0.6f));
        painter.Circle(middle, 68, Theme.Cream);
        // Moves the origin to the card's middle, which the two paths below are drawn around. It is
        // not undone here, so anything painted later in sheet coordinates would be shifted.
        painter.Canvas.Translate(middle.X, middle.Y);
        painter.Shape("M-44 48Q-44 10 0 10Q44 10 44 48Q0 82 -44 48Z M0 -46a25 25 0 1 0 .1 0Z", color, Theme.Ink, 6);
        painter.Shape("M0 26L-16 17V35ZM0 26L16 17V35Z", Theme.Cream, Theme.Ink, 4);
    });

    private static PaintedSprite Side(Color color, Action<Painter> paint) => new(new Vector2(Width, Height), canvas =>
    {
        using var painter = new Painter(canvas);
        // Inset by 6 to leave an ink edge that wide; the corner radius shrinks by the same 6 to
        // keep the edge even.
        var frame = SKRect.Inflate(Whole, -6, -6);
        painter.RoundRect(Whole, Corner, Theme.Ink);
        SKColor[] shades = [ToSkia(color.Lighter(0.45f)), ToSkia(color), ToSkia(color.Darker(0.12f))];
        using var sheen = SKShader.CreateLinearGradient(default, new SKPoint(Width / 2, Height), shades, SKShaderTileMode.Clamp);
        using var metal = new SKPaint { Shader = sheen, IsAntialias = true };
        painter.RoundRect(frame, Corner - 6, metal);
        paint(painter);
    });

    private static void Sunburst(Painter painter, SKRect window, Color middle, Color edge)
    {
        var canvas = painter.Canvas;
        using var outline = new SKRoundRect(window, Corner / 2);
        SKColor[] shades = [ToSkia(middle), ToSkia(edge)];
        // The front window is 290 high, so the glow reaches about 180, short of the corners at
        // 195; Clamp fills the rest with the edge colour.
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(window.MidX, window.MidY), window.Height * 0.62f, shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawRect(window, paint);
        // Half a side is 400, well past the window's corners, so the rays are cut by the clip and
        // their own ends never show.
        var reach = SKRect.Create(window.MidX - Height, window.MidY - Height, Height * 2, Height * 2);
        for (int ray = 0; ray < RayCount; ray++)
        {
            // A step is 360 / 14, about 25.7 degrees, and a ray fills half of it. Starting a
            // quarter step early centres ray 0 on angle 0, from about -6.4 to 6.4.
            canvas.DrawArc(reach, (ray - 0.25f) * 360 / RayCount, 180f / RayCount, true,
                painter.Fill(Color.White.WithAlpha(0.16f)));
        }

        canvas.Restore();
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
