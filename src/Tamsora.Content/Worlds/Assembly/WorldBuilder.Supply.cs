/*
 * Turns the configuration's station lists into shelves, a truck bay and cooking stations, then
 * staffs the warehouse. A station's id ties everything together: it picks the goods, the spot in
 * the plan and the upgrade type. The order of calls matters, because the shelves fill m_Shelves
 * first, each cooking station then looks up its own shelf there, and the stockers take both
 * finished lists last.
 */
namespace Tamsora.Content.Worlds;

// The warehouse with its truck, and the kitchen that it supplies.
public sealed partial class WorldBuilder
{
    /// <summary>
    /// Corners run least x, least z, greatest x, greatest z, so this patch is 2 wide and 2.9 deep,
    /// and reaches further towards positive x (1.2) than negative (0.8).
    /// </summary>
    private static readonly Area ShelfPatch = new(-0.8, -1.45, 1.2, 1.45);
    private static readonly Area StovePatch = new(-2.9, -2.2, 2.9, 1.3);
    private static readonly Area TruckPatch = new(-2.5, -5, 2.5, 5);

    /// <summary>By <see cref="RAW_RESOURCE_TYPE"/>, which is also the order of a warehouse's shelves.</summary>
    private static readonly UPGRADE_ITEM_TYPE[] ShelfTypes =
    [
        UPGRADE_ITEM_TYPE.SHELF_NOODLE, UPGRADE_ITEM_TYPE.SHELF_VEGETABLE, UPGRADE_ITEM_TYPE.SHELF_BEEF,
        UPGRADE_ITEM_TYPE.SHELF_CHICKEN, UPGRADE_ITEM_TYPE.SHELF_SHRIMP, UPGRADE_ITEM_TYPE.SHELF_CRAB,
        UPGRADE_ITEM_TYPE.SHELF_OCTOPUS,
    ];

    private Room_Produce BuildWarehouse()
    {
        var plan = m_Plan.Warehouse;
        var room = RoomNode(ROOM_TYPE.WARE_HOUSE, plan.Stockers.First);
        var infos = StationsOf(ROOM_TYPE.WARE_HOUSE);
        // The last entry in the configuration is the truck bay and those before it are shelves, so
        // eight entries give seven shelves. The list needs at least one entry, or infos[^1]
        // throws. AddRange runs the lazy Select at once, so the shelves exist before the truck is
        // given them.
        m_Shelves.AddRange(infos.SkipLast(1).Select(info => BuildShelf(room, info)));

        var bay = new Plot<TruckBayModel>(room, infos[^1], plan.TruckBay, TruckPatch, node => new(node));
        // m_ExpandItem is null when the configuration has no expansion for the warehouse.
        var truckArea = bay.Node.Add(new UpgradeRawTruck
        {
            m_UpgradeItemType = UPGRADE_ITEM_TYPE.TRUCK_AREA,
            m_MainObj = bay.Model.Main,
            m_ButtonUnlock = bay.Marker,
            m_PreviewObj = bay.Preview,
            SignOffset = new Vector3(2, 1, -3),
            m_Shelfs = m_Shelves,
            m_ExpandItem = m_Config.m_Expand.m_Items.FirstOrDefault(expansion => expansion.m_RoomType == ROOM_TYPE.WARE_HOUSE),
            m_BeforeExpandPos = plan.TruckBay.Position,
            m_AfterExpandPos = plan.ExpandedTruckBay.Position,
        });
        var truck = Staff.Truck(Lane(plan.TruckIn), bay.Node.AddChild("Dock"), Lane(plan.TruckOut), m_Shelves);
        GameManager.m_Instance.m_RawTruck = truck;
        return room.Add(new Room_Produce
        {
            m_RoomType = ROOM_TYPE.WARE_HOUSE,
            m_UpgradeItems = [.. m_Shelves, truckArea],
            m_HumanAlwaysInit = [truck],
        });
    }

