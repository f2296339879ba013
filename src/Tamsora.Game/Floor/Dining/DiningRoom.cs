namespace Tamsora.Game.Floor;

/// <summary>The room of the tables, and where customers come from: by car, and on foot once that is researched.</summary>
public sealed partial class DiningRoom : Room
{
    private const int PreloadedDiners = 80;
    private const int PreloadedCars = 50;
    private const int ParkingStation = 2;
    private const float CarInterval = 4;
    private const float FirstWalkInDelay = 30;
    private const float ClosedKitchenDelay = 5;

    /// <summary>With a <see cref="Human_Diner"/> on its root.</summary>
    public required Prefab m_HumanDinerPrefab { get; init; }

    /// <summary>With a <see cref="Human_Car"/> on its root.</summary>
    public required Prefab m_HumanCarPrefab { get; init; }

    /// <summary>Where diners on foot appear.</summary>
    public required Node m_DinerPos { get; init; }

    /// <summary>Where they leave.</summary>
    public required Node m_DinerPosOut { get; init; }

    /// <summary>Where cars appear.</summary>
    public required Node m_CarPos { get; init; }

    /// <summary>Where they leave.</summary>
    public required Node m_CarPosOut { get; init; }

    /// <summary>Where the room's staff wait for work, by slot.</summary>
    public IReadOnlyList<Node> m_WaitingJobPos { get; init; } = [];

    public List<ProduceMachine_Table> m_Tables { get; } = [];

    public UpgradeParking m_Parking => field ??= (UpgradeParking)StationOf(ROOM_TYPE.ORDER, ParkingStation);

    /// <summary>The first cooking station; nobody comes before it is built.</summary>
    private UpgradeItem chef1 => field ??= StationOf(ROOM_TYPE.KITCHEN, 0);

    private static float WalkInInterval =>
        FloorResearch.IsDone(FloorResearch.MostWalkIns) ? 2.72f : FloorResearch.IsDone(FloorResearch.MoreWalkIns) ? 6 : 15;

    public override void Init()
    {
        base.Init();
        m_Tables.AddRange(m_UpgradeItems.OfType<ProduceMachine_Table>());
        m_HumanDinerPrefab.Preload(PreloadedDiners);
        m_HumanCarPrefab.Preload(PreloadedCars);
        PreloadParty();
        StartRoutine(SendCars());
        StartRoutine(SendWalkIns());
    }

    /// <summary>A diner steps out of a car, or arrives on foot.</summary>
    public Human_Diner SpawnDiner(Vector3 pos, Human_Car? car)
    {
        var diner = m_HumanDinerPrefab.Spawn<Human_Diner>(pos, car?.Node.Rotation);
        diner.m_Car = car;
        diner.m_Room = this;
        diner.Init();
        return diner;
    }

    /// <summary>The first built table with a free seat, or none.</summary>
    public ProduceMachine_Table? GetTableHaveSlot() => m_Tables.Find(table => table.m_Init && table.IsSlotAvailable());

    public Node GetWaitingPos(Human human) => m_WaitingJobPos[Math.Max(FindEmployeeIndex(human), 0)];

    private static UpgradeItem StationOf(ROOM_TYPE room, int id) => GameManager.m_Instance.RoomOf(room).m_UpgradeItems[id];

    private IEnumerator<Wait> SendCars()
    {
        // The car park and the kitchen are set up after this room.
        yield return Wait.EndOfFrame;
        while (true)
        {
            if (!TrySendPartyCar() && chef1.m_Init && !m_Parking.IsFull())
            {
                var car = m_HumanCarPrefab.Spawn<Human_Car>(m_CarPos.Position);
                car.m_Room = this;
                car.Init();
            }

            yield return Wait.Seconds(CarInterval);
        }
    }

    private IEnumerator<Wait> SendWalkIns()
    {
        yield return Wait.Seconds(FirstWalkInDelay);
        while (true)
        {
            if (chef1.m_Init && (FloorResearch.IsDone(FloorResearch.WalkIns) || IngameEventManager.m_Instance.m_Playing))
            {
                SpawnDiner(m_DinerPos.Position, null);
            }

            yield return Wait.Seconds(chef1.m_Init ? WalkInInterval : ClosedKitchenDelay);
        }
    }
}
