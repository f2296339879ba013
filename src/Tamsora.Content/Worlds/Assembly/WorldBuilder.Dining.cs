/*
 * Builds the dining room with a table for each station definition but the last, which is kept for
 * the hot pot table. The room component has to exist before BuildHotPot runs, because that method
 * adds its table and carrier to the room's lists.
 */
namespace Tamsora.Content.Worlds;

// The tables, and where their guests come from.
public sealed partial class WorldBuilder
{
    private static readonly Area TablePatch = new(-2.3, -2.3, 2.3, 2.3);

    private void BuildDiningRoom()
    {
        // The room's node takes its place from the first table, so the plan needs at least one.
        var room = RoomNode(ROOM_TYPE.DINING, m_Plan.Tables[0]);
        var infos = StationsOf(ROOM_TYPE.DINING);
        // Guests on foot come and go by this one point, while vehicles enter at the start of CarIn
        // and leave at the end of CarOut.
        var walkIn = Point(m_Plan.Order.WalkIn, "Walk-in");
        bool afloat = m_Plan.Parking.Afloat;
        var dining = room.Add(new DiningRoom
        {
            m_RoomType = ROOM_TYPE.DINING,
            m_UpgradeItems = [.. infos.SkipLast(1).Select(info => BuildTable(room, info))],
            m_HumanDinerPrefab = Customers.Diner,
            m_HumanCarPrefab = afloat ? Customers.Boat : Customers.Car,
            m_HumanDinerHotPotPrefab = Customers.HotPotGuest,
            m_HumanCarHotPotPrefab = afloat ? Customers.HotPotBoat : Customers.HotPotVan,
            m_DinerPos = walkIn,
            m_DinerPosOut = walkIn,
            m_CarPos = Point(m_Plan.Parking.CarIn[0], "Cars in"),
            m_CarPosOut = Point(m_Plan.Parking.CarOut[^1], "Cars out"),
        });
        BuildHotPot(dining, infos[^1]);
    }

    private ProduceMachine_Table BuildTable(Node room, UpgradeItemInfo info)
    {
        // The station's id is its index into the planned tables: id 0 stands at the first, and an
        // id without a planned table throws.
        var plot = new Plot<DiningTableModel>(room, info, m_Plan.Tables[info.m_Id], TablePatch, node => new(node));
        return plot.Node.Add(new ProduceMachine_Table
        {
            m_UpgradeItemType = UPGRADE_ITEM_TYPE.TABLE,
            m_MainObj = plot.Model.Main,
            m_Skins = plot.Model.Skins,
            m_ButtonUnlock = plot.Marker,
            m_PreviewObj = plot.Preview,
            m_Slots = plot.Model.Seats,
            m_DeliveryPos = plot.Model.DeliveryPos,
            m_ProductStartPos = plot.Model.ProductStartPos,
        });
    }
}
