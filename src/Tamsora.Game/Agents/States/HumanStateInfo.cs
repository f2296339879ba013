namespace Tamsora.Game.Agents;

/// <summary>One variant of an agent's state.</summary>
/// <param name="m_ActionTime">Seconds after which the state ends, unless the agent ends it sooner.</param>
/// <param name="m_AnimNames">None to leave the animation to the agent; a carrier gives two, empty-handed and loaded.</param>
public sealed record HumanStateInfo(double m_ActionTime = 1, params string[] m_AnimNames);
