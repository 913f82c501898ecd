/*
 * Writes two generations of preferences, damages the newer file and opens the folder again to see
 * which values come back. Save produces the generations through a fresh storage each time, and
 * Damage turns the good bytes into one named kind of broken file. Each test works in its own
 * temporary folder, and the log is reset first because the damage test looks for a warning in it.
 */
using System.Text;
using Vexa.Engine;

namespace Vexa.Tests.Engine.Prefs;

/// <summary>A preferences file damaged on disk, in the ways a crash, a full disk or a bad sector leave it, gives way to its backup.</summary>
public sealed class DamagedPrefsFileTests : IDisposable
{
    private static readonly TimeSpan s_Wait = TimeSpan.FromSeconds(10);
    private readonly TempFolder m_Folder = new();

    public DamagedPrefsFileTests() => Log.Reset();

    public void Dispose() => m_Folder.Dispose();

    [Theory]
    [InlineData("cut in half")]
    [InlineData("cut before its closing brace")]
    [InlineData("cut to one byte")]
    [InlineData("zeroed at its length")]
    [InlineData("random bytes")]
    [InlineData("a byte inside a text that is not UTF-8")]
    [InlineData("a byte order mark before the damage")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used(string damage)
    {
        Save(coins: 7, name: "Ada");
        // The second save moves the first into the backup, so 7 coins means the backup was read
        // and 8 would mean the main file was.
        Save(coins: 8, name: "Ada");
        var path = m_Folder.File("prefs.json");
        var whole = File.ReadAllBytes(path);
        var broken = Damage(whole, damage);
        File.WriteAllBytes(path, broken);

        var storage = new FilePreferenceStorage(m_Folder.Path);

        Assert.Equal(7, storage.GetInt("coins", 0));
        Assert.Equal("Ada", storage.GetString("name", ""));
        var aside = Assert.Single(Directory.GetFiles(m_Folder.Path, "prefs.json.broken-*"));
        // The damaged bytes must be kept exactly as they were, not rewritten or shortened.
        Assert.Equal(broken, File.ReadAllBytes(aside));
        Assert.Contains(Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("restored from their backup", StringComparison.Ordinal));

        // The next save starts a good file again, and the backup is left as it was until then.
        storage.SetInt("coins", 9);
        storage.Save();
        Assert.True(storage.WaitForSaves(s_Wait));
        // A new storage has nothing in memory, so the 9 can come only from disk.
        Assert.Equal(9, new FilePreferenceStorage(m_Folder.Path).GetInt("coins", 0));
    }

    [Fact]
    public void A_file_cut_only_after_its_closing_brace_is_whole_and_is_used()
    {
        Save(coins: 7, name: "Ada");
        Save(coins: 8, name: "Ada");
        var path = m_Folder.File("prefs.json");
        // Drops the last byte, which must lie after the closing brace for this case to hold. The
        // values are then still complete, so the newer 8 is expected and nothing is set aside.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^1]);

        Assert.Equal(8, new FilePreferenceStorage(m_Folder.Path).GetInt("coins", 0));
        Assert.Empty(Directory.GetFiles(m_Folder.Path, "*.broken-*"));
    }

    private static byte[] Damage(byte[] whole, string damage)
    {
        // Seeding with the length makes the noise the same on each run for a file of the same
        // length.
        var random = new Random(whole.Length);
        switch (damage)
        {
            case "cut in half":
                return whole[..(whole.Length / 2)];
            case "cut before its closing brace":
                // Everything from the last brace on is lost, so the values are all there but the
                // object is never closed.
                return whole[..Array.LastIndexOf(whole, (byte)'}')];
            case "cut to one byte":
                return whole[..1];
            case "zeroed at its length":
                return new byte[whole.Length];
            case "random bytes":
                var noise = new byte[whole.Length];
                random.NextBytes(noise);
                return noise;
            case "a byte inside a text that is not UTF-8":
                var flipped = (byte[])whole.Clone();
                // The byte 0xFF cannot occur in UTF-8. It replaces the "d" of "Ada", so the braces
                // and quotes around it stay intact and only the decoding can reveal the damage.
                flipped[IndexOf(whole, "Ada") + 1] = 0xFF;
                return flipped;
            case "a byte order mark before the damage":
                // A valid byte order mark is followed by just the first third of the file, so
                // skipping the mark must not hide the cut.
                return [.. Encoding.UTF8.GetPreamble(), .. whole[..(whole.Length / 3)]];
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, "no such damage");
        }
    }

    /// <summary>
    /// Returns a character index that the caller uses as a byte index; the two agree as long as the
    /// text before the match is ASCII.
    /// </summary>
    private static int IndexOf(byte[] bytes, string text) => Encoding.UTF8.GetString(bytes).IndexOf(text, StringComparison.Ordinal);

    private void Save(int coins, string name)
    {
        var storage = new FilePreferenceStorage(m_Folder.Path);
        storage.SetInt("coins", coins);
        storage.SetString("name", name);
        storage.Save();
        // Waiting here ensures the write has ended before the caller saves again or touches the
        // file.
        Assert.True(storage.WaitForSaves(s_Wait));
    }
}
