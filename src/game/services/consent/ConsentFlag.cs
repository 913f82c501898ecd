using Vexa.Engine;

namespace Tovik;

/// <summary>The stored consent flag: settled once the key exists, whatever its value.</summary>
public static class ConsentFlag
{
    public static bool IsSet() => Preferences.HasKey(ConsentController.IS_ACCEPT_CONSENT);

    /// <summary>Stores the flag and saves at once, so that a crash right after accepting does not ask again.</summary>
    public static void Set()
    {
        Preferences.SetInt(ConsentController.IS_ACCEPT_CONSENT, 1);
        Preferences.Save();
    }
}
