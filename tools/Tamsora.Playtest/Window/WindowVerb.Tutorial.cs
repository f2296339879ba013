/*
 * Checks that a new player can click through the tutorials in the real window. The folder starts
 * without a save, and a windowless twin of the same size first plays the tutorials, noting each
 * tap's pixel and the time since the one before. The window gets those clicks at stretched
 * intervals, and the save is read once the game has exited.
 */
namespace Tamsora.Playtest.Window;

public static partial class WindowVerb
{
    /// <summary>The window is given this much longer than the rehearsal took, since a slow machine falls behind.</summary>
    const double Slack = 2;
    const double SettleSeconds = 1.2;

    /// <summary>Clicks a new player through the tutorials, where and when a rehearsal without a window was asked to.</summary>
    public static int RunTutorial() => Check(folder =>
    {
        using (var game = new GameProcess(folder))
        {
            var taps = RehearseTutorial(game.WindowSize);
            Thread.Sleep(Moment);
            foreach (var (pause, pixel) in taps)
            {
                // A pause of 1.5 seconds in the rehearsal becomes 3 here.
                Thread.Sleep(pause * Slack);
                game.Click(pixel);
            }

            Thread.Sleep(Moment);
            game.Close();
            Expect(game.WaitForExit().Code == 0, $"it closes in good order after {taps.Count} clicks");
        }

        using var disk = new SqliteBackend(folder, TimeProvider.System);
        using var reopened = new Playing(new PlayingSetup { Now = WallTime, Backend = disk });
        Expect(WorldProgress.Current.Done == 1, "the first quest is claimed");
        var first = QuestControl.m_Instance.m_listQuestInfo[0];
        // Equality catches both a lost click, which leaves the count short, and a surplus one,
        // which overshoots.
        Expect(QuestControl.GetNumComplete(first).Equals(first.m_BTarget), "each click bought exactly one level");
        Expect(TimeControl.m_Instance.m_IsX2Earning, "the free double earnings are running");
    });

    static List<(TimeSpan Pause, Vector2 Pixel)> RehearseTutorial(Vector2 screenSize)
    {
        using var twin = new Playing(new PlayingSetup { Tutorials = true, Offers = true, ScreenSize = screenSize }).Step();
        List<(TimeSpan, Vector2)> taps = [];
        // The tap is noted before FollowHand carries it out, as that moves the tutorial on.
        for (double last = 0; twin.InTutorial || twin.AskedTap is not null; twin.FollowHand())
        {
            twin.WaitUntil(() => twin.AskedTap is not null).Wait(SettleSeconds);
            taps.Add((TimeSpan.FromSeconds(Time.Unscaled - last), twin.AskedTap.GetValueOrDefault() * UiSystem.Scale));
            last = Time.Unscaled;
        }

        return taps;
    }
}
