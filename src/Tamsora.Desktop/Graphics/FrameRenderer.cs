namespace Tamsora.Desktop.Graphics;

/// <summary>Draws whole frames of the current run: the world, with the screens over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly GL _gl;
    private readonly SceneRenderer _scene;
    private readonly MultisampleTarget _samples;
    private readonly RenderTexture _world;
    private readonly RenderTexture _picture;
    private readonly ScreenPass _compose;
    private readonly IOverlay _overlay;
    private Scene? _sceneDrawn;

    public FrameRenderer(GlWindow window)
    {
        _gl = window.Gl;
        _samples = new MultisampleTarget(_gl);
        _world = RenderTexture.OfColors(_gl);
        _picture = RenderTexture.OfColors(_gl);
        _compose = new ScreenPass(_gl, "Compose.frag");

        Driver = _gl.GetStringS(StringName.Renderer);
        bool isSoftware = SoftwareDrivers.Any(name => Driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        _scene = new SceneRenderer(_gl, keepsScenery: isSoftware);
        _overlay = (isSoftware ? null : GpuOverlay.TryCreate(_gl)) ?? (IOverlay)new RasterOverlay(_gl);
    }

    public string Driver { get; }

    /// <summary>How many triangles of the world the last frame drew.</summary>
    public int TrianglesDrawn => _scene.TrianglesDrawn;

    private static (int Width, int Height) Size => ((int)Runtime.Current.ScreenSize.X, (int)Runtime.Current.ScreenSize.Y);

    /// <summary>Draws into the window, with the frame's lower left corner at a pixel and dark bars around it.</summary>
    public void DrawToWindow(int left, int bottom)
    {
        uint overlay = DrawLayers(standsAlone: false);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.ClearColor(0.13f, 0.08f, 0.05f, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _gl.Viewport(left, bottom, (uint)Size.Width, (uint)Size.Height);
        Compose(overlay);
        ReleaseWhatLoadingUsed();
    }

    /// <summary>Draws a frame that stands alone, and reads it back.</summary>
    public unsafe SKBitmap TakePicture()
    {
        var (width, height) = Size;
        uint overlay = DrawLayers(standsAlone: true);
        _picture.Begin(width, height);
        Compose(overlay);

        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int row = 0; row < height; row++)
        {
            void* pixels = (void*)picture.GetAddress(0, height - 1 - row);
            _gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return picture;
    }

    public void Dispose() => _overlay.Dispose();

    /// <summary>
    /// Building a world leaves tens of megabytes of garbage, and the runtime would keep the memory that it grew to for the
    /// rest of the sitting. Once a new scene has been drawn, that goes back to the system, in a pause of one frame.
    /// </summary>
    private void ReleaseWhatLoadingUsed()
    {
        var scene = Scene.Current;
        if (scene != _sceneDrawn)
        {
            bool afterAnother = _sceneDrawn is not null;
            _sceneDrawn = scene;
            if (afterAnother)
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        }
    }

    private static void PaintScreens(SKCanvas canvas) => UiSystem.Current.Draw(canvas);

    private uint DrawLayers(bool standsAlone)
    {
        var (width, height) = Size;
        _scene.Draw(_samples, width, height, standsAlone);

        // The driver works on the world while this thread paints.
        _gl.Flush();
        uint overlay = _overlay.Paint(width, height, PaintScreens);
        _samples.ResolveInto(_world);
        return overlay;
    }

    private void Compose(uint overlay)
    {
        _compose.Program.Use();
        _compose.Program.Set("world", _world.Texture, unit: 0);
        _compose.Program.Set("overlay", overlay, unit: 1);
        _compose.Draw();
    }
}
