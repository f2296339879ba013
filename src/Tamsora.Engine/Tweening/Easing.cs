/*
 * Turns a share of time into progress, for tweens and for the button's rise. Some Out curves
 * mirror their In curve by calling At again with 1 - t, and Linear takes the default arm.
 */
namespace Tamsora.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack negative until t passes about 0.63, with its lowest point near -0.1 at t =
    /// 0.42, so callers must accept progress outside 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a share of the time. Shares outside 0 to 1 give exactly 0 and 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutQuint => t < 0.5f ? 16 * MathF.Pow(t, 5) : 1 - 16 * MathF.Pow(1 - t, 5),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InOutBack => t < 0.5f ? Ease.InBack.At(2 * t) / 2 : (1 + Ease.OutBack.At(2 * t - 1)) / 2,
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t * t) * (1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 6.5f * MathF.PI),
        _ => t,
    };
}
