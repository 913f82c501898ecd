/*
 * Checks how configuration records are written back into their JSON files: unchanged records leave
 * the bytes alone, a change touches only its own lines, and a save outside the editor writes
 * nothing. LoadAll reads the records from a throw-away ContentCopy, a test edits them in memory
 * and saves, and the files are then compared with a snapshot or text taken before.
 * AppInfo.IsEditor must be set before saving in the tests that expect a write.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Devtools;

public class RecordFileTests : GameFixture
{
    private readonly ContentCopy m_Content = new();

    public static TheoryData<string> ContentFiles()
    {
        var files = new TheoryData<string>();
        foreach (var path in Directory.GetFiles(Path.Combine(AppInfo.ContentPath, "config"), "*.json").Order(StringComparer.Ordinal))
        {
            files.Add(Path.GetRelativePath(AppInfo.ContentPath, path));
        }

        // The search above covers only the config folder, so the rope order is added by hand.
        files.Add(Path.Combine("levels", "rope", "order.json"));
        return files;
    }

    [Theory]
    [MemberData(nameof(ContentFiles))]
    public void Every_content_file_is_laid_out_again_as_it_stands(string file)
    {
        var text = File.ReadAllText(Path.Combine(AppInfo.ContentPath, file));
        var root = JsonSpan.Parse(text);

        var written = new JsonLayout(text, keepUnchanged: false).Write(root, text, root, 0);

        // Only the span from root.Start to root.End is laid out anew; text around it, such as a
        // final line break, is carried over from the source.
        Assert.Equal(text, text[..root.Start] + written + text[root.End..]);
    }

    [Fact]
    public void Records_saved_unchanged_in_the_editor_leave_their_files_byte_for_byte()
    {
        AppInfo.IsEditor = true;
        var (daily, events, order) = LoadAll();
        var before = m_Content.Snapshot();

        EngineEditorHelper.SetDirtyAndSave(daily);
        EngineEditorHelper.SetDirtyAndSave(events);
        order.SetDirtyAndSave();

        Assert.Equal(before, m_Content.Snapshot());
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void A_changed_record_rewrites_only_its_own_lines_and_reads_back()
    {
        AppInfo.IsEditor = true;
        var (daily, _, _) = LoadAll();
        var path = m_Content.PathOf("config", "screw.json");
        var before = File.ReadAllText(path);
        // Index 1 is day 2, whose level goes from 8 to 9; the added day 32 goes after the last
        // entry.
        daily.ListLevels[1].level = 9;
        daily.ListLevels.Add(new DailyChalengeData { day = 32, level = 2 });

        EngineEditorHelper.SetDirtyAndSave(daily);

        // The first replacement changes one line in place. The second shows that appending also
        // touches the line of day 31, which gains a comma.
        var expected = before
            .Replace("{ \"day\": 2, \"level\": 8 }", "{ \"day\": 2, \"level\": 9 }", StringComparison.Ordinal)
            .Replace("{ \"day\": 31, \"level\": 7 }\n", "{ \"day\": 31, \"level\": 7 },\n      { \"day\": 32, \"level\": 2 }\n", StringComparison.Ordinal);
        Assert.Equal(expected, File.ReadAllText(path));
        // The pattern's trailing star also matches names such as screw.json.tmp, so a leftover
        // beside the saved file would fail this.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, "screw.json*"));
        var reread = KeshGameConfig.Load(ConfigFiles.Load(m_Content.PathOf("config")), Path.Combine(AppInfo.ContentPath, "levels", "screw")).dailyChalengeConfig;
        // GetDailyLevel counts levels from zero, so a stored 9 comes back as 8 and the test adds
        // one.
        Assert.Equal((32, 9), (reread.ListLevels.Count, reread.GetDailyLevel(2) + 1));
    }

    [Fact]
    public void On_a_device_a_save_writes_nothing()
    {
        var (daily, _, order) = LoadAll();
        var before = m_Content.Snapshot();
        // Both records are emptied first, so that a save which did write would show up in the
        // snapshot.
        daily.ListLevels.Clear();
        order.data.Clear();

        EngineEditorHelper.SetDirtyAndSave(daily);
        order.RefactorData();

        Assert.Equal(before, m_Content.Snapshot());
    }

    [Fact]
    public void A_record_without_a_file_or_a_place_in_it_is_reported_and_nothing_is_written()
    {
        AppInfo.IsEditor = true;
        var (daily, _, _) = LoadAll();
        var path = m_Content.PathOf("config", "screw.json");
        // Renames the key after loading: the record still knows its file, but its place there is
        // gone. The snapshot is taken after this edit, so that it isn't mistaken for a write by
        // the save.
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"dailyChalengeConfig\"", "\"daily\"", StringComparison.Ordinal));
        var before = m_Content.Snapshot();

        // Covers the other failure: a record built in code, which has no file at all.
        EngineEditorHelper.SetDirtyAndSave(new DailyChalengeConfig());
        EngineEditorHelper.SetDirtyAndSave(daily);

        Assert.Equal(before, m_Content.Snapshot());
        Assert.Contains(Logged, m => m.StartsWith("DailyChalengeConfig was not read from a content file", StringComparison.Ordinal));
        Assert.Contains(Logged, m => m.Contains("has no \"dailyChalengeConfig\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Refactoring_the_rope_order_saves_the_numbers_it_reads_from_the_names()
    {
        AppInfo.IsEditor = true;
        var (_, _, order) = LoadAll();
        // Only the name is changed; RefactorData must take the number 7 from it. The text checked
        // below also shows rope_4 still next in line, so the entries aren't sorted again.
        order.data[2].levelID = "rope_7";

        order.RefactorData();

        var text = File.ReadAllText(m_Content.PathOf("levels", "rope", "order.json"));
        Assert.Contains("  { \"levelID\": \"rope_7\", \"levelNumber\": 7 },\n  { \"levelID\": \"rope_4\"", text, StringComparison.Ordinal);
        Assert.Equal(["BEGIN RefactorData", "ListLevelConfig saved to " + m_Content.PathOf("levels", "rope", "order.json"), "END RefactorData"], Logged.TakeLast(3));
    }

    public override void Dispose()
    {
        m_Content.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Reads the configuration and rope order from the copy, so that saves land there. The screw
    /// levels come from the real content folder, because ContentCopy doesn't copy them.
    /// </summary>
    private (DailyChalengeConfig Daily, AdjustAnalyticEventConfig Events, ListLevelConfig Order) LoadAll()
    {
        var files = ConfigFiles.Load(m_Content.PathOf("config"));
        var screw = KeshGameConfig.Load(files, Path.Combine(AppInfo.ContentPath, "levels", "screw"));
        screw.LoadRopeLevels(m_Content.PathOf("levels", "rope"));
        return (screw.dailyChalengeConfig, ServicesConfig.Load(files).adjustEventConfig!, screw.listLevelConfig);
    }
}
