namespace Tamsora.Game.Services;

/// <summary>A social sign-in service. It has one login at a time, and answers on the main thread.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    /// <summary>The id of the user who is logged in, or null.</summary>
    string? UserId { get; }

    void Init();

    /// <param name="permissions">What the game asks to read.</param>
    /// <param name="finished">Is given the error's text, or null; <see cref="UserId"/> tells who is in.</param>
    void LogIn(IReadOnlyList<string> permissions, Action<string?> finished);

    void LogOut();
}
