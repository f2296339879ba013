/*
 * Covers the event's gift machine: what its levels cost, what a roll pays, and that a paid roll
 * survives an interruption. Most tests open the machine in a prepared event and press its buttons,
 * then read the level, the money and the event record. Where a roll's outcome must be known,
 * `Rolling` rewrites the weights of each event template so that one kind of gift is certain. One
 * test leaves the weights alone and checks the real odds by drawing many gifts.
 */
using static Tamsora.Game.Event.IE_RNG_REWARD_TYPE;

namespace Tamsora.Tests.Game.Event;

public class GiftMachineTests
{
    private static PopupIEMachine Popup => UIManager.m_Instance.m_PopupIEMachine;

    /// <summary>
    /// Prices rise evenly within a tier of 100 levels. Levels 1 to 3 cost 400, 600 and 800, so
    /// 1,900 buys three and leaves 100. From level 100 the steps cost 250,000, 500,000 and so on,
    /// 1,262.5 million for the whole tier. Buying the maximum stops at the tier's end even with
    /// cash left, and at level 900 nothing more is sold.
    /// </summary>
    [Theory]
    [InlineData(1, 400, false, 2, 0)]
    [InlineData(1, 399, true, 1, 399)]
    [InlineData(1, 1_900, true, 4, 100)]
    [InlineData(99, 1e6, true, 100, 980e3)]
    [InlineData(100, 1e6, false, 101, 750e3)]
    [InlineData(100, 2e9, true, 200, 737.5e6)]
    [InlineData(899, 1e29, true, 900, 4e28)]
    [InlineData(900, 1e33, false, 900, 1e33)]
    public void A_press_buys_what_the_cash_pays_for_up_to_the_next_tier(
        int level, double cash, bool max, int reached, double left)
    {
        using var game = Playing.InEvent(save: save => save.MachineLevel(level).Money(cash)).OpenMachine();
        if (max)
        {
            game.Tap("Buy mode");
        }

        game.Hand.TapAt(Popup.m_ButtonLevelUp.Center);

        Assert.Equal(reached, game.EventRecord.m_RNGMachineLevel);
        Assert.Equal(left, game.Money, tolerance: cash * 1e-6);
        var tower = Assert.IsType<IEMachineTowerDevil>(game.Events.m_IEMachine);
        // One tower model stands for each 100 levels, and only that of the level reached may be
        // active.
        Assert.Same(tower.m_listLevel[reached / 100], Assert.Single(tower.m_listLevel, model => model.Active));
    }

    [Fact]
    public void Holding_buys_ever_faster_and_technology_lowers_prices_and_raises_gifts()
    {
        using var game = Playing.InEvent(
            save: save => save.Money(1e6).With("key_ie_tech_level21", 5).With("key_ie_tech_level22", 10), setup: Rolling(MONEY));
        // The two technologies take 30% off the first price of 400 and add half to the gift of
        // 1,920.
        Assert.True(game.OpenMachine().Shows("280") && game.Shows("2.88K-2.88K"));

        game.Hand.Hold(Popup.m_ButtonLevelUp, 1.6);

        // Cash is no limit here, as even 31 levels cost less than a tenth of it, so the count
        // depends on the speed of the hold alone.
        Assert.InRange(game.EventRecord.m_RNGMachineLevel, 20, 32);
    }

    /// <summary>
    /// Without weights (null) the roll falls back to money, and at levels 1 and 99 it pays 960
    /// times the level plus one. Cards and skips grow by a rank every 100 levels: level 300 is the
    /// fourth rank, 4 × 2 = 8 cards, and level 250 the third, 3 × 5 × 1.5 = 22.5 skips, paid as 22.
    /// Diamonds stay at 3.
    /// </summary>
    [Theory]
    [InlineData(MONEY, 1, 1_920)]
    [InlineData(MONEY, 100, 920e3)]
    [InlineData(MONEY, 250, 44.88e9)]
    [InlineData(null, 99, 96e3)]
    [InlineData(CARD, 300, 8)]
    [InlineData(LIGHT, 250, 22)]
    [InlineData(DIAMOND, 250, 3)]
    public void A_roll_pays_by_kind_and_level(IE_RNG_REWARD_TYPE? kind, int level, double amount)
    {
        using var game = Playing.InEvent(save: save => save.MachineLevel(level).Tokens(9), setup: Rolling(kind)).OpenMachine()
            .Roll();

        double received = kind switch
        {
            CARD => game.EventRecord.m_CardPiece,
            LIGHT => game.EventRecord.m_Light,
            DIAMOND => game.Player.m_TotalDiamond,
            _ => game.EventRecord.m_TotalMoneyIncome.GetDoubleValue(),
        };
        Assert.Equal(amount, received, tolerance: amount * 1e-6);
        // A roll costs five tokens, and the four left are too few for another.
        Assert.Equal((4, false), (game.EventRecord.m_Token, game.Offers("Open a gift")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_paid_roll_is_not_lost_when_its_wait_is_cut_short(bool killed)
    {
        using var game = Playing.InEvent(setup: Rolling(DIAMOND)).OpenMachine().Tap("Open a gift");
        // Makes sure that the interruption really falls within the wait of the roll.
        Assert.True(Popup.m_Rolling);

        if (killed)
        {
            game.Crash().Wait(1).EnterEvent();
        }
        else
        {
            game.Minimise(TimeSpan.FromHours(1)).Wait(1).Tap("Collect").Settle();
        }

        Assert.Equal((25, 3), (game.EventRecord.m_Token, game.Player.m_TotalDiamond));
        // A second roll must work and pay its own three, so the cut wait has neither blocked the
        // machine nor paid twice.
        Assert.Equal(6, game.OpenMachine().Roll().Player.m_TotalDiamond);
    }

    [Fact]
    public void Gifts_come_as_often_as_their_weights_say_and_an_ad_pays_at_least_a_roll()
    {
        using var game = Playing.InEvent(save: save => save.MachineLevel(309));
        var config = game.Events.Current;

        var kinds = Enumerable.Range(0, 5_000).Select(_ => Gift.Draw(config, MachineLevel.Current).Kind).ToLookup(kind => kind);

        // Dividing by 50 turns a count out of 5,000 into percent. Chance alone moves such a share
        // by about 0.7 points at most as a standard deviation, well within the tolerance of 2.
        Assert.All(config.m_MachineRNGRate, row => Assert.Equal(row.m_Rate, kinds[row.m_Reward].Count() / 50.0, tolerance: 2));
        Assert.InRange(game.Manager.m_DataManager.GetMoneyReward().GetDoubleValue(), 10e12, 30e12);
    }

    /// <summary>A machine that gives one kind of gift only, or has no weights at all.</summary>
    private static PlayingSetup Rolling(IE_RNG_REWARD_TYPE? kind) => new()
    {
        Content = content => content with
        {
            EventTemplates = [.. content.EventTemplates.Select(template => template with
            {
                m_MachineRNGRate =
                    [.. Enum.GetValues<IE_RNG_REWARD_TYPE>().Reverse().Select(row => new IE_RNG_RATE(row, row == kind ? 1 : 0))],
                m_MachineRNGMoneyRate = [1],
                m_MachineRNGMoneyValue = [1],
                m_MachineRNGLightRate = [0, 1],
                m_MachineRNGLightValue = [1, 1.5],
                m_MachineRNGLightPerRank = 5,
                m_MachineRNGCardPerRank = 2,
            })],
        },
    };
}
