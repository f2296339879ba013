namespace Tamsora.Game.Core;

/// <summary>What a price button buys, where that decides how it sends the player for more diamonds.</summary>
public enum BtnBuyName
{
    Default = 0,
    Diamond_ButtonX5_ComeBack = 1,
    Diamond_FullFill_DoubleEarning = 2,
    Diamond_SkipTech = 3,
    Diamond_ResearchTechVip = 4,
    Diamond_BuyTimeWarp = 5,
}
