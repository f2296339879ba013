/*
 * Drives the settings screen of a running game by tapping captions, then checks the texts shown
 * and the player's state. It covers names, avatars, manager counts, the music and sound switches,
 * and links out of the game. Most tests seed a save first, and those about lasting choices look at
 * the state after a call to Crash.
 */
namespace Tamsora.Tests.Game.Services;

public class SettingsTests
{
    /// <summary>
    /// A typed name is cut at the first character that isn't accepted, not stripped of it:
    /// "Ann-Marie" gives "Ann", and "Zoë &lt;b&gt;" stops before the ë. The 31 digits are cut to
    /// 30. "A CLASSic" is replaced whole, and an empty or blank entry leaves the earlier name in
    /// place.
    /// </summary>
    [Theory]
    [InlineData("Mama Lin 88", "Mama Lin 88")]
    [InlineData("Ann-Marie", "Ann")]
    [InlineData("Zoë <b>", "Zo")]
    [InlineData("0123456789012345678901234567890", "012345678901234567890123456789")]
    [InlineData("A CLASSic", "The polite user")]
    [InlineData("", "Before")]
    [InlineData("   ", "Before")]
    public void A_typed_name_is_filtered_shown_and_kept(string typed, string name)
    {
        using var game = Playing.FirstWorld(save => save.With(KeyString.KEY_USER_NAME, "Before"));

        game.Tap("settings").Tap("Rename").Type(typed).Tap("Save");

        Assert.Contains(name, game.Texts);
        Assert.Equal(name, game.Crash().Player.GetUserName());
    }

    /// <summary>
    /// Unlike a typed name, a saved one loses its control characters and keeps what follows them,
    /// so "A\nB" reads as "AB".
    /// </summary>
    [Theory]
    [InlineData("A\nB", "AB")]
    [InlineData("\tKai\u007f", "Kai")]
    public void A_short_name_put_in_the_save_by_hand_is_read_without_its_control_characters(string saved, string name)
    {
        using var game = Playing.FirstWorld(save => save.With(KeyString.KEY_USER_NAME, saved));

        Assert.Equal(name, game.Player.GetUserName());
        Assert.Contains(name, game.Tap("settings").Texts);
    }

    [Fact]
    public void Enter_saves_a_name_and_backing_out_does_not()
    {
        using var game = Playing.FirstWorld();

        game.Tap("settings").Tap("Rename").Type("Kept").Hand.Press(Key.Enter);
        game.Tap("Rename").Type("Dropped").Tap("close");

        Assert.Contains("Kept", game.Texts);
        // A single step back leaves just the main menu, so neither rename left a popup open.
        Assert.Equal([PopupName.PopupMainMenu], game.Back().OpenPopups);
    }

    [Fact]
    public void Only_a_hired_manager_can_be_the_avatar_and_the_best_come_first()
    {
        // The saved avatar, 99, belongs to none of the four managers hired here.
        using var game = Playing.FirstWorld(save =>
            save.Card(1).Card(4, rank: 3).Card(6).Card(11).With(KeyString.KEY_USER_AVATAR, 99));
        Assert.Contains("4/21", game.Tap("settings").Texts);

        game.Tap("Avatar").Tap("Nova Buzz");
        var avatars = OnScreen.Widgets.OfType<UIAvatarChoosen>().ToList();
        // Four managers are hired, so the fifth entry is one who isn't. This tap must change
        // nothing, and the avatar stays 10, from the tap on Nova Buzz.
        game.Hand.TapAt(avatars[4].Center);

        Assert.Equal(
            ["Master Umeo", "Nova Buzz", "Pip Ladle", "Benny Crate", "Big Osric"],
            avatars.Take(5).Select(avatar => avatar.Name));
        Assert.Equal(10, game.Crash().Player.GetUserAvatar());
    }

    /// <summary>
    /// Three managers are hired in all. The third, number 19, counts towards the team of world 2
    /// but not that of world 0, so the team shows 2 of 18 or 3 of 21 while the profile shows 3/21
    /// in both.
    /// </summary>
    [Theory]
    [InlineData(0, "2 of 18 hired here")]
    [InlineData(2, "3 of 21 hired here")]
    public void The_profile_counts_the_managers_of_every_restaurant_and_the_team_those_of_this_one(int world, string team)
    {
        const int farmJunior = 19;
        using var game = Playing.InWorld(world, save => save.Card(1).Card(4).Card(farmJunior).OpeningsTold());

        var profile = game.Tap("settings").Texts;

        // Zip pairs each text with the one after it, so the count must directly follow its
        // caption.
        Assert.Contains(("Managers hired in all", "3/21"), profile.Zip(profile.Skip(1)));
        Assert.True(game.Close().Tap("Managers").Settle().Shows(team));
    }

    [Theory]
    [InlineData("Music", false, true)]
    [InlineData("Sound", true, false)]
    public void A_switch_stays_off_until_it_is_flipped_back(string name, bool music, bool sound)
    {
        using var game = Playing.FirstWorld();

        // The settings are opened again after the crash, so the player's saved choice, the mixer
        // and the switch drawn on screen must all agree.
        game.Tap("settings").Tap(name).Crash().Tap("settings");
        Assert.Equal((music, sound), (Mixer.Current.Music is not null, SoundManager.IsSoundOn));
        Assert.False(((Toggle)OnScreen.ButtonsCalled(name)[0]).IsOn);

        game.Tap(name);
        Assert.True(Mixer.Current.Music is not null && SoundManager.IsSoundOn);
    }

    [Theory]
    [InlineData(0, "Blossom Corner")]
    [InlineData(1, "Neon Avenue")]
    [InlineData(2, "Maple Pass Inn")]
    public void The_profile_names_the_furthest_world_that_has_earned(int world, string name)
    {
        // The world's number is appended to the key. The game itself runs in the first world, so
        // the name must come from the income and not from where the player is.
        using var game = Playing.FirstWorld(save => save.With(KeyString.KEY_TOTAL_MONEY_INCOME + world, 5f));

        Assert.Contains(name, game.Tap("settings").Texts);
    }

    [Theory]
    [InlineData("https://example.com/page", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("page", false)]
    [InlineData(null, false)]
    public void Links_and_the_review_open_only_a_web_address(string? address, bool opens)
    {
        // RelativeOrAbsolute lets "page" become a Uri instead of throwing here, which leaves the
        // refusal to the game.
        var page = address is null ? null : new Uri(address, UriKind.RelativeOrAbsolute);
        List<Uri?> opened = [];
        using var game = new Playing(new PlayingSetup
        {
            Services = services => services with { Settings = new() { TwitterUrl = page, ReviewUrl = page }, OpenLink = Open },
        });

        UIManager.m_Instance.m_PopupRateUs.Show();
        game.Tap(LocalizeManager.GetTextByID("UI_PopUp_RateUs_Five")).Settle().Tap("settings");
        // Instagram is given no address in this setup, so it must not be offered in any case.
        Assert.Equal((opens, false), (game.Offers("Twitter"), game.Offers("Instagram")));
        _ = opens ? game.Tap("Twitter") : game;

        // Two openings of the same page: the five-star review first, then the Twitter button.
        Assert.Equal(opens ? [page, page] : [], opened);

        bool Open(Uri link)
        {
            opened.Add(link);
            return true;
        }
    }
}
