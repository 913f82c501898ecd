namespace Tovik;

/// <summary>The gift codes' own settings: the code that opens the log viewer on the device alone.</summary>
public sealed class GiftCodeSettings
{
    /// <summary>The config file that holds these settings.</summary>
    public const string FileName = "giftcode";

    /// <summary>Compared after trimming and lower-casing what the player typed; never sent to the server.</summary>
    public string logViewerCode = "quorbanty";

    /// <summary>The settings of the loaded configuration.</summary>
    public static GiftCodeSettings Current => ConfigFiles.Current.Get<GiftCodeSettings>(FileName);
}
