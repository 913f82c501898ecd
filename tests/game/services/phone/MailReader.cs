/*
 * Reads a whole mail in the constructor, so a reader that exists has passed its checks. The header
 * block fills Headers, the boundary found in Content-Type cuts the text into pieces, and each
 * piece between the first and the last becomes a Parts entry.
 */
using System.Text;

namespace Vexa.Tests.Game.Services.Phone;

/// <summary>Reads back a written mail file as a mail program would: its headers and its Base64 parts.</summary>
public sealed class MailReader
{
    public MailReader(string text)
    {
        Text = text;
        var head = text[..text.IndexOf("\r\n\r\n", StringComparison.Ordinal)];
        foreach (var line in head.Split("\r\n"))
        {
            var colon = line.IndexOf(':', StringComparison.Ordinal);
            // Skips the colon and the space after it: "Subject: Hi" has its colon at 7 and its
            // value from 9. A line without a colon throws, so headers must not be folded.
            Headers[line[..colon]] = line[(colon + 2)..];
        }

        var type = Headers["Content-Type"];
        // Ten is the length of boundary=" and ^1 drops the closing quote, so the boundary must be
        // the last parameter.
        var boundary = type[(type.IndexOf("boundary=\"", StringComparison.Ordinal) + 10)..^1];
        var pieces = text.Split("--" + boundary);
        Assert.Equal("--\r\n", pieces[^1]);
        foreach (var piece in pieces[1..^1])
        {
            var split = piece.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            var partHead = piece[..split];
            var lines = piece[(split + 4)..].Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
            Assert.All(lines, l => Assert.True(l.Length <= 76));
            Parts.Add((partHead, Encoding.UTF8.GetString(Convert.FromBase64String(string.Concat(lines)))));
        }
    }

    public string Text { get; }

    public Dictionary<string, string> Headers { get; } = new(StringComparer.Ordinal);

    /// <summary>Each part's own headers and its decoded text, in order.</summary>
    public List<(string Head, string Body)> Parts { get; } = [];

    public static MailReader Of(string path) => new(File.ReadAllText(path));
}
