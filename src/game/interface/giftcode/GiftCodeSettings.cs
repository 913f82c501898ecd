using Vexa.Engine;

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

    /// <summary>The special code of the loaded configuration, checked; null, reported with its file, when it is unusable, so that no code opens the viewer.</summary>
    public static string? LoadLogViewerCode()
    {
        try
        {
            var code = Current.logViewerCode.Trim();
            if (code.Length > 0)
            {
                return code;
            }

            Log.Error($"{ConfigFiles.Current.Origin(FileName)}: logViewerCode is blank, so no gift code opens the log viewer");
        }
        catch (ContentException e)
        {
            Log.Error(e.Message);
        }

        return null;
    }
}
