using System.Security.Cryptography;
using System.Text;

namespace Tamsora.Game.Services;

/// <summary>The sign-in of a game with no service behind it. An installation gets the same id each time.</summary>
public sealed class LocalSocialLogin : ISocialLogin
{
    private const int IdBytes = 8;

    public bool IsInitialized { get; private set; }

    public string? UserId { get; private set; }

    public void Init() => IsInitialized = true;

    public void LogIn(IReadOnlyList<string> permissions, Action<string?> finished)
    {
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(PlayerInfo.GetDefaultUniqueID()));
        UserId = "local-" + Convert.ToHexStringLower(hash, 0, IdBytes);
        finished(null);
    }

    public void LogOut() => UserId = null;
}
