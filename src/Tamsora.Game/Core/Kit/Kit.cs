namespace Tamsora.Game.Core;

/// <summary>The words that screens are written in. This file has text and pictures; the others, panels and controls.</summary>
public static partial class Kit
{
    /// <summary>Large, white and outlined.</summary>
    public static Label Title(string text = "") => Number(text, 58);

    public static Label Heading(string text = "") => new(text, Theme.Heading);

    public static Label Body(string text = "") => new(text, Theme.Body);

    public static Label Caption(string text = "") => new(text, Theme.Caption);

    /// <summary>One line, white and outlined, so it reads on any colour and over the world.</summary>
    public static Label Number(string text = "", float size = 40) => new(text, Theme.Outlined with { Size = size });

    public static Picture Icon(Sprite? sprite = null, float size = 72) => new(sprite, size);

    /// <summary>An icon in a coloured frame, to lead a row of a list.</summary>
    public static Picture Tile(Sprite? sprite = null, float size = 140, Color? color = null) => Icon(sprite, size)
        .Padded(size * 0.11f)
        .On(new Plate(color ?? Theme.Sand, size * 0.2f) { Outline = (color ?? Theme.Sand).Darker(0.14f), OutlineWidth = 4 });

    /// <summary>The star of a dialog, on slowly turning rays.</summary>
    public static Widget Hero(Widget star, float size = 340) => new Widget(new Rays(Theme.Gold).Covering(), star).Sized(size);

    public static Widget Hero(Sprite sprite, float size = 340) => Hero(Icon(sprite, size * 0.66f).Bobbing(), size);

    public static Amount Amount(Sprite? icon, string text = "", float size = 44) => new(icon, text, size);

    public static Bar Bar(Tone tone = Tone.Buy, float height = 48) => new(tone, height);

    /// <summary>A red dot on its parent's top right corner, hidden until activated or given a count.</summary>
    public static Badge Badge() => new Badge().At(Anchor.TopRight, 12, -12).Hidden();

    /// <summary>A small coloured pill: "NEW", "x2", "Lv. 3".</summary>
    public static Label Tag(string text = "", Tone tone = Tone.Danger) =>
        new Label(text, Theme.Outlined with { Size = 30, Outline = Theme.OutlineOf(Theme.ColorOf(tone)) })
            .Padded(20, 4, 20, 6)
            .Aligned(Align.Center, Align.Center)
            .On(Theme.Plump(Theme.ColorOf(tone), 100) with { Lip = 0, OutlineWidth = 4 });

    /// <summary>White text on a dark pill, for countdowns and for counts over the world.</summary>
    public static Label Pill(string text = "", float size = 30) =>
        Number(text, size).Padded(18, 4).Aligned(Align.Center, Align.Center).On(Theme.Shade);

    /// <summary>A hand that beckons towards a control; its fingertip is near its top left corner.</summary>
    public static Hand Hand() => new(Icon("hand", 130).Bobbing(14, 0.7f));
}
