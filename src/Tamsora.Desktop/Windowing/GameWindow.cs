/*
 * Owns the SDL window and the renderer that draws the current run into it. The constructor sizes
 * the window to the display, Show gives it an icon and makes it visible, and Present draws and
 * swaps one frame. Sizes are asked of SDL at each use, so a resize takes effect at the next frame.
 */
using static SDL.SDL3;

namespace Tamsora.Desktop.Windowing;

/// <summary>The window that the game is played in.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Tamsora";
    private const int PreferredHeight = 960;
    private const double MostOfScreen = 0.92;
    private const int IconSide = 128;

    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;

    /// <param name="log">Where errors of the display that don't stop the game are noted.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(LogFile log)
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "tamsora");
        // GameLoop handles SIGINT and SIGTERM itself, so SDL must not install its own handlers.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // InputTranslator reads fingers directly; mouse events made from touches would deliver
        // each one twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        _window = GlWindow.OnDisplay(Title, message => log.Write(LogLevel.Warning, message));
        _renderer = new FrameRenderer(_window);
        // Swaps wait for the display's refresh, which paces GameLoop while it draws, as it sleeps
        // only when no step is due.
        SDL_GL_SetSwapInterval(1);
        FitScreen();
    }

    public string Driver => _renderer.Driver;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window.Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>How many pixels make one of the points that the mouse is measured in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window.Handle);

    public ViewArea Area => ViewArea.Within((int)PixelSize.X, (int)PixelSize.Y);

    /// <summary>Whether keys make text, which may bring up an on-screen keyboard or an input method.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(_window.Handle);
        set
        {
            // GameLoop sets this at every frame it draws, so SDL is called only on a change.
            if (value != TakesText)
            {
                _ = value ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
            }
        }
    }

    public void Show(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint())
        {
            canvas.Clear();
            icon.Draw(canvas, SKRect.Create(IconSide, IconSide), paint);
        }

        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. SDL keeps its
        // own copy of the icon, so the surface can go at once.
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window.Handle, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(_window.Handle);
    }

    /// <summary>Draws the current run and shows it.</summary>
    public void Present()
    {
        var area = Area;
        Runtime.Current.ScreenSize = area.Size;
        // Turns the offset from the top into the gap below the area, as OpenGL counts upwards: in
        // a window 1000 high, a top of 20 and a height of 900 leave 80.
        _renderer.DrawToWindow(area.Left, (int)PixelSize.Y - area.Top - area.Height);
        SDL_GL_SwapWindow(_window.Handle);
    }

    public void Dispose()
    {
        // The renderer was built on the window, so it goes first.
        _renderer.Dispose();
        _window.Dispose();
    }

    private void FitScreen()
    {
        var display = SDL_GetDisplayForWindow(_window.Handle);
        // SDL reports a scale of 0 when it can't tell, which the floor of 1 absorbs.
        double height = PreferredHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
        {
            // A usable height of 1040 gives 956.8, below the preferred 960 at scale 1. The last
            // bound keeps the width, which follows from the height, within the screen. Without
            // usable bounds the scaled preference stands.
            height = Math.Min(height, Math.Min(usable.h * MostOfScreen, usable.w / ViewArea.WidestAspect));
        }

        SDL_SetWindowMinimumSize(_window.Handle, 225, 400);
        SDL_SetWindowSize(_window.Handle, (int)(height * ViewArea.WidestAspect), (int)height);
        SDL_SetWindowPosition(_window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }
}
