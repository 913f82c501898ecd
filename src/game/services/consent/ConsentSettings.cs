using Vexa.Sdks;

namespace Tovik;

/// <summary>The consent settings: the privacy-policy page and how the consent SDKs of this build answer.</summary>
public sealed class ConsentSettings
{
    /// <summary>The config file that holds these settings.</summary>
    public const string FileName = "consent";

    /// <summary>The maker's privacy-policy page; empty opens nothing.</summary>
    public string privacyPolicyUrl = "";

    public ConsentSdkSettings sdk = new();

    /// <summary>The settings of the current configuration.</summary>
    public static ConsentSettings Current => ConfigFiles.Current.Get<ConsentSettings>(FileName);
}