    private ProduceMachine_Shelf BuildShelf(Node room, UpgradeItemInfo info)
    {
        // The id is also the index into the plan's shelves and into ShelfTypes, whose seven
        // entries limit it to 0 to 6.
        var raw = (RAW_RESOURCE_TYPE)info.m_Id;
        var plot = new Plot<ShelfModel>(room, info, m_Plan.Warehouse.Shelves[info.m_Id], ShelfPatch, node => new(node, raw));
        // Noodles and vegetables come before BEEF and serve every dish, hence ALL. Later goods map
        // to a dish by their distance from BEEF: chicken is 3 and beef 2, so the chicken shelf
        // gets produce type 1.
        return plot.Node.Add(new ProduceMachine_Shelf(GoodsPrefabs.Raw(raw))
        {
            m_UpgradeItemType = ShelfTypes[info.m_Id],
            m_ProduceType = raw < RAW_RESOURCE_TYPE.BEEF ? PRODUCE_TYPE.ALL : (PRODUCE_TYPE)(raw - RAW_RESOURCE_TYPE.BEEF),
            m_RawType = raw,
            m_MainObj = plot.Model.Main,
            m_Skins = plot.Model.Skins,
            m_ButtonUnlock = plot.Marker,
            m_PreviewObj = plot.Preview,
            SignOffset = new Vector3(0, 5.4f, 0),
            m_ProductEndPos = plot.Model.ProductEndPos,
            m_ProductTakeAwayPos = plot.Model.TakeAway,
        });
    }

    private void BuildKitchen()
    {
        var room = RoomNode(ROOM_TYPE.KITCHEN, m_Plan.CookingStations[0]);
        m_Kitchen.AddRange(StationsOf(ROOM_TYPE.KITCHEN).Select(info => BuildCookingStation(room, info)));
        room.Add(new Room_Produce { m_RoomType = ROOM_TYPE.KITCHEN, m_UpgradeItems = [.. m_Kitchen] });
    }

    private ProduceMachine_CakeSingle BuildCookingStation(Node room, UpgradeItemInfo info)
    {
        // The same id selects the dish, its bundle and its spot, and is added to CHEF_BEEF for the
        // upgrade type, so the chef members must follow one another in dish order.
        var dish = (PRODUCE_TYPE)info.m_Id;
        GoodsPrefabs.Bundles[info.m_Id].Preload(0);
        var spot = m_Plan.CookingStations[info.m_Id];
        var plot = new Plot<CookingStationModel>(room, info, spot, StovePatch, node => new(node, dish));
        // First throws if no shelf carries this dish, so the warehouse must be built earlier and
        // must stock the dish's own ingredient.
        return plot.Node.Add(new ProduceMachine_CakeSingle(GoodsPrefabs.Dish(dish))
        {
            m_UpgradeItemType = UPGRADE_ITEM_TYPE.CHEF_BEEF + info.m_Id,
            m_ProduceType = dish,
            m_MainObj = plot.Model.Main,
            m_Skins = plot.Model.Skins,
            m_ButtonUnlock = plot.Marker,
            m_PreviewObj = plot.Preview,
            SignOffset = new Vector3(-0.3f, 4.6f, -1.5f),
            m_RawPos = plot.Model.RawPos,
            m_ProductEndPos = plot.Model.ProductEndPos,
            m_ProductTakeAwayPos = plot.Model.TakeAway,
            m_ChefAnim = plot.Model.Chef.Animator,
            m_AnimIntegrants = plot.Model.CookingProps,
            m_AnimProduct = plot.Model.DishProp,
            m_MyRequiredShelf = m_Shelves.First(shelf => shelf.m_ProduceType == dish),
        });
    }

    private void StaffWarehouse(Room warehouse)
    {
        // Stockers need the cooking stations as well as the shelves, so they join after
        // BuildKitchen rather than inside BuildWarehouse.
        var (first, senior) = m_Plan.Warehouse.Stockers;
        warehouse.m_Employees.Add(Staff.Stocker(Point(first, "Stocker's post"), m_Shelves, m_Kitchen));
        warehouse.m_Employees.Add(Staff.Stocker(Point(senior, "Senior stocker's post"), m_Shelves, m_Kitchen, senior: true));
    }
}
