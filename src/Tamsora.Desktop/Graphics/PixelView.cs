using Rectangle = System.Drawing.Rectangle;

namespace Tamsora.Desktop.Graphics;

/// <summary>
/// What the camera sees, moved onto a grid of whole pixels that is fixed in the world. A pan then only shifts the
/// picture: thin lines don't shimmer, and what was drawn before is still good.
/// </summary>
/// <param name="Rotation">The camera's.</param>
/// <param name="PixelSize">In world units.</param>
/// <param name="Pixels">The part of the grid in view, with y up.</param>
internal readonly record struct PixelView(Quaternion Rotation, float PixelSize, Rectangle Pixels)
{
    /// <summary>Depth is measured from the world's origin, this far each way, wherever the camera stands.</summary>
    private const float Reach = 600f;

    public static PixelView Of(Camera camera, int width, int height)
    {
        float pixelSize = 2 * camera.Size / height;
        var center = Vector3.Transform(camera.Node.Position, Viewpoint.Into(camera.Node.Rotation)) / pixelSize;
        var corner = Vector2.Round(center.AsVector2() - new Vector2(width, height) / 2);
        var pixels = new Rectangle((int)corner.X, (int)corner.Y, width, height);
        return new PixelView(camera.Node.Rotation, pixelSize, pixels);
    }

    public Viewpoint ToViewpoint()
    {
        var min = new Vector3(Pixels.Left * PixelSize, Pixels.Top * PixelSize, -Reach);
        var max = new Vector3(Pixels.Right * PixelSize, Pixels.Bottom * PixelSize, Reach);
        return Viewpoint.Around(new Extent(min, max), Rotation, margin: 0);
    }

    /// <summary>The parts of this view that an earlier one didn't show: all of it, unless the two differ only by a pan.</summary>
    public IEnumerable<Rectangle> NewSince(PixelView? earlier)
    {
        var known = earlier is { } view && (view.Rotation, view.PixelSize, view.Pixels.Size) == (Rotation, PixelSize, Pixels.Size)
            ? Rectangle.Intersect(view.Pixels, Pixels)
            : Rectangle.Empty;
        Rectangle[] parts = known.Width == 0 || known.Height == 0 ? [Pixels] :
        [
            Rectangle.FromLTRB(Pixels.Left, Pixels.Top, Pixels.Right, known.Top),
            Rectangle.FromLTRB(Pixels.Left, known.Bottom, Pixels.Right, Pixels.Bottom),
            Rectangle.FromLTRB(Pixels.Left, known.Top, known.Left, known.Bottom),
            Rectangle.FromLTRB(known.Right, known.Top, Pixels.Right, known.Bottom),
        ];
        return parts.Where(part => part.Width > 0 && part.Height > 0);
    }
}
