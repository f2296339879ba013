namespace Tamsora.Game.Agents;

/// <summary>The variants of one state; each time the state starts, one of them is drawn.</summary>
public sealed record HumanStateInfoDic(HUMAN_STATE_ID m_StateId, params HumanStateInfo[] m_StateInfos);
