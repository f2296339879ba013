/*
 * Checks that progress survives in the save and that bad stored values do no lasting harm. Some
 * tests prepare values in memory through Playing, while others use a SaveFolder, spoil the
 * database with SQL between sittings and open it again through Sitting. Two kinds of damage are
 * kept apart: a value that cannot be read brings back the last good copy with a notice, while one
 * that is merely out of range is corrected in place without one. A sitting must have ended before
 * the next opens the same folder.
 */
using Microsoft.Extensions.Time.Testing;
using Tamsora.Tests.Engine;

namespace Tamsora.Tests.Game.Core;

public class SaveTests
{
    [Fact]
    public void A_new_save_opens_on_the_first_world_with_500_money_and_a_running_clock()
    {
        using var game = Playing.FirstWorld();
        int minute = game.Manager.m_TimeCount;

        // The day's clock moves one minute for every eight steps, so 80 steps make ten.
        game.Step(80);

        Assert.Equal((0, 500, 1), (game.Manager.m_CurrentWorld, game.Money, game.Player.GetCurrentWorldData().m_Day));
        Assert.Equal(minute + 10, game.Manager.m_TimeCount);
        Assert.Equal([0, 1, 2], game.Player.GetCurrentQuests().Select(slot => slot.m_Id));
    }

    [Fact]
    public void Every_change_is_in_the_save_by_the_end_of_its_step_under_its_fixed_key()
    {
        var backend = new MemoryBackend();
        using var game = new Playing(new PlayingSetup { Backend = backend });
        var player = game.Player;
        // Money from rooms counts as income and money from ads does not: the total is 500 + 2000 +
        // 1000, stored as 3.5 with unit 1, while the income is stored as 2.
        player.SaveMoney(BigNumber.Of(2000), TYPE_EARNING.Income_ByRoom);
        player.SaveMoney(BigNumber.Of(1000), TYPE_EARNING.Income_ByAds);
        player.SaveDiamond(7);
        // Using a negative number of keys adds them, so three epic keys are stored.
        player.UseKey(CARD_RARITY.EPIC, -3);
        player.SetRoomUnlocked(ROOM_TYPE.KITCHEN);
        player.UnlockUpgrade(ROOM_TYPE.KITCHEN, 2);
        // The order matters: ranking up sets the money level back to 0, while the speed level
        // gained afterwards stays at 1.
        player.LevelUpUpgrade(ROOM_TYPE.KITCHEN, 2, VALUE_UPGRADE_TYPE.Money);
        player.RankUpUpgrade(ROOM_TYPE.KITCHEN, 2);
        player.LevelUpUpgrade(ROOM_TYPE.KITCHEN, 2, VALUE_UPGRADE_TYPE.Speed);
        player.OnSoldProduct(PRODUCE_TYPE.CHICKEN_NOODLE);
        player.AssignCardToRoom(ROOM_TYPE.DINING, 7);
        // A card works in one room at a time, so moving it to the kitchen stores 0 for the dining
        // room.
        player.AssignCardToRoom(ROOM_TYPE.KITCHEN, 7);
        player.GetCardInfo(7).RankUp(1);
        // Closing the day copies its income and sales to the last-day keys and moves the day from
        // 1 to 2.
        player.SaveDay();

        // A crash skips the orderly quit, so only what the step itself has written can be found
        // afterwards.
        game.Step().Crash();

        Assert.Superset(new HashSet<string>(
        [
            "TotalMoney0=3.5", "TotalMoneyUnit0=1", "TotalMoneyIncome0=2", "LastDayMoney0=2", "LastDaySold0=1", "Day0=2",
            "key_diamond=7", "key_key_epic=3", "key_room_unlocked0-KITCHEN=1", "key_upgrade_level0-6-2=1",
            "key_upgrade_rank0-6-2=2", "key_upgrade_level0-6-2-0=0", "key_upgrade_level0-6-2-1=1", "key_product_sold0-1=1",
            "UR_C40=0", "UR_C60=7", """key_card_data7={"m_Id":7,"m_Level":1,"m_Rank":1,"m_Unlocked":1,"m_CardPiece":0}""",
        ]), backend.Values.Select(entry => $"{entry.Key}={entry.Value}").ToHashSet());
        Assert.Equal((3500, 7, 2), (game.Money, game.Player.m_TotalDiamond, game.Player.GetUpgradeRank(ROOM_TYPE.KITCHEN, 2)));
        Assert.Equal((2000, 1), (game.Manager.GetLastDayIncome().GetDoubleValue(), game.Player.GetAmountCardOwned()));
    }

