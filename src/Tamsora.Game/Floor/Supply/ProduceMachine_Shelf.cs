namespace Tamsora.Game.Floor;

/// <summary>
/// A warehouse shelf for one raw ingredient. Its produce type is the dish it supplies, or ALL. Its end point is the top
/// shelf's first place; the stock runs along the world's z from there, and downwards.
/// </summary>
public sealed class ProduceMachine_Shelf : ProduceMachine
{
    private const int PreloadedItems = 20;
    private const int Rows = 4;
    private const int Columns = 3;
    private const float RowDrop = 0.53f;
    private const float ColumnWidth = 0.666f;
    private const float SavedFillDelay = 0.2f;
    private const float SelfStockSeconds = 2;

    /// <param name="item">One item of its stock.</param>
    public ProduceMachine_Shelf(Prefab item)
    {
        m_FinishedProductPrefab = item;
        ShowsPileCount = true;
    }

    public required RAW_RESOURCE_TYPE m_RawType { get; init; }

    /// <summary>For trying a scene out: the shelf stocks itself. Its work must then last at least two seconds.</summary>
    public bool test { get; init; }

    public override void Init()
    {
        m_FinishedProductPrefab.Preload(PreloadedItems);
        base.Init();
        if (Player.GetCurrentWorldData().GetRawCount(m_RawType) is > 0 and var saved)
        {
            After(SavedFillDelay, () => Refill(Math.Min(saved, m_StackProductsCap)));
        }

        EventManager.StartListening(GameEvent.RefreshStackCap, RefreshStackCap);
    }

    /// <summary>A new item arrives from a point, and finds its way into the stock.</summary>
    public FinishedProduct AddStock(Vector3 from)
    {
        var item = MakeProduct(from, m_ProductTakeAwayPos.Rotation);
        item.Finished();
        return item;
    }

    public override void RefreshStackCap() => m_StackProductsCap = GetStackAdd();

    public override void StackFinishedProductSetPos(FinishedProduct goods)
    {
        for (int i = 1; i < m_StackedProducts.Count; i++)
        {
            var (row, column) = Math.DivRem(Math.Min(i, Rows * Columns - 1), Columns);
            m_StackedProducts[i].Node.Position = m_ProductEndPos.Position + new Vector3(0, -RowDrop * row, ColumnWidth * column);
        }

        OnStockChanged();
    }

    public override void OnFinishedProductTaken() => OnStockChanged();

    public override void StartWork()
    {
        if (!test || m_StackedProducts.Count + m_FinishedProducts.Count >= m_StackProductsCap)
        {
            ChangeState(PRODUCE_MACHINE_STATE_ID.IDLE);
            return;
        }

        base.StartWork();
        m_WaitProgress.OnFillTime(SelfStockSeconds).Then(() => AddStock(m_ProductTakeAwayPos.Position));
    }

    public override void EndWork()
    {
        m_WaitProgress.Hide();
        base.EndWork();
    }

    private void OnStockChanged()
    {
        Player.GetCurrentWorldData().OnRawResourceChanged(m_RawType, m_StackedProducts.Count);

        // All that the rows can't hold shares their last place, where only the next to be taken need be drawn.
        for (int i = Rows * Columns - 1; i < m_StackedProducts.Count - 1; i++)
        {
            m_StackedProducts[i].HideChilds();
        }

        m_StackedProducts.LastOrDefault()?.ShowChilds();
    }

    private void Refill(int count)
    {
        if (m_FinishedProducts.Count > 0)
        {
            return;
        }

        for (int i = 0; i < count; i++)
        {
            AddStock(m_ProductTakeAwayPos.Position);
        }
    }
}
