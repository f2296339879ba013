/*
 * Lays an icon and a number side by side, scaling both and the gap between them from one size: 44
 * gives an icon of 63.8 and a gap of 11.
 */
namespace Tamsora.Game.Core;

/// <summary>A figure with the icon of what it counts.</summary>
public sealed class Amount : Row
{
    public Amount(Sprite? icon, string text, float size)
    {
        Icon = AddChild(Kit.Icon(icon, size * 1.45f));
        Label = AddChild(Kit.Number(text, size));
        Gap = size / 4;
    }

    public Picture Icon { get; }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Amount Showing(Func<string> source) => this.Set(_ => Label.Showing(source));
}
