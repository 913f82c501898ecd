namespace Tovik;

/// <summary>Tells whether the player's consent is settled and stores it once given.</summary>
public interface IConsentService
{
    /// <summary>Calls back with true when consent is settled, false when the player must be asked.</summary>
    void CheckConsent(Action<bool> onConsentState);

    bool IsHaveConsent();

    void SetAcceptConsent();
}
