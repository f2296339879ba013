namespace Tamsora.Game.Floor;

public partial class ProduceMachine
{
    /// <summary>The path of goods through a conveyor machine.</summary>
    public Spline? m_Spline { get; init; }

    /// <summary>The working parts along a conveyor, one for each step.</summary>
    public IReadOnlyList<ProduceMachinePart> m_MachineParts { get; init; } = [];

    /// <summary>The places of a conveyor's steps; goods are made at the first.</summary>
    public IReadOnlyList<Node> m_ProductStepPositions { get; init; } = [];

    /// <summary>Where goods that are handed in queue; the machine's own place unless given.</summary>
    public Node m_ProductStartPos
    {
        get => field ?? Node;
        init;
    }

    /// <summary>The foot of the finished pile; the machine's own place unless given.</summary>
    public Node m_ProductEndPos
    {
        get => field ?? Node;
        init;
    }

    /// <summary>Where a carrier stands to take goods away; the machine's own place unless given.</summary>
    public Node m_ProductTakeAwayPos
    {
        get => field ?? Node;
        init;
    }

    /// <summary>The goods it makes or stocks, with a <see cref="FinishedProduct"/> on their root.</summary>
    public Prefab m_FinishedProductPrefab
    {
        get => field ?? throw new InvalidOperationException($"{Node} makes no goods.");
        init;
    }

    /// <summary>Whether a counter over it shows the pile and its capacity.</summary>
    public bool ShowsPileCount { get; init; }

    /// <summary>Goods in process or handed in, oldest first.</summary>
    public List<FinishedProduct> m_FinishedProducts { get; } = [];

    /// <summary>The finished pile from the bottom up. New goods go underneath; carriers take the last.</summary>
    public List<FinishedProduct> m_StackedProducts { get; } = [];

    public int m_StackProductsCap { get; set; } = 10;

    /// <summary>Takes one of its own goods from the pool and puts it among those in process.</summary>
    public FinishedProduct MakeProduct(Vector3 position, Quaternion rotation)
    {
        var goods = m_FinishedProductPrefab.Spawn<FinishedProduct>(position, rotation);
        goods.Init(this);
        m_FinishedProducts.Add(goods);
        return goods;
    }

    /// <summary>Goods are handed to the machine.</summary>
    public virtual void AssignFinishedProduct(FinishedProduct goods)
    {
        goods.m_Machine = this;
        goods.Node.Rotation = Quaternion.Identity;
        m_FinishedProducts.Add(goods);
    }

    public virtual void StackFinishedProduct(FinishedProduct goods)
    {
        m_FinishedProducts.Remove(goods);
        m_StackedProducts.Insert(0, goods);
    }

    /// <summary>Lifts the pile to make room for the goods that have just gone underneath.</summary>
    public virtual void StackFinishedProductSetPos(FinishedProduct goods)
    {
        for (int i = 1; i < m_StackedProducts.Count; i++)
        {
            m_StackedProducts[i].Node.Position += Vector3.UnitY * goods.m_Height;
        }
    }

    /// <summary>A carrier has taken goods off the pile.</summary>
    public virtual void OnFinishedProductTaken()
    {
    }

    /// <summary>Slides the goods that wait for a further pass into a pile at the start point.</summary>
    public void ReorderQueueProducts() =>
        FinishedProduct.SlideIntoPile(
            m_FinishedProducts.Where(goods => goods is { m_Round: 3 } or { m_Round: 2, m_Step: 0 }), m_ProductStartPos);
}
