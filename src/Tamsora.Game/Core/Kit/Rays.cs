/*
 * Draws the burst in white as one sprite shared by the instances; each tints it to its own colour
 * and turns it by the clock.
 */
using SkiaSharp;

namespace Tamsora.Game.Core;

/// <summary>A slowly turning sunburst that fades towards its rim.</summary>
public sealed class Rays : Picture
{
    private const int Count = 12;
    private const float Radius = 128;
    private const float SecondsPerTurn = 24;

    private static readonly Sprite Burst = new PaintedSprite(new Vector2(Radius * 2), canvas =>
    {
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(Radius, Radius), Radius, [SKColors.White, SKColors.White.WithAlpha(0)], [0.3f, 1],
                SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        for (int ray = 0; ray < Count; ray++)
        {
            // Rays start 30 degrees apart and span 15, so rays and gaps are equally wide.
            canvas.DrawArc(SKRect.Create(Radius * 2, Radius * 2), ray * 360f / Count, 180f / Count, true, paint);
        }

        // Paint alpha scales the shader too, so the disc is a glow at 90/255 strength with the
        // same fade.
        paint.Color = SKColors.White.WithAlpha(90);
        canvas.DrawCircle(Radius, Radius, Radius, paint);
    });

    public Rays(Color color) : base(Burst) => this.Tinted(color).Spinning(SecondsPerTurn).LocalScale = new Vector3(1.15f);
}
