namespace Tamsora.Game.Floor;

/// <summary>The parameters of a station that can be levelled.</summary>
public enum VALUE_UPGRADE_TYPE
{
    Money,
    Speed,
    Employee,
    Stack,
    Slot,
    Vip_Rate,
    Truck_Size,
    Parking_Slot,
    Convince,
}
