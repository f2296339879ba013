/*
 * Lays out the statistics dialog around widgets held in fields: Build places them among fixed
 * icons and captions, and OnEnabled in the other half of the class writes the figures and dish
 * rows into them. A new figure therefore needs a field and a place here, and an assignment there.
 */
namespace Tamsora.Game.Core;

public sealed partial class PopupStatistic
{
    private readonly Label m_TextDay = Figure();
    private readonly Label m_TextEmployee = Figure();
    private readonly Label m_TextLastDaySold = Figure();
    private readonly Amount m_TextTotalIncome = Kit.Amount("money");
    private readonly Amount m_TextLastDayIncome = Kit.Amount("money");
    private readonly ItemList m_Items = Kit.List(Text("UI_PopUp_Statistic_NoDishes"), picture: "dish-beef");

    protected override Widget Build() =>
        Kit.Dialog(Text("UI_PopUp_Statistic_Title"),
            Kit.Row(
                Fact("sun", m_TextDay, "UI_PopUp_Statistic_Day"),
                Fact("stat-employee", m_TextEmployee, "UI_PopUp_Statistic_Staff"),
                Fact("room-order", m_TextLastDaySold, "UI_PopUp_Statistic_Sold")),
            Kit.Well(
                Kit.Stat("money-bag", Text("UI_PopUp_Statistic_Income"), m_TextTotalIncome),
                Kit.Stat("income", Text("UI_PopUp_Statistic_LastIncome"), m_TextLastDayIncome)),
            Kit.Section(Text("UI_PopUp_Statistic_Menu")),
            m_Items);

    private static Label Figure() => Kit.Number(size: 56);

    /// <summary>
    /// Takes the caption as a text key and looks it up itself, whereas Kit.Stat is handed the
    /// finished text.
    /// </summary>
    private static Column Fact(Sprite icon, Label figure, string captionKey) =>
        Kit.Well(Kit.Icon(icon, 92), figure, Kit.Caption(Text(captionKey)).OneLine()).Padded(10, 18).Grow()
            .Set(fact => fact.Gap = 2);
}
