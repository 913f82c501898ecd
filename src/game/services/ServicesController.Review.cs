using System.Collections;
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The hub's in-app review: the review information asked for at start-up and the review card behind the rating popup.</summary>
public sealed partial class ServicesController
{
    private IReviewSdk? m_Review;
    private ReviewInfo? m_PlayReviewInfo;

    /// <summary>The review service; the stand-in of the phone settings unless set before start-up.</summary>
    public IReviewSdk ReviewService
    {
        get => m_Review ??= new ReviewStandIn(PhoneSettings);
        set => m_Review = value;
    }

    /// <summary>Whether the review service has given leave to show the review card.</summary>
    public bool IsHaveReviewInfo => m_PlayReviewInfo is not null;

    /// <summary>Creates the review manager and asks for the review information; a start-up step.</summary>
    internal void StartReview()
    {
        m_Review ??= new ReviewStandIn(PhoneSettings);
        StartRoutine(IE_GetPlayReviewInfo());
    }

    /// <summary>Shows the review card when the review information is held; without it nothing is shown.</summary>
    public void RateUs()
    {
        Log.Warning("rate us");
        StartRoutine(IE_LaunchReview());
    }

    private IEnumerator IE_GetPlayReviewInfo()
    {
        var isDone = false;
        ReviewInfo? info = null;
        var error = ReviewErrorCode.NoError;
        ReviewService.RequestReviewFlow((i, e) => (info, error, isDone) = (i, e, true));
        yield return new WaitUntil(() => isDone);
        if (error != ReviewErrorCode.NoError || info is null)
        {
            Log.Warning("request review info error:" + error);
            yield break;
        }

        m_PlayReviewInfo = info;
    }

    private IEnumerator IE_LaunchReview()
    {
        if (m_PlayReviewInfo is null)
        {
            yield break;
        }

        var isDone = false;
        var error = ReviewErrorCode.NoError;
        ReviewService.LaunchReviewFlow(m_PlayReviewInfo, e => (error, isDone) = (e, true));
        yield return new WaitUntil(() => isDone);
        if (error != ReviewErrorCode.NoError)
        {
            Log.Warning("launch review error:" + error);
        }
    }
}
