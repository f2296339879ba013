/*
 * Builds the packing room from the plan, or nothing when the plan has no delivery. The station
 * comes first, because the packer and the riders are constructed with it; only then can its staff
 * lists be filled. The room component is added last and holds the same people, the station and the
 * padlocked cover.
 */
namespace Tamsora.Content.Worlds;

// The packing room, where online orders are boxed and handed to riders.
public sealed partial class WorldBuilder
{
    /// <summary>The packer and the first rider.</summary>
    private const int StaffWithTheBench = 2;

    private static readonly Area BenchPatch = new(-2.8, -1.6, 2.8, 1.3);

    private void BuildDelivery()
    {
        if (m_Plan.Delivery is not { } plan)
        {
            return;
        }

        var room = RoomNode(ROOM_TYPE.PACK, plan.Bench);
        var plot = new Plot<ShipAreaModel>(room, StationsOf(ROOM_TYPE.PACK)[0], plan.Bench, BenchPatch, node => new(node));
        var shipArea = plot.Node.Add(new ProduceMachine_ShipArea
        {
            m_UpgradeItemType = UPGRADE_ITEM_TYPE.SHIP_AREA,
            m_MainObj = plot.Model.Main,
            m_Skins = plot.Model.Skins,
            m_ButtonUnlock = plot.Marker,
            m_PreviewObj = plot.Preview,
            m_ProductTakeAwayPos = plot.Model.TakeAway,
            m_Chefs = m_Kitchen,
            m_SplineShiperIn = Lane(plan.RidersIn),
            m_SplineShiperOut = Lane(plan.RidersOut),
            m_AnimShipBox = plot.Model.ShipBox,
            m_FinishBoxPrefab = GoodsPrefabs.Parcel,
        });

        // The last point of the riders' way out serves as the customer for all of them.
        var customer = Point(plan.RidersOut[^1], "Customer");
        // The order decides who comes with the bench: the packer, then one rider for each bay in
        // plan order. With three bays, the packer and the first rider go to m_UnlockWithEmployees
        // and the other two riders to m_Employees.
        List<Human> staff =
        [
            Staff.Packer(plot.Model.PackerPos, shipArea),
            .. plan.RiderBays.Select(bay => Staff.Rider(Point(bay, "Rider's bay"), shipArea, customer)),
        ];
        shipArea.m_UnlockWithEmployees.AddRange(staff.Take(StaffWithTheBench));
        shipArea.m_Employees.AddRange(staff.Skip(StaffWithTheBench));

        // The cover hangs from the station, so that it too stays hidden until the expansion is finished.
        var cover = new Scenery(s => s.Put(Works.Padlocked(BenchPatch), plan.Bench)).Build(plot.Node, "Locked");
        room.Add(new Room
        {
            m_RoomType = ROOM_TYPE.PACK,
            m_UpgradeItems = [shipArea],
            m_Employees = staff,
            m_Locked = cover,
            m_effectChooseRoom = cover.Add(new EffecUpgrade()),
        });
    }
}
