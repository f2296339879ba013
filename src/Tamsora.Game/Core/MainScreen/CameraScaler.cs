namespace Tamsora.Game.Core;

/// <summary>Keeps the top and bottom bars clear of the notch and the rounded corners of a very tall screen.</summary>
public static class CameraScaler
{
    private const float TallRatio = 2.05f;

    public static float TopInset => IsTall ? 120 : 0;

    public static float BottomInset => IsTall ? 80 : 0;

    private static bool IsTall => Runtime.Current.ScreenSize.Y / Runtime.Current.ScreenSize.X >= TallRatio;
}
