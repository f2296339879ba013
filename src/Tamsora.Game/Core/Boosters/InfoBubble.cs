namespace Tamsora.Game.Core;

/// <summary>The few words that a tapped badge says. They go with the next tap, or by themselves after a while.</summary>
public sealed class InfoBubble : Label
{
    private const float Seconds = 5;

    public InfoBubble() : base("", Theme.Heading with { Size = 32 }) =>
        this.Sized(300, 116).Padded(16, 8).On(Theme.Bubble).Hidden().With(new AutoDisable(Seconds, despawn: false));

    public void Toggle(string text) => (Text, Active) = (text, !Active);
}
