namespace Tamsora.Game.Agents;

/// <summary>The state times and animations shared by the agents of one template.</summary>
public sealed record HumanInfo(params HumanStateInfoDic[] m_StateInfos)
{
    /// <summary>The variants of a state; of several entries for it, the first counts.</summary>
    public HumanStateInfo[] VariantsOf(HUMAN_STATE_ID stateId)
    {
        foreach (var entry in m_StateInfos)
        {
            if (entry.m_StateId == stateId)
            {
                return entry.m_StateInfos;
            }
        }

        return [];
    }
}
