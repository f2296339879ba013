/*
 * Checks that settings changed through the real game's window reach the save on disk. The game
 * starts on a prepared save, while a windowless twin makes the same changes and records a click or
 * key press for each. Those steps are replayed on the window in order, and the save is reopened
 * after the game has exited.
 */
namespace Tamsora.Playtest.Window;

public static partial class WindowVerb
{
    /// <summary>
    /// The avatar that belongs to card 4 reads back as 3, hence the minus one in the checks.
    /// </summary>
    private const int AvatarCard = 4;
    private const string TypedName = "Window Cook";

    /// <summary>Picks an avatar, types a name and silences the game in its settings, and finds all four in the save.</summary>
    public static int RunSettings() => Check(folder =>
    {
        var saved = new MemoryBackend();
        new Playing(new PlayingSetup
        {
            Now = WallTime,
            Backend = saved,
            Save = save => save.OpenForBusiness().Card(AvatarCard),
        }).Runtime.Quit();
        // The folder gets its copy before the twin plays on the same backend, so nothing the twin
        // changes can pass for the window's work.
        PutOnDisk(saved, folder);

        using (var game = new GameProcess(folder))
        {
            // The twin takes the window's size so that its buttons lie where the window's do.
            var steps = RehearseSettings(saved, game.WindowSize);
            game.WaitForFirstFrame();
            Thread.Sleep(Moment);
            foreach (var step in steps)
            {
                step(game);
                Thread.Sleep(Moment / 2);
            }

            game.Close();
            Expect(game.WaitForExit().Code == 0, $"it closes in good order after {steps.Count} steps");
        }

        using var reopened = new SqliteBackend(folder, TimeProvider.System);
        using var again = new Playing(new PlayingSetup { Now = WallTime, Backend = reopened });
        var player = again.Player;
        Expect(player.GetUserName() == TypedName, $"the typed name is kept ({player.GetUserName()})");
        Expect(player.GetUserAvatar() == AvatarCard - 1, "the chosen avatar is kept");
        Expect(!SoundManager.IsMusicOn && !SoundManager.IsSoundOn, "music and sound stay off");
    });

    /// <summary>Works the settings in a twin without a window, and returns what the window must be given to match.</summary>
    static List<Action<GameProcess>> RehearseSettings(MemoryBackend saved, Vector2 screenSize)
    {
        using var twin = new Playing(new PlayingSetup
        {
            Now = WallTime,
            Backend = saved,
            ScreenSize = screenSize,
            Tutorials = true,
            Offers = true,
        }).Wait(SettleSeconds);
        List<Action<GameProcess>> steps = [];
        string avatar = CardManager.m_Instance.GetCard(AvatarCard).m_CardName;
        foreach (string caption in (string[])["settings", "Avatar", avatar, "close", "Rename"])
        {
            Press(caption);
        }

        twin.Type(TypedName).Hand.Press(Key.Enter);
        // Typing doesn't go through Press, which records its own step, so these two are added by
        // hand.
        steps.Add(game => game.Type(TypedName));
        steps.Add(game => game.Press("Return"));
        Press("Music");
        Press("Sound");
        Expect(twin.Player.GetUserName() == TypedName && twin.Player.GetUserAvatar() == AvatarCard - 1,
            "the rehearsal changed the name and the avatar");
        return steps;

        void Press(string caption)
        {
            twin.Settle().Wait(SettleSeconds);
            var button = OnScreen.ButtonsCalled(caption).FirstOrDefault(button => button.Interactable);
            var point = button is null ? null : OnScreen.PointOn(button);
            // A missing button throws here, so the default point below is never tapped or
            // recorded.
            Expect(point is not null, $"'{caption}' can be clicked in the rehearsal");
            twin.Hand.TapAt(point.GetValueOrDefault());
            // The twin is tapped in interface units but the window in pixels, hence the scale.
            var pixel = point.GetValueOrDefault() * UiSystem.Scale;
            steps.Add(game => game.Click(pixel));
        }
    }
}
