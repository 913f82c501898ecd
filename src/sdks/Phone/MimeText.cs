using System.Text;

namespace Vexa.Sdks;

/// <summary>Writes a mail as an unsent message file: headers, a text body and at most one attachment, all in seven-bit lines.</summary>
public static class MimeText
{
    /// <summary>Base64 lines are cut at this many characters, as mail requires.</summary>
    public const int LineLength = 76;

    private const string Crlf = "\r\n";

    /// <summary>The message text. The boundary holds characters that Base64 never does, so no part can end early.</summary>
    public static string Write(SupportMail mail, string? attachmentName, byte[]? attachment, string boundary)
    {
        var text = new StringBuilder();
        Header(text, "To", Address(mail.To));
        Header(text, "Subject", Encoded(mail.Subject));
        Header(text, "X-Unsent", "1");
        Header(text, "MIME-Version", "1.0");
        Header(text, "Content-Type", $"multipart/mixed; boundary=\"{boundary}\"");
        text.Append(Crlf);
        text.Append("--").Append(boundary).Append(Crlf);
        Header(text, "Content-Type", "text/plain; charset=utf-8");
        Header(text, "Content-Transfer-Encoding", "base64");
        text.Append(Crlf);
        Base64Lines(text, Encoding.UTF8.GetBytes(mail.Body.ReplaceLineEndings(Crlf)));
        if (attachment is not null && attachmentName is not null)
        {
            var name = FileName(attachmentName);
            text.Append("--").Append(boundary).Append(Crlf);
            Header(text, "Content-Type", $"text/plain; charset=utf-8; name=\"{name}\"");
            Header(text, "Content-Disposition", $"attachment; filename=\"{name}\"");
            Header(text, "Content-Transfer-Encoding", "base64");
            text.Append(Crlf);
            Base64Lines(text, attachment);
        }

        text.Append("--").Append(boundary).Append("--").Append(Crlf);
        return text.ToString();
    }

    private static void Header(StringBuilder text, string name, string value) => text.Append(name).Append(": ").Append(value).Append(Crlf);

    /// <summary>A configured address, with anything that could end the header or start another dropped.</summary>
    private static string Address(string address) => new(address.Where(c => c > ' ' && c < 127 && c != ',' && c != ';').ToArray());

    /// <summary>Plain ASCII as it is, anything else as an encoded word; line breaks never reach a header.</summary>
    private static string Encoded(string value)
    {
        var line = value.ReplaceLineEndings(" ");
        return line.All(c => c >= ' ' && c < 127) ? line : "=?utf-8?B?" + Convert.ToBase64String(Encoding.UTF8.GetBytes(line)) + "?=";
    }

    private static string FileName(string name) => new(name.Where(c => c > ' ' && c < 127 && c != '"' && c != '\\').ToArray());

    private static void Base64Lines(StringBuilder text, byte[] bytes)
    {
        var all = Convert.ToBase64String(bytes);
        for (var i = 0; i < all.Length; i += LineLength)
        {
            text.Append(all, i, Math.Min(LineLength, all.Length - i)).Append(Crlf);
        }
    }
}
