using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>
/// Text that wraps and then shrinks to fit its place; one line of it may then be cut. It understands <c>&lt;b&gt;</c>,
/// <c>&lt;color=…&gt;</c> and <c>&lt;icon=name&gt;</c>.
/// </summary>
public class Label(string text, TextStyle style) : Widget
{
    private const float ShrinkStep = 2;
    private const int RoomsRemembered = 24;

    private readonly List<(Vector2 Room, TextBlock Block)> _fitted = [];
    private string _text = text;
    private Func<string>? _source;
    private (string Text, TextStyle Style, List<TextPiece> Pieces)? _parsed;

    /// <summary>The text with its tags. Setting it replaces a live source.</summary>
    public string Text
    {
        get => _source?.Invoke() ?? _text;
        set => (_text, _source) = (value, null);
    }

    public TextStyle Style { get; set; } = style;

    public Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    /// <summary>Shows tags as they are typed; for text that players wrote.</summary>
    public bool IsLiteral { get; init; }

    /// <summary>The text as a player reads it, as of the latest layout, cut if it was.</summary>
    public string PlainText => string.Concat((Style.Cut == Cut.Never ? Pieces : Fit(Room).Pieces).Select(piece => piece.Text));

    /// <summary>The font size after shrinking, as of the latest layout.</summary>
    public float ShownSize => Fit(Room).FontSize;

    /// <summary>Whether the text does not fit even at the smallest size, as of the latest layout.</summary>
    public bool Overflows => !Fit(Room).FitsIn(Room + Vector2.One);

    /// <summary>The box on the canvas that the words take up, as of the latest layout; a label's own box may be wider.</summary>
    public SKRect TextBounds
    {
        get
        {
            var block = Fit(Room);
            var corner = TextCorner(block);
            return OnCanvas(SKRect.Create(corner.X, corner.Y, block.Size.X, block.Size.Y));
        }
    }

    private List<TextPiece> Pieces => _parsed?.Pieces ?? [];

    private Vector2 Room => Size - Padding.Total;

    public Label AlignLeft() => this.Set(label => label.Style = Style with { Align = Align.Start });

    public Label AlignRight() => this.Set(label => label.Style = Style with { Align = Align.End });

    public Label Colored(Color color) => this.Set(label => label.Color = color);

    /// <summary>Has one line that doesn't fit even at the smallest size lose an end to "…", rather than run on.</summary>
    public Label Cutting(Cut cut) => this.Set(label => label.Style = Style.Cut == cut ? Style : Style with { Cut = cut });

    public Label OneLine() => this.Set(label => label.Style = Style with { Wraps = false });

    public Label Wrapping() => this.Set(label => label.Style = Style with { Wraps = true });

    /// <summary>Shows whatever a source gives, asking it only when the label is about to be seen.</summary>
    public Label Showing(Func<string> source) => this.Set(label => label._source = source);

    public override bool CanShrink(Axis axis) => axis == Axis.Horizontal && Width is null;

    protected override void OnLayout()
    {
        string latest = Text;
        if (_parsed is not { } parsed || parsed.Text != latest || parsed.Style != Style)
        {
            _parsed = (latest, Style, Markup.Parse(latest, Style.IsBold, !IsLiteral));
            _fitted.Clear();
        }
    }

    protected override Vector2 MeasureContent(Vector2 room) => Fit(room).Size;

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var block = Fit(Room);
        var corner = TextCorner(block);
        painter.Canvas.Translate(corner.X, corner.Y);
        block.Paint(painter, ShareOf(Style.Align), Style.Color, (Style.Outline ?? default, Style.OutlineWidth));
        painter.Canvas.Translate(-corner.X, -corner.Y);
    }

    private Vector2 TextCorner(TextBlock block) =>
        Padding.TopLeft + (Room - block.Size) * new Vector2(ShareOf(Style.Align), 0.5f);

    private TextBlock Fit(Vector2 room)
    {
        foreach (var known in _fitted)
        {
            if (known.Room == room)
            {
                return known.Block;
            }
        }

        float wrapWidth = Style.Wraps ? room.X : float.PositiveInfinity;
        var block = new TextBlock(Pieces, Style.Size, wrapWidth);
        while (!block.FitsIn(room) && block.FontSize > TextStyle.SmallestSize)
        {
            block = new TextBlock(Pieces, Math.Max(TextStyle.SmallestSize, block.FontSize - ShrinkStep), wrapWidth);
        }

        if (Style is { Wraps: false, Cut: not Cut.Never } && !block.FitsIn(room with { Y = float.PositiveInfinity }))
        {
            block = new TextBlock(Ellipsis.Shortened(Pieces, room.X / block.FontSize, Style.Cut, Style.IsBold), block.FontSize, wrapWidth);
        }

        if (_fitted.Count == RoomsRemembered)
        {
            _fitted.Clear();
        }

        _fitted.Add((room, block));
        return block;
    }
}
