namespace Tamsora.Game.Core;

/// <summary>One of the player's totals at the top of the screen: a pill with the currency's icon on its left end.</summary>
public sealed class Counter : Widget
{
    public const float PillHeight = 68;

    private const float Overhang = 26;

    public Counter(Sprite icon, LabelName total)
    {
        Label = AddChild(new UILabel(total) { Style = Theme.Heading with { Size = 42, Wraps = false } });
        Icon = AddChild(Kit.Icon(icon, 92).At(Anchor.Left, -Overhang));
        this.Named(total.ToString()).Tall(PillHeight).Margined(left: Overhang).KeepingPinsClear();
        Background = Theme.Window with { Radius = PillHeight, OutlineWidth = 5, Lip = 7, Shadow = 8 };
        LeaveRoom(forButton: false);
    }

    public Picture Icon { get; }

    public Label Label { get; }

    /// <summary>Keeps the figure clear of a button on the right end.</summary>
    public void LeaveRoom(bool forButton) => this.Padded(66, 0, forButton ? 72 : 24, 6);
}
