using static Tamsora.Game.Floor.VALUE_UPGRADE_TYPE;

namespace Tamsora.Tests.Game.Floor;

public class UpgradingTests
{
    // Until a chef is built nobody comes, so in these stories only the player's taps move the money.
    private static readonly Station Table = Station.Table(0);

    [Fact]
    public void A_station_is_previewed_then_built_for_its_price_and_is_there_after_a_crash()
    {
        using var game = Playing.FirstWorld();
        double price = game[Station.BeefChef].Info.m_UnlockPrice.GetDoubleValue();

        game.Open(Station.BeefChef);
        Assert.True(game[Station.BeefChef].m_PreviewObj?.Active);
        Assert.Equal(0, game[Station.BeefChef].GetStackAdd());
        game.Close();
        Assert.False(game[Station.BeefChef].m_PreviewObj?.Active);

        game.Build(Station.BeefChef).Crash();

        Assert.Equal(500 - price, game.Money);
        Assert.True(game[Station.BeefChef].m_MainObj.ActiveInScene);
        Assert.True(game[Station.BeefChef].GetStackAdd() > 0);
    }

    [Fact]
    public void A_station_cannot_be_built_without_its_money_or_its_research()
    {
        using var game = Playing.FirstWorld(save => save.Money(50).Expanded(2));

        Assert.False(game.Open(Station.BeefChef).Offers("Build"));
        game.Player.SaveMoney(BigNumber.Of(1e9), TYPE_EARNING.Income_ByAds);
        Assert.True(game.Offers("Build"));

        Assert.False(game.Open(Station.ChickenChef).Offers("Build"));
        Assert.True(game.Shows("Research required:"));
    }

    [Fact]
    public void Each_tap_buys_one_level_at_a_growing_price_and_it_takes_effect_at_once()
    {
        const double Spare = 100;
        using var game = Playing.FirstWorld(save => save.Money(0));
        double tip = game[Table].GetMoneyAdd().GetDoubleValue();
        double purse = PriceOf(game, Money, 0, 3) + PriceOf(game, Slot, 0, 1) + Spare;
        game.Player.SaveMoney(BigNumber.Of(purse), TYPE_EARNING.Income_ByAds);

        game.Open(Table).Upgrade(Money, times: 3).Upgrade(Slot);

        Assert.Equal(Spare, game.Money, 3);
        Assert.Equal(tip + 3 * Parameter(game, Money).m_ValueIncresed, game[Table].GetMoneyAdd().GetDoubleValue());
        Assert.Equal(2, ((ProduceMachine_Table)game[Table]).m_Slots.Count(seat => seat.Active));
        Assert.True(game.Shows("Rank 2\nRequired"));
    }

    [Theory]
    [InlineData(0, 12, 12)]
    [InlineData(0, 1, 1)]
    [InlineData(98, 9, 2)]
    public void A_bulk_buy_takes_every_level_the_money_covers(int from, int affordable, int bought)
    {
        using var game = Playing.FirstWorld(save => save.Money(0).Built(Table, (Money, from)));
        double purse = PriceOf(game, Money, from, affordable) + 1;
        game.Player.SaveMoney(BigNumber.Of(purse), TYPE_EARNING.Income_ByAds);

        game.Open(Table).Tap("x1").Restart().Open(Table);
        Assert.Equal(bought > 1, game.Shows($"UPGRADE (+{bought})"));
        game.Upgrade();

        Assert.Equal(from + bought, game.LevelOf(Table));
        Assert.Equal(purse - PriceOf(game, Money, from, bought), game.Money, 1);
    }

