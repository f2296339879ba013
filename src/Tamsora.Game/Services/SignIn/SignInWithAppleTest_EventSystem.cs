namespace Tamsora.Game.Services;

/// <summary>Drives the device's own sign-in. Only a device that has one gets this component.</summary>
public sealed class SignInWithAppleTest_EventSystem(IPlatformSignIn appleAuthManager) : Singleton<SignInWithAppleTest_EventSystem>
{
    /// <summary>A user who has signed in and is not handed over yet.</summary>
    private string? m_UserId;

    public void ButtonPress()
    {
        m_UserId = null;
        appleAuthManager.LogIn(userId => m_UserId = userId);
    }

    protected override void OnFrame()
    {
        appleAuthManager.Update();
        if (m_UserId is { } userId)
        {
            m_UserId = null;
            PlayerInfo.AppleLoginCallback(userId);
        }
    }
}
