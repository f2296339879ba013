namespace Tamsora.Content.Agents;

/// <summary>
/// Makes a world's staff. Each stands, hidden until its room hires it, where the given point stands and faces as it does.
/// </summary>
public static partial class Staff
{
    private const float WalkingSpeed = 7;

    /// <summary>
    /// Each stocker carries up to three bundles a round. A round takes about nine seconds, most of it walking, and a chef of
    /// a full kitchen cooks a bundle in under four, so with less its tables stand empty beside full shelves. The second
    /// stocker, whom research hires, is dealt every other table, so it carries as much as the first.
    /// </summary>
    private const int StockerLoad = 9, SeniorStockerLoad = 9;

    public static Human_Cashier Cashier(Node post, bool senior = false)
    {
        var (node, model, follower) = Person("Cashier", post, senior ? Outfits.SeniorCashier : Outfits.Cashier);
        return node.Add(new Human_Cashier
        {
            m_HumanInfo = StateTimes.Cashier,
            m_Agent = follower,
            m_Anim = model.Animator,
            m_WaitProgress = Overheads.Bar(node),
            m_CheckOrder = Overheads.Answer(node, yes: true),
            m_NoOrder = Overheads.Answer(node, yes: false),
            m_CheckTable = Overheads.Answer(node, yes: true, "room-dining"),
            m_NoTable = Overheads.Answer(node, yes: false, "room-dining"),
            m_SecondGuy = senior,
        });
    }

    /// <summary>A waiter. Of those who join the first one, the earliest must be bring-only, or nobody would serve.</summary>
    public static Human_Waiter Waiter(
        Outfit outfit, PlatingPlace place, ProduceMachine_OrderStand stand, IReadOnlyList<ProduceMachine> kitchen, bool bringOnly)
    {
        var (node, model, follower) = Person("Waiter", place.WaitingPos, outfit);
        return node.Add(new Human_Waiter
        {
            m_HumanInfo = StateTimes.DishRunner,
            m_Agent = follower,
            m_Anim = model.Animator,
            m_WaitProgress = Overheads.Bar(node),
            m_StackPos = model.StackPos,
            m_StackCap = 1,
            m_OrderStand = stand,
            m_Machines = kitchen,
            m_BringOnly = bringOnly,
            m_WaitingPos = place.WaitingPos,
            m_ServePosTemp = place.ServePosTemp,
            m_ServePos = place.ServePos,
            m_TempDish = place.TempDish,
            m_TempDish2 = place.TempDish2,
            m_IconWait = Overheads.Thought(node, "hourglass"),
        });
    }

    /// <summary>A warehouse worker. It walks back to its post after every delivery.</summary>
    public static Human_Warehouse Stocker(
        Node post, IReadOnlyList<ProduceMachine> shelves, IReadOnlyList<ProduceMachine_CakeSingle> kitchen, bool senior = false)
    {
        var (node, model, follower) = Person("Stocker", post, senior ? Outfits.SeniorWarehouseWorker : Outfits.WarehouseWorker);
        return node.Add(new Human_Warehouse
        {
            m_HumanInfo = StateTimes.Carrier,
            m_Agent = follower,
            m_Anim = model.Animator,
            m_StackPos = model.StackPos,
            m_StackCap = senior ? SeniorStockerLoad : StockerLoad,
            m_Shelfs = shelves,
            m_AllChefs = kitchen,
            m_Chefs = senior ? [] : [.. kitchen],
            m_RootMember = !senior,
            m_ShadowNormal = model.ShadowNormal,
            m_ShadowSleepy = model.AddSleepingShadow(),
            m_IconTruck = Overheads.Thought(node, "truck"),
        });
    }

    /// <summary>A plain carrier between two machines.</summary>
    public static Human_Stacker Carrier(Node post, ProduceMachine source, ProduceMachine destination)
    {
        var (node, model, follower) = Person("Carrier", post, Outfits.Carrier);

        // Goods are handed in on a belt, so it stops an arm's length short.
        follower.StoppingDistance = 1.8f;
        return node.Add(new Human_Stacker
        {
            m_HumanInfo = StateTimes.Carrier,
            m_Agent = follower,
            m_Anim = model.Animator,
            m_StackPos = model.StackPos,
            m_ProductMachine = source,
            m_ProductMachineDestination = destination,
        });
    }

    /// <summary>The delivery truck.</summary>
    /// <param name="lineIn">The way in; at its last node the truck swings its nose to -z.</param>
    /// <param name="dock">Where backing up ends.</param>
    /// <param name="lineOut">The way out from the dock.</param>
    /// <param name="shelves">The shelves it fills.</param>
    /// <param name="interval">Seconds between deliveries. Stockers only nap through a wait of more than 15.</param>
    public static RawTruck Truck(
        Spline lineIn, Node dock, Spline lineOut, IReadOnlyList<ProduceMachine_Shelf> shelves, float interval = 30)
    {
        var node = Scene.Current.Root.AddChild(new Node("Truck") { Active = false, LocalPosition = lineIn.First });
        var model = new TruckModel(node);
        return node.Add(new RawTruck
        {
            m_HumanInfo = StateTimes.Vehicle,
            m_Agent = node.Add(new PathFollower { Speed = 11, Acceleration = 9, BendRadius = 6 }),
            m_WaitProgress = Overheads.Bar(node, height: 5.5f),
            m_MainObj = model.Body,
            m_Door1 = model.Door1,
            m_Door2 = model.Door2,
            m_CarLight = model.Lights,
            m_LineIn = lineIn,
            m_LineOut = lineOut,
            m_EndPoint = dock,
            m_Shelfs = shelves,
            interval = interval,
        });
    }

    /// <summary>A worker's node, directly under the scene's root, where moving it is cheapest.</summary>
    private static (Node Node, PathFollower Follower) Worker(string name, Node post)
    {
        var node = new Node(name) { Active = false, LocalPosition = post.Position, LocalRotation = post.Rotation };
        Scene.Current.Root.AddChild(node).Add(new TriggerBody(Door.WorkerTag));
        return (node, node.Add(new PathFollower { Speed = WalkingSpeed }));
    }

    private static (Node Node, PersonModel Model, PathFollower Follower) Person(string name, Node post, Outfit outfit)
    {
        var (node, follower) = Worker(name, post);
        return (node, new PersonModel(node, outfit), follower);
    }
}