    /// <summary>
    /// One price equals the money held and the other exceeds it by 4000. Both must end at exactly
    /// zero, not below.
    /// </summary>
    [Theory]
    [InlineData(5000)]
    [InlineData(9000)]
    public void Spending_everything_leaves_nothing_to_afford_things_with(double price)
    {
        using var game = Playing.FirstWorld(save => save.Money(5000));

        game.Manager.UseMoney(BigNumber.Of(price));

        Assert.False(game.Player.CanAfford(BigNumber.Of(1)));
        Assert.Equal("0", game.Player.GetTotalMoney().To3LengthString());
    }

    [Fact]
    public void Damaged_values_fall_back_to_their_defaults()
    {
        using var game = Playing.FirstWorld(save => save
            .With("CurrentWorld", 9)
            .With("TotalMoney0", float.NaN)
            .With("TotalMoneyIncome0", 4f).With("TotalMoneyIncomeUnit0", int.MaxValue)
            .With("key_diamond", "many")
            .With("key_card_data1", "{oops")
            .With("key_card_data2", """{"m_Rank":3,"m_Unlocked":1}""")
            .With("TimeQuit0", "long ago")
            .With("Boosting", 17).With("LastTimeAddBoosterTiming", "?"));

        Assert.Equal((0, 500, 0), (game.Manager.m_CurrentWorld, game.Money, game.Player.m_TotalDiamond));
        Assert.Equal(0, game.Player.GetTotalMoneyIncome().number);
        // The broken text of card 1 gives a fresh locked card. Card 2 keeps the rank and unlocking
        // it has, and takes its missing id from its place in the list.
        Assert.Equal(
            [(1, 1, 0), (2, 3, 1)], game.Player.m_CardInfos.Take(2).Select(card => (card.m_Id, card.m_Rank, card.m_Unlocked)));
        Assert.False(TimeControl.m_Instance.HasUnpaidAbsence);
    }

    /// <summary>
    /// The second argument is put into the SQL as it stands, so it brings its own quotes. x'00ff'
    /// is a blob, and 9e999 is too large for a double and is stored as infinity.
    /// </summary>
    [Theory]
    [InlineData("key_diamond", "'abc'")]
    [InlineData("key_diamond", "x'00ff'")]
    [InlineData("key_upgrade_level0-6-0-0", "'high'")]
    [InlineData("key_card_data1", "'{\"m_Id\":1,'")]
    [InlineData("TotalMoney0", "9e999")]
    public void A_save_with_a_value_the_game_cannot_read_gives_way_to_the_last_good_copy(string key, string spoilt)
    {
        using var data = new SaveFolder();
        Sitting(data);
        // The first sitting creates the database. The 77 is then planted, and the second sitting
        // carries it into the last good copy, before anything is spoilt.
        data.Sql("INSERT OR REPLACE INTO kv (key, value) VALUES ('key_diamond', 77)");
        Sitting(data);
        Assert.Equal(77L, data.Sql("SELECT value FROM kv WHERE key = 'key_diamond'", "save.last-good.db"));

        data.Sql($"INSERT OR REPLACE INTO kv (key, value) VALUES ('{key}', {spoilt})");
        var (notice, diamonds) = Sitting(data);
        // A second opening shows that the recovery was written to disk: the diamonds are still 77
        // and there is nothing more to report.
        var (noticeAfter, diamondsAfter) = Sitting(data);

        Assert.Contains("save.damaged-1.db", notice);
        Assert.Contains("last good copy", notice);
        Assert.Equal((77, 77), (diamonds, diamondsAfter));
        Assert.Null(noticeAfter);
        // The damaged database is set aside with the unreadable value still in it, and the good
        // copy is not overwritten by it.
        Assert.Equal(1L, data.Sql($"SELECT value IS {spoilt} FROM kv WHERE key = '{key}'", "save.damaged-1.db"));
        Assert.Equal(77L, data.Sql("SELECT value FROM kv WHERE key = 'key_diamond'", "save.last-good.db"));
    }

