namespace Tamsora.Game.Floor;

/// <summary>The car park. Its Parking_Slot value is the number of spaces that are open.</summary>
public sealed class UpgradeParking : UpgradeItem
{
    /// <summary>The spaces in the order they open, each with its markings beneath it.</summary>
    public required List<Node> m_Slots { get; init; }

    /// <summary>The car that holds each space.</summary>
    public Human_Car?[] m_AssignedHumans => field ??= new Human_Car?[m_Slots.Count];

    public int slot { get; private set; } = 1;

    /// <summary>The space of the hot pot party's car.</summary>
    public int slotForHotPot { get; private set; } = 6;

    /// <summary>Whether that space is kept from other cars, as it is while the hot pot service is available.</summary>
    public bool KeepsHotPotSpace => HotPotManager.InstanceOrNull?.IsHotPotAvailable() ?? false;

    /// <summary>What its counter shows. A car counts once it has parked, not while it is on its way.</summary>
    public int VacantCount =>
        slot - m_AssignedHumans.Count(car => car?.m_CurrentState == HUMAN_STATE_ID.WORK) - (KeepsHotPotSpace ? 1 : 0);

    public override void Init()
    {
        base.Init();
        if (IngameEventManager.m_Instance.m_Playing)
        {
            slotForHotPot = 0;
        }

        Signs.Board(Node, SignOffset, "room-parking", () => $"{Math.Max(VacantCount, 0)}", () => true);
    }

    public override void RefreshSlot()
    {
        slot = Math.Min(GetParkingLotCount(), m_Slots.Count);
        ShowFirst(slot, m_Slots);
        if (KeepsHotPotSpace)
        {
            m_Slots[slotForHotPot].Active = true;
        }
    }

    public bool IsFull() => GetSlotAvailable() is null;

    public bool IsSlotAvailable() => !IsFull();

    /// <summary>The first open space without a car, or none.</summary>
    public Node? GetSlotAvailable() => FirstFree() is var index && index < slot ? m_Slots[index] : null;

    /// <summary>Gives a car the space that <see cref="GetSlotAvailable"/> named.</summary>
    public void AddDiner(Human_Car car)
    {
        if (FirstFree() is var index && index < m_Slots.Count)
        {
            m_AssignedHumans[index] = car;
        }
    }

    public void RemoveDiner(Human_Car car) => m_AssignedHumans.AsSpan().Replace(car, null);

    /// <summary>The number of a space; 0 for anything else.</summary>
    public int GetLotIndex(Node space) => Math.Max(m_Slots.IndexOf(space), 0);

    private int FirstFree()
    {
        int index = 0;
        while (index < m_Slots.Count && (m_AssignedHumans[index] is not null || (KeepsHotPotSpace && index == slotForHotPot)))
        {
            index++;
        }

        return index;
    }
}
