namespace Vexa.Sdks;

/// <summary>The consent-form SDK: updates the consent information, loads a form and shows it.</summary>
public interface IConsentFormSdk
{
    ConsentStatus ConsentStatus { get; }

    bool IsConsentFormAvailable { get; }

    /// <summary>Asks for fresh consent information; the callback gets null or an error text, on a later frame.</summary>
    void RequestConsentInfoUpdate(ConsentRequest request, Action<string?> onDone);

    /// <summary>Loads the form; the callback gets the form or an error text, on a later frame.</summary>
    void LoadConsentForm(Action<IConsentForm?, string?> onDone);
}

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    /// <summary>Shows the form; the callback gets null or an error text when the player dismisses it.</summary>
    void Show(Action<string?> onDismissed);
}
