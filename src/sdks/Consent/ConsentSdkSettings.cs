namespace Vexa.Sdks;

/// <summary>How the consent stand-ins answer, so that every consent road of start-up can be played.</summary>
public sealed class ConsentSdkSettings
{
    /// <summary>The mediation SDK's consent-dialog answer; by default no dialog applies.</summary>
    public ConsentDialogState dialogState = ConsentDialogState.DoesNotApply;

    /// <summary>When the mediation SDK reports itself initialised.</summary>
    public StandInStart mediationStart = new();

    /// <summary>Whether the consent-form SDK has a form to show; none by default.</summary>
    public bool formAvailable;

    /// <summary>The consent status before the player sees the form.</summary>
    public ConsentStatus formStatus = ConsentStatus.NotRequired;

    /// <summary>When the consent information update answers.</summary>
    public StandInStart formStart = new();

    /// <summary>The update answers with an error.</summary>
    public bool formUpdateFails;

    /// <summary>Loading the form fails.</summary>
    public bool formLoadFails;

    /// <summary>The shown form is dismissed with an error instead of the player's consent.</summary>
    public bool formDismissFails;

    /// <summary>Frames that the player spends on the shown form before answering.</summary>
    public int formAnswerFrames = 1;
}
