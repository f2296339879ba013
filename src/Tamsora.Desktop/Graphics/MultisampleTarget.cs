/*
 * Holds a multisampled picture of colours and depths in renderbuffers, which shaders can't sample,
 * so it is passed on by blits. Begin binds it for drawing and sizes its storage, CopyFrom fills it
 * from another such target, and ResolveInto turns its samples into a plain texture. Each of them
 * changes the bound framebuffer and the viewport, so their order decides where later drawing
 * lands.
 */
namespace Tamsora.Desktop.Graphics;

/// <summary>The antialiased colours and depths that the world is drawn into.</summary>
internal sealed class MultisampleTarget(GL gl)
{
    private const int WantedSamples = 4;

    /// <summary>
    /// Blits between two multisampled framebuffers need equal sample counts, which targets on one
    /// context get by computing this the same way.
    /// </summary>
    private readonly uint _samples = (uint)Math.Min(WantedSamples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _colors = gl.GenRenderbuffer();
    private readonly uint _depths = gl.GenRenderbuffer();
    private (int Width, int Height) _size;

    public void Begin(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // New storage has undefined contents, while an unchanged size keeps the picture.
        if (_size != (width, height))
        {
            _size = (width, height);
            Allocate(_colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(_depths, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
    }

    /// <summary>Takes over every sample of a target of the same size, moved right and up by so many pixels.</summary>
    public void CopyFrom(MultisampleTarget source, int right = 0, int up = 0)
    {
        Begin(source._size.Width, source._size.Height);
        // Only the overlap is copied: at 100 by 80 pixels, with right 5 and up -3, a block of 95
        // by 77 goes from (0, 3) to (5, 0).
        var (width, height) = (_size.Width - Math.Abs(right), _size.Height - Math.Abs(up));
        var (fromX, fromY, toX, toY) = (Math.Max(0, -right), Math.Max(0, -up), Math.Max(0, right), Math.Max(0, up));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source._framebuffer);
        gl.BlitFramebuffer(
            fromX, fromY, fromX + width, fromY + height, toX, toY, toX + width, toY + height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Averages the samples into a texture, and leaves that as the target.</summary>
    public void ResolveInto(RenderTexture target)
    {
        var (width, height) = _size;
        target.Begin(width, height);
        // Begin has bound the target for both reading and drawing; turning just the reading side
        // back here leaves the target bound for drawing.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, _samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
