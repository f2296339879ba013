/*
 * Has Skia paint on the processor into a surface in memory, then uploads the whole picture to a
 * texture on each Paint. The surface and the texture are resized together, so the uploaded pixels
 * match the texture's storage.
 */
namespace Tamsora.Desktop.Graphics;

/// <summary>Paints in memory. Where OpenGL is itself software this is far quicker, and overlaps with drawing the world.</summary>
internal sealed unsafe class RasterOverlay(GL gl) : IOverlay
{
    private readonly RenderTexture _texture = RenderTexture.OfColors(gl);
    private SKSurface? _surface;

    public uint Paint(int width, int height, Action<SKCanvas> paint)
    {
        if (_surface is null || (width, height) != (_texture.Width, _texture.Height))
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            _texture.Resize(width, height);
        }

        using (new SKAutoCanvasRestore(_surface.Canvas))
        {
            _surface.Canvas.Clear(SKColors.Transparent);
            paint(_surface.Canvas);
        }

        using SKPixmap pixels = _surface.PeekPixels();
        // Skia's native byte order differs between platforms, and naming the wrong one would swap
        // red and blue.
        var format = pixels.ColorType == SKColorType.Bgra8888 ? PixelFormat.Bgra : PixelFormat.Rgba;
        gl.BindTexture(TextureTarget.Texture2D, _texture.Texture);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, 0, (uint)width, (uint)height,
            format, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        return _texture.Texture;
    }

    public void Dispose() => _surface?.Dispose();
}
