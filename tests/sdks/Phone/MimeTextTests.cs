/*
 * Writes support mails with MimeText and reads them back through MailReader, so the checks apply
 * to the parsed headers and parts as well as the raw text.
 */
using System.Text;
using Vexa.Sdks;
using Vexa.Tests.Game.Services.Phone;

namespace Vexa.Tests.Sdks.Phone;

/// <summary>What a mail program sees in a written mail, whatever the configured texts hold.</summary>
public sealed class MimeTextTests
{
    private static MailReader Write(string to, string subject, string body, byte[]? attachment = null) =>
        new(MimeText.Write(new SupportMail(to, subject, body, attachment is null ? null : "/data/log.txt", "Support"), "log.txt", attachment, "=_support_1"));

    [Fact]
    public void Line_breaks_in_the_address_or_subject_cannot_add_headers()
    {
        var mail = Write("help@vexa.example\r\nBcc: spy@else.example", "Vexa\r\nBcc: spy@else.example", "Hi");

        // An injected line would show up as an extra Bcc key; the exact list of names and their
        // order rules that out.
        Assert.Equal(["To", "Subject", "X-Unsent", "MIME-Version", "Content-Type"], mail.Headers.Keys);
        Assert.DoesNotContain("\r\nBcc", mail.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_subject_beyond_ASCII_travels_as_an_encoded_word_and_long_attachments_in_short_lines()
    {
        // The log contains the closing line of the very boundary that Write passes in. The
        // attachment comes back whole only if that line cannot end the part early.
        var log = Encoding.UTF8.GetBytes(new string('x', 1000) + "\n--=_support_1--\n");
        var mail = Write("help@vexa.example", "Vexa Süpport", "Grüße", log);

        Assert.Equal("=?utf-8?B?" + Convert.ToBase64String(Encoding.UTF8.GetBytes("Vexa Süpport")) + "?=", mail.Headers["Subject"]);
        Assert.Equal("Grüße", mail.Parts[0].Body);
        Assert.Equal(Encoding.UTF8.GetString(log), mail.Parts[1].Body);
    }
}
