namespace Kelm.Game.Data.Services.Reviews;

/// <summary>The store's prompt to rate the game. Both calls answer on a later frame.</summary>
public interface IReviewService
{
    void RequestReviewFlow(Action<ReviewError, ReviewInfo?> onDone);

    void LaunchReviewFlow(ReviewInfo? info, Action<ReviewError> onDone);
}

public enum ReviewError
{
    NoError,
    RequestFailed,
    LaunchFailed,
}

/// <summary>The store's leave to show its prompt.</summary>
public sealed record ReviewInfo(DateTimeOffset RequestedAt);
