namespace Tamsora.Game.Agents;

/// <summary>
/// The farmer, who takes two parts in turn: harvesting a plot and processing it at the maker, then carrying the batch to the
/// shelf. WORK harvests or picks up; WORK_2 processes or puts down. Both last until their routine ends them.
/// </summary>
public sealed partial class Human_Farmer : Human_Stacker
{
    private const float FieldSpeed = 3.5f;
    private const float ItemSeconds = 0.25f;

    private Vector3 initPos;
    private Quaternion m_DefaultRotation;

    public required ProduceMachine_Farm m_Farm { get; init; }

    public required ProduceMachine_FarmMaker m_Maker { get; init; }

    /// <summary>The shelf it fills, whose ingredient decides how the harvest is processed.</summary>
    public required ProduceMachine_Shelf m_Shelf { get; init; }

    public required Node m_SickleTool { get; init; }

    public required Node m_BagTool { get; init; }

    public float m_HarvestTime { get; init; } = 5;

    /// <summary>Whether it is harvesting, as opposed to processing or carrying.</summary>
    public bool m_Farmer { get; private set; } = true;

    /// <summary>Whether a harvest is in the bag.</summary>
    public bool m_Harvested { get; private set; }

    private int ShelfRoom => m_Shelf.m_StackProductsCap - m_Shelf.m_StackedProducts.Count;

    public override void Init()
    {
        base.Init();
        initPos = Position;
        m_DefaultRotation = Node.Rotation;
        trayToolInitPos = m_TrayTool.LocalPosition;
    }

    // A batch larger than the whole shelf could never have room, so it is fetched when the shelf is bare and put as it fits.
    public override bool IsReadyToStack() => m_Farmer
        ? m_Farm.m_Init && !m_Harvested && m_Farm.GetGrownedSlot() is not null
        : m_Maker is { m_Init: true, m_StackedProducts.Count: > 0 }
            && ShelfRoom >= Math.Min(m_Maker.GetTruckSize(), m_Shelf.m_StackProductsCap);

    public override bool IsReadyToThrow() => (m_Farmer && m_Harvested && m_Maker.m_Init) || (IsLoaded && ShelfRoom > 0);

    public void StartHarvest() => StartRoutine(Harvest());

    public void StartStack() => StartRoutine(PickUp());

    public void StartThrowIngredients() => StartRoutine(Put());

    protected internal override void ExecuteIdle()
    {
        if (HasWork || m_Farmer)
        {
            EndIdle();
        }
    }

    protected internal override void EndIdle()
    {
        var shelf = m_Shelf.m_ProductTakeAwayPos.Position;
        if (IsReadyToStack() && !(IsLoaded && IsNear(shelf, Reach)))
        {
            var place = m_Farmer && m_Farm.GetGrownedSlot() is { } plot ? plot.m_HarvestPoint : m_Maker.m_ProductEndPos;
            WorkAt(place.Position, Reach, HUMAN_STATE_ID.WORK);
        }
        else if (IsReadyToThrow())
        {
            WorkAt(m_Farmer ? m_Maker.m_ProductStartPos.Position : shelf, Reach, HUMAN_STATE_ID.WORK_2);
        }
        else if (IsNear(initPos, Reach))
        {
            ChangeState(HUMAN_STATE_ID.IDLE);
            Node.Rotation = m_DefaultRotation;
        }
        else
        {
            WalkTo(initPos);
        }
    }

    protected internal override void StartMove(int animIndex)
    {
        base.StartMove(animIndex);
        m_Agent.Speed = m_Farmer ? FieldSpeed : WalkingSpeed;
        if (m_Farmer)
        {
            SetTrigger(m_Harvested ? "Farmer_Walk_Bag" : "WalkNoStack");
        }
    }

    protected override void Work1()
    {
        if (m_Farmer)
        {
            StartHarvest();
        }
        else
        {
            StartStack();
        }
    }

    protected override void Work2()
    {
        if (m_Farmer)
        {
            m_Farmer = m_Harvested = false;
            StartMakeIngredients();
        }
        else
        {
            StartThrowIngredients();
        }
    }

    private IEnumerator<Wait> Harvest()
    {
        if (m_Farm.GetGrownedSlot() is { } plot)
        {
            SetTrigger("Farmer_Harvest");
            TurnToFace(plot.Node.Position);
            m_SickleTool.Active = true;
            yield return Wait.Seconds(m_HarvestTime);
            plot.OnHarvested();
            m_SickleTool.Active = false;
            m_BagTool.Active = m_Harvested = true;
        }

        EndCurrentState();
    }

    private IEnumerator<Wait> PickUp()
    {
        TurnToFace(m_Maker.m_DryObjects[0].Position);
        int count = m_Maker.m_StackedProducts.Count;
        m_Maker.HideDry(sequenced: true, count * ItemSeconds);
        for (int i = 0; i < count; i++)
        {
            After(HandOverSeconds, TakeLast(m_Maker.m_StackedProducts).ShowChilds);
            yield return Wait.Seconds(ItemSeconds);
        }

        EndCurrentState();
    }

    private IEnumerator<Wait> Put()
    {
        var item = ReleaseTop();
        item.Init(m_Shelf);
        m_Shelf.AssignFinishedProduct(item);
        item.Finished();
        Tween.Move(item.Node, m_Shelf.m_ProductTakeAwayPos.Position, HandOverSeconds);
        yield return Wait.Seconds(ItemSeconds);
        m_Farmer = !IsLoaded;
        EndCurrentState();
    }
}
