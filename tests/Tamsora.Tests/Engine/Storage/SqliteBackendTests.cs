/*
 * Exercises the SQLite save against real files: values keep their types, a damaged save is set
 * aside under a numbered name and replaced from the last good copy, and refused writes are made
 * good later. Most tests play a sitting through a KeyValueStore, change the files behind its back
 * with SQL or raw bytes, then open a new backend and compare its values and notices. Copies and
 * retries go by a fake clock, so they fall due when a test advances it. xUnit builds a new
 * instance for each test case, which gives each its own folder and clock.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tamsora.Tests.Engine;

public sealed class SqliteBackendTests : IDisposable
{
    /// <summary>
    /// Stands in for a failing disk: an insert of the chefs key aborts, while other keys alone
    /// would still go through. It lives in the save file itself, so it also hits a rewrite of that
    /// file's rows.
    /// </summary>
    private const string RefuseChefs =
        "CREATE TRIGGER refuse BEFORE INSERT ON kv WHEN NEW.key = 'chefs' BEGIN SELECT RAISE(ABORT, 'disk is full'); END";

    /// <summary>Keys of three kinds: a count, amounts of cash, and a menu that is written as a record.</summary>
    private static readonly SaveSchema Kitchen =
        new SaveSchema().Whole("chefs").Number("cash#").Text("menu", text => text.StartsWith('{'));

    private readonly SaveFolder _data = new();
    private readonly string _folder;
    private readonly FakeTimeProvider _clock = new();

    public SqliteBackendTests() => _folder = _data.Path;

    private string Save => _data.Save;

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Values_come_back_with_their_types_and_foreign_rows_read_as_missing()
    {
        Play(store =>
        {
            store.SetInt("int", int.MinValue);
            store.SetFloat("float", 0.1f);
            store.SetFloat("round float", 3f);
            store.SetString("digits", "007");
            store.SetString("'; DROP TABLE kv; --", "Phở 🍜");
            store.SetInt("deleted", 1);
            store.SetFloat("nan", 1f);
            // Both keys must reach the file first, so that the delete and the NaN act on a stored
            // row; after them neither key may read back.
            store.Commit();
            store.Delete("deleted");
            store.SetFloat("nan", float.NaN);
        });
        // Without a schema such rows are skipped and do not count as damage. 9000000000 is beyond
        // int.MaxValue, 2147483647, and the last row has a blob for its key.
        Sql("INSERT INTO kv VALUES ('blob', x'00ff'), ('null', NULL), ('huge', 9000000000), (x'01', 1)");

        using var reopened = Open();

        Assert.Null(reopened.RecoveryNotice);
        // The values are compared boxed, so 3f coming back as the integer 3 would fail.
        Assert.Equal(
            new Dictionary<string, object>
            {
                ["int"] = int.MinValue,
                ["float"] = 0.1f,
                ["round float"] = 3f,
                ["digits"] = "007",
                ["'; DROP TABLE kv; --"] = "Phở 🍜",
            },
            reopened.ReadAll().ToDictionary());
    }

    [Fact]
    public void Cut_off_at_any_byte_the_save_reopens_after_a_whole_step()
    {
        const int steps = 6;
        using var backend = Open();
        var store = new KeyValueStore(backend);
        for (int step = 1; step <= steps; step++)
        {
            // The three values are tied to the step number, so a reopened save that mixed two
            // steps would break the ratio checked below. The growing text also makes a step span
            // several pages, which gives a cut the chance to fall inside one.
            store.SetInt("chefs", step);
            store.SetString("menu", new string('x', 3000 * step));
            store.SetInt("spent", 100 * step);
            store.Commit();
        }

        // Both files are read while the backend is open, because SQLite folds the journal into the
        // save and deletes it when the last connection closes.
        byte[] file = ReadOpenFile(Save);
        byte[] journal = ReadOpenFile(Save + "-wal");
        SortedSet<int> reached = [];
        // Cuts are sampled from the full journal downwards. 3001 is less than a step adds, so no
        // step is jumped over, and it is out of line with the page size, so cuts fall at varying
        // places within the pages.
        for (int kept = journal.Length; kept >= 0; kept -= 3001)
        {
            string killed = Directory.CreateDirectory(Path.Combine(_folder, $"killed-{kept}")).FullName;
            File.WriteAllBytes(Path.Combine(killed, "save.db"), file);
            File.WriteAllBytes(Path.Combine(killed, "save.db-wal"), journal[..kept]);

            using var reopened = new SqliteBackend(killed, _clock);
            var found = new KeyValueStore(reopened);
            int chefs = found.GetInt("chefs");
            Assert.Null(reopened.RecoveryNotice);
            // A cut before the first commit reads as chefs 0, spent 0 and an empty menu, which
            // passes as step 0.
            Assert.Equal((100 * chefs, 3000 * chefs), (found.GetInt("spent"), found.GetString("menu").Length));
            reached.Add(chefs);
        }

        // Shows that the cuts did land in each step, from none kept to all six.
        Assert.Equal(Enumerable.Range(0, steps + 1), reached);
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("header overwritten")]
    [InlineData("page overwritten")]
    [InlineData("table gone")]
    public void A_damaged_save_is_set_aside_untouched_and_the_last_good_copy_is_used(string how)
    {
        List<byte[]> damaged = [];
        // The second round starts from the save that the first one put back, so it shows that a
        // recovered save can be played, copied and damaged again, and that numbering goes on
        // instead of overwriting the first damaged file.
        for (int round = 1; round <= 2; round++)
        {
            Play(store => store.SetInt("chefs", round));
            damaged.Add(Damage(how));

            using var reopened = Open();
            Assert.Contains($"save.damaged-{round}.db", reopened.RecoveryNotice);
            Assert.Equal(round, new KeyValueStore(reopened).GetInt("chefs"));
        }

        // Sorting by name puts the files in the order of the rounds; their bytes must equal what
        // the damage left, so recovery may not alter the file it sets aside.
        Assert.Equal(damaged, Directory.GetFiles(_folder, "save.damaged-?.db").Order().Select(File.ReadAllBytes));
        using var mended = Open();
        Assert.Null(mended.RecoveryNotice);
    }

    [Fact]
    public void With_the_copy_damaged_too_both_are_kept_and_a_new_game_begins()
    {
        Play(store => store.SetInt("chefs", 1));
        File.WriteAllText(Save, "first");
        File.WriteAllText(Path.Combine(_folder, "save.last-good.db"), "second");

        using var reopened = Open();

        Assert.Empty(reopened.ReadAll());
        Assert.Contains("new game", reopened.RecoveryNotice);
        // The save is set aside before the copy, so it gets number 1 and the copy number 2.
        Assert.Equal(["first", "second"], Directory.GetFiles(_folder, "save.damaged-?.db").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_draft_left_by_a_kill_during_a_copy_beside_a_damaged_save_is_no_reason_to_refuse_the_next_start()
    {
        Play(store => store.SetInt("chefs", 4));
        string draft = Path.Combine(_folder, "save.draft");
        // 2048 bytes is less than one 4096-byte page, so the draft is no usable database, and the
        // three bytes beside it are no usable journal.
        File.WriteAllBytes(draft, File.ReadAllBytes(Path.Combine(_folder, "save.last-good.db"))[..2048]);
        File.WriteAllBytes(draft + "-wal", [1, 2, 3]);
        // With the save empty, recovery has to run while the leftovers are still in its way.
        File.WriteAllBytes(Save, []);

        using (var reopened = Open())
        {
            Assert.Contains("save.damaged-1.db", reopened.RecoveryNotice);
            Assert.Equal(4, new KeyValueStore(reopened).GetInt("chefs"));
            Assert.False(File.Exists(draft) || File.Exists(draft + "-wal"));
        }

        using var next = Open();
        Assert.Null(next.RecoveryNotice);
        Assert.Equal(4, new KeyValueStore(next).GetInt("chefs"));
    }

    [Fact]
    public void A_save_put_back_from_its_copy_leaves_the_damaged_saves_journal_behind()
    {
        // A kill leaves the latest steps in the journal; then the save itself is found cut to nothing.
        string killed = Directory.CreateDirectory(Path.Combine(_folder, "killed")).FullName;
        using (var backend = Open())
        {
            var store = new KeyValueStore(backend);
            store.SetInt("chefs", 1);
            store.Commit();
            // The first commit made the copy, and the clock stands still from then on, so steps 2
            // to 5 are in the journal but not in the copy.
            for (int step = 2; step <= 5; step++)
            {
                store.SetInt("chefs", step);
                store.SetString("menu", $"{{\"dishes\": {step}}}");
                store.Commit();
            }

            File.Copy(Path.Combine(_folder, "save.last-good.db"), Path.Combine(killed, "save.last-good.db"));
            File.WriteAllBytes(Path.Combine(killed, "save.db-wal"), ReadOpenFile(Save + "-wal"));
            File.WriteAllBytes(Path.Combine(killed, "save.db"), []);
        }

        // Guards the setup: with an empty journal there would be nothing to replay, and the test
        // would pass without proving anything.
        Assert.NotEmpty(File.ReadAllBytes(Path.Combine(killed, "save.db-wal")));
        using (var reopened = new SqliteBackend(killed, _clock))
        {
            Assert.NotNull(reopened.RecoveryNotice);
            var store = new KeyValueStore(reopened);
            // The copy holds chefs 1 and no menu. If the old journal were replayed over it, steps
            // 2 to 5 would show here or corrupt the file.
            Assert.Equal((1, ""), (store.GetInt("chefs"), store.GetString("menu")));
            store.SetInt("spent", 30);
            store.Commit();
        }

        // The next start reads what the game held, and finds nothing wrong with it.
        using var next = new SqliteBackend(killed, _clock);
        Assert.Null(next.RecoveryNotice);
        Assert.Equal(new Dictionary<string, object> { ["chefs"] = 1, ["spent"] = 30 }, next.ReadAll().ToDictionary());
    }

    [Fact]
    public void The_copy_gone_back_to_tells_when_it_was_made_whatever_becomes_of_its_file_time()
    {
        string copy = Path.Combine(_folder, "save.last-good.db");
        // A file time far from the fake clock's, as restoring from a backup might leave, so the
        // two sources of the copy's age can't be confused.
        var restored = new DateTime(2031, 5, 12, 14, 5, 0, DateTimeKind.Utc);
        Play(store => store.SetInt("chefs", 1));
        var madeAt = _clock.GetUtcNow();
        // Moves the clock between making the copy and recovering from it, so that the time of
        // recovery can't pass for the time of the copy.
        _clock.Advance(TimeSpan.FromDays(3));
        File.SetLastWriteTimeUtc(copy, restored);
        Damage("emptied");

        using (var reopened = Open())
        {
            Assert.Equal(madeAt, reopened.RecoveredCopyMadeAt);
        }

        // Recovery leaves just these three files, with no draft or journal behind.
        Assert.Equal(
            ["save.damaged-1.db", "save.db", "save.last-good.db"],
            Directory.GetFiles(_folder).Select(Path.GetFileName).Order());
        using (var again = Open())
        {
            Assert.Null(again.RecoveredCopyMadeAt);
        }

        // A copy made before copies noted their time has only its file's to tell.
        Sql("DROP TABLE copy", "save.last-good.db");
        // Set after the table is dropped, since that write would itself change the file's time.
        File.SetLastWriteTimeUtc(copy, restored);
        Damage("emptied");
        using (var older = Open())
        {
            Assert.Equal(restored, older.RecoveredCopyMadeAt);
        }

        Damage("emptied");
        File.WriteAllText(copy, "damaged too");
        using var anew = Open();
        Assert.Contains("new game", anew.RecoveryNotice);
        Assert.Null(anew.RecoveredCopyMadeAt);
    }

    /// <summary>
    /// The second argument is an SQL literal and the third what should be read, with null for a
    /// save that is set aside. 9e999 overflows to infinity in SQLite, whereas 3e38 still fits a
    /// float, whose limit is about 3.4e38. A number key takes the integer 500 but not the text '3',
    /// and the menu must be text that starts with a brace.
    /// </summary>
    [Theory]
    [InlineData("chefs", "'abc'", null)]
    [InlineData("chefs", "x'00ff'", null)]
    [InlineData("chefs", "NULL", null)]
    [InlineData("chefs", "2.5", null)]
    [InlineData("chefs", "9000000000", null)]
    [InlineData("chefs", "-7", -7)]
    [InlineData("cash1", "9e999", null)]
    [InlineData("cash1", "-9e999", null)]
    [InlineData("cash1", "'3'", null)]
    [InlineData("cash1", "3e38", 3e38f)]
    [InlineData("cash1", "500", 500f)]
    [InlineData("menu", "'{}'", "{}")]
    [InlineData("menu", "'noodles'", null)]
    [InlineData("menu", "12", null)]
    public void A_value_that_its_key_cannot_hold_has_the_save_set_aside(string key, string stored, object? reads)
    {
        Play(store => store.SetInt("chefs", 1), Kitchen);
        // The literal goes in unquoted so that each case picks its own storage type; the key may
        // already exist, hence the replace.
        Sql($"INSERT OR REPLACE INTO kv VALUES ('{key}', {stored})");

        using var reopened = Open(Kitchen);

        var values = reopened.ReadAll().ToDictionary();
        if (reads is null)
        {
            Assert.Contains("save.damaged-1.db", reopened.RecoveryNotice);
            Assert.Equal(new Dictionary<string, object> { ["chefs"] = 1 }, values);
            // IS gives 1 for NULL against NULL, where = would give NULL, so one query serves all
            // the cases. It shows that the odd value survives in the file set aside.
            Assert.Equal(1L, Sql($"SELECT value IS {stored} FROM kv WHERE key = '{key}'", "save.damaged-1.db"));
        }
        else
        {
            Assert.Null(reopened.RecoveryNotice);
            Assert.Equal(reads, values[key]);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_spoilt_while_the_game_runs_is_written_afresh_from_what_the_game_holds(bool diskRefuses)
    {
        List<string> log = [];
        using (var backend = Open(Kitchen))
        {
            backend.WrittenAfresh += log.Add;
            var store = new KeyValueStore(backend);
            store.SetInt("chefs", 1);
            store.Commit();
            // These edits go through a second connection, so the backend's own values still say
            // chefs 1 and know nothing of cash1.
            Sql("UPDATE kv SET value = 'many' WHERE key = 'chefs'");
            Sql("INSERT INTO kv VALUES ('cash1', 'lots')");
            if (diskRefuses)
            {
                Sql(RefuseChefs);
            }

            // Five minutes make a new copy due, and the spoilt rows must come to light before they
            // replace the good one.
            _clock.Advance(TimeSpan.FromMinutes(5));
            store.SetInt("spent", 100);
            store.Commit();

            Assert.Equal("chefs=1", Rows("save.last-good.db"));
            // A rewrite restores chefs and drops cash1, which the game never held. When it is
            // refused, the spoilt rows stay, but spent was still written, as the trigger stops
            // only chefs.
            Assert.Equal(diskRefuses ? "cash1=lots chefs=many spent=100" : "chefs=1 spent=100", Rows("save.db"));
            Assert.Contains(diskRefuses ? "can't be written afresh" : "nothing is lost", Assert.Single(log));
        }

        Assert.False(File.Exists(Path.Combine(_folder, "save.draft")));
        using var reopened = Open(Kitchen);
        var found = new KeyValueStore(reopened);
        // After a refused rewrite the next start goes back to the copy, which is older than spent,
        // so that reads as 0.
        Assert.Equal(diskRefuses ? (1, 0) : (1, 100), (found.GetInt("chefs"), found.GetInt("spent")));
        Assert.Equal(diskRefuses, reopened.RecoveryNotice?.Contains("last good copy") ?? false);
        Assert.Equal(diskRefuses ? 1 : 0, Directory.GetFiles(_folder, "save.damaged-*.db").Length);
    }

    [Fact]
    public void The_copy_keeps_up_while_the_game_runs()
    {
        using var backend = Open();
        var store = new KeyValueStore(backend);
        for (int chefs = 1; chefs <= 2; chefs++)
        {
            store.SetInt("chefs", chefs);
            store.Commit();
            _clock.Advance(TimeSpan.FromMinutes(5));
        }

        // The second commit comes five minutes after the first; a copy made only at the first
        // would still hold 1.
        Assert.Equal(2L, Sql("SELECT value FROM kv", "save.last-good.db"));
    }

    /// <summary>
    /// A directory named save.draft-journal takes the place where SQLite would create the draft's
    /// rollback journal, so writing to the draft fails once its pages have been copied.
    /// </summary>
    [Fact]
    public void A_copy_that_the_disk_stops_half_way_leaves_no_draft_and_keeps_the_copy_before_it()
    {
        using var backend = Open();
        var store = new KeyValueStore(backend);
        store.SetInt("chefs", 1);
        store.Commit();

        // The copy is written whole, then noted with the time it was made; here the disk refuses the note.
        Directory.CreateDirectory(Path.Combine(_folder, "save.draft-journal"));
        _clock.Advance(TimeSpan.FromMinutes(5));
        store.SetInt("chefs", 2);
        store.Commit();

        Assert.False(File.Exists(Path.Combine(_folder, "save.draft")));
        // The commit itself still succeeds: the save holds 2 while the copy stays at 1.
        Assert.Equal((2L, 1L), (Sql("SELECT value FROM kv"), Sql("SELECT value FROM kv", "save.last-good.db")));
    }

    [Fact]
    public void A_long_sitting_keeps_the_journal_near_a_megabyte_and_a_kill_at_its_end_loses_no_step()
    {
        const int keys = 400, changedInAStep = 20, steps = 3000;
        using var backend = Open();
        var store = new KeyValueStore(backend);
        long largest = 0;
        for (int step = 0; step < steps; step++)
        {
            // A rich save: a few figures change in each step, spread over all its keys.
            for (int change = 0; change < changedInAStep; change++)
            {
                // 101 shares no factor with 400, so the 20 changes of a step hit 20 different
                // keys: step 1 takes 37, 138, 239, 340, 41 and so on.
                store.SetInt($"key {(step * 37 + change * 101) % keys}", step);
            }

            store.Commit();
            // At a sixtieth of a second each, 3000 steps make 50 seconds, well short of the five
            // minutes used elsewhere to make a copy due.
            _clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            largest = Math.Max(largest, new FileInfo(Save + "-wal").Length);
        }

        // The lower bound shows that a journal was in use at all; the upper one is 1,048,576
        // bytes.
        Assert.InRange(largest, 1, 1L << 20);
        string killed = Directory.CreateDirectory(Path.Combine(_folder, "killed")).FullName;
        // Nothing is committed between these two reads, so the save and its journal belong
        // together.
        File.WriteAllBytes(Path.Combine(killed, "save.db"), ReadOpenFile(Save));
        File.WriteAllBytes(Path.Combine(killed, "save.db-wal"), ReadOpenFile(Save + "-wal"));
        using var reopened = new SqliteBackend(killed, _clock);
        Assert.Equal(store.Keys.ToDictionary(key => key, key => (object)store.GetInt(key)), reopened.ReadAll().ToDictionary());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failing_write_is_reported_once_and_made_good_later(bool byQuitting)
    {
        using var backend = Open();
        var store = new KeyValueStore(backend);
        List<string> reports = [];
        backend.WriteFailed += (report, _) => reports.Add(report);
        Sql(RefuseChefs);
        for (int step = 1; step <= 3; step++)
        {
            // Spent is set ahead of chefs, so a write without a transaction could leave it in the
            // file when chefs is refused.
            store.SetInt("spent", 100 * step);
            store.SetInt("chefs", step);
            _clock.Advance(TimeSpan.FromSeconds(3));
            store.Commit();
        }

        // Spent is not refused by the trigger, so an empty table shows that a failed step is
        // rolled back whole.
        Assert.Equal(0L, Sql("SELECT count(*) FROM kv"));
        Sql("DROP TRIGGER refuse");
        if (byQuitting)
        {
            store.SetInt("spent", 400); // Half a step, as a crash would leave it.
            // Quitting must write the steps that failed, but only up to the last commit. The using
            // above disposes the backend again, so a second Dispose has to be harmless.
            backend.Dispose();
        }
        else
        {
            // Nothing has changed since the last commit, so this one writes only what the failed
            // ones still owe.
            _clock.Advance(TimeSpan.FromMinutes(1));
            store.Commit();
        }

        // 300 spent and 3 chefs make 303; the uncommitted 400 would make it 403.
        Assert.Equal(303L, Sql("SELECT sum(value) FROM kv"));
        Assert.Contains("disk is full", Assert.Single(reports));
    }

    [Fact]
    public void A_folder_that_is_taken_or_unusable_is_refused_with_the_reason()
    {
        using (new DataFolderLock(_folder))
        {
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new DataFolderLock(_folder)).Message);
        }

        // Taking the lock again shows that disposing the first released it. It leaves a file named
        // lock, and no folder can be made beneath a file.
        new DataFolderLock(_folder).Dispose();
        string underAFile = Path.Combine(_folder, "lock", "home");
        Assert.Contains("can't save", Assert.Throws<DataFolderException>(() => new DataFolderLock(underAFile)).Message);
        // A directory in the save's place can't be opened as a database, and the message must name
        // its path.
        Directory.CreateDirectory(Save);
        Assert.Contains(Save, Assert.Throws<DataFolderException>(Open).Message);
    }

    [Fact]
    public void The_device_id_lasts_as_long_as_the_save_and_differs_between_saves()
    {
        List<string> ids = [];
        Play(Start);
        Play(Start);
        // Only the save goes; the last good copy stays. A missing save is a new start, not damage
        // to mend, or the old id would come back.
        File.Delete(Save);
        Play(Start);

        Assert.Equal(ids[0], ids[1]);
        Assert.NotEqual(ids[0], ids[2]);

        void Start(KeyValueStore store) => ids.Add(DeviceId.Of(store));
    }

    private SqliteBackend Open() => new(_folder, _clock);

    private SqliteBackend Open(SaveSchema? schema) => new(_folder, _clock, schema);

    /// <summary>
    /// Plays one whole sitting. Disposing the backend at the end closes the file, which the tests
    /// rely on before they damage or read it.
    /// </summary>
    private void Play(Action<KeyValueStore> play, SaveSchema? schema = null)
    {
        using var backend = Open(schema);
        var store = new KeyValueStore(backend);
        play(store);
        store.Commit();
    }

    /// <summary>
    /// Needs the backend closed, since it reads and rewrites the whole save. It returns the bytes
    /// it left, for comparison with the file set aside.
    /// </summary>
    private byte[] Damage(string how)
    {
        if (how == "table gone")
        {
            Sql("DROP TABLE kv");
        }

        byte[] file = File.ReadAllBytes(Save);
        byte[] scribble = [.. Enumerable.Repeat((byte)0xA5, 100)];
        // The two overwriting cases keep the file's length: one spoils bytes 0 to 99, the other
        // 4096 to 4195, the start of the second page. The missing table needs no change here, as
        // the SQL above has already altered the file.
        byte[] damaged = how switch
        {
            "emptied" => [],
            "cut short" => file[..(file.Length / 2)],
            "header overwritten" => [.. scribble, .. file[100..]],
            "page overwritten" => [.. file[..4096], .. scribble, .. file[4196..]],
            _ => file,
        };
        File.WriteAllBytes(Save, damaged);
        return damaged;
    }

    private object? Sql(string sql, string file = "save.db") => _data.Sql(sql, file);

    /// <summary>Every row of a file, as key=value in the order of the keys.</summary>
    private object? Rows(string file) =>
        Sql("SELECT group_concat(key || '=' || value, ' ') FROM (SELECT * FROM kv ORDER BY key)", file);

    private static byte[] ReadOpenFile(string path)
    {
        // The backend still has the file open for writing, so sharing must allow that;
        // File.ReadAllBytes shares only reading and would be refused on Windows.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }
}
