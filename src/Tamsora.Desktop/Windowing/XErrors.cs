using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tamsora.Desktop.Windowing;

/// <summary>
/// Keeps the game playing when the window manager destroys the frame around its window while the window's X11 code is
/// still asking about it. Each time the window is moved or resized, that code asks for its frame and then for where the
/// frame is, in two requests; a frame destroyed between them, as when the window closes, fails the second with BadWindow,
/// and Xlib's default handler answers any error by ending the process with status 1.
/// </summary>
/// <remarks>
/// Xlib keeps one handler for the whole process. The windowing library sets no lasting handler of its own; around a few
/// calls (opening the display, a GL context, the icon, a change of size or place) it sets one for a moment and then
/// puts back whichever it found, so once set this one stays in force.
/// </remarks>
internal static unsafe partial class XErrors
{
    /// <summary>The X protocol's code for a request that names a window that isn't there.</summary>
    internal const byte BadWindow = 3;

    private static delegate* unmanaged[Cdecl]<nint, Event*, int> _before;
    private static Action<string> _note = _ => { };

    /// <summary>What becomes of an error.</summary>
    internal enum Choice
    {
        /// <summary>Logged, and play goes on.</summary>
        PassOver,

        /// <summary>Given to the handler that was set before, in the end Xlib's own, as if this one were not there.</summary>
        HandOn,
    }

    /// <summary>The handler as Xlib calls it.</summary>
    internal static delegate* unmanaged[Cdecl]<nint, Event*, int> Handler => &OnError;

    /// <summary>A window gone is the other client's doing and harms nothing; any other error is a fault of ours.</summary>
    internal static Choice Choose(in Event error) => error.ErrorCode == BadWindow ? Choice.PassOver : Choice.HandOn;

    /// <summary>
    /// Sets the handler for the X display that the windowing library has opened. Only the first call counts, since a second
    /// would find this handler in force and hand errors on to itself.
    /// </summary>
    /// <param name="note">Where a passed-over error is told.</param>
    public static void PassOverVanishedWindows(Action<string> note)
    {
        if (_before is null)
        {
            Chain(SetErrorHandler(Handler), note);
        }
    }

    /// <summary>Makes the handler hand on to <paramref name="before"/> and tell <paramref name="note"/>.</summary>
    internal static void Chain(delegate* unmanaged[Cdecl]<nint, Event*, int> before, Action<string> note)
    {
        _before = before;
        _note = note;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, Event* error)
    {
        if (Choose(*error) == Choice.HandOn)
        {
            return _before(display, error);
        }

        _note($"Passed over an X error: BadWindow (request {error->RequestCode}, window 0x{error->ResourceId:x}).");
        return 0;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged[Cdecl]<nint, Event*, int> SetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, Event*, int> handler);

    /// <summary>An error as Xlib hands it over, in the C layout of this platform.</summary>
    [StructLayout(LayoutKind.Sequential)]
    internal struct Event
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
