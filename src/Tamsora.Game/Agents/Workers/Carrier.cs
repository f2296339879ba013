namespace Tamsora.Game.Agents;

/// <summary>
/// A worker who carries a stack of goods. WORK takes one item and WORK_2 gives; in between, idling ends as soon as
/// either is possible, and the end of idling decides which.
/// </summary>
public abstract class Carrier : Human
{
    protected const float Reach = 3;
    protected const float CloseReach = 2;
    protected const float HandOverSeconds = 0.2f;
    protected const float WalkingSpeed = 7;

    /// <summary>The machine it takes from.</summary>
    public ProduceMachine? m_ProductMachine { get; set; }

    public int m_StackCap { get; init; } = 5;

    /// <summary>Where the carried stack begins: a child of the worker's node.</summary>
    public required Node m_StackPos { get; set; }

    /// <summary>What it carries, bottom first.</summary>
    public List<FinishedProduct> m_Products { get; } = [];

    protected bool IsLoaded => m_Products.Count > 0;

    protected bool HasWork => IsReadyToStack() || IsReadyToThrow();

    /// <summary>Idle and walk variants name two animations: with empty hands, and carrying.</summary>
    protected int LoadAnimIndex => IsLoaded ? 1 : 0;

    public abstract bool IsReadyToStack();

    public abstract bool IsReadyToThrow();

    protected internal override void StartIdle(int animIndex)
    {
        if (HasWork)
        {
            EndCurrentState();
        }
        else
        {
            StandBy();
        }
    }

    protected internal override void ExecuteIdle()
    {
        if (HasWork)
        {
            EndCurrentState();
        }
    }

    protected internal override void StartMove(int animIndex) => base.StartMove(LoadAnimIndex);

    protected internal override void StartWork()
    {
        if (!IsReadyToStack())
        {
            EndCurrentState();
            return;
        }

        base.StartWork();
        Work1();
    }

    protected internal override void StartWork2()
    {
        if (!IsReadyToThrow())
        {
            EndCurrentState();
            return;
        }

        base.StartWork2();
        Work2();
    }

    /// <summary>Takes one item.</summary>
    protected abstract void Work1();

    /// <summary>Gives what it has come to give.</summary>
    protected abstract void Work2();

    /// <summary>Idling has begun with nothing to do.</summary>
    protected virtual void StandBy() => base.StartIdle(LoadAnimIndex);

    /// <summary>Keeps taking while it can, unless it stands at the drop with a load; then gives, or waits for room.</summary>
    protected void FetchOrDeliver(Vector3 drop)
    {
        if (!(IsLoaded && IsNear(drop, Reach)) && IsReadyToStack() && m_ProductMachine is { } source)
        {
            WorkAt(source.m_ProductTakeAwayPos.Position, Reach, HUMAN_STATE_ID.WORK);
        }
        else if (IsReadyToThrow())
        {
            WorkAt(drop, Reach, HUMAN_STATE_ID.WORK_2);
        }
        else
        {
            base.StartIdle(LoadAnimIndex);
        }
    }

    /// <summary>Takes the last item of a machine's list on to the carried stack.</summary>
    protected FinishedProduct TakeLast(List<FinishedProduct> goods) => Take(goods, goods.Count - 1);

    protected FinishedProduct Take(List<FinishedProduct> goods, int index)
    {
        var item = goods[index];
        goods.RemoveAt(index);
        item.Node.SetParent(Node);
        item.Node.LocalRotation = Quaternion.Identity;
        MoveOntoStack(item, m_Products.Count, HandOverSeconds);
        m_Products.Add(item);
        return item;
    }

    protected void MoveOntoStack(FinishedProduct item, int level, float seconds)
    {
        item.StopAllActions();
        Tween.MoveLocal(item.Node, Node.ToLocal(m_StackPos.Position) + Vector3.UnitY * item.m_Height * level, seconds);
    }

    /// <summary>Lets go of the top item, which stays where it is in the world.</summary>
    protected FinishedProduct ReleaseTop()
    {
        var item = m_Products[^1];
        m_Products.RemoveAt(m_Products.Count - 1);
        Tween.Cancel(item.Node);
        item.Node.SetParent(null);
        return item;
    }

    /// <summary>Sets the walking speed. A worker in a hurry also starts, stops and turns on the spot.</summary>
    protected void SetPace(float speed, float haste, bool hurried)
    {
        m_Agent.Speed = speed * (1 + haste);
        (m_Agent.Acceleration, m_Agent.AngularSpeed) = hurried ? (1000, 600) : (20, 200);
        SetAnimationSpeed(1 + haste);
    }
}
