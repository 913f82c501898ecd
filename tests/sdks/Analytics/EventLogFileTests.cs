/*
 * Fills a log file in a uniquely named temp folder to check how it rolls over, and checks secret
 * masking against a table of inputs. xUnit builds a new instance for each case, so no two cases
 * share a folder.
 */
using Vexa.Sdks;
using Xunit;

namespace Vexa.Tests.Sdks.Analytics;

/// <summary>The stand-ins' record files and the masking of secrets.</summary>
public sealed class EventLogFileTests : IDisposable
{
    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "vexa-log-file-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The masking cases never create the folder, and deleting a missing one would throw.
        if (Directory.Exists(m_Folder))
        {
            Directory.Delete(m_Folder, recursive: true);
        }
    }

    [Fact]
    public void A_full_file_is_set_aside_once_so_the_records_stay_bounded()
    {
        var file = new EventLogFile(m_Folder, "events");
        var padding = new string('x', 1000);
        // The padding alone comes to about 2.5 times MaxBytes, so the file fills up twice and the
        // second set-aside has to replace the first.
        var lines = (int)(EventLogFile.MaxBytes * 2.5 / padding.Length);
        for (var i = 0; i < lines; i++)
        {
            file.Append(new { i, padding });
        }

        Assert.True(new FileInfo(file.Path).Length < EventLogFile.MaxBytes);
        Assert.True(new FileInfo(file.Path + EventLogFile.PreviousSuffix).Length <= EventLogFile.MaxBytes + padding.Length * 2);
        Assert.Equal(2, Directory.GetFiles(m_Folder).Length);
        Assert.EndsWith($"\"i\":{lines - 1},\"padding\":\"{padding}\"}}", File.ReadLines(file.Path).Last());
    }

    [Theory]
    [InlineData("abcdef", "ab****")]
    [InlineData("ab", "**")]
    [InlineData("", "null")]
    [InlineData("  ", "null")]
    [InlineData(null, "null")]
    public void A_secret_shows_only_its_first_characters(string? secret, string masked) => Assert.Equal(masked, SecretMask.Mask(secret));
}
