namespace Tamsora.Game.Floor;

/// <summary>The dark bands that say what a job takes, or what it still waits for.</summary>
public static class Notices
{
    public static Widget Requirement(
        Func<Sprite?> picture, Func<Color> frame, Func<string> text, Action go, Func<PopupName> leadsTo)
    {
        var tile = Kit.Tile(size: 150).Live(t => (t.Sprite, t.Background) = (picture(), Theme.Plump(frame()) with { Lip = 0 }));
        var button = Kit.Button(LocalizeManager.GetTextByID("UI_Label_Go"), Tone.Go, go).Small()
            .ShownWhen(() => UIManager.m_Instance.m_CurrentCanvas.GetPopup(leadsTo()) is not null);
        return Notice(tile.With(Kit.Icon("lock", 60).At(Anchor.BottomRight, 12, 12)), Wording(text).AlignLeft().Grow(), button);
    }

    /// <summary>A dark band, for the texts that mark some of their words white.</summary>
    public static Row Notice(params ReadOnlySpan<Widget> cells) =>
        Kit.Row(cells).Padded(24, 18).On(new Plate(Color.Hex(0x6B4A2F), 32));

    public static Label Wording(Func<string> text) =>
        new Label("", Theme.Body with { IsBold = true, Color = Theme.Gold }).Showing(text);

    /// <summary>A green band with a tick, where there is nothing left to buy.</summary>
    public static Row Completed(string text) => Kit.Row(Kit.Icon("check-green", 72), Kit.Heading(text).Colored(Theme.Gain))
        .Padded(24, 22)
        .On(new Plate(Color.Hex(0xDDF2C8), 32));
}
