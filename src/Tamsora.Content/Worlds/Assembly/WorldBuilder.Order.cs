/*
 * Builds the order room from three station definitions taken by position: 0 is the counter, 1 the
 * serving stand, 2 the parking. Each station gets a Plot first, then a component wired to that
 * plot's model, marker and preview. Cashiers and waiters are created once and shared, so the
 * station lists and the room's lists refer to the same people. The shelves are copied into the
 * room, so m_Shelves must be complete before BuildOrderRoom runs.
 */
namespace Tamsora.Content.Worlds;

// The counter, the serving stand and the parking, with their staff and the ways in and out.
public sealed partial class WorldBuilder
{
    private static readonly Area CounterPatch = new(-3.7, -1.6, 3.7, 1.1);
    private static readonly Area StandPatch = new(-4.1, -1.2, 4.1, 1.2);
    private static readonly Area SignPatch = new(-1.5, -1, 1.5, 1);

    private void BuildOrderRoom()
    {
        var plan = m_Plan.Order;
        var room = RoomNode(ROOM_TYPE.ORDER, plan.Counter);
        var infos = StationsOf(ROOM_TYPE.ORDER);

        var desk = new Plot<OrderDeskModel>(room, infos[0], plan.Counter, CounterPatch, node => new(node));
        // One cashier for each post of the desk model: the first is the ordinary one, those at
        // later tills are senior.
        List<Human_Cashier> cashiers = [.. desk.Model.CashierPos.Select((post, till) => Staff.Cashier(post, senior: till > 0))];
        // Only the second cashier goes on the counter's own list, so the model must offer at least
        // two posts. The first is known to the room alone.
        var counter = desk.Node.Add(new ProduceMachine_OrderCounter
        {
            m_UpgradeItemType = UPGRADE_ITEM_TYPE.ORDER_COUNTER,
            m_MainObj = desk.Model.Main,
            m_Skins = desk.Model.Skins,
            m_ButtonUnlock = desk.Marker,
            m_PreviewObj = desk.Preview,
            m_Chairs = desk.Model.Chairs,
            m_Employees = [cashiers[1]],
        });
        var (stand, waiters) = BuildServingStand(room, infos[1]);

        // The first queue starts at the desk's own head and goes on through the planned spots; the
        // second has nothing but its head. Diners without a car leave by the usual lane with the
        // walk-in point added at its end. A far parking lane that is null or empty in the plan
        // becomes null here.
        room.Add(new OrderCounterRoom
        {
            m_RoomType = ROOM_TYPE.ORDER,
            m_UpgradeItems = [counter, stand, BuildParking(room, infos[2])],
            m_Employees = [.. cashiers, .. waiters],
            m_Cashiers = cashiers,
            m_Waiters = waiters,
            m_Chefs = m_Kitchen,
            m_Shelfs = [.. m_Shelves],
            m_QueuePos = [desk.Model.QueueHeads[0], .. plan.Queue.Select(spot => spot.Under(room, "Queue"))],
            m_QueuePos2 = [desk.Model.QueueHeads[1]],
            m_LineDinerIn = Lane(plan.DinerIn),
            m_LineDinerOut = Lane(plan.DinerOut),
            m_LineDinerOut2 = Lane(plan.DinerOut),
            m_LineDinerNoCarOut = Lane([.. plan.DinerOut, plan.WalkIn]),
            m_WalkInsFollowTheStreet = plan.WalkInsFollowTheStreet,
            m_LineCarInR = Lane(m_Plan.Parking.CarIn),
            m_LineCarOutR = Lane(m_Plan.Parking.CarOut),
            m_LineCarInR2 = m_Plan.Parking.FarIn is { Length: > 0 } farIn ? Lane(farIn) : null,
            m_LineCarOutR2 = m_Plan.Parking.FarOut is { Length: > 0 } farOut ? Lane(farOut) : null,
        });
    }

    private (ProduceMachine_OrderStand Stand, List<Human_Waiter> Waiters) BuildServingStand(Node room, UpgradeItemInfo info)
    {
        var plot = new Plot<ServingStandModel>(room, info, m_Plan.Order.ServingStand, StandPatch, node => new(node));
        var stand = plot.Node.Add(new ProduceMachine_OrderStand
        {
            m_UpgradeItemType = UPGRADE_ITEM_TYPE.SERVING_TABLE,
            m_MainObj = plot.Model.Main,
            m_Skins = plot.Model.Skins,
            m_ButtonUnlock = plot.Marker,
            m_PreviewObj = plot.Preview,
            m_StackPoss = plot.Model.StackPoss,
        });

        // The first to join the lone waiter must be one who brings dishes to the tables, or nobody would.
        var (behind, before) = (plot.Model.PlatingPlaces, plot.Model.PickUpPlaces);
        // The order counts: the first waiter comes with the stand, and the rest go to m_Employees
        // in this sequence. The indices need at least two plating places and four pick-up places.
        List<Human_Waiter> waiters =
        [
            Staff.Waiter(Outfits.Waiters[0], behind[1], stand, m_Kitchen, bringOnly: false),
            Staff.Waiter(Outfits.Waiters[1], before[1], stand, m_Kitchen, bringOnly: true),
            Staff.Waiter(Outfits.Waiters[2], behind[0], stand, m_Kitchen, bringOnly: false),
            Staff.Waiter(Outfits.Waiters[^1], before[0], stand, m_Kitchen, bringOnly: true),
            Staff.Waiter(Outfits.SeniorWaiter, before[3], stand, m_Kitchen, bringOnly: true),
        ];
        stand.m_UnlockWithEmployees.Add(waiters[0]);
        stand.m_Employees.AddRange(waiters.Skip(1));
        return (stand, waiters);
    }

    /// <summary>
    /// Builds the parking's sign as the station's model, then its spaces, one for each planned spot
    /// and in plan order.
    /// </summary>
    private UpgradeParking BuildParking(Node room, UpgradeItemInfo info)
    {
        var plot = new Plot<ParkingModel>(room, info, m_Plan.Parking.Sign, SignPatch, node => new(node, m_Plan.Parking.Afloat));

        // The parking's yaw says which way its traffic runs; its sign faces the camera either way.
        plot.Model.Main.Yaw = 0;
        // The slots are the nodes that AddSpace returns. While one is hidden, its StandIn draws
        // the closed look in its place, so showing the node is all it takes to open a space.
        return plot.Node.Add(new UpgradeParking
        {
            m_UpgradeItemType = UPGRADE_ITEM_TYPE.PARKING,
            m_MainObj = plot.Model.Main,
            m_Skins = plot.Model.Skins,
            m_ButtonUnlock = plot.Marker,
            m_PreviewObj = plot.Preview,
            SignOffset = new Vector3(0, 5.4f, 0),
            m_Slots = [.. m_Plan.Parking.Spaces.Select(plot.Model.AddSpace)],
        });
    }
}
