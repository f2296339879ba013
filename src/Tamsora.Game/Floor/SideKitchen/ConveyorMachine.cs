namespace Tamsora.Game.Floor;

/// <summary>A line of parts, along which goods move on by one step in each work cycle until they join the pile.</summary>
public abstract class ConveyorMachine : ProduceMachine
{
    protected const float Beat = 0.2f;

    protected virtual bool HasWork => m_StackedProducts.Count < m_StackProductsCap;

    /// <summary>The goods on the line in the order they are handed on. Of several at one step, the last gets the part.</summary>
    protected abstract IEnumerable<FinishedProduct> HandingOrder { get; }

    public override void RefreshStackCap() => m_StackProductsCap = GetStackAdd();

    public override void StartWork()
    {
        if (!HasWork)
        {
            ChangeState(PRODUCE_MACHINE_STATE_ID.IDLE);
            return;
        }

        base.StartWork();
        After(Beat, () =>
        {
            foreach (var part in m_MachineParts)
            {
                part.Action();
            }

            OnMovedOn();
        });
    }

    public override void EndWork()
    {
        foreach (var part in m_MachineParts)
        {
            part.AssignProduct(null);
        }

        foreach (var goods in HandingOrder)
        {
            if (m_MachineParts.ElementAtOrDefault(goods.GetStep() + 1) is { } next)
            {
                next.AssignProduct(goods);
            }
            else
            {
                goods.Finished();
            }
        }

        base.EndWork();
    }

    /// <summary>The parts have acted, which frees the head of the line.</summary>
    protected abstract void OnMovedOn();
}
