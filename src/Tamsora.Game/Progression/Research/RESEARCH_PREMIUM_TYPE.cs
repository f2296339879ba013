namespace Tamsora.Game.Progression;

/// <summary>The permanent bonuses that diamonds buy.</summary>
public enum RESEARCH_PREMIUM_TYPE
{
    GLOBAL_INCOME,
    UPGRADE_PRICE_REDUCE,
    RESEARCH_PRICE_REDUCE,
    OFFLINE_INCOME,
    UPGRADE_TIME_REDUCE,
    RESEARCH_TIME_REDUCE,
}
