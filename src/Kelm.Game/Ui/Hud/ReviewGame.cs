/*
 * Asks for the review info once at the start and keeps it for ShowReview to launch with. An error
 * in either step is only logged, so onComplete runs after a failed launch as well.
 */
using Kelm.Game.Data.Services;
using Kelm.Game.Data.Services.Reviews;

namespace Kelm.Game.Ui.Hud;

/// <summary>Prepares the store's review prompt at the start, and shows it on request.</summary>
public sealed class ReviewGame : Component
{
    /// <summary>
    /// Null until the request made in OnStart has answered.
    /// </summary>
    private ReviewInfo? playReviewInfo;

    private static IReviewService ReviewManager => OutsideServices.Current.Reviews;

    public void ShowReview(Action? onComplete) => ReviewManager.LaunchReviewFlow(playReviewInfo, error =>
    {
        Report(error);
        onComplete?.Invoke();
    });

    protected override void OnStart() => ReviewManager.RequestReviewFlow((error, info) =>
    {
        Report(error);
        playReviewInfo = info;
    });

    private static void Report(ReviewError error)
    {
        if (error != ReviewError.NoError)
            Log.Error(error.ToString());
    }
}
