using System.Diagnostics;

namespace Tamsora.Tests.Game.Event;

/// <summary>
/// The league as players meet it, run on each kind of database: the shared tree that players' games read and write, and
/// one in trouble.
/// </summary>
public abstract class LeagueCases : IDisposable
{
    protected static readonly TimeSpan EventLength = TimeSpan.FromDays(4.5);

    private readonly List<IDisposable> m_Owned = [];

    protected static UIManager Ui => UIManager.m_Instance;

    [Fact]
    public void Two_players_of_one_league_see_each_other_in_order()
    {
        var shared = Shared();
        using var ann = AtHome(shared, "Ann", income: 5e6).EnterEvent();
        ann.WaitForAnswers(() => ann.LeagueShown, within: 30);
        Assert.Equal("#1", Ui.m_BtnLeaderboard.Tag.Text);

        using var bob = AtHome(shared, "Bob", income: 9e6).EnterEvent();
        bob.WaitForAnswers(() => bob.LeagueShown, within: 5);
        Assert.Equal(["Bob", "Ann"], bob.League.m_LeaderboardData!.GetTop100().Select(entry => entry.userName));
        Assert.Equal("#1", Ui.m_BtnLeaderboard.Tag.Text);

        // Ann's next game reads the league with Bob's record in it.
        ann.Restart().WaitUntil(() => ann.Events.m_CurrentEventConfig is not null).EnterEvent();
        ann.WaitForAnswers(() => ann.LeagueShown, within: 5);
        Assert.Equal((2, "#2"), (ann.League.m_Rank, Ui.m_BtnLeaderboard.Tag.Text));
    }

    [Theory]
    [InlineData(48, "2")]
    [InlineData(23, null)]
    public void A_full_league_opens_the_next_only_with_a_day_to_go(int hoursLeft, string? count)
    {
        var shared = Shared();
        using var ann = AtHome(shared, later: EventLength - TimeSpan.FromHours(hoursLeft));
        ann.Rivals(shared, 1, Enumerable.Range(1, GlobalConfig.IE_USER_PER_LEAGUE).Select(i => i * 1000.0)).EnterEvent();
        ann.WaitForAnswers(() => ann.LeagueShown, within: 5).Wait(1);

        // Not among the first hundred of a full league: nothing is written for the player.
        Assert.Equal((1, RankReward.Unplaced), (ann.League.m_CurrentLeague, ann.League.m_Rank));
        Assert.Null(ann.Member(shared, 1, PlayerInfo.GetUniqueID()));
        Assert.Equal(count, Playing.Node(shared, "Leaderboard", "LeagueCount"));

        using var bob = AtHome(shared, "Bob", later: EventLength - TimeSpan.FromHours(hoursLeft)).EnterEvent();
        bob.WaitForAnswers(() => bob.League.m_CurrentLeague > 0, within: 5);
        Assert.Equal(count is null ? 1 : 2, bob.League.m_CurrentLeague);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("no league number")]
    public void With_the_database_in_trouble_the_game_plays_on_and_the_claim_gives_up_on_the_rank(string trouble)
    {
        var database = InTrouble(trouble);
        using var game = AtHome(database, income: 2e5);
        var longest = LongestStep(game);
        game.EnterEvent().Wait(40);
        game.Tap("League").Settle();
        Assert.True(game.Shows("Finding your league") && !Ui.m_BtnLeaderboard.Tag.IsShown);

        game.Close().Skip(EventLength).LeaveEvent().Wait(2).Tap("Collect").Settle().OpenEvent();
        var claim = Ui.m_PopupIEEndedClaim.m_ButtonClaim;
        Assert.True(game.Shows("Looking up your rank") && !claim.Interactable);
        game.Wait(13);
        Assert.False(claim.Interactable);
        Assert.True(game.Wait(3).Shows("You finished #101") && claim.Interactable);

        var (diamonds, light) = (game.Player.m_TotalDiamond, game.Player.m_TotalLight);
        game.Tap(claim).Settle();
        Assert.Equal((diamonds, light + 10), (game.Player.m_TotalDiamond, game.Player.m_TotalLight));
        Assert.InRange(longest(), TimeSpan.Zero, Answers.Longest);
    }

