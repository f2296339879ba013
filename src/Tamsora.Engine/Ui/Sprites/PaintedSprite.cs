using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>
/// A picture painted by code within (0, 0) to its size. It is painted once for each size it is seen at and kept as a bitmap,
/// so the painting may be slow, and one instance may serve several runs at once.
/// </summary>
public sealed class PaintedSprite(Vector2 size, Action<SKCanvas> paintPicture) : Sprite
{
    private const int SmallestSide = 32;
    private const int LargestSide = 2048;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<int, SKImage> _bitmaps = [];

    public override Vector2 Size => size;

    public override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        SKMatrix matrix = canvas.TotalMatrix;
        float pixels = Math.Max(box.Width, box.Height) * new Vector2(matrix.ScaleY, matrix.SkewX).Length();
        canvas.DrawImage(BitmapFor(pixels), box, Smooth, paint);
    }

    // Sizes go up in half-octaves: few enough that a scaling animation reuses them, close enough to stay crisp.
    private SKImage BitmapFor(float pixels)
    {
        int side = SmallestSide;
        while (side < pixels && side < LargestSide)
        {
            side = BitOperations.IsPow2(side) ? side * 3 / 2 : side * 4 / 3;
        }

        lock (_bitmaps)
        {
            if (!_bitmaps.TryGetValue(side, out SKImage? bitmap))
            {
                _bitmaps[side] = bitmap = Render(side);
            }

            return bitmap;
        }
    }

    private SKImage Render(int side)
    {
        Vector2 pixels = Vector2.Max(Vector2.One, Vector2.Round(size * side / Math.Max(size.X, size.Y)));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Clear();
        surface.Canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        paintPicture(surface.Canvas);
        return surface.Snapshot();
    }
}
