namespace Tamsora.Game.Floor;

/// <summary>A field. Its Slot value says how many of its plots are in use, and its Speed value how fast they grow.</summary>
public sealed class ProduceMachine_Farm : ProduceMachine
{
    internal const int PreloadedItems = 6;

    public required IReadOnlyList<ProduceMachine_FarmSlot> m_FarmSlots { get; init; }

    public int slot { get; private set; } = 1;

    /// <summary>The seconds a plot takes before any bonus.</summary>
    public float m_GrowTime { get; init; } = 300;

    public override void Init()
    {
        base.Init();
        m_FinishedProductPrefab.Preload(PreloadedItems);
    }

    public override void RefreshSlot()
    {
        slot = GetSlotAdd();
        for (int i = 0; i < m_FarmSlots.Count; i++)
        {
            m_FarmSlots[i].Node.Active = i < slot;
            if (i < slot)
            {
                m_FarmSlots[i].Init(this, i);
            }
        }
    }

    /// <summary>The first ripe plot.</summary>
    public ProduceMachine_FarmSlot? GetGrownedSlot()
    {
        for (int i = 0; i < m_FarmSlots.Count; i++)
        {
            if (m_FarmSlots[i] is { IsInit: true, IsGrowned: true } ripe)
            {
                return ripe;
            }
        }

        return null;
    }

    public List<ProduceMachine_FarmSlot> GetGrownedSlots() => [.. m_FarmSlots.Where(plot => plot.IsInit && plot.IsGrowned)];
}
