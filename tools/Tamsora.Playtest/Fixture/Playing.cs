using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Tamsora.Playtest;

/// <summary>
/// The real game without a window, on a wall clock that moves with its steps. An error in the game's log throws from the
/// step that logged it. A run belongs to its thread, so don't await while one is going.
/// </summary>
public sealed partial class Playing : IDisposable
{
    private readonly PlayingSetup _setup;
    private readonly List<string> _errors = [];
    private readonly TurnedClock _clock;

    public Playing(PlayingSetup setup)
    {
        _setup = setup;
        WallClock = new FakeTimeProvider(setup.Now);
        _clock = new TurnedClock(WallClock);
        PrepareSave();
        Launch();
    }

    /// <summary>Raised before every step, across restarts.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every step, across restarts.</summary>
    public event Action? Stepped;

    public Runtime Runtime { get; private set; }

    /// <summary>The requests of this launch's game to a database that other players share; none for one kept here.</summary>
    public Answers? Answers { get; private set; }

    public FakeTimeProvider WallClock { get; }
    public RecordedEvents Analytics { get; } = new();
    public RecordedEvents Attribution { get; } = new();

    public GameManager Manager => GameManager.m_Instance;
    public PlayerInfo Player => Manager.m_PlayerInfo;
    public double Money => Player.GetTotalMoney().GetDoubleValue();

    public static Playing FirstWorld(Action<PreparedSave>? save = null) => InWorld(0, save);

    public static Playing InWorld(int world, Action<PreparedSave>? save = null) =>
        new(new PlayingSetup { World = world, Save = save });

    public Playing Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            // A sixtieth of a second is no whole number of ticks; going by the frame keeps the clock from drifting.
            WallClock.Advance(TimeSpan.FromTicks(TicksAt(Time.Frame + 1) - TicksAt(Time.Frame)));
            Stepping?.Invoke();
            Runtime.Step();
            ThrowOnErrors();
            Stepped?.Invoke();
        }

        return this;

        static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / Runtime.StepsPerSecond;
    }

    public Playing Wait(double seconds) => Step((int)Math.Round(seconds * Runtime.StepsPerSecond));

    /// <summary>Plays until a condition holds, and throws when it hasn't within some seconds.</summary>
    public Playing WaitUntil(
        Func<bool> condition, double within = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int steps = 0; !condition(); steps++)
        {
            if (steps >= within * Runtime.StepsPerSecond)
            {
                throw new TimeoutException($"Waited {within} s in vain for {what}");
            }

            Step();
        }

        return this;
    }

    /// <summary>
    /// Plays until a condition holds that rests on the database's answers. While a request is out the game doesn't step
    /// on: the test waits in real time until the answer is in the game's queue, so that the game takes it at the step
    /// after it asked however busy the machine is. Throws when an answer takes longer than <see cref="Answers.Longest"/>,
    /// or when the game's own schedule doesn't bring the condition about within some seconds of play.
    /// </summary>
    public Playing WaitForAnswers(
        Func<bool> condition, double within = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int steps = 0; !condition(); steps++)
        {
            if (Answers is { IsWaiting: true } answers)
            {
                answers.AwaitAnswer();
            }
            else if (steps >= within * Runtime.StepsPerSecond)
            {
                throw new TimeoutException($"Played {within} s with every answer in, in vain for {what}");
            }

            Step();
        }

        return this;
    }

    /// <summary>Moves the wall clock on at once, as if that long had been played: timers run out, nothing is earned.</summary>
    public Playing Skip(TimeSpan time)
    {
        WallClock.Advance(time);
        return Step();
    }

    /// <summary>
    /// Sets the device's clock back, as a player may by hand; the game reads the earlier time from the next step.
    /// </summary>
    public Playing TurnClockBack(TimeSpan time)
    {
        _clock.Turned -= time;
        return Step();
    }

    public Playing Minimise(TimeSpan time)
    {
        Runtime.SetPaused(true);
        WallClock.Advance(time);
        Runtime.SetPaused(false);
        return Step();
    }

    /// <summary>Quits in good order and launches again.</summary>
    public Playing Restart(TimeSpan after = default)
    {
        Runtime.Quit();
        return Crash(after);
    }

    /// <summary>Kills the game, which loses whatever was done since the last step, and launches again.</summary>
    public Playing Crash(TimeSpan after = default)
    {
        Runtime.Dispose();
        WallClock.Advance(after);
        Launch();
        return this;
    }

    /// <summary>Hands over the errors logged since the last step, for a test that expects some.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        ThrowOnErrors();
    }

    private RuntimeOptions Options() => new()
    {
        Clock = _clock,
        Seed = _setup.Seed,
        ScreenSize = _setup.ScreenSize,
        Store = new KeyValueStore(_setup.Backend),
        Log = (level, message) => _errors.AddRange(level == LogLevel.Error ? [message] : []),
    };

    private GameContent BuildContent()
    {
        var content = _setup.Content(Catalogue.Build());
        return _setup.Tutorials ? content : WithoutTutorials(content);
    }

    private void PrepareSave()
    {
        var writing = new Runtime(Options());
        if (!_setup.Offers)
        {
            PreparedSave.PassTimedOffers();
        }

        if (_setup is not { Save: null, World: 0 })
        {
            Store.SetInt(KeyString.KEY_CURRENT_WORLD, _setup.World);
        }

        _setup.Save?.Invoke(new PreparedSave(BuildContent().Worlds[_setup.World]));
        writing.Quit();
    }

    [MemberNotNull(nameof(Runtime))]
    private void Launch()
    {
        // The league's tree in memory, new at every launch as in a game that names no database, answering in step.
        var services = _setup.Services(
            new OutsideServices { Analytics = Analytics, Attribution = Attribution, Database = AtOnce.Database() });

        // A league kept on this machine stays one, which pays no place; its requests are done by the time they are asked.
        Answers = services.Database is LocalDatabase ? null : new Answers(services.Database);
        Runtime = GameRun.Start(Options(), Answers is null ? services : services with { Database = Answers }, BuildContent);
        WaitUntil(() => GameManager.InstanceOrNull is { ManagersStarted: true });
    }

    private void ThrowOnErrors()
    {
        if (_errors.Count > 0)
        {
            throw new InvalidOperationException("The game logged: " + string.Join("; ", TakeErrors()));
        }
    }
}
