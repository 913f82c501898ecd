/*
 * Checks the support path from the log file to the mail that carries it. SaveLogToFile writes the
 * advertising id, the log and two enciphered records into one file; SendEmail writes that file
 * anew and attaches it to a numbered mail in the data folder. Sections cuts the file at its
 * headings, Decipher opens a record with the configured key, and MailReader takes the mail apart.
 * A failing disk or mail program has to end in a warning.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Services.Phone;

/// <summary>The player asks for support from the settings: the log file is written and a mail carrying it opens.</summary>
public sealed class SupportMailTests : PhoneGame
{
    private static string LogFile => File.ReadAllText(ServicesController.LogFilePath);

    /// <summary>Deciphers a record as the support team does, from the settings file's key alone.</summary>
    private static string Decipher(string record)
    {
        Assert.StartsWith(ServicesController.CipherVersion, record);
        var key = (string)JObject.Parse(File.ReadAllText(Path.Combine(AppInfo.ContentPath, "config", "security.json")))["supportCipherKey"]!;
        // The version mark takes up one character, and the Base64 text starts after it.
        var bytes = Convert.FromBase64String(record[1..]);
        using var aes = Aes.Create();
        aes.Key = SHA256.HashData(Encoding.UTF8.GetBytes(key));
        // The first 16 bytes are the initialisation vector and the rest is the AES-CBC text.
        // Hashing the configured key with SHA-256 gives the 32 bytes used as the AES key, whatever
        // the length of the setting.
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan(16), bytes.AsSpan(0, 16), PaddingMode.PKCS7));
    }

    /// <summary>The file's four sections, split at their exact headings.</summary>
    private static (string Idfa, JArray Log, string Player, string Service) Sections(string text)
    {
        Assert.StartsWith("IDFA:", text);
        var log = text.IndexOf("\n\nLog:\n", StringComparison.Ordinal);
        var player = text.IndexOf("\n\nPlayerData:\n", StringComparison.Ordinal);
        var service = text.IndexOf("\n\nServiceData:\n", StringComparison.Ordinal);
        // IndexOf gives -1 for a missing heading, so this fails with the whole text shown, before
        // the slices below can throw.
        Assert.True(log > 0 && player > log && service > player, text);
        // Each offset is the length of the heading it skips, line breaks included: 5 for "IDFA:",
        // 7 for the log's, 14 for the player's and 15 for the service's.
        return (text[5..log], JArray.Parse(text[(log + 7)..player]), text[(player + 14)..service], text[(service + 15)..]);
    }

    [Fact]
    public void The_log_file_holds_the_id_the_log_and_both_records_which_the_support_team_can_read()
    {
        var services = Boot();
        services.RequestUserIdfa();
        Assert.True(RunUntil(() => services.IsHaveIDFA, 1f));
        _BaseBehaviour.PlayerData.level = 37;
        Log.Warning("the pipe will not turn");

        services.SaveLogToFile();

        var (idfa, log, player, service) = Sections(LogFile);
        Assert.Equal(services.UserIDFA, idfa);
        // Single also proves that the message was written once.
        var entry = log.Cast<JObject>().Single(e => (string)e["condition"]! == "the pipe will not turn");
        // The names are compared in order, so reordering the fields of a log entry breaks this
        // test as surely as renaming one.
        Assert.Equal(["condition", "stackTrace", "type", "dateTime"], entry.Properties().Select(p => p.Name));
        Assert.Equal(Logs.Warning, (int)entry["type"]!);
        Assert.False(string.IsNullOrEmpty((string)entry["dateTime"]!));
        Assert.Equal(services.Json().ToJson(_BaseBehaviour.PlayerData), Decipher(player));
        // Comparing the JSON texts shows that both sides agree; this shows that the level set
        // above really is in the record.
        Assert.Equal(37, (int)JObject.Parse(Decipher(player))["level"]!);
        Assert.Equal(services.Json().ToJson(services.GetServiceData()), Decipher(service));
        Assert.Contains("playerDataEncrypt:\n" + player, Logged);
        Assert.Contains("serviceDataEncrypt:\n" + service, Logged);
    }

    [Fact]
    public void Without_an_advertising_id_the_file_starts_with_an_empty_id()
    {
        Boot().SaveLogToFile();

        // With no id the log heading starts at index 5, so the slice from 5 to 5 is empty and the
        // other sections are still found.
        Assert.Equal("", Sections(LogFile).Idfa);
    }

    [Fact]
    public void A_support_mail_goes_to_the_support_address_with_the_log_file_attached()
    {
        var services = Boot();

        services.SendEmail();

        var mail = MailReader.Of(Assert.Single(MailFiles()));
        Assert.Equal(services.config.emailSupport, mail.Headers["To"]);
        Assert.Equal("Vexa IOS Support", mail.Headers["Subject"]);
        var body = $"Vexa version: {AppInfo.Version}\n\nHello, \n";
        // The text is built with bare line feeds and the mail carries it with CRLF, while the log
        // line below keeps the line feeds.
        Assert.Equal(body.ReplaceLineEndings("\r\n"), mail.Parts[0].Body);
        Assert.Contains("message SendEmail: " + body, Logged);
        Assert.Contains("filename=\"log.txt\"", mail.Parts[1].Head);
        // The attachment must match the file as it stands after sending, so nothing may write to
        // that file once it has been attached.
        Assert.Equal(LogFile, mail.Parts[1].Body);
    }

    [Fact]
    public void Each_mail_writes_the_log_file_anew_and_the_second_carries_more_of_the_log()
    {
        var services = Boot();

        services.SendEmail();
        Frames(3);
        services.SendEmail();

        var files = MailFiles();
        Assert.Equal(2, files.Length);
        var first = Sections(MailReader.Of(files[0]).Parts[1].Body).Log;
        var second = Sections(MailReader.Of(files[1]).Parts[1].Body).Log;
        Assert.True(second.Count > first.Count);
        // The file's count equals the second mail's, so the second write replaced the first log
        // instead of adding to it.
        Assert.Equal(second.Count, Sections(LogFile).Log.Count);
    }

    [Fact]
    public void Only_the_newest_mails_stay_in_the_data_folder()
    {
        Configure(new JObject { ["keptMailFiles"] = 2 });
        var services = Boot();

        for (var i = 0; i < 4; i++)
        {
            services.SendEmail();
        }

        // Four mails are sent and two kept, so 1 and 2 are gone. The names also show that
        // numbering goes on upwards while older files are deleted.
        Assert.Equal(["support-3.eml", "support-4.eml"], MailFiles().Select(Path.GetFileName));
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_is_a_warning_and_the_mail_still_opens()
    {
        var services = Boot();
        // A folder standing at the log file's path makes the write fail on any system.
        Directory.CreateDirectory(ServicesController.LogFilePath);

        services.SendEmail();

        Assert.True(Warned("Log file is in use"));
        var mail = MailReader.Of(Assert.Single(MailFiles()));
        Assert.Equal("Vexa IOS Support", mail.Headers["Subject"]);
        // The one part left is the message text: the mail goes out without an attachment.
        Assert.Single(mail.Parts);
    }

    [Fact]
    public void Without_a_mail_program_the_player_gets_a_warning_and_plays_on()
    {
        var services = Boot(MissingOpener);
        var frame = GameTime.FrameCount;

        services.SendEmail();
        Frames(5);

        Assert.True(Warned("did not start"));
        Assert.Equal(frame + 5, GameTime.FrameCount);
        // The mail is written before the program is started, so the file is there although nothing
        // opened it.
        Assert.Single(MailFiles());
        Assert.Equal(0, Log.ErrorCount);
    }
}
