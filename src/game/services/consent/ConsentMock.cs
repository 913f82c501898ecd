namespace Tovik;

/// <summary>The editor's consent service: reads only the stored flag.</summary>
public sealed class ConsentMock : IConsentService
{
    public void CheckConsent(Action<bool> onConsentState) => onConsentState(IsHaveConsent());

    public bool IsHaveConsent() => ConsentFlag.IsSet();

    public void SetAcceptConsent() => ConsentFlag.Set();
}
