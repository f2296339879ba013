using static Tamsora.Game.Floor.VALUE_UPGRADE_TYPE;

namespace Tamsora.Content.Balance;

/// <summary>
/// The curves of one station's parameters. Money rises in a straight line and its price by a few percent a level; the
/// other parameters have few levels, and all of one cost about as much as all the Money levels do. A description is
/// also the wording of a quest, so it must make sense without its title.
/// </summary>
/// <param name="economy">The world's pace.</param>
/// <param name="worth">What a Money level of the station adds to a sale.</param>
public sealed class Parameters(Economy economy, double worth)
{
    public const int MoneyLevels = 100;

    private const double FirstLevelPrice = 4;
    private const double MoneyPriceGrowth = 0.04;

    /// <summary>The station's ranks. With more than at home, each has fewer levels, and the last ends about as high.</summary>
    public int Ranks { get; init; } = RankLadder.Home.TopRank;

    /// <param name="name">What the money is paid for.</param>
    /// <param name="start">The value before any level, in levels.</param>
    public UpgradeIParameter Price(string name, double start) => Earning(name, worth, start);

    /// <summary>Money that the rules pay as it stands, without the world's multiplier, so it is multiplied here.</summary>
    public UpgradeIParameter Fee(string name, double start) => Earning(name, worth * economy.Income, start);

    public UpgradeIParameter Pace(string name, int levels = 10) =>
        Steps(Speed, "Speed", $"{name} +10%", "stat-speed", start: 0, step: 10, levels, firstPrice: 10, lastPrice: 500);

    public UpgradeIParameter Capacity(string name, int start, int step) =>
        Steps(Stack, "Capacity", $"{name} +{step}", "stat-stack", start, step, levels: 5, firstPrice: 25, lastPrice: 400);

    public UpgradeIParameter Load(string name, int start, int step) =>
        Steps(Truck_Size, "Supply", $"{name} +{step}", "stat-truck-size", start, step, levels: 5, firstPrice: 30, lastPrice: 500);

    public UpgradeIParameter Places(string name, int start) =>
        Steps(Slot, "Room", $"{name} +1", "stat-slot", start, step: 1, levels: 1, firstPrice: 400, lastPrice: 400);

    public UpgradeIParameter Staff(string name) =>
        Steps(Employee, "Staff", $"{name} +1", "stat-employee", start: 0, step: 1, levels: 1, firstPrice: 600, lastPrice: 600);

    /// <param name="start">The spaces open before any level.</param>
    /// <param name="levels">The levels of each rank; each opens one more space.</param>
    public UpgradeIParameter Spaces(int start = 3, int levels = 3) =>
        Steps(
            Parking_Slot, "Room", "Spaces +1", "stat-parking-slot", start, step: 1, levels, firstPrice: 120, lastPrice: 1_500);

    public UpgradeIParameter VipChance() =>
        Steps(
            Vip_Rate, "VIP guests", "VIP chance +1%", "stat-vip-rate", 2, step: 1, levels: 4, firstPrice: 150, lastPrice: 1_200);

    public UpgradeIParameter Persuasion() =>
        Steps(Convince, "Sweet talk", "Persuasion +5%", "stat-convince", 25, step: 5, levels: 5, firstPrice: 60, lastPrice: 600);

    private int PerRank(int levelsAtHome) => (int)Math.Ceiling((double)levelsAtHome * RankLadder.Home.TopRank / Ranks);

    private UpgradeIParameter Earning(string name, double step, double start) => new()
    {
        m_ValueType = Money,
        m_UpgradeName = "Quality",
        m_UpgradeDesc = $"{name} +{(step < 1000 ? step.ToString() : Economy.Amount(step).To3LengthString())}",
        m_IconSprite = "stat-money",
        m_ValueBase = start * step,
        m_ValueIncresed = step,
        m_MaxLevel = MoneyLevels,
        m_PriceBase = economy.Price(FirstLevelPrice * worth),
        m_PriceIncresedRate = MoneyPriceGrowth,
    };

    private UpgradeIParameter Steps(
        VALUE_UPGRADE_TYPE type, string name, string effect, string icon, double start, double step, int levels,
        double firstPrice,
        double lastPrice) => new()
        {
            m_ValueType = type,
            m_UpgradeName = name,
            m_UpgradeDesc = effect,
            m_IconSprite = icon,
            m_ValueBase = start,
            m_ValueIncresed = step,
            m_MaxLevel = PerRank(levels),
            m_PriceBase = economy.Price(firstPrice * worth),
            m_PriceIncresedRate = PerRank(levels) > 1 ? Math.Pow(lastPrice / firstPrice, 1.0 / (PerRank(levels) - 1)) - 1 : 0,
        };
}
