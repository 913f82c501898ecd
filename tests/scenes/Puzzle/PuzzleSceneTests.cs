/*
 * Plays level one from its start to its win in the puzzle scene. The first test checks that the
 * listed tiles sit at their grid cells and that a tap turns one; the second solves the board and
 * follows the result into the stored save and the next level. PuzzlePlay does the loading and
 * tapping, while Player gives the record in memory and Stored the one written to preferences.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Puzzle;

public sealed class PuzzleSceneTests : GameFixture
{
    private static Tovik.Game Game => _BaseBehaviour.Game;

    private static PlayerSecret Player => _BaseBehaviour.PlayerData;

    /// <summary>
    /// Reads the preferences anew through modules of its own, so the result is what was saved and
    /// not the record in memory.
    /// </summary>
    private static PlayerSecret Stored() =>
        new _TovikModules.SecurePlayerPrefsModule(new _TovikModules.JsonDotNetModule()).GetObject<PlayerSecret>(DataController.PLAYER_DATA_KEY, null!);

    [Fact]
    public void Level_one_drops_in_with_each_tile_at_its_cell_and_a_tap_on_a_tile_turns_it()
    {
        PuzzlePlay.PlayLevelOne(this);

        Assert.Equal(1, Player.level);
        var cells = from row in Enumerable.Range(0, Game.rowSize)
                    from col in Enumerable.Range(0, Game.colSize)
                    where Game.grids![row, col] is { } t && Game.listTile.Contains(t)
                    select (Tile: Game.grids![row, col]!, Row: row, Col: col);
        // The query keeps only cells whose tile is listed, so a smaller count would mean a listed
        // tile has no cell.
        Assert.Equal(Game.listTile.Count, cells.Count());
        foreach (var (tile, row, col) in cells)
        {
            Assert.Equal((row, col), (tile.Row, tile.Col));
            var cell = _BaseBehaviour.GamePlay!.gridPos[row, col];
            Assert.Equal(new Vector3(cell.X, 0f, cell.Z), tile.CurrentLocalPos);
        }

        Assert.NotEmpty(Game.listSource);
        Assert.NotEmpty(Game.listTarget);
        var first = PuzzlePlay.Turnable().First();
        Assert.Same(first.SceneObject, new WorldPicker().Pick(PuzzlePlay.ScreenPoint(first)));
        var before = first.CurrentRot;
        PuzzlePlay.TapAndWait(this, first);
        // A tap adds one step and wraps after the fourth: from 3 the next is (3 + 1) % 4 = 0.
        Assert.Equal((before + 1) % 4, first.CurrentRot);
    }

    [Fact]
    public void Tapping_each_tile_to_its_true_step_wins_level_one_saves_level_two_and_plays_it()
    {
        PuzzlePlay.PlayLevelOne(this);

        PuzzlePlay.Solve(this);

        var off = string.Join(", ", Game.listTile.Where(static t => !t.IsTrueRot()).Select(static t => $"{t.GetType().Name} at {t.Row},{t.Col}"));
        Assert.True(RunUntil(static () => Player.level == 2, 15f), $"level 1 was not won; tiles off their true step: {off}");
        // The store may lag behind the record in memory, so it is polled for up to 2 s before the
        // assertion.
        RunUntil(static () => Stored() is { level: 2 }, 2f);
        Assert.Equal(2, Stored().level);

        // Past the reward panel, the next board is built from the same templates, the last one's tiles back in their pools.
        Assert.True(RunUntil(() => !Vexa.Tools.Play.Interruptions.PressAway(Runtime) && Game.GameState == GameState.Playing && Game.listTile.Count > 0, 15f), "level 2 never came into play");
        Assert.All(Game.listTile, static t => Assert.True(t.SceneObject.ActiveInHierarchy));
        Assert.Equal(0, Log.ErrorCount);
    }
}
