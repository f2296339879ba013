namespace Tamsora.Desktop.Graphics;

/// <summary>
/// Keeps the colours and depths of all that stands still from one frame to the next, and has only what a pan brings into
/// view drawn anew. Without a graphics card, the scenery is most of a frame's work.
/// </summary>
internal sealed class KeptScenery(GL gl)
{
    private readonly MultisampleTarget _kept = new(gl);
    private PixelView? _keptView;
    private int _keptLook;

    /// <param name="target">Where the scenery goes; it has been begun.</param>
    /// <param name="view">This frame's view.</param>
    /// <param name="look">A fingerprint of everything but the view that the scenery's picture depends on.</param>
    /// <param name="drawWithin">Clears the target and draws the scenery; only what lies within the view given counts.</param>
    public void Draw(MultisampleTarget target, PixelView view, int look, Action<Viewpoint> drawWithin)
    {
        var missing = view.NewSince(look == _keptLook ? _keptView : null).ToList();
        if (_keptView is { Pixels: var kept } && !missing.Contains(view.Pixels))
        {
            target.CopyFrom(_kept, kept.X - view.Pixels.X, kept.Y - view.Pixels.Y);
        }

        if (missing.Count == 0)
        {
            return;
        }

        gl.Enable(EnableCap.ScissorTest);
        foreach (var part in missing)
        {
            gl.Scissor(part.X - view.Pixels.X, part.Y - view.Pixels.Y, (uint)part.Width, (uint)part.Height);
            drawWithin((view with { Pixels = part }).ToViewpoint());
        }

        gl.Disable(EnableCap.ScissorTest);
        (_keptView, _keptLook) = (view, look);
        _kept.CopyFrom(target);
        target.Begin(view.Pixels.Width, view.Pixels.Height);
    }
}
