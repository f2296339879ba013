/*
 * Drives the millstone through animator triggers alone, so its animator needs both "Action" and
 * "Idle".
 */
namespace Tamsora.Game.Floor;

/// <summary>The millstone that grinds rice.</summary>
public sealed class NoodleMill : Component
{
    public required Animator m_Anim { get; init; }

    public void StartMaking() => m_Anim.SetTrigger("Action");

    public void StopMaking() => m_Anim.SetTrigger("Idle");
}
