using SkiaSharp;

namespace Tamsora.Game.Core;

/// <summary>A progress bar with a line of text on it, such as a count or a countdown.</summary>
public sealed class Bar : Widget
{
    private Func<float>? m_Source;
    private float m_Fill;

    public Bar(Tone tone, float height)
    {
        (Tone, Height, Background) = (tone, height, Theme.Wood);
        Label = AddChild(Kit.Number(size: Math.Max(TextStyle.SmallestSize, height * 0.62f)));
        Label.Padded(14, 0).ShownWhen(() => Text != "");
        MinSize = new Vector2(height * 2, 0);
    }

    public Tone Tone { get; set; }

    public Label Label { get; }

    /// <summary>From 0 to 1. Setting it replaces a live source.</summary>
    public float Fill
    {
        get => (m_Source?.Invoke() ?? m_Fill) is var fill and > 0 ? Math.Min(fill, 1) : 0;
        set => (m_Fill, m_Source) = (value, null);
    }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>Fills to so many out of so many, and says so.</summary>
    public void SetCount(int done, int total) => (Fill, Text) = ((float)done / total, $"{done}/{total}");

    /// <summary>Follows sources that are asked only when the bar is drawn.</summary>
    public Bar Showing(Func<float> fill, Func<string>? text = null)
    {
        m_Source = fill;
        Label.Showing(text ?? (() => ""));
        return this;
    }

    /// <summary>Fills up as a wait runs out, and counts it down.</summary>
    public Bar CountingDown(Func<double> secondsLeft, Func<double> secondsInAll) => Showing(
        () => (float)(1 - secondsLeft() / secondsInAll()),
        () => (int)Math.Ceiling(Math.Max(0, secondsLeft())) is var left and < 3600
            ? Countdown.MinutesSeconds(left)
            : Countdown.DaysOrHours(TimeSpan.FromSeconds(secondsLeft())));

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (Fill is var fill and > 0)
        {
            var track = SKRect.Inflate(Box, -Theme.Wood.OutlineWidth, -Theme.Wood.OutlineWidth);
            var filled = track with { Right = track.Left + float.Lerp(track.Height, track.Width, fill) };
            var color = Theme.ColorOf(Tone);
            painter.RoundRect(filled, track.Height, color);
            var shine = SKRect.Inflate(filled, -track.Height / 4, -track.Height / 8) with { Bottom = track.MidY };
            painter.RoundRect(shine, track.Height, color.Lighter(0.3f));
        }
    }
}
