namespace Tamsora.Game.Services;

/// <summary>Asks for a review by opening the review page in the browser, if the settings name one.</summary>
public sealed class WebReview(OutsideServices outside) : IStoreReview
{
    public Task<string?> RequestReviewFlow() => Task.FromResult(GameSettings.WebOnly(outside.Settings.ReviewUrl)?.AbsoluteUri);

    public Task LaunchReviewFlow(string reviewInfo) => Task.FromResult(outside.OpenLink(new Uri(reviewInfo)));
}
