/*
 * Builds the farm: for each farm plan a field, a maker and a farmer who is given both, along with
 * a shelf. The plan's index ties them together, since it picks the shelf and the station
 * definitions. The shelf's raw type then decides the crop, the upgrade types and the kind of
 * maker, so m_Shelves must be filled before BuildFarm runs. The finished room goes on to
 * BuildSideKitchen.
 */
namespace Tamsora.Content.Worlds;

// The fields, their makers and their farmers.
public sealed partial class WorldBuilder
{
    private const float GrowSeconds = 40;
    private const float DrySeconds = 7.5f;
    private const float FanSpeed = 720;

    private static readonly Area FieldPatch = new(-5, -3.5, 5, 3.5);
    private static readonly Area NoodleMakerPatch = new(-6, -1.5, 6, 1.5);
    private static readonly Area VegetableMakerPatch = new(-3.5, -1.5, 3.5, 1.5);

    /// <summary>The farmer does all the work, so these machines never start any of their own.</summary>
    private static readonly ProduceMachineInfo Tended =
        ProduceMachineInfo.Timed(appear: 1, idle: float.PositiveInfinity, work: 1);

    private void BuildFarm()
    {
        // The pattern also fails on an empty list, so a plan without farms gets no room; otherwise
        // the first maker gives the room its place.
        if (m_Plan.Farms is not [var first, ..] plans)
        {
            return;
        }

        var node = RoomNode(ROOM_TYPE.FARM, first.Maker);
        var infos = StationsOf(ROOM_TYPE.FARM);
        var room = new Room_Produce { m_RoomType = ROOM_TYPE.FARM };
        List<UpgradeItem> makers = [];
        foreach (var (id, plan) in plans.Index())
        {
            var shelf = m_Shelves[id];
            var field = BuildField(node, infos[id], plan.Field, shelf);
            // The definitions hold the fields first and then the makers: with two plans, plan 1
            // takes infos[1] for its field and infos[3] for its maker.
            var maker = BuildMaker(node, infos[plans.Count + id], plan.Maker, shelf);
            var farmer = Staff.Farmer(Point(plan.Farmer, "Farmer's post"), field, maker, shelf);
            // The farmer is tied to the field's unlocking; the maker gets no staff of its own.
            field.m_UnlockWithEmployees.Add(farmer);
            room.m_Employees.Add(farmer);
            room.m_UpgradeItems.Add(field);
            makers.Add(maker);
        }

        // Makers are held back until now so that the room's list keeps the order of the
        // definitions: field 0, field 1, maker 0, maker 1 for two plans.
        room.m_UpgradeItems.AddRange(makers);
        BuildSideKitchen(node.Add(room));
    }

    private static ProduceMachine_Farm BuildField(Node room, UpgradeItemInfo info, Spot spot, ProduceMachine_Shelf shelf)
    {
        var plot = new Plot<FarmFieldModel>(room, info, spot, FieldPatch, node => new(node, shelf.m_RawType));
        // The upgrade type is found by adding the raw type's number to FARM_NOODLE, so the farm
        // members must follow the raw types in order and without gaps; a raw type of 1 gives the
        // member right after FARM_NOODLE. Zip pairs each bed with the harvest point at the same
        // index and stops at the shorter list, so a bed without a point would get no slot.
        return plot.Node.Add(new ProduceMachine_Farm
        {
            m_UpgradeItemType = UPGRADE_ITEM_TYPE.FARM_NOODLE + (int)shelf.m_RawType,
            m_ProduceMachineInfo = Tended,
            m_MainObj = plot.Model.Main,
            m_Skins = plot.Model.Skins,
            m_ButtonUnlock = plot.Marker,
            m_PreviewObj = plot.Preview,
            m_FinishedProductPrefab = shelf.m_FinishedProductPrefab,
            m_GrowTime = GrowSeconds,
            m_FarmSlots =
            [
                .. plot.Model.Plots.Zip(plot.Model.HarvestPoints, (bed, point) => bed.Add(new ProduceMachine_FarmSlot
                {
                    m_WaitProgress = WaitProgress.Over(plot.Node, bed.LocalPosition + (Vector3.UnitY * 2)),
                    m_HarvestPoint = point,
                })),
            ],
        });
    }

    private static ProduceMachine_FarmMaker BuildMaker(Node room, UpgradeItemInfo info, Spot spot, ProduceMachine_Shelf shelf)
    {
        // Noodles get the long machine on a patch 12 wide, other raw types the vegetable one on a
        // patch 7 wide. Both plots are typed by the shared base model, so the code below can treat
        // them alike.
        var plot = shelf.m_RawType == RAW_RESOURCE_TYPE.NOODLE
            ? new Plot<ProduceMakerModel>(room, info, spot, NoodleMakerPatch, node => new NoodleMakerModel(node))
            : new Plot<ProduceMakerModel>(room, info, spot, VegetableMakerPatch, node => new VegetableMakerModel(node));
        var model = plot.Model;
        // Null for a vegetable maker. The ?. chains below then skip their Add calls as well, which
        // leaves the mill and the noodle-making fields null.
        var noodles = model as NoodleMakerModel;
        // The upgrade type is offset from MAKER_NOODLE by the raw type, under the same ordering
        // rule as the fields. The fan and the crank get their rotation disabled, so neither turns
        // until it is enabled.
        return plot.Node.Add(new ProduceMachine_FarmMaker
        {
            m_UpgradeItemType = UPGRADE_ITEM_TYPE.MAKER_NOODLE + (int)shelf.m_RawType,
            m_ProduceMachineInfo = Tended,
            m_MainObj = model.Main,
            m_Skins = model.Skins,
            m_ButtonUnlock = plot.Marker,
            m_PreviewObj = plot.Preview,
            m_FinishedProductPrefab = shelf.m_FinishedProductPrefab,
            m_DryTime = DrySeconds,
            m_ProductStartPos = model.ProductStartPos,
            m_ProductEndPos = model.ProductEndPos,
            m_ProductTakeAwayPos = model.TakeAway,
            m_WashObjects = model.WashObjects,
            m_DryObjects = model.DryObjects,
            m_FinishedDryObjects = model.FinishedDryObjects,
            m_NoodleDrying = model.TakeAway.Add(new NoodleDrying
            {
                m_WindFx = model.WindFx,
                m_RotateFan = model.Fan.Add(new SelfRotate(Vector3.UnitX, FanSpeed) { Enabled = false }),
            }),
            m_NooldeMill = noodles?.Mill.Node.Add(new NoodleMill { m_Anim = noodles.Mill }),
            m_NoodleMaking = noodles?.Press.Add(new NoodleMaking
            {
                m_Noodles = noodles.Noodles,
                m_Tray = noodles.Tray,
                m_CrankRotate = noodles.Crank.Add(new SelfRotate(Vector3.UnitZ) { Enabled = false }),
                m_StartPoint = noodles.PressStartPoint,
                m_EndPoint = noodles.PressEndPoint,
                Extrusion = noodles.Extrusion,
            }),
        });
    }
}