    [Fact]
    public void Every_save_the_game_writes_reads_clean_and_says_what_each_key_holds()
    {
        // One start is a new game with tutorials and offers, the other a built-up third world, so
        // that between them many different keys are written.
        PlayingSetup[] starts =
        [
            new() { Tutorials = true, Offers = true },
            new() { World = 2, Save = save => save.FullyBuilt().QuestsClaimed().Day(40).Money(4e15).Card(1, rank: 4) },
        ];
        foreach (var start in starts)
        {
            using var data = new SaveFolder();
            Sitting(data, start, game => game.Wait(300));
            // The save is not prepared again here, so the stored one is played on, three hours
            // later, which also brings in what the game writes after an absence.
            Sitting(data, start with { Save = null, Now = start.Now.AddHours(3) }, game => game.Wait(30));

            using var reopened = new SqliteBackend(data.Path, TimeProvider.System, KeyKinds.Schema);
            Assert.Null(reopened.RecoveryNotice);
            // A key the schema does not name would show up in this list, so a newly added key has
            // to be entered in KeyKinds too.
            Assert.Equal([], reopened.ReadAll().Select(pair => pair.Key).Where(key => !KeyKinds.Schema.Names(key)));
        }
    }

    [Fact]
    public void Absurd_counts_ranks_and_levels_in_a_save_are_brought_within_range()
    {
        using var game = Playing.FirstWorld(save => save.OpenForBusiness()
            .Keys(normal: -5000).Diamonds(int.MaxValue - 2)
            .Built(ROOM_TYPE.KITCHEN, 0, rank: 0, (VALUE_UPGRADE_TYPE.Money, int.MaxValue))
            .Built(ROOM_TYPE.KITCHEN, 1, rank: 99)
            .With(KeyString.KEY_TOTAL_MONEY + 0, 3e38f).With(KeyString.KEY_TOTAL_MONEY_UNIT + 0, 10_000));
        var beef = game[Station.BeefChef].Info;

        // Only 2 more fit into an int, so adding 5 must stop at the highest value instead of
        // wrapping to a negative one.
        game.Player.SaveDiamond(5);
        game.Open(Station.BeefChef).Step();

        Assert.Equal((0, int.MaxValue), (game.Player.m_KeyEpic, game.Player.m_TotalDiamond));
        // Rank 0 is raised to 1 and the level is cut to the highest the upgrade's own table
        // allows. Below, rank 99 is cut to the rank cap.
        Assert.Equal((1, beef.m_Params.First(row => row.m_ValueType == VALUE_UPGRADE_TYPE.Money).m_MaxLevel),
            (game.RankOf(Station.BeefChef), game.LevelOf(Station.BeefChef)));
        Assert.Equal(game[Station.ChickenChef].Info.m_RankCap, game.RankOf(Station.ChickenChef));
        Assert.Equal("999zz", game.Player.GetTotalMoney().To3LengthString());
    }

    /// <summary>
    /// In the first case level -7 becomes 1, rank 99999 becomes 20 and -1 pieces become 0. In the
    /// second the wrong id 99 gives way to 3, the card's own, and the missing level and rank to 1.
    /// Negative diamonds and light become 0, but negative money becomes the 500 of a new game.
    /// </summary>
    [Theory]
    [InlineData(
        "key_card_data3", """'{"m_Id":3,"m_Level":-7,"m_Rank":99999,"m_Unlocked":1,"m_CardPiece":-1}'""",
        "Big Osric | Lvl.1 | 0/MAX", """'{"m_Id":3,"m_Level":1,"m_Rank":20,"m_Unlocked":1,"m_CardPiece":0}'""")]
    [InlineData(
        "key_card_data3", """'{"m_Id":99,"m_Unlocked":1,"m_CardPiece":5}'""",
        "Big Osric | Lvl.1 | 5/1", """'{"m_Id":3,"m_Level":1,"m_Rank":1,"m_Unlocked":1,"m_CardPiece":5}'""")]
    [InlineData("key_diamond", "-5", "Managers | 500 | 33 | 0", "0")]
    [InlineData("key_light", "-5", "Managers | 500 | 0 | 77", "0")]
    [InlineData("TotalMoney0", "-5.5", "Managers | 500 | 33 | 77", "500.0")]
    public void A_value_out_of_range_reads_within_it_and_the_save_and_its_copy_hold_it_so(
        string key, string stored, string shows, string holds)
    {
        using var data = new SaveFolder();
        Sitting(data, new() { Save = save => save.OpenForBusiness().Light(33).Diamonds(77).Card(3, rank: 2, pieces: 1) });
        data.Sql($"INSERT OR REPLACE INTO kv (key, value) VALUES ('{key}', {stored})");

        string shown = "";
        var (notice, _) = Sitting(data, play: game => shown = string.Join(" | ", game.Tap("Managers").Settle().Texts));

        // No notice means that the save was corrected as it stood. Going back to the copy would
        // have lost the other values.
        Assert.Null(notice);
        Assert.Contains(shows, shown);
        Assert.Equal(
            (1L, 1L),
            (data.Sql(Holds(key, holds)), data.Sql(Holds(key, holds), "save.last-good.db")));

        // IS gives 1 or 0 even when the stored value is null, where = would give null.
        static string Holds(string key, string value) => $"SELECT value IS {value} FROM kv WHERE key = '{key}'";
    }

