using _TovikModules;
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The hub's support road: the in-memory log, the support log file and the support mail that carries it.</summary>
public sealed partial class ServicesController
{
    /// <summary>The support log file in the data folder, written anew each time.</summary>
    public const string LogFileName = "log.txt";

    /// <summary>Marks the enciphered records of the log file, so the support team knows which cipher wrote them.</summary>
    public const string CipherVersion = "2";

    private IMailComposerSdk? m_MailComposer;

    public IMailComposerSdk MailComposer
    {
        get => m_MailComposer ??= new MailComposerStandIn(PhoneSettings, Opener);
        set => m_MailComposer = value;
    }

    public static string LogFilePath => Path.Combine(AppInfo.DataPath, LogFileName);

    /// <summary>Every log message from now on is kept in the in-memory log; the first start-up step.</summary>
    internal void HookLog() => SaveLog.Hook();

    /// <summary>Writes the log file and opens a support mail with it attached.</summary>
    public void SendEmail()
    {
        SaveLogToFile();
        var product = AppInfo.ProductName;
        var subject = product + (AppInfo.IsAndroid ? " Android Support" : " IOS Support");
        var body = product + " version: " + AppInfo.Version + "\n" + "\n" + "Hello, " + "\n";
        Log.Info("message SendEmail: " + body);
        MailComposer.Compose(new SupportMail(config.emailSupport, subject, body, LogFilePath, "Support"));
    }

    /// <summary>The advertising id, the in-memory log and the two enciphered records; a failure to write is a warning.</summary>
    public void SaveLogToFile()
    {
        var json = Json();
        var key = SecurityPlayerPrefs.SupportKey;
        var playerData = CipherVersion + SecurityPlayerPrefs.Encrypt(json.ToJson(Pool.Get<PlayerSecret>()!), key);
        var serviceData = CipherVersion + SecurityPlayerPrefs.Encrypt(json.ToJson(GetServiceData()), key);
        Log.Info("serviceDataEncrypt:\n" + serviceData);
        Log.Info("playerDataEncrypt:\n" + playerData);
        var text = "IDFA:" + m_UserIDFA
            + "\n\nLog:\n" + json.ToJson(SaveLog.Snapshot())
            + "\n\nPlayerData:\n" + playerData
            + "\n\nServiceData:\n" + serviceData;
        try
        {
            Directory.CreateDirectory(AppInfo.DataPath);
            var temporary = LogFilePath + ".tmp";
            File.WriteAllText(temporary, text);
            File.Move(temporary, LogFilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Log file is in use");
        }
    }
}
