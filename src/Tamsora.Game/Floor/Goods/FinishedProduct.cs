namespace Tamsora.Game.Floor;

/// <summary>A pooled thing that a machine makes or holds and that staff carry: a crate, a bowl, a parcel.</summary>
public class FinishedProduct : Component
{
    /// <summary>The length of each little move and pause of goods.</summary>
    protected const float Beat = 0.2f;

    public PRODUCE_TYPE m_ProduceType { get; init; }

    /// <summary>What it adds to the height of a pile.</summary>
    public float m_Height { get; init; } = 0.75f;

    public ProduceMachine m_Machine
    {
        get => field ?? throw new InvalidOperationException($"{Node} belongs to no machine yet.");
        set;
    }

    /// <summary>The pass it is in, from 1; each finish starts the next.</summary>
    public int m_Round { get; set; } = 1;

    /// <summary>The step within the pass.</summary>
    public int m_Step { get; set; }

    /// <summary>Moves goods, bottom first, into a pile on a point.</summary>
    public static void SlideIntoPile(IEnumerable<FinishedProduct> pile, Node foot)
    {
        foreach (var (index, goods) in pile.Index())
        {
            Tween.Cancel(goods.Node);
            Tween.Move(goods.Node, foot.Position + Vector3.UnitY * goods.m_Height * index, Beat);
        }
    }

    /// <summary>Starts a new life, fresh from the pool.</summary>
    public virtual void Init(ProduceMachine machine)
    {
        m_Machine = machine;
        m_Round = 1;
        m_Step = 0;
    }

    public virtual void NextStep()
    {
    }

    /// <summary>Takes the look it would have at the end of this pass.</summary>
    public virtual void ForceFinish()
    {
    }

    public virtual void Finished()
    {
        m_Round++;
        m_Step = 0;
    }

    public virtual int GetStep() => m_Step;

    /// <summary>Stops it wherever it was going, for a carrier to pick it up.</summary>
    public virtual void StopAllActions()
    {
        Tween.Cancel(Node);
        StopRoutines();
    }

    public virtual void HideTool()
    {
    }

    /// <summary>Shows how many of its portions are used up.</summary>
    public virtual void UpdateState(int state)
    {
    }

    public void HideChilds() => ShowChildren(false);

    public void ShowChilds() => ShowChildren(true);

    /// <summary>Joins the machine's pile and slides in underneath it.</summary>
    protected IEnumerator<Wait> SlideOntoPile()
    {
        yield return Wait.Seconds(Beat);
        m_Machine.StackFinishedProduct(this);
        yield return Wait.Seconds(Beat);
        Tween.Move(Node, m_Machine.m_ProductEndPos.Position, Beat);
        yield return Wait.Seconds(Beat);
        m_Machine.StackFinishedProductSetPos(this);
    }

    private void ShowChildren(bool shown)
    {
        foreach (var child in Node.Children)
        {
            child.Active = shown;
        }
    }
}
