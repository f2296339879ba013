namespace Tamsora.Game.Floor;

/// <summary>Where a farmer works a harvest into a batch of shelf stock, as large as the maker's Truck_Size value.</summary>
public sealed class ProduceMachine_FarmMaker : ProduceMachine
{
    /// <summary>The seconds of its own work cycle, which only takes up goods that lie unstacked.</summary>
    public float m_ProgressTime { get; init; } = 300;

    /// <summary>The seconds that drying takes before any bonus.</summary>
    public float m_DryTime { get; init; } = 7.5f;

    /// <summary>A maker of vegetables has neither mill nor press.</summary>
    public NoodleMill? m_NooldeMill { get; init; }

    public NoodleMaking? m_NoodleMaking { get; init; }

    public required NoodleDrying m_NoodleDrying { get; init; }

    public required IReadOnlyList<Node> m_WashObjects { get; init; }

    public required IReadOnlyList<Node> m_DryObjects { get; init; }

    public required IReadOnlyList<Node> m_FinishedDryObjects { get; init; }

    public float DrySeconds => Quickened(m_DryTime);

    public override void Init()
    {
        base.Init();
        m_FinishedProductPrefab.Preload(ProduceMachine_Farm.PreloadedItems);
    }

    /// <summary>Makes a batch. It stays unseen until it is picked up: the props on the rack stand for it.</summary>
    public void GenerateFinished()
    {
        for (int left = GetTruckSize(); left > 0; left--)
        {
            var item = MakeProduct(m_ProductTakeAwayPos.Position, Quaternion.Identity);
            item.Finished();
            item.HideChilds();
        }
    }

    public void ShowWash(bool sequenced, float time = 0) =>
        InTurn(m_WashObjects, sequenced, time, i => m_WashObjects[i].Active = true);

    public void ShowDry(bool sequenced, float time = 0) => InTurn(m_DryObjects, sequenced, time, i =>
    {
        m_DryObjects[i].Active = true;
        m_WashObjects.ElementAtOrDefault(i)?.Active = false;
    });

    public void HideDry(bool sequenced, float time = 0) => InTurn(m_DryObjects, sequenced, time, i =>
    {
        m_DryObjects[i].Active = false;
        m_FinishedDryObjects.ElementAtOrDefault(i)?.Active = false;
    });

    public void ShowFinishedDry() => ShowFirst(m_FinishedDryObjects.Count, m_FinishedDryObjects);

    public override void StartWork()
    {
        if (m_FinishedProducts.Count == 0)
        {
            ChangeState(PRODUCE_MACHINE_STATE_ID.IDLE);
            return;
        }

        base.StartWork();
        Making();
    }

    public override void EndWork()
    {
        m_WaitProgress.Hide();
        base.EndWork();
    }

    public void Making() => m_WaitProgress.OnFillTime(Quickened(m_ProgressTime)).Then(() =>
    {
        if (m_FinishedProducts is [.., var last])
        {
            m_FinishedProducts.Remove(last);
            SimplePool.Despawn(last.Node);
            GenerateFinished();
        }

        EndCurrentState();
    });

    private float Quickened(float seconds) => (float)(seconds / (1 + GetProduceSpeedAdd() / 100));

    private void InTurn(IReadOnlyList<Node> props, bool sequenced, float time, Action<int> change)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            for (int i = 0; i < props.Count; i++)
            {
                change(i);
                if (sequenced)
                {
                    yield return Wait.Seconds(time / props.Count);
                }
            }
        }
    }
}
