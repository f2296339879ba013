/*
 * Draws models through a sprite into cleared bitmaps and checks the pixels, and checks how often
 * and in which runtime a model is built. A sprite gets a callback that fills a node; the drawing
 * helper sets up the canvas and hands the picture to its caller, who must dispose it.
 */
using SkiaSharp;

namespace Tamsora.Tests.Engine.Rendering;

public class ModelSpriteTests
{
    private static readonly Mesh Ball = MeshBuilder.Lazy(m => m.Sphere(Color.White, (0, 0, 0), 1, sides: 24));

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_picture_shows_the_nearest_surface_within_an_outline(float mirror)
    {
        using var run = new EngineRun();
        var sprite = new ModelSprite(node =>
        {
            var front = node.AddChild("Front", new Vector3(0, 0, 0.8f));
            // With mirror at -1 the x scale is negative, which reverses the winding of the
            // triangles, so culling that ignores it would show the wrong side.
            front.LocalScale = new Vector3(0.5f * mirror, 0.5f, 0.5f);
            front.Add(new MeshVisual(Ball) { Material = new Material(Color.Hex(0xFF0000), Unlit: 1) });
            node.Add(new MeshVisual(Ball) { Material = new Material(Color.Hex(0x0000FF), Unlit: 1) });
        }, new ModelFraming(Pitch: 0, Turn: 0));

        using var picture = Draw(sprite);

        // The red ball reaches z = 0.8 + 0.5 = 1.3 and the blue one 1, so red must win although
        // blue is added later.
        Assert.Equal(SKColors.Red, picture.GetPixel(128, 128));
        Assert.Equal(SKColors.Blue, picture.GetPixel(30, 128));
        Assert.True(picture.GetPixel(5, 128) is { Alpha: 255, Red: > 0 and < 90, Blue: < 40 }, "The outline is dark brown.");
        Assert.Equal(0, picture.GetPixel(5, 5).Alpha);
    }

    [Fact]
    public void The_model_is_built_once_when_drawn_and_outside_the_game()
    {
        using var run = new EngineRun();
        var builtIn = new List<Runtime>();
        var sprite = new ModelSprite(node =>
        {
            builtIn.Add(Runtime.Current);
            node.Add(new MeshVisual(Ball));
        });
        Assert.Empty(builtIn);

        Draw(sprite, side: 256).Dispose();
        Draw(sprite, side: 64).Dispose();

        Assert.NotSame(run.Runtime, Assert.Single(builtIn));
        Assert.Same(run.Runtime, Runtime.Current);
    }

    private static SKBitmap Draw(Sprite sprite, int side = 256)
    {
        var picture = new SKBitmap(side, side);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint();
        canvas.Clear();
        sprite.Draw(canvas, SKRect.Create(side, side), paint);
        return picture;
    }
}
