namespace Tamsora.Engine.Ui;

/// <summary>How a label's text is set.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>No text is set smaller than this, however little room it has.</summary>
    public const float SmallestSize = 28;

    public bool IsBold { get; init; }

    /// <summary>The colour of an outline round the letters, if they have one.</summary>
    public Color? Outline { get; init; }

    /// <summary>Whether long text goes on to another line; if not, it shrinks.</summary>
    public bool Wraps { get; init; } = true;

    public Align Align { get; init; } = Align.Center;

    /// <summary>What a line that can't shrink to fit loses; only a line that doesn't wrap is cut.</summary>
    public Cut Cut { get; init; }

    internal float OutlineWidth => Outline is null ? 0 : 1.5f + Size * 0.07f;
}
