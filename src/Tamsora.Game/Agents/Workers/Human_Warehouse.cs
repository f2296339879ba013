namespace Tamsora.Game.Agents;

/// <summary>
/// The stocker. For each cooking station in turn it collects from the three shelves that the dish needs, and hands every
/// three items over as one bundle. Its carry limit must be a multiple of three.
/// </summary>
public sealed partial class Human_Warehouse : Carrier
{
    public const int ItemsPerBundle = 3;

    private const float BundleLift = 0.5f;

    /// <summary>A station's raw pile lies on its counter, so the walk there ends this far short.</summary>
    private const float ArmsLength = 1.5f;

    private int targetIndex;
    private int chefIndex;
    private int m_NumStacking;
    private Vector3 initPos;

    /// <summary>The warehouse's shelves. Every round starts at the first, so that one must serve every dish.</summary>
    public required IReadOnlyList<ProduceMachine> m_Shelfs { get; init; }

    /// <summary>Every cooking station, for the first stocker to share out.</summary>
    public required IReadOnlyList<ProduceMachine_CakeSingle> m_AllChefs { get; init; }

    /// <summary>The stations this stocker serves: at first, all for the first stocker and none for the second.</summary>
    public required List<ProduceMachine_CakeSingle> m_Chefs { get; init; }

    public bool m_RootMember { get; init; } = true;

    public ProduceMachine_CakeSingle? m_ProductMachineDestination { get; private set; }

    /// <summary>How many items to take from each shelf on this round.</summary>
    public int m_MaxStack { get; private set; }

    private int BundlesCarried => m_Products.Count % ItemsPerBundle == 0 ? m_Products.Count / ItemsPerBundle : 0;

    public override void Init()
    {
        base.Init();
        initPos = Position;
        if (m_Chefs.Count > 0)
        {
            StartRound(0);
        }

        ShowAwake();
    }

    public bool IsRawAvailable(PRODUCE_TYPE dish)
    {
        int built = 0;
        for (int i = 0; i < m_Shelfs.Count; i++)
        {
            built += m_Shelfs[i].m_Init && Supplies(m_Shelfs[i], dish) ? 1 : 0;
        }

        return built >= ItemsPerBundle;
    }

    public override bool IsReadyToStack()
    {
        if (m_ProductMachine is not { m_Init: true, m_StackedProducts.Count: > 0 } || m_Products.Count >= m_StackCap
            || m_ProductMachineDestination is not { } station)
        {
            return false;
        }

        // A station that is not built yet counts as full, or it would hold up the stocker's other stations for good.
        if (BundlesCarried >= RoomAt(station) || !CanServe(station))
        {
            if (!IsLoaded)
            {
                FetchChefNeedRaw();
            }

            return false;
        }

        if (m_MaxStack > 0)
        {
            return true;
        }

        CalculateNumStack(station);
        return false;
    }

    public override bool IsReadyToThrow() =>
        BundlesCarried > 0 && m_ProductMachineDestination is { m_Init: true } station && RoomAt(station) > 0;

    protected internal override void EndIdle()
    {
        if (m_ProductMachineDestination is { } station)
        {
            FetchOrDeliver(station.m_RawPos.Position);
        }
    }

    protected internal override void StartMove(int animIndex)
    {
        base.StartMove(animIndex);
        bool toStation = m_ProductMachineDestination is { } station
            && Ground.Flat(m_Agent.Destination) == Ground.Flat(station.m_RawPos.Position);
        m_Agent.StoppingDistance = toStation ? ArmsLength : 0;
        SetPace(WalkingSpeed, Boosts.Haste, hurried: Boosts.Haste > 0);
        ShowAwake();
    }

    protected override void Work1()
    {
        if (m_ProductMachine is not { } shelf)
        {
            return;
        }

        TurnToFace(TakeLast(shelf.m_StackedProducts).Node.Position);
        shelf.OnFinishedProductTaken();
        if (++m_NumStacking >= m_MaxStack)
        {
            NextShelf();
        }
    }

    protected override void Work2()
    {
        if (m_ProductMachineDestination is not { } station)
        {
            return;
        }

        while (IsLoaded)
        {
            Combine();
            var from = m_StackPos.Position + Vector3.UnitY * BundleLift;
            var bundle = SimplePool.Spawn<FinishedProduct>(station.BundlePool, from);
            bundle.Init(station);
            station.AssignFinishedProduct(bundle);
        }

        if (m_RootMember && m_Room?.m_Employees is [_, Human_Warehouse { Node.Active: true } second, ..])
        {
            ShareStationsWith(second);
        }

        NextChef();
        WalkTo(initPos);
    }

    private static bool Supplies(ProduceMachine shelf, PRODUCE_TYPE dish) =>
        shelf.m_ProduceType == dish || shelf.m_ProduceType == PRODUCE_TYPE.ALL;

    private static int RoomAt(ProduceMachine_CakeSingle station) => station.m_StackProductsCap - station.m_RawProducts.Count;

    private bool CanServe(ProduceMachine_CakeSingle station) => station.m_Init && IsRawAvailable(station.m_ProduceType);

    private void Combine()
    {
        for (int i = 0; i < ItemsPerBundle; i++)
        {
            SimplePool.Despawn(ReleaseTop().Node);
        }
    }

    private void CalculateNumStack(ProduceMachine_CakeSingle station)
    {
        m_MaxStack = Math.Min(m_StackCap / ItemsPerBundle, RoomAt(station));
        for (int i = 0; i < m_Shelfs.Count; i++)
        {
            if (Supplies(m_Shelfs[i], station.m_ProduceType))
            {
                m_MaxStack = Math.Min(m_MaxStack, m_Shelfs[i].m_StackedProducts.Count);
            }
        }
    }

    private void NextShelf()
    {
        do
        {
            targetIndex = (targetIndex + 1) % m_Shelfs.Count;
        }
        while (targetIndex != 0 && !Supplies(m_Shelfs[targetIndex], m_Chefs[chefIndex].m_ProduceType));

        m_ProductMachine = m_Shelfs[targetIndex];
        m_NumStacking = 0;
    }

    /// <summary>With no station to serve it stays with one of its own, and looks again while it idles.</summary>
    private void NextChef()
    {
        for (int tried = 0; tried < m_Chefs.Count; tried++)
        {
            chefIndex = (chefIndex + 1) % m_Chefs.Count;
            if (CanServe(m_Chefs[chefIndex]))
            {
                break;
            }
        }

        StartRound(chefIndex);
    }

    private void FetchChefNeedRaw()
    {
        for (int i = 0; i < m_Chefs.Count; i++)
        {
            if (RoomAt(m_Chefs[i]) > 0 && CanServe(m_Chefs[i]))
            {
                StartRound(i);
                return;
            }
        }
    }

    private void StartRound(int station)
    {
        chefIndex = station;
        m_ProductMachineDestination = m_Chefs[station];
        targetIndex = m_NumStacking = 0;
        m_ProductMachine = m_Shelfs[0];
        CalculateNumStack(m_ProductMachineDestination);
    }

    private void ShareStationsWith(Human_Warehouse second)
    {
        m_Chefs.Clear();
        for (int i = 0; i < m_AllChefs.Count; i++)
        {
            var stations = i % 2 == 0 ? m_Chefs : second.m_Chefs;
            if (!stations.Contains(m_AllChefs[i]))
            {
                stations.Add(m_AllChefs[i]);
            }
        }

        second.CheckNullSecondGuy();
    }

    private void CheckNullSecondGuy()
    {
        if (m_Chefs.Count > 0 && m_ProductMachineDestination is null)
        {
            StartRound(0);
        }
    }
}
