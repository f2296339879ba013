/*
 * Paints a burst whose every frame follows from the time since Play and the index of each spark.
 * No spark is stored, so a new Play simply restarts the burst with other values. Paint draws the
 * ring during the first 0.5 s and the sparks until 1.7 s, then nothing.
 */
using SkiaSharp;

namespace Tamsora.Game.Cards;

/// <summary>A shock wave with stars and confetti, thrown from the middle of its parent. It is a formula of the time.</summary>
public sealed class StarBurst : Widget
{
    private const float Seconds = 1.7f;
    private const float WaveSeconds = 0.5f;
    private const float GoldenAngle = 2.39996f;
    private const float Fall = 330;

    private static readonly Sprite Star = "star";

    /// <summary>
    /// Makes the age infinite, so nothing is painted before the first Play.
    /// </summary>
    private double m_Start = double.NegativeInfinity;
    private Color m_Color;
    private int m_Count;
    private float m_Reach;

    public StarBurst() => this.At(Anchor.Center);

    public void Play(Color color, int count, float reach) =>
        (m_Start, m_Color, m_Count, m_Reach) = (Time.Now, color, count, reach);

    protected override void Paint(Painter painter)
    {
        float seconds = (float)(Time.Now - m_Start), age = seconds / Seconds;
        if (age >= 1)
        {
            return;
        }

        if (seconds / WaveSeconds is var wave and < 1)
        {
            var ring = painter.Stroke(m_Color.Lighter(0.6f).WithAlpha(1 - wave), 60 * (1 - wave));
            painter.Canvas.DrawCircle(0, 0, m_Reach * Ease.OutCubic.At(wave), ring);
        }

        for (int i = 0; i < m_Count; i++)
        {
            PaintSpark(painter, i, age);
        }
    }

    private void PaintSpark(Painter painter, int index, float age)
    {
        // A fraction that looks random but is the same for a spark in every frame; it sets how far
        // the spark flies, from 0.5 to 1.1 of the reach, and its spin.
        float luck = index * 0.754878f % 1;
        float flown = m_Reach * (0.5f + 0.6f * luck) * (1 - MathF.Pow(1 - age, 5));
        float size = (18 + 16 * (index * 0.56984f % 1)) * (1 - Ease.InCubic.At(age));
        // Turning by the golden angle, about 137.5 degrees, from one spark to the next spreads
        // them evenly for any count.
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        painter.Canvas.Save();
        painter.Canvas.Translate(cos * flown, sin * flown + Fall * age * age);
        painter.Canvas.RotateDegrees(index * 47 + age * 900 * (luck - 0.5f));
        if (index % 3 == 0)
        {
            painter.Picture(Star, new SKRect(-size * 1.2f, -size * 1.2f, size * 1.2f, size * 1.2f));
        }
        else
        {
            // The half height shrinks to 0 and grows again, like a paper strip turning over.
            float flutter = size * 0.4f * MathF.Abs(MathF.Cos(index + age * 14));
            painter.RoundRect(new SKRect(-size * 0.7f, -flutter, size * 0.7f, flutter), 4,
                index % 3 == 1 ? m_Color : Theme.Cream);
        }

        // Undoes this spark's shift and turn, which would otherwise add up in the next one.
        painter.Canvas.Restore();
    }
}
