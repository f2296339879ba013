namespace Tamsora.Game.Core;

/// <summary>Starts the game. The window, the tests and the playtest tool all come in here.</summary>
public static class GameRun
{
    /// <summary>Makes a run on this thread. Its first step loads the saved world.</summary>
    /// <param name="options">The host's clock, seed, store and log.</param>
    /// <param name="services">The host's ways to the outside.</param>
    /// <param name="buildContent">Called once the run exists, so content may use what belongs to it.</param>
    public static Runtime Start(RuntimeOptions options, OutsideServices services, Func<GameContent> buildContent)
    {
        var runtime = new Runtime(options);
        Instances<OutsideServices>.Current = services;
        var content = buildContent();
        IconLibrary.Current = content.Icons;

        var managers = runtime.Scenes.Persistent.AddChild("Managers");
        managers.Add(new LocalizeManager(content.Texts));
        managers.Add(new WorldTimeAPI(GlobalConfig.IE_ENABLE_WORLD_TIME ? services.WorldTime : null));
        managers.Add(new FirebaseManager(services.Analytics, services.Attribution, services.Database));
        managers.Add(new KestraneAds(services.Videos ?? managers.Add(new HouseVideos()), services.Settings));
        managers.Add(new AndroidAppReview(services.Review ?? new WebReview(services)));
        if (services.PlatformSignIn is { } platformSignIn)
        {
            managers.Add(new SignInWithAppleTest_EventSystem(platformSignIn));
        }

        managers.Add(new CardManager(content.Cards));
        managers.Add(new IngameEventManager(new EventCalendar(content.EventTemplates)));
        managers.Add(new IELeaderboardManager());
        managers.Add(new SoundManager(content.Music, content.Sounds));
        managers.Add(new WorldManagers(content));
        runtime.Scenes.Persistent.AddChild(LoadingScreen.Build());
        return runtime;
    }
}
