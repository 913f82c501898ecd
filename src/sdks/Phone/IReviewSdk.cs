namespace Vexa.Sdks;

/// <summary>The platform's in-app review service: asks for leave to show the review card, then shows it.</summary>
public interface IReviewSdk
{
    /// <summary>Asks for review information; the callback gets it, or null and the error, on a later frame.</summary>
    void RequestReviewFlow(Action<ReviewInfo?, ReviewErrorCode> onDone);

    /// <summary>Shows the review card; the callback gets the outcome when the card closes.</summary>
    void LaunchReviewFlow(ReviewInfo info, Action<ReviewErrorCode> onDone);
}
