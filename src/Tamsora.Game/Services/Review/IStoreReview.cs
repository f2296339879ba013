namespace Tamsora.Game.Services;

/// <summary>A store's way of asking the player for a review.</summary>
public interface IStoreReview
{
    /// <summary>Gives what <see cref="LaunchReviewFlow"/> needs, or null when no review can be asked for.</summary>
    Task<string?> RequestReviewFlow();

    Task LaunchReviewFlow(string reviewInfo);
}
