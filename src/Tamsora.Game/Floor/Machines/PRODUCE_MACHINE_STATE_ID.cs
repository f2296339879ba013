namespace Tamsora.Game.Floor;

/// <summary>A machine appears once, then idles and works in turn.</summary>
public enum PRODUCE_MACHINE_STATE_ID
{
    APPEAR = 0,
    IDLE = 1,
    WORK = 2,
}
