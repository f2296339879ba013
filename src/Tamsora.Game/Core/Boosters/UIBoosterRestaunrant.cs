namespace Tamsora.Game.Core;

/// <summary>
/// The tag of a world that multiplies all income, beside the day in the top bar. It explains itself when tapped, in a
/// bubble that its screen lays over everything below the bar.
/// </summary>
public sealed class UIBoosterRestaunrant : Button
{
    /// <summary>The row it stands in is shorter than a tap target; the target reaches over and under it.</summary>
    private const float Overreach = (Theme.TapSize - PopupMainMenu.ClockHeight) / 2;

    public UIBoosterRestaunrant(double incomeIncreased)
    {
        this.With(Kit.Tag($"x{incomeIncreased}", Tone.Buy)).AtLeast(Theme.TapSize, Theme.TapSize)
            .Margined(top: -Overreach, bottom: -Overreach).Clicking();
        Info.Live(info => info.Nudge = new Vector2(Bounds.MidX - (info.Width ?? 0) / 2, Bounds.Bottom));
        Clicked += () => Info.Toggle($"All Income\n+{(int)((incomeIncreased - 1) * 100)}%");
        Active = incomeIncreased > 1;
    }

    /// <summary>What the multiplier does, just below the tag; it lies on the whole screen, from its top left corner.</summary>
    public InfoBubble Info { get; } = new InfoBubble().At(Anchor.TopLeft);
}
