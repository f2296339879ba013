/*
 * Builds its whole row in the constructor from the game's state at that moment, so a later change
 * in price, sales or research shows only once PopupStatistic makes new rows.
 */
namespace Tamsora.Game.Core;

/// <summary>One dish on the statistics screen: its price and sales, or the research that its recipe waits for.</summary>
public sealed class UIItemStatistic : Widget
{
    public UIItemStatistic(PRODUCE_TYPE dish, ItemResearchInfo? recipe)
    {
        var game = GameManager.m_Instance;
        var picture = Kit.Tile(game.m_WorldConfig.m_OrderSprites[(int)dish], 130);
        var name = Kit.Heading(LocalizeManager.GetTextByID($"UI_Dish_{dish}"));
        // A null recipe means that the dish needs no research. Testing for it first also lets the
        // other branch use the recipe without a null check.
        if (recipe is null || game.m_PlayerInfo.HasResearched(recipe))
        {
            int sold = game.m_PlayerInfo.GetCurrentWorldData().m_ProductSold[(int)dish];
            var sales = Kit.Caption(LocalizeManager.GetTextByID("UI_PopUp_Statistic_SoldCount", sold));
            AddChild(Kit.CardRow(picture, Kit.Lines(name, sales), Kit.Amount("money", PriceOf(dish))));
        }
        else
        {
            picture.IsGrey = true;
            var go = Kit.Button(LocalizeManager.GetTextByID("UI_Label_Go"), Tone.Go, () => PopupResearch.GoTo(recipe)).Small();
            var missing = Kit.Caption($"<icon=lock> {recipe.m_Title}");
            AddChild(Kit.CardRow(picture, Kit.Lines(name.Colored(Theme.SoftInk), missing), go));
        }
    }

    private static string PriceOf(PRODUCE_TYPE dish)
    {
        var price = GameManager.m_Instance.GetProductPrice(dish, includeShipFee: false);
        // Outside a playing event the price has grouped thousands and at most two decimals: 1234.5
        // reads 1,234.5 in an English culture.
        return IngameEventManager.m_Instance.m_Playing ? price.Fixed().To3LengthString() : $"{price.GetDoubleValue():#,0.##}";
    }
}
