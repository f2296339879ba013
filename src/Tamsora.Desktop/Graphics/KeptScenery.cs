using Rectangle = System.Drawing.Rectangle;

namespace Tamsora.Desktop.Graphics;

/// <summary>
/// Keeps the colours and depths of all that stands still from one frame to the next, and has only what a pan brings into
/// view drawn anew. Without a graphics card, the scenery is most of a frame's work.
/// </summary>
internal sealed class KeptScenery(GL gl)
{
    /// <summary>
    /// A change of light alone, as dusk falls, is too small to see; redrawing everything at once would make a slow frame
    /// every few tenths of a second. The new picture is drawn in this many bands instead, one a frame, behind the old.
    /// </summary>
    private const int RelightBands = 4;

    private MultisampleTarget _kept = new(gl);
    private MultisampleTarget _relit = new(gl);
    private PixelView? _keptView;
    private int _keptShape;
    private int _keptLook;
    private int? _relitLook;
    private int _bandsRelit;

    /// <param name="target">Where the scenery goes; it has been begun.</param>
    /// <param name="view">This frame's view.</param>
    /// <param name="shape">A fingerprint of what the scenery is, all but its light.</param>
    /// <param name="look">A fingerprint of everything but the view that the scenery's picture depends on.</param>
    /// <param name="drawWithin">Clears the target and draws the scenery; only what lies within the view given counts.</param>
    public void Draw(MultisampleTarget target, PixelView view, int shape, int look, Action<Viewpoint> drawWithin)
    {
        if (look != _keptLook && shape == _keptShape && _keptView == view)
        {
            Relight(view, look, drawWithin);
            target.CopyFrom(_kept);
            return;
        }

        _relitLook = null;
        var missing = view.NewSince(look == _keptLook ? _keptView : null).ToList();
        if (_keptView is { Pixels: var kept } && !missing.Contains(view.Pixels))
        {
            target.CopyFrom(_kept, kept.X - view.Pixels.X, kept.Y - view.Pixels.Y);
        }

        if (missing.Count == 0)
        {
            return;
        }

        DrawParts(view, missing, drawWithin);
        (_keptView, _keptShape, _keptLook) = (view, shape, look);
        _kept.CopyFrom(target);
        target.Begin(view.Pixels.Width, view.Pixels.Height);
    }

    /// <summary>Draws the next band of the picture in the new light, and keeps that picture once it is whole.</summary>
    private void Relight(PixelView view, int look, Action<Viewpoint> drawWithin)
    {
        if (look != _relitLook)
        {
            (_relitLook, _bandsRelit) = (look, 0);
        }

        var pixels = view.Pixels;
        int from = pixels.Height * _bandsRelit / RelightBands, to = pixels.Height * (_bandsRelit + 1) / RelightBands;
        _relit.Begin(pixels.Width, pixels.Height);
        DrawParts(view, [new Rectangle(pixels.X, pixels.Y + from, pixels.Width, to - from)], drawWithin);
        if (++_bandsRelit == RelightBands)
        {
            (_kept, _relit, _keptLook, _relitLook) = (_relit, _kept, look, null);
        }
    }

    private void DrawParts(PixelView view, IEnumerable<Rectangle> parts, Action<Viewpoint> drawWithin)
    {
        gl.Enable(EnableCap.ScissorTest);
        foreach (var part in parts)
        {
            gl.Scissor(part.X - view.Pixels.X, part.Y - view.Pixels.Y, (uint)part.Width, (uint)part.Height);
            drawWithin((view with { Pixels = part }).ToViewpoint());
        }

        gl.Disable(EnableCap.ScissorTest);
    }
}
