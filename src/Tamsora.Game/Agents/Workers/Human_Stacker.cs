/*
 * Supplies the checks and hand-overs for the loop that Carrier drives. Idling ends once either
 * check passes, EndIdle then picks the source or the destination to work at, and each work state
 * moves one item before idling returns.
 */
namespace Tamsora.Game.Agents;

/// <summary>Carries goods from the pile of one machine to another, an item at a time.</summary>
public class Human_Stacker : Carrier
{
    public ProduceMachine? m_ProductMachineDestination { get; set; }

    public override bool IsReadyToStack() =>
        m_ProductMachine is { m_Init: true, m_StackedProducts.Count: > 0 } && m_Products.Count < m_StackCap;

    public override bool IsReadyToThrow() =>
        IsLoaded && m_ProductMachineDestination is { m_Init: true } to && to.m_FinishedProducts.Count < to.m_StackProductsCap;

    protected internal override void EndIdle()
    {
        // Without a destination no new state is chosen, so the agent stays idle.
        if (m_ProductMachineDestination is { } destination)
        {
            FetchOrDeliver(destination.m_ProductStartPos.Position);
        }
    }

    protected override void Work1()
    {
        if (m_ProductMachine is { } source)
        {
            TurnToFace(TakeLast(source.m_StackedProducts).Node.Position);
            source.OnFinishedProductTaken();
        }
    }

    protected override void Work2() => m_ProductMachineDestination?.AssignFinishedProduct(ReleaseTop());
}
