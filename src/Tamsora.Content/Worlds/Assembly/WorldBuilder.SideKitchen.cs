/*
 * Builds three machines in one room and links them into a chain: cakes go from the production line
 * to the packing line and on to the reward machine. Each stage is a model installed at its planned
 * spot, with a machine component on the model's root that takes its positions from that model. Two
 * carriers join the stages, so the machines must exist before the staff that refer to them.
 */
namespace Tamsora.Content.Worlds;

// The side kitchen, which is always there and earns nothing: cakes are made, carried, boxed, carried and given away.
public sealed partial class WorldBuilder
{
    private static readonly ProduceMachineInfo BakingBeat = ProduceMachineInfo.Timed(appear: 1, idle: 2.2f, work: 1.2f);
    private static readonly ProduceMachineInfo PackingBeat = ProduceMachineInfo.Timed(appear: 1, idle: 1, work: 1.2f);

    /// <summary>
    /// The component goes on the same node as the animated head it drives, and the array keeps the
    /// order of the model's parts.
    /// </summary>
    private static ProduceMachinePart[] PartsOf(LineModel line) =>
        [.. line.Parts.Select(head => head.Node.Add(new ProduceMachinePart { m_Anim = head }))];

    private static TModel Install<TModel>(Room room, string name, Spot spot, Func<Node, TModel> build) where TModel : StationModel
    {
        var model = build(spot.Under(room.Node, name));
        // The blocks are registered with WalkArea.m_Instance, which must be set by now; Build adds
        // the WalkArea before it makes any room.
        foreach (var block in model.Blocks)
        {
            WalkArea.m_Instance.AddObstacle(block);
        }

        return model;
    }

    private void BuildSideKitchen(Room room)
    {
        // A plan without a side kitchen leaves the room untouched, with no machines and no
        // carriers.
        if (m_Plan.SideKitchen is not { } plan)
        {
            return;
        }

        var oven = Install(room, "Production line", plan.ProductionLine, LineModel.Production);
        var production = oven.Root.Add(new ProduceMachine_Cake
        {
            Info = StationCatalogue.Conveyor,
            m_UpgradeItemType = UPGRADE_ITEM_TYPE.CAKE_MACHINE,
            m_ProduceMachineInfo = BakingBeat,
            m_MainObj = oven.Main,
            m_FinishedProductPrefab = GoodsPrefabs.Cake,
            m_Spline = oven.Belt(),
            m_MachineParts = PartsOf(oven),
            m_ProductStepPositions = oven.StepPositions,
            m_ProductEndPos = oven.ProductEndPos,
            m_ProductTakeAwayPos = oven.TakeAway,
        });

        var boxer = Install(room, "Packing line", plan.PackingLine, LineModel.Packing);
        var packing = boxer.Root.Add(new ProduceMachine_Packing
        {
            Info = StationCatalogue.Conveyor,
            m_UpgradeItemType = UPGRADE_ITEM_TYPE.PACK_MACHINE,
            m_ProduceMachineInfo = PackingBeat,
            m_MainObj = boxer.Main,
            m_Spline = boxer.Belt(),
            m_MachineParts = PartsOf(boxer),
            m_ProductStepPositions = boxer.StepPositions,
            m_ProductStartPos = boxer.ProductStartPos,
            m_ProductEndPos = boxer.ProductEndPos,
            m_ProductTakeAwayPos = boxer.TakeAway,
        });

        var gift = Install(room, "Reward machine", plan.RewardMachine, node => new RewardMachineModel(node));
        var reward = gift.Root.Add(new ProduceMachine_Reward
        {
            Info = StationCatalogue.Conveyor,
            m_UpgradeItemType = UPGRADE_ITEM_TYPE.NONE,
            m_MainObj = gift.Main,
            m_ProductStartPos = gift.ProductStartPos,
        });

        room.m_AlwaysInit.AddRange(production, packing, reward);
        // Each carrier gets the take-away point of its source, then source and destination:
        // production to packing, then packing to reward.
        room.m_HumanAlwaysInit.AddRange(
            Staff.Carrier(oven.TakeAway, production, packing), Staff.Carrier(boxer.TakeAway, packing, reward));
    }
}
