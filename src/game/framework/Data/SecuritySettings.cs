namespace Tovik;

/// <summary>The secure store's salt and pass phrases, read from content/config/security.json.</summary>
public sealed class SecuritySettings
{
    /// <summary>The config file that holds these settings.</summary>
    public const string FileName = "security";

    /// <summary>Eight ASCII characters mixed into both key derivations.</summary>
    public string salt = "";

    /// <summary>Pass phrase of the text mixed into every key before hashing.</summary>
    public string keySaltPassPhrase = "";

    /// <summary>Pass phrase of the cipher key and initialisation vector.</summary>
    public string cipherPassPhrase = "";

    /// <summary>Key of the text cipher that the support log file's records are written with; the support team holds it too.</summary>
    public string supportCipherKey = "";
}
