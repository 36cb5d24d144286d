namespace Kelm.Game.Data.Services.Reviews;

/// <summary>There is no store to rate the game in, so it shows nothing and only notes in the log that it was asked.</summary>
public sealed class LocalReviewService : IReviewService
{
    public void RequestReviewFlow(Action<ReviewError, ReviewInfo?> onDone) =>
        Stage.Post(() => onDone(ReviewError.NoError, new(Stage.Host.Clock.GetUtcNow())));

    public void LaunchReviewFlow(ReviewInfo? info, Action<ReviewError> onDone)
    {
        Log.Info("A review was asked for; there is no store here, so no prompt is shown");
        Stage.Post(() => onDone(ReviewError.NoError));
    }
}
