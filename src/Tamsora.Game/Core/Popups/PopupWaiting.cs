namespace Tamsora.Game.Core;

/// <summary>Holds the player's taps while a video, a sign-in, a purchase or a world is on its way.</summary>
public sealed class PopupWaiting() : PopupScreen(PopupName.PopupWaiting)
{
    public override PopupLayer Layer => PopupLayer.Cover;

    protected override Widget Build() =>
        Kit.Backdrop(Kit.Column(
            Kit.Icon("dish-beef", 220).Bobbing(10, 1),
            new BusyDots(),
            Kit.Number(Text("UI_Label_Waiting"), 44)));
}
