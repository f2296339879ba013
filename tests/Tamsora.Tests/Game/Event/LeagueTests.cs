/*
 * Plays the event's league through a running game and checks what the player sees, what reaches
 * the database and what a claim pays. A typical test builds a database, starts a game on it with
 * AtHome, seeds rivals, enters the event and waits for LeagueShown, because the league is read
 * only after entry. A PromptDatabase holds records that the test can read back, while an
 * OddDatabase answers by a function of the path, which lets a test fail, delay or count reads.
 * Claims need the event's length skipped first, then a leave or a restart. A few tests work on
 * LeaderboardData directly, without a game.
 */
namespace Tamsora.Tests.Game.Event;

public class LeagueTests : LeagueCases
{
    /// <summary>
    /// Expected in the league's own view, among the event's prizes and in the claim popup when the
    /// league is kept on this machine, and absent when the database is shared.
    /// </summary>
    private const string NoPrize = "this league holds only you and pays no prize";

    /// <summary>
    /// The order has to match the one in which Purse reads the player's holdings, since the amounts
    /// owed and the amounts received are compared position by position.
    /// </summary>
    private static readonly IE_Milestone_Reward[] Purses =
    [
        IE_Milestone_Reward.DIAMOND, IE_Milestone_Reward.LIGHT, IE_Milestone_Reward.EPIC_CV, IE_Milestone_Reward.LEGEND_CV,
    ];

    [Fact]
    public void The_league_list_shows_places_prizes_and_the_players_own_row_under_the_current_name()
    {
        var shared = new PromptDatabase();
        // An income of 5e3 falls between the boss's 9e6 and the kid's 10, which makes the player
        // #2. The stored record holds another name and 1e3, so a row built from it alone would
        // show the old name.
        using var game = AtHome(shared, "Ann", income: 5e3);
        string me = PlayerInfo.GetUniqueID();
        game.Rivals(shared, 1, [
            ("boss", Playing.Record("<b>Boss</b>", 9e6, avatar: 99)),
            (me, Playing.Record("Old name", 1e3)),
            ("kid", Playing.Record("Kid", 10, avatar: 4))]);

        game.EnterEvent().WaitUntil(() => game.LeagueShown, within: 5).Tap("League").Settle();

        // The player's own row is in view, so no copy of it is pinned under the list.
        var rows = OnScreen.Widgets.OfType<IELeaderboardItem>().ToList();
        Assert.Equal(["boss", me, "kid"], rows.Select(row => row.m_UniqueId));
        Assert.Equal([me], rows.Where(row => row.Background == Theme.ChosenCard).Select(row => row.m_UniqueId));
        // The boss's tags are part of the text looked for, so a list that took them for markup and
        // dropped them would fail here.
        Assert.True(game.Shows("<b>Boss</b>") && game.Shows("Ann") && !game.Shows("Old name"));
        Assert.Equal("#2", Ui.m_BtnLeaderboard.Tag.Text);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(8, true)]
    [InlineData(18, false)]
    public void The_league_rests_on_whole_rows_and_shows_the_players_row_once(int place, bool atTheEnd)
    {
        var shared = new PromptDatabase();
        using var game = AtHome(shared, "Ann", income: 5e3);
        // For place 8, rivals 1 to 7 earn 1e9 / i, at least 1.4e8, and rivals 8 to 20 earn at most
        // 125. Seven are then ahead of the player's 5e3, so the place is the number of rivals
        // ahead plus one.
        game.Rivals(shared, 1, Enumerable.Range(1, 20).Select(i => i < place ? 1e9 / i : 1e3 / i)).EnterEvent();
        game.WaitUntil(() => game.LeagueShown, within: 5).Tap("League").Settle();
        if (atTheEnd)
        {
            // The list has to bring an offset this large back to its last position, or rival20
            // would not be the last row seen below.
            OnScreen.Widgets.OfType<ItemList>().Single().Offset = float.MaxValue;
        }

        // No row is seen cut by the list's edges, whether the list is at its start or at its end.
        var widgets = OnScreen.Widgets;
        var seen = widgets.OfType<IELeaderboardItem>().Where(row => InView(row) > 0).ToList();
        Assert.All(seen, row => Assert.True(InView(row) > 0.99f, $"{RankOf(row)} is cut"));
        // The pinned copy lies outside the ItemList, so it is filtered out here and the first and
        // last ids belong to listed rows.
        var listed = seen.Where(row => row.Enclosing<ItemList>().Any()).Select(row => row.m_UniqueId).ToList();
        // Without a least number of rows, a list that drew next to nothing would pass the check
        // for cut rows.
        Assert.True(listed.Count > 5);
        Assert.Equal(atTheEnd ? "rival20" : "rival1", atTheEnd ? listed[^1] : listed[0]);

        // The player's name shows once, whole, in the list or pinned under it.
        var names = widgets.OfType<Label>().Where(label => label.PlainText == "Ann" && InView(label) > 0).ToList();
        Assert.True(InView(Assert.Single(names)) > 0.99f);
        Assert.Equal($"#{place}", RankOf(names[0].Enclosing<IELeaderboardItem>().First()));
    }

