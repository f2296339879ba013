namespace Tamsora.Game.Services;

/// <summary>The game's ways to the outside, as the host provides them.</summary>
public sealed record OutsideServices
{
    public static OutsideServices Current =>
        Instances<OutsideServices>.Current ?? throw new InvalidOperationException("The game has not been started.");

    public required IEventService Analytics { get; init; }
    public required IEventService Attribution { get; init; }
    public GameSettings Settings { get; init; } = new();

    /// <summary>Null to show the game's own spots.</summary>
    public IRewardedVideoService? Videos { get; init; }

    /// <summary>Where the event's leagues are kept; by default a tree in memory.</summary>
    public IRealtimeDatabase Database { get; init; } = new LocalDatabase();

    public ISocialLogin SocialLogin { get; init; } = new LocalSocialLogin();

    /// <summary>Null on a device that has no sign-in of its own.</summary>
    public IPlatformSignIn? PlatformSignIn { get; init; }

    /// <summary>Null to open the review page that the settings name.</summary>
    public IStoreReview? Review { get; init; }

    /// <summary>Fetches the world-time service's answer; null when there is no such service.</summary>
    public Func<Task<string>>? WorldTime { get; init; }

    /// <summary>Shows a web address in the player's browser, and says whether it could.</summary>
    public Func<Uri, bool> OpenLink { get; init; } = _ => false;
}
