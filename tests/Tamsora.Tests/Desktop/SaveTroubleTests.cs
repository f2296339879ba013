using Microsoft.Extensions.Time.Testing;
using Tamsora.Desktop;
using Tamsora.Desktop.Hosting;
using Tamsora.Tests.Engine;

namespace Tamsora.Tests.Desktop;

public sealed class SaveTroubleTests
{
    /// <summary>Two hours east of UTC, so that a copy's time of day is seen to be told in local time.</summary>
    private static readonly TimeZoneInfo Kitchen = TimeZoneInfo.CreateCustomTimeZone("kitchen", TimeSpan.FromHours(2), "", "");

    [Theory]
    [InlineData("2026-05-14 14:35:00", "2026-05-14 14:34:40", "less than a minute ago")]
    [InlineData("2026-05-14 14:35:00", "2026-05-14 14:33:30", "a minute ago")]
    [InlineData("2026-05-14 14:35:00", "2026-05-14 14:32:00", "3 minutes ago")]
    [InlineData("2026-05-14 14:35:00", "2026-05-14 13:35:01", "59 minutes ago")]
    [InlineData("2026-05-14 00:20:00", "2026-05-13 23:50:00", "30 minutes ago")]
    [InlineData("2026-05-14 14:35:00", "2026-05-14 09:05:00", "at 09:05 today")]
    [InlineData("2026-05-14 01:30:00", "2026-05-14 00:10:00", "at 00:10 today")]
    [InlineData("2026-05-14 02:30:00", "2026-05-14 01:00:00", "at 01:00 today")]
    [InlineData("2026-05-14 14:35:00", "2026-05-13 21:40:00", "yesterday at 21:40")]
    [InlineData("2026-05-14 14:35:00", "2026-05-12 08:00:00", "on 12 May")]
    [InlineData("2026-01-02 10:00:00", "2025-12-30 18:00:00", "on 30 December 2025")]
    [InlineData("2026-05-14 14:35:00", "2026-05-16 09:00:00", "on 16 May")]
    public void A_player_whose_save_was_damaged_is_told_when_the_copy_gone_back_to_was_made(
        string localNow, string localMadeAt, string when)
    {
        // The fake clock reads the time it starts at as UTC, whatever its offset.
        var clock = new FakeTimeProvider(Local(localNow).ToUniversalTime());
        clock.SetLocalTimeZone(Kitchen);

        // The copy notes its time in UTC, as the save does: just after midnight two hours east, UTC is still on the day before.
        string words = SaveTrouble.Recovered(Local(localMadeAt).ToUniversalTime(), clock);

        Assert.Equal(
            $"Your save was damaged. The game went back to a copy made {when}, so what you did after that is lost. "
                + "The damaged save is kept in the game's data folder.",
            words);
    }

    [Fact]
    public void A_player_with_no_good_copy_is_told_that_a_new_game_begins()
    {
        var clock = new FakeTimeProvider(Local("2026-05-14 14:35:00"));

        Assert.Equal(
            "Your save was damaged, and there was no good copy to go back to, so a new game begins. "
                + "The damaged save is kept in the game's data folder.",
            SaveTrouble.Recovered(null, clock));
    }

    [Fact]
    public void The_copy_of_a_save_found_damaged_is_told_in_the_players_own_time_zone()
    {
        using var data = new SaveFolder();
        var clock = CopiedAtFiveAfterNine(data);
        Assert.Contains("a copy made at 09:05 today,", NoticeOnReopening(data, clock));
    }

    [Fact]
    public void After_a_second_recovery_the_notice_tells_the_age_of_the_second_copy()
    {
        using var data = new SaveFolder();
        var clock = CopiedAtFiveAfterNine(data);
        Assert.Contains("a copy made at 09:05 today,", NoticeOnReopening(data, clock));

        PlayAndClose(data, clock);
        clock.Advance(TimeSpan.FromMinutes(3));
        string told = NoticeOnReopening(data, clock);
        Assert.True(told.Contains("a copy made 3 minutes ago,"), told);
    }

    [Fact]
    public void A_disk_that_fills_while_the_game_runs_is_told_in_the_players_words_and_the_path_goes_to_the_log()
    {
        using var data = new SaveFolder();
        using var disk = new SqliteBackend(data.Path, TimeProvider.System, KeyKinds.Schema);
        using var game = new Playing(new PlayingSetup { Backend = disk });
        var log = new LogFile(data.Path, TimeProvider.System);
        Sitting.ReportSaveTrouble(disk, data.Path, game.Runtime.Options.Clock, game.Runtime, log);

        // SQLite says "database or disk is full" of a table that has used up its numbers, as of a disk with no room.
        data.Sql("""
            CREATE TABLE room (id INTEGER PRIMARY KEY AUTOINCREMENT);
            INSERT INTO room VALUES (9223372036854775807);
            CREATE TRIGGER full BEFORE INSERT ON kv BEGIN INSERT INTO room (id) VALUES (NULL); END
            """);
        game.Player.SaveMoney(BigNumber.Of(284), TYPE_EARNING.Income_ByRoom);
        game.Step(2);

        Assert.True(game.Shows(
            "The disk is full, so your progress can't be saved just now. Free some space on it and the game will save again."));
        Assert.False(game.Shows(data.Path));
        Assert.Contains($"Your progress can't be saved to {data.Save}", File.ReadAllText(log.Location));
        game.Runtime.Quit();
    }

    /// <summary>
    /// A sitting that closes at 09:05 of a clock two hours east of UTC, leaving its copy stamped so, and a clock five and a
    /// half hours on.
    /// </summary>
    private static FakeTimeProvider CopiedAtFiveAfterNine(SaveFolder data)
    {
        var clock = new FakeTimeProvider(Local("2026-05-14 09:05:00").ToUniversalTime());
        clock.SetLocalTimeZone(Kitchen);
        PlayAndClose(data, clock);
        clock.Advance(TimeSpan.FromHours(5.5));
        return clock;
    }

    /// <summary>A sitting that saves and closes, which leaves the last good copy stamped with the clock's time.</summary>
    private static void PlayAndClose(SaveFolder data, TimeProvider clock)
    {
        using var save = new SqliteBackend(data.Path, clock);
        var store = new KeyValueStore(save);
        store.SetInt("chefs", 3);
        store.Commit();
    }

    /// <summary>Damages the save, opens the folder as the game does, and gives what the game tells the player.</summary>
    private static string NoticeOnReopening(SaveFolder data, TimeProvider clock)
    {
        File.WriteAllBytes(data.Save, []);
        using var save = new SqliteBackend(data.Path, clock);
        Assert.NotNull(save.RecoveryNotice);
        return SaveTrouble.Recovered(save.RecoveredCopyMadeAt, clock);
    }

    private static DateTimeOffset Local(string time) =>
        new(DateTime.Parse(time, System.Globalization.CultureInfo.InvariantCulture), Kitchen.BaseUtcOffset);
}
