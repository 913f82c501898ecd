/*
 * Plays both the consent SDK and its form, so loading hands back this same object. The expected
 * order is update, load, show: the update opens the way to the form and sets the status, and
 * showing it ends in Obtained unless the settings make it fail. Each answer comes through
 * FrameAnswers.Later and passes null as its error on success.
 */
namespace Vexa.Sdks;

/// <summary>Our consent-form SDK: answers as its settings say; a shown form is answered by the player after some frames.</summary>
public sealed class ConsentFormStandIn(ConsentSdkSettings settings) : IConsentFormSdk, IConsentForm
{
    /// <summary>
    /// Stays true once an update has succeeded; a later failed update changes neither this nor the
    /// status.
    /// </summary>
    private bool m_IsUpdated;

    public ConsentStatus ConsentStatus { get; private set; } = ConsentStatus.Unknown;

    public bool IsConsentFormAvailable => m_IsUpdated && settings.formAvailable;

    /// <summary>The requests made so far, for inspection.</summary>
    public List<ConsentRequest> Requests { get; } = [];

    public void RequestConsentInfoUpdate(ConsentRequest request, Action<string?> onDone)
    {
        Requests.Add(request);
        FrameAnswers.Later(settings.formStart, () =>
        {
            if (settings.formUpdateFails)
            {
                onDone("consent information could not be updated: no network");
                return;
            }

            m_IsUpdated = true;
            ConsentStatus = settings.formStatus;
            onDone(null);
        });
    }

    public void LoadConsentForm(Action<IConsentForm?, string?> onDone) =>
        FrameAnswers.Later(settings.formStart, () =>
        {
            if (settings.formLoadFails || !IsConsentFormAvailable)
            {
                onDone(null, "the consent form could not be loaded");
                return;
            }

            onDone(this, null);
        });

    public void Show(Action<string?> onDismissed) =>
        FrameAnswers.Later(new StandInStart { startDelayFrames = settings.formAnswerFrames }, () =>
        {
            // A failed dismissal leaves the consent status as it was.
            if (settings.formDismissFails)
            {
                onDismissed("the consent form closed with an error");
                return;
            }

            ConsentStatus = ConsentStatus.Obtained;
            onDismissed(null);
        });
}
