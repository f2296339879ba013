using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>Shows a sprite as large as fits, keeping its shape.</summary>
public class Picture : Widget
{
    private Sprite? _sprite;

    /// <param name="sprite">A sprite or an icon's name; null shows nothing.</param>
    /// <param name="side">The side of its square; without one it has the sprite's own size.</param>
    public Picture(Sprite? sprite, float? side = null) => (Sprite, Width, Height) = (sprite, side, side);

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            value?.Check();
            _sprite = value;
        }
    }

    /// <summary>The share that is shown, from the left or from the bottom.</summary>
    public float FillAmount { get; set; } = 1;

    public Axis FillAxis { get; set; }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (_sprite is null || (Width, Height) is (not null, not null))
        {
            return Vector2.Zero;
        }

        float fitting = Math.Min(room.X / _sprite.Size.X, room.Y / _sprite.Size.Y);
        return _sprite.Size * ((Width ?? Height) is null ? Math.Min(1, fitting) : fitting);
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (_sprite is null)
        {
            return;
        }

        var box = new SKRect(Padding.Left, Padding.Top, Size.X - Padding.Right, Size.Y - Padding.Bottom);
        painter.Canvas.Save();
        if (FillAmount < 1)
        {
            painter.Canvas.ClipRect(FillAxis == Axis.Horizontal
                ? box with { Right = box.Left + box.Width * FillAmount }
                : box with { Top = box.Bottom - box.Height * FillAmount });
        }

        painter.Picture(_sprite, box);
        painter.Canvas.Restore();
    }
}
