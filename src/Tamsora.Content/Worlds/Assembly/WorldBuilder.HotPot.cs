/*
 * Builds the hot pot table with its conveyor, and adds it and its carrier to a dining room that
 * already exists. It takes the first shelf as the table's required one, so m_Shelves must not be
 * empty by then. A service component, given the number of seats, goes on a node of its own under
 * the root.
 */
namespace Tamsora.Content.Worlds;

// The hot pot table, which is the dining room's last station.
public sealed partial class WorldBuilder
{
    private static readonly Area HotPotPatch = new(-5.2, -4, 5.2, 4);

    private void BuildHotPot(DiningRoom dining, UpgradeItemInfo info)
    {
        var plot = new Plot<HotPotTableModel>(dining.Node, info, m_Plan.HotPotTable, HotPotPatch, node => new(node));
        var model = plot.Model;
        // Except takes the ingredient skins out of the animated props, so no node is in both
        // lists; it also drops repeated props.
        var table = plot.Node.Add(new ProduceMachine_PrivateTable([.. Food.Dishes.Select(GoodsPrefabs.HotPotDish)])
        {
            m_UpgradeItemType = UPGRADE_ITEM_TYPE.PRIVATE_TABLE,
            m_MainObj = model.Main,
            m_Skins = model.Skins,
            m_ButtonUnlock = plot.Marker,
            m_PreviewObj = plot.Preview,
            SignOffset = new Vector3(0, 4.8f, -0.5f),
            m_Slots = model.Seats,
            m_RawPos = model.RawPos,
            m_ProductStartPos = model.ProductStartPos,
            m_ProductEndPos = model.ProductEndPos,
            m_ChefAnim = model.Cook.Animator,
            m_AnimIntegrants = [.. model.CookingProps.Except(model.IngredientSkins)],
            m_AnimProduct = model.DishProp,
            m_IngredientSkins = model.IngredientSkins,
            m_MyRequiredShelf = m_Shelves[0],
            m_Conveyor = plot.Node.Add(new PrivateTable_Conveyor { m_Spline = model.Conveyor(), m_SnapPos = model.SnapPos }),
        });
        dining.m_UpgradeItems.Add(table);

        var carrier = Staff.HotPotCarrier(Point(m_Plan.HotPotCarrier, "Hot pot carrier's post"), m_Shelves, table);
        // The carrier is listed twice on purpose: with the room's staff, and with those the table
        // unlocks.
        dining.m_Employees.Add(carrier);
        table.m_UnlockWithEmployees.Add(carrier);

        // Finds the first expansion whose upgrades include this station. If none does, the service
        // is given null.
        var lounge = m_Config.m_Expand.m_Items.FirstOrDefault(expansion => expansion.m_Upgrades.Contains(info));
        m_Root.AddChild("Hot pot service").Add(HotPotParties.Service(model.Seats.Count, lounge));
    }
}
