/*
 * Builds the nodes for guests on foot and for the cars and boats they come in. Guest and Vehicle
 * assemble what the kinds share, a node, its model and a PathFollower, and the build function of
 * each prefab then adds the agent component that holds references to them. ForOne and ForAParty
 * differ only in the agent they attach and the name they pass on.
 */
namespace Tamsora.Content.Agents;

/// <summary>The templates of the guests and of what they come in.</summary>
public static class Customers
{
    private const float StrollingSpeed = 4.6f;
    private const float DrivingSpeed = 10;

    public static Prefab Diner { get; } = new("Human_Diner", () =>
    {
        var (node, model, follower) = Guest("Diner");
        return node.Add(new Human_Diner
        {
            m_HumanInfo = StateTimes.Guest,
            m_Agent = follower,
            m_Anim = model.Animator,
            Looks = LooksOf(model),
            m_IconOrder = Overheads.Order(node),
            m_StandAnimations = [.. PersonAnimations.QueueFidgets],
        }).Node;
    });

    /// <summary>
    /// Unlike Diner, it gets no order bubble and no queue fidgets.
    /// </summary>
    public static Prefab HotPotGuest { get; } = new("Human_Diner_HotPot", () =>
    {
        var (node, model, follower) = Guest("Party guest");
        return node.Add(new Human_Diner_HotPot
        {
            m_HumanInfo = StateTimes.Guest,
            m_Agent = follower,
            m_Anim = model.Animator,
            Looks = LooksOf(model),
        }).Node;
    });

    public static Prefab Car { get; } = ForOne(CarModel.Car, floats: false);

    public static Prefab Boat { get; } = ForOne(CarModel.Boat, floats: true);

    public static Prefab HotPotVan { get; } = ForAParty(CarModel.HotPotVan, floats: false);

    public static Prefab HotPotBoat { get; } = ForAParty(CarModel.HotPotBoat, floats: true);

    /// <summary>
    /// The flag floats only sets m_IsE2Boat, while the body comes from build, so the two arguments
    /// must be chosen together. Car and Boat are both named "Human_Car", so the name does not tell
    /// them apart.
    /// </summary>
    private static Prefab ForOne(Func<Node, CarModel> build, bool floats) =>
        Vehicle("Human_Car", build, (model, follower) => new Human_Car
        {
            m_HumanInfo = StateTimes.Vehicle,
            m_Agent = follower,
            Driver = follower.Node.Add(new Driver(follower, DrivingSpeed)),
            m_Bodies = model.Bodies,
            m_CarLight = model.Lights,
            m_IsE2Boat = floats,
        });

    private static Prefab ForAParty(Func<Node, CarModel> build, bool floats) =>
        Vehicle("Human_Car_HotPot", build, (model, follower) => new Human_Car_HotPot
        {
            m_HumanInfo = StateTimes.Vehicle,
            m_Agent = follower,
            Driver = follower.Node.Add(new Driver(follower, DrivingSpeed)),
            m_Bodies = model.Bodies,
            m_CarLight = model.Lights,
            m_IsE2Boat = floats,
        });

    private static Prefab Vehicle(string name, Func<Node, CarModel> build, Func<CarModel, PathFollower, GuestCar> agent) =>
        new(name, () =>
        {
            var node = new Node(name);
            // No Speed is set here: DrivingSpeed goes to the Driver, which ForOne and ForAParty
            // add to this same node.
            var follower = node.Add(new PathFollower { Acceleration = 14, BendRadius = 5 });
            return node.Add(agent(build(node), follower)).Node;
        });

    private static GuestParts LooksOf(DinerModel model) => new(
        model.Heads, model.Bodies, model.VipSkins, model.StackPos, model.EatingTool, model.MoneySpray, model.MoneySack,
        new EmojiPlay(model.Emotes));

    private static (Node Node, DinerModel Model, PathFollower Follower) Guest(string name)
    {
        var node = new Node(name);
        // Guests carry GuestTag where staff carry WorkerTag, so whatever reads a body's tag can
        // tell them apart.
        node.Add(new TriggerBody(Door.GuestTag));
        return (node, new DinerModel(node), node.Add(new PathFollower { Speed = StrollingSpeed, Acceleration = 30 }));
    }
}
