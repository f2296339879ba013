namespace Tamsora.Game.Services;

/// <summary>A source of videos that pay a reward. It raises its events on the main thread.</summary>
public interface IRewardedVideoService
{
    event Action? Initialized;
    event Action? Loaded;
    event Action? LoadFailed;

    /// <summary>Once for each video that was watched to its end.</summary>
    event Action? RewardReceived;

    /// <summary>After every show: the video was closed, watched or not, or could not be played.</summary>
    event Action? Hidden;

    void Initialize(string key, string userId);

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}
