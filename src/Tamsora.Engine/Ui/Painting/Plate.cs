using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>A rounded background, built of a few flat layers so that it is cheap at any size.</summary>
/// <param name="Radius">Cut down to half the shorter side, so a large one makes a pill.</param>
public sealed record Plate(Color Fill, float Radius = 0)
{
    private const float ShadowOpacity = 0.13f;

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The height of the darker edge along the bottom that makes it look thick.</summary>
    public float Lip { get; init; }

    /// <summary>The lip's colour; by default a darker <see cref="Fill"/>.</summary>
    public Color? LipColor { get; init; }

    /// <summary>How far the shadow falls.</summary>
    public float Shadow { get; init; }

    /// <summary>The strength of the highlight on the upper half.</summary>
    public float Gloss { get; init; }

    public void Paint(Painter painter, SKRect box)
    {
        if (Shadow > 0)
        {
            var shade = Color.Black.WithAlpha(ShadowOpacity);
            var fallen = new SKRect(box.Left, box.Bottom - Math.Min(box.Height, Radius * 2), box.Right, box.Bottom + Shadow / 2);
            painter.RoundRect(fallen, Radius, shade);
            painter.RoundRect(fallen with { Bottom = box.Bottom + Shadow }, Radius, shade);
        }

        var body = SKRect.Inflate(box, -OutlineWidth / 2, -OutlineWidth / 2);
        float radius = Radius - OutlineWidth / 2;
        if (Lip > 0)
        {
            var edge = body with { Top = body.Bottom - Math.Min(body.Height, radius * 2 + Lip) };
            painter.RoundRect(edge, radius, LipColor ?? Fill.Darker(0.25f));
        }

        var face = body with { Bottom = body.Bottom - Lip };
        painter.RoundRect(face, radius, Fill);
        if (Gloss > 0)
        {
            float inset = OutlineWidth / 2 + Math.Min(6, face.Height / 10);
            var shine = SKRect.Inflate(face, -inset * 1.5f, -inset) with { Bottom = face.MidY };
            painter.RoundRect(shine, radius - inset, Color.White.WithAlpha(Gloss));
        }

        if (OutlineWidth > 0)
        {
            painter.RoundRect(body, radius, painter.Stroke(Outline, OutlineWidth));
        }
    }
}
