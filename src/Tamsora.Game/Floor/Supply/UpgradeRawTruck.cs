namespace Tamsora.Game.Floor;

/// <summary>
/// The bay where the delivery truck unloads. It says when the truck comes next, and moves when the warehouse grows.
/// </summary>
public sealed class UpgradeRawTruck : UpgradeItem
{
    /// <summary>The shelves whose deliveries its panel lists.</summary>
    public List<ProduceMachine_Shelf> m_Shelfs { get; init; } = [];

    /// <summary>The expansion that moves the bay from the one world position to the other.</summary>
    public ExpandItemInfo? m_ExpandItem { get; init; }

    public Vector3? m_BeforeExpandPos { get; init; }

    public Vector3? m_AfterExpandPos { get; init; }

    /// <summary>Whether the status sign is up.</summary>
    public bool ShowsStatus => !Truck.m_Working && !(Truck.m_Sleep && TutorialManager.m_Instance.m_HandWorld.Active);

    internal static RawTruck Truck =>
        GameManager.m_Instance.m_RawTruck ?? throw new InvalidOperationException("There is no truck.");

    /// <summary>What the truck is doing; while it waits, the time left under a heading.</summary>
    public static string Describe(string heading) => Truck switch
    {
        { m_Working: true } => "Delivering!",
        { m_Sleep: true } => "The driver is asleep!",
        _ => $"{heading}\n{Countdown.MinutesSeconds(Math.Max((int)Truck.waitTime, 0))}",
    };

    public override void Init()
    {
        base.Init();
        Signs.Board(Node, SignOffset, "truck", () => Describe("Next delivery"), () => ShowsStatus);
        EventManager.StartListening(GameEvent.OnWarehouseExpanded2, OnWarehouseExpanded2);
        OnWarehouseExpanded2();
    }

    private void OnWarehouseExpanded2()
    {
        if (m_ExpandItem is { } expansion
            && (ExpandManager.IsFinished(expansion) ? m_AfterExpandPos : m_BeforeExpandPos) is { } place)
        {
            Node.Position = place;
        }
    }
}
