/*
 * Makes one random move at a time on a running game, through its hand or through the game itself,
 * and returns a description for the log. Move draws from the weighted table, and the chosen method
 * draws its own details from the same generator. The order and number of draws therefore decide
 * all that follows: one draw more or less in any move changes the rest of the run for a given
 * seed.
 */
namespace Tamsora.Playtest.Monkey;

/// <summary>
/// A careless player: taps what it sees and where it likes, drags, holds, pinches, presses Escape and types, puts the game
/// away, restarts it and turns the clock. The same seed makes the same moves.
/// </summary>
internal sealed class Monkey(Playing game, int seed)
{
    /// <summary>Texts a player might type, or paste.</summary>
    private static readonly string[] Typed =
        ["Mai", "{0}", "NULL", "Phở 🍜", "'; DROP TABLE kv; --", "%s%n", "\t", "", new('W', 300)];

    private readonly Rng _rng = new(seed);

    /// <summary>The moves and how often each is made, relative to the others.</summary>
    private (int Weight, Func<string> Move)[] Moves =>
    [
        (36, TapButton), (12, TapAnywhere), (10, Drag), (5, Hold), (5, Pinch), (8, Escape), (4, Type), (10, Wait),
        (2, Minimise), (1, Restart), (1, Crash), (2, JumpAhead), (2, TurnClockBack),
    ];

    /// <summary>Makes one move, and says what it was.</summary>
    public string Move()
    {
        var moves = Moves;
        int roll = _rng.Range(0, moves.Sum(move => move.Weight));
        foreach (var (weight, move) in moves)
        {
            // The weights add up to 98, and each is taken from the roll until it falls below zero.
            // A roll of 40 leaves 4 after TapButton's 36, then -8 after TapAnywhere's 12, so
            // TapAnywhere is made.
            if ((roll -= weight) < 0)
            {
                return move();
            }
        }

        throw new InvalidOperationException("The weights don't add up.");
    }

    private string TapButton()
    {
        // With no game manager or nothing to tap, it waits instead, so that time passes and the
        // game can get to a state with buttons.
        if (GameManager.InstanceOrNull is null || OnScreen.TappableButtons is not [_, ..] buttons)
        {
            return Wait();
        }

        var button = _rng.Pick(buttons);
        // Described before the tap, which may close the window that the button is in.
        string name = OnScreen.Describe(button);
        game.Hand.TapAt(OnScreen.PointOn(button)!.Value);
        return $"tap {name}";
    }

    private string TapAnywhere()
    {
        var point = Anywhere();
        game.Hand.TapAt(point);
        return $"tap at {point:0}";
    }

    private string Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        bool rest = _rng.Chance(0.5f);
        game.Hand.Drag(from, to, rest);
        return $"drag from {from:0} to {to:0}{(rest ? "" : ", flung")}";
    }

    private string Hold()
    {
        double seconds = _rng.Range(0.3f, 4f);
        var buttons = GameManager.InstanceOrNull is null ? [] : OnScreen.TappableButtons;
        // The chance is drawn only if there are buttons. Three times in ten it holds some point of
        // the canvas even so.
        if (buttons.Count > 0 && _rng.Chance(0.7f))
        {
            var button = _rng.Pick(buttons);
            string name = OnScreen.Describe(button);
            game.Hand.HoldAt(OnScreen.PointOn(button)!.Value, seconds);
            return $"hold {name} for {seconds:0.0} s";
        }

        var point = Anywhere();
        game.Hand.HoldAt(point, seconds);
        return $"hold at {point:0} for {seconds:0.0} s";
    }

    private string Pinch()
    {
        // The sign gives the direction, so the fingers move apart as well as together.
        float spread = _rng.Range(-400f, 400f);
        game.Hand.Pinch(spread);
        return $"pinch by {spread:0}";
    }

    private string Escape()
    {
        game.Hand.Press(Key.Back);
        return "press Escape";
    }

    private string Type()
    {
        string text = _rng.Pick(Typed);
        game.Hand.Type(text);
        var key = _rng.Pick([Key.Enter, Key.Backspace, Key.Back]);
        game.Hand.Press(key);
        // Only the log is shortened: the 300 letters are typed in full, but shown as 20 and an
        // ellipsis.
        return $"type '{(text.Length > 20 ? text[..20] + "…" : text)}' and press {key}";
    }

    private string Wait()
    {
        double seconds = _rng.Range(0.2f, 20f);
        game.Wait(seconds);
        return $"wait {seconds:0.0} s";
    }

    private string Minimise()
    {
        // Someway raises 4320, the minutes in three days, to a random power between 0 and 1. A
        // draw of 0.5 gives 65.7, rounded to 66 minutes, so about half of the absences are shorter
        // than that.
        var away = Someway();
        game.Minimise(away);
        return $"minimise for {away}";
    }

    private string Restart()
    {
        // A tenth of the usual span: from six seconds to a little over seven hours.
        var away = Someway() / 10;
        game.Restart(away);
        return $"quit and come back after {away}";
    }

    private string Crash()
    {
        game.Crash();
        return "kill the game and start it again";
    }

    private string JumpAhead()
    {
        var time = Someway();
        game.Skip(time);
        return $"set the clock {time} ahead";
    }

    private string TurnClockBack()
    {
        var time = Someway();
        game.TurnClockBack(time);
        return $"set the clock {time} back";
    }

    private Vector2 Anywhere() => new(_rng.Range(0f, UiSystem.CanvasSize.X), _rng.Range(0f, UiSystem.CanvasSize.Y));

    /// <summary>From a minute to three days, mostly short.</summary>
    private TimeSpan Someway() => TimeSpan.FromMinutes(Math.Round(Math.Pow(4320, _rng.Next())));
}
