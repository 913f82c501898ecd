/*
 * Checks the level editor from building a board to saving its record. The Editor helper creates
 * the component with a cell template and a data file path, spawns a board and waits until spawning
 * is over; tests then change cells or sizes and compare the text from GetLevelData. Saving goes
 * through CreateNewLevel, which adds the record to the list in memory and, in the editor only, to
 * the file. Building and clearing take frames, so the tests wait before they inspect cells.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Game.Puzzle.Editor;

public sealed class LevelEditorTests : GameFixture
{
    private LevelEditor m_Editor = null!;

    /// <summary>An editor whose cells carry one plain object per kind, one material per colour and one coloured renderer, listed in a file under the data folder.</summary>
    private LevelEditor Editor(int rows, int cols, bool multicolor = false)
    {
        Build(() =>
        {
            m_Editor = new SceneObject("Level Editor").AddComponent<LevelEditor>();
            m_Editor.gridObjPrefab = new Template("Cell", static parent =>
            {
                var obj = new SceneObject("Cell", parent);
                var cell = obj.AddComponent<GridEditor>();
                // One object per enum value, named after it, so a test can tell which kind a cell
                // shows by the name of its single active object.
                cell.listTypeObj = [.. Enum.GetValues<GridTypeEdtior>().Select(k => new SceneObject(k.ToString(), obj.Transform))];
                // The index in the list is the colour's number: Color_2 is drawn with the material
                // at index 2.
                cell.listMat = [.. Enumerable.Range(0, 3).Select(static i => new Material("lit") { Name = "colour " + i })];
                cell.listMesh = [new SceneObject("Water", obj.Transform).AddComponent<MeshRenderer>()];
                return obj;
            });
            m_Editor.m_LevelData = new DataTextConfig { source = Path.Combine(AppInfo.DataPath, "levels", "designed.txt") };
        });
        m_Editor.row = rows;
        m_Editor.col = cols;
        m_Editor.isMulticolor = multicolor;
        m_Editor.SpawnBoard();
        // Cells are spawned over several frames; reading grids or the record before IsSpawning
        // falls would meet an unfinished board.
        Assert.True(RunUntil(() => !m_Editor.IsSpawning));
        return m_Editor;
    }

    [Fact]
    public void A_fresh_two_by_three_board_is_a_classic_record_of_six_straight_cells_laid_out_row_by_row()
    {
        var editor = Editor(2, 3);

        // Each cell is written as its code and its turn: 10 for a straight, then 0 for no
        // rotation.
        Assert.Equal("Size02x03:classic:0000:100_100_100_100_100_100", editor.GetLevelData());
        Assert.Equal(6, editor.listGrids.Count);
        var last = editor.grids![1, 2];
        Assert.Equal((1, 2), (last.row, last.col));
        Assert.Equal("Tile (1, 2)", last.SceneObject.Name);
        // Cells are one unit apart and centred on the editor: of three columns, column 2 lies at x
        // = 1; of two rows, row 0 lies at z = 0.5 and row 1 at z = -0.5.
        Assert.Equal(new Vector3(1f, 0f, -0.5f), last.Transform.LocalPosition);
        Assert.Equal(new Vector3(-1f, 0f, 0.5f), editor.grids[0, 0].Transform.LocalPosition);
    }

    [Theory]
    [InlineData(true, "5123")]
    [InlineData(false, "512")]
    public void A_fountain_end_of_the_third_colour_turned_twice_writes_its_code_turn_and_only_on_a_colour_board_its_colour(bool multicolor, string written)
    {
        var editor = Editor(1, 2, multicolor);
        var cell = editor.grids![0, 1];
        cell.gridType = GridTypeEdtior.SOURCE_END;
        cell.color = GridTypeEdtiorColor.Color_2;
        cell.Rotate();
        cell.Rotate();

        // The test sets kind and colour directly on the cell, so this call comes before the
        // record, the type code and the visible parts are read.
        editor.CheckFinish();

        var mode = multicolor ? "colors" : "classic";
        var first = multicolor ? "1001" : "100";
        // The fountain end has code 51 and two turns add a 2, giving 512. On a colour board the
        // colour follows, counted from 1, so Color_2 ends in 3 and the untouched cell's first
        // colour in 1.
        Assert.Equal($"Size01x02:{mode}:0000:{first}_{written}", editor.GetLevelData());
        Assert.Equal(51, cell.type);
        Assert.Equal([GridTypeEdtior.SOURCE_END.ToString()], cell.listTypeObj.Where(static o => o.ActiveSelf).Select(static o => o.Name));
        Assert.Same(cell.listMat[2], cell.listMesh[0].Material);
    }

    [Fact]
    public void Four_turns_bring_a_cell_back_to_rotation_zero_and_a_whole_turn_on_screen()
    {
        var cell = Editor(1, 1).grids![0, 0];

        var seen = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            cell.Rotate();
            // The rotation number changes at once and wraps from 3 to 0, while the visible turn
            // runs on over later frames; that is why four calls in a row can be read without
            // waiting.
            seen.Add(cell.rot);
        }

        Assert.Equal([1, 2, 3, 0], seen);
        Assert.True(RunUntil(() => !cell.IsTurning, 1f));
        // Turns of 0 and 360 degrees look the same but may read as different angles, so the test
        // compares where the cell's forward axis points.
        var forward = Vector3.Transform(Vector3.UnitZ, cell.Transform.LocalRotation);
        Assert.Equal(0f, forward.X, 3);
        Assert.Equal(1f, forward.Z, 3);

        cell.Rotate();
        Assert.True(RunUntil(() => !cell.IsTurning, 1f));
        Assert.Equal(90f, cell.Transform.LocalEulerAngles.Y, 1);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Saving_appends_the_record_and_writes_the_list_file_only_in_the_editor(bool editor, int lines)
    {
        // The flag decides whether saving touches the disk. The list in memory grows by one record
        // either way.
        AppInfo.IsEditor = editor;
        var board = Editor(1, 1);
        var path = board.ListPath;

        board.CreateNewLevel();

        Assert.Equal(["Size01x01:classic:0000:100"], board.LevelData.listText);
        // A missing file counts as zero lines, which is what the run outside the editor expects.
        Assert.Equal(lines, File.Exists(path) ? File.ReadAllLines(path).Length : 0);
        Assert.Null(board.SaveProblem);
    }

    [Fact]
    public void Saving_before_any_board_and_after_the_board_is_cleared_appends_nothing()
    {
        AppInfo.IsEditor = true;
        Build(() =>
        {
            m_Editor = new SceneObject("Level Editor").AddComponent<LevelEditor>();
            m_Editor.m_LevelData = new DataTextConfig { source = Path.Combine(AppInfo.DataPath, "designed.txt") };
        });

        m_Editor.CreateNewLevel();
        Assert.Empty(m_Editor.LevelData.listText);
        Assert.False(File.Exists(m_Editor.ListPath));

        // The helper replaces m_Editor with a second editor, so the checks that follow concern a
        // board that was built and then cleared.
        var editor = Editor(2, 2);
        // A copy is needed, because clearing the board empties the editor's own list and would
        // leave nothing to check.
        var cells = editor.listGrids.ToList();
        editor.OnResetAll();
        editor.CreateNewLevel();
        // Cleared cells are looked at only after a frame has run, when their destruction has taken
        // effect.
        Frames(1);

        Assert.Empty(editor.LevelData.listText);
        Assert.Null(editor.grids);
        Assert.All(cells, static c => Assert.True(c.SceneObject.IsDestroyed));
    }

    [Fact]
    public void A_board_rebuilt_at_another_size_replaces_the_old_cells_and_a_side_past_nine_builds_none()
    {
        var editor = Editor(3, 3);
        var old = editor.listGrids.ToList();

        // Only the row count changes; the column count stays at 3, so the new board has three
        // cells.
        editor.row = 1;
        editor.SpawnBoard();
        Assert.True(RunUntil(() => !editor.IsSpawning));
        Assert.Equal("Size01x03:classic:0000:100_100_100", editor.GetLevelData());
        Assert.All(old, static c => Assert.True(c.SceneObject.IsDestroyed));

        // A size chosen but not yet built does not mislabel the cells of the board that stands.
        editor.col = 2;
        // The record takes its size from the board that was built, not from the col field, so it
        // still says 03.
        Assert.StartsWith("Size01x03:", editor.GetLevelData());

        editor.row = 10;
        editor.SpawnBoard();
        Assert.True(RunUntil(() => !editor.IsSpawning));
        // Ten rows are refused, but the old board is gone as well: the list is empty and the
        // editor reports no board.
        Assert.False(editor.IsInitBoard);
        Assert.Empty(editor.listGrids);
        Assert.Contains(Logged, static m => m.Contains("1 to 9 rows and columns", StringComparison.Ordinal));
    }
}
