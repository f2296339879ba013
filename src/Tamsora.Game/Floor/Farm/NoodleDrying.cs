/*
 * Switches the wind effect and the fan's rotation together through one chained assignment, so both
 * get the same value.
 */
namespace Tamsora.Game.Floor;

/// <summary>The fan of a drying rack.</summary>
public sealed class NoodleDrying : Component
{
    public required Node m_WindFx { get; init; }

    public required SelfRotate m_RotateFan { get; init; }

    public void StartDrying() => m_WindFx.Active = m_RotateFan.Enabled = true;

    public void StopDrying() => m_WindFx.Active = m_RotateFan.Enabled = false;
}
