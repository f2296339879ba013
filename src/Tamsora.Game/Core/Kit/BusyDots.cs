namespace Tamsora.Game.Core;

/// <summary>Three dots that hop in turn while something is being waited for.</summary>
public sealed class BusyDots : Drawing
{
    private const float RadiusPerPitch = 16 / 56f;
    private const float HopPerPitch = 22 / 56f;

    /// <param name="pitch">How far apart the dots are; the rest of their size goes with it.</param>
    public BusyDots(float pitch = 56) : base((painter, size) => PaintDots(painter, size, pitch)) =>
        this.Sized(3 * pitch, pitch * (HopPerPitch + 2 * RadiusPerPitch));

    private static void PaintDots(Painter painter, Vector2 size, float pitch)
    {
        float radius = pitch * RadiusPerPitch;
        for (int dot = 0; dot < 3; dot++)
        {
            float lift = Math.Max(0, (float)Math.Sin((Time.Unscaled - dot * 0.14) * Math.Tau));
            painter.Circle(new Vector2((dot + 0.5f) * pitch, size.Y - radius - lift * pitch * HopPerPitch), radius, Theme.Gold);
        }
    }
}
