/*
 * Answers both review calls through FrameAnswers, so no callback runs before the call that asked
 * has returned. The error settings are read when the answer is due, so a change made while waiting
 * still counts.
 */
using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>Our in-app review service: logs what it is asked and answers on later frames as its settings say.</summary>
public sealed class ReviewStandIn(PhoneSdkSettings settings) : IReviewSdk
{
    public void RequestReviewFlow(Action<ReviewInfo?, ReviewErrorCode> onDone)
    {
        Log.Info("review: information requested");
        FrameAnswers.Later(settings.reviewStart, () =>
        {
            var error = settings.reviewRequestError;
            Log.Info("review: information answered " + error);
            // The caller gets a ReviewInfo only with NoError; any other code comes with null.
            onDone(error == ReviewErrorCode.NoError ? new ReviewInfo(GameTime.FrameCount) : null, error);
        });
    }

    public void LaunchReviewFlow(ReviewInfo info, Action<ReviewErrorCode> onDone)
    {
        Log.Info("review: card shown");
        FrameAnswers.Later(new StandInStart { startDelayFrames = settings.reviewFlowFrames }, () =>
        {
            var error = settings.reviewLaunchError;
            Log.Info("review: card closed " + error);
            onDone(error);
        });
    }
}
