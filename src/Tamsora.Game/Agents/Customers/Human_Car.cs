/*
 * Ties a guest car to the parking and the diners' queue: it registers with m_Parking when it takes
 * a space, spawns a diner once parked, and gives the space back as it backs out.
 */
namespace Tamsora.Game.Agents;

/// <summary>Brings one diner, and holds a space of the parking until that diner is back.</summary>
public sealed class Human_Car : GuestCar
{
    private const int FirstFarSpace = 12;

    public override bool IsFarBoat => m_IsE2Boat && GetIndexLot() >= FirstFarSpace;

    protected override bool ArrivesAlongZ => m_IsE2Boat ? IsFarBoat : IsParkingTurned;

    public int GetIndexLot() => m_Lot is null ? 0 : m_Parking.GetLotIndex(m_Lot);

    protected override void OnSpaceLeft() => m_Parking.RemoveDiner(this);

    protected override Node? TakeSpace()
    {
        var space = m_Parking.GetSlotAvailable();
        if (space is not null)
        {
            m_Parking.AddDiner(this);
        }

        return space;
    }

    protected override void OnParked()
    {
        if (!Premises.OrderRoom.IsQueuePosAvailable())
        {
            // With the queue full it leaves before base.OnParked has set m_Parked, so MoveOut
            // charges no fee.
            MoveOut();
            return;
        }

        base.OnParked();
        Premises.Dining.SpawnDiner(DropOff, this);
    }
}
