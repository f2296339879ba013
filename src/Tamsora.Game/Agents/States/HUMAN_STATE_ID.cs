namespace Tamsora.Game.Agents;

/// <summary>The states every agent has. What the two kinds of work mean is up to the agent.</summary>
public enum HUMAN_STATE_ID
{
    APPEAR = 0,
    IDLE = 1,
    MOVE = 2,
    WORK = 3,
    WORK_2 = 4,
}
