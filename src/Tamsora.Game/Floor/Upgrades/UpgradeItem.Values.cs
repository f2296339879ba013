namespace Tamsora.Game.Floor;

public partial class UpgradeItem
{
    /// <summary>What the station adds to the price of a sale or to a tip.</summary>
    public BigNumber GetMoneyAdd()
    {
        if (Running(VALUE_UPGRADE_TYPE.Money) is not { } parameter)
        {
            return new BigNumber();
        }

        int level = LevelOf(VALUE_UPGRADE_TYPE.Money);
        var money = IngameEventManager.m_Instance.m_Playing && Rank > 1
            ? RankedEventMoney(parameter, level)
            : BigNumber.Of(parameter.Value(Rank, level));
        Info.ApplyEventMultiplier(money);

        return m_UpgradeItemType == UPGRADE_ITEM_TYPE.PARKING
            ? money.Times(1 + CardBonus(ROOM_TYPE.PARKING, CARD_ABILITY.INCOME_INCREASED) / 100)
            : money;
    }

    /// <summary>The speed bonus in percent.</summary>
    public double GetProduceSpeedAdd() => m_UpgradeItemType == UPGRADE_ITEM_TYPE.SERVING_TABLE
        ? Value(VALUE_UPGRADE_TYPE.Speed)
        : ValueWithCards(VALUE_UPGRADE_TYPE.Speed, CARD_ABILITY.PRODUCTION_SPEED_INCREASED);

    /// <summary>The extra staff. The parameter's base stands for those who were there already.</summary>
    public int GetEmployeeAdd() =>
        (int)(Running(VALUE_UPGRADE_TYPE.Employee)?.Gain(Rank, LevelOf(VALUE_UPGRADE_TYPE.Employee)) ?? 0);

    public int GetStackAdd() => (int)ValueWithCards(VALUE_UPGRADE_TYPE.Stack, CARD_ABILITY.STACK);

    /// <summary>The seats or plots. A saved level below the free one is raised by one each time this is asked.</summary>
    public int GetSlotAdd()
    {
        if (Running(VALUE_UPGRADE_TYPE.Slot) is not { } parameter)
        {
            return 0;
        }

        int level = LevelOf(VALUE_UPGRADE_TYPE.Slot);
        if (level < parameter.m_InitLevel)
        {
            Player.LevelUpUpgrade(m_Room.m_RoomType, m_Id, VALUE_UPGRADE_TYPE.Slot, ignoreTaskUpdate: true);
        }

        return (int)parameter.Value(Rank, Math.Max(level, parameter.m_InitLevel));
    }

    /// <summary>The chance of a VIP in percent.</summary>
    public int GetVIPRateAdd() => (int)ValueWithCards(VALUE_UPGRADE_TYPE.Vip_Rate, CARD_ABILITY.VIP_RATE, ROOM_TYPE.WHOLESALE);

    /// <summary>The most items one delivery brings to this shelf.</summary>
    public int GetTruckSize() =>
        (int)ValueWithCards(VALUE_UPGRADE_TYPE.Truck_Size, CARD_ABILITY.TRUCK_SIZE, ROOM_TYPE.WARE_HOUSE);

    public int GetParkingLotCount() => (int)Value(VALUE_UPGRADE_TYPE.Parking_Slot);

    /// <summary>The chance in percent of talking a diner into another dish.</summary>
    public int GetConvinceRate() => (int)Value(VALUE_UPGRADE_TYPE.Convince);

    private static double CardBonus(ROOM_TYPE room, CARD_ABILITY ability) => GameManager.m_Instance.GetCardBonus(room, ability);

    private UpgradeIParameter? Running(VALUE_UPGRADE_TYPE type) => m_Init ? Info.GetParameter(type) : null;

    private double Value(VALUE_UPGRADE_TYPE type) => Running(type)?.Value(Rank, LevelOf(type)) ?? 0;

    private double ValueWithCards(VALUE_UPGRADE_TYPE type, CARD_ABILITY ability, ROOM_TYPE? cardRoom = null) =>
        Running(type) is null ? 0 : Value(type) + CardBonus(cardRoom ?? m_Room.m_RoomType, ability);

    /// <summary>
    /// During the event each rank's levels count in a higher unit than the last rank's, and the base drops out.
    /// </summary>
    private BigNumber RankedEventMoney(UpgradeIParameter parameter, int level)
    {
        var money = new BigNumber(parameter.m_ValueIncresed * level, Info.EventUnitAt(Rank));
        for (int rank = 1; rank < Rank; rank++)
        {
            money.Add(new BigNumber(parameter.m_ValueIncresed * parameter.m_MaxLevel, Info.EventUnitAt(rank)));
        }

        return money.Fixed();
    }
}
