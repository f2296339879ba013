namespace Tamsora.Game.Progression;

/// <summary>What a money research is about.</summary>
public enum RESEARCH_TYPE
{
    UPGRADE,
    BUILD,
    MONEY,
    SPEED,
    EMPLOYEE,
    STACK,
    SLOT,
    VIP_RATE,
    TRUCK_SIZE,
    PARKING_SLOT,
    DINER,
}
