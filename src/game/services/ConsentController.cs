using System.Collections;
using Vexa.Engine;

namespace Tovik;

/// <summary>Settles the player's consent before the hub goes on with its start-up.</summary>
public sealed partial class ConsentController : Behaviour
{
    /// <summary>Preference key that exists once consent is settled.</summary>
    public const string IS_ACCEPT_CONSENT = "IS_ACCEPT_CONSENT";

    /// <summary>Runs <paramref name="onDone"/> once consent is settled, on a later frame; no consent form applies yet.</summary>
    public void StartGetConsent(ServicesConfig config, Action onDone) => StartRoutine(SettleConsent(onDone));

    private static IEnumerator SettleConsent(Action onDone)
    {
        yield return null;
        Preferences.SetInt(IS_ACCEPT_CONSENT, 1);
        Preferences.Save();
        onDone();
    }
}
