namespace Tamsora.Game.Core;

/// <summary>The curtain of a world scene: the game clock runs only once the world has appeared.</summary>
public sealed class PlayScene : Singleton<PlayScene>
{
    public bool isAppear { get; private set; }

    public void GameAppear() => isAppear = true;

    protected override void OnCreated() => OutsideServices.Current.SocialLogin.Init();

    protected override void OnFirstFrame() => FirebaseManager.LogEvent("app_open");
}
