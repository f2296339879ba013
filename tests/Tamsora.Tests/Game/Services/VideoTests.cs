/*
 * Follows reward videos from the request to the payment: which viewings pay, when the remove-ads
 * prompt steps in, how failed loads are tried again and which events are sent. Some tests use the
 * game's usual test videos, which take seconds and can be left early. Others pass in
 * ScriptedVideos, which answers within the call, so that requests and the gaps between loads can
 * be counted exactly.
 */
namespace Tamsora.Tests.Game.Services;

public class VideoTests
{
    private static KestraneAds Ads => KestraneAds.m_Instance;

    [Fact]
    public void Only_a_spot_watched_to_its_end_pays_the_amount_that_was_shown()
    {
        using var game = Playing.FirstWorld();
        game.Manager.OnShowWatchAd(WatchAdType.Money);
        // Leaves the first spot by its close button and the second by Back, then waits long enough
        // for a whole one. The money stays at 500 and the offer stays open.
        game.Tap("Gift").Tap("Watch").Wait(4).Tap("close").Tap("Watch").Wait(1).Back().Wait(6);
        Assert.Equal(500, game.Money);
        Assert.True(game.Shows("+10K"));

        // Moves the day on after +10K was shown, so that an amount worked out afresh at payment
        // could differ. The player still gets 10,000 on top of the 500.
        game.Player.GetCurrentWorldData().m_Day = 50;
        game.Tap("Watch").Wait(6);

        Assert.Equal(10_500, game.Money);
        Assert.Equal([PopupName.PopupMainMenu], game.OpenPopups);
        Assert.False(game.Offers("Gift"));
        Assert.Single(game.Analytics.Events, "reward_video reward_type=add_money");
        Assert.Equal(["rv_finish placement=money"], game.Attribution.Events);
    }

    /// <summary>
    /// The sixth request brings the first prompt. After "Watch it" the next comes 5 requests later,
    /// after "Later" 11 requests later, and the rest of the 30 bring no third.
    /// </summary>
    [Theory]
    [InlineData("Watch it", 6, 11)]
    [InlineData("Later", 6, 17)]
    public void The_remove_ads_prompt_takes_a_videos_place_twice(string answer, int first, int second)
    {
        var videos = new ScriptedVideos();
        using var game = With(videos);
        List<int> prompts = [];

        for (int request = 1; request <= 30; request++)
        {
            Ads.ShowRewardVideo(RewardVideoType.NEW_AUCTION);
            if (game.OpenPopups.Contains(PopupName.PopupRemoveAds))
            {
                prompts.Add(request);
                game.Tap(answer);
            }

            game.Wait(0.5);
        }

        Assert.Equal([first, second], prompts);
    }

    [Fact]
    public void Remove_ads_bought_in_place_of_a_video_pays_it_and_every_later_one_at_once()
    {
        // Five videos already counted make the first "Watch" below the sixth request, the one the
        // prompt replaces.
        using var game = Playing.FirstWorld(save => save.With("Ad_Count", 5));

        game.Tap("Income").Tap("Watch").Tap("$12.99").Tap("Watch");

        Assert.Equal(60, TimeControl.m_Instance.m_DeltaTimeX2.TotalMinutes, tolerance: 0.1);
        Assert.Equal(1, Ads.m_AdSkippedCount);
        Assert.DoesNotContain(game.Analytics.Events, sent => sent.StartsWith("reward_video"));
    }

    [Fact]
    public void Failed_loads_back_off_and_keep_the_offer_open()
    {
        var videos = new ScriptedVideos { FailuresLeft = 7 };
        using var game = With(videos);
        game.Manager.OnShowWatchAd(WatchAdType.Money);

        Assert.False(game.Tap("Gift").Settle().Offers("Watch"));
        Assert.True(game.Close().Offers("Gift"));

        // Seven failures put seven gaps between eight loads, 190 seconds in all, which fits within
        // the 200 allowed.
        game.WaitUntil(Ads.IsRewardVideoLoaded, within: 200);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], videos.LoadTimes.Zip(videos.LoadTimes.Skip(1), (a, b) => Math.Round(b - a)));
    }

    [Fact]
    public void Without_analytics_a_video_still_pays_and_is_attributed()
    {
        var analytics = new RecordedEvents(available: false);
        using var game = new Playing(new PlayingSetup { Services = services => services with { Analytics = analytics } });

        game.Tap("Income").Tap("Watch").Wait(6);

        Assert.True(TimeControl.m_Instance.m_IsX2Earning);
        Assert.Empty(analytics.Events);
        Assert.Equal(["rv_finish placement=double_profit"], game.Attribution.Events);
    }

    private static Playing With(ScriptedVideos videos) =>
        new Playing(new PlayingSetup { Services = services => services with { Videos = videos } }).Step(2);

    /// <summary>Videos that are over as soon as they are shown.</summary>
    private sealed class ScriptedVideos : IRewardedVideoService
    {
        public event Action? Initialized, Loaded, LoadFailed, RewardReceived, Hidden;

        /// <summary>
        /// Each load takes one off before it looks, so 7 gives seven failures and the eighth load,
        /// at -1, succeeds. IsReady reads the same count and is false until then.
        /// </summary>
        public int FailuresLeft { get; set; }

        public List<double> LoadTimes { get; } = [];

        public void Initialize(string key, string userId) => Initialized?.Invoke();

        public void Load(string unitId)
        {
            LoadTimes.Add(Time.Now);
            (--FailuresLeft < 0 ? Loaded : LoadFailed)?.Invoke();
        }

        public bool IsReady(string unitId) => FailuresLeft < 0;

        /// <summary>
        /// Joined in this order, the reward is always reported before the video is hidden.
        /// </summary>
        public void Show(string unitId) => (RewardReceived + Hidden)?.Invoke();
    }
}
