namespace Tamsora.Playtest.Window;

/// <summary>
/// Checks the real program from outside, on an X display with a window manager: a player comes back after an hour and
/// clicks to collect, which must reach the save on disk. Minimising, closing and refusals to start are tried on the way.
/// </summary>
public static partial class WindowVerb
{
    private const double IncomePerDay = 1e6;
    private const int MostClicks = 10;
    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(2);

    /// <summary>Saves hold local times, and a game played without a window lives in UTC.</summary>
    internal static DateTimeOffset WallTime => new(TimeProvider.System.GetLocalNow().DateTime, TimeSpan.Zero);

    public static int Run() => Check(Play);

    static int Check(Action<string> play)
    {
        var folder = Directory.CreateTempSubdirectory("tamsora-window");
        try
        {
            play(folder.FullName);
            Console.WriteLine("window: every check passed");
            return 0;
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException)
        {
            Console.WriteLine($"window: FAILED: {fault.Message}");
            return 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Play(string folder)
    {
        var saved = SaveOfReturningPlayer();
        PutOnDisk(saved, folder);

        ExpectRefusal(new GameProcess(folder, withDisplay: false), "needs a display", boxed: false);
        using var game = new GameProcess(folder);
        var size = game.WindowSize;
        Expect(size.Y > size.X, $"a portrait window opens ({size.X} x {size.Y})");
        ExpectRefusal(new GameProcess(folder), "already running", besides: game);

        // The same save, played here without a window, tells where the button is and what it pays.
        var (button, moneyAfter) = Rehearse(saved, size);
        Thread.Sleep(Moment);
        Expect(MoneyIn(folder) < moneyAfter / 2, "nothing is paid before the click");

        // On a slow machine the popup may take a while to open, and there is no asking it from outside.
        bool paid = false;
        for (int clicks = 0; clicks < MostClicks && !paid; clicks++)
        {
            game.Click(button);
            Thread.Sleep(Moment);
            paid = MoneyIn(folder) >= moneyAfter * 0.99;
        }

        Expect(paid, "a click on Collect pays into the save");

        game.Minimise();
        Thread.Sleep(Moment);
        double minimised = game.CoresUsedOver(Moment);
        game.Restore();
        double playing = game.CoresUsedOver(Moment);
        Expect(minimised < playing / 4, $"it rests while minimised ({minimised:P0} of a core) and plays on when restored");

        game.Close();
        Expect(game.WaitForExit().Code == 0, "it closes in good order");
        Expect(!File.ReadAllText(Path.Combine(folder, "tamsora.log")).Contains($"{LogLevel.Error}:"), "no error was logged");
        ExpectFolderRefusals(folder);
    }

    private static MemoryBackend SaveOfReturningPlayer()
    {
        var saved = new MemoryBackend();
        new Playing(new PlayingSetup
        {
            Now = WallTime.AddHours(-1),
            Backend = saved,
            Save = save => save.OpenForBusiness().LastDayIncome(IncomePerDay),
        }).Runtime.Quit();
        return saved;
    }

    private static (Vector2 Button, double MoneyAfter) Rehearse(MemoryBackend saved, Vector2 screenSize)
    {
        using var twin = new Playing(
            new PlayingSetup { Now = WallTime, Backend = saved, ScreenSize = screenSize, Tutorials = true });
        twin.WaitUntil(() => twin.Offers("Collect")).Settle();
        var button = OnScreen.ButtonsCalled("Collect")[0].Center * UiSystem.Scale;
        return (button, twin.Tap("Collect").Money);
    }

    private static void PutOnDisk(MemoryBackend saved, string folder)
    {
        using var disk = new SqliteBackend(folder, TimeProvider.System);
        disk.TryWrite(saved.Values.ToDictionary(pair => pair.Key, object? (pair) => pair.Value));
    }

    /// <summary>Reads a copy of the save's files, as they would be found if the game were killed now.</summary>
    private static double MoneyIn(string folder)
    {
        string copy = Directory.CreateDirectory(Path.Combine(folder, Path.GetRandomFileName())).FullName;
        foreach (string file in Directory.GetFiles(folder, "save.db*"))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        using var disk = new SqliteBackend(copy, TimeProvider.System);
        using var reopened = new Playing(new PlayingSetup { Backend = disk });
        return reopened.Money;
    }

    /// <summary>With a display, the reason is shown in a box as well, and the game waits for the player to dismiss it.</summary>
    /// <param name="refused">The game that is to refuse.</param>
    /// <param name="reason">Words of the reason.</param>
    /// <param name="boxed">Whether a box is due.</param>
    /// <param name="besides">A copy of the game that is playing, whose window is not the box.</param>
    private static void ExpectRefusal(GameProcess refused, string reason, bool boxed = true, GameProcess? besides = null)
    {
        using (refused)
        {
            string how = "in one line";
            bool fits = true;
            if (boxed)
            {
                var (box, screen) = (refused.DismissBox(besides), GameProcess.ScreenSize);
                fits = box.X <= screen.X && box.Y <= screen.Y;
                how = $"in a box that fits on the screen ({box.X} x {box.Y} of {screen.X} x {screen.Y}) and {how}";
            }

            var (code, errors) = refused.WaitForExit();
            Expect(fits && code != 0 && errors.Contains(reason) && !errors.Contains('\n'), $"it refuses {how}: {errors}");
        }
    }

    private static void Expect(bool holds, string what)
    {
        if (!holds)
        {
            throw new InvalidOperationException($"expected that {what}");
        }

        Console.WriteLine($"ok: {what}");
    }
}
