namespace Tamsora.Game.Agents;

/// <summary>A figure on a building site, who does the same job whenever it is shown.</summary>
public sealed class Human_Builder : Component
{
    public required Animator m_Anim { get; init; }

    public required string m_AnimName { get; init; }

    protected override void OnEnabled() => m_Anim.Play(m_AnimName);
}
