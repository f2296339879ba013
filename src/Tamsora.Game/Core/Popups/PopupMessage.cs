namespace Tamsora.Game.Core;

/// <summary>A plain box of text that the tutorial writes in. Taps pass through it.</summary>
public sealed class PopupMessage() : PopupScreen(PopupName.PopupMessage)
{
    public readonly Label m_TextMessage = Kit.Heading();

    public override PopupLayer Layer => PopupLayer.Tutorial;

    public void SetText(string content) => m_TextMessage.Text = content;

    protected override Widget Build() =>
        new Widget(m_TextMessage).On(Theme.Window).Padded(48, 32, 48, 48).Wide(920).AtLeast(0, 190).At(Anchor.Top, down: 440);
}
