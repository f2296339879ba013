using SkiaSharp;

namespace Tamsora.Game.Progression;

/// <summary>
/// A hand that keeps tapping one point, with a ripple at each tap, to lead the player along a tutorial. The widget itself
/// is that point, and takes no taps.
/// </summary>
public sealed class PointingHand : Hand
{
    /// <summary>The usual slant: from below and to the right, like a player's own hand.</summary>
    public const float FromBelow = -28;
    public const float FromAbove = 180;
    public const float FromRight = -90;
    public const float FromLeft = 90;

    private const float TapSeconds = 0.9f;
    private const float Lift = 0.3f;
    private const float RippleReach = 0.55f;

    /// <summary>Where the fingertip is in the icon, as a share of its size.</summary>
    private static readonly Vector2 Fingertip = new(0.4f, 0.08f);

    private readonly float m_Size;

    public PointingHand(float size = 150, float slant = FromBelow)
    {
        (m_Size, Slant) = (size, slant);
        var hand = Kit.Icon("hand", size).At(Anchor.TopLeft, -Fingertip.X * size, -Fingertip.Y * size);
        hand.Live(icon => icon.LocalPosition = new Vector3(0, MathF.Sin(MathF.PI * Phase) * Lift * size, 0));
        this.With(hand).Sized(0).Live(pivot => pivot.LocalRotation = Angles.Euler(0, 0, Slant));
    }

    /// <summary>Degrees clockwise from pointing straight up.</summary>
    public float Slant { get; set; }

    protected override bool Leads => true;

    /// <summary>The box on the canvas that the picture sweeps as it taps, with its fingertip on a point and so slanted.</summary>
    public SKRect Reach(Vector2 tip, float slant)
    {
        // Across the hand and along it towards the wrist, from the fingertip; the tap lifts it along.
        var across = new Vector2(-Fingertip.X, 1 - Fingertip.X) * m_Size;
        var along = new Vector2(-Fingertip.Y, 1 - Fingertip.Y + Lift) * m_Size;
        var (sin, cos) = MathF.SinCos(slant * MathF.PI / 180);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        (float, float)[] corners = [(across.X, along.X), (across.Y, along.X), (across.X, along.Y), (across.Y, along.Y)];
        foreach (var (x, y) in corners)
        {
            var corner = tip + new Vector2(x * cos - y * sin, x * sin + y * cos);
            (least, most) = (Vector2.Min(least, corner), Vector2.Max(most, corner));
        }

        return new SKRect(least.X, least.Y, most.X, most.Y);
    }

    /// <summary>From 0 as the finger touches down to 1 as it does so again.</summary>
    private static float Phase => (float)(Time.Unscaled / TapSeconds % 1);

    protected override void Paint(Painter painter)
    {
        float radius = m_Size * RippleReach * Ease.OutCubic.At(Phase), strength = 1 - Phase * Phase;
        painter.Canvas.DrawCircle(0, 0, radius, painter.Stroke(Theme.Ink.WithAlpha(strength / 2), 18 * strength));
        painter.Canvas.DrawCircle(0, 0, radius, painter.Stroke(Color.White.WithAlpha(strength), 10 * strength));
    }
}
