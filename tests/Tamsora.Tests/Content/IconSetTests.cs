/*
 * Draws the icons of the set one by one into a small bitmap and reads the pixels back, to find
 * icons that are blank, cut off or raise an error in the engine.
 */
using SkiaSharp;
using Tamsora.Tests.Engine;

namespace Tamsora.Tests.Content;

public class IconSetTests
{
    private const int Size = 128;

    [Fact]
    public void Every_icon_draws_and_stays_clear_of_its_edges()
    {
        using var run = new EngineRun();
        IconLibrary.Current = IconSet.Library;
        using var bitmap = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();

        Assert.Contains("money", IconSet.Names);
        Assert.All(IconSet.Names, name =>
        {
            // The icons share one bitmap, so the ink of the one before has to go first.
            canvas.Clear();
            Sprite.Named(name).Draw(canvas, new SKRect(0, 0, Size, Size), paint);

            var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 128).Select(pixel => pixel.Index).ToList();
            // At least an eighth must be inked: more than 2,048 of 16,384 pixels.
            Assert.True(inked.Count > Size * Size / 8, "It is nearly blank.");
            // Pixels are numbered row by row, so the remainder is the column and the quotient the
            // row: 255 is column 127 of row 1, on the right edge.
            Assert.False(inked.Any(at => at % Size is 0 or Size - 1 || at / Size is 0 or Size - 1), "It is cut off.");
        });
        Assert.Empty(run.Errors);
    }
}
