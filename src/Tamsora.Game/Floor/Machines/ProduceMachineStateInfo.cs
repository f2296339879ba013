namespace Tamsora.Game.Floor;

/// <summary>One variant of a machine's state, and the seconds it lasts.</summary>
public sealed record ProduceMachineStateInfo(PRODUCE_MACHINE_STATE_ID m_StateId, float m_ActionTime)
{
    /// <summary>Holds no data, so all machines of a definition share it.</summary>
    public State<ProduceMachine> m_State { get; } = new ProduceMachineState(m_StateId);
}
