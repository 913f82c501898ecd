using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Puzzle;

public sealed class PuzzleSceneTests : GameFixture
{
    private const int MaxTapsPerTile = 4;
    private const float TurnSeconds = 2f;

    private static Tovik.Game Game => _BaseBehaviour.Game;

    private static PlayerSecret Player => _BaseBehaviour.PlayerData;

    private static PlayerSecret Stored() =>
        new _TovikModules.SecurePlayerPrefsModule(new _TovikModules.JsonDotNetModule()).GetObject<PlayerSecret>(DataController.PLAYER_DATA_KEY, null!);

    /// <summary>Loads the scene as the host does and plays until level 1 is in play with every tile landed.</summary>
    private void PlayLevelOne()
    {
        PuzzleScene.Register(Runtime);
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Runtime.Scenes.LoadNow(PuzzleScene.Name);
        Assert.True(RunUntil(static () => Game.GameState == GameState.Playing, 15f), "level 1 never came into play");
        Assert.True(RunUntil(static () => Game.listTile.All(static t => !t.IsMoving), 5f), "the tiles never landed");
    }

    private static Vector2 ScreenPoint(BaseComponent tile)
    {
        var at = Camera.Main!.WorldToScreenPoint(tile.CenterPos);
        return new Vector2(at.X, at.Y);
    }

    /// <summary>The tiles a tap turns: pipes, fountains and trees alike, but no blank and none that the level fixes.</summary>
    private static List<BaseComponent> Turnable() =>
        Game.listTile.Where(static t => t is not GridNoneComponent && !t.IsLock).ToList();

    private void TapUntilSettled(BaseComponent tile)
    {
        Tap(ScreenPoint(tile));
        RunUntil(() => !tile.IsRotating, TurnSeconds);
    }

    [Fact]
    public void Level_one_drops_in_with_each_tile_at_its_cell_and_a_tap_on_a_tile_turns_it()
    {
        PlayLevelOne();

        Assert.Equal(1, Player.level);
        var cells = from row in Enumerable.Range(0, Game.rowSize)
                    from col in Enumerable.Range(0, Game.colSize)
                    where Game.grids![row, col] is { } t && Game.listTile.Contains(t)
                    select (Tile: Game.grids![row, col]!, Row: row, Col: col);
        Assert.Equal(Game.listTile.Count, cells.Count());
        foreach (var (tile, row, col) in cells)
        {
            Assert.Equal((row, col), (tile.Row, tile.Col));
            Assert.Equal(GamePlayGroupCell(row, col), tile.CurrentLocalPos);
        }

        Assert.NotEmpty(Game.listSource);
        Assert.NotEmpty(Game.listTarget);
        var tile0 = Turnable().First();
        Assert.Same(tile0.SceneObject, new WorldPicker().Pick(ScreenPoint(tile0)));
        var before = tile0.CurrentRot;
        TapUntilSettled(tile0);
        Assert.Equal((before + 1) % 4, tile0.CurrentRot);
    }

    [Fact]
    public void Tapping_each_tile_to_its_true_step_wins_level_one_and_saves_level_two()
    {
        PlayLevelOne();

        foreach (var tile in Turnable())
        {
            for (var taps = 0; taps < MaxTapsPerTile && !tile.IsTrueRot() && Game.GameState == GameState.Playing; taps++)
            {
                TapUntilSettled(tile);
            }
        }

        var off = string.Join(", ", Game.listTile.Where(static t => !t.IsTrueRot()).Select(static t => $"{t.GetType().Name} at {t.Row},{t.Col}"));
        Assert.True(RunUntil(static () => Player.level == 2, 15f), $"level 1 was not won; tiles off their true step: {off}");
        RunUntil(static () => Stored() is { level: 2 }, 2f);
        Assert.Equal(2, Stored().level);
    }

    private static Vector3 GamePlayGroupCell(int row, int col)
    {
        var cell = _BaseBehaviour.GamePlay!.gridPos[row, col];
        return new Vector3(cell.X, 0f, cell.Z);
    }
}
