/*
 * Builds the fixed list of diamond bonuses once, each through Bonus, and Researches.All hands it
 * out beside the ordinary researches.
 */
namespace Tamsora.Content.Balance;

/// <summary>The six bonuses bought with diamonds. Their levels are the account's, in every world and event.</summary>
public static class PremiumResearches
{
    public static IReadOnlyList<ItemResearchPremiumInfo> All { get; } =
    [
        Bonus(RESEARCH_PREMIUM_TYPE.GLOBAL_INCOME, "Brand Power", "Raises all income", "income", percent: 10, diamonds: 40),
        Bonus(RESEARCH_PREMIUM_TYPE.UPGRADE_PRICE_REDUCE, "Bulk Buying", "Lowers building prices", "discount", 5, 30),
        Bonus(RESEARCH_PREMIUM_TYPE.RESEARCH_PRICE_REDUCE, "Research Grants", "Lowers research prices", "research", 8, 20),
        Bonus(RESEARCH_PREMIUM_TYPE.OFFLINE_INCOME, "Night Shift", "Raises offline earnings", "offline", 20, 25),
        Bonus(RESEARCH_PREMIUM_TYPE.UPGRADE_TIME_REDUCE, "Power Tools", "Shortens building jobs", "builder", 8, 20),
        Bonus(RESEARCH_PREMIUM_TYPE.RESEARCH_TIME_REDUCE, "Bright Ideas", "Shortens research", "hourglass", 8, 20),
    ];

    /// <summary>
    /// The id comes from the enum value plus one, so the list can be reordered freely but
    /// renumbering the enum changes ids. One diamond figure serves as both first price and step per
    /// level: Brand Power has 40 for each. The {0} stays in the text as a placeholder, because the
    /// string is not interpolated.
    /// </summary>
    private static ItemResearchPremiumInfo Bonus(
        RESEARCH_PREMIUM_TYPE type, string title, string effect, string icon, int percent, int diamonds) => new()
        {
            m_Id = (int)type + 1,
            m_Type = type,
            m_Title = title,
            m_Desc = effect + " by {0}%.",
            m_Icon = icon,
            m_ValueIncreasePerLevel = percent,
            m_BasePrice = diamonds,
            m_PriceInceasePerLevel = diamonds,
        };
}
