namespace Tamsora.Game.Floor;

/// <summary>What the next levels of one parameter of a station cost now.</summary>
public readonly struct LevelPrices(UpgradeItem station, UpgradeIParameter parameter)
{
    private int Level => station.LevelOf(parameter.m_ValueType);

    /// <summary>The price of the next level.</summary>
    public BigNumber Next() => Discounted(Undiscounted().First());

    /// <summary>As many levels as the money pays for before discounts, and their price after them.</summary>
    public (int Count, BigNumber Price) CalculateUpgradeMax(BigNumber money)
    {
        var (count, total) = (0, new BigNumber());
        foreach (var price in Undiscounted().Take(parameter.m_MaxLevel - Level))
        {
            var more = price.Add(total);
            if (!money.IsBiggerThan(more))
            {
                break;
            }

            (count, total) = (count + 1, more);
        }

        return (count, Discounted(total));
    }

    /// <summary>The prices of the levels from the current one on.</summary>
    private IEnumerable<BigNumber> Undiscounted()
    {
        var info = station.Info;
        var rankFactor = UpgradeItemInfo.RankFactor(info.m_PriceIncresedByRank, station.Rank);
        var price = parameter.m_PriceBase.Copy();
        for (int level = 0, first = Level; ; level++)
        {
            if (level >= first)
            {
                yield return info.ApplyEventMultiplier(price.Copy().Times(rankFactor)).Fixed();
            }

            price.Add(new BigNumber(price.number * parameter.m_PriceIncresedRate, price.units));
        }
    }

    private BigNumber Discounted(BigNumber price)
    {
        ROOM_TYPE? managedBy = station.m_UpgradeItemType switch
        {
            UPGRADE_ITEM_TYPE.ORDER_COUNTER => ROOM_TYPE.ORDER,
            UPGRADE_ITEM_TYPE.PARKING => ROOM_TYPE.PARKING,
            >= UPGRADE_ITEM_TYPE.CHEF_BEEF and <= UPGRADE_ITEM_TYPE.CHEF_OCTOPUS => ROOM_TYPE.KITCHEN,
            _ => null,
        };
        if (managedBy is { } room)
        {
            price.Times(1 - GameManager.m_Instance.GetCardBonus(room, CARD_ABILITY.COST_REDUCED) / 100);
        }

        return Builder.Price(price);
    }
}
