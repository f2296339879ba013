namespace Tamsora.Engine.Animation;

/// <summary>One state of an animator. It holds its last pose unless it loops or names the state that follows.</summary>
/// <param name="Duration">Seconds at speed 1; 0 for a still pose.</param>
public sealed record AnimationState(string Name, float Duration = 0, Clip? Clip = null)
{
    public bool Loops { get; init; }

    /// <summary>The state entered when this one has played to its end.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds over which the pose left behind blends into this state.</summary>
    public float Fade { get; init; }

    /// <summary>Moments that the animator announces, in order of time. A loop announces them on its first round only.</summary>
    public IReadOnlyList<(float Seconds, string Name)> Signals { get; init; } = [];

    internal float ProgressAt(double seconds)
    {
        if (Duration <= 0)
        {
            return 1;
        }

        return (float)(Loops ? seconds / Duration % 1 : Math.Min(seconds / Duration, 1));
    }

    internal void Sample(double seconds, Span<BonePose> bones)
    {
        bones.Fill(BonePose.Rest);
        Clip?.Invoke(ProgressAt(seconds), bones);
    }
}
