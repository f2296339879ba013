namespace Tamsora.Playtest.Monkey;

/// <summary>
/// Whether a player can get the game back in hand: Escape, the close buttons and the guide's hands lead to the main screen,
/// a drag moves the view, and the day goes on.
/// </summary>
internal static class Recovery
{
    /// <summary>A tutorial may wait for the restaurant to earn, so following one is given this long.</summary>
    private const double TutorialSeconds = 240;

    private const int MostEscapes = 12;
    private const double BetweenWorldsSeconds = 10;
    private const double WatchSeconds = 3;

    /// <summary>What a tutorial shows while it waits.</summary>
    private static readonly PopupName[] Guiding = [PopupName.PopupMainMenu, PopupName.PopupMessage, PopupName.PopupTutorial];

    /// <summary>Buttons that put away what a popup shows, where Escape and the close button don't.</summary>
    private static readonly string[] PuttingAway = ["Collect", "Continue", "OK", "Claim"];

    /// <summary>Tries to get back, and says why it can't; null when it could.</summary>
    public static string? Fault(Playing game)
    {
        // What opens by itself, such as the earnings of the time away, may hold the view and the day; then the player starts
        // again.
        for (int tries = 0; ; tries++)
        {
            if (ToMainScreen(game) is { } stuck)
            {
                return stuck;
            }

            int minute = game.Manager.m_TimeCount;
            string? fault = ViewFault(game);
            if (fault is null)
            {
                game.Wait(WatchSeconds);
                fault = game.Manager.m_TimeCount != minute ? null : $"The day stands still at {minute}: {Whereabouts(game)}";
            }

            if (fault is null || IsOnMainScreen(game) || tries == 2)
            {
                return fault;
            }
        }
    }

    /// <summary>
    /// Drags the view from a bare spot of the floor, zoomed in a little first if at its widest it has nowhere to go.
    /// </summary>
    private static string? ViewFault(Playing game)
    {
        var camera = CameraHandler.m_Instance.Node;
        var before = camera.LocalPosition;
        foreach (var way in (ReadOnlySpan<Vector2>)[new(150, 250), new(-150, -250), default, new(150, 250), new(-150, -250)])
        {
            if (way == default)
            {
                game.Hand.Pinch(300);
            }
            else if (BareSpots().FirstOrDefault(spot => UiSystem.Current.HitTest(spot - way) is null) is var from
                && from != default)
            {
                game.Hand.Drag(from - way, from + way);
                if (Vector3.Distance(camera.LocalPosition, before) > 0.1f)
                {
                    return null;
                }
            }
        }

        return $"A drag doesn't move the view from {before}: {Whereabouts(game)}";
    }

    /// <summary>Points about the middle of the screen to drag from, the middle first.</summary>
    private static IEnumerable<Vector2> BareSpots() =>
        from y in (float[])[0.5f, 0.4f, 0.6f, 0.3f, 0.7f]
        from x in (float[])[0.5f, 0.3f, 0.7f]
        select UiSystem.CanvasSize * new Vector2(x, y);

    private static string? ToMainScreen(Playing game)
    {
        double until = Time.Unscaled + TutorialSeconds;
        for (int escapes = 0; ;)
        {
            if (GameManager.InstanceOrNull is not { ManagersStarted: true })
            {
                game.WaitUntil(() => GameManager.InstanceOrNull is { ManagersStarted: true }, within: BetweenWorldsSeconds);
            }
            else if (IsOnMainScreen(game))
            {
                return null;
            }
            else if (escapes > MostEscapes || Time.Unscaled > until)
            {
                return $"Escape, the close buttons and the guide's hands don't lead back to the main screen: {Whereabouts(game)}";
            }
            else if (game.AskedTap is { } asked && !IsCovered(asked))
            {
                game.FollowHand();
            }
            else if (game.InTutorial && game.OpenPopups.All(Guiding.Contains))
            {
                // The guide waits for the restaurant to do something.
                game.Wait(1);
            }
            else
            {
                Escape(game, escapes++);
            }
        }
    }

    /// <summary>
    /// Presses Escape, and every other time taps the close button on top instead, or what puts the popup's news away, as a
    /// player would.
    /// </summary>
    private static void Escape(Playing game, int times)
    {
        var buttons = OnScreen.TappableButtons;
        var close = buttons.LastOrDefault(button => button.FindAll<UIButtonClose>().Any())
            ?? PuttingAway.SelectMany(caption => OnScreen.ButtonsCalled(caption)).LastOrDefault(buttons.Contains);
        if (times % 2 == 1 && close is not null)
        {
            game.Hand.TapAt(OnScreen.PointOn(close)!.Value);
        }
        else
        {
            game.Hand.Press(Key.Back);
        }

        game.Wait(1);
    }

    /// <summary>Whether the guide's line waits for a tap while a popup lies over it, which has to be put away first.</summary>
    private static bool IsCovered(Vector2 asked) => TutorialManager.m_Instance.AwaitsTap
        && UiSystem.Current.HitTest(asked)?.FindInParents<PopupScreen>() is not (null or PopupMessage);

    private static bool IsOnMainScreen(Playing game) =>
        game.OpenPopups is [PopupName.PopupMainMenu] && CameraHandler.m_Instance is { IsMoving: false, m_CanTouch: true };

    private static string Whereabouts(Playing game) =>
        $"open are {string.Join(", ", game.OpenPopups)}"
        + (game.InTutorial ? $", in a tutorial asking for a tap at {game.AskedTap}; " : "; ")
        + $"the screen shows {string.Join(" | ", game.Texts.Take(12))}";
}