    [Theory]
    [InlineData("too long")]
    [InlineData("not JSON")]
    [InlineData("no league")]
    public void A_league_that_cant_be_read_says_so_and_the_claim_pays_the_milestones_without_a_place(string trouble)
    {
        var database = InTrouble(trouble);
        using var game = AtHome(database, income: 2e5);
        game.EnterEvent().WaitForAnswers(() => game.League.m_Unreadable);
        game.Tap("League").Settle();
        Assert.True(game.Shows("Your league can't be read just now. We'll keep trying."));
        Assert.Equal((true, "?"), (Ui.m_BtnLeaderboard.Tag.IsShown, Ui.m_BtnLeaderboard.Tag.Text));

        // The next game reads the league again, and the claim stops waiting for a place once the answer is in.
        game.Close().Skip(EventLength).Restart().WaitForAnswers(() => game.League.m_Unreadable);
        game.Wait(2).Tap("Collect").Settle().OpenEvent();
        var claim = Ui.m_PopupIEEndedClaim.m_ButtonClaim;
        Assert.True(claim.Interactable);
        Assert.True(game.Shows("No league place") && game.Shows("couldn't be read, so no place is paid"));
        Assert.False(game.Shows("#101") || game.Shows("Looking up your rank"));

        var (diamonds, light) = (game.Player.m_TotalDiamond, game.Player.m_TotalLight);
        game.Tap(claim).Settle();
        Assert.Equal((diamonds, light + 10), (game.Player.m_TotalDiamond, game.Player.m_TotalLight));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("refusing")]
    [InlineData("timing out")]
    public void A_league_server_that_doesnt_answer_is_named_in_the_wait_and_asked_again_every_30_s(string trouble)
    {
        var database = InTrouble(trouble);
        using var game = AtHome(database, income: 2e5);
        game.EnterEvent().WaitForAnswers(() => game.League.m_Unanswered);
        game.Tap("League").Settle();
        Assert.True(game.Shows("Finding your league: its server isn't answering just now. We'll keep trying."));
        Assert.True(HasDotsBeside("isn't answering"));

        // The read routine's first read comes 15 s after the start, and the next 30 s after that, each answered first.
        int asked = game.Answers!.Reads;
        double until = Time.Unscaled + 46;
        game.WaitForAnswers(() => Time.Unscaled >= until, within: 47);
        Assert.Equal(asked + 2, game.Answers.Reads);
        Assert.True(game.Shows("Finding your league"));
    }

    public void Dispose()
    {
        foreach (var owned in m_Owned)
        {
            owned.Dispose();
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>A tree of the test's own that every game of the test shares; may skip the test when there is none.</summary>
    protected abstract IRealtimeDatabase Shared();

    /// <summary>
    /// A database that is "down", "refusing" every request, "silent" (no request comes back) or "timing out" (the client
    /// gives up on a server that never answers), answers the league count with "no league number", or gives a count but a
    /// league that is "too long" for the client to take, "not JSON" or JSON of "no league"; may skip a trouble that it
    /// can't stage.
    /// </summary>
    protected abstract IRealtimeDatabase InTrouble(string trouble);

    /// <summary>
    /// Times each of the game's steps in real time from now on, the step alone and not the test's work between steps (a
    /// restart, say): a step that waited on a silent database would take as long as its client waits, which is longer
    /// than any step takes on a busy machine, and none should.
    /// </summary>
    private static Func<TimeSpan> LongestStep(Playing game)
    {
        var longest = TimeSpan.Zero;
        var step = new Stopwatch();
        game.Stepping += step.Restart;
        game.Stepped += () => longest = step.Elapsed > longest ? step.Elapsed : longest;
        return () => longest;
    }

    /// <summary>Whether busy dots show in the line of a league's wait that holds the words, and not only on its button.</summary>
    protected static bool HasDotsBeside(string words) => OnScreen.Widgets.OfType<Label>()
        .Where(label => label.PlainText.Contains(words))
        .Any(label => label.Enclosing<Widget>().Skip(1).Take(2).Any(line => line.ShownSubtree().OfType<BusyDots>().Any()));

    /// <summary>Has the test dispose of something when it ends.</summary>
    protected T Owned<T>(T owned) where T : IDisposable
    {
        m_Owned.Add(owned);
        return owned;
    }

    /// <summary>A player at home, with all it takes to join the event, on the given database.</summary>
    protected static Playing AtHome(
        IRealtimeDatabase database, string name = "Ann", double income = 0, TimeSpan later = default,
        Action<PreparedSave>? save = null) =>
        AtHome(services => services with { Database = database }, name, income, later, save);

    /// <summary>A player at home, with all it takes to join the event, on the services that each launch gets.</summary>
    protected static Playing AtHome(
        Func<OutsideServices, OutsideServices> services, string name = "Ann", double income = 0,
        TimeSpan later = default, Action<PreparedSave>? save = null)
    {
        var world = Catalogue.Build().EventTemplates[0].m_worldConfig;
        var game = new Playing(new PlayingSetup
        {
            Now = Playing.DuringEvent(0) + later,
            Services = services,
            Save = home =>
            {
                home.Qualified().With(KeyString.KEY_USER_NAME, name);
                save?.Invoke(home);
                new PreparedSave(world).LifetimeIncome(income);
            },
        });
        return game.WaitUntil(() => game.Events.m_CurrentEventConfig is not null);
    }
}
