namespace Tamsora.Engine.Ui;

/// <summary>Space on the four sides of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends) : this(sides, ends, sides, ends)
    {
    }

    public Vector2 TopLeft => new(Left, Top);

    public Vector2 Total => new(Left + Right, Top + Bottom);
}
