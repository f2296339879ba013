/*
 * Prices dishes and tips by one formula: the money of the stations involved is summed, then
 * multiplied by the world's income factor and the card bonus. GetProductPrice and GetTips only
 * choose the stations and the rooms whose bonus counts. Income does the arithmetic and skips
 * nulls, so a missing serving stand or table adds nothing.
 */
namespace Tamsora.Game.Core;

public sealed partial class GameManager
{
    private const int OrderDesk = 0;
    private const int ServingStand = 1;
    private const int ShipArea = 0;
    private const int PricedFarmStations = 4;

    /// <summary>What a dish sells for: every built station that has a hand in it adds its share.</summary>
    public BigNumber GetProductPrice(PRODUCE_TYPE type, bool includeShipFee)
    {
        var farm = StationsOf(ROOM_TYPE.FARM);
        // The dish filter covers only kitchen and warehouse stations; those appended after it
        // count for every dish.
        var stations = StationsOf(ROOM_TYPE.KITCHEN)
            .Concat(StationsOf(ROOM_TYPE.WARE_HOUSE))
            .Where(item => item.m_ProduceType == type || item.m_ProduceType == PRODUCE_TYPE.ALL)
            .Append(StationsOf(ROOM_TYPE.ORDER).ElementAtOrDefault(ServingStand))
            .Concat(farm.Take(PricedFarmStations))
            .Append(includeShipFee ? StationsOf(ROOM_TYPE.PACK)[ShipArea] : null);
        return Income(stations, IncomeBonus(ROOM_TYPE.KITCHEN) + (farm.Count > 0 ? IncomeBonus(ROOM_TYPE.FARM) : 0));
    }

    public BigNumber GetTips(OrderCounterRoom orderCounter, UpgradeItem? table) =>
        Income([table, orderCounter.m_UpgradeItems[OrderDesk]], IncomeBonus(ROOM_TYPE.DINING) + IncomeBonus(ROOM_TYPE.ORDER));

    private double IncomeBonus(ROOM_TYPE room) => GetCardBonus(room, CARD_ABILITY.INCOME_INCREASED);

    /// <summary>
    /// Room bonuses are percentages summed before they scale: 20 and 30 give a factor of 1.5, not
    /// 1.2 × 1.3 = 1.56.
    /// </summary>
    private BigNumber Income(IEnumerable<UpgradeItem?> stations, double bonusPercent) => stations
        .OfType<UpgradeItem>()
        .Aggregate(new BigNumber(), (sum, station) => sum.Add(station.GetMoneyAdd()))
        .Times(m_WorldConfig.m_IncomeIncreased)
        .Times(1 + bonusPercent / 100);
}
