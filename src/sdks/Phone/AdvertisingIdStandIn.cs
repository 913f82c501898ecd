using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>Our advertising-identifier service: a random id made once per data folder and kept in a file there.</summary>
public sealed class AdvertisingIdStandIn : IAdvertisingIdSdk
{
    /// <summary>The file in the data folder that holds the id.</summary>
    public const string FileName = "advertising-id.txt";

    private readonly PhoneSdkSettings m_Settings;
    private readonly string m_Path;

    public AdvertisingIdStandIn(PhoneSdkSettings settings, string? folder = null)
    {
        m_Settings = settings;
        m_Path = Path.Combine(folder ?? AppInfo.DataPath, FileName);
    }

    public void RequestAdvertisingId(Action<string?, string?> onDone) =>
        FrameAnswers.Later(m_Settings.advertisingIdStart, () =>
        {
            if (m_Settings.advertisingIdFails)
            {
                onDone(null, "the platform gives no advertising id");
                return;
            }

            try
            {
                onDone(ReadOrMake(), null);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An id that cannot be kept would change on every start, which is worse than none.
                onDone(null, $"the advertising id cannot be kept in {m_Path}: {e.Message}");
            }
        });

    private string ReadOrMake()
    {
        if (File.Exists(m_Path) && Guid.TryParse(File.ReadAllText(m_Path).Trim(), out var kept))
        {
            return kept.ToString("D");
        }

        var id = Guid.NewGuid().ToString("D");
        Directory.CreateDirectory(Path.GetDirectoryName(m_Path)!);
        var temporary = m_Path + ".tmp";
        File.WriteAllText(temporary, id);
        File.Move(temporary, m_Path, overwrite: true);
        return id;
    }
}
