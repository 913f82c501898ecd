namespace Vexa.Sdks;

/// <summary>Whether the mediation SDK says that a consent dialog applies to the player's region.</summary>
public enum ConsentDialogState
{
    Unknown,
    Applies,
    DoesNotApply,
}

/// <summary>The consent-form SDK's view of the player's consent.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>The region that a debug consent request pretends to come from.</summary>
public enum DebugGeography
{
    Disabled,
    EEA,
    NotEEA,
}

/// <summary>What the mediation SDK delivers once it is initialised.</summary>
public sealed record MediationSdkConfiguration(ConsentDialogState ConsentDialogState);

/// <summary>Debug settings of a consent request: a pretended region for the listed test devices.</summary>
public sealed record ConsentDebugSettings(DebugGeography Geography, IReadOnlyList<string> TestDeviceHashedIds);

/// <summary>A request to update the consent information.</summary>
public sealed record ConsentRequest(bool TagForUnderAgeOfConsent, ConsentDebugSettings? DebugSettings = null);
