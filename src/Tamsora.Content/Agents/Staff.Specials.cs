/*
 * Makes the staff of the hot pot table, the farm and the ship area. Each method gets a hidden node
 * at its post from Person or Worker, then adds the agent component with its model parts and the
 * machines it serves. Both helpers put the node under Scene.Current.Root, so a scene must be
 * current before any of these calls.
 */
namespace Tamsora.Content.Agents;

public static partial class Staff
{
    private const float RidingSpeed = 10;

    /// <summary>Supplies the hot pot table from the shelves of the dishes' own ingredients.</summary>
    public static Human_PrivateTable_Warehouse HotPotCarrier(
        Node post, IReadOnlyList<ProduceMachine> shelves, ProduceMachine_PrivateTable table)
    {
        var (node, model, follower) = Person("Hot pot carrier", post, Outfits.Carrier);
        // Shelves of type ALL are left out, and the others keep their order.
        return node.Add(new Human_PrivateTable_Warehouse
        {
            m_HumanInfo = StateTimes.Carrier,
            m_Agent = follower,
            m_Anim = model.Animator,
            m_StackPos = model.StackPos,
            m_Shelfs = [.. shelves.Where(shelf => shelf.m_ProduceType != PRODUCE_TYPE.ALL)],
            m_Destination = table,
        });
    }

    /// <summary>Takes one staple from its field, through its maker, to its shelf.</summary>
    public static Human_Farmer Farmer(
        Node post, ProduceMachine_Farm field, ProduceMachine_FarmMaker maker, ProduceMachine_Shelf shelf)
    {
        // Worker rather than Person, because Person would also build a PersonModel, and the farmer
        // has a model of its own with tools.
        var (node, follower) = Worker("Farmer", post);
        var model = new FarmerModel(node);
        // StateTimes.Farmer puts no limit on WORK or WORK_2, so the harvest and finishing times
        // are given to the farmer itself.
        return node.Add(new Human_Farmer
        {
            m_HumanInfo = StateTimes.Farmer,
            m_Agent = follower,
            m_Anim = model.Animator,
            m_StackPos = model.StackPos,
            m_Farm = field,
            m_Maker = maker,
            m_Shelf = shelf,
            m_SickleTool = model.Sickle,
            m_BagTool = model.Bag,
            m_TrayTool = model.Tray,
            m_TrayNoodles = model.TrayNoodles,
            m_HarvestTime = 2.5f,
            m_FinishTime = 6,
        });
    }

    /// <summary>The packer behind a ship area's bench.</summary>
    public static Human_Packer Packer(Node post, ProduceMachine_ShipArea area)
    {
        var (node, model, follower) = Person("Packer", post, Outfits.Packer);
        var packer = node.Add(new Human_Packer
        {
            m_HumanInfo = StateTimes.DishRunner,
            m_Agent = follower,
            m_Anim = model.Animator,
            m_StackPos = model.StackPos,
            m_StackCap = 1,
            m_WaitingPos = post,
            m_ServePosTemp = area.m_AnimShipBox.Node,
            m_Machines = area.m_Chefs,
            m_ShipArea = area,
        });
        // The link runs both ways: the packer holds the area, and the area lists the packer. Every
        // call adds another entry, so call it once for each packer wanted.
        area.m_Packers.Add(packer);
        return packer;
    }

    /// <summary>A rider on its scooter. It enters its bay along the x axis, so bays line up along z.</summary>
    public static Human_Shiper Rider(Node bay, ProduceMachine_ShipArea area, Node customer)
    {
        // Worker gives the follower the walking speed of 7; RidingSpeed reaches the rider through
        // its Driver below.
        var (node, follower) = Worker("Rider", bay);
        var model = new RiderModel(node);
        // One widget is used twice, inside the order bubble and as m_TextAmountOrder, so an amount
        // written through the rider shows beside the dish.
        var amount = Kit.Number(size: 36);
        return node.Add(new Human_Shiper
        {
            m_HumanInfo = StateTimes.Rider,
            m_Agent = follower,
            m_Anim = model.Animator,
            m_StackPos = model.StackPos,
            Driver = node.Add(new Driver(follower, RidingSpeed)),
            m_Bike = model.Bike,
            m_StackPosBike = model.StackPosBike,
            m_IconOrderObj = Overheads.Order(node, amount),
            m_TextAmountOrder = amount,
            m_ShipArea = area,
            m_DeliveryPoint = customer,
        });
    }
}
