/*
 * Tests the game's own clock and the sums that depend on the day: offers, time warps, ad rewards,
 * floating incomes and dish prices. Some tests step through game time, while others set
 * m_TimeCount or the saved day and income and read the computed value at once.
 */
namespace Tamsora.Tests.Game.Core;

public class GameClockTests
{
    [Fact]
    public void A_day_takes_192_seconds_and_brings_its_offers_at_fixed_minutes()
    {
        using var game = Playing.FirstWorld();
        game.Player.SaveMoney(BigNumber.Of(70), TYPE_EARNING.Income_ByRoom);
        int start = game.Manager.m_TimeCount;
        List<int> offers = [];

        for (int minute = 0; minute < TimeCountEvent.m_Reset_Time; minute++)
        {
            // Eight steps make one minute. m_countAds rising above the number noted marks a new
            // offer, recorded at the minute just reached; this reckons with one offer a minute at
            // most.
            offers.AddRange(game.Step(8).Manager.m_countAds > offers.Count ? [game.Manager.m_TimeCount] : []);
        }

        Assert.Equal((start, 2), (game.Manager.m_TimeCount, game.Player.GetCurrentWorldData().m_Day));
        Assert.Equal(70, game.Manager.GetLastDayIncome().GetDoubleValue());
        Assert.Equal([480, 960, 1439], offers);
        Assert.False(UIManager.m_Instance.m_PopupMainMenu.m_BtnBooster.Active);
    }

    [Fact]
    public void The_rating_prompt_waits_for_the_main_screen()
    {
        using var game = Playing.FirstWorld(save => save.Day(6));
        // The open Income popup holds back the prompt due when the day starts, a minute later;
        // closing it releases the prompt.
        game.Tap("Income").Manager.m_TimeCount = TimeCountEvent.m_Start_day_Time - 1;

        Assert.DoesNotContain(PopupName.PopupRateUs, game.Wait(2).OpenPopups);
        Assert.Contains(PopupName.PopupRateUs, game.Close().Wait(1).OpenPopups);
    }

    [Fact]
    public void The_developers_money_key_is_dead()
    {
        using var game = Playing.FirstWorld();

        Assert.Equal(500, game.Type("m").Type("M").Money);
    }

    /// <summary>
    /// 30 / 3 = 10 days of 2000 make 20,000; with no income each day counts as 500, giving 5,000.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 5000)]
    [InlineData(2000, 30, 20_000)]
    public void A_time_warp_is_worth_a_day_for_every_three_minutes(double lastDay, int minutes, double worth)
    {
        using var game = Playing.FirstWorld(save => save.LastDayIncome(lastDay));

        Assert.Equal(worth, game.Manager.m_DataManager.GetMoneyTimeWarp(minutes).GetDoubleValue(), tolerance: 0.01);
    }

    /// <summary>
    /// At 100,000 a day the reward is 2 to 2.5 days at minute 600 and 2 to 3 at minute 721. At 1000
    /// a day the floor of 20,000 applies on day 4, against 10,000 on day 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 600, 10_000, 10_000)]
    [InlineData(4, 1000, 600, 20_000, 20_000)]
    [InlineData(4, 100_000, 600, 200_000, 250_000)]
    [InlineData(4, 100_000, 721, 200_000, 300_000)]
    public void An_ad_is_worth_a_few_days_with_a_floor(int day, double lastDay, int minute, double least, double most)
    {
        using var game = Playing.FirstWorld(save => save.Day(day).LastDayIncome(lastDay));
        game.Manager.m_TimeCount = minute;

        // The reward is random, so it takes many draws to come within 5% of both ends.
        var rewards = Enumerable.Range(0, 200).Select(_ => game.Manager.GetValueWatchAds().GetDoubleValue()).ToList();

        Assert.InRange(rewards.Min(), least, least * 1.05);
        Assert.InRange(rewards.Max(), most * 0.95, most);
    }

    [Theory]
    [InlineData(false, "0.12K")]
    [InlineData(true, "123")]
    public void An_income_floats_up_as_written_and_only_the_event_normalises_it_first(bool inEvent, string shown)
    {
        using var game = inEvent ? Playing.InEvent() : Playing.FirstWorld();
        var counter = game.Manager.RoomOf(ROOM_TYPE.ORDER).Node.Position;

        // This is 123 in all: the event writes it in the lower unit, the first world keeps the K.
        game.Manager.OnEarnMoney(counter, new BigNumber(0.123, 1));

        Assert.Contains(shown, game.Step(2).Texts);
    }

    [Fact]
    public void A_dish_is_priced_by_its_own_stations_and_the_kitchens_cards()
    {
        using var game = Playing.FirstWorld(save => save.FullyBuilt());
        var (beef, chicken) = (Price(PRODUCE_TYPE.BEEF_NOODLE), Price(PRODUCE_TYPE.CHICKEN_NOODLE));

        // This upgrade touches the chicken dish alone, so the beef price read above can still
        // serve as the base for the card bonus.
        game.Player.LevelUpUpgrade(ROOM_TYPE.KITCHEN, 1, VALUE_UPGRADE_TYPE.Money);
        Assert.Equal(beef, Price(PRODUCE_TYPE.BEEF_NOODLE));
        Assert.True(Price(PRODUCE_TYPE.CHICKEN_NOODLE) > chicken);

        // The first world has no farm, so a farm manager adds nothing.
        game.Player.GetCardInfo(4).RankUp(0);
        game.Player.GetCardInfo(19).RankUp(0);
        double bonus = game.Manager.GetParamFromCard(4, CARD_ABILITY.INCOME_INCREASED) / 100;
        Assert.Equal(1 + bonus, Price(PRODUCE_TYPE.BEEF_NOODLE) / beef, tolerance: 1e-6);

        double Price(PRODUCE_TYPE dish) => game.Manager.GetProductPrice(dish, includeShipFee: false).GetDoubleValue();
    }
}