    [Fact]
    public void A_player_ranked_past_the_listed_rows_sees_their_own_standing_line()
    {
        // 149 rivals ahead in a league of 500, so that the player is #150, beyond the hundred rows listed.
        var shared = new PromptDatabase();
        using var game = AtHome(shared, "Ann", income: 5e3);
        // One place of the league is left for the player. Rival 149 still earns about 6.7e6, above
        // the player's 5e3, while rival 150 and those after it earn less than 7.
        var rivals = Enumerable.Range(1, GlobalConfig.IE_USER_PER_LEAGUE - 1).Select(i => i < 150 ? 1e9 / i : 1e3 / i);
        game.Rivals(shared, 1, rivals).EnterEvent();
        game.WaitUntil(() => game.LeagueShown, within: 5).Tap("League").Settle();

        var names = OnScreen.Widgets.OfType<Label>().Where(label => label.PlainText == "Ann" && InView(label) > 0).ToList();
        Assert.True(InView(Assert.Single(names)) > 0.99f);
        // Past the listed rows the line carries the common number RankReward.Unplaced instead of a
        // rank counted among all members.
        Assert.Equal($"#{RankReward.Unplaced}", RankOf(names[0].Enclosing<IELeaderboardItem>().First()));
        // Rows are counted whether in view or not, and the one taken off is the player's own line,
        // which comes on top of the listed rows.
        Assert.Equal(GlobalConfig.IE_MAX_LEADERBOARD_DISPLAY, OnScreen.Widgets.OfType<IELeaderboardItem>().Count() - 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_league_kept_on_this_machine_says_by_its_prizes_that_it_pays_no_place(bool shared)
    {
        using var game = AtHome(shared ? new PromptDatabase() : AtOnce.Database()).OpenEvent();
        Assert.True(game.Shows("Champion's prize"));
        Assert.Equal(!shared, game.Shows(NoPrize));

        // The prizes are looked up a second time from inside the event, since the note has to
        // agree wherever they are shown.
        game.Close().EnterEvent().Tap("Event milestones").Settle();
        Assert.True(game.Shows("Champion's prize"));
        Assert.Equal(!shared, game.Shows(NoPrize));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(49)]
    [InlineData(50)]
    [InlineData(101)]
    public void The_claim_pays_the_place_read_from_the_league(int rank)
    {
        var shared = new PromptDatabase();
        using var game = AtHome(shared);
        // This puts rank - 1 rivals ahead, the lowest at 1e6, and so relies on the default income
        // of AtHome staying below that. Rank 2 means one rival, rank 101 a hundred.
        game.Rivals(shared, 1, Enumerable.Range(1, rank - 1).Select(i => i * 1e6)).EnterEvent();
        game.WaitUntil(() => game.LeagueShown, within: 5);

        // Back after the end: the new game reads the league, with the player's own record in it by now.
        game.Skip(EventLength).Restart().Wait(2).Tap("Collect").Settle().OpenEvent();
        var claim = Ui.m_PopupIEEndedClaim.m_ButtonClaim;
        game.WaitUntil(() => claim.Interactable, within: 5);
        // Both values are taken before the claim: the diamonds as the starting point, and the
        // prize while Events.Current is still the event that ended.
        var (diamonds, prize) = (game.Player.m_TotalDiamond, RankReward.For(rank, game.Events.Current).Diamonds);
        Assert.True(game.Shows($"You finished #{rank}"));

        game.Tap(claim).Settle();
        Assert.Equal(prize, game.Player.m_TotalDiamond - diamonds);
    }

    [Fact]
    public void A_rank_that_comes_in_while_the_claim_waits_is_the_one_paid()
    {
        var league = new TaskCompletionSource<string?>();
        // Only the league count is answered at once. Every other path gets the same pending task,
        // so the event ends and the claim popup opens with the rank still unknown, until SetResult
        // completes that task.
        using var game = AtHome(new OddDatabase(path => path[^1] == "LeagueCount" ? Task.FromResult<string?>("1") : league.Task));
        string me = PlayerInfo.GetUniqueID();
        game.EnterEvent().Wait(3).Skip(EventLength).LeaveEvent().Wait(2).Tap("Collect").Settle().OpenEvent().Wait(7);
        var (diamonds, prize) = (game.Player.m_TotalDiamond, RankReward.For(1, game.Events.Current).Diamonds);

        // The player's 10 beats the rival's 5, hence #1. In this raw string single braces are JSON
        // and doubled ones hold the inserted values.
        league.SetResult($$"""{ "{{me}}": {{Playing.Record("Ann", 10)}}, "rival": {{Playing.Record("Rival", 5)}} }""");
        game.Wait(9);
        Assert.True(game.Shows("You finished #1") && Ui.m_PopupIEEndedClaim.m_ButtonClaim.Interactable);

        game.Tap(Ui.m_PopupIEEndedClaim.m_ButtonClaim).Settle();
        Assert.Equal(prize, game.Player.m_TotalDiamond - diamonds);
    }

    [Fact]
    public void After_a_claim_the_next_event_gets_a_league_of_its_own()
    {
        var shared = new PromptDatabase();
        using var game = AtHome(shared);
        string last = game.Events.Current.Name;
        // The rival's 9e9 puts the player second, so the rank of 1 seen after the claim can't be
        // left over from this league.
        game.Rivals(shared, 1, [9e9]).EnterEvent().WaitUntil(() => game.LeagueShown, within: 5);
        Assert.Equal(2, game.League.m_Rank);

        game.Skip(TimeSpan.FromDays(7)).LeaveEvent().Wait(2).Tap("Collect").Settle().ClaimEvent();
        // Between the claim and the next entry the player belongs to no league, in memory as well
        // as in the store. A stored number that stayed would carry the old league into the next
        // event.
        Assert.Equal(
            (0, false, 0), (game.League.m_CurrentLeague, game.LeagueShown, Store.GetInt(KeyString.KEY_IE_CURRENT_LEAGUE)));

        game.Wait(2).EnterEvent().WaitUntil(() => game.LeagueShown, within: 30);
        Assert.NotEqual(last, game.Events.Current.Name);
        // The league has number 1 again, but under the new event's name. Being first in it shows
        // that the 9e9 rival of the last event is not a member.
        Assert.Equal((1, 1), (game.League.m_CurrentLeague, game.League.m_Rank));
        Assert.NotNull(game.Member(shared, 1, PlayerInfo.GetUniqueID()));
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "local-0a1b2c")]
    public void A_flagged_players_record_or_one_under_the_old_device_id_leaves_the_league(bool flagged, string? signedIn)
    {
        var shared = new PromptDatabase();
        // The first case flags the player and leaves them signed out, so no record of theirs may
        // remain. The second signs them in under another id, so the record has to move from the
        // device id to that one.
        using var game = AtHome(shared, save: home =>
        {
            home.With(KeyString.KEY_CHEATER, flagged ? 1 : 0);
            if (signedIn is not null)
            {
                home.With("FacebookID2", signedIn);
            }
        });
        string device = PlayerInfo.GetDefaultUniqueID();
        game.Rivals(shared, 1, [("rival", Playing.Record("Rival", 5e3)), (device, Playing.Record("Ann", 1e3))]).EnterEvent();
        // The removal and the player's own write may land after the league is shown, so the game
        // runs a second longer before the database is read.
        game.WaitUntil(() => game.LeagueShown, within: 5).Wait(1);

        Assert.Null(game.Member(shared, 1, device));
        // Without a sign-in both sides are false. With one, the pattern binds the id and the
        // record must exist under it.
        Assert.Equal(signedIn is not null, signedIn is { } id && game.Member(shared, 1, id) is not null);
        Assert.NotNull(game.Member(shared, 1, "rival"));
    }

    [Fact]
    public void An_id_that_is_no_key_is_written_nowhere()
    {
        var shared = new PromptDatabase();
        // The slashes would make this id several steps of a path instead of one member's key, and
        // the steps lead out of the league towards the count.
        using var game = AtHome(shared, save: home => home.With("FacebookID2", "rival/../../LeagueCount"));
        // Forty seconds run past the entry and at least one 30-second read of the league, so a
        // write made later than the first read would show as well.
        game.Rivals(shared, 1, [5e3]).EnterEvent().Wait(40);

        // The whole tree is compared, not just the player's place in it, so a record written to
        // any other node under Leaderboard is caught too.
        var tree = System.Text.Json.Nodes.JsonNode.Parse(Playing.Node(shared, "Leaderboard")!)!.AsObject();
        Assert.Equal([game.Events.Current.Name], tree.Select(node => node.Key));
        Assert.Equal(["rival1"], tree[game.Events.Current.Name]!["League1"]!.AsObject().Select(node => node.Key));
    }

    /// <summary>
    /// Lengths count UTF-16 units. Thirty times N fills the 30 exactly; A and 14 letters of two
    /// units each make 29, and a fifteenth would end at 31, so the cut has to come before it.
    /// </summary>
    [Theory]
    [InlineData("", "N", 30)]
    [InlineData("A", "\U0001F35C", 14)]
    public void A_name_longer_than_the_field_reads_within_it_is_saved_so_and_goes_no_longer_to_the_league(
        string first, string letter, int fits)
    {
        // Put there by hand, since the name field takes thirty letters at most: the next letter would be cut in half.
        string kept = first + string.Concat(Enumerable.Repeat(letter, fits));
        var shared = new PromptDatabase();
        using var game = AtHome(shared, kept + string.Concat(Enumerable.Repeat(letter, 100_000)));

        // The store already holds the short name here, before any screen is opened, so the cut is
        // made when the game starts and not only where the name is drawn.
        Assert.Equal(kept, Store.GetString(KeyString.KEY_USER_NAME));
        Assert.Contains(kept, game.Tap("settings").Texts);
        game.Back().Rivals(shared, 1, [5e3]).EnterEvent().WaitUntil(() => game.LeagueShown, within: 5).Wait(1);

        string record = game.Member(shared, 1, PlayerInfo.GetUniqueID())!;
        Assert.Equal(kept, System.Text.Json.JsonDocument.Parse(record).RootElement.GetProperty("userName").GetString());
        Assert.Equal(kept, game.Crash().Player.GetUserName());
    }

    [Fact]
    public void A_league_keeps_its_good_records_whatever_the_bad_ones_hold()
    {
        // Nested deeper than any reader takes by default, as a whole member and under a record's own name.
        string deep = new string('[', 10_000) + new string(']', 10_000);
        // Members are judged one by one. An unusable amount or excessive nesting costs only that
        // member its place, while a missing name, a line break in it or an unknown avatar is
        // mended and the record stays.
        var league = LeaderboardData.Parse($$"""
            {
              "deep": {{deep}},
              "deep inside": { "money": { "number": 4, "units": 0 }, "userName": "Deep", "junk": {{deep}} },
              "nested": { "money": { "number": 1, "units": 0 }, "userName": "Nested", "junk": [[[[{ "a": [1] }]]]] },
              "fine": { "money": { "number": 1.5, "units": 2 }, "userName": "Fine", "uniqueId": "fine", "avatar": 3 },
              "no money": { "userName": "x", "avatar": 1 },
              "words": { "money": { "number": "lots", "units": 1 } },
              "too big": { "money": { "number": 1e308, "units": 3 } },
              "no units": { "money": { "number": 5 } },
              "a list": [1, 2],
              "odd": {
                "money": { "number": 2, "units": 0 }, "uniqueId": "fine", "avatar": 99,
                "userName": "<b>KING</b>\nof a name that is far too long to fit"
              },
              "short": { "money": { "number": 2, "units": 1 }, "userName": "A\nB" },
              "nameless": { "money": { "number": 3, "units": 0 } }
            }
            """)!;

        // The keys come in the order of the text, as nothing has been sorted yet. The member "too
        // big" is out because 1e308 with three units of a thousand each passes the range of a
        // double.
        Assert.Equal(["nested", "fine", "odd", "short", "nameless"], league.infos.Keys);
        var odd = league.infos["odd"];
        // The id comes from the member's key, not from the "fine" written inside, so a record
        // can't pass for another member. Avatar 99 becomes 0, and the name loses its line break
        // before it is cut to 30 letters: 11 for the tagged word and 19 after it.
        Assert.Equal(("odd", 0, "<b>KING</b>of a name that is f"), (odd.uniqueId, odd.avatar, odd.userName));
        Assert.Equal("AB", league.infos["short"].userName);
        Assert.Equal(("", 0), (league.infos["nameless"].userName, league.infos["nameless"].avatar));
        // A text that is valid JSON but no object, and one that is no JSON, both give null instead
        // of an exception, which callers can take as a league that can't be read.
        Assert.Null(LeaderboardData.Parse("[1, 2]"));
        Assert.Null(LeaderboardData.Parse("{ not json"));
    }

    [Theory]
    [InlineData("name", @"lone\ud800x")]
    [InlineData("name", @"x\udc00")]
    [InlineData("name", @"\udc00\ud800")]
    [InlineData("key", @"lone\ud800x")]
    [InlineData("key", @"x\udc00")]
    [InlineData("record's key", @"user\ud800Name")]
    public void A_record_holding_half_a_letter_is_left_out_and_the_league_shows_and_takes_the_players_record(
        string where, string text)
    {
        // Half a surrogate pair, escaped in a member's name, its record's name or one of its record's own keys.
        var (key, field, name) = where switch
        {
            "key" => (text, "userName", "Odd"),
            "name" => ("odd", "userName", text),
            _ => ("odd", text, "Odd"),
        };

        // Far ahead of the rest, were it read.
        string bad = $$"""{ "money": { "number": 9, "units": 3 }, "{{field}}": "{{name}}", "avatar": 2 }""";
        var written = new List<string>();
        using var game = AtHome(OddDatabase.CountingOneLeague(path =>
        {
            // The pattern takes only the path of the league itself, three steps long. The player's
            // record lies one step deeper and falls through to the list of written keys.
            if (path is ["Leaderboard", _, "League1"])
            {
                return Task.FromResult<string?>($$"""
                    {
                      "ahead": {{Playing.Record("Ahead", 9e3)}},
                      "{{key}}": {{bad}},
                      "behind": {{Playing.Record("Behind", 1e3)}}
                    }
                    """);
            }

            written.Add(path[^1]);
            return Task.FromResult<string?>(null);
        }), income: 5e3);
        game.EnterEvent().WaitUntil(() => game.LeagueShown, within: 5).Wait(1);

        Assert.Equal(["ahead", "behind"], game.League.m_LeaderboardFromServer!.infos.Keys);
        // The player's 5e3 lies between 9e3 and 1e3, which gives #2. Had the bad record of 9e9
        // been read, the tag would say #3.
        Assert.Equal("#2", Ui.m_BtnLeaderboard.Tag.Text);
        Assert.Contains(PlayerInfo.GetUniqueID(), written);
        game.Tap("League").Settle();
        Assert.True(game.Shows("Ahead") && game.Shows("Behind") && !game.Shows("Odd"));
    }

    [Fact]
    public void A_fault_in_taking_in_an_answer_is_logged_and_the_league_goes_on_as_for_one_that_cant_be_read()
    {
        int reads = 0;
        using var game = AtHome(OddDatabase.CountingOneLeague(path =>
        {
            if (path is not ["Leaderboard", _, "League1"])
            {
                return Task.FromResult<string?>(null);
            }

            reads++;
            return reads == 1
                ? Task.FromException<string?>(new Untold())
                : Task.FromResult<string?>($$"""{ "rival": {{Playing.Record("Rival", 9e3)}} }""");
        }), income: 5e3);

        // The logged fault comes out of WaitUntil as an exception and ends that wait, so the state
        // is checked again after it. The game can be stepped on from there.
        var logged = Assert.Throws<InvalidOperationException>(
            () => game.EnterEvent().WaitUntil(() => reads > 0 && game.League.m_Unreadable, within: 30));
        Assert.Contains("could not be taken in", logged.Message);
        Assert.True(game.League.m_Unreadable);

        // The next read of an unreadable league comes after 60 seconds, so the wait has to be
        // longer than that.
        game.WaitUntil(() => game.LeagueShown, within: 90);
        // Two reads in all mean that the fault led to one retry and no burst of them. The rival's
        // 9e3 is ahead of 5e3, hence #2.
        Assert.Equal((2, "#2"), (reads, Ui.m_BtnLeaderboard.Tag.Text));
    }

    [Fact]
    public void A_league_read_still_out_is_not_asked_again_beside_it()
    {
        // A server slow to answer, or an answer slow to check: the read is out for minutes of play.
        var answer = new TaskCompletionSource<string?>();
        int reads = 0;
        using var game = AtHome(OddDatabase.CountingOneLeague(path =>
        {
            if (path is not ["Leaderboard", _, "League1"])
            {
                return Task.FromResult<string?>(null);
            }

            reads++;
            return reads == 1 ? answer.Task : Task.FromResult<string?>("{}");
        }), income: 5e3);
        // At the usual pace of 30 seconds several more reads would fall due in this time, so a
        // count of one shows that the pending read holds them back.
        game.EnterEvent().Wait(150);
        Assert.Equal((1, false), (reads, game.LeagueShown));

        // Once it is in, the league shows and the reads go on at their pace.
        answer.SetResult($$"""{ "rival": {{Playing.Record("Rival", 9e3)}} }""");
        game.WaitUntil(() => game.LeagueShown, within: 1);
        Assert.Equal("#2", Ui.m_BtnLeaderboard.Tag.Text);
        // The next read is due 30 seconds after the answer, and the extra second leaves room for
        // the step in which it is made.
        game.WaitUntil(() => reads == 2, within: 31);
    }

    /// <summary>
    /// The amounts are negative, too large or of units out of range. 1e308 still fits a double
    /// while 1e400 does not, and -2147483648 is the lowest int, which has no positive counterpart.
    /// </summary>
    [Theory]
    [InlineData("-5", "3")]
    [InlineData("1e308", "0")]
    [InlineData("5", "-7")]
    [InlineData("5", "-2147483648")]
    [InlineData("0.5", "30")]
    [InlineData("1e400", "0")]
    public void A_record_of_an_amount_that_no_game_shows_is_left_out_of_list_rank_and_count(string number, string units)
    {
        // One more member would fill the league, and with two days to go open the next.
        var shared = new PromptDatabase();
        using var game = AtHome(shared, later: EventLength - TimeSpan.FromHours(48));
        string me = PlayerInfo.GetUniqueID();
        string odd = $$"""{ "money": { "number": {{number}}, "units": {{units}} }, "userName": "Odd", "avatar": 1 }""";
        // With the player and the odd record this makes exactly as many members as a league takes.
        // Leaving the odd one out of the count keeps it one short of full.
        var rivals = Enumerable.Range(1, GlobalConfig.IE_USER_PER_LEAGUE - 2)
            .Select(i => ($"rival{i}", Playing.Record("Rival", 0)));
        game.Rivals(shared, 1, [(me, Playing.Record("Ann", 10)), ("odd", odd), .. rivals]).EnterEvent();
        game.WaitUntil(() => game.LeagueShown, within: 5).Wait(1);

        Assert.DoesNotContain("odd", game.League.m_LeaderboardFromServer!.infos.Keys);
        Assert.DoesNotContain("odd", game.League.m_LeaderboardData!.GetTop100().Select(entry => entry.uniqueId));
        // The rivals all earn 0 and the player 10, so the player is first both by the server's
        // records and in the merged list, unless the odd record is ranked.
        Assert.Equal((1, 1), (game.League.m_RankFromServer, game.League.m_Rank));
        // The count is written when another league is opened, so its absence shows that this one
        // was not taken for full.
        Assert.Null(Playing.Node(shared, "Leaderboard", "LeagueCount"));
    }

    /// <summary>
    /// A unit stands for a factor of a thousand: 1.5 with 2 units is 1.5e6, above the player's 5e3.
    /// Zero stays zero with any units or sign, so such a rival comes second and must not be ranked
    /// by its units alone.
    /// </summary>
    [Theory]
    [InlineData("1.5", "2", "1.50M", 1)]
    [InlineData("0", "5", "0", 2)]
    [InlineData("0", "27", "0", 2)]
    [InlineData("-0.0", "2", "0", 2)]
    [InlineData("1e-40", "20", "100.0bb", 1)] // 1e20, a hair under as a double
    public void A_record_shows_and_ranks_by_what_it_is_worth_however_it_was_written(
        string number, string units, string shown, int place)
    {
        var shared = new PromptDatabase();
        using var game = AtHome(shared, income: 5e3);
        string rival = $$"""{ "money": { "number": {{number}}, "units": {{units}} }, "userName": "Rival", "avatar": 1 }""";
        game.Rivals(shared, 1, [("rival", rival)]).EnterEvent();
        game.WaitUntil(() => game.LeagueShown, within: 5).Tap("League").Settle();

        var rows = OnScreen.Widgets.OfType<IELeaderboardItem>().Take(2).ToList();
        var row = rows.Single(row => row.m_UniqueId == "rival");
        Assert.Equal(place, rows.IndexOf(row) + 1);
        Assert.Contains(shown, row.ShownSubtree().OfType<Label>().Select(label => label.PlainText));
        // With two rows the player has the place the rival leaves: 3 - 1 is 2 and 3 - 2 is 1.
        Assert.Equal($"#{3 - place}", Ui.m_BtnLeaderboard.Tag.Text);
    }

    [Fact]
    public void A_league_that_cant_be_read_is_read_ever_less_often_and_at_its_pace_again_once_it_answers()
    {
        // Three answers that can't be read, one that the league is no node yet, one more that can't be read, then the
        // league.
        var reads = new List<double>();
        using var game = AtHome(OddDatabase.CountingOneLeague(path =>
        {
            // The player's record, written once the league is known to be no node yet, goes nowhere.
            if (path is not ["Leaderboard", _, "League1"])
            {
                return Task.FromResult<string?>(null);
            }

            reads.Add(Time.Unscaled);
            // The time is added before the switch, so the count is that of the present read,
            // starting at 1. The arm for 4 has to stand before the one for 5 and less, which would
            // take it otherwise.
            return Task.FromResult(reads.Count switch
            {
                4 => null,
                <= 5 => "[1, 2, 3]",
                _ => $$"""{ "rival": {{Playing.Record("Rival", 5)}} }""",
            });
        }));
        game.EnterEvent().WaitUntil(() => reads.Count == 6, within: 1000);

        // Each read is paired with the one after it, and rounding to whole seconds removes the
        // fraction that the game's steps add.
        double[] gaps = [.. reads.Zip(reads.Skip(1), (before, after) => Math.Round(after - before))];
        // The wait doubles with each failure: 60, 120, 240. The fourth answer is a good one, if
        // empty, so the usual 30 follows, and the failure after that starts again at 60 instead of
        // going on to 480.
        Assert.Equal([60, 120, 240, 30, 60], gaps);
        game.WaitUntil(() => game.LeagueShown);
        Assert.False(game.League.m_Unreadable);
        Assert.Equal("#2", Ui.m_BtnLeaderboard.Tag.Text);
    }

    [Fact]
    public void Reads_of_a_league_that_stays_unreadable_come_at_most_eight_minutes_apart()
    {
        var reads = new List<double>();
        using var game = AtHome(OddDatabase.CountingOneLeague(path =>
        {
            if (path is ["Leaderboard", _, "League1"])
            {
                reads.Add(Time.Unscaled);
            }

            return Task.FromResult<string?>("[1, 2, 3]");
        }));
        game.EnterEvent().WaitUntil(() => reads.Count == 6, within: 60 * 60);

        double[] gaps = [.. reads.Zip(reads.Skip(1), (before, after) => Math.Round(after - before))];
        // Doubling stops at 480 seconds, so the fifth gap repeats the fourth. The five add up to
        // 1380 seconds, well within the hour allowed.
        Assert.Equal([60, 120, 240, 480, 480], gaps);
    }

    [Fact]
    public void A_server_that_answers_again_is_no_longer_said_not_to_answer_even_when_it_has_no_league_yet()
    {
        // The first read of the league gets no answer; every one after it finds no league node yet.
        int reads = 0;
        // The counter goes up only when the path is the league's, because && skips its right side
        // otherwise. Requests for other paths therefore can't use up the one failure.
        using var game = AtHome(OddDatabase.CountingOneLeague(path => path is ["Leaderboard", _, "League1"] && ++reads == 1
            ? Task.FromException<string?>(new IOException("The database is down."))
            : Task.FromResult<string?>(null)), income: 2e5);
        game.EnterEvent().WaitUntil(() => game.League.m_Unanswered).Tap("League").Settle();
        Assert.True(game.Shows("its server isn't answering") && HasDotsBeside("isn't answering"));

        // The second read is counted when it is asked for, so one more step lets its answer reach
        // the line on screen.
        game.WaitUntil(() => reads == 2, within: 60).Step();
        Assert.False(game.Shows("isn't answering"));
        Assert.True(game.Shows("Finding your league") && HasDotsBeside("Finding your league"));
    }

    [Fact]
    public void A_league_known_to_be_unreadable_shows_no_busy_dots_on_its_button_or_over_its_line()
    {
        using var game = AtHome(InTrouble("not JSON"), income: 2e5);
        game.EnterEvent().WaitUntil(() => game.League.m_Unreadable);
        // The tag stays visible with a question mark in place of a rank, which tells a league that
        // can't be read from one still being looked for.
        Assert.Equal((true, "?"), (Ui.m_BtnLeaderboard.Tag.IsShown, Ui.m_BtnLeaderboard.Tag.Text));
        Assert.Empty(Ui.m_BtnLeaderboard.ShownSubtree().OfType<BusyDots>());

        game.Tap("League").Settle();
        Assert.True(game.Shows("Your league can't be read just now. We'll keep trying."));
        Assert.Empty(OnScreen.Widgets.OfType<BusyDots>());
    }

    [Fact]
    public void A_record_that_only_ties_keeps_its_place()
    {
        var league = LeaderboardData.Parse($$"""
            {
              "ann": {{Playing.Record("Ann", 1e3)}},
              "bob": {{Playing.Record("Bob", 1e3)}},
              "cat": {{Playing.Record("Cat", 5e3)}}
            }
            """)!;
        // Ann and Bob tie at 1e3, so the sort has to be a stable one that leaves them in the order
        // in which they were read.
        league.Sort();
        Assert.Equal(["cat", "ann", "bob"], league.GetTop100().Select(entry => entry.uniqueId));

        // A newcomer that ties goes behind those it ties with; the same amount written otherwise moves nobody.
        league.AddOrUpdate(new LeaderboardInfo(new BigNumber(1, 1), "Dan", "dan", 0));
        league.AddOrUpdate(new LeaderboardInfo(new BigNumber(1000, 0), "Ann", "ann", 0));
        Assert.Equal(["cat", "ann", "bob", "dan"], league.GetTop100().Select(entry => entry.uniqueId));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_league_kept_on_this_machine_pays_the_milestones_and_no_place(bool restarts)
    {
        using var league = new LocalLeague();
        using var game = AtHome(league.Into).EnterEvent();
        var config = game.Events.Current;
        // Earning what the third milestone asks makes sure that something is owed, so the
        // comparison at the end is not one of zeros.
        game.Player.SaveMoney(config.m_Milestones[2].m_Required, TYPE_EARNING.Income_ByRoom);
        game.WaitUntil(() => game.LeagueShown, within: 30).Tap("League").Settle();
        Assert.True(game.Shows(NoPrize) && game.League.m_Rank == 1);

        game.Close().Skip(EventLength);
        (restarts ? game.Restart() : game.LeaveEvent()).Wait(2).Tap("Collect").Settle().OpenEvent();
        var claim = Ui.m_PopupIEEndedClaim.m_ButtonClaim;
        game.WaitUntil(() => claim.Interactable, within: 5);
        Assert.True(game.Shows("You finished #1") && game.Shows(NoPrize));

        // For each kind in Purses this sums the rewards of the milestones met. It is worked out
        // before the claim, while the progress of the ended event can still be read.
        int[] owed = [.. Purses.Select(kind => config.m_Milestones.Where(EventProgress.Current.IsMet)
            .Where(milestone => milestone.m_Reward == kind).Sum(milestone => milestone.m_RewardAmount))];
        int[] before = Purse(game);
        game.Tap(claim).Settle();
        // The gain has to equal the milestones' sum exactly. A prize for finishing first would add
        // to it and fail the test.
        Assert.Equal(owed, Purse(game).Zip(before, (now, was) => now - was));
    }

    [Fact]
    public void A_league_kept_on_this_machine_that_lost_the_players_record_pays_no_place_and_names_none()
    {
        // Kept in memory alone, the league of the next game has no record of the player.
        using var game = AtHome(services => services with { Database = AtOnce.Database() }).EnterEvent();
        game.Skip(EventLength).Restart().Wait(2).Tap("Collect").Settle().OpenEvent();
        var claim = Ui.m_PopupIEEndedClaim.m_ButtonClaim;
        game.WaitUntil(() => claim.Interactable, within: 20);

        Assert.True(game.Shows("No league place") && game.Shows("this league holds only you and pays no prize"));
        Assert.False(game.Shows("#101"));
    }

    /// <summary>
    /// With two decimals 12.341 and 12.344 both show as 12.34, so the record stays, while 12.346
    /// shows as 12.35 and replaces it.
    /// </summary>
    [Theory]
    [InlineData(12.344, false, 12.341)]
    [InlineData(12.346, true, 12.346)]
    public void A_higher_income_replaces_the_last_only_once_it_shows(double thousands, bool replaces, double kept)
    {
        var league = new LeaderboardData(new()
        {
            ["ann"] = new LeaderboardInfo(new BigNumber(12.341, 1), "Ann", "ann", 0),
            ["bob"] = new LeaderboardInfo(new BigNumber(12.341, 1), "Bob", "bob", 0),
        });
        league.Sort();

        // The result says whether the record was replaced, and the next lines check that the
        // stored amount and the order agree with it.
        Assert.Equal(replaces, league.AddOrUpdate(new LeaderboardInfo(new BigNumber(thousands, 1), "Bob", "bob", 0)));
        Assert.Equal(kept, league.GetTop100().Single(entry => entry.uniqueId == "bob").money.number);
        // Once replaced, Bob is ahead of Ann. Otherwise the two still tie and keep the order they
        // were added in.
        Assert.Equal(replaces ? ["bob", "ann"] : ["ann", "bob"], league.GetTop100().Select(entry => entry.uniqueId));
    }

    protected override IRealtimeDatabase Shared() => new PromptDatabase();

    /// <summary>A fault that can't even say what it is, so that taking it in faults in turn.</summary>
    private sealed class Untold : IOException
    {
        /// <summary>
        /// As an IOException it arrives like a common failed read, but a handler that puts its
        /// message into a log line meets a second exception there.
        /// </summary>
        public override string Message => throw new FormatException("Nothing to say.");
    }

    /// <summary>How much of a widget's height its list lets be seen: 1 when all of it, 0 when none.</summary>
    private static float InView(Widget widget)
    {
        var box = widget.Bounds;
        // The first of the chain is the widget itself and is skipped, so that its own clipping
        // doesn't count. What remains are the outer widgets that cut off what lies beyond their
        // bounds.
        var windows = widget.Enclosing<Widget>().Skip(1).Where(outer => outer.ClipsChildren).Select(outer => outer.Bounds)
            .ToList();
        // The visible part is the overlap of the box with every window, each widened by 1 to
        // forgive rounding. A box from 100 to 200 in a window from 0 to 150 ends at 151, so 0.51
        // is seen; one wholly outside gives a negative height, which is clamped to 0.
        float top = windows.Aggregate(box.Top, (edge, window) => Math.Max(edge, window.Top - 1));
        float bottom = windows.Aggregate(box.Bottom, (edge, window) => Math.Min(edge, window.Bottom + 1));
        return Math.Clamp((bottom - top) / box.Height, 0, 1);
    }

    /// <summary>
    /// Takes the row's first label that begins with the sign. A row without one gives an empty
    /// text, so the comparison fails with a readable message instead of an exception.
    /// </summary>
    private static string RankOf(IELeaderboardItem row) =>
        row.ShownSubtree().OfType<Label>().Select(label => label.PlainText).FirstOrDefault(text => text.StartsWith('#'))
        ?? "";

    /// <summary>What the player holds of each kind that a milestone pays.</summary>
    private static int[] Purse(Playing game) =>
        [game.Player.m_TotalDiamond, game.Player.m_TotalLight, game.Player.m_KeyEpic, game.Player.m_KeyLegend];

    /// <summary>
    /// The arms built on CountingOneLeague fail only at the league itself, after its number is
    /// known. A name that matches no arm gets a valid JSON list, which is no league, so a new kind
    /// of trouble needs an arm of its own.
    /// </summary>
    protected override IRealtimeDatabase InTrouble(string trouble) => trouble switch
    {
        "down" => OddDatabase.Down,
        "silent" => OddDatabase.Silent,
        "refusing" => OddDatabase.Refusing,
        "timing out" => OddDatabase.TimingOut,
        "no league number" => OddDatabase.Answering("\"many\""),
        "too long" => OddDatabase.CountingOneLeague(_ => Task.FromException<string?>(
            new InvalidDataException("The answer is longer than the client takes."))),
        "not JSON" => OddDatabase.CountingOneLeague(_ => Task.FromResult<string?>("<html>Busy</html>")),
        _ => OddDatabase.CountingOneLeague(_ => Task.FromResult<string?>("[1, 2, 3]")),
    };
}
