namespace Tamsora.Game.Core;

/// <summary>A red dot that says something is waiting, with "!" or a count.</summary>
public sealed class Badge : Label
{
    public Badge() : base("!", Theme.Outlined with { Size = 32, Outline = null })
    {
        Background = new Plate(Color.Hex(0xF23B30), 100) { Outline = Color.White, OutlineWidth = 5 };
        this.AtLeast(54).Tall(54).Padded(14, 0).Pulsing(0.07f);
    }

    /// <summary>Shows a count, or hides the badge for none.</summary>
    public void SetCount(int count)
    {
        Active = count > 0;
        Text = count.ToString();
    }

    /// <summary>Leaves showing and hiding to a condition, asked only when the screen is drawn.</summary>
    public Badge When(Func<bool> condition) => this.ShownWhen(condition).Set(badge => badge.Active = true);

    public Badge Counting(Func<int> count) => When(() => count() > 0).Set(badge => badge.Showing(() => count().ToString()));
}
