namespace Tamsora.Game.Agents;

/// <summary>Brings a whole hot pot party to the space that is kept for it, and leaves when the last guest is back.</summary>
public sealed class Human_Car_HotPot : GuestCar
{
    private const float SecondsPerGuest = 1;

    public int m_PassengerCount { get; private set; }

    /// <summary>The guests who are back in the car.</summary>
    public int m_DinerOut { get; private set; }

    public void OnDinerOut()
    {
        if (++m_DinerOut >= m_PassengerCount)
        {
            MoveOut();
        }
    }

    protected override Node? TakeSpace()
    {
        // The space may have been set aside since the parking last showed which are open.
        m_Parking.RefreshSlot();
        return m_Parking.m_Slots.ElementAtOrDefault(m_Parking.slotForHotPot);
    }

    protected override void OnParked()
    {
        base.OnParked();
        m_PassengerCount = HotPotManager.m_Instance.Served?.m_Member ?? 0;
        m_DinerOut = 0;
        StartRoutine(LetGuestsOut());
    }

    private IEnumerator<Wait> LetGuestsOut()
    {
        for (int chair = 0; chair < m_PassengerCount; chair++)
        {
            yield return Wait.Seconds(SecondsPerGuest);
            Premises.Dining.SpawnDinerHotPot(DropOff, this, chair);
        }

        HotPotManager.Table.m_HotPotState = HOTPOT_STATE.SERVING;
    }
}
