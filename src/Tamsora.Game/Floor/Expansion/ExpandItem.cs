namespace Tamsora.Game.Floor;

/// <summary>
/// An expansion's site in the scene. Give the base and the builder parts colliders on <see cref="TapLayer.Expand"/>.
/// </summary>
public sealed class ExpandItem : Component
{
    /// <summary>
    /// Where the countdown floats and the camera looks: above the middle of the site, in none of the three parts.
    /// </summary>
    public required Node m_TextCount { get; init; }

    /// <summary>Shown while the expansion is on offer.</summary>
    public required Node m_Base { get; init; }

    /// <summary>Shown while it is being built.</summary>
    public required Node m_Builder { get; init; }

    /// <summary>Shown once it is finished.</summary>
    public required Node m_Finished { get; init; }

    public ExpandState m_State { get; private set; }

    public void Setup(ExpandState state)
    {
        m_State = state;
        m_Base.Active = state == ExpandState.Offered;
        m_Builder.Active = state == ExpandState.Building;
        m_Finished.Active = state == ExpandState.Finished;
    }

    protected override void OnFirstFrame() =>
        Signs.Countdown(
            m_TextCount, default, "Expanding...", ExpandManager.m_Instance.Job, () => m_State == ExpandState.Building);
}
