/*
 * Saves each support mail as a numbered message file, then gives that file to the system's opener.
 * Compose calls Write, which picks the next number with the help of Numbers, has MimeText build
 * the text, and deletes the oldest files beyond the configured count. The number comes from the
 * files found in the folder, so it carries on across runs. A failed write is logged and ends the
 * call before anything is opened.
 */
using System.Globalization;
using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>Our mail composer: writes the mail as support-N.eml in the data folder and hands it to the system's opener.</summary>
public sealed class MailComposerStandIn : IMailComposerSdk
{
    /// <summary>The start of every mail file's name; the number after it counts up.</summary>
    public const string FilePrefix = "support-";

    public const string FileExtension = ".eml";

    private readonly PhoneSdkSettings m_Settings;
    private readonly SystemOpener m_Opener;
    private readonly string m_Folder;

    public MailComposerStandIn(PhoneSdkSettings settings, SystemOpener opener, string? folder = null)
    {
        m_Settings = settings;
        m_Opener = opener;
        m_Folder = folder ?? AppInfo.DataPath;
    }

    /// <summary>The file of the last mail written, or null.</summary>
    public string? LastMailPath { get; private set; }

    public void Compose(SupportMail mail)
    {
        var path = Write(mail);
        if (path is null)
        {
            return;
        }

        Log.Info($"mail composer ({mail.ChooserTitle}): {path}");
        m_Opener.Open(path, "support mail");
    }

    /// <summary>The numbers of the mail files in the folder, lowest first.</summary>
    public static List<int> Numbers(string folder) =>
        !Directory.Exists(folder)
            ? []
            : Directory.GetFiles(folder, FilePrefix + "*" + FileExtension)
                .Select(p => Path.GetFileNameWithoutExtension(p)[FilePrefix.Length..])
                .Select(n => int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : -1)
                .Where(n => n > 0)
                .Order()
                .ToList();

    private string? Write(SupportMail mail)
    {
        try
        {
            Directory.CreateDirectory(m_Folder);
            var numbers = Numbers(m_Folder);
            // The highest number counts, not how many files there are, because older ones get
            // deleted: with 3, 4 and 7 present the next is 8.
            var number = numbers.Count == 0 ? 1 : numbers[^1] + 1;
            var path = Path.GetFullPath(Path.Combine(m_Folder, FilePrefix + number.ToString(CultureInfo.InvariantCulture) + FileExtension));
            // An unreadable attachment comes back as null, and MimeText then leaves that part out,
            // so the player's text is still written.
            var attachment = ReadAttachment(mail.AttachmentPath);
            var boundary = "=_support_" + number.ToString(CultureInfo.InvariantCulture);
            File.WriteAllText(path, MimeText.Write(mail, mail.AttachmentPath is null ? null : Path.GetFileName(mail.AttachmentPath), attachment, boundary));
            LastMailPath = path;
            // The list was read before the new file existed, hence the + 1: with 1 to 5 on disk
            // and five kept, mail 6 is written and 5 + 1 - 5 = 1 file goes, the lowest. The new
            // file is not in this list, so even a limit of 0 keeps it.
            foreach (var old in numbers.Take(Math.Max(0, numbers.Count + 1 - m_Settings.keptMailFiles)))
            {
                File.Delete(Path.Combine(m_Folder, FilePrefix + old.ToString(CultureInfo.InvariantCulture) + FileExtension));
            }

            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The support mail could not be written in {m_Folder}: {e.Message}");
            return null;
        }
    }

    private static byte[]? ReadAttachment(string? path)
    {
        if (path is null)
        {
            return null;
        }

        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The support mail goes without its attachment {path}: {e.Message}");
            return null;
        }
    }
}