    [Fact]
    public void A_hold_buys_ever_faster_and_ends_with_the_finger_or_the_money()
    {
        using var game = Playing.FirstWorld(save => save.Money(0));
        game.Player.SaveMoney(BigNumber.Of(PriceOf(game, Money, 0, 30) + 1), TYPE_EARNING.Income_ByAds);

        // The hold starts after 0.35 s; six levels take 0.5 s, five more 0.25 s, and then they come every other step.
        game.Open(Table).HoldUpgrade(0.83).Wait(1);
        Assert.Equal(5, game.LevelOf(Table));
        game.HoldUpgrade(1.3);
        Assert.InRange(game.LevelOf(Table) - 5, 14, 17);

        game.HoldUpgrade(5);
        Assert.Equal(30, game.LevelOf(Table));
        Assert.Equal(1, game.Money, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_star_pays_once_even_when_a_bulk_buy_passes_it(int rank)
    {
        const double purse = 900_000;
        using var game =
            Playing.FirstWorld(save => save.Money(purse).Light(0).Built(Table.Room, Table.Id, rank, (Speed, 10), (Slot, 1)));
        var rewards = game.Manager.m_WorldConfig.m_UpgradeMilestones.Select(star => star.m_RewardAmount * rank).ToList();
        double price = PriceOf(game, Money, 0, 100) * Math.Pow(game[Table].Info.m_PriceIncresedByRank, rank - 1);

        game.Open(Table).Tap("x1").Upgrade();

        Assert.Equal(purse - price + rewards[0] + rewards[1], game.Money, 1);
        Assert.Equal(rewards[2], game.Player.m_TotalLight);
    }

    [Fact]
    public void A_level_of_staff_hires_a_waiter_but_never_the_senior_one()
    {
        using var game = Playing.FirstWorld(save => save.Money(1e9).Built(ROOM_TYPE.ORDER, Station.ServingTable.Id, rank: 3));
        var waiters = game[Station.ServingTable].m_Employees;
        Assert.Equal([true, true, false, false], waiters.Select(waiter => waiter.Node.Active));

        game.Open(Station.ServingTable).Upgrade(Employee);

        Assert.Equal([true, true, true, false], waiters.Select(waiter => waiter.Node.Active));
    }

    [Fact]
    public void An_owned_manager_cuts_the_prices_of_their_own_room_only()
    {
        using var game = Playing.FirstWorld(save => save.Built(Station.BeefChef));
        var card = CardManager.m_Instance.GetCardsByRoom(ROOM_TYPE.KITCHEN)
            .First(c => c.m_Abilities.Contains(CARD_ABILITY.COST_REDUCED));
        var before = (Chef: NextPrice(Station.BeefChef), Table: NextPrice(Table));

        var owned = game.Player.GetCardInfo(card.m_Id);
        (owned.m_Unlocked, owned.m_Rank) = (1, 1);

        Assert.Equal(before.Chef * (1 - card.StatAt(1, CARD_ABILITY.COST_REDUCED) / 100), NextPrice(Station.BeefChef), 6);
        Assert.Equal(before.Table, NextPrice(Table));

        double NextPrice(Station station) =>
            new LevelPrices(game[station], game[station].Info.m_Params[0]).Next().GetDoubleValue();
    }

    [Fact]
    public void A_locked_room_is_unlocked_for_exactly_its_price()
    {
        using var game = Playing.FirstWorld(save => save.Money(0).Expanded(7));
        var room = game.Manager.RoomOf(ROOM_TYPE.PACK);

        Assert.False(game.Open(Station.ShipArea).Offers("Unlock"));
        game.Player.SaveMoney(room.Info.m_UnlockPrice, TYPE_EARNING.Income_ByAds);
        game.Tap("Unlock").Settle();

        Assert.Equal(0, game.Money);
        Assert.False(room.m_Locked?.Active);
        Assert.Contains("room_unlocked_PACK", game.Analytics.Events);
        Assert.Equal([PopupName.PopupRoomInfo], game.Restart().Open(Station.ShipArea).OpenPopups);
    }

    private static UpgradeIParameter Parameter(Playing game, VALUE_UPGRADE_TYPE type) =>
        game[Table].Info.m_Params.Single(parameter => parameter.m_ValueType == type);

    private static double PriceOf(Playing game, VALUE_UPGRADE_TYPE type, int from, int levels) => Enumerable.Range(from, levels)
        .Sum(level =>
            Parameter(game, type).m_PriceBase.GetDoubleValue() * Math.Pow(1 + Parameter(game, type).m_PriceIncresedRate, level));
}
