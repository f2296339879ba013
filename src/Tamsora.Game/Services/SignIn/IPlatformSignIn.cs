namespace Tamsora.Game.Services;

/// <summary>The sign-in that some devices have of their own.</summary>
public interface IPlatformSignIn
{
    /// <summary>Asks the player to sign in. A later <see cref="Update"/> hands over the user's id, unless it failed.</summary>
    void LogIn(Action<string> succeeded);

    /// <summary>Delivers the answers that have come in.</summary>
    void Update();
}
