/*
 * Paints a plump band with its title over two darker tails that stick out past its sides. The
 * colour setter derives the band and the title's outline, and the tails read the colour at each
 * paint, so one assignment recolours the whole ribbon.
 */
namespace Tamsora.Game.Core;

/// <summary>A title on a band of cloth with folded, notched ends.</summary>
public sealed class Ribbon : Widget
{
    private const float TailLength = 62;
    private const float TailDrop = 24;
    private const float Notch = 26;
    private const float Stitch = 6;

    public Ribbon(string title)
    {
        Label = AddChild(Kit.Title(title));
        this.Tall(116).AtLeast(520).AtMost(660).Padded(44, 0, 44, 12).Aligned(Align.Center);
        // Must follow the label's creation, since the setter restyles it.
        Color = Theme.Red;
    }

    public Label Label { get; }

    public Color Color
    {
        get;
        set
        {
            field = value;
            Background = Theme.Plump(value, 26) with { OutlineWidth = Stitch, Gloss = 0.14f };
            Label.Style = Label.Style with { Outline = Theme.OutlineOf(value) };
        }
    }

    protected override void Paint(Painter painter)
    {
        // Tails go first, so the band hides their inner ends.
        PaintTail(painter, 0, -1);
        PaintTail(painter, Size.X, 1);
        base.Paint(painter);
    }

    private void PaintTail(Painter painter, float edge, float outwards)
    {
        // On the right of a band 520 wide and 116 high, the tail spans x 494 to 582 and y 24 to
        // 124, notched in to x 556 at y 74.
        float inner = edge - outwards * Notch, outer = edge + outwards * TailLength, bottom = Size.Y + TailDrop / 3;
        ReadOnlySpan<Vector2> corners =
        [
            new(inner, TailDrop), new(outer, TailDrop), new(outer - outwards * Notch, (TailDrop + bottom) / 2),
            new(outer, bottom), new(inner, bottom),
        ];
        painter.Polygon(Color.Darker(0.22f), corners);
        for (int i = 1; i < corners.Length; i++)
        {
            painter.Line(corners[i - 1], corners[i], Stitch, Theme.OutlineOf(Color));
        }

        painter.Line(corners[^1], corners[0], Stitch, Theme.OutlineOf(Color));
    }
}
