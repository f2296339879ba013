/*
 * Supplies the hot pot table from several shelves, though the stacker it builds on works with one
 * source at a time. Each Work1 starts a search that puts the next stocked shelf into
 * m_ProductMachine, while the destination stays the table. The stacker loads no more than the
 * table has room for, and with empty hands after Work2 it returns to where Init found it.
 */
namespace Tamsora.Game.Agents;

/// <summary>Keeps the hot pot table supplied, taking from each of its shelves in turn.</summary>
public sealed class Human_PrivateTable_Warehouse : Human_Stacker
{
    private Vector3 initPos;
    private int targetIndex;
    private Routine? m_Searching;

    /// <summary>Shelves of a dish's own ingredient; it starts at the first.</summary>
    public required IReadOnlyList<ProduceMachine> m_Shelfs { get; init; }

    public required ProduceMachine_PrivateTable m_Destination { get; init; }

    private int RoomOnTable => m_Destination.m_StackProductsCap - m_Destination.m_RawProducts.Count;

    public override void Init()
    {
        base.Init();
        initPos = Position;
        m_ProductMachine = m_Shelfs[targetIndex];
        m_ProductMachineDestination = m_Destination;
    }

    /// <summary>
    /// With a cap of 10 and 7 ingredients on the table, it stops loading at 3 in hand.
    /// </summary>
    public override bool IsReadyToStack() => m_Products.Count < RoomOnTable && base.IsReadyToStack();

    public override bool IsReadyToThrow() => IsLoaded && m_Destination.m_Init && RoomOnTable > 0;

    protected override void Work1()
    {
        base.Work1();
        // Two searches at once would both advance targetIndex and skip shelves.
        m_Searching?.Stop();
        m_Searching = StartRoutine(NextShelf());
    }

    protected override void Work2()
    {
        base.Work2();
        if (!IsLoaded)
        {
            WalkTo(initPos);
        }
    }

    private IEnumerator<Wait> NextShelf()
    {
        while (true)
        {
            // Steps on before looking, one shelf a frame: from 0 of three shelves it tries 1, 2,
            // then 0 again.
            targetIndex = (targetIndex + 1) % m_Shelfs.Count;
            if (m_Shelfs[targetIndex] is { m_Init: true, m_StackedProducts.Count: > 0 } shelf)
            {
                m_ProductMachine = shelf;
                yield break;
            }

            yield return Wait.EndOfFrame;
        }
    }
}
