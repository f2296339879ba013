namespace Tamsora.Engine.Ui;

/// <summary>The nine places of a box, row by row.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
