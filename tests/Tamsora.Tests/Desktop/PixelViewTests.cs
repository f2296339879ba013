/*
 * Checks that PixelView agrees with the camera about where a point falls on the screen, and that
 * NewSince yields just the pixels a moved view has to draw afresh.
 */
using Tamsora.Desktop.Graphics;
using Tamsora.Tests.Engine;
using Rectangle = System.Drawing.Rectangle;

namespace Tamsora.Tests.Desktop;

public class PixelViewTests
{
    [Fact]
    public void A_point_is_drawn_where_the_camera_tells_taps_and_labels_it_is()
    {
        using var run = new EngineRun();
        run.Runtime.ScreenSize = new Vector2(541, 960);
        var camera = Scene.Current.Camera;
        camera.LookAt(new Vector3(13.3f, 0, -7.1f));
        var point = new Vector3(4, 3, -12);

        var clip = Vector3.Transform(point, PixelView.Of(camera, 541, 960).ToViewpoint().ToClip);

        // Clip space runs from -1 to 1 with Y upwards and the screen from 0 with Y downwards,
        // hence the flipped sign.
        var drawnAt = new Vector2(1 + clip.X, 1 - clip.Y) / 2 * run.Runtime.ScreenSize;
        // Half a pixel off on both axes is a distance of about 0.707, so 0.71 lets through no more
        // than rounding to whole pixels.
        Assert.InRange(Vector2.Distance(drawnAt, camera.WorldToScreen(point)), 0, 0.71f);
    }

    [Theory]
    [InlineData(0, 0, 1f, 0)]
    [InlineData(3, -2, 1f, 3 * 20 + 2 * 7)]
    [InlineData(-3, 2, 1f, 3 * 20 + 2 * 7)]
    [InlineData(10, 0, 1f, 200)]
    [InlineData(0, 0, 1.01f, 200)]
    public void Only_what_a_pan_brings_into_view_is_new(int right, int up, float pixelSize, int newPixels)
    {
        var before = new PixelView(Quaternion.Identity, 1, new Rectangle(0, 0, 10, 20));
        var after = new PixelView(Quaternion.Identity, pixelSize, new Rectangle(right, up, 10, 20));

        var parts = after.NewSince(before).ToList();

        // Overlapping parts would be counted twice here. A move of (3, -2) uncovers a strip of 3
        // by 20 and one of 2 by the remaining 7, 74 in all.
        Assert.Equal(newPixels, parts.Sum(part => part.Width * part.Height));
        Assert.All(parts, part => Assert.True(after.Pixels.Contains(part)));
        Assert.DoesNotContain(parts, part => pixelSize == 1 && part.IntersectsWith(before.Pixels));
    }
}
