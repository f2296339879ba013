/*
 * Plays sign-ins from the settings popup and from code, and checks which id the player ends up
 * with: the device's default, a local one, a social one or the platform's own. The two nested
 * services stand in for the real ones and keep the callback that LogIn hands them. ScriptedLogin
 * calls it when the test answers, DeviceOf at its next Update, so a test decides when a sign-in
 * ends.
 */
namespace Tamsora.Tests.Game.Services;

public class SignInTests
{
    [Fact]
    public void The_local_sign_in_gives_the_same_id_of_its_own_every_time()
    {
        using var game = Playing.FirstWorld();
        string device = PlayerInfo.GetDefaultUniqueID();
        Assert.Contains("ID:" + device, game.Tap("settings").Texts);

        string local = game.Tap("Sign in", near: "Local sign-in").Texts.Single(text => text.StartsWith("ID:local-"));
        Assert.Contains(local, game.Restart().Tap("settings").Texts);
        Assert.Contains("ID:" + device, game.Tap("Sign out").Texts);
        Assert.Contains(local, game.Tap("Sign in").Texts);
    }

    [Fact]
    public void A_failed_sign_in_changes_nothing_and_the_second_id_wins_over_the_first()
    {
        var social = new ScriptedLogin();
        using var game = new Playing(new PlayingSetup { Services = services => services with { SocialLogin = social } });
        int announced = 0;
        EventManager.StartListening(GameEvent.OnFacebookLogin, () => announced++);

        Assert.Contains(PopupName.PopupWaiting, game.Tap("settings").Tap("Sign in").OpenPopups);
        social.Answer(null);
        Assert.Equal(PlayerInfo.GetDefaultUniqueID(), PlayerInfo.GetUniqueID());

        game.Tap("Sign in");
        // Logging out of the script clears only its own UserId, so the next request logs in again
        // instead of signing out. The later answer becomes facebookId while GetUniqueID stays at
        // "second", and the three answers together announce one login.
        social.Answer("second");
        social.LogOut();
        PlayerInfo.LoginFacebook();
        social.Answer("first");
        Assert.Equal(("first", "second", 1), (PlayerInfo.facebookId, PlayerInfo.GetUniqueID(), announced));

        // Asked while the service has a user logged in, it signs out.
        PlayerInfo.LoginFacebook();
        Assert.Equal(("none", null), (Store.GetString("FacebookID"), social.UserId));
    }

    /// <summary>
    /// The first id loses its five signs and keeps 001abc. The second has nothing left, so the
    /// default id is expected in its place.
    /// </summary>
    [Theory]
    [InlineData("00.1#a@b[c]", "001abc")]
    [InlineData(".#@[]", null)]
    public void The_devices_own_sign_in_is_stored_without_unsafe_characters(string userId, string? stored)
    {
        var device = new DeviceOf(userId);
        using var game = new Playing(new PlayingSetup { Services = services => services with { PlatformSignIn = device } });

        game.Tap("settings").Tap("Sign in", near: "Device sign-in").Step(2);
        Assert.Equal(stored ?? PlayerInfo.GetDefaultUniqueID(), PlayerInfo.facebookId);

        game.Tap("Sign out").Wait(1);
        Assert.Null(PlayerInfo.facebookId);
    }

    private sealed class ScriptedLogin : ISocialLogin
    {
        private Action<string?>? _finished;

        public bool IsInitialized { get; private set; }

        public string? UserId { get; private set; }

        public void Init() => IsInitialized = true;

        public void LogIn(IReadOnlyList<string> permissions, Action<string?> finished) => _finished = finished;

        public void LogOut() => UserId = null;

        /// <summary>
        /// Sets UserId before the callback runs, so the callback already sees the new user. The
        /// callback gets an error text, or null for success.
        /// </summary>
        public void Answer(string? userId)
        {
            UserId = userId;
            _finished?.Invoke(userId is null ? "cancelled" : null);
        }
    }

    private sealed class DeviceOf(string userId) : IPlatformSignIn
    {
        private Action<string>? _succeeded;

        public void LogIn(Action<string> succeeded) => _succeeded = succeeded;

        /// <summary>
        /// Takes the callback out before calling it, so one LogIn is answered once however many
        /// updates follow.
        /// </summary>
        public void Update() => Interlocked.Exchange(ref _succeeded, null)?.Invoke(userId);
    }
}
