using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Game.Puzzle.Tiles;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Puzzle.Playfield;

/// <summary>A game in play whose hub holds the playfield group, the effect controller and an event log.</summary>
public class PlayfieldFixture : GameFixture
{
    public PlayfieldFixture()
    {
        BootGame(hub =>
        {
            Events = Add<EventRecorder>(hub);
            Group = Add<GamePlayGroup>(hub);
            Effects = Add<EffectController>(hub);
            Group.effectParent = new SceneObject("Effects", hub.Transform).Transform;
            Effects.m_Templates = new Dictionary<string, Template> { ["leaves"] = Leaves };
        });
        Game.SetGameState(GameState.Playing);
    }

    /// <summary>The leaves burst: one object with a particle system.</summary>
    public static Template Leaves { get; } = new("leaves", static parent =>
    {
        var obj = new SceneObject("leaves", parent);
        obj.AddComponent<ParticleEmitter>().PlayOnAwake = false;
        return obj;
    });

    public static Tovik.Game Game => _BaseBehaviour.Game;

    public EventRecorder Events { get; private set; } = null!;

    public GamePlayGroup Group { get; private set; } = null!;

    public EffectController Effects { get; private set; } = null!;

    public List<string> Names => Events.Received.Select(static e => e.Name).ToList();

    /// <summary>An empty board of this size with the cell positions the spawner writes.</summary>
    public void Board(int rows, int cols)
    {
        Game.rowSize = rows;
        Game.colSize = cols;
        Game.grids = new BaseComponent?[rows, cols];
        Group.PrepareBoard(rows, cols);
        for (var row = 0; row < rows; row++)
        {
            for (var col = 0; col < cols; col++)
            {
                Group.SetGridPos(row, col, new Vector3(col, 0f, -row));
            }
        }
    }

    /// <summary>A straight tile at the cell, on the board and in the swap list.</summary>
    public GridStraightComponent Tile(int row, int col)
    {
        var obj = new SceneObject("Row " + row + " | Col " + col);
        var tile = obj.AddComponent<GridStraightComponent>();
        obj.Transform.LocalPosition = Group.gridPos[row, col];
        tile.m_MaskItems = [TileFixture.MaskItem(obj, 0)];
        tile.OnInit(GridType.GRID_STRAIGHT, row, col, 0, 0, 0, 0);
        Game.grids![row, col] = tile;
        Game.listGrids.Add(tile);
        Game.listTile.Add(tile);
        Game.listGridSwap.Add(tile);
        tile.BeforeInit();
        return tile;
    }

    public void Play(float seconds) => Runtime.RunFor(seconds, Step);
}
