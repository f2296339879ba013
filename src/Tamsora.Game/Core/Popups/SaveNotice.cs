namespace Tamsora.Game.Core;

/// <summary>Tells the player that the save was damaged or can't be written. It lies over every screen until it is read.</summary>
public static class SaveNotice
{
    private const int AboveEverything = int.MaxValue;

    public static void Show(string message)
    {
        var canvas = new Canvas(AboveEverything);
        var window = Kit.Column(
            Kit.Icon("alert", 150),
            Kit.Heading(LocalizeManager.GetTextByID("UI_Save_Trouble")),
            new Label(message, Theme.Body) { IsLiteral = true },
            Kit.Button(LocalizeManager.GetTextByID("UI_Save_Trouble_Read"), Tone.Go, canvas.Destroy));
        window.Wide(920).Aligned(Align.Center, Align.Center).Padded(48, 48, 48, 64).On(Theme.Window);
        canvas.With(Kit.Backdrop(window).Covering());
        Runtime.Current.Scenes.Persistent.AddChild(canvas);
    }
}
