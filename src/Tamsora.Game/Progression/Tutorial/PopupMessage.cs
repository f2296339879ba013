namespace Tamsora.Game.Progression;

/// <summary>
/// The guide and the box that her lines are written in, below the place that the camera frames. Taps pass through it.
/// </summary>
public sealed class PopupMessage() : PopupScreen(PopupName.PopupMessage)
{
    /// <summary>Room for the longest line, so that the box holds still while it is written.</summary>
    private const float BoxHeight = 380;
    private const float PortraitSize = 420;

    public readonly Label m_TextMessage = Kit.Heading().AlignLeft();

    public override PopupLayer Layer => PopupLayer.Tutorial;

    public void SetText(string content) => m_TextMessage.Text = content;

    protected override Widget Build()
    {
        var tutorial = TutorialManager.m_Instance;
        var portrait = Kit.Icon(tutorial.GuidePortrait, PortraitSize).At(Anchor.TopLeft, 0, 50 - PortraitSize)
            .Live(guide =>
                guide.LocalRotation = Angles.Euler(0, 0, tutorial.m_writeText ? 2.5f * Motions.Wave(0.5f) : Motions.Wave(4)));
        portrait.Pivot = new Vector2(0.5f, 1);
        var name = Kit.Number(Text("UI_Tutorial_Guide")).Padded(36, 10, 36, 22).On(Theme.Plump(Theme.Red, 26));
        var prompt =
            new Row(Kit.Caption(Text("UI_Tutorial_Continue")), Kit.Icon("arrow-down", 48).Tinted(Theme.Gold).Bobbing(6, 0.8f));
        var box = new Widget(
            m_TextMessage.Aligned(Align.Stretch, Align.Start),
            name.At(Anchor.TopLeft, PortraitSize - 30, -48),
            prompt.At(Anchor.BottomRight, -40, -32).ShownWhen(() => tutorial.AwaitsTap));
        return new Widget(portrait, box.On(Theme.Window).Padded(48, 56, 48, 76).Stretched())
            .Wide(1016).AtLeast(0, BoxHeight).At(Anchor.Bottom, down: -110).KeepingPinsClear()
            .ShownWhen(() => !UIManager.m_Instance.m_PopupComeBack.IsShown);
    }
}
