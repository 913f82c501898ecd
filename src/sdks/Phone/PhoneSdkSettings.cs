namespace Vexa.Sdks;

/// <summary>How the phone stand-ins answer, so that a missing identifier or a failing review can be played.</summary>
public sealed class PhoneSdkSettings
{
    /// <summary>The config file that holds these settings.</summary>
    public const string FileName = "phone";

    /// <summary>When the advertising-identifier service answers.</summary>
    public StandInStart advertisingIdStart = new();

    /// <summary>The platform cannot give an advertising id.</summary>
    public bool advertisingIdFails;

    /// <summary>When the review service answers.</summary>
    public StandInStart reviewStart = new();

    /// <summary>The error that the request for review information answers with; none by default.</summary>
    public ReviewErrorCode reviewRequestError = ReviewErrorCode.NoError;

    /// <summary>The error that the review flow ends with; none by default.</summary>
    public ReviewErrorCode reviewLaunchError = ReviewErrorCode.NoError;

    /// <summary>Frames that the player spends on the review card before it closes.</summary>
    public int reviewFlowFrames = 1;

    /// <summary>Support mails beyond this many are deleted, oldest first, so the data folder stays small.</summary>
    public int keptMailFiles = 5;
}
