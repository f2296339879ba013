using SkiaSharp;

namespace Tamsora.Game.Floor;

/// <summary>The little signs that float over the floor. Each reads what it shows only when it is drawn.</summary>
public static class Signs
{
    private const float Pill = 100;
    private const float BobHeight = 7;
    private const float BobSeconds = 1.25f;

    private static readonly Plate Empty = Theme.Shade with { Fill = Theme.Red };
    private static readonly Plate Placard = new(Theme.Cream, 24) { Outline = Theme.Ink, OutlineWidth = 4, Shadow = 6 };
    private static readonly TextStyle Light = new(30, Color.White) { IsBold = true, Wraps = false };
    private static readonly TextStyle Dark = new(32, Theme.Ink) { IsBold = true, Wraps = false };

    /// <summary>
    /// "3/10", hanging from its point so that it leaves the place above to the bar; red when there is nothing left.
    /// </summary>
    public static WorldPin Counter(Node owner, Vector3 offset, Func<(int Count, int Cap)> stock)
    {
        var label = new Label("", Light).Showing(() => $"{stock().Count}/{stock().Cap}").Padded(14, 2);
        label.Live(shown => shown.Background = stock().Count == 0 ? Empty : Theme.Shade);
        return new WorldPin(owner, offset, label) { Pivot = new Vector2(0.5f, 0) };
    }

    /// <summary>A bobbing bubble with a picture of what a station is waiting for.</summary>
    public static WorldPin Lack(Node owner, Vector3 offset, Sprite missing, Func<bool> shown)
    {
        var bubble = new Widget(new Picture(missing, 64), new Picture("alert", 42).At(Anchor.TopRight, 14, -14));
        bubble.Padded(10).On(Placard with { Radius = Pill }).Bobbing(BobHeight, BobSeconds);
        return new WorldPin(owner, offset, bubble).ShownWhen(shown);
    }

    /// <summary>A round picture of what could be built on a site, with the mark of an expansion.</summary>
    public static WorldPin Offer(Node owner, Vector3 offset, Sprite picture)
    {
        var badge = new Widget(new Picture(picture, 60), new Picture("expand", 44).At(Anchor.BottomRight, 20, 16));
        return new WorldPin(owner, offset, badge.Padded(10).On(Placard with { Radius = Pill }));
    }

    /// <summary>A placard with an icon and a line or two.</summary>
    public static WorldPin Board(Node owner, Vector3 offset, Sprite icon, Func<string> text, Func<bool> shown) =>
        new WorldPin(owner, offset, Placarded(icon, new Label("", Dark).Showing(text))).ShownWhen(shown);

    /// <summary>A placard with what the builder is doing and how long that will take.</summary>
    public static WorldPin Countdown(Node owner, Vector3 offset, string doing, TimedJob job, Func<bool> shown)
    {
        var lines = new Column(new Label("", Dark).Showing(() => $"{doing}\n{job.TimeLeft}"), Bar(() => job.Progress).Wide(190));

        // It stands clear of the station's own bar and notices.
        var placard = Placarded("builder", lines.Set(column => column.Gap = 4)).Margined(bottom: 40);
        return new WorldPin(owner, offset, placard).ShownWhen(shown);
    }

    internal static Widget Bar(Func<float> share) => new Drawing((painter, size) =>
    {
        const float rim = 5;
        painter.RoundRect(SKRect.Create(size.X, size.Y), Pill, Theme.Ink);
        float thickness = size.Y - 2 * rim;
        float length = float.Lerp(thickness, size.X - 2 * rim, Math.Clamp(share(), 0, 1));
        painter.RoundRect(SKRect.Create(rim, rim, length, thickness), Pill, Theme.Green);
    }).Sized(104, 24);

    private static Row Placarded(Sprite icon, Widget content) =>
        new Row(new Picture(icon, 56), content) { Gap = 8 }.Padded(12, 8, 18, 8).On(Placard);
}
