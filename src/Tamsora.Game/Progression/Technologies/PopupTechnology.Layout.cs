/*
 * Builds the popup's two tabs: a scrolling honeycomb of technologies and a row of premium ones,
 * each above the panel that describes the chosen cell. Reading Tabs for the first time runs Tree
 * and Showcase, which also fill the cell lists that OpenTab and Select work on. The event's tree
 * has fewer but wider columns.
 */
namespace Tamsora.Game.Progression;

public sealed partial class PopupTechnology
{
    public const int HomeColumns = 5;
    public const int EventColumns = 3;

    private const float BoardHeight = 680;

    private static readonly Plate Board = new(Color.Hex(0x2C4278), 36) { Outline = Color.Hex(0x18254A), OutlineWidth = 6 };

    private Tabs Tabs => field ??= Kit.Tabs((Text("Technology_Tab_Light"), Tree()), (Text("Technology_Tab_Diamond"), Showcase()));

    protected override Widget Build()
    {
        Tabs.Chosen += OpenTab;
        Tabs.Buttons[LightTab].Icon.Sprite = "light";
        Tabs.Buttons[DiamondTab].Icon.Sprite = "diamond";
        // The count can be trusted only because reading Tabs above has already run Showcase.
        // During the event the premium cells are still built; just the tab's button is hidden.
        Tabs.Buttons[DiamondTab].Active = !InEvent && m_itemButtonUpgradeTechesVip.Count > 0;
        var dialog = Kit.Dialog(Text("Technology_Title"), Tabs);
        dialog.Window.Wide(1016).Padded(32, 100, 32, 48);
        return dialog;
    }

    private Column Tree()
    {
        var (columns, width) = InEvent ? (EventColumns, 240f) : (HomeColumns, 152f);
        // Flattens the tree column after column, while c and r keep each technology's place for
        // its availability check. If the first column holds four, the second column's top cell has
        // index 4 and place (1, 0).
        m_itemButtonUpgradeTeches.AddRange(Control.m_arrItemTechList_Normal.SelectMany(
            (column, c) => column.m_TechnologyList.Select((tech, r) => new ItemButtonUpgradeTech(tech, c, r, width))));
        m_itemButtonUpgradeTeches.ForEach(cell => cell.OnClick(() => Select(cell, m_itemButtonUpgradeTeches, m_infoUpgrade)));

        var honeycomb = new HexGrid(new Vector2(width, width * HexTiles.Aspect)) { Columns = columns, Gap = 14 };
        var view = new ScrollView(honeycomb.With(m_itemButtonUpgradeTeches).Padded(0, 24)).Aligned(y: Align.Center);
        return Kit.Column(new Widget(view).Padded(6).Tall(BoardHeight).On(Board), m_infoUpgrade);
    }

    private Column Showcase()
    {
        // AddRange appends, so running this twice would double the cells; the cached Tabs keeps it
        // to once.
        m_itemButtonUpgradeTechesVip.AddRange(Control.m_arrItemTechList_Premium
            .SelectMany(column => column.m_TechnologyList)
            .Select(tech => new ItemButtonUpgradeTechDiamond(tech)));
        m_itemButtonUpgradeTechesVip.ForEach(
            cell => cell.OnClick(() => Select(cell, m_itemButtonUpgradeTechesVip, m_infoUpgradeVip)));

        var rays = new Rays(Theme.Purple).Sized(BoardHeight * 0.84f).At(Anchor.Center);
        var board = new Widget(rays, Kit.Row([.. m_itemButtonUpgradeTechesVip])).Tall(BoardHeight);
        return Kit.Column(board.On(Board with { Fill = Color.Hex(0x43286F), Outline = Color.Hex(0x271544) }), m_infoUpgradeVip);
    }
}
