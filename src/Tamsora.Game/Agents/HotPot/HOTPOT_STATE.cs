namespace Tamsora.Game.Agents;

/// <summary>Where the hot pot table stands with its party.</summary>
public enum HOTPOT_STATE
{
    PREPARE = 0,
    WAITING = 1,
    SERVING = 2,
    WAITING_ORDER = 3,
}
