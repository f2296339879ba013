namespace Tamsora.Game.Core;

/// <summary>Three dots that hop in turn while something is being waited for.</summary>
public sealed class BusyDots : Drawing
{
    private const float Pitch = 56;
    private const float Radius = 16;
    private const float Hop = 22;

    public BusyDots() : base(PaintDots) => this.Sized(3 * Pitch, Hop + 2 * Radius);

    private static void PaintDots(Painter painter, Vector2 size)
    {
        for (int dot = 0; dot < 3; dot++)
        {
            float lift = Math.Max(0, (float)Math.Sin((Time.Unscaled - dot * 0.14) * Math.Tau));
            painter.Circle(new Vector2((dot + 0.5f) * Pitch, size.Y - Radius - lift * Hop), Radius, Theme.Gold);
        }
    }
}
