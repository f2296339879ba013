namespace Tamsora.Game.Core;

/// <summary>The restaurant's figures, and each dish's price and sales, as they stand when the screen is opened.</summary>
public sealed partial class PopupStatistic() : PopupScreen(PopupName.PopupStatistic)
{
    protected override void OnEnabled()
    {
        var game = GameManager.m_Instance;
        var world = game.m_PlayerInfo.GetCurrentWorldData();
        m_TextDay.Text = $"{world.m_Day}";
        m_TextEmployee.Text = $"{game.GetEmployeeCount()}";
        m_TextTotalIncome.Text = world.m_TotalMoneyIncome.ToString();
        m_TextLastDayIncome.Text = game.GetLastDayIncome().ToString();
        m_TextLastDaySold.Text = $"{game.GetLastDaySold()}";

        // The kitchen has one station for each dish, in the order of the dishes, and each needs its recipe.
        m_Items.SetItems((game.m_WorldConfig.GetInfoRoom(ROOM_TYPE.KITCHEN)?.m_Upgrades ?? [])
            .Take((int)PRODUCE_TYPE.ALL)
            .Select((station, dish) => (Dish: (PRODUCE_TYPE)dish, Recipe: station.m_ResearchRequired))
            .Where(row => (row.Recipe?.m_WorldAvailable ?? 0) <= game.m_CurrentWorld)
            .Select(row => new UIItemStatistic(row.Dish, row.Recipe)));
    }
}
