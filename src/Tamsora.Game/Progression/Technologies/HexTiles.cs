/*
 * Paints the hexagon sprites of the technology popup in code. Each sprite is a stack of calls to
 * Hexagon, painted from the largest to the smallest, so that what stays uncovered of a lower layer
 * forms the rim, lip or highlight of the next. Painted gives them all the same canvas size, so
 * they line up when swapped or laid over each other.
 */
using SkiaSharp;

namespace Tamsora.Game.Progression;

/// <summary>The hexagons that the technology tree is made of.</summary>
public static class HexTiles
{
    /// <summary>The height of a hexagon over its width.</summary>
    public const float Aspect = 1.1547f;

    private const float Width = 200;
    /// <summary>
    /// Half the height, 200 × 1.1547 / 2 ≈ 115.5: both the centre's y and the distance from centre
    /// to corner.
    /// </summary>
    private const float Middle = Width * Aspect / 2;

    public static readonly Sprite Open = Gem(Color.Hex(0x7FD4FF), Color.Hex(0x3C8CEB));
    public static readonly Sprite Locked = Gem(Color.Hex(0x93A3C4), Color.Hex(0x66759B));
    public static readonly Sprite Complete = Gem(Color.Hex(0xFFE680), Color.Hex(0xFFAB2E));
    public static readonly Sprite Premium = Gem(Color.Hex(0xE0A8FF), Color.Hex(0x9350E0));

    /// <summary>An empty socket in the board.</summary>
    public static readonly Sprite Socket = Painted(canvas =>
    {
        Hexagon(canvas, 1, 0, Color.Hex(0x45609C));
        Hexagon(canvas, 0.95f, 0, Color.Hex(0x1B2A52));
        Hexagon(canvas, 0.89f, 6, Color.Hex(0x263A6B));
    });

    /// <summary>Lies under the chosen cell and shows round it.</summary>
    public static readonly Sprite Frame = Painted(canvas =>
    {
        Hexagon(canvas, 1, 0, Theme.Gold);
        Hexagon(canvas, 0.93f, 0, Color.White);
    });

    private static PaintedSprite Painted(Action<SKCanvas> paint) => new(new Vector2(Width, Middle * 2), paint);

    /// <summary>
    /// From the bottom up: dark outline, lip, highlight, face. The last two are shifted up, which
    /// leaves more of the lip in view below.
    /// </summary>
    private static PaintedSprite Gem(Color top, Color bottom) => Painted(canvas =>
    {
        Hexagon(canvas, 1, 0, Color.Lerp(Theme.OutlineOf(bottom), Color.Hex(0x141C3A), 0.6f));
        Hexagon(canvas, 0.94f, 0, bottom.Darker(0.28f));
        Hexagon(canvas, 0.885f, -6, top.Lighter(0.45f));
        Hexagon(canvas, 0.82f, -4, top, bottom);
    });

    /// <summary>
    /// Scale shrinks the hexagon about the centre, and down shifts it in canvas units, negative for
    /// up. Without a bottom colour the fill is flat.
    /// </summary>
    private static void Hexagon(SKCanvas canvas, float scale, float down, Color top, Color? bottom = null)
    {
        const float rounding = 16;
        using var corners = SKPathEffect.CreateCorner(rounding);
        // The gradient is tied to the canvas and not to the scaled shape, running from y = 30 to
        // about 201; beyond those, Clamp holds the end colours.
        using var shade = SKShader.CreateLinearGradient(
            new SKPoint(0, 30), new SKPoint(0, Middle * 2 - 30), [Skia(top), Skia(bottom ?? top)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, PathEffect = corners, Shader = shade };
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. Enumerable.Range(0, 6).Select(Corner)], close: true);
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);

        SKPoint Corner(int i)
        {
            // Corner 0 is the top point, and the rest follow clockwise. At scale 1, corner 1 lies
            // at sin 60° × 115.5 = 100 right of the centre, so the shape just fills the width of
            // 200.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 6);
            return new SKPoint(Width / 2 + sin * Middle * scale, Middle + down - cos * Middle * scale);
        }

        static SKColor Skia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
    }
}
