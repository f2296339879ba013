using static SDL.SDL3;

namespace Tamsora.Desktop.Graphics;

/// <summary>A native window with an OpenGL 3.3 context that is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* _context;

    private GlWindow(string title, SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);

        Handle = SDL_CreateWindow(title, 540, 960, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            throw new StartupException($"Tamsora needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}). "
                + "Update its graphics driver, then start the game again.");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>Opens a window, still hidden, on the player's display.</summary>
    /// <param name="title">The window's title.</param>
    /// <param name="note">Where an error of the display that doesn't stop the game is told.</param>
    public static GlWindow OnDisplay(string title, Action<string> note)
    {
        // With no display the library falls back on drivers that draw nowhere, which only an explicit request may choose.
        bool driverChosen = ChooseDriver();
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!started || (!driverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw new StartupException("Tamsora needs a display, and found none.");
        }

        if (SDL_GetCurrentVideoDriver() is "x11")
        {
            XErrors.PassOverVanishedWindows(note);
        }

        return new GlWindow(title, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>
    /// Says whether a video driver was asked for by name. When none was, a Wayland display that isn't there is passed over
    /// on Linux, since merely looking for one prints errors.
    /// </summary>
    internal static bool ChooseDriver()
    {
        if (!string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
        {
            return true;
        }

        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        }

        return false;
    }

    /// <summary>Opens a context for drawing into textures only. On Linux it needs no display.</summary>
    public static GlWindow Offscreen()
    {
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        }

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"Drawing off screen is not possible here ({SDL_GetError()}).");
        }

        return new GlWindow("Tamsora", 0);
    }

    /// <summary>Waits until all that was asked of the driver has been drawn.</summary>
    public void Finish() => Gl.Finish();

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
