/*
 * Draws a short flash whose look depends only on the time since it was enabled, so an instance
 * taken from the pool again plays from the start. PlayAt spawns it through UIManager, and
 * AutoDisable is given the same length as the animation.
 */
namespace Tamsora.Game.Core;

/// <summary>A ring and sparks that flash where a reward lands or a purchase is made. It returns to its pool by itself.</summary>
public sealed class Burst : Component
{
    private const float Seconds = 0.45f;
    private const float Reach = 110;
    private const int Sparks = 8;

    private static readonly Prefab Template = new("EffectCollectQuest", Build);

    private double m_Start;

    public static void PlayAt(Vector2 position) => UIManager.m_Instance.SpawnEffect<Burst>(Template, position);

    protected override void OnEnabled() => m_Start = Time.Now;

    private static Node Build()
    {
        var burst = new Burst();
        return new Drawing(burst.Paint).At(Anchor.TopLeft).With(burst).With(new AutoDisable(Seconds));
    }

    private void Paint(Painter painter, Vector2 size)
    {
        // Age stops at 1. Halfway, after 0.225 seconds, left is 0.5, so the ring's stroke is 7
        // wide.
        float age = Math.Min(1, (float)(Time.Now - m_Start) / Seconds), radius = Reach * Ease.OutCubic.At(age), left = 1 - age;
        painter.Canvas.DrawCircle(0, 0, radius * 0.7f, painter.Stroke(Color.White.WithAlpha(left), 14 * left));
        for (int spark = 0; spark < Sparks; spark++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * spark / Sparks);
            painter.Circle(new Vector2(cos, sin) * radius, 15 * left, spark % 2 == 0 ? Theme.Gold : Color.White);
        }
    }
}
