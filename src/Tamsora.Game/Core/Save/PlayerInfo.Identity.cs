namespace Tamsora.Game.Core;

// Who the player is. There are two sign-in ids; the second, made on the settings screen, wins over the first.
public sealed partial class PlayerInfo
{
    internal const string FirstIdKey = "FacebookID";
    internal const string SecondIdKey = "FacebookID2";
    private const string NoSignIn = "none";

    /// <summary>What the database does not allow in a key.</summary>
    private const string UnsafeInId = ".#@[]";

    /// <summary>The first sign-in's id, or null.</summary>
    public static string? facebookId => SignInId(FirstIdKey);

    /// <summary>The second sign-in's id, or null.</summary>
    public static string? facebookId2 => SignInId(SecondIdKey);

    private static ISocialLogin Social => OutsideServices.Current.SocialLogin;

    /// <summary>The id that the player's leaderboard record goes by.</summary>
    public static string GetUniqueID() => facebookId2 ?? facebookId ?? GetDefaultUniqueID();

    public static string GetDefaultUniqueID() => DeviceId.Of(Store.Current);

    public static bool IsFacebookLogedIn() => (facebookId ?? Social.UserId) is not null;

    public static bool IsFacebookLogedIn2() => (facebookId2 ?? Social.UserId) is not null;

    public static void LoginFacebook() => LogIn(FirstIdKey, "key_first_time_login");

    public static void LogoutFacebook() => LogOut(FirstIdKey);

    public static void LoginFacebookOnly() => LogIn(SecondIdKey, "key_rewardFB");

    public static void LogoutFacebookOnly() => LogOut(SecondIdKey);

    /// <summary>Takes over a sign-in of the device's own service.</summary>
    public static void AppleLoginCallback(string userId)
    {
        string id = string.Concat(userId.Where(letter => !UnsafeInId.Contains(letter)));
        OnSignedIn(FirstIdKey, "key_rewardApple", id == "" ? GetUniqueID() : id);
    }

    private static string? SignInId(string key) => Store.GetString(key, NoSignIn) is not NoSignIn and var id ? id : null;

    /// <summary>While the service has a user logged in, this signs out instead.</summary>
    private static void LogIn(string idKey, string onceKey)
    {
        if (!Social.IsInitialized)
        {
            return;
        }

        if (Social.UserId is not null)
        {
            LogOut(idKey);
            return;
        }

        UIManager.m_Instance.ShowPopup(PopupName.PopupWaiting);
        Social.LogIn(["public_profile"], error =>
        {
            if (Social.UserId is { } id)
            {
                DebugLog.Log("Signed in.");
                OnSignedIn(idKey, onceKey, id);
            }
            else
            {
                DebugLog.Log("FB LOGIN FAILED: " + error);
                HideWaiting();
            }
        });
    }

    private static void OnSignedIn(string idKey, string onceKey, string id)
    {
        Store.SetInt(onceKey, 1);
        Store.SetString(idKey, id);
        HideWaiting();
        if (idKey == FirstIdKey)
        {
            EventManager.TriggerEvent(GameEvent.OnFacebookLogin);
        }
    }

    private static void LogOut(string idKey)
    {
        Store.SetString(idKey, NoSignIn);
        Social.LogOut();
    }

    private static void HideWaiting() => UIManager.m_Instance.HidePopup(PopupName.PopupWaiting, skipAnim: true);
}
