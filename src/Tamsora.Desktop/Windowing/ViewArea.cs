namespace Tamsora.Desktop.Windowing;

/// <summary>The portrait part of a window that the game fills, in pixels from the window's top left.</summary>
internal readonly record struct ViewArea(int Left, int Top, int Width, int Height)
{
    public const double WidestAspect = 9.0 / 16;
    private const double NarrowestAspect = 9.0 / 20;

    public Vector2 Size => new(Width, Height);

    /// <summary>As much of a window as has a phone's proportions, centred; the rest is left as bars.</summary>
    public static ViewArea Within(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, (int)Math.Ceiling(windowHeight * WidestAspect)));
        int height = Math.Max(1, Math.Min(windowHeight, (int)Math.Ceiling(windowWidth / NarrowestAspect)));
        return new ViewArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 FromWindow(Vector2 pixel) => pixel - new Vector2(Left, Top);
}
