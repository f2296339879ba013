namespace Tamsora.Game.Core;

/// <summary>The tag on the money counter of a world that multiplies all income. It explains itself when tapped.</summary>
public sealed class UIBoosterRestaunrant : Button
{
    public UIBoosterRestaunrant(double incomeIncreased)
    {
        var info = new InfoBubble().At(Anchor.Top, down: Theme.TapSize);
        this.With(Kit.Tag($"x{incomeIncreased}", Tone.Buy), info).AtLeast(Theme.TapSize, Theme.TapSize).Clicking();
        Clicked += () => info.Toggle($"All Income\n+{(int)((incomeIncreased - 1) * 100)}%");
        Active = incomeIncreased > 1;
    }
}