    [Fact]
    public void A_save_spoilt_while_the_game_runs_is_written_afresh_and_nothing_played_is_lost()
    {
        using var data = new SaveFolder();
        // Only the backend gets this clock, so its time can be moved on without the game's.
        var copies = new FakeTimeProvider();
        using (var disk = new SqliteBackend(data.Path, copies, KeyKinds.Schema))
        using (var game = new Playing(new PlayingSetup { Backend = disk, Save = save => save.Money(5000).Diamonds(77) }))
        {
            game.Step();
            data.Sql("UPDATE kv SET value = 'abc' WHERE key = 'key_diamond'");
            // Only the money changes here. The spoilt diamonds must therefore be written again
            // although the game has not touched them.
            game.Player.SaveMoney(BigNumber.Of(284), TYPE_EARNING.Income_ByRoom);
            copies.Advance(TimeSpan.FromMinutes(2));
            game.Step();

            Assert.Equal(77L, data.Sql("SELECT value FROM kv WHERE key = 'key_diamond'"));
            // The quit and the end of the block close the database before the next sitting opens
            // it.
            game.Runtime.Quit();
        }

        double money = 0;
        var (notice, diamonds) = Sitting(data, play: game => money = game.Money);

        Assert.Null(notice);
        // 5000 + 284 is 5284. The money is rounded because it is stored as a float with a unit,
        // which may be slightly off.
        Assert.Equal((5284, 77), (Math.Round(money), diamonds));
        Assert.Empty(Directory.GetFiles(data.Path, "save.damaged-*"));
    }

    [Fact]
    public void The_free_chests_come_back_with_a_new_calendar_day()
    {
        using var game = Playing.FirstWorld();
        // Using the one rare key leaves 0 keys and 7 chests. Two hours later it is still the same
        // day, but 13 hours after the start it is the next, which requires a starting time between
        // 11:00 and 22:00.
        game.Player.UseKey(CARD_RARITY.RARE, 1);

        game.Restart(after: TimeSpan.FromHours(2));
        Assert.Equal((7, 0), (game.Player.m_FreeChestAvailable, game.Player.GetKey(CARD_RARITY.RARE)));

        game.Restart(after: TimeSpan.FromHours(11));
        Assert.Equal((8, 1), (game.Player.m_FreeChestAvailable, game.Player.GetKey(CARD_RARITY.RARE)));
    }

    /// <summary>Opens the save in the folder as the game on the desktop does, plays a moment and quits.</summary>
    /// <returns>What the player was told of the save, and the diamonds they had.</returns>
    private static (string? Notice, int Diamonds) Sitting(
        SaveFolder data, PlayingSetup? start = null, Action<Playing>? play = null)
    {
        // The backend is declared first and so disposed last, after the game that writes to it.
        // The diamonds are read before quitting, while the player is still at hand.
        using var disk = new SqliteBackend(data.Path, TimeProvider.System, KeyKinds.Schema);
        using var game = new Playing((start ?? new()) with { Backend = disk });
        (play ?? (game => game.Step()))(game);
        int diamonds = game.Player.m_TotalDiamond;
        game.Runtime.Quit();
        return (disk.RecoveryNotice, diamonds);
    }
}
