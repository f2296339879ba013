/*
 * Plays the builder's two timed jobs, ranking up a station and building an expansion, from payment
 * to the finished result. Each test shapes a save in Playing.FirstWorld, starts a job by taps,
 * moves the clock with Wait or Skip, and reads the stations, the money and the open popups. Crash
 * and Restart check that a job outlives the game and ends by the time passed while it was closed.
 * The two jobs share one builder, so a test that starts both has to finish or skip the first.
 * ExpandManager.m_Instance and Store are reached statically.
 */
using static Tamsora.Game.Floor.VALUE_UPGRADE_TYPE;

namespace Tamsora.Tests.Game.Floor;

public class BuilderTests
{
    /// <summary>
    /// Expansion ids count from 1, while the lists of expansions are indexed from 0, which is why
    /// they are read at id - 1.
    /// </summary>
    private const int Terrace = 1;
    private const int Annex = 4;
    private const int Veranda = 6;

    private static readonly Station Table = Station.Table(0);
    /// <summary>
    /// Has to be longer than the rank-up and the expansions left running over a restart, or they
    /// would still be unfinished when checked.
    /// </summary>
    private static readonly TimeSpan Long = TimeSpan.FromMinutes(10);

    [Fact]
    public void A_rank_up_is_paid_for_takes_its_time_and_keeps_what_the_levels_gave()
    {
        using var game = Playing.FirstWorld(save => save.Money(500_000).ReadyToRankUp(Table));
        var rankUp = game[Table].Info.m_RankUpRequired[0];
        double tip = game[Table].GetMoneyAdd().GetDoubleValue();

        // The clock stops three seconds short of the end, so that the job is seen running before
        // the last seconds are played.
        game.Open(Table).Tap("Rank up").Skip(TimeSpan.FromSeconds(rankUp.m_Time - 3));
        Assert.Equal(1, game.RankOf(Table));
        Assert.True(game.Shows("Upgrading..."));
        game.Wait(3);

        Assert.Equal((2, 0), (game.RankOf(Table), game.LevelOf(Table)));
        Assert.Equal(500_000 - rankUp.m_Price.GetDoubleValue(), game.Money, 3);
        // The level falls to 0 with the new rank, yet the tip must not: the new rank starts from
        // what the old one's levels had reached.
        Assert.Equal(tip, game[Table].GetMoneyAdd().GetDoubleValue());
        // The skins are indexed by rank - 1, so rank 2 shows the second and hides the others.
        Assert.Equal([false, true, false], game[Table].m_Skins.Select(skin => skin.Active));
        Assert.True(game.Offers("UPGRADE"));
    }

