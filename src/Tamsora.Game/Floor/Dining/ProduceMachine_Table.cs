namespace Tamsora.Game.Floor;

/// <summary>A dining table. Its Slot value is the number of seats in use.</summary>
public sealed class ProduceMachine_Table : ProduceMachine
{
    /// <summary>The seats in the order they are added, each with its chair beneath it.</summary>
    public required List<Node> m_Slots { get; init; }

    /// <summary>Where a waiter stands to serve each seat.</summary>
    public required IReadOnlyList<Node> m_DeliveryPos { get; init; }

    /// <summary>The diner who holds each seat.</summary>
    public Human_Diner?[] m_AssignedHumans => field ??= new Human_Diner?[m_Slots.Count];

    public int slot { get; private set; } = 1;

    private int FirstFree => Array.IndexOf(m_AssignedHumans, null);

    /// <summary>The first seat in use that is free, or none.</summary>
    public Node? GetSlotAvailable() => FirstFree is >= 0 and var seat && seat < slot ? m_Slots[seat] : null;

    public bool IsFull() => GetSlotAvailable() is null;

    public bool IsSlotAvailable() => !IsFull();

    /// <summary>Gives a diner the seat that <see cref="GetSlotAvailable"/> named.</summary>
    public void AddDiner(Human_Diner diner)
    {
        if (FirstFree is >= 0 and var seat)
        {
            m_AssignedHumans[seat] = diner;
        }
    }

    public void RemoveDiner(Human_Diner diner) => m_AssignedHumans.AsSpan().Replace(diner, null);

    public override void RefreshSlot()
    {
        slot = GetSlotAdd();
        ShowFirst(slot, m_Slots);
    }

    public override void AssignFinishedProduct(FinishedProduct goods)
    {
        base.AssignFinishedProduct(goods);
        ReorderQueueProducts();
    }
}
