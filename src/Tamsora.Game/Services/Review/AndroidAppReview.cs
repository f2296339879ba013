namespace Tamsora.Game.Services;

/// <summary>Asks the store to show its review sheet, and says nothing if it will not. It lives for the whole run.</summary>
public sealed class AndroidAppReview(IStoreReview reviewManager) : Singleton<AndroidAppReview>
{
    public void ShowReview() => StartRoutine(RequestAndLaunch());

    private IEnumerator<Wait> RequestAndLaunch()
    {
        var request = reviewManager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (request is { IsCompletedSuccessfully: true, Result: { } playReviewInfo })
        {
            _ = reviewManager.LaunchReviewFlow(playReviewInfo);
        }
    }
}
