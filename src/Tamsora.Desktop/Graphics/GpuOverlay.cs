/*
 * Lets Skia draw straight into an OpenGL texture, on the same OpenGL context as the rest of the
 * rendering. TryCreate builds the Skia context, and Paint wraps the texture in a surface that is
 * kept until the size changes. Both sides change the same OpenGL state, so Paint makes Skia forget
 * what it remembered, and afterwards puts back the settings listed in RestoreDefaults.
 */
namespace Tamsora.Desktop.Graphics;

/// <summary>Paints on the graphics card, which keeps a large, high-density window fluid.</summary>
internal sealed class GpuOverlay : IOverlay
{
    private readonly GL _gl;
    private readonly GRContext _context;
    private readonly RenderTexture _texture;
    private SKSurface? _surface;

    private GpuOverlay(GL gl, GRContext context)
    {
        _gl = gl;
        _context = context;
        _texture = RenderTexture.OfColors(gl);
    }

    /// <summary>Returns null where the painting library cannot work with the driver.</summary>
    public static GpuOverlay? TryCreate(GL gl)
    {
        // Asked for EGL's functions, GLX makes up addresses that crash when called.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL3.SDL_GL_GetProcAddress(name));
        GRContext? context = functions is null ? null : GRContext.CreateGl(functions);
        return context is null ? null : new GpuOverlay(gl, context);
    }

    public uint Paint(int width, int height, Action<SKCanvas> paint)
    {
        if (_surface is null || (width, height) != (_texture.Width, _texture.Height))
        {
            _surface?.Dispose();
            _texture.Resize(width, height);
            var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, _texture.Texture, (uint)GLEnum.Rgba8);
            using var target = new GRBackendTexture(width, height, mipmapped: false, info);
            _context.ResetContext();
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888);
        }

        // Skia caches OpenGL state, which other code may have changed since the last Paint; with a
        // stale cache it would leave out calls it needs.
        _context.ResetContext();
        using (new SKAutoCanvasRestore(_surface.Canvas))
        {
            _surface.Canvas.Clear(SKColors.Transparent);
            paint(_surface.Canvas);
        }

        // Skia queues its drawing, so the flush must come before the texture is used, and before
        // RestoreDefaults, as it changes OpenGL state itself.
        _context.Flush();
        RestoreDefaults();
        return _texture.Texture;
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _context.Dispose();
    }

    private void RestoreDefaults()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // With a buffer bound here, the pointers given to texture uploads would be taken as
        // offsets into it.
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }
}
