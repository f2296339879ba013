namespace Tamsora.Game.Core;

/// <summary>A button of the main screen: an icon over a caption, with a badge, a countdown and a tag that start hidden.</summary>
public sealed class HudButton : Button
{
    private const float SideSize = 116;

    private static readonly Plate TilePlate = Theme.Window with { Radius = 34, OutlineWidth = 5, Lip = 10, Shadow = 8 };

    /// <summary>A button for the sides of the screen.</summary>
    public HudButton(Sprite icon, string captionKey, ButtonName? command, Color? color = null)
    {
        Icon = Kit.Icon(icon, 92).At(Anchor.Center, down: -12);
        Caption = Kit.Number(LocalizeManager.GetTextByID(captionKey), 28).At(Anchor.Bottom, down: 18);
        Caption.AtLeast(SideSize).Padded(10, 1).On(Theme.Wood);
        Tag = Kit.Tag(tone: Tone.Buy).At(Anchor.TopLeft, -16, -24).Hidden();
        Timer = Kit.Pill(size: 28).Padded(12, 0).KeepingPinsClear().Hidden();
        Tile = new Widget(Icon, Caption, Tag, Badge).Sized(SideSize).Margined(bottom: 18).KeepingPinsClear();
        Tile.On(color is { } fill ? Theme.Plump(fill, TilePlate.Radius) with { Shadow = TilePlate.Shadow } : TilePlate);
        this.With(new Column(Tile, Timer) { Gap = 2 }).Wide(SideSize + 40).Clicking();
        if (command is { } name)
        {
            Add(new UIButton(name));
        }
    }

    /// <summary>The tile under the icon.</summary>
    public Widget Tile { get; }

    public Picture Icon { get; }

    public Label Caption { get; }

    public Badge Badge { get; } = Kit.Badge();

    /// <summary>A countdown beside the tile.</summary>
    public Label Timer { get; }

    /// <summary>A word on the tile's corner, such as an offer's value.</summary>
    public Label Tag { get; }

    /// <summary>A larger button for the bar along the bottom.</summary>
    public static HudButton Docked(Sprite icon, string captionKey, ButtonName command)
    {
        var button = new HudButton(icon, captionKey, command).Wide(196);
        button.Tile.Sized(192, 164).Margined();
        button.Icon.Sized(136).At(Anchor.Top, down: -26);
        button.Caption.At(Anchor.Bottom, down: -16).Style = Theme.Heading with { Size = 34 };
        button.Caption.Background = null;
        button.Timer.At(Anchor.Top, down: -62);
        return button;
    }

    /// <summary>Shows the countdown whenever a source gives text for it.</summary>
    public HudButton CountingDown(Func<string> text) =>
        this.Set(_ => Timer.Showing(text).ShownWhen(() => text() != "").Active = true);
}
