/*
 * Numbers the technologies by position, and the position is the slot in the value table, so
 * inserting or moving a member shifts the slots of those after it.
 */
namespace Tamsora.Game.Progression;

/// <summary>What a technology improves: its slot in the technology value table.</summary>
public enum RESEARCH_NAME
{
    Default,
    Tech_ComingSoon,
    Normal_Increase_Income_Xray,
    Normal_Increase_Income_Washing,
    Normal_Increase_Income_Fixing,
    Normal_Increase_Income_Tuning,
    Normal_Increase_Income_JunkYard,
    Normal_Increase_Income_Research,
    Normal_Increase_Income_Security,
    Normal_Increase_Bonus_Boss,
    Normal_WorkingSpeed_Xray,
    Normal_WorkingSpeed_Washing,
    Normal_WorkingSpeed_Fixing,
    Normal_WorkingSpeed_Tuning,
    Normal_Increase_Offline_Time_Limit,
    Normal_Increase_MoneyAds,
    /// <summary>
    /// ItemTech.IsPremium tests the range from here to Premium_Decrease_PriceUnLock, 16 to 20, so
    /// the premium members must stay together.
    /// </summary>
    Premium_Increase_GlobalIncome,
    Premium_NightTime_Speedup,
    Premium_Decrease_PriceTech,
    Premium_Decrease_PriceUpgrade,
    Premium_Decrease_PriceUnLock,
    Increase_Income_Tree,
    Decrease_Cost_Tree,
    Normal_Increase_Income_Theater,
    Normal_WorkingSpeed_Junk,
}