    [Fact]
    public void A_rank_up_goes_on_through_a_restart_and_finishes_once_while_the_game_is_closed()
    {
        using var game = Playing.FirstWorld(save => save.Money(1e6).ReadyToRankUp(Table));
        game.Open(Table).Tap("Rank up");

        Assert.True(game.Crash(after: TimeSpan.FromSeconds(5))[Table].m_Upgrading);
        Assert.Equal(2, game.Restart(after: Long).RankOf(Table));
        // A second restart must not apply the finished job again, which would bring the table to
        // rank 3.
        Assert.Equal(2, game.Restart(after: Long).RankOf(Table));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_stored_rank_up_is_stale_only_when_a_level_is_missing(bool maxed, int rank)
    {
        // The truck area has no Money parameter, and the table has all of its Money levels.
        var station = maxed ? Station.Truck : Table;
        // With only its Money levels built the table lacks others that a rank-up needs, so a
        // stored one can't be genuine. The truck has all its levels, and there the stored job is
        // valid.
        using var game = Playing.FirstWorld(save => (maxed ? save.Maxed(station) : save.Built(station, (Money, 100))).Money(0));
        // Has to be spelled exactly as the game spells it, odd word included, or the planted job
        // would not be found.
        string key = $"W0Upgradeting_{game[station].Node.Name}{station.Id}";
        Store.SetInt(key, 5);

        // The planted job has 5 seconds left, so 6 are enough for a valid one to finish.
        game.Restart().Wait(6);

        Assert.Equal(rank, game.RankOf(station));
        Assert.Equal(maxed, Store.Has(key));
    }

    [Fact]
    public void A_rank_up_waits_for_its_research()
    {
        using var game = Playing.FirstWorld(save => save.Money(1e6).Maxed(Table));

        Assert.False(game.Open(Table).Offers("Rank up"));
        Assert.True(game.Shows(game[Table].Info.m_RankUpRequired[0].m_Research.m_Title));
    }

    /// <summary>
    /// The requirement is the epic card at rank 3. A rare one fails even at rank 9 and an epic one
    /// at rank 2, while a legendary one passes at rank 1, since a rarer card is not asked for its
    /// rank.
    /// </summary>
    [Theory]
    [InlineData(CARD_RARITY.RARE, 9, false)]
    [InlineData(CARD_RARITY.EPIC, 2, false)]
    [InlineData(CARD_RARITY.EPIC, 3, true)]
    [InlineData(CARD_RARITY.LEGEND, 1, true)]
    public void A_required_manager_is_that_card_at_its_rank_or_a_rarer_one_of_the_room(CARD_RARITY owned, int rank, bool met)
    {
        using var game = Playing.FirstWorld();
        // Keying by rarity needs the kitchen to have no two cards of the same one, as ToDictionary
        // throws on a repeated key.
        var cards = CardManager.m_Instance.GetCardsByRoom(ROOM_TYPE.KITCHEN).ToDictionary(card => card.m_CardRarity);
        var info = game.Player.GetCardInfo(cards[owned].m_Id);
        (info.m_Unlocked, info.m_Rank) = (1, rank);
        var required = new RankUpRequired
        {
            m_Price = new BigNumber(),
            m_Time = 1,
            m_Research = game.Manager.m_WorldConfig.m_Research.m_Items[0],
            m_Card = cards[CARD_RARITY.EPIC],
            m_CardLevel = 3,
        };

        Assert.Equal(met, required.HasManager());
    }

    [Fact]
    public void An_expansion_reveals_its_stations_after_its_wait_and_opens_the_one_that_needs_it()
    {
        using var game = Playing.FirstWorld(save => save.Money(900_000));
        var terrace = ExpandManager.m_Instance.Items[Terrace - 1];
        Assert.False(game.OpenSite(Terrace).Offers("Build", near: "Blossom Veranda"));

        // The wait ends two seconds early, to show that the station stays hidden until the time is
        // up.
        game.Tap("Build", near: terrace.m_UpgradeName).Wait(terrace.m_Time - 2);
        Assert.False(game[Station.Table(3)].Node.Active);
        game.Wait(2);

        Assert.Equal(900_000 - terrace.m_UnlockPrice.GetDoubleValue(), game.Money, 3);
        Assert.True(game.Offers("Build", near: "Blossom Veranda"));
        // One start and one completion are expected in this order, so an event sent twice would
        // fail.
        Assert.Equal(
            ["expand_start_w0_id1", "expand_comp_w0_id1"], game.Analytics.Events.Where(name => name.StartsWith("expand")));
        Assert.True(game.Build(Station.Table(3))[Station.Table(3)].m_Init);
    }

    [Theory]
    [InlineData(Annex)]
    [InlineData(Veranda)]
    public void An_expansion_finishes_while_the_game_is_closed(int id)
    {
        // The veranda can be built only once the terrace stands, so the save has it built already.
        using var game = Playing.FirstWorld(save => save.Money(1e6).Expanded(Terrace));
        var bay = game[Station.Truck].Node.Position;

        game.Expand(id).Crash();
        Assert.Equal(ExpandState.Building, game.Manager.m_ExpandItems[id - 1].m_State);
        game.Restart(after: Long);

        Assert.False(Builder.IsBusy);
        Assert.All(ExpandManager.StationsOf(ExpandManager.m_Instance.Items[id - 1]), station => Assert.True(station.Node.Active));
        // Only the annex moves the truck's bay, so its position is noted before the job and
        // compared after it.
        Assert.Equal(id == Annex, game[Station.Truck].Node.Position != bay);
        // The veranda takes the terrace's place, so the terrace's node is hidden when it is done.
        // The annex leaves it as it was.
        Assert.Equal(id != Veranda, game.Manager.m_ExpandItems[Terrace - 1].Node.Active);
    }

    [Fact]
    public void A_stored_expansion_that_does_not_exist_is_dropped()
    {
        // No expansion has the id 99. Both stored values have to go back to 0, or the builder
        // would stay busy with a job that can't end.
        using var game = Playing.FirstWorld(save => save.With("W0Expanding", 60).With("W0ExpandingId", 99));

        Assert.False(Builder.IsBusy);
        Assert.Equal((0, 0), (Store.GetInt("W0Expanding"), Store.GetInt("W0ExpandingId")));
    }

    [Fact]
    public void The_builder_does_one_job_at_a_time_and_a_skip_for_each_minute_frees_him()
    {
        using var game = Playing.FirstWorld(save => save.Money(1e6).Light(1).ReadyToRankUp(Table));
        // Ninety seconds left count as two started minutes and cost two Skips, one more than the
        // save holds.
        game.Expand(Annex).Open(Table).Skip(TimeSpan.FromSeconds(ExpandManager.m_Instance.Job.SecondsLeft - 90));
        double money = game.Money;

        game.Tap("Rank up").Settle().Tap("Finish now");
        Assert.Equal([PopupName.PopupRoomInfo, PopupName.PopupBuilderBusyExpand], game.OpenPopups);
        Assert.True(game.Shows("Not enough Skips!"));
        // Neither the refused rank-up nor the refused skip may take anything.
        Assert.Equal((money, 1), (game.Money, game.Player.m_TotalLight));

        game.Player.SaveLight(2);
        game.Tap("Finish now").Settle();
        Assert.Equal([PopupName.PopupRoomInfo], game.OpenPopups);
        // The one Skip held and the two added make three, and two of them paid for the 90 seconds.
        Assert.Equal(1, game.Player.m_TotalLight);

        game.Tap("Rank up").Expand(Terrace).Settle();
        Assert.Equal([PopupName.PopupExpandInfo, PopupName.PopupBuilderBusy], game.OpenPopups);
        Assert.False(ExpandManager.m_Instance.m_Expanding);
        Assert.Equal([PopupName.PopupExpandInfo], game.Back().OpenPopups);
    }

    [Fact]
    public void A_video_takes_a_quarter_of_an_hour_off_either_job()
    {
        using var game = Playing.FirstWorld(save => save.Money(1e6).With(KeyString.KEY_REMOVE_ADS, 1).ReadyToRankUp(Table));
        game.Open(Table).Tap("Rank up").Tap("-15 min");
        // This rank-up takes less than a quarter of an hour, so the video finishes it at once.
        Assert.Equal(2, game.RankOf(Table));

        // The job is started directly with a time of 1000 seconds, so that taking off 900 leaves
        // something to measure. The range below allows for the few seconds that the taps take.
        ExpandManager.m_Instance.OnExpand(ExpandManager.m_Instance.Items[0], new BigNumber(), time: 1000);
        game.BackToMainScreen().Tap("Build").Settle().Tap("-15 min");

        Assert.InRange(ExpandManager.m_Instance.Job.SecondsLeft, 95, 100);
    }
}
